/*
 * Checks the season calendar and the service that stores its answer in the save. The first test
 * asks the calculation directly with fixed moments; the others build a ServiceRig, in which the
 * backend service computes the season from a fake clock and EventSeasonService writes it to the
 * savegame. Setup and scene changes on the bus are the triggers for asking, and the Auth fake
 * decides whether the player counts as signed in.
 */
using _Scripts.Core.Events.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Services.Online.SignIn;
using Game.Tests.Online;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Events.Seasons;

public sealed class EventSeasonCalendarTests
{
    /// <summary>
    /// Start and end are seconds from the given moment, negative once past, and in each row they
    /// lie 2,073,600 seconds (24 days) apart. A season is announced 97,200 seconds (27 hours)
    /// before it starts: at 13:59:59 on 1 January season 63 is still the answer with 97,201 seconds
    /// left, and a second later season 64 takes over, due to start just as 63 ends.
    /// </summary>
    [Theory]
    [InlineData("2024-09-27T14:00:00", 60, EventSeasonTheme.Winter, 97_200, 2_170_800)]
    [InlineData("2025-01-01T12:00:00", 63, EventSeasonTheme.Easter, -1_969_200, 104_400)]
    [InlineData("2025-01-01T13:59:59", 63, EventSeasonTheme.Easter, -1_976_399, 97_201)]
    [InlineData("2025-01-01T14:00:00", 64, EventSeasonTheme.Billionaire, 97_200, 2_170_800)]
    [InlineData("2025-01-02T17:00:00", 64, EventSeasonTheme.Billionaire, 0, 2_073_600)]
    [InlineData("2025-12-18T07:00:00", 78, EventSeasonTheme.Sport, -1_173_600, 900_000)]
    [InlineData("2025-07-12T14:00:00", 72, EventSeasonTheme.Winter, 97_200, 2_170_800)]
    public void The_calendar_names_the_season_of_each_moment(string utc, int id, EventSeasonTheme theme, double toStart, double toEnd)
    {
        // Parsing a text without an offset gives an unspecified kind; SpecifyKind marks it as UTC
        // without moving the hour.
        var answer = EventSeasonBackendConnection.CalculateActiveSeason(DateTime.SpecifyKind(DateTime.Parse(utc, System.Globalization.CultureInfo.InvariantCulture), DateTimeKind.Utc))!;
        Assert.Equal((id, (int)theme, toStart, toEnd), (answer.Id, answer.Theme, answer.SecondsToStart, answer.SecondsToEnd));
    }

    /// <summary>
    /// The second moment is one second before the first row above, where season 60 is announced, so
    /// the pair pins the edge.
    /// </summary>
    [Theory]
    [InlineData("2023-06-01T12:00:00")]
    [InlineData("2024-09-27T13:59:59")]
    public void Before_the_first_announcement_there_is_no_season_and_nothing_is_stored(string utc)
    {
        // The added Z makes the text parse as UTC; without it the machine's own time zone would
        // shift the moment.
        var clock = new FakeTimeProvider(DateTimeOffset.Parse(utc + "Z", System.Globalization.CultureInfo.InvariantCulture));
        var s = new ServiceRig(clock);
        s.Backend.RequestEventSeasonData();
        Assert.Null(s.Backend.ReceivedEventSeasonData.CurrentValue);
        Assert.Empty(s.Fixture.All.EventSeasonSavegames);
    }

    [Fact]
    public void A_signed_in_player_gets_the_season_once_its_data_is_written_and_each_trigger_asks_once_however_many_loads_ran()
    {
        var s = new ServiceRig(new FakeTimeProvider(new DateTimeOffset(2025, 12, 18, 7, 0, 0, TimeSpan.Zero)));
        s.Fixture.All.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        // Several loads in one session call Setup again. The repeats must neither add a second
        // entry nor stack up subscriptions, which the single update counted below would reveal.
        s.Service.Setup(s.Fixture.All);
        s.Service.Setup(s.Fixture.All);
        s.Service.Setup(s.Fixture.All);

        var entry = Assert.Single(s.Fixture.All.EventSeasonSavegames);
        Assert.Equal((78, EventSeasonTheme.Sport), (entry.EventSeasonId.Value, entry.EventSeasonTheme.Value));
        // 900,000 seconds after 07:00 on 18 December, which is 10 days and 10 hours.
        Assert.Equal(new DateTime(2025, 12, 28, 17, 0, 0, DateTimeKind.Utc), entry.EventSeasonEndTime.DateTime.CurrentValue);
        // Adding a new season's entry puts the enter-season tutorial back to its start, although
        // it was finished before Setup.
        Assert.Equal(TutorialState.BeforeTutorial, s.Fixture.All.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value);

        s.Fixture.All.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var updates = 0;
        // Subscribed only after the Setup calls, so that the count holds just the updates caused
        // by the scene change.
        using var _ = s.Bus.Receive<EventSeasonDataUpdatedEvent>().Subscribe(_ => updates++);
        s.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.Equal(1, updates);
        Assert.Single(s.Fixture.All.EventSeasonSavegames);
        // Updating the existing entry leaves the enter-season tutorial alone.
        Assert.Equal(TutorialState.AfterTutorial, s.Fixture.All.AllEventSeasonTutorialsSavegame.EnterEventSeasonTutorialSavegame.TutorialState.Value);
    }

    [Fact]
    public void Nothing_is_asked_while_signed_out_and_a_running_cheated_season_blocks_every_update()
    {
        var s = new ServiceRig(new FakeTimeProvider(new DateTimeOffset(2025, 12, 18, 7, 0, 0, TimeSpan.Zero)), signedIn: false);
        s.Service.Setup(s.Fixture.All);
        s.Bus.Publish(new ActiveSceneChangedEvent(Scenes.MapScene));
        Assert.Empty(s.Fixture.All.EventSeasonSavegames);

        // A season that started yesterday and ends tomorrow, so it is running at the fixture's
        // present time.
        var cheat = s.Fixture.Add(5, s.Fixture.Now.AddDays(-1), s.Fixture.Now.AddDays(1));
        cheat.IsCheatModified.Value = true;
        // The backend is asked directly, because the service does not ask while signed out. The
        // log line shows that the answer arrived and was turned down, so the single entry is not
        // merely the result of silence.
        s.Backend.RequestEventSeasonData();
        Assert.Single(s.Fixture.All.EventSeasonSavegames);
        Assert.Contains(s.Log.Lines, l => l.Text == "Savegame contains running, cheated Season, skipping update");
    }

    private sealed class ServiceRig
    {
        /// <summary>
        /// The given clock only supplies the starting instant; the services read the fixture's
        /// clock. Log and Bus are set by their initializers before this body runs, and Backend must
        /// be built before the Service that takes it. The savegame factory receives ticks, which
        /// are turned back into UTC dates.
        /// </summary>
        public ServiceRig(FakeTimeProvider clock, bool signedIn = true)
        {
            Fixture = new SeasonFixture(clock.GetUtcNow());
            Backend = new EventSeasonBackendService(new EventSeasonBackendConnection(Fixture.Clock), Fixture.Clock, Log);
            var savegames = new EventSeasonSavegameService((id, theme, start, end, cheat) => SeasonFixture.Entry(id, new DateTime(start, DateTimeKind.Utc), new DateTime(end, DateTimeKind.Utc)), Fixture.Time);
            Service = new EventSeasonService(Backend, new Auth(signedIn), new SavegameKit.FakeDispatcher(), Bus, savegames, Log);
        }

        public SeasonFixture Fixture { get; }
        public ListLogger Log { get; } = new();
        public SavegameKit.FakeEventBus Bus { get; } = new();
        public EventSeasonBackendService Backend { get; }
        public EventSeasonService Service { get; }
    }

    /// <summary>
    /// A sign-in state fixed for the whole test: the status stream gives its one value and
    /// completes, and the device sign-in flow completes without a result.
    /// </summary>
    private sealed class Auth(bool signedIn) : IBackendAuthService
    {
        public bool IsAuthenticated => signedIn;
        public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("");
        public Observable<BackendAuthState> AuthenticationStatus => Observable.Return(CurrentStatus);
        public BackendAuthState CurrentStatus => signedIn ? BackendAuthState.DeviceId : BackendAuthState.None;
        public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Empty<Unit>();
    }
}
