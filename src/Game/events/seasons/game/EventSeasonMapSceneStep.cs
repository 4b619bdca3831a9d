using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.Events.Seasons.Views;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>
/// The map's part of the event season, right after its coming-soon panel (<see cref="EventSeasonComingSoonMapSceneStep"/>):
/// what that panel shows (the season's art, its countdown), and the season's entrance under the event island (its label,
/// building, countdown and "Event Season Enter Button") with the enter-season tutorial.
/// </summary>
public sealed class EventSeasonMapSceneStep(EventSeasonSelectorModel selector, EventSeasonVisualsService visuals, IEventBus eventBus, TimeProvider clock,
    BaseSavegame savegame, EventSeasonComingSoonDefaultConfig comingSoonDefault, TutorialFactory tutorials) : IMapSceneStep
{
    public const string Step = "Event season entrance";
    public const string EntranceName = "Event Season Entrance";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventIsland, MapSceneOrder.AtEventIsland.EventSeason, Build)];

    public EventSeasonMapView? Entrance { get; private set; }
    public EventSeasonComingSoonView? ComingSoon { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var panel = map.Get<EventSeasonComingSoonPanel>();
        var soon = ComingSoon = panel.View;
        soon.VisualsService = visuals;
        soon.Facade = map.Find<SceneManagementFacade>();
        soon.DefaultConfig = comingSoonDefault;
        soon.Timer = clock;
        soon.Initialize(d);

        var islandView = map.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>()?.View;
        if (islandView == null) return;
        var view = Entrance = BuildEntrance(islandView.SceneObject);
        var arrowParent = PlaceSeasonArrow(islandView, view);
        view.VisualsService = visuals;
        view.Selector = selector;
        view.ComingSoon = panel.Controller;
        view.Banner = map.Find<PopUpBannerController>();
        view.EventBus = eventBus;
        view.Facade = map.Find<SceneManagementFacade>();
        view.FeatureUnlock = new TutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame, map.GetCurrentFactory(),
            Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides).AddTo(d);
        view.Scrolling = map.Find<ScrollableModel>();
        view.Timer = clock;
        view.Initialize(d);

        // The enter-season arrow points at the season's building while a season runs that the player has not entered.
        var seasonTutorials = new EventSeasonTutorialFactory(tutorials, eventBus);
        var payload = savegame.PayloadSavegame;
        var factory = map.GetCurrentFactory();
        var unlock = seasonTutorials.CreateUnlockEventSeasonsTutorialForMap(payload.AllTutorialsSavegame.EventSeasonTutorialSavegame, factory);
        var enterEventFactory = tutorials.CreateTutorialModelWithNoOverridesEventBehaviour(payload.AllEventFactoryTutorialsSavegame.EnterCurrentEventFactoryTutorialSavegame, factory);
        EnterSeasonTutorial = seasonTutorials.CreateStartEventSeasonTutorial(payload.AllEventSeasonsSavegame.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame,
            unlock, enterEventFactory, selector, arrowParent, factory, Scenes.MapScene);
    }

    public TutorialModel? EnterSeasonTutorial { get; private set; }

    private static EventSeasonMapView BuildEntrance(SceneObject island)
    {
        // Above the island: below it stands the next district's banner.
        var root = RectTransform.Create(EntranceName, island).Place(new(0.5f, 1), new(520, 170), new(0, 24), new(0.5f, 0));
        var view = root.SceneObject.AddComponent<EventSeasonMapView>();
        var plate = root.SceneObject.AddComponent<Image>().WithSprite("panel");
        plate.Type = ImageType.Sliced;
        plate.Color = new Color(1, 1, 1, 0.85f);
        // The building keeps to the plate's left end, the texts and the button to the column right of it: a long
        // name or time stays clear of the picture.
        view.BuildingImage = SeasonUi.Picture(root.SceneObject, "Season Building", "StarSeason", new(0, 0.5f), new(18, 0), new(120, 120));
        view.LabelText = SeasonUi.Label(root.SceneObject, "Season Label", new(0.5f, 1), new(70, -14), new(356, 44), 30);
        view.LabelText.FontStyle = FontStyle.Bold;
        view.TimerText = SeasonUi.Label(root.SceneObject, "Season Timer", new(0.5f, 1), new(70, -58), new(356, 40), 24);
        view.EnterButton = SeasonUi.TextButton(root.SceneObject, "Event Season Enter Button", new(0.5f, 0), new(70, 10), new(240, 56), "button_purple", 28);
        view.EnterButtonText = SeasonUi.LabelOf(view.EnterButton);
        return view;
    }

    /// <summary>
    /// The island's season arrow parent laid over the entrance's enter button. The arrow points at the button from its
    /// right, over the plate's margin: above it stand the season's name and countdown, and the entrance sits close
    /// under the HUD.
    /// </summary>
    private static Transform PlaceSeasonArrow(MapEventFactoryView island, EventSeasonMapView entrance)
    {
        var parent = island.SeasonTutorialArrowParent ?? RectTransform.Create(MapTemplates.SeasonTutorialArrowParentName, island.SceneObject).Transform;
        parent.SceneObject.SetParent(entrance.EnterButton!.SceneObject, false);
        parent.SceneObject.GetComponent<RectTransform>()!.Stretch();
        TutorialArrowPlacement.Set(parent.SceneObject, TutorialArrowSide.Right);
        island.SeasonTutorialArrowParent = parent;
        return parent;
    }
}
