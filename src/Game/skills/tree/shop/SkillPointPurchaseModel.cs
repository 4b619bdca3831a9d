/*
 * Holds the state of one skill point purchase as reactive values: the amount, its total price and
 * whether the player can pay. The constructor rejects bad input and then prices the amount through
 * the cost data; SetAmount repeats that pricing for a new amount. Affordability is not worked out
 * here: it starts as false and changes only when SetCanAfford is called.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Skills.Tree.Shop;

/// <summary>
/// Skill points bought with super cash (behind a confirmation) or with event tickets: a flat price per point from
/// the cost data, computed when the amount is set. Only those two purchase types are sold this way.
/// </summary>
public sealed class SkillPointPurchaseModel : AbstractModel, ISkillPointPurchaseModel, IConfirmablePurchaseModel, ICostModel, IPurchaseModel
{
    private readonly ISkillPointCostData _costData;
    private readonly District _district;
    private readonly ReactiveProperty<int> _amount;
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public SkillPointPurchaseModel(ISkillPointCostData costData, int amount, BundlePurchaseType purchaseType, District district)
    {
        _costData = costData ?? throw new ArgumentNullException(nameof(costData));
        if (amount < 1) throw new ArgumentOutOfRangeException(nameof(amount), amount, "A purchase gives at least one skill point.");
        // SkillPointPurchaseItemView has a price text for these two types alone and throws for
        // others, so a wrong type fails here, before a view is built.
        if (purchaseType is not (BundlePurchaseType.SupercashPurchase or BundlePurchaseType.EventTicketPurchase))
            throw new ArgumentOutOfRangeException(nameof(purchaseType), purchaseType, null);
        PurchaseType = purchaseType;
        _district = district;
        _amount = new ReactiveProperty<int>(amount).AddTo(Disposer);
        _cost.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
        // Runs last because it reads the amount, district and cost data set above; without it the
        // price would stay at 0.
        UpdateCost();
    }

    public BundlePurchaseType PurchaseType { get; }
    public ReadOnlyReactiveProperty<int> Amount => _amount;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public double ConfirmCost => _cost.Value;
    public string ConfirmDescription => LocalizationService.ConfirmSkillPointPurchase(_amount.Value);

    public void UpdateCost() => SetCost(_costData.GetSkillPointCost(_amount.Value, _district));

    public void SetAmount(int amount)
    {
        if (amount < 1) throw new ArgumentOutOfRangeException(nameof(amount), amount, "A purchase gives at least one skill point.");
        // The amount is published before the new price, so a subscriber to Amount that reads Cost
        // still sees the old price.
        _amount.Value = amount;
        UpdateCost();
    }

    /// <summary>
    /// Overwrites the computed price until the next UpdateCost or SetAmount.
    /// </summary>
    public void SetCost(double cost) => _cost.Value = cost;
    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
