/*
 * Reads an item's price and rewards once from the event shop's tables at creation, while
 * affordability is pushed in through SetCanAfford and published to subscribers.
 */
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>One item of the event shop: its price in event tickets, what it grants, and whether the tickets cover it.</summary>
public sealed class EventShopItemModel : AbstractModel, IConfirmablePurchaseModel
{
    /// <summary>
    /// Stays false until SetCanAfford is first called with true; setting an unchanged value
    /// notifies no subscriber.
    /// </summary>
    private readonly ReactiveProperty<bool> _canAfford = new(false);

    public EventShopItemModel(int inventoryId, EventShopImporter data)
    {
        ArgumentNullException.ThrowIfNull(data);
        InventoryId = inventoryId;
        // Both lookups throw on an unknown id, so an item needs a price row and at least one
        // reward row.
        ConfirmCost = data.GetCost(inventoryId);
        RewardItems = data.GetRewardItems(inventoryId);
        _canAfford.AddTo(Disposer);
    }

    public int InventoryId { get; }
    public double ConfirmCost { get; }
    public IReadOnlyList<IRewardItemModel> RewardItems { get; }
    public ReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public string ConfirmDescription => LocalizationService.GetLocalizedTerm(LocaKeys.ConfirmPurchase);

    public void SetCanAfford(bool canAfford) => _canAfford.Value = canAfford;
}
