/*
 * Adds the event screens and tutorial arrows to the map scene through one scene part whose
 * callback is Build. Build looks up what other parts put on the map, hands it to the screens
 * factory and keeps the results in the properties, which are null until then. The start screen and
 * the start arrow share one feature tutorial model, so that is made first. Everything built joins
 * the map's disposer and ends with the scene.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// The map's event screens (after the event island): the start screen that moves the camera to the event district, the
/// start arrow at the island's enter button, the arrow at the badges panel's enter button until the event factory has
/// been opened, and the end screen.
/// </summary>
public sealed class EventScreensMapSceneStep(EventFactorySelectorModel selector, EventFactoryScreensFactory screens,
    BaseSavegame savegame, ISceneManagementService sceneManagement, SceneRoot sceneRoot, IDispatcher dispatcher) : IMapSceneStep
{
    public const string Step = "Event start and end screens";
    /// <summary>
    /// Build searches for the same two names, one level at a time, with its own literals; renaming
    /// either island object means changing both places.
    /// </summary>
    public const string IslandEnterButtonPath = "Event Available/Enter Button";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventIsland, 30, Build)];

    public TutorialModel? FeatureTutorial { get; private set; }
    public EventFactoryStartView? StartView { get; private set; }
    public EventFactoryStartMapController? Start { get; private set; }
    public EventFactoryStartArrowController? StartArrow { get; private set; }
    public EventFactoryOpenArrowTutorialController? OpenFactoryArrow { get; private set; }
    public EventFactoryEndView? EndView { get; private set; }
    public EventFactoryEndController? End { get; private set; }

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = map.Disposer;
        var payload = savegame.PayloadSavegame;
        FeatureTutorial = new TutorialModel(payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, map.CurrentFactory, TutorialFactory.DefaultMinFactory,
            TutorialFactory.DefaultUnlockFeatureInLowerFactories, TutorialFactory.DefaultEventFactoryBehaviour).AddTo(d);
        // A missing map view or camera focus leaves a null here, and the start screen then opens
        // without moving the camera. OnAppQuit goes in so that quitting counts as leaving the map,
        // just as closing the scene does.
        var anchor = map.Find<MapView>()?.GetDistrictFocusAnchor(District.FoodEventDistrict);
        (StartView, Start) = screens.CreateEventStartTutorial(sceneRoot.RootTransform, selector, map.Find<MapCameraFocusModel>(), anchor, FeatureTutorial, d, dispatcher.OnAppQuit);
        var island = map.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>()?.View.SceneObject;
        var islandEnter = island?.FindChild("Event Available")?.FindChild("Enter Button");
        // Without the island or its button no start arrow is made and StartArrow stays null.
        if (islandEnter != null)
        {
            // Beside the button: above it the island shows the time the event still runs.
            TutorialArrowPlacement.Set(islandEnter, TutorialArrowSide.Right);
            StartArrow = screens.CreateEventFactoryStartArrowTutorial(selector, FeatureTutorial, islandEnter.Transform, d);
        }
        // The whole factories save game is passed, not one entry, because the arrow's controller
        // checks the list again whenever it decides whether to show.
        if (map.Get<CurrentEventFactoryBadgesView>().EnterFactoryButton is { } enter)
            OpenFactoryArrow = screens.CreateOpenFactoryArrowTutorial(selector, enter.SceneObject.Transform, payload.AllFactoriesSavegame, d);
        // The end screen gets the first stored event factory, picked once at build time: with an
        // empty list it gets null, with two entries it gets entry 0.
        var eventFactories = payload.AllFactoriesSavegame.AllEventFactories;
        (EndView, End) = screens.CreateEventEndTutorial(sceneRoot.RootTransform, selector, eventFactories.Count > 0 ? eventFactories[0] : null,
            new SceneManagementFacade(sceneManagement, Scenes.MapScene, map.CurrentFactory), Scenes.MapScene, map.CurrentFactory, d);
    }
}
