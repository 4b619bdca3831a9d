using _Scripts.Entities.SuperWorkers;
using _Scripts.Entities.Workers;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>What an event super-worker chest holds when opened: the selected super worker and the chest item's card count.</summary>
public sealed class EventSuperWorkerChestSource(EventSuperWorkerSelectionModel selection, ChestShopItemModel chestItem) : IChestSuperWorkerSource
{
    public EventSuperWorkerSelectionModel Selection { get; } = selection ?? throw new ArgumentNullException(nameof(selection));
    public ChestShopItemModel ChestItem { get; } = chestItem ?? throw new ArgumentNullException(nameof(chestItem));

    public ReadOnlyReactiveProperty<WorkerId> SuperWorkerId => Selection.SuperWorkerId;
    public int TotalNumberOfCards => ChestItem.TotalNumberOfCards.CurrentValue;
}
