using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Levels;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Init;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Components;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Rendering;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Map.Trophies;

/// <summary>
/// The map's trophies: both trophy sets over the game-wide prestige currency (step "Trophies"), and the trophy
/// building under the map's trophies place (step "Prestige selection and trophy building"), which opens the prestige
/// scene and shines while the next regular trophy is affordable.
/// </summary>
public sealed class TrophiesMapSceneStep(TrophyTables tables, McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars,
    Dictionary<int, SkillBundle> skills, IEventBus eventBus, TimeProvider clock, BaseSavegame savegame, ISceneDisposalService sceneDisposal)
    : IMapSceneStep
{
    public const string BuildingName = "Trophies Building";
    public const string LockedBuildingName = "Locked Trophies Building";

    /// <summary>The width of the building's tutorial arrow, in reference units.</summary>
    public const float ArrowSize = 72;

    public IEnumerable<MapScenePart> Parts => [new("Trophies", MapScenePlace.FactoryOwnershipModels, 20, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapTrophySets)];

    public TrophiesBundle? Regular { get; private set; }
    public TrophiesBundle? Event { get; private set; }

    /// <summary>Publishes both sets: the map's slot prices read the regular set's workstation discount.</summary>
    private void Build(MapSceneContext map)
    {
        var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
        var secondary = TrophiesFactory.SecondarySkills(skills.Values.Select(s => (object)s.SkillModel));
        var payload = savegame.PayloadSavegame;
        Regular = TrophiesFactory.CreateTrophiesBundle(payload.RegularTrophiesSavegame, tables, stars.Model, stars.Controller, secondary, eventBus,
            TrophyUnlockController.SeededFrom(clock), d);
        Event = TrophiesFactory.CreateTrophiesBundle(payload.EventTrophiesSavegame, tables, stars.Model, stars.Controller, secondary, eventBus,
            TrophyUnlockController.SeededFrom(clock), d);
        map.Publish(new MapTrophySets(Regular, Event));
    }

    /// <summary>The trophy building, built in its own map step after the district views.</summary>
    public sealed class TrophyBuilding(PanelSystemModel panelSystem, ISceneDisposalService sceneDisposal,
        Dictionary<Factory, PrestigeBundle> prestige, PrestigeTutorialFactory tutorials, BaseSavegame savegame,
        McBundle<PrestigeCurrencyModel, PrestigeCurrencyController> stars) : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("Prestige selection and trophy building", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.PrestigeSelectionAndTrophyBuilding, Build)];

        public OpenTrophiesSceneView? View { get; private set; }
        public TrophiesBuildingPopUpBannerView? LockedView { get; private set; }
        public TutorialModel? BuyFirstTrophyTutorial { get; private set; }
        public TutorialModel? HasOpenedTrophyBuildingTutorial { get; private set; }

        private void Build(MapSceneContext map)
        {
            var place = map.Get<MapView>().TrophiesParent!.SceneObject;
            var locked = BuildLockedBuilding(map, place);
            var building = CentredWidgets.SlicedButton(place, BuildingName, new(210, 210), new(0, 30), "panel");
            CentredWidgets.Image(building.SceneObject, "Building Icon", new(120, 120), new(0, 30), "trophy", Color.White);
            var shine = CentredWidgets.Image(building.SceneObject, "Shine", new(64, 64), new(78, 70), "star", Color.White);
            var label = CentredWidgets.Label(building.SceneObject, "Building Label", new(210, 50), new(0, -66), 32, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
            MapBuildingArt.StandOnPlot(building, 1, label, SpriteLibrary.Gold);
            var view = building.SceneObject.AddComponent<OpenTrophiesSceneView>();
            view.OpenSceneButton = building;
            view.TrophiesText = label;
            view.ShineImage = shine.SceneObject;
            // The arrow stands at the building's left, level with its icon: above it sits the prestige selection
            // button, whose label an arrow from above would cover.
            var arrowPlace = CentredWidgets.Rect(building.SceneObject, "Tutorial Arrow Place", new(10, 10), new(-90, 25));
            TutorialArrowPlacement.Set(arrowPlace.SceneObject, TutorialArrowSide.Left);
            view.TutorialArrowParent = arrowPlace.Transform;
            view.SceneManagementFacade = map.Find<SceneManagementFacade>();
            view.PanelSystemModel = panelSystem;
            view.NextTrophyPriceModel = map.Get<MapTrophySets>().Regular.TrophyPriceModel;
            view.IgnoresTaps = map.Find<MapDragGuard>() is { } dragGuard ? () => dragGuard.IgnoresTaps : null;
            view.Initialize(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
            View = view;
            BuildTutorials(map, building.SceneObject, view.TutorialArrowParent);
            // The locked building stands on the plot from the moment prestige is unlocked until the buy-first-trophy
            // tutorial reveals the real one; before prestige the plot stays empty, as the map's first panels cover it.
            if (BuyFirstTrophyTutorial != null)
            {
                var prestigeUnlocked = tutorials.CreateUnlockPrestigeTutorialModel(PrestigeTutorialFactory.PrestigeOnceModelFactory);
                prestigeUnlocked.IsCompleted.CombineLatest(BuyFirstTrophyTutorial.CurrentState, (unlocked, state) => unlocked && state == TutorialState.BeforeTutorial)
                    .Subscribe(locked.SceneObject.SetActive).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
            }
            else locked.SceneObject.SetActive(false);
            // Small enough to fit, with its bob, between this building and the super workers' building.
            foreach (var arrow in view.TutorialArrowParent.SceneObject.GetComponentsInChildren<TutorialView>(true))
                SkillTutorialFactory.ShrinkArrow(arrow, ArrowSize);
        }

        /// <summary>The trophy building before it unlocks: greyed, with a lock; a tap tells how it unlocks.</summary>
        private TrophiesBuildingPopUpBannerView BuildLockedBuilding(MapSceneContext map, Engine.SceneObject place)
        {
            var building = CentredWidgets.SlicedButton(place, LockedBuildingName, new(210, 210), new(0, 30), "panel");
            CentredWidgets.Image(building.SceneObject, "Building Icon", new(120, 120), new(0, 30), "trophy", Color.Gray);
            CentredWidgets.Image(building.SceneObject, "Lock", new(64, 64), new(0, 30), "lock", Color.White);
            var label = CentredWidgets.Label(building.SceneObject, "Building Label", new(210, 50), new(0, -66), 32, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
            MapBuildingArt.StandOnPlot(building, 1, label, SpriteLibrary.Silver);
            var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
            ViewLanguage.Changes.Subscribe(_ => label.Value = LocalizationService.TrophiesTitle()).AddTo(d);
            var view = building.SceneObject.AddComponent<TrophiesBuildingPopUpBannerView>();
            view.PopUpButton = building;
            view.Banner = map.Find<PopUpBannerController>();
            view.Initialize(d);
            return LockedView = view;
        }

        /// <summary>
        /// Buying the first trophy (the building shows once it starts, after the first prestige) and the building shown
        /// once to players who had bought a trophy before; both point at the building and bring the camera there.
        /// </summary>
        private void BuildTutorials(MapSceneContext map, Engine.SceneObject building, Engine.Transform arrowParent)
        {
            if (!prestige.TryGetValue(Factory.D1_F0_IronOreFactory, out var first)) return;
            var regular = map.Get<MapTrophySets>().Regular;
            var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
            var bought = new BoughtAtLeastOneTrophyModel(savegame.PayloadSavegame.BoughtAtLeastOneTrophySavgame).AddTo(d);
            var focus = map.Find<MapCameraFocusModel>();
            Action? toBuilding = focus == null ? null : () => focus.SetFocusPoint(building.Transform, jumpToFocus: true);
            BuyFirstTrophyTutorial = tutorials.CreateBuyFirstTrophyTutorialOnMap(map.FocusedFactory, first.PrestigeModel, regular.TrophyPriceModel, stars.Model, bought,
                arrowParent, [building], toBuilding);
            HasOpenedTrophyBuildingTutorial = tutorials.CreateHasOpenedTrophyBuildingTutorialModelOnMap(map.FocusedFactory, BuyFirstTrophyTutorial, arrowParent,
                toBuilding);
        }
    }
}

/// <summary>The map's two trophy sets, as the trophies' step publishes them.</summary>
public sealed record MapTrophySets(TrophiesBundle Regular, TrophiesBundle Event);
