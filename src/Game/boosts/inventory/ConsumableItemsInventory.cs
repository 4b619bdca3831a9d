using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory.Views;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>
/// The item inventory of a factory load as the boost features around it read it (frame 28): the running boosts' total,
/// the inventory panel and its category selection, the boost-received panel, the boost use panel, the boost items as
/// shown and the use-boost tutorial.
/// </summary>
public sealed record ConsumableItemsInventory(
    TotalActiveConsumableBoostController Total,
    ConsumableItemCategorySelectionModel Selection,
    McBundle<VisibleModel, PanelController> Panel,
    ConsumableBoostReceivedController BoostReceived,
    ConsumableBoostReceivedView BoostReceivedView,
    McBundle<VisibleModel, PanelController> BoostReceivedPanel,
    ConsumableBoostConsumptionView? BoostUseView,
    IReadOnlyList<ConsumableBoostInventoryItemView> BoostItemViews,
    TutorialModel UseBoostTutorial);
