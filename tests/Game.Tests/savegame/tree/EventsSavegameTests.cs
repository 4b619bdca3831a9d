/*
 * Checks how the event, event season and tutorial wrappers read and change the savegame data
 * objects they are built on. Small builders fill a whole data tree through TreeFiller, then
 * overwrite the ids, dates and flags that a case depends on. The tests wrap that data, call
 * lookups or changes on the wrapper, and compare its answers with the expected ones, often along
 * with the data or its JSON. Lookups that depend on time receive it as an argument, so results
 * don't vary with the machine clock.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Json.Schemas;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Tutorials;

namespace Game.Tests.Savegame.Tree;

public class EventsSavegameTests
{
    /// <summary>
    /// Fixed reference time; cases are offsets from it, so boundary checks can be exact to one
    /// tick.
    /// </summary>
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0);

    /// <summary>
    /// The filled tree supplies the nested time nodes, which are dereferenced here without a null
    /// check.
    /// </summary>
    private static EventSavegameData Event(int id, DateTime start, DateTime end, bool cheat = false)
    {
        var data = TreeFiller.Filled<EventSavegameData>();
        data.EventID = id;
        data.StartTime!.ExpirationTimeInTicks = start.Ticks;
        data.EndTime!.ExpirationTimeInTicks = end.Ticks;
        data.IsCheatModified = cheat;
        return data;
    }

    private static AllEventsSavegame Events(params EventSavegameData[] events) =>
        new(new AllEventsSavegameData { AllEvents = events.ToList() });

    /// <summary>
    /// Cases in order: the later end wins (two days ahead beats one); on equal ends the
    /// cheat-modified event wins, though stored second; on equal ends without a cheat the first
    /// stored wins; an event ending exactly at Now, one long over, and an empty list give null.
    /// </summary>
    public static TheoryData<EventSavegameData[], int?> CurrentEventCases => new()
    {
        { [Event(1, Now.AddDays(-3), Now.AddDays(2)), Event(2, Now.AddDays(-1), Now.AddDays(1))], 1 },
        { [Event(1, Now.AddDays(-3), Now.AddDays(1)), Event(2, Now.AddDays(-1), Now.AddDays(1), cheat: true)], 2 },
        { [Event(1, Now.AddDays(-3), Now.AddDays(1)), Event(2, Now.AddDays(-1), Now.AddDays(1))], 1 },
        { [Event(1, Now.AddDays(-3), Now)], null },
        { [Event(1, Now.AddDays(-30), Now.AddDays(-20))], null },
        { [], null },
    };

    [Theory]
    [MemberData(nameof(CurrentEventCases))]
    public void TheCurrentEventEndsLastPrefersCheatsAndThenTheFirstStored(EventSavegameData[] events, int? expectedId)
    {
        Assert.Equal(expectedId, Events(events).GetCurrentEventSavegame(Now)?.EventId.Value);
    }

    [Fact]
    public void AnEventEndingExactlyNowIsNeitherRunningNorFinished()
    {
        // Both bounds are strict: at its end tick the event has stopped running but doesn't yet
        // count as finished. One tick earlier it runs, one tick later it is finished.
        var events = Events(Event(1, Now.AddDays(-2), Now));
        Assert.Null(events.GetLastFinishedEvent(Now));
        Assert.False(events.HasRunningEventFactory(Now));
        Assert.True(events.HasRunningEventFactory(Now.AddTicks(-1)));
        Assert.NotNull(events.GetLastFinishedEvent(Now.AddTicks(1)));
    }

    [Fact]
    public void TheLastStoredEventIsCurrentEvenWhenItEndedLongAgo()
    {
        // GetCurrentEvent goes by storage position and ignores dates, so it returns event 2 forty
        // days after its end. GetCurrentEventSavegame takes the time and finds nothing running.
        var events = Events(Event(1, Now.AddDays(-90), Now.AddDays(-80)), Event(2, Now.AddDays(-50), Now.AddDays(-40)));
        Assert.Equal(2, events.GetCurrentEvent()!.EventId.Value);
        Assert.Equal(2, events.GetLastFinishedEvent(Now)!.EventId.Value);
        Assert.Null(events.GetCurrentEventSavegame(Now));
        Assert.Null(Events().GetCurrentEvent());
    }

    [Fact]
    public void EventsAreAppendedAndClearedInBothSequences()
    {
        var data = new AllEventsSavegameData { AllEvents = new List<EventSavegameData>() };
        var events = new AllEventsSavegame(data);

        var added = events.AddNewEventFactory(Event(7, Now, Now.AddDays(1)));
        Assert.Same(added, Assert.Single(events.AllEvents));
        Assert.Single(data.AllEvents);
        // The null is refused before the data list is touched, so the count stays at one.
        Assert.Throws<ArgumentNullException>(() => events.AddNewEventFactory(null!));
        Assert.Single(data.AllEvents);

        events.ClearAllEvents();
        Assert.Empty(events.AllEvents);
        Assert.Equal("{\"AllEvents\":[]}", SavegameJson.Serialize(EventsJsonSchemas.AllEvents, data));
    }

    [Fact]
    public void AnEventKeepsItsIdAndMeasuresItsCompletionTime()
    {
        var data = Event(5, Now, Now.AddDays(1));
        data.EventEnteredTime!.ExpirationTimeInTicks = Now.Ticks;
        data.EventCompletedTime!.ExpirationTimeInTicks = Now.AddHours(5).Ticks;
        var savegame = new EventSavegame(data);

        // An id set on the wrapper shows in ToString but isn't written back: the data keeps 5.
        savegame.EventId.Value = 99;
        Assert.Equal(5, data.EventID);
        Assert.Equal(TimeSpan.FromHours(5), savegame.GetEventCompletionTime());

        // A default DateTime has zero ticks, so completed minus entered turns negative and isn't
        // clamped to zero.
        savegame.EventCompletedTime.ExpirationTime.Value = default;
        Assert.True(savegame.GetEventCompletionTime() < TimeSpan.Zero);
        Assert.StartsWith("Id: 99, Theme: ", savegame.ToString());
        Assert.EndsWith("HasSeenEventEndScreen: True", savegame.ToString());
    }

    private static EventSeasonSavegameData Season(int id, DateTime start, DateTime end)
    {
        var data = TreeFiller.Filled<EventSeasonSavegameData>();
        data.Id = id;
        data.StartTime!.TimeInTicks = start.Ticks;
        data.EndTime!.TimeInTicks = end.Ticks;
        return data;
    }

    [Fact]
    public void SeasonLookupsGiveTheEarliestFinishedAndTheLatestStarted()
    {
        var data = new AllEventSeasonsSavegameData
        {
            EventSeasonSavegames =
            [
                Season(1, Now.AddDays(-60), Now.AddDays(-40)),
                Season(2, Now.AddDays(-30), Now.AddDays(-10)),
                Season(3, Now.AddDays(-5), Now.AddDays(10)),
                Season(4, Now.AddDays(-5), Now.AddDays(20)),
            ],
            AllEventSeasonTutorialsSavegameData = TreeFiller.Filled<AllEventSeasonTutorialsSavegameData>(),
        };
        var seasons = new AllEventSeasonsSavegame(data);

        // Seasons 1 and 2 are both over; the one that ended first is returned, 40 days ago rather
        // than 10.
        Assert.Equal(1, seasons.GetLastFinishedEventSeasonSavegame(Now)!.EventSeasonId.Value);
        // Seasons 3 and 4 share the latest start, and the first stored wins the tie. No time is
        // passed, so a season still in the future can win too, as season 5 does below.
        Assert.Equal(3, seasons.GetLatestEventSeasonSavegame()!.EventSeasonId.Value);

        var added = seasons.AddEventSeasonSavegame(Season(5, Now.AddDays(1), Now.AddDays(30)));
        Assert.Same(added, seasons.GetLatestEventSeasonSavegame());
        Assert.Equal(5, data.EventSeasonSavegames.Count);
    }

    [Fact]
    public void TutorialResetsWriteTheirStatesThrough()
    {
        var season = TreeFiller.Filled<AllEventSeasonTutorialsSavegameData>();
        season.EnterEventSeasonTutorialSavegameData!.TutorialState = 3;
        new AllEventSeasonTutorialsSavegame(season).ResetAll();
        Assert.Equal(1, season.EnterEventSeasonTutorialSavegameData.TutorialState);

        var all = new AllTutorialsSavegameData();
        foreach (var field in RecordFields.Of(typeof(AllTutorialsSavegameData)))
        {
            // SetValue would throw if a field had another type, so this loop also requires the
            // record to hold nothing but tutorial nodes.
            field.SetValue(all, new TutorialSavegameData { TutorialState = 1 });
        }

        all.UpgradeTrophyTutorialSavegamData!.TutorialState = 3;
        var tutorials = new AllTutorialsSavegame(all);
        // State 3 reads as AfterTutorial, and wrapping leaves the 3 in the data. The JSON key
        // matches the field name letter for letter.
        Assert.Equal(TutorialState.AfterTutorial, tutorials.UpgradeTrophyTutorialSavegame.TutorialState.Value);
        Assert.Contains("\"UpgradeTrophyTutorialSavegamData\":{\"TutorialState\":3}", SavegameJson.Serialize(TutorialsJsonSchemas.AllTutorials, all));
    }
}
