using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Ui.PopIn;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Events;

/// <summary>The event factory played: from the map's event island through the badges panel into the event factory.</summary>
public sealed class EventFactoryPlayTests
{
    /// <summary>
    /// Two seconds, in which the map's camera ends its glide to where it was sent (to the event district, once the
    /// start screen closes): a span before a tap, and the guard of a wait for the camera to stand still where
    /// something it brings into view is checked.
    /// </summary>
    private const int CameraGlideFrames = 60;

    /// <summary>Noon on the second day of event 1221 (Medieval), which runs from 1 January 2030 17:00 to 4 January 17:00 UTC.</summary>
    public static readonly DateTimeOffset InsideAnEvent = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A first factory past its floor tutorials, the event feature and the map unlocked, on a clock inside an event that
    /// the calendar has been asked for. The window shots play on the folder this leaves.
    /// </summary>
    public static GameSession StartInsideAnEvent(string? folder = null, DateTimeOffset? startUtc = null, Action<Engine.Injection.DiContainer>? bindings = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder, bindings, startUtc: startUtc ?? InsideAnEvent);
        var tutorials = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        tutorials.EventFactoryUnlockedTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        tutorials.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        game.CompleteFloorTutorials();
        // A few frames more, kept as they are: the window's input scripts play on from what this leaves.
        game.RunFrames(5);
        return game;
    }

    [Fact]
    public void From_the_map_the_badges_panel_enters_the_event_factory_where_building_workstation_3_pays_tickets()
    {
        using var game = StartInsideAnEvent();
        Assert.True(game.Find(EventFactoryBubbleView.ObjectName).ActiveInHierarchy);

        // The running event's start arrow points at the map button.
        Assert.True(game.Find("Map Button/" + EventFactoryScreensFactory.StartArrowName + "/Tutorial Arrow").ActiveInHierarchy);
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        // The map greets the new event with its start screen; a tap anywhere closes it.
        game.RunUntil("the start screen shows", () => game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy, 30);
        Assert.True(game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy);
        Assert.Contains("Medieval", game.TextOf(EventFactoryStartView.ObjectName + "/Window/Title"), StringComparison.OrdinalIgnoreCase);
        game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        Assert.False(game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy);
        // The camera moves to the event district, where the arrow points at the island's button.
        game.RunUntil("the camera stands at the event district", () => Game.Tests.Map.World.MapFixture.Settled(game)
            && game.Find("Enter Button/" + EventFactoryScreensFactory.StartArrowName + "/Tutorial Arrow").ActiveInHierarchy, CameraGlideFrames);
        Assert.True(game.Find("Enter Button/" + EventFactoryScreensFactory.StartArrowName + "/Tutorial Arrow").ActiveInHierarchy);
        game.Tap("Event Island/Event Available/Enter Button");
        Assert.True(game.Find(CurrentEventFactoryBadgesView.ObjectName).ActiveInHierarchy);
        Assert.Contains("Medieval", game.TextOf(CurrentEventFactoryBadgesView.ObjectName + "/Window/Welcome"), StringComparison.OrdinalIgnoreCase);
        Assert.Equal(LocalizationService.NewEvent(), game.TextOf(CurrentEventFactoryBadgesView.ObjectName + "/Window/Title"));
        // The friends' leaderboard follows the badge entries: not linked, it explains linking and shows the player's own row.
        var board = CurrentEventFactoryBadgesView.ObjectName + "/Window/Badges/Content/" + CurrentEventFactoryBadgesView.LeaderboardPlaceName + "/Event Badges Leaderboard";
        Assert.True(game.Find(board).ActiveInHierarchy);
        Assert.True(game.Find(board + "/Not Linked").ActiveInHierarchy);
        Assert.Equal(LocalizationService.LocalPlayerNameLabel(), game.TextOf(board + "/Own Row/Own Leaderboard Row/Name"));
        // Until the event factory has been opened, an arrow points at the panel's enter button.
        Assert.True(game.Find(CurrentEventFactoryBadgesView.EnterButtonName + "/" + EventFactoryScreensFactory.OpenFactoryArrowName + "/Tutorial Arrow").ActiveInHierarchy);
        game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.DE3_F0_MedievalEventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunUntil("the event's cash and time left show", () => game.TextOf("District Cash/Amount").Trim() == "10"
            && game.TextOf(EventFactoryHudTimerView.ObjectName + "/Timer Text").Contains("<sprite name=\"Clock\">\u00A023h\u00A059m", StringComparison.Ordinal), 30);

        var payload = game.Savegame.Loaded!.PayloadSavegame;
        Assert.Equal("10", game.TextOf("District Cash/Amount").Trim());
        // The goals' event-badge trackers watch this factory's five badge objectives.
        var eventStep = game.Frames.Steps.OfType<EventFactoryLoadStep>().Single();
        var goalSources = game.Frames.Steps.OfType<GoalsLoadStep>().Single().Sources!;
        Assert.Equal(eventStep.BadgeObjectives.Keys.Order(), goalSources.EventBadges.Keys.Order());
        Assert.Equal(5, goalSources.EventBadges.Count);
        Assert.Same(eventStep.BadgeObjectives[EventBadgeTier.Gold], goalSources.EventBadges[EventBadgeTier.Gold]);
        // Just entered: the elite badge can still be won for almost a day; the clock and the countdown never part
        // across lines.
        Assert.Contains("<sprite name=\"Clock\">\u00A023h\u00A059m", game.TextOf(EventFactoryHudTimerView.ObjectName + "/Timer Text"));
        var e = payload.AllEventsSavegame.AllEvents.Single();
        Assert.NotEqual(0, e.EventEnteredTime.ExpirationTime.Value.Ticks);

        var tickets = game.TextOf(EventFactoryLoadStep.EventTicketsViewName + "/Amount");
        payload.GetDistrictSavegame(District.MedievalEventDistrict)!.CurrencySavegame.Amount.Value = 1e6;
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap("Buy Next Workstation/Buttons/Buy Button");
            // A new workstation's product is announced in a panel of its own, closed with a tap; two frames are the
            // span in which it opens, when it does.
            game.Host.RunUntil(() => game.Find("Workstation Unlocked Panel").ActiveInHierarchy, 2);
            if (game.Find("Workstation Unlocked Panel").ActiveInHierarchy) game.Tap("Workstation Unlocked Panel");
        }
        Assert.Equal(3, game.Frames.Production!.Slots.FilledSlots.CurrentValue);

        Assert.True(game.Find(EventFactoryLoadStep.ObjectivePopInName).ActiveInHierarchy);
        Assert.Contains("3", game.TextOf(EventFactoryObjectiveNotificationItemView.ObjectName + "/Objective Title"));
        // The pop-in fades in while its box slides up, stays, fades out and closes itself.
        var popIn = game.Find(EventFactoryLoadStep.ObjectivePopInName).GetComponent<PopInPanelView>()!;
        game.RunUntil("the pop-in has faded in", () => popIn.CanvasGroup!.Alpha > 0.99f, 30);
        Assert.Equal(PopInNotificationFactory.ItemsPosition.Y + popIn.MoveDistanceUnits, popIn.MilestoneItemParent!.AnchoredPosition.Y, 1);
        game.RunUntil("the pop-in closes itself", () => !popIn.SceneObject.ActiveInHierarchy, 30 * 6);
        game.RunUntil("the tickets fly to their counter", () => game.TextOf(EventFactoryLoadStep.EventTicketsViewName + "/Amount") != tickets, 90);
        Assert.NotEqual(tickets, game.TextOf(EventFactoryLoadStep.EventTicketsViewName + "/Amount"));
        Assert.True(e.ReceivedEventTicketsCountSavegame.Count.Value > 0);
        // Leaving the map after the start screen showed marks it as seen.
        Assert.True(e.HasSeenEventStartScreen.Value);
    }

    [Fact]
    public void Back_on_the_map_the_event_building_marks_an_affordable_workstation_and_without_an_event_factory_it_has_no_marker()
    {
        const string marker = "Event Island/Progress Marker Place/Progress Marker";
        using var game = StartInsideAnEvent();
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        Assert.Empty(game.Find("Event Island/Progress Marker Place").Children);

        using var inside = EventTicketDoublerPlayTests.StartInTheEventFactory();
        inside.Tap("Map Button");
        inside.RunUntil("the map opens", () => inside.Root.ContextOf(Scenes.MapScene) != null && inside.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        // Three workstations built, a million of the event's cash: the fourth is affordable.
        inside.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories.Single().SlotsSavegame.LevelSavegame.Level.Value = 3;
        inside.RunUntil("the island's marker shows", () => inside.Find(marker).ActiveInHierarchy, 30);
        Assert.True(inside.Find(marker).ActiveInHierarchy);
        Assert.Equal(LocalizationService.WorkstationUnlockable(), inside.TextOf(marker + "/Marker Text"));
    }

    /// <summary>
    /// The map greets a running event with its start screen once: seen, and the map left behind (into the event factory,
    /// or by quitting the game with the map open), it does not come back on a later visit after a restart.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 16)]
    [InlineData(true, 0)]
    public void The_start_screen_seen_once_does_not_show_again_on_a_later_visit_after_a_restart(bool quitOnTheMap, int hoursAway)
    {
        using var game = StartInsideAnEvent();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        void OpenTheMap()
        {
            game.Tap("Map Button");
            game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
            // Five frames, the span in which the map greets a new event with its start screen.
            game.RunFrames(5);
        }

        OpenTheMap();
        Assert.True(game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy);
        game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        game.RunFrames(CameraGlideFrames);
        if (!quitOnTheMap)
        {
            game.Tap("Event Island/Event Available/Enter Button");
            game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
            game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.DE3_F0_MedievalEventFactory, GameSession.FactoryLoadFrameLimit * 2);
            scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
            game.RunUntil("the first factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F0_IronOreFactory, GameSession.FactoryLoadFrameLimit * 2);
        }
        game.Restart(TimeSpan.FromHours(hoursAway));
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.AllEventsSavegame.AllEvents.Single().HasSeenEventStartScreen.Value, "the start screen was not kept as seen");

        OpenTheMap();
        // A second more, in which the start screen would have come.
        game.Host.RunUntil(() => game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy, 30);
        Assert.False(game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy, "the start screen showed again");
    }

    /// <summary>
    /// The event factory earns by itself; the player goes back to the first factory, is away 16 hours, and enters the
    /// event factory again from the map. Its idle panel (the same pooled panel as on the first visit) locks its collect
    /// button and the back key for the usual 2.8 s only: then the back key collects and closes it.
    /// </summary>
    [Fact]
    public void On_a_second_visit_the_event_factorys_idle_panel_unlocks_after_its_short_lock_and_the_back_key_closes_it()
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory();
        var eventFactory = game.Frames.Factory;
        var save = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories.Single();
        save.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        save.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.Restart();
        game.Frames.Workers.AllWorkerBundles[0].WorkerAssignmentMcBundle.Controller.AssignTo(eventFactory, 1);
        game.RunUntil("the event factory earns", () => game.Frames.Production.IdleCash.FactoryProductionPerMinute.CurrentValue > 0, 30 * 10);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        scenes.LoadFactory(Factory.D1_F0_IronOreFactory);
        game.RunUntil("the first factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F0_IronOreFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.Restart(TimeSpan.FromHours(16));

        OpenTheMapPastTheStartView(game);
        game.Tap("Event Island/Event Available/Enter Button");
        // The event was played: its badges panel is headed by the event's factory, no longer "New Event".
        Assert.Equal(LocalizationService.GetEventFactoryTitle(EventTheme.Medieval), game.TextOf(CurrentEventFactoryBadgesView.ObjectName + "/Window/Title"));
        game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == eventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunUntil("its idle panel shows", () => game.Find("Idle Panel").ActiveInHierarchy, 30 * 5);
        // Collect looks ready throughout; the panel's short lock only holds its taps and the back key off.
        var panel = game.Find("Idle Panel").GetComponent<_Scripts.Entities.Map.Idle.IdlePanelView>()!;
        game.RunUntil("the panel locks once the factory stands", () => panel.IsLocked, 30 * 2);

        game.RunUntil("the panel unlocks", () => !panel.IsLocked, (int)(_Scripts.Entities.Map.Idle.IdlePanelView.LockSeconds * 30) + 5);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("the back key closes the panel", () => !game.Find("Idle Panel").ActiveInHierarchy, 10);
    }

    /// <summary>
    /// Before the event starts (16:50, the event opening at 17:00) the island counts down to the start and offers no
    /// enter button; once the event runs the enter button is there.
    /// </summary>
    [Fact]
    public void The_event_island_offers_enter_only_once_the_event_runs()
    {
        using var game = StartInsideAnEvent(startUtc: new DateTimeOffset(2030, 1, 1, 16, 50, 0, TimeSpan.Zero));
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island").ActiveInHierarchy);
        var selector = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<EventFactorySelectorModel>();
        game.RunUntil("the island counts down to the start", () => game.TextOf("Event Island/Event Timer").StartsWith(LocalizationService.StartsInX(0).Split(" ")[0], StringComparison.Ordinal), 30);
        Assert.Equal(EventFactoryState.Scheduled, selector.CurrentEventState.CurrentValue);
        Assert.StartsWith(LocalizationService.StartsInX(0).Split(" ")[0], game.TextOf("Event Island/Event Timer"));
        Assert.False(game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);

        game.Host.Clock.Advance(TimeSpan.FromMinutes(11));
        game.RunUntil("the event starts", () => selector.CurrentEventState.CurrentValue == EventFactoryState.Running, 30 * 5);
        game.RunUntil("the enter button shows", () => game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy, 30);
        Assert.True(game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
    }

    /// <summary>
    /// On the map, the badge overview and the current event's badges panel close by one press of the back key (the map
    /// stays) and by a tap on the dim around their windows.
    /// </summary>
    [Fact]
    public void The_badge_overview_and_the_badges_panel_close_alone_by_the_back_key_and_by_a_tap_outside()
    {
        using var game = OpenTheMapInsideAnEvent();
        // The island's picture follows the running event's theme, each theme its own.
        var island = game.Find("Event Island").GetComponent<_Scripts.Entities.Map.World.MapEventFactoryView>()!;
        var looks = island.AllMapEventFactoryVisualsConfig!;
        var theme = island.EventSelector!.CurrentEvent.CurrentValue!.Theme.CurrentValue;
        Assert.Equal(looks.GetVisualsConfigForTheme(theme).IslandSprite, island.IslandPlot!.Sprite!.Name);
        Assert.Equal(4, Enum.GetValues<EventTheme>().Select(t => looks.GetVisualsConfigForTheme(t).IslandSprite).Distinct().Count());
        var outside = new System.Numerics.Vector2(4, 480);
        foreach (var (open, panel) in new[] { ("Event Island/Event Available/Event Badges Label", EventBadgesPanelView.ObjectName),
                     ("Event Island/Event Available/Enter Button", CurrentEventFactoryBadgesView.ObjectName) })
        {
            game.Tap(open);
            Assert.True(game.Find(panel).ActiveInHierarchy, panel);
            if (panel == EventBadgesPanelView.ObjectName)
            {
                // The five tier medals of a row looked alike (every tier not reached was the same grey): each keeps its own tint.
                var row = game.Find(panel).GetComponentsInChildren<EventBadgesPanelListEntryView>().First().SceneObject;
                var tints = row.Children.Where(c => c.Name.StartsWith("Tier ")).Select(c => c.Children.Single(b => b.Name == "Badge").GetComponent<Engine.UI.Image>()!.Color with { A = 1 }).ToList();
                Assert.Equal(5, tints.Count);
                Assert.Equal(5, tints.Distinct().Count());
            }
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunUntil(panel + " closes by the back key", () => !game.Find(panel).ActiveInHierarchy, 30);
            Assert.False(game.Find(panel).ActiveInHierarchy, panel + " closes by the back key");
            Assert.NotNull(game.Root.ContextOf(Scenes.MapScene));

            game.Tap(open);
            game.Input.Tap(outside);
            game.RunUntil(panel + " closes by a tap outside", () => !game.Find(panel).ActiveInHierarchy, 30);
            Assert.False(game.Find(panel).ActiveInHierarchy, panel + " closes by a tap outside");
            Assert.NotNull(game.Root.ContextOf(Scenes.MapScene));
        }
    }

    /// <summary>Opens the map from the factory's HUD and continues past the event's start view where the map greets with it.</summary>
    private static void OpenTheMapPastTheStartView(GameSession game)
    {
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        // Five frames, the span in which the map greets a new event with its start screen.
        game.RunFrames(5);
        if (game.Find(EventFactoryStartView.ObjectName).ActiveInHierarchy)
            game.Tap(EventFactoryStartView.ObjectName + "/" + AbstractEventFactoryStateChangeView.ContinueButtonName);
        game.RunFrames(CameraGlideFrames);
    }

    /// <summary>A game inside a running event with the map open and the event's start view continued past.</summary>
    private static GameSession OpenTheMapInsideAnEvent()
    {
        var game = StartInsideAnEvent();
        try
        {
            OpenTheMapPastTheStartView(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The event island shows its picture whole: the timer and the badges stand on the sea under it, clear of the
    /// island, its building and its enter button.
    /// </summary>
    [Fact]
    public void The_event_islands_timer_and_badges_stand_off_its_picture()
    {
        using var game = OpenTheMapInsideAnEvent();
        Engine.Rect At(string path) => game.Find("Event Island/" + path).GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var picture = At("Outline");
        foreach (var plate in new[] { "Event Timer Plate", "Event Timer", "Event Available/" + _Scripts.Entities.Map.World.MapEventBadgesButton.ObjectName })
        {
            Assert.True(game.Find("Event Island/" + plate).ActiveInHierarchy, plate + " shows");
            Assert.False(At(plate).Overlaps(picture), $"{plate} at {At(plate)} lies over the island's picture at {picture}");
            Assert.False(At(plate).Overlaps(At("Event Available/Enter Button")), plate + " meets the enter button");
        }
        Assert.False(At("Event Timer Plate").Overlaps(At("Event Available/" + _Scripts.Entities.Map.World.MapEventBadgesButton.ObjectName)), "the timer meets the badges");
    }
}
