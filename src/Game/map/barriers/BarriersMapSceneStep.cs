using _Scripts.Core.Balancing;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Skills;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The map's own view of each factory's barriers, built at the map's "Barriers" step for every island: the
/// <see cref="global::_Scripts.Entities.Map.Barriers.BarrierUnlockAccumulationModel"/> that the island's progress marker
/// reads, made by the visit's <see cref="MapBarrierSummaries"/> (published at the first island, read by the barrier-time
/// trophy and the event building's marker). So the marker follows a running or finished barrier without the factory's
/// scene. Everything goes with the map scene.
/// </summary>
public sealed class BarriersMapSceneStep(BalancingTableSet tables, ITimeService time, TimeProvider clock, Dictionary<int, SkillBundle> skills,
    ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Barriers", MapScenePlace.Session, MapSceneOrder.AtSession.Barriers, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapBarrierSummaries)];

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var summaries = map.Find<MapBarrierSummaries>() ?? map.Publish(new MapBarrierSummaries(tables, time, clock, skills, sceneDisposal));
        var factory = map.BuildingFactory;
        map.BarrierSummaries[factory] = summaries.CreateSummary(factory, map.FactorySavegames[factory].AllBarriersSavegame,
            sceneDisposal.GetSceneDisposer(Scenes.MapScene), summaries.Durations);
    }
}
