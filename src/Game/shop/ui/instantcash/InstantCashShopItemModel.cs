/*
 * Holds the state of one item on sale for the view to draw. Type, price and span are fixed at
 * construction, the span looked up once by item type; only the gain and the affordability change
 * afterwards. InstantCashShopItemController pushes the gain in through SetCashGain, and the view
 * passes the super-cash amount to UpdateCanAfford.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Shop.Ui.InstantCash;

/// <summary>
/// An instant-cash item of the shop: the income span its type pays out, what that span is worth now, its super-cash
/// price and whether the player can pay it.
/// </summary>
public sealed class InstantCashShopItemModel : AbstractModel, IConfirmablePurchaseModel
{
    private readonly ReactiveProperty<double> _cashGain = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public InstantCashShopItemModel(District district, InstantCashItemType instantCashItemType, double confirmCost, IInstantCashItemData items)
    {
        ArgumentNullException.ThrowIfNull(items);
        District = district;
        InstantCashItemType = instantCashItemType;
        ConfirmCost = confirmCost;
        InstantTimeSeconds = items.GetInstantTimeSeconds(instantCashItemType);
        // Both properties end with the model, which also completes the view's subscriptions to
        // them.
        _cashGain.AddTo(Disposer);
        _canAfford.AddTo(Disposer);
    }

    public District District { get; }
    public InstantCashItemType InstantCashItemType { get; }
    public double InstantTimeSeconds { get; }
    public double ConfirmCost { get; }
    public ReadOnlyReactiveProperty<double> CashGain => _cashGain;
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public string ConfirmDescription => LocalizationService.BuyInstantCash(InstantTimeSeconds);

    public void SetCashGain(double cashGain) => _cashGain.Value = cashGain;

    /// <summary>
    /// An amount equal to the price is enough: at a price of 50, 50 gives true and 49 gives false.
    /// Before the first call CanAfford is false.
    /// </summary>
    public void UpdateCanAfford(double currencyAmount) => _canAfford.Value = currencyAmount >= ConfirmCost;
}
