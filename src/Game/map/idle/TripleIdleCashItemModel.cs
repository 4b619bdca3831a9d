/*
 * Holds the price, confirmation text and affordability flag of the ×3 offer; the confirmable
 * controller writes the flag and the panel's button follows it.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Tripling the idle cash as a purchase to confirm: 50 super cash, affordable while the player holds that much.</summary>
public sealed class TripleIdleCashItemModel : AbstractModel, IConfirmablePurchaseModel, IPurchaseModel
{
    public const double TripleIdleCashSuperCashCost = 50;

    /// <summary>
    /// Starts false, so the button stays unusable until the controller has compared the balance
    /// with the cost.
    /// </summary>
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public TripleIdleCashItemModel() => _canAfford.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public double ConfirmCost => TripleIdleCashSuperCashCost;
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.MultiplyYourIdleCashConfirmation);
    public BundlePurchaseType PurchaseType => BundlePurchaseType.SupercashPurchase;

    /// <summary>
    /// Setting an equal value notifies nobody: a balance going from 60 to 70 sets true again and
    /// subscribers stay quiet.
    /// </summary>
    public void SetCanAfford(bool value) => _canAfford.Value = value;
}
