using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The map's barriers of one visit: makes each island's <see cref="BarrierUnlockAccumulationModel"/> (the unlocked flags
/// and count over the save game, each barrier's timer ticking once a second and shortened by the barrier-time skills as
/// in the factory) and keeps the regular islands' timers, which the barrier-time trophy shortens. The barriers' step
/// publishes it at its first island and fills it island by island.
/// </summary>
public sealed class MapBarrierSummaries(BalancingTableSet tables, ITimeService time, TimeProvider clock, Dictionary<int, SkillBundle> skills,
    ISceneDisposalService sceneDisposal)
{
    private BarrierImporter? _barriers;
    private EventBarrierImporter? _eventBarriers;
    private SkillEffectFactory? _skillEffects;

    /// <summary>The barrier timers of every regular island of this visit, which the barrier-time trophy shortens.</summary>
    public List<DurationModel> Durations { get; } = new();

    /// <param name="timers">Receives each barrier's timer, when given.</param>
    public BarrierUnlockAccumulationModel CreateSummary(Factory factory, AllBarriersSavegame saved, CompositeDisposable d,
        ICollection<DurationModel>? timers = null)
    {
        ArgumentNullException.ThrowIfNull(saved);
        ArgumentNullException.ThrowIfNull(d);
        IDurationData durations = factory.IsEventFactory() ? EventBarriers() : Barriers();
        _skillEffects ??= new SkillEffectFactory(sceneDisposal, Scenes.MapScene);

        // A barrier the table no longer has stays in the save and is skipped.
        var known = Barriers();
        var unlockedFlags = BarriersFactory.CreateAllBarriersOwnershipModels(saved, d, known.Has);
        var allBarriers = BarriersFactory.CreateAllBarriersBundle(unlockedFlags, d).Model;
        var byId = new Dictionary<int, DurationModel>();
        foreach (var barrier in saved.AllBarriers)
        {
            if (!known.Has(barrier.BarrierId.Value)) continue;
            var duration = new DurationModel(barrier.UnlockDurationSavegame, barrier.BarrierId.Value, durations, time).AddTo(d);
            _skillEffects.CreateBarrierTimeReductionSkillEffectController(skills, duration);
            new DurationController(duration, time, clock).AddTo(d);
            byId[barrier.BarrierId.Value] = duration;
            timers?.Add(duration);
        }
        return BarriersFactory.CreateBarrierUnlockAccumulationMcBundle(allBarriers, byId, unlockedFlags, d).Model;
    }

    private BarrierImporter Barriers() => _barriers ??= BarrierImporters.Regular(tables);

    private EventBarrierImporter EventBarriers() => _eventBarriers ??= BarrierImporters.Event(tables);
}
