using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Barriers.Init;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The map's own view of each factory's barriers, built at the map's "Barriers" step for every island: the unlocked
/// flags and count over the save game, each barrier's timer (ticking once a second, shortened by the barrier-time
/// skills as in the factory), and the <see cref="global::_Scripts.Entities.Map.Barriers.BarrierUnlockAccumulationModel"/> that the island's progress marker
/// reads. So the marker follows a running or finished barrier without the factory's scene. Everything goes with the
/// map scene.
/// </summary>
public sealed class MapBarriersSceneStep(BalancingTableSet tables, ITimeService time, TimeProvider clock, Dictionary<int, SkillBundle> skills,
    ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    private BarrierImporter? _barriers;
    private EventBarrierImporter? _eventBarriers;
    private SkillEffectFactory? _skillEffects;

    public IEnumerable<MapScenePart> Parts => [new("Barriers", MapScenePlace.Session, MapSceneOrder.AtSession.Barriers, Build)];

    /// <summary>The barrier timers of every island of this visit, which the barrier-time trophy shortens.</summary>
    public List<DurationModel> Durations { get; } = new();

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var factory = map.BuildingFactory;
        map.BarrierSummaries[factory] = CreateSummary(factory, map.FactorySavegames[factory].AllBarriersSavegame, sceneDisposal.GetSceneDisposer(Scenes.MapScene), Durations);
    }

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
