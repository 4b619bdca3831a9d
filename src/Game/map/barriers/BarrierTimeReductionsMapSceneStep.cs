using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// The map's "Barrier time reductions" step, after the islands: the regular barrier-time trophy shortens every island's
/// barrier timers, as it shortens them in the factory (the barrier-time skills act on them from the "Barriers" step).
/// </summary>
public sealed class BarrierTimeReductionsMapSceneStep(ISceneDisposalService sceneDisposal)
    : IMapSceneStep
{
    public IEnumerable<MapScenePart> Parts => [new("Barrier time reductions", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.BarrierTimeReductions, Build)];

    private void Build(MapSceneContext map)
    {
        if (!map.Get<MapTrophySets>().Regular.TrophyModels.TryGetValue(Trophy.BarrierTimeReduction, out var trophy)) return;
        new BarrierTrophyEffectController(map.Get<MapBarrierSummaries>().Durations, trophy).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
    }
}
