using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Barriers;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Makes a factory's barriers over its save: each barrier's unlocked flag, the all-barriers state over them, each
/// barrier's unlock model and its ticking unlock timer (on the regular or the event table, as the factory is), and the
/// summary of the factory's next barrier the map shows. Everything goes to the disposer it is given.
/// </summary>
public sealed class BarriersFactory(BarrierImporter barriers, ITimeService time, TimeProvider clock)
{
    /// <summary>Each barrier's unlocked flag by barrier id; with <paramref name="known"/>, only of the barriers it says the table has.</summary>
    public static Dictionary<int, IOwnershipModel> CreateAllBarriersOwnershipModels(AllBarriersSavegame saved, CompositeDisposable disposer, Func<int, bool>? known = null) =>
        saved.AllBarriers.Where(b => known?.Invoke(b.BarrierId.Value) != false).ToDictionary(b => b.BarrierId.Value, b => (IOwnershipModel)new OwnershipModel(b.IsUnlockedOwnershipSavegame).AddTo(disposer));

    /// <summary>The state of all barriers, following their unlocked flags.</summary>
    public static McBundle<AllBarriersModel, AllBarriersController> CreateAllBarriersBundle(IReadOnlyDictionary<int, IOwnershipModel> ownerships,
        CompositeDisposable disposer)
    {
        var model = new AllBarriersModel().AddTo(disposer);
        return new(model, new AllBarriersController(model, ownerships).AddTo(disposer));
    }

    /// <summary>Whether the factory's barrier table has the stored barrier; one it lacks stays in the save and is skipped.</summary>
    public bool IsKnown(BarrierSavegame barrier) => barriers.Has(barrier.BarrierId.Value);

    public BarrierUnlockModel CreateBarrierUnlockModel(BarrierSavegame barrier, CompositeDisposable disposer) =>
        new BarrierUnlockModel(barrier, barriers, barriers).AddTo(disposer);

    /// <summary>The barrier's unlock timer over its saved duration, ticking.</summary>
    public McBundle<DurationModel, DurationController> CreateBarrierDuration(BarrierSavegame barrier, IDurationData durations, CompositeDisposable disposer)
    {
        var model = new DurationModel(barrier.UnlockDurationSavegame, barrier.BarrierId.Value, durations, time).AddTo(disposer);
        return new(model, new DurationController(model, time, clock).AddTo(disposer));
    }

    /// <summary>The summary of the factory's next barrier: whether it unlocks, how long it has left.</summary>
    public static McBundle<BarrierUnlockAccumulationModel, BarrierUnlockAccumulationController> CreateBarrierUnlockAccumulationMcBundle(
        AllBarriersModel allBarriers, IReadOnlyDictionary<int, DurationModel> durations, IReadOnlyDictionary<int, IOwnershipModel> ownerships,
        CompositeDisposable disposer)
    {
        var model = new BarrierUnlockAccumulationModel().AddTo(disposer);
        return new(model, new BarrierUnlockAccumulationController(model, allBarriers, durations, ownerships).AddTo(disposer));
    }
}
