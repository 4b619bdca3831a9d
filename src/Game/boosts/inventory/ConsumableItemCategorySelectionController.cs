/*
 * Forwards a tab choice to the selection model without checking it; the model's SelectedCategory
 * property then tells its observers which tab is selected.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>Selects the inventory's tab.</summary>
public sealed class ConsumableItemCategorySelectionController(ConsumableItemCategorySelectionModel model) : AbstractController
{
    private readonly ConsumableItemCategorySelectionModel _model = model ?? throw new ArgumentNullException(nameof(model));

    public void SelectCategory(ConsumableItemCategory category) => _model.SetSelectedCategory(category);
}
