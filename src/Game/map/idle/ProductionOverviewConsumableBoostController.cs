using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Map.Idle;

/// <summary>The production overview's boost section: opens the item inventory on its boosts tab.</summary>
public sealed class ProductionOverviewConsumableBoostController(ConsumableItemCategorySelectionController selection, PanelController inventory)
    : AbstractController
{
    public void OpenInventory()
    {
        selection.SelectCategory(ConsumableItemCategory.ConsumableBoosts);
        inventory.Open();
    }
}
