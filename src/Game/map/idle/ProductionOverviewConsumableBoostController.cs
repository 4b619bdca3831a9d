using _Scripts.Core;
using _Scripts.Entities.Boosts;

namespace _Scripts.Entities.Idle;

/// <summary>The production overview's boost section: opens the item inventory on its boosts tab.</summary>
public sealed class ProductionOverviewConsumableBoostController(ConsumableItemCategorySelectionController selection, _Scripts.Entities.Ui.PanelController inventory)
    : AbstractController
{
    public void OpenInventory()
    {
        selection.SelectCategory(ConsumableItemCategory.ConsumableBoosts);
        inventory.Open();
    }
}
