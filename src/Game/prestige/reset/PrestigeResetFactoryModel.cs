using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.Prestige.Reset;

/// <summary>
/// Resets a factory's save game to the state of a fresh factory for a prestige, in twelve steps through the savegame
/// wrappers (each change reaches the stored save game at once). It keeps what a prestige keeps: the first recipe
/// category and recipe, the highest reached levels and managers, the workstation records, ownership, sales modifiers,
/// timed skills, the barriers' unlocked-once flags and everything outside the factory.
/// </summary>
public sealed class PrestigeResetFactoryModel : AbstractModel
{
    /// <summary>What the market holds after a reset: one unit of cash, which it sells once the factory runs again.</summary>
    public const double MarketCashAfterReset = 1;

    private readonly FactorySavegame _factorySavegame;
    private readonly SuperWorkerFeatureSavegame _superWorkers;
    private readonly ITimeService _time;
    private readonly Func<Factory, int, WorkstationSavegameData> _newWorkstation;
    private readonly ILogger? _logger;

    /// <param name="newWorkstation">Makes the stored data of a new game's workstation in a slot of a factory.</param>
    public PrestigeResetFactoryModel(FactorySavegame factorySavegame, SuperWorkerFeatureSavegame superWorkers, ITimeService time,
        Func<Factory, int, WorkstationSavegameData> newWorkstation, ILogger? logger = null)
    {
        _factorySavegame = factorySavegame ?? throw new ArgumentNullException(nameof(factorySavegame));
        _superWorkers = superWorkers ?? throw new ArgumentNullException(nameof(superWorkers));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _newWorkstation = newWorkstation ?? throw new ArgumentNullException(nameof(newWorkstation));
        _logger = logger;
    }

    public Factory Factory => _factorySavegame.Factory.Value;

    public void ResetFactory()
    {
        var f = _factorySavegame;
        foreach (var category in f.AllRecipeCategoriesSavegame.AllRecipeCategories.Skip(1)) category.IsPurchased.Value = false;
        foreach (var recipe in f.AllRecipesSavegame.AllRecipes.Skip(1)) recipe.OwnershipSavegame.IsPurchased.Value = false;
        f.WarehouseSavegame.LevelSavegame.Level.Value = 1;
        ResetSlots(f.SlotsSavegame);
        f.MarketSavegame.LevelSavegame.Level.Value = 1;
        f.MarketSavegame.CashSavegame.Amount.Value = MarketCashAfterReset;
        var now = _time.ClientUtcNow;
        f.FactorySessionSavegame.SessionStart.Value = now;
        f.FactorySessionSavegame.SessionEnd.Value = now;
        f.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value = TimeSpan.Zero;
        f.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 0;
        foreach (var barrier in f.AllBarriersSavegame.AllBarriers)
        {
            barrier.IsUnlockedOwnershipSavegame.IsPurchased.Value = false;
            barrier.UnlockDurationSavegame.Reset();
            barrier.BarrierTimeReductionSavegame.CooldownTimedSavegame.ExpirationTime.Value = new DateTime(0);
            barrier.BarrierTimeReductionSavegame.WatchedAdsCountSavegame.Count.Value = 0;
        }
        foreach (var worker in f.AllFactoryWorkersSavegame.AllWorkerSavegames)
        {
            worker.LevelSavegame.Level.Value = 0;
            worker.CooldownDurationSavegame.Reset();
            worker.WorkerAssignmentSavegame.Reset();
        }
        // The cooldowns first: they select the super workers by the assignment that the next loop clears.
        foreach (var superWorker in _superWorkers.AllSuperWorkers.Where(w => IsWorkerAssignedInCurrentFactory(w, Factory)))
            superWorker.CooldownDurationSavegame.Reset();
        foreach (var superWorker in _superWorkers.AllSuperWorkers.Where(w => w.WorkerAssignmentSavegame.Factory.Value == Factory))
            superWorker.WorkerAssignmentSavegame.Reset();
    }

    /// <summary>True when the worker's assignment names <paramref name="factory"/> and a workstation slot above 0.</summary>
    public static bool IsWorkerAssignedInCurrentFactory(WorkerSavegame worker, Factory factory)
    {
        ArgumentNullException.ThrowIfNull(worker);
        return worker.WorkerAssignmentSavegame.Factory.Value == factory && worker.WorkerAssignmentSavegame.WorkstationSlot.Value > 0;
    }

    /// <summary>
    /// Slots level 1 and only the slot-1 workstation, at level 1 with empty storages. Removes every other workstation,
    /// walking from the end of the list while it is not empty, so a list out of slot order loses no slot-1 workstation;
    /// a list without one (a damaged save) gets a new one, as a new game has it, and the fault is logged.
    /// </summary>
    private void ResetSlots(SlotsSavegame slots)
    {
        slots.LevelSavegame.Level.Value = 1;
        var list = slots.WorkstationsSavegame;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].Slot.Value != 1) slots.RemoveWorkstationSavegame(list[i]);
        if (list.Count == 0)
        {
            _logger?.Error("The save game of {0} has no workstation in slot 1; the prestige gives it a new one.", Factory);
            slots.AddWorkstationSavegameData(_newWorkstation(Factory, 1));
            return;
        }
        var first = list[0];
        first.LevelSavegame.Level.Value = 1;
        Empty(first.InputStorageSavegame);
        first.SellOutputCashSavegame.Amount.Value = 0;
        Empty(first.ProductionStorageSavegame);
        first.ProductionOutputSavegame.Clear();
    }

    private static void Empty(StorageSavegame storage)
    {
        foreach (var resource in Enum.GetValues<Resource>()) storage.SetAmount(resource, 0);
    }
}
