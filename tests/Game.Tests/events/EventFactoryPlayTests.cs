using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Startup;
using _Scripts.Entities.Ui;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using Game.Tests.Support;

namespace Game.Tests.events;

/// <summary>The event factory played: from the map's event island through the badges panel into the event factory.</summary>
public sealed class EventFactoryPlayTests
{
    /// <summary>Noon on the second day of event 1221 (Medieval), which runs from 1 January 2030 17:00 to 4 January 17:00 UTC.</summary>
    public static readonly DateTimeOffset InsideAnEvent = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A first factory past its floor tutorials, the event feature and the map unlocked, on a clock inside an event that
    /// the calendar has been asked for. The window shots play on the folder this leaves.
    /// </summary>
    public static GameSession StartInsideAnEvent(string? folder = null, DateTimeOffset? startUtc = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder, startUtc: startUtc ?? InsideAnEvent);
        var tutorials = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        tutorials.EventFactoryUnlockedTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        tutorials.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.Project.Resolve<IEventFactoryBackendService>().RequestEventFactoryData();
        game.CompleteFloorTutorials();
        game.RunFrames(5);
        return game;
    }

    [Fact]
    public void From_the_map_the_badges_panel_enters_the_event_factory_where_building_workstation_3_pays_tickets()
    {
        using var game = StartInsideAnEvent();
        Assert.True(game.Find(EventFactoryBubbleView.ObjectName).ActiveInHierarchy);

        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        game.Tap("Event Island/Event Available/Enter Button");
        Assert.True(game.Find(CurrentEventFactoryBadgesView.ObjectName).ActiveInHierarchy);
        Assert.Contains("Medieval", game.TextOf(CurrentEventFactoryBadgesView.ObjectName + "/Window/Welcome"), StringComparison.OrdinalIgnoreCase);
        game.Tap(CurrentEventFactoryBadgesView.ObjectName + "/Window/" + CurrentEventFactoryBadgesView.EnterButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.DE3_F0_MedievalEventFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(5);

        var payload = game.Savegame.Loaded!.PayloadSavegame;
        Assert.Equal("10", game.TextOf("District Cash/Amount").Trim());
        // Just entered: the elite badge can still be won for almost a day.
        Assert.Contains("23h 59", game.TextOf(EventFactoryHudTimerView.ObjectName + "/Timer Text"));
        var e = payload.AllEventsSavegame.AllEvents.Single();
        Assert.NotEqual(0, e.EventEnteredTime.ExpirationTime.Value.Ticks);

        var tickets = game.TextOf(EventFactoryLoadStep.EventTicketsViewName + "/Amount");
        payload.GetDistrictSavegame(District.MedievalEventDistrict)!.CurrencySavegame.Amount.Value = 1e6;
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.Tap("Buy Next Workstation/Buttons/Buy Button");
            // A new workstation's product is announced in a panel of its own, closed with a tap.
            game.RunFrames(2);
            if (game.Find("Workstation Unlocked Panel").ActiveInHierarchy) game.Tap("Workstation Unlocked Panel");
        }
        Assert.Equal(3, game.Frames.Production!.Slots.FilledSlots.CurrentValue);

        Assert.True(game.Find(EventFactoryLoadStep.ObjectivePopInName).ActiveInHierarchy);
        Assert.Contains("3", game.TextOf(EventFactoryObjectiveNotificationItemView.ObjectName + "/Objective Title"));
        game.RunFrames(90);
        Assert.NotEqual(tickets, game.TextOf(EventFactoryLoadStep.EventTicketsViewName + "/Amount"));
        Assert.True(e.ReceivedEventTicketsCountSavegame.Count.Value > 0);
    }
}
