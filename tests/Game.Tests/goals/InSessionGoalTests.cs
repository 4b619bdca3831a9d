/*
 * Checks the claim controller, the Vantor chain and the display arithmetic with small in-memory
 * doubles in place of the currency, log and tutorial. Claim tests pass one Claimable as both
 * objective and claim state, then read what the facade and Cash recorded. Chain tests build the
 * real selection and bundles through Chain, push progress in by hand and call Step on the returned
 * frames when the selection should move on. Progress must be set before TryClaim, because
 * completion is what permits a claim. The last tests cover shown counts, the daily bar and the
 * pop-in's dependence on the tutorial state.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.InSession;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Goals;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;
using static Game.Tests.Goals.GoalFixtures;

namespace Game.Tests.Goals;

/// <summary>Claiming a goal, the Vantor chain's current goal and completion, and how a goal's progress is shown.</summary>
public sealed class InSessionGoalTests
{
    /// <summary>
    /// Completed and claimed are set independently, so a test can start from any combination
    /// without a tracker or a savegame. The claim controller takes the two interfaces separately
    /// and gets this one object for both.
    /// </summary>
    private sealed class Claimable(bool completed, bool claimed) : IObjectiveModel, IClaimableModel
    {
        private readonly ReactiveProperty<bool> _completed = new(completed);
        private readonly ReactiveProperty<bool> _claimed = new(claimed);
        public int ObjectiveId => 1;
        public ReadOnlyReactiveProperty<bool> IsCompleted => _completed;
        public void SetIsCompleted(bool isCompleted) => _completed.Value = isCompleted;
        public IReadOnlyList<IRewardItemModel> RewardItems { get; init; } = [];
        public ReadOnlyReactiveProperty<bool> IsClaimed => _claimed;
        public void SetIsClaimed(bool value) => _claimed.Value = value;
    }

    /// <summary>
    /// Earn only records the call and leaves the CashModel's amount as it was, so tests assert on
    /// Earned and not on a balance. Spending is refused whatever the amount.
    /// </summary>
    private sealed class Cash() : AbstractCurrencyController(new CashModel(new CurrencySavegame(new CurrencySavegameData()), District.GeneralDistrict))
    {
        public List<(double Amount, CurrencyGainLocation Where)> Earned { get; } = new();
        public override void Earn(double amount, CurrencyGainLocation gainLocation) => Earned.Add((amount, gainLocation));
        public override bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
    }

    private sealed class RecordingLog : ILogger
    {
        public List<string> Errors { get; } = new();
        /// <summary>
        /// Messages below Error are dropped, so the Errors count is not disturbed by information or
        /// warnings. LogEnabled answers true so that a caller asking first still gets here.
        /// </summary>
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null) { if (level >= _Scripts.Core.Services.Logging.LogLevel.Error) Errors.Add(message); }
        public bool LogEnabled(LogLevel level) => true;
        public LogLevel LogLevel { get; set; }
    }

    [Theory]
    [InlineData(false, false, false)] // not completed
    [InlineData(true, true, false)] // claimed before
    [InlineData(true, false, true)]
    public void A_goal_is_claimed_only_when_completed_and_not_claimed_yet(bool completed, bool claimed, bool expected)
    {
        var goal = new Claimable(completed, claimed) { RewardItems = [new RewardItemModel(RewardProcessorType.SuperGem, 0, 5)] };
        var facade = new RecordingFacade();
        var claim = new InSessionGoalObjectiveClaimableController(goal, goal, facade, new Cash());
        Assert.Equal(expected, claim.TryClaim());
        Assert.Equal(expected ? 1 : 0, facade.Granted.Count);
        // The claimed flag also holds in the second case, where it was set beforehand although
        // this claim was refused.
        Assert.Equal(expected || claimed, goal.IsClaimed.CurrentValue);
        // A second attempt fails in every case, including right after a success, and the grant
        // count must not grow; this is what keeps a double tap from paying twice.
        Assert.False(claim.TryClaim());
        Assert.Equal(expected ? 1 : 0, facade.Granted.Count);
    }

    [Fact]
    public void Instant_cash_is_earned_untracked_every_other_reward_goes_through_the_facade_and_a_failing_one_is_logged_while_the_rest_are_paid()
    {
        // The failing chest comes first on purpose: cash and super gems can only be paid if the
        // controller carries on after a failure.
        var goal = new Claimable(true, false)
        {
            RewardItems = [new RewardItemModel(RewardProcessorType.Chest, 1, 1), new RewardItemModel(RewardProcessorType.InstantCash, 0, 500), new RewardItemModel(RewardProcessorType.SuperGem, 0, 5)],
        };
        var facade = new RecordingFacade { Fails = i => i.Type == RewardProcessorType.Chest };
        var cash = new Cash();
        var log = new RecordingLog();
        var seenClaimedDuringGrant = false;
        cash.Earned.Clear();
        var claim = new InSessionGoalObjectiveClaimableController(goal, goal, facade, cash, log);
        // Replaces the predicate above with one that also notes the claimed flag at the moment of
        // each facade grant. The |= keeps an early true from being overwritten by a later reward.
        // Instant cash bypasses the facade, so it is not observed here.
        facade.Fails = i => { seenClaimedDuringGrant |= goal.IsClaimed.CurrentValue; return i.Type == RewardProcessorType.Chest; };

        // The claim succeeds although one reward failed, and the goal ends up claimed. The failed
        // chest therefore leaves an error in the log and is not offered again.
        Assert.True(claim.TryClaim());
        Assert.Equal([(500.0, CurrencyGainLocation.UnTracked)], cash.Earned);
        Assert.Equal([RewardProcessorType.SuperGem], facade.Granted.Select(g => g.Type));
        Assert.Single(log.Errors);
        // The goal is marked claimed once its rewards were granted, not while they are.
        Assert.False(seenClaimedDuringGrant);
        Assert.True(goal.IsClaimed.CurrentValue);
    }

    [Fact]
    public void Without_a_facade_nothing_is_claimed()
    {
        // The goal is completed and unclaimed, so the missing facade is the only reason for
        // refusal. It must stay unclaimed, or its reward would be lost.
        var goal = new Claimable(true, false);
        Assert.False(new InSessionGoalObjectiveClaimableController(goal, goal, null, null).TryClaim());
        Assert.False(goal.IsClaimed.CurrentValue);
    }

    /// <summary>
    /// Returns with the current goal already chosen, without a frame step; only later moves wait
    /// for frames.Step(). The save and the rows are separate inputs, so callers pass the same ids
    /// in both. Bundles take their progress directly from the tests, as no tracker is attached
    /// here.
    /// </summary>
    private static (VantorGoalSelectionModel Selection, List<VantorGoalObjectiveBundle> Bundles, Frames Frames) Chain(VantorGoalsObjectiveSavegame save,
        params (int, InSessionGoalRequirementType, int, Factory)[] rows)
    {
        var (goals, requirements) = Vantor(rows);
        var factory = new VantorGoalsFactory(goals, requirements, new InSessionGoalsConfig());
        var d = new CompositeDisposable();
        var selection = factory.CreateVantorGoalSelectionModel(d);
        var bundles = factory.CreateVantorGoalObjectiveBundles(save, selection, new RecordingFacade(), new Cash(), null, d);
        var frames = new Frames();
        factory.CreateVantorGoalSelectionController(selection, bundles, frames, d);
        return (selection, bundles, frames);
    }

    /// <summary>
    /// Ids 1, 2 and 3 need market levels 10, 20 and 30. Tests with a shorter save take a slice, so
    /// that rows and saved goals match.
    /// </summary>
    private static readonly (int, InSessionGoalRequirementType, int, Factory)[] ThreeMarketGoals =
    [
        (1, InSessionGoalRequirementType.UpgradeMarket, 10, 0), (2, InSessionGoalRequirementType.UpgradeMarket, 20, 0), (3, InSessionGoalRequirementType.UpgradeMarket, 30, 0),
    ];

    [Fact]
    public void The_current_goal_is_the_lowest_unclaimed_id_and_a_claim_moves_on_one_frame_later()
    {
        // The save lists its goals as 3, 1, 2, so picking the first unclaimed entry would give 3.
        // Goal 1 is already claimed, which leaves 2 as the lowest open id.
        var (selection, bundles, frames) = Chain(VantorSave((3, false), (1, true), (2, false)), ThreeMarketGoals);
        Assert.Equal(2, selection.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        var two = bundles.Single(b => b.VantorGoalObjectiveModel.ObjectiveId == 2);
        two.ObjectiveProgressionModel.SetCurrentProgression(20);
        Assert.True(two.ObjectiveClaimableController.TryClaim());
        // Goal 2 is still current straight after its claim, so code reacting to the claim can
        // still read it; the step below brings in goal 3.
        Assert.Equal(2, selection.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        frames.Step();
        Assert.Equal(3, selection.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
    }

    [Fact]
    public void A_goal_that_is_not_current_never_completes_and_a_current_one_stays_completed_when_its_condition_stops_holding()
    {
        var (_, bundles, _) = Chain(VantorSave((1, false), (2, false), (3, false)), ThreeMarketGoals);
        // 99 is well over goal 3's requirement of 30, so only its place in the chain holds
        // completion back.
        bundles[2].ObjectiveProgressionModel.SetCurrentProgression(99);
        Assert.False(bundles[2].VantorGoalObjectiveModel.IsCompleted.CurrentValue);
        bundles[0].ObjectiveProgressionModel.SetCurrentProgression(10);
        Assert.True(bundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue);
        // Progress falls from 10 to 4, below the requirement of 10, yet completion is kept, so a
        // goal once earned can still be claimed.
        bundles[0].ObjectiveProgressionModel.SetCurrentProgression(4);
        Assert.True(bundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_finished_chain_loads_with_no_current_goal_and_a_chain_finished_in_play_keeps_its_last_goal()
    {
        // With every saved goal claimed there is nothing to select at load, so readers of the
        // current bundle must accept null.
        var (loaded, _, _) = Chain(VantorSave((1, true), (2, true)), ThreeMarketGoals[..2]);
        Assert.Null(loaded.CurrentVantorGoalObjectiveBundle.CurrentValue);
        Assert.True(loaded.HasCompletedAllGoals.CurrentValue);

        var (selection, bundles, frames) = Chain(VantorSave((1, true), (2, false)), ThreeMarketGoals[..2]);
        bundles[1].ObjectiveProgressionModel.SetCurrentProgression(20);
        bundles[1].ObjectiveClaimableController.TryClaim();
        frames.Step();
        Assert.True(selection.HasCompletedAllGoals.CurrentValue);
        // After the last claim the selection stays on goal 2 instead of turning null. A non-null
        // bundle thus does not prove that a goal is open; HasCompletedAllGoals tells the two
        // apart.
        Assert.Equal(2, selection.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
    }

    [Theory]
    [InlineData(12, 10, "10/10")]
    [InlineData(7, 7, "7/10")]
    public void An_upgrade_market_goal_of_ten_shows_its_count_out_of_ten(int marketLevel, int shown, string text)
    {
        var (selection, bundles, _) = Chain(VantorSave((1, false)), ThreeMarketGoals[..1]);
        // Constructing the tracker already copies the level into the progress model, so the count
        // can be read at once. Level 12 completes the goal and shows as 10/10, not 12/10; level 7
        // leaves it open at 7/10.
        var tracker = new RequiredLevelObjectiveProgressionController(Level(marketLevel), bundles[0].ObjectiveProgressionModel, bundles[0].VantorGoalObjectiveModel);
        // A market goal counts to its required level (the view's requirement value).
        var requirement = selection.CurrentVantorGoalObjectiveBundle.CurrentValue!.LevelObjectiveRequirementModel.ObjectiveRequirement;
        var count = GoalProgressDisplay.ShownCount(requirement, bundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue,
            bundles[0].ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        Assert.Equal(shown, count);
        Assert.Equal(text, $"{count}/{requirement}");
        Assert.Equal(marketLevel >= 10, bundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue);
        tracker.Dispose();
    }

    [Theory]
    [InlineData(5, 0, 0.0)]
    [InlineData(5, 1, 0.2)]
    [InlineData(100, 1, 0.0)] // 0.01 of the bar is drawn empty
    public void A_daily_bar_below_two_hundredths_is_drawn_empty(int requirement, int progress, double bar) =>
        Assert.Equal(bar, GoalProgressDisplay.DailyBar(GoalProgressDisplay.ShownCount(requirement, false, progress), requirement), 6);

    [Fact]
    public void A_goal_completed_before_its_tutorial_started_opens_no_pop_in_and_one_completed_after_does()
    {
        var gate = new ReactiveProperty<TutorialState>(TutorialState.BeforeTutorial);
        var tutorial = new GateTutorial(gate);
        var goal = new ObjectiveModel(Objective());
        var opened = 0;
        // The stream hands over this one goal, so whether a pop-in opens depends only on the
        // goal's completion and the gate.
        using var _ = new GoalPopInController(Observable.Return<IObjectiveModel?>(goal), tutorial, () => opened++);
        goal.SetIsCompleted(true);
        // Starting the tutorial must not catch up on a completion that came before it, so the
        // counter stays at 0.
        gate.Value = TutorialState.TutorialRunning;
        // Completion has to go back to false first, so that the next call is a new change from
        // false to true with the tutorial running.
        goal.SetIsCompleted(false);
        Assert.Equal(0, opened);
        goal.SetIsCompleted(true);
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Only the state is driven by the test, through the property passed in; the other flags stay
    /// false, so they cannot be what opens the pop-in.
    /// </summary>
    private sealed class GateTutorial(ReactiveProperty<TutorialState> state) : ITutorialModel
    {
        public ReadOnlyReactiveProperty<TutorialState> CurrentState => state;
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    }
}
