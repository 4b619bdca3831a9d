using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Skills.SkillPoints;

/// <summary>
/// Skill points bought with one district's cash. The price of a purchase is the sum of the ladder rows of the
/// points it buys, lowered by the discount skills: sum × (2 − discount). The discount is 1 (none) until the
/// discount skills set it, and the multiplier never falls below <see cref="MinimumPriceFactor"/>, so a discount
/// above 2 cannot make points free or pay the player.
/// </summary>
public sealed class CashSkillPointPurchaseModel : AbstractModel, ISkillPointPurchaseModel, IDiscountable
{
    /// <summary>The smallest share of the ladder price a purchase costs, the economy's 1 % floor.</summary>
    public const double MinimumPriceFactor = 0.01;

    private readonly ISkillPointCostData _costData;
    private readonly ReactiveProperty<int> _amount;
    private readonly ReactiveProperty<double> _cost = new(0);
    private readonly ReactiveProperty<double> _totalDiscount = new(1);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public CashSkillPointPurchaseModel(ISkillPointCostData costData, int amount, District purchaseCurrencyDistrict)
    {
        _costData = costData ?? throw new ArgumentNullException(nameof(costData));
        if (amount < 1) throw new ArgumentOutOfRangeException(nameof(amount), amount, "A purchase gives at least one skill point.");
        _amount = new ReactiveProperty<int>(amount).AddTo(Disposer);
        PurchaseCurrencyDistrict = purchaseCurrencyDistrict;
        _cost.AddTo(Disposer);
        _totalDiscount.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public District PurchaseCurrencyDistrict { get; }
    public ReadOnlyReactiveProperty<int> Amount => _amount;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<double> TotalDiscount => _totalDiscount;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    /// <summary>Prices the next <see cref="Amount"/> points after <paramref name="amountOwned"/> points bought with this district's cash.</summary>
    public void UpdateCost(int amountOwned)
    {
        var sum = 0.0;
        for (var i = 1; i <= _amount.Value; i++)
            sum += _costData.GetSkillPointCost(amountOwned + i, PurchaseCurrencyDistrict);
        SetCost(sum * Math.Max(MinimumPriceFactor, 2 - _totalDiscount.Value));
    }

    public void SetCost(double cost) => _cost.Value = cost;
    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
    public void SetAmount(int amount) => _amount.Value = amount;
    public void SetTotalDiscount(double totalDiscount) => _totalDiscount.Value = totalDiscount;
}
