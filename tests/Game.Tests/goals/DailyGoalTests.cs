/*
 * Tests the daily-goal rules on in-memory tables and saves, with a fake clock instead of a running
 * game. Table and Save turn short tuples into the importer and savegame objects, and Fixture joins
 * them into a refresh period, one bundle per saved slot and the pool that draws new goals. The
 * refresh controller sets the period's start when it is constructed, and a successful draw copies
 * that start to the slot, so the controller must exist before a draw. Models write through to the
 * savegame wrappers, which lets a test reopen a save by building a second model on the same
 * wrapper.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Goals.Daily;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Events;
using _Scripts.Services.Savegame.Data.Goals;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Microsoft.Extensions.Time.Testing;
using R3;
using static Game.Tests.Goals.GoalFixtures;

namespace Game.Tests.Goals;

/// <summary>The daily goals: the refresh grid, what may be drawn, the draw itself and the saved product goal.</summary>
public sealed class DailyGoalTests
{
    /// <summary>
    /// The kind must be Utc: FakeTimeProvider takes a DateTimeOffset, and converting a DateTime of
    /// another kind would apply the machine's time zone.
    /// </summary>
    private static readonly DateTime FirstStart = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Reads the same fake provider the controllers receive, so both views of time move together.
    /// Local time equals UTC here, which keeps results independent of the machine's zone.
    /// </summary>
    private sealed class Clock(FakeTimeProvider fake) : ITimeService
    {
        public DateTime ClientUtcNow => fake.GetUtcNow().UtcDateTime;
        public DateTime ClientLocalNow => ClientUtcNow;
    }

    /// <summary>
    /// The importer takes goals, requirements and rewards as three tables that share an Id, so each
    /// tuple yields one row in each. The reward is fixed at 5 super gems, as no test here depends
    /// on it.
    /// </summary>
    private static DailyGoalsObjectivesImporter Table(params (int Id, InSessionGoalDifficulty Difficulty, InSessionGoalRequirementType Type, int Level)[] rows) =>
        new(new DailyGoalsEntity { Params = rows.Select(r => new DailyGoalsEntity.Param { Id = r.Id, DifficultyLevel = (int)r.Difficulty, RequirementType = (int)r.Type }).ToList() },
            new DailyGoalsRequirementsEntity { Params = rows.Select(r => new DailyGoalsRequirementsEntity.Param { Id = r.Id, RequiredLevel = r.Level }).ToList() },
            new DailyGoalsRewardsEntity { Params = rows.Select(r => new DailyGoalsRewardsEntity.Param { Id = r.Id, RewardType = (int)RewardProcessorType.SuperGem, RewardAmount = 5 }).ToList() });

    /// <summary>
    /// One difficulty and four different types. Level means something different per type: for
    /// ProduceResource, 600 is a number of seconds, not an amount of cash.
    /// </summary>
    private static readonly DailyGoalsObjectivesImporter Goals = Table(
        (1, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeMarket, 10),
        (2, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeWarehouse, 10),
        (3, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.HireWorker, 2),
        (4, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.ProduceResource, 600));

    /// <summary>
    /// Builds one slot per tuple, in the order given, so Bundles[0] in a test belongs to the first
    /// tuple. The nested data objects are filled in because the wrappers are built on them.
    /// RequiredCash matters to product goals only; 0 stands for one that was never priced.
    /// </summary>
    private static DailyGoalsObjectiveSavegame Save(params (int Id, InSessionGoalDifficulty Difficulty, double RequiredCash)[] slots) => new(new DailyGoalsObjectiveSavegameData
    {
        DailyGoalsRefreshDurationSavegameData = new DurationSavegameData(),
        AllDailyGoalObjectives = slots.Select(s => new DailyGoalObjectiveSavegameData
        {
            InSessionGoalDifficulty = (int)s.Difficulty, Resource = (int)Resource.Steel, District = (int)District.GeneralDistrict,
            ClaimableObjectiveSavegameData = new ClaimableObjectiveSavegameData
            {
                ObjectiveSavegameData = new ObjectiveSavegameData { ObjectiveId = s.Id }, ClaimedOwnershipSavegameData = new OwnershipSavegameData(),
            },
            CurrencySavegameData = new CurrencySavegameData(), RequiredResourceCurrencySavegameData = new CurrencySavegameData { Amount = s.RequiredCash },
            DurationSavegameData = new DurationSavegameData(),
        }).ToList(),
    });

    [Theory]
    [InlineData(0, 0, 24)] // the first start begins the grid
    [InlineData(77, 72, 19)] // 3 days 5 hours later: three periods skipped, 19 hours left
    [InlineData(48, 48, 24)] // exactly on a boundary a new period begins
    public void The_refresh_period_runs_on_a_24_hour_grid_from_its_first_start(int hoursLater, int startsAt, int hoursLeft)
    {
        var fake = new FakeTimeProvider(FirstStart);
        var time = new Clock(fake);
        var saved = new DurationSavegame(new DurationSavegameData());
        var model = new DurationModel(saved, 0, Goals, time);
        var controller = new DurationController(model, time, fake);
        // Constructing the controller is enough to start the period. Disposing it at once ends
        // this first session before the clock moves, so the time that follows passes with the game
        // closed.
        using (new DailyGoalsRefreshController(model, controller, time)) { }
        Assert.Equal(FirstStart, model.StartTime.CurrentValue);

        fake.Advance(TimeSpan.FromHours(hoursLater));
        // A new model on the same saved duration: the start time can only have come through the
        // save.
        var reopened = new DurationModel(saved, 0, Goals, time);
        using var _ = new DailyGoalsRefreshController(reopened, new DurationController(reopened, time, fake), time);
        // In each data row startsAt + 24 equals hoursLater + hoursLeft, as in 72 + 24 = 77 + 19.
        // Keep that balance when adding a row.
        Assert.Equal(FirstStart.AddHours(startsAt), reopened.StartTime.CurrentValue);
        Assert.Equal(TimeSpan.FromHours(hoursLeft), reopened.EndTime.CurrentValue - time.ClientUtcNow);
    }

    [Fact]
    public void A_refresh_period_that_starts_after_now_because_the_clock_went_back_starts_again_now()
    {
        var saved = new DurationSavegame(new DurationSavegameData { StartAtTicks = FirstStart.Ticks });
        // Now lies 1100 days before the saved start. Were that start kept, the period would end
        // only after 1101 days and the goals would not refresh until then.
        var earlier = new FakeTimeProvider(FirstStart.AddDays(-1100));
        var time = new Clock(earlier);
        var model = new DurationModel(saved, 0, Goals, time);
        using var _ = new DailyGoalsRefreshController(model, new DurationController(model, time, earlier), time);
        Assert.Equal(time.ClientUtcNow, model.StartTime.CurrentValue);
        Assert.Equal(TimeSpan.FromHours(24), model.EndTime.CurrentValue - time.ClientUtcNow);
    }

    /// <summary>
    /// The state is stored as an integer in the save, so a tutorial can begin in any state without
    /// being played.
    /// </summary>
    private static TutorialModel Tutorial(TutorialState state) =>
        new(new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)state }), Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true,
            EventFactoryTutorialBehaviour.AlwaysCompleted);

    [Fact]
    public void No_worker_type_is_drawn_before_the_claim_chest_tutorial_and_an_unowned_trophy_makes_unlocking_one_possible()
    {
        InSessionGoalRequirementType[] workerTypes =
        [
            InSessionGoalRequirementType.UseWorkerAbilitiesAtOnce, InSessionGoalRequirementType.HireWorker, InSessionGoalRequirementType.UpgradeSuperWorker,
            InSessionGoalRequirementType.UnlockSuperWorker,
        ];
        var trophy = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
        // The super worker is at the same level in both halves of the test, so the running
        // tutorial is what holds the worker types back here.
        var before = DailyGoalAvailability.GetAvailableRequirementTypes(new DailyGoalAvailabilitySources
        {
            ClaimChestOnceTutorial = Tutorial(TutorialState.TutorialRunning), SuperWorkerLevels = [Level(0)], TrophyOwnerships = [trophy],
            // Unowned trophies are saved at level 1.
            TrophyLevels = [Level(1)],
        });
        Assert.DoesNotContain(before, workerTypes.Contains);
        Assert.Contains(InSessionGoalRequirementType.UnlockTrophy, before);
        // The always available types come first and in their declared order, with conditional ones
        // after them. The 8 is the length of that list and has to change with it.
        Assert.Equal(DailyGoalAvailability.AlwaysAvailable, before.Take(8));

        // Two conditions change before the second call: the trophy is now owned, which removes
        // UnlockTrophy, and the tutorial is over, which admits all four worker types.
        trophy.SetIsPurchased(true);
        var after = DailyGoalAvailability.GetAvailableRequirementTypes(new DailyGoalAvailabilitySources
        {
            ClaimChestOnceTutorial = Tutorial(TutorialState.AfterTutorial), SuperWorkerLevels = [Level(0)], TrophyOwnerships = [trophy],
        });
        Assert.All(workerTypes, t => Assert.Contains(t, after));
        Assert.DoesNotContain(InSessionGoalRequirementType.UnlockTrophy, after);
    }

    private sealed class Fixture
    {
        public FakeTimeProvider Fake { get; } = new(FirstStart);
        public List<DailyGoalObjectiveBundle> Bundles { get; }
        public DailyGoalObjectivePoolController Pool { get; }
        public DurationModel Refresh { get; }

        /// <summary>
        /// Empty sources and a fixed seed are the defaults, so a draw is repeatable and depends on
        /// the table and save a test passes in.
        /// </summary>
        public Fixture(DailyGoalsObjectivesImporter goals, DailyGoalsObjectiveSavegame save, DailyGoalAvailabilitySources? sources = null, int seed = 1)
        {
            var time = new Clock(Fake);
            var d = new CompositeDisposable();
            Refresh = new DurationModel(save.DailyGoalsRefreshDurationSavegame, 0, goals, time);
            // Must run before any draw: it gives Refresh the start time that the pool stamps on a
            // slot.
            new DailyGoalsRefreshController(Refresh, new DurationController(Refresh, time, Fake), time).AddTo(d);
            var factory = new DailyGoalsFactory(goals, new InSessionGoalsConfig());
            Bundles = factory.CreateDailyGoalObjectiveBundles(save, new RecordingFacade(), null, time, Fake, null, d);
            Pool = new DailyGoalObjectivePoolController(Refresh, goals, sources ?? new DailyGoalAvailabilitySources(), null, District.GeneralDistrict, new Random(seed));
        }
    }

    [Fact]
    public void A_draw_never_repeats_the_slots_previous_type_but_two_slots_may_share_one()
    {
        var table = Table((1, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeMarket, 10),
            (2, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeWarehouse, 10),
            (3, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeWarehouse, 20));
        // Both slots hold goal 1, an UpgradeMarket goal, so each draw is left with the two
        // UpgradeWarehouse rows. The second slot gets that type although the first has just taken
        // it. The seed can only decide between rows 2 and 3, so the type asserted below does not
        // depend on it.
        var f = new Fixture(table, Save((1, InSessionGoalDifficulty.Easy, 0), (1, InSessionGoalDifficulty.Easy, 0)));
        foreach (var slot in f.Bundles)
        {
            Assert.True(f.Pool.SelectNewDailyGoalObjective(slot));
            Assert.Equal(InSessionGoalRequirementType.UpgradeWarehouse, slot.DailyGoalObjectiveModel.InSessionGoalRequirementType.CurrentValue);
            // The slot takes over the start of the shared refresh period, so a goal drawn late in
            // the period still ends with it.
            Assert.Equal(f.Refresh.StartTime.CurrentValue, slot.DurationMcBundle.Model.StartTime.CurrentValue);
        }
    }

    [Fact]
    public void A_draw_without_a_candidate_or_a_product_to_price_keeps_the_old_goal_untouched()
    {
        var f = new Fixture(Table((1, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.UpgradeMarket, 10),
            (4, InSessionGoalDifficulty.Easy, InSessionGoalRequirementType.ProduceResource, 600)), Save((1, InSessionGoalDifficulty.Easy, 0)));
        var slot = f.Bundles[0];
        // Claimed and a progress of 10 differ from a fresh slot's values, so a draw that reset the
        // slot before failing would show up in the assertions below.
        slot.ObjectiveClaimableModel.SetIsClaimed(true);
        slot.ObjectiveProgressionModel.SetCurrentProgression(10);
        // The only other type is a product goal, and nothing prices it here.
        Assert.False(f.Pool.SelectNewDailyGoalObjective(slot));
        Assert.Equal(1, slot.DailyGoalObjectiveModel.ObjectiveId);
        Assert.True(slot.ObjectiveClaimableModel.IsClaimed.CurrentValue);
        Assert.Equal(10, slot.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
    }

    [Theory]
    [InlineData(0, false)] // never priced: not completed at once
    [InlineData(900, true)] // the saved 900 is used again, not recomputed
    public void A_saved_product_goal_restores_its_required_cash_whenever_its_slot_is_built(double savedCash, bool completedAt900)
    {
        var f = new Fixture(Goals, Save((4, InSessionGoalDifficulty.Easy, savedCash)));
        var slot = f.Bundles[0];
        // Progress starts at 0, so a required cash of 0 taken literally would be met at once. An
        // unpriced goal must stay incomplete instead.
        Assert.False(slot.DailyGoalObjectiveModel.IsCompleted.CurrentValue);
        // With 900 saved, this progress just meets the requirement. With 0 saved it must not,
        // although 900 exceeds the table's 600, because that number is never the cash target.
        slot.ObjectiveProgressionModel.SetCurrentProgression(900);
        Assert.Equal(completedAt900, slot.DailyGoalObjectiveModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_product_goal_requires_the_cash_its_workstation_earns_in_its_seconds() =>
        Assert.Equal(900, ProducedResourceRequirementCalculationController.Calculate(30.0 / 60, 600, 2, 1.5), 6);
}
