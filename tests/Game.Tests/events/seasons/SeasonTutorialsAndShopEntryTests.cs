/*
 * Runs the season tutorials, the shop entry's availability and the season points currency against
 * a fixture with a clock the tests move by hand. A selector model tells the controllers which
 * season is current; it reacts to the clock and to EventSeasonDataUpdatedEvent on the fake bus.
 * Tests set up seasons and starting states first, then create the selector and the controller
 * under test, and then change one input at a time. Models and controllers are mostly collected in
 * a CompositeDisposable, which ends their subscriptions after the test.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Events.Seasons;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Tutorials;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Online;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Events.Seasons;

/// <summary>The enter-season tutorial's start and arrow, its completion in the season scene, and when the pass's shop entry is offered.</summary>
public sealed class SeasonTutorialsAndShopEntryTests : IDisposable
{
    private readonly CompositeDisposable _d = new();
    private readonly SeasonFixture _f = new();
    private readonly SavegameKit.FakeEventBus _bus = new();

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Builds the selector through the real state factory, on the fixture's clock and the fake bus.
    /// The controller is held in _d along with the model, so the selector keeps following time and
    /// events until the test is disposed.
    /// </summary>
    private EventSeasonSelectorModel Selector()
    {
        var b = new EventSeasonStateFactory(_bus, _f.Time, _f.Clock).CreateEventSeasonSelectorMcBundle(_f.All);
        _d.Add(b.Controller);
        _d.Add(b.Model);
        return b.Model;
    }

    /// <summary>
    /// The state goes in through the savegame data as an integer, so the model starts as if that
    /// progress had been loaded.
    /// </summary>
    private TutorialModel Model(TutorialState state, Factory factory = Factory.D1_F0_IronOreFactory) =>
        new TutorialModel(new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)state }), factory, TutorialFactory.DefaultMinFactory, true,
            EventFactoryTutorialBehaviour.NoOverrides).AddTo(_d);

    /// <summary>
    /// The defaults describe a player in the game scene who has finished the other two tutorials
    /// and not begun this one, so a test names just what differs. The controller is made last and
    /// therefore meets the models already in their given states.
    /// </summary>
    private (TutorialModel Enter, TutorialModel Unlock, TutorialModel EnterEventFactory) EnterTutorial(EventSeasonSelectorModel selector, TutorialState unlock = TutorialState.AfterTutorial,
        TutorialState enterEventFactory = TutorialState.AfterTutorial, Scenes scene = Scenes.Game, TutorialState enter = TutorialState.BeforeTutorial)
    {
        var (e, u, f) = (Model(enter), Model(unlock), Model(enterEventFactory));
        new EnterEventSeasonTutorialController(e, _bus, u, f, selector, scene).AddTo(_d);
        return (e, u, f);
    }

    [Fact]
    public void The_enter_season_tutorial_starts_only_once_a_season_runs_and_the_feature_is_unlocked()
    {
        // Season 79 starts in one hour, so it is known but not yet running when the selector is
        // made.
        _f.Add(79, _f.Now.AddHours(1), _f.Now.AddDays(24));
        var selector = Selector();
        var (enter, unlock, _) = EnterTutorial(selector, unlock: TutorialState.BeforeTutorial);
        Assert.Equal(TutorialState.BeforeTutorial, enter.CurrentState.CurrentValue);

        // Scheduled: the unlock alone does not start it.
        unlock.SetCurrentState(TutorialState.AfterTutorial);
        Assert.Equal(TutorialState.BeforeTutorial, enter.CurrentState.CurrentValue);

        // Lands exactly on the start time, which already counts as running. The tutorial starts
        // from the clock alone, with no further call on it.
        _f.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(selector.IsEventSeasonRunning);
        Assert.Equal((TutorialState.TutorialRunning, true), (enter.CurrentState.CurrentValue, enter.IsUserActionExpected.CurrentValue));
    }

    [Fact]
    public void The_enter_season_arrow_gives_way_while_the_enter_event_factory_tutorial_runs()
    {
        _f.AddRunning();
        // The season tutorial still starts while the other one runs; just its expected user
        // action, the arrow, is held back.
        var (enter, _, enterEventFactory) = EnterTutorial(Selector(), enterEventFactory: TutorialState.TutorialRunning);
        Assert.Equal((TutorialState.TutorialRunning, false), (enter.CurrentState.CurrentValue, enter.IsUserActionExpected.CurrentValue));

        enterEventFactory.SetCurrentState(TutorialState.AfterTutorial);
        Assert.True(enter.IsUserActionExpected.CurrentValue);
    }

    [Fact]
    public void A_finished_enter_season_tutorial_is_not_started_again_by_the_running_season()
    {
        _f.AddRunning();
        // The running season would start this tutorial from BeforeTutorial, so staying at
        // AfterTutorial shows that finished progress is respected.
        var (enter, _, _) = EnterTutorial(Selector(), enter: TutorialState.AfterTutorial);
        Assert.Equal(TutorialState.AfterTutorial, enter.CurrentState.CurrentValue);
    }

    [Theory]
    [InlineData(TutorialState.BeforeTutorial)]
    [InlineData(TutorialState.TutorialRunning)]
    [InlineData(TutorialState.AfterTutorial)]
    public void Entering_the_season_scene_finishes_the_enter_season_tutorial_from_any_state(TutorialState before)
    {
        // Two routes must finish the tutorial: the controller made for the season scene, and below
        // it the ordinary controller when it is created with that scene.
        var scene = Model(before);
        new EnterEventSeasonSceneTutorialController(scene, _bus).AddTo(_d);
        Assert.Equal(TutorialState.AfterTutorial, scene.CurrentState.CurrentValue);

        // No season has been added to the fixture here, so finishing does not depend on one
        // running.
        var inScene = EnterTutorial(Selector(), scene: Scenes.EventSeason, enter: before).Enter;
        Assert.Equal(TutorialState.AfterTutorial, inScene.CurrentState.CurrentValue);
    }

    /// <summary>
    /// The labels are compared as strings in the test, and one that matches no branch gets the
    /// situation of the first row. Each further row breaks one condition of that offer, so a
    /// mistyped label among them would produce an offer and fail its case.
    /// </summary>
    public static TheoryData<string, bool> ShopEntryCases => new()
    {
        { "running, online, not owned, feature unlocked", true },
        { "no season", false },
        { "scheduled", false },
        { "ended", false },
        { "pass owned", false },
        { "offline", false },
        { "feature tutorial running", false },
        { "feature tutorial not started", false },
    };

    [Theory]
    [MemberData(nameof(ShopEntryCases))]
    public void The_shop_entry_is_offered_only_while_a_season_runs_whose_pass_is_not_owned(string situation, bool offered)
    {
        // Dates place the season before, after or around the present; situations about ownership,
        // connection or the feature tutorial fall through to a running season, so that the season
        // is not what blocks the offer.
        if (situation == "scheduled") _f.Add(79, _f.Now.AddHours(1), _f.Now.AddDays(24));
        else if (situation == "ended") _f.Add(77, _f.Now.AddDays(-25), _f.Now.AddDays(-1));
        else if (situation != "no season") _f.AddRunning();
        var owned = new InMemoryOwnershipModel().AddTo(_d);
        if (situation == "pass owned") owned.SetIsPurchased(true);
        // The discard arm leaves the feature tutorial finished, which is the state the offer
        // requires.
        var feature = Model(situation switch
        {
            "feature tutorial running" => TutorialState.TutorialRunning,
            "feature tutorial not started" => TutorialState.BeforeTutorial,
            _ => TutorialState.AfterTutorial,
        });
        var availability = new IapPackageAvailabilityModel().AddTo(_d);
        new SeasonPassIapPackageAvailabilityController(availability, Selector(), owned, feature, new FakeConnectivity(situation != "offline")).AddTo(_d);
        Assert.Equal(offered, availability.IsAvailable.CurrentValue);
    }

    [Fact]
    public void The_shop_entry_follows_the_pass_the_connection_and_the_season_end_as_they_change()
    {
        // The season ends in two hours, so the clock step at the end of the test can close it.
        _f.Add(78, _f.Now.AddDays(-1), _f.Now.AddHours(2));
        var owned = new InMemoryOwnershipModel().AddTo(_d);
        var online = new FakeConnectivity();
        var availability = new IapPackageAvailabilityModel().AddTo(_d);
        // The controller is created once; the assertions after this point depend on it reacting to
        // its inputs, not on a new evaluation.
        new SeasonPassIapPackageAvailabilityController(availability, Selector(), owned, Model(TutorialState.AfterTutorial), online).AddTo(_d);
        Assert.True(availability.IsAvailable.CurrentValue);

        online.Connected.Value = false;
        Assert.False(availability.IsAvailable.CurrentValue);
        online.Connected.Value = true;
        Assert.True(availability.IsAvailable.CurrentValue);
        // Advancing to the exact end time is enough to withdraw the entry, so the end does not
        // belong to the running period, while the start does.
        _f.Clock.Advance(TimeSpan.FromHours(2));
        Assert.False(availability.IsAvailable.CurrentValue);
    }
}

/// <summary>Season points earned in a scene: stored in the current season's save game, held until one is current.</summary>
public sealed class CurrentSeasonPointsTests : IDisposable
{
    private readonly CompositeDisposable _d = new();
    private readonly SeasonFixture _f = new();
    private readonly ListLogger _log = new();
    private readonly SavegameKit.FakeEventBus _bus = new();

    public void Dispose() => _d.Dispose();

    private EventSeasonSelectorModel Selector()
    {
        var b = new EventSeasonStateFactory(_bus, _f.Time, _f.Clock).CreateEventSeasonSelectorMcBundle(_f.All);
        _d.Add(b.Controller);
        _d.Add(b.Model);
        return b.Model;
    }

    [Fact]
    public void Points_earned_while_a_season_runs_are_stored_in_its_save_game_at_once()
    {
        var season = _f.AddRunning();
        season.SeasonPointsCurrencySavegame.Amount.Value = 2500;
        // The model takes over the 2500 already saved, so adding 500 gives 3000 in both the model
        // and the savegame.
        var model = new CurrentSeasonPointCurrencyModel(Selector(), _log).AddTo(_d);
        Assert.Equal(2500, model.Amount.CurrentValue);
        model.AddAmount(500);
        Assert.Equal((3000d, 3000d), (season.SeasonPointsCurrencySavegame.Amount.Value, model.Amount.CurrentValue));
    }

    [Fact]
    public void Points_earned_while_no_season_is_current_go_into_the_next_season_that_becomes_current()
    {
        // Read literally, a scene built without a season save game keeps its points in memory only, and they are lost.
        var model = new CurrentSeasonPointCurrencyModel(Selector(), _log).AddTo(_d);
        // Stored is the savegame currency the model writes to; while it is null, earned points
        // exist in the model alone.
        Assert.Null(model.Stored);
        model.AddAmount(300);
        Assert.Equal(300, model.Amount.CurrentValue);

        // The season service stores the new season and announces it.
        var season = _f.AddRunning();
        // Adding the season to the fixture announces nothing by itself. The event makes the
        // selector look again, after which the model binds to the new savegame and moves the held
        // 300 into it.
        _bus.Publish(new EventSeasonDataUpdatedEvent());
        Assert.Same(season.SeasonPointsCurrencySavegame, model.Stored);
        Assert.Equal((300d, 300d), (season.SeasonPointsCurrencySavegame.Amount.Value, model.Amount.CurrentValue));
        // Once bound, points go straight through: 300 + 50 = 350, so the held amount is not added
        // a second time.
        model.AddAmount(50);
        Assert.Equal(350, season.SeasonPointsCurrencySavegame.Amount.Value);
    }

    [Fact]
    public void Points_still_held_when_the_scene_ends_are_logged_as_dropped()
    {
        // This model is not put into _d because disposing it is the step under test: that is when
        // the 40 unstored points are reported.
        var model = new CurrentSeasonPointCurrencyModel(Selector(), _log);
        model.AddAmount(40);
        model.Dispose();
        Assert.Contains(_log.Lines, l => l.Text.Contains("40 season points", StringComparison.Ordinal));
    }
}
