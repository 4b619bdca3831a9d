/*
 * Tests how season points complete objectives, how completed objectives are claimed, how the badge
 * tier rises and how an objective is skipped for super cash. The constructor stores one running
 * season and builds free and premium bundles over it, both fed by a single points model. Tests
 * then add points or own the pass, and read the result from the models, the recorded rewards or
 * the season's save data. xUnit creates a new instance for each test, so points, claims and badges
 * do not carry over.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Seasons;
using _Scripts.Entities.Events.Seasons.Badges;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Events;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Online;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Events.Seasons;

public sealed class SeasonObjectivesTests : IDisposable
{
    /// <summary>
    /// Owns the subscriptions and models made here and by the factory; Dispose releases them after
    /// each test.
    /// </summary>
    private readonly CompositeDisposable _d = new();
    private readonly SeasonFixture _f = new();
    private readonly EventSeasonSavegame _season;
    private readonly EventSeasonObjectivesFactory _objectives;
    private readonly SeasonPointCurrencyModel _points;
    /// <summary>
    /// Starts without the pass, which the availability test needs before it sets it.
    /// </summary>
    private readonly InMemoryOwnershipModel _pass = new();
    /// <summary>
    /// Knows the two kinds the default tables pay, super cash for free and super gems for premium
    /// objectives, so a refusal in a test using it does not come from a missing processor.
    /// </summary>
    private readonly RecordingRewards _rewards = new(RewardProcessorType.SuperCash, RewardProcessorType.SuperGem);
    private readonly ListLogger _log = new();

    public SeasonObjectivesTests()
    {
        // The season has to exist first, since the points model and both lists of bundles are
        // built over its save data.
        _season = _f.AddRunning();
        _objectives = new EventSeasonObjectivesFactory(SeasonFixture.Objectives(), SeasonFixture.Requirements(), _d);
        _points = new SeasonPointCurrencyModel(_season.SeasonPointsCurrencySavegame).AddTo(_d);
        Free = _objectives.CreateFreeEventSeasonObjectiveBundles(_season);
        Premium = _objectives.CreatePremiumEventSeasonObjectiveBundles(_season);
        // Ties both tiers to the same points model, so one AddAmount can complete the free and the
        // premium objective of an id together.
        _objectives.CreateRequirementControllers(Free.Concat(Premium), _points);
        Badge = _objectives.CreateEventSeasonBadgeMcBundle(_season).Controller;
    }

    private List<EventSeasonObjectiveBundle> Free { get; }
    private List<EventSeasonObjectiveBundle> Premium { get; }
    private EventSeasonBadgeController Badge { get; }

    /// <summary>
    /// Gives one claim controller per objective id. Free and premium use the same ids 0 to 4, so
    /// each tier needs its own call. The boost controllers are left empty, so rewards used here
    /// should not be boosts.
    /// </summary>
    private Dictionary<int, EventSeasonsObjectiveClaimableController> Claims(IEnumerable<EventSeasonObjectiveBundle> bundles, IRewardProcessorFacade? rewards = null) =>
        _objectives.CreateEventSeasonsObjectiveClaimableControllers(bundles, rewards ?? _rewards, Badge, new Dictionary<ConsumableBoostType, ConsumableBoostController>(), null, _log);

    [Fact]
    public void Points_complete_both_tracks_at_their_requirement_and_the_selection_moves_to_the_lowest_open_id()
    {
        var selection = new CurrentEventSeasonObjectiveSelectionModel().AddTo(_d);
        // Leaves out id 0, so the selection chooses among ids 1 to 4.
        new CurrentEventSeasonObjectiveSelectionController(selection, Premium.Skip(1).ToList()).AddTo(_d);
        _points.AddAmount(3000);
        // Objectives 1 to 5 of the Part are ids 1 to 4 here with 1 and 2 reached at 2000 and 3000 points.
        Assert.Equal(new[] { true, true, true, false, false }, Free.Select(b => b.EventSeasonObjectiveModel.IsCompleted.CurrentValue));
        Assert.Equal(Free.Select(b => b.EventSeasonObjectiveModel.IsCompleted.CurrentValue), Premium.Select(b => b.EventSeasonObjectiveModel.IsCompleted.CurrentValue));
        // With 3000 points id 3 is the lowest open one: it needs 1000 × (3 + 1) = 4000 points and
        // is the Gold row of the fixture's table.
        Assert.Equal((3, 4000.0, EventSeasonBadgeTier.Gold, false), (selection.ObjectiveId.CurrentValue, selection.RequiredSeasonPointsAmount.CurrentValue,
            selection.EventSeasonBadgeTier.CurrentValue, selection.HasCompletedAllObjectives.CurrentValue));

        _points.AddAmount(5000);
        // 8000 points pass the last requirement of 5000. The selection then stays on id 4 instead
        // of becoming empty, and the flag alone tells that the track is done.
        Assert.Equal((4, true), (selection.ObjectiveId.CurrentValue, selection.HasCompletedAllObjectives.CurrentValue));
    }

    [Fact]
    public void A_claim_needs_a_completed_unclaimed_objective_and_pays_once()
    {
        var claims = Claims(Free);
        Assert.False(claims[0].TryClaim());
        Assert.Empty(_rewards.Granted);

        // Exactly the requirement of id 0, which shows that reaching it is enough and it need not
        // be exceeded.
        _points.AddAmount(1000);
        Assert.True(claims[0].TryClaim());
        // The second try must be refused by the claimed flag, since the objective itself is still
        // completed.
        Assert.False(claims[0].TryClaim());
        var item = Assert.Single(_rewards.Granted);
        Assert.Equal((RewardProcessorType.SuperCash, 10.0), (item.Type, item.Amount));
        // The flag is checked in the season's save data and not just in a model, because that is
        // what blocks a second payout after a reload.
        Assert.True(_season.ObjectiveSavegames[0].ClaimedOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void A_reward_nothing_here_can_grant_refuses_the_claim_and_stores_nothing()
    {
        // Read literally, the claimed flag is stored before the rewards are processed, so a missing processor lost the reward for good.
        _points.AddAmount(1000);
        // Premium id 0 pays super gems, but this facade handles super cash only. The points are
        // there, so the missing processor is the one reason to refuse.
        var claims = Claims(Premium, new RecordingRewards(RewardProcessorType.SuperCash));
        Assert.False(claims[0].TryClaim());
        Assert.False(_season.PremiumObjectiveSavegames[0].ClaimedOwnershipSavegame.IsPurchased.Value);
        Assert.Contains(_log.Lines, l => l.Text.Contains("cannot be claimed here"));
    }

    [Fact]
    public void A_premium_objective_reached_without_the_pass_becomes_claimable_the_moment_the_pass_is_owned()
    {
        var (availability, _) = _objectives.CreateEventSeasonObjectiveClaimAvailabilityBundle(Free, Premium, _pass);
        _points.AddAmount(1000);
        // 1000 points complete id 0 in both tiers, and the free one can be claimed without the
        // pass.
        Assert.True(availability.IsClaimable.CurrentValue);
        Claims(Free)[0].TryClaim();
        // Only the premium id 0 is left completed and unclaimed, and it does not count while the
        // pass is not owned.
        Assert.False(availability.IsClaimable.CurrentValue);
        _pass.SetIsPurchased(true);
        // No points were added in between, so the availability must react to the ownership change
        // itself.
        Assert.True(availability.IsClaimable.CurrentValue);
    }

    /// <summary>
    /// The rows cover a rise, a lower tier, None and a value outside the tiers. The cast 7 is above
    /// Elite (4), so a plain greater-than comparison would wrongly store it.
    /// </summary>
    [Theory]
    [InlineData(EventSeasonBadgeTier.Bronze, EventSeasonBadgeTier.Gold, EventSeasonBadgeTier.Gold)]
    [InlineData(EventSeasonBadgeTier.Silver, EventSeasonBadgeTier.Bronze, EventSeasonBadgeTier.Silver)]
    [InlineData(EventSeasonBadgeTier.Bronze, EventSeasonBadgeTier.None, EventSeasonBadgeTier.Bronze)]
    [InlineData(EventSeasonBadgeTier.Bronze, (EventSeasonBadgeTier)7, EventSeasonBadgeTier.Bronze)]
    public void A_badge_tier_only_rises(EventSeasonBadgeTier stored, EventSeasonBadgeTier unlocked, EventSeasonBadgeTier expected)
    {
        _season.UnlockedEventSeasonBadgeTier.Value = stored;
        Badge.UnlockTier(unlocked);
        Assert.Equal(expected, _season.UnlockedEventSeasonBadgeTier.Value);
    }

    [Fact]
    public void A_skip_spends_the_objectives_cost_at_the_skip_location_and_adds_exactly_1000_points()
    {
        // 41 is exactly the skip cost of id 1 (40 + 1), so the balance must end at 0.
        var superCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = 41 })).AddTo(_d);
        var analytics = new RecordingAnalytics();
        var confirmation = new ConfirmationPurchaseController(new PanelController(new VisibleModel()), new SavegameKit.FakeEventBus()).AddTo(_d);
        var model = new SkipEventSeasonObjectiveModel(EventSeasonTheme.Sport).AddTo(_d);
        var skip = new SkipEventSeasonObjectiveController(model, _points, confirmation, superCash, new SuperCashController(superCash, analytics)).AddTo(_d);
        // Completes id 0 and leaves id 1 halfway. A skip that merely topped up to the requirement
        // would end at 2000, while the expected 1500 + 1000 is 2500.
        _points.AddAmount(1500);

        // Chooses the objective whose cost the confirmation will charge, so it has to come before
        // Confirm.
        skip.ShowSkippingForEventSeasonObjective(Free[1].EventSeasonObjectiveSkippingCostModel);
        Assert.True(model.CanAfford.CurrentValue);
        confirmation.Confirm();
        Assert.Equal((2500.0, 0.0), (_points.Amount.CurrentValue, superCash.Amount.CurrentValue));
        Assert.Equal([(41, CurrencySpendLocation.SkipEventSeasonMilestone)], analytics.Spends);

        // Not enough super cash at the moment of confirming: nothing is added.
        skip.ShowSkippingForEventSeasonObjective(Free[2].EventSeasonObjectiveSkippingCostModel);
        // Id 2 costs 42 and the balance is 0.
        Assert.False(model.CanAfford.CurrentValue);
        // Called directly instead of through the confirmation, so the skip controller's own check
        // has to stop the purchase.
        skip.ConfirmAction();
        Assert.Equal(2500.0, _points.Amount.CurrentValue);
    }

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Records spends only, as pairs of amount and location; the other calls are ignored.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public List<(int, CurrencySpendLocation)> Spends { get; } = new();
        public void TrackPremiumCurrencySpend(int amount, CurrencySpendLocation location) => Spends.Add((amount, location));
        public void TrackPremiumCurrencyGain(int amount, string location) { }
        public void TrackSubscriptionPurchase(string receipt, decimal priceInCents, string isoCurrencyCode, string storeId) { }
    }
}
