using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using R3;

namespace _Scripts.Entities.Shop.EventShop;

/// <summary>What an event super-worker chest holds when opened: the selected super worker and the chest item's card count.</summary>
public sealed class EventSuperWorkerChestSource(EventSuperWorkerSelectionModel selection, ChestShopItemModel chestItem) : IChestSuperWorkerSource
{
    public EventSuperWorkerSelectionModel Selection { get; } = selection ?? throw new ArgumentNullException(nameof(selection));
    public ChestShopItemModel ChestItem { get; } = chestItem ?? throw new ArgumentNullException(nameof(chestItem));

    public ReadOnlyReactiveProperty<WorkerId> SuperWorkerId => Selection.SuperWorkerId;
    public int TotalNumberOfCards => ChestItem.TotalNumberOfCards.CurrentValue;
}
