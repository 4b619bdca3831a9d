using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// Delivers a trophy bought in a package: tells the trophy purchase which trophy it was, closes the open panels,
/// opens the trophy received panel of the scene the player is in where it has one, and makes the trophy owned.
/// </summary>
public class TrophyItemProcessor(TrophyItemModel item, IReadOnlyDictionary<Trophy, OwnershipModel> ownership, TrophyReceivedPanels? trophyPanels,
    TrophyPurchaseModel purchase, IEventBus eventBus) : AbstractController, IItemProcessor
{
    public TrophyItemModel Item { get; } = item ?? throw new ArgumentNullException(nameof(item));

    public void Purchase() => OnPurchase();

    protected virtual void OnPurchase()
    {
        purchase.UpdateTrophy(Item.Trophy);
        eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        trophyPanels?.Show(Item.Trophy);
        ownership[Item.Trophy].SetIsPurchased(true);
    }
}
