/*
 * Holds the state of one daily deal. The chosen super worker lives in the save wrapper passed in,
 * while the bought flag is a plain in-memory value; rarity and card count are fixed at
 * construction from the chest type. DailyDealSuperWorkerSelectionController picks a worker of that
 * rarity and writes both changing values through the setters, and readers follow them as reactive
 * properties.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace _Scripts.Entities.SuperWorkers.DailyDeals;

/// <summary>One daily deal: the super worker offered today, the cards its chest gives, and whether it was bought today.</summary>
public sealed class DailyDealSuperWorkerSelectionModel : AbstractModel, IChestSuperWorkerSource
{
    private readonly DailyDealSuperWorkerSelectionSavegame _savegame;
    /// <summary>
    /// Starts false on construction; the selection controller mirrors its ownership model into it,
    /// so a value set here directly is overwritten when that model next changes.
    /// </summary>
    private readonly ReactiveProperty<bool> _isPurchased = new(false);

    /// <param name="chestType">The daily-deal chest of the deal's place in the save (the common deal or the rare one).</param>
    public DailyDealSuperWorkerSelectionModel(DailyDealSuperWorkerSelectionSavegame savegame, ChestType chestType, IChestData chestData)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        ArgumentNullException.ThrowIfNull(chestData);
        // Another chest type throws here, so the controller's candidate filter can rely on a
        // rarity of Common or Rare.
        WorkerRarity = chestType switch
        {
            ChestType.CommonDailyDealChest => Core.Workers.Enums.WorkerRarity.Common,
            ChestType.RareDailyDealChest => Core.Workers.Enums.WorkerRarity.Rare,
            _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "A daily deal is a common or a rare daily-deal chest."),
        };
        ChestType = chestType;
        TotalNumberOfCards = chestData.GetTotalNumberOfCards((int)chestType);
        _isPurchased.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<WorkerId> SuperWorkerId => _savegame.SuperWorkerId;
    public ChestType ChestType { get; }
    public int TotalNumberOfCards { get; }
    public ReadOnlyReactiveProperty<bool> IsPurchased => _isPurchased;
    public WorkerRarity WorkerRarity { get; }

    public void SetSuperWorkerId(WorkerId workerId) => _savegame.SetSuperWorkerId(workerId);
    public void SetIsPurchased(bool isPurchased) => _isPurchased.Value = isPurchased;
}
