using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Boosts.Inventory;

/// <summary>The inventory's selected tab; not saved, every scene load starts on the boosts.</summary>
public sealed class ConsumableItemCategorySelectionModel : AbstractModel
{
    private readonly ReactiveProperty<ConsumableItemCategory> _selected = new(ConsumableItemCategory.ConsumableBoosts);

    public ConsumableItemCategorySelectionModel() => _selected.AddTo(Disposer);

    public ReadOnlyReactiveProperty<ConsumableItemCategory> SelectedCategory => _selected;

    public void SetSelectedCategory(ConsumableItemCategory category) => _selected.Value = category;
}
