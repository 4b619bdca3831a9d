/*
 * Drives the event screen and arrow controllers directly over an EventsRig, which supplies the
 * clock, the event selector, the saved payload and the message bus. Each test wraps a controller
 * around a fresh VisibleModel or PanelController, calls Setup, then changes saved state, publishes
 * a message or advances the clock and reads the visibility again. The seen marks belong to the
 * rig's events and not to a panel, so a second controller over the same rig plays a later visit.
 * FeatureTutorial and EventFactory write the saved preconditions a controller reads, and Scenes_
 * records which factories the end screen asks to load.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Factories;
using Engine.Injection;
using Game.Tests.factory;

namespace Game.Tests.Events;

/// <summary>
/// The start and end screens and the arrows, over event 604 (Food, 2024-12-07 17:00 to 2024-12-10 17:00 UTC): when
/// each shows, that each shows once per event, and where closing the end screen takes the player.
/// </summary>
public sealed class EventScreensTests
{
    /// <summary>
    /// 17 hours after the event's start and 55 hours before its end, so a rig started here has
    /// event 604 running.
    /// </summary>
    private static readonly DateTime InEvent604 = new(2024, 12, 8, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Three panels over one rig play three map visits: the seen mark must survive from one to the
    /// next, while visibility starts afresh with each panel.
    /// </summary>
    [Fact]
    public void The_start_screen_waits_for_the_feature_and_counts_as_seen_only_when_the_map_closes()
    {
        using var rig = new EventsRig(InEvent604);
        var feature = FeatureTutorial(rig, TutorialState.BeforeTutorial);
        var panel = new PanelController(new VisibleModel());
        var start = new EventFactoryStartMapController(rig.Selector, feature, panel, null, null, rig.Bus);
        start.Setup();
        // The event is already running here, so only the locked feature keeps the panel closed.
        Assert.False(panel.IsVisible);

        // Unlocking the feature while the event runs shows it at once.
        rig.Payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // The stored state and the tutorial model are both moved on; the controller was given the
        // model, and it must react without a second Setup.
        feature.SetCurrentState(TutorialState.AfterTutorial);
        Assert.True(panel.IsVisible);
        panel.Close(CloseSource.UiInteraction);
        var e = rig.Selector.CurrentEvent.CurrentValue!;
        // Closing the panel by hand is not enough to mark the event seen, otherwise the next visit
        // below would stay empty.
        Assert.False(e.HasSeenEventStartScreen.CurrentValue);

        // The next map visit shows it again; leaving the map marks it seen, and the visit after shows nothing.
        var again = new PanelController(new VisibleModel());
        new EventFactoryStartMapController(rig.Selector, feature, again, null, null, rig.Bus).Setup();
        Assert.True(again.IsVisible);
        // The mark is set by this message while the second panel is still open; no close call
        // comes before it.
        rig.Bus.Publish(new ClosingMapSceneEvent());
        Assert.True(e.HasSeenEventStartScreen.CurrentValue);
        var later = new PanelController(new VisibleModel());
        new EventFactoryStartMapController(rig.Selector, feature, later, null, null, rig.Bus).Setup();
        Assert.False(later.IsVisible);
    }

    /// <summary>
    /// Both arrows start visible because the feature is unlocked, the event runs and no event
    /// factory has been opened; each is then hidden by its own condition.
    /// </summary>
    [Fact]
    public void The_start_arrow_hides_once_the_start_screen_is_seen_and_the_open_arrow_once_the_factory_was_opened()
    {
        using var rig = new EventsRig(InEvent604);
        var startArrow = new VisibleModel();
        new EventFactoryStartArrowController(rig.Selector, FeatureTutorial(rig, TutorialState.AfterTutorial), startArrow).Setup();
        var openArrow = new VisibleModel();
        var open = new EventFactoryOpenArrowTutorialController(rig.Selector, openArrow, rig.Payload.AllFactoriesSavegame);
        open.Setup();
        Assert.True(startArrow.Visible.CurrentValue);
        Assert.True(openArrow.Visible.CurrentValue);

        // Marks the start step on the current event itself; the start arrow has to follow without
        // another Setup.
        rig.Selector.CurrentEvent.CurrentValue!.SetStartTutorialComplete();
        Assert.False(startArrow.Visible.CurrentValue);
        EventFactory(rig, opened: true);
        // The clock has not moved, so the event's state is still Running and no change would be
        // announced; calling the handler by hand makes the controller look at the savegame again.
        open.EventStateChanged(EventFactoryState.Running);
        Assert.False(openArrow.Visible.CurrentValue);
    }

    /// <summary>
    /// The last three flags are separate expectations. In the second row, for example, the player
    /// is already at factory 1, so closing must mark the event seen yet request no load, whereas
    /// the first row starts in the event factory and must request exactly one.
    /// </summary>
    [Theory]
    // Built in, active scene, factory loaded, event factory opened → shown, switched to factory 1, marked seen.
    [InlineData(Scenes.Game, Scenes.Game, Factory.DE1_F0_FoodEventFactory, true, true, true, true)]
    [InlineData(Scenes.MapScene, Scenes.MapScene, Factory.D1_F0_IronOreFactory, true, true, false, true)]
    // The game scene's copy while the map is active: the map's own copy reacts, this one only closes.
    [InlineData(Scenes.Game, Scenes.MapScene, Factory.DE1_F0_FoodEventFactory, true, true, false, false)]
    // A player who never opened the event factory sees no end screen.
    [InlineData(Scenes.Game, Scenes.Game, Factory.DE1_F0_FoodEventFactory, false, false, false, false)]
    public void The_end_screen_shows_after_the_end_to_players_who_opened_the_factory_and_closing_it_leads_home(Scenes builtIn, Scenes active, Factory loaded,
        bool opened, bool shown, bool switchesHome, bool markedSeen)
    {
        using var rig = new EventsRig(InEvent604);
        // No later event is known (nothing asked the calendar since): the event ends in an hour and stays current.
        rig.Events.Single().EndTime.ExpirationTime.Value = InEvent604.AddHours(1);
        // The active scene is given to the service and the built-in scene to the facade and the
        // controller, which lets the third row set the two apart.
        var scenes = new Scenes_(active);
        var panel = new PanelController(new VisibleModel());
        using var ui = new UiSession();
        var view = EventFactoryEndView.Create(ui.Canvas.Transform, 10);
        var config = EventsConfig();
        var end = new EventFactoryEndController(config, view, rig.Selector, panel, new SceneManagementFacade(scenes, builtIn, loaded), builtIn,
            EventFactory(rig, opened), rig.Bus, loaded);
        // The view shares the controller's panel and selector, and receives both before Initialize
        // runs.
        view.PanelController = panel;
        view.SelectorModel = rig.Selector;
        view.Initialize(ui.Disposer);
        end.Setup();
        // Set after Setup, so the view must pick up a tier that changes while the screen is
        // hidden.
        rig.Selector.CurrentEvent.CurrentValue!.SetUnlockedBadgeTier(EventBadgeTier.Silver);
        Assert.False(panel.IsVisible);

        // From 10:00 to 11:30, half an hour past the end set above at 11:00.
        rig.Advance(TimeSpan.FromHours(1.5));
        Assert.Equal(EventFactoryState.Completed, rig.Selector.CurrentEventState.CurrentValue);
        Assert.Equal(shown, panel.IsVisible);
        // Checked for hidden screens too: the tier reaches the view whether or not the panel
        // opens.
        Assert.Equal(EventBadgeTier.Silver, view.CurrentTier.Value);
        Assert.Equal(shown, view.SceneObject.ActiveSelf);
        // With no screen there is nothing to close, so the closing checks apply only to the rows
        // that show it.
        if (!shown) return;
        Assert.Equal(LocalizationService.BadgeReceived(EventBadgeTier.Silver), view.BadgeText!.Value);
        Assert.Equal(config.GetBadgeTierImageSetting(EventBadgeTier.Silver).BadgeColor, view.BadgeImage!.Color);

        panel.Close(CloseSource.UiInteraction);
        // Comparing the whole list also catches a second load request.
        Assert.Equal(switchesHome ? [Factory.D1_F0_IronOreFactory] : [], scenes.LoadedFactories);
        Assert.Equal(markedSeen, rig.Selector.CurrentEvent.CurrentValue!.HasSeenEventEndScreen.CurrentValue);
        // The message with a null controller must be published exactly when closing marks the
        // event seen.
        Assert.Equal(markedSeen, rig.Bus.Published.OfType<PanelWasOpenedEvent>().Any(m => m.VisibleController == null));
    }

    /// <summary>
    /// The calendar knows the next event before this one ends, so the moment event 604 ends event 605 is current and
    /// running: 604 is never the current event in its completed state. Its end screen shows all the same, with 604's
    /// theme and badge, and stays up while 605 runs; closing it inside the event factory takes the player home once and
    /// marks 604's screen seen (not 605's). A scene built afterwards shows no screen.
    /// </summary>
    [Fact]
    public void The_end_screen_shows_for_an_ended_event_the_calendar_replaced_at_once_and_marks_that_event_seen()
    {
        using var rig = new EventsRig(new DateTime(2024, 12, 9, 13, 0, 0, DateTimeKind.Utc));
        rig.Bus.Publish(new EnterEventFactoryEvent(Factory.DE1_F0_FoodEventFactory));
        // Held from here on because the selector's current event will be 605 by the time the
        // screen shows.
        var ended = rig.Selector.CurrentEvent.CurrentValue!;
        ended.SetEventEnteredTime(rig.Time.ClientUtcNow);
        ended.SetUnlockedBadgeTier(EventBadgeTier.Gold);
        rig.Advance(TimeSpan.FromHours(1));
        rig.Backend.RequestEventFactoryData();
        var scenes = new Scenes_(Scenes.Game);
        var panel = new PanelController(new VisibleModel());
        using var ui = new UiSession();
        var view = EventFactoryEndView.Create(ui.Canvas.Transform, 10);
        // Takes the first stored event factory directly, so one has to exist by now; an empty list
        // would throw here.
        var end = new EventFactoryEndController(EventsConfig(), view, rig.Selector, panel, new SceneManagementFacade(scenes, Scenes.Game, Factory.DE1_F0_FoodEventFactory),
            Scenes.Game, rig.Payload.AllFactoriesSavegame.AllEventFactories[0], rig.Bus, Factory.DE1_F0_FoodEventFactory);
        view.PanelController = panel;
        view.SelectorModel = rig.Selector;
        view.Initialize(ui.Disposer);
        end.Setup();
        Assert.False(panel.IsVisible);

        // 13:00 plus the earlier hour plus 27 hours is 17:00 on 10 December, the very moment event
        // 604 ends.
        rig.Advance(TimeSpan.FromHours(27));
        Assert.Equal(605, rig.Selector.CurrentEvent.CurrentValue!.EventId);
        Assert.Equal(EventFactoryState.Running, rig.Selector.CurrentEventState.CurrentValue);
        Assert.True(panel.IsVisible);
        Assert.Equal((EventTheme.Food, EventBadgeTier.Gold), (view.CurrentTheme.Value, view.CurrentTier.Value));
        // Showing the screen must not move the player; the load request comes only with the close
        // below.
        Assert.Empty(scenes.LoadedFactories);

        panel.Close(CloseSource.UiInteraction);
        Assert.Equal([Factory.D1_F0_IronOreFactory], scenes.LoadedFactories);
        // Looked up by id in the stored events, since the selector no longer leads to 604.
        Assert.True(rig.Events.Single(e => e.EventId.Value == 604).HasSeenEventEndScreen.Value);
        Assert.False(rig.Events.Single(e => e.EventId.Value == 605).HasSeenEventEndScreen.Value);

        var later = new PanelController(new VisibleModel());
        using var ui2 = new UiSession();
        var laterView = EventFactoryEndView.Create(ui2.Canvas.Transform, 10);
        new EventFactoryEndController(EventsConfig(), laterView, rig.Selector, later, new SceneManagementFacade(scenes, Scenes.MapScene, Factory.D1_F0_IronOreFactory),
            Scenes.MapScene, null, rig.Bus, Factory.D1_F0_IronOreFactory).Setup();
        Assert.False(later.IsVisible);
    }

    private static EventFactoryConfig EventsConfig()
    {
        // The icon scope covers just the load: the config is built before the return leaves the
        // using block.
        using (Game.Tests.Support.ShippedIcons.Enter()) return EventFactoryConfig.Load(new Engine.Assets.AssetLoader(Engine.Assets.AssetLoader.DefaultContentRoot));
    }

    /// <summary>
    /// Writes the state to the savegame first and then builds a new model over that same entry, so
    /// a later call on the same rig overwrites the stored state of an earlier one.
    /// </summary>
    private static TutorialModel FeatureTutorial(EventsRig rig, TutorialState state)
    {
        var saved = rig.Payload.AllTutorialsSavegame.EventFactoryUnlockedTutorialSavegame;
        saved.TutorialState.Value = state;
        return new TutorialModel(saved, Factory.D1_F0_IronOreFactory, TutorialFactory.DefaultMinFactory, TutorialFactory.DefaultUnlockFeatureInLowerFactories,
            TutorialFactory.DefaultEventFactoryBehaviour);
    }

    /// <summary>
    /// Reuses the first stored event factory or adds a Food one, so repeated calls on a rig change
    /// the same savegame.
    /// </summary>
    private static FactorySavegame EventFactory(EventsRig rig, bool opened)
    {
        var all = rig.Payload.AllFactoriesSavegame;
        var f = all.AllEventFactories.Count > 0 ? all.AllEventFactories[0] : all.AddEventFactory(rig.Builder.CreateEventFactorySavegameData(Factory.DE1_F0_FoodEventFactory, true));
        // An opened factory gets a session start inside event 604; an unopened one gets the
        // default DateTime, year 1, which lies before any event.
        f.FactorySessionSavegame.SessionStart.Value = opened ? InEvent604 : default;
        return f;
    }

    /// <summary>The scene service as the end screen sees it: the active scene, and the factories it is asked to load.</summary>
    private sealed class Scenes_(Scenes active) : ISceneManagementService
    {
        public List<Factory> LoadedFactories { get; } = [];
        /// <summary>
        /// Fixed for the life of the object: a recorded load does not change the active scene.
        /// </summary>
        public Scenes CurrentScene => active;
        public bool IsProcessingLoadRequest => false;
        public bool IsLoadingFactory => false;
        public SceneLoadState GetLoadState(Scenes scene) => SceneLoadState.Loaded;
        public void SetGlobalSceneLoader(SceneContextLoader loader) { }
        public void SetGamePlaySceneLoader(SceneContextLoader loader) { }
        public void UnloadInitScene() { }
        public void LoadLoadingScreenScene() { }
        public void UnloadLoadingScreenScene() { }
        public void LoadGamePlayParentScene() { }
        public void UnloadGamePlayParentScene() { }
        /// <summary>
        /// Accepts each request and only notes it, in call order and with duplicates kept.
        /// </summary>
        public bool LoadFactory(Factory factory)
        {
            LoadedFactories.Add(factory);
            return true;
        }
        public bool SwitchToGameScene(Scenes fromScene) => true;
        public void UnloadGameScene() { }
        public void LoadGameScene(Scenes fromScene) { }
        public bool LoadPrestigeScene(Scenes fromScene, Factory factory) => false;
        public bool LoadMapScene(Scenes fromScene, Factory focusedFactory, MapSceneAction sceneAction) => false;
        public bool LoadSkillTreeScene(Scenes fromScene, Factory factory, SkillTreeSceneAction sceneAction) => false;
        public bool LoadRecipeUpgradesScene(Scenes fromScene, District district) => false;
        public bool LoadEventSeasonScene(Scenes fromScene, Factory currentFactory, EventSeasonSceneAction sceneAction) => false;
        public void BeginFactoryLoad(IDisposable routine) { }
        public void AbortFactoryLoad() { }
    }
}
