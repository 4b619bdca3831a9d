using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using R3;

namespace _Scripts.Entities.Map.SuperWorkers;

/// <summary>
/// While the super-worker upgrade tutorial runs and waits for the player, the map's camera goes to the super workers'
/// building in the first district, with the tutorial's arrow beside it above the HUD's bottom bar.
/// </summary>
public sealed class SuperWorkersTutorialFocusMapSceneStep(ISceneDisposalService sceneDisposal) : IMapSceneStep
{
    public const string Step = "Super worker tutorial focus";

    /// <summary>After the district cash rows of the HUD, before the idle cash collection.</summary>
    public const int Order = 50;

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.DistrictCash, Order, Build)];

    public TutorialMapFocusController? Focus { get; private set; }

    private void Build(MapSceneContext map)
    {
        Focus = null;
        // A map without a camera focus (a test map) keeps its camera where it is; one without the super workers has no tutorial.
        if (map.Find<SuperWorkerMapTutorials>()?.Upgrade is not { } tutorial || map.Find<MapCameraFocusModel>() is not { } camera) return;
        // The building itself, at the first district's foot: with the district's own anchor it would stand under the
        // HUD's bottom bar, and its arrow with it.
        var anchor = map.Find<SuperWorkersOnTheMap>()?.Building?.Transform ?? map.Get<MapView>().GetDistrictFocusAnchor(District.GeneralDistrict);
        Focus = new TutorialMapFocusController(tutorial.Model, anchor, camera).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
    }
}
