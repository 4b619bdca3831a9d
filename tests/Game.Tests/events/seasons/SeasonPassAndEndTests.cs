/*
 * Tests which season a delivered season pass goes to, and how the rewards of ended seasons are
 * listed and paid. Purchases run from a store through SeasonPassPurchaseProcessor into a season's
 * saved ownership, and the season end later reads that ownership to decide on premium rewards. The
 * selector and the season end share one event bus and one fake clock, so tests steer them by
 * advancing the clock and publishing events. Seasons must be stored before SeasonEnd is called,
 * because it builds its models from those present at that moment.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Seasons.End;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Online;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Events.Seasons;

public sealed class SeasonPassAndEndTests : IDisposable
{
    private readonly CompositeDisposable _d = new();
    private readonly SeasonFixture _f = new();
    private readonly SavegameKit.FakeEventBus _bus = new();
    private readonly ListLogger _log = new();

    /// <summary>
    /// Each call builds a new selector over the same seasons, bus and clock, and leaves its
    /// controller and model to the test's disposal. Several selectors in one test therefore follow
    /// the same data.
    /// </summary>
    private EventSeasonSelectorModel Selector()
    {
        var b = new EventSeasonStateFactory(_bus, _f.Time, _f.Clock).CreateEventSeasonSelectorMcBundle(_f.All);
        _d.Add(b.Controller);
        _d.Add(b.Model);
        return b.Model;
    }

    [Fact]
    public void A_delivered_pass_is_stored_on_the_season_it_was_offered_for_and_every_scene_mirrors_it()
    {
        var season = _f.AddRunning();
        var selector = Selector();
        var processor = new SeasonPassPurchaseProcessor(_f.All, new SelectorRunningEventSeasonSource(selector), _log).AddTo(_d);
        var store = new DeliveringStore();
        // Connects the processor to the store's deliveries; without it Deliver would reach no one.
        processor.Attach(store, _d);
        // Stands for a scene's own ownership flag, kept apart from the save data. The controller
        // below has to carry the stored value over to it.
        var scene = new InMemoryOwnershipModel().AddTo(_d);
        new SeasonPassOwnershipController(selector, scene).AddTo(_d);

        // Comes before the delivery, so that the pass can be matched to the season it was offered
        // for.
        processor.OfferShownFor(season.EventSeasonId.Value);
        store.Deliver(BundleId.Season_Pass_Offer);
        Assert.True(season.SeasonPassOwnershipSavegame.IsPurchased.Value);
        Assert.True(scene.IsPurchased.CurrentValue);
    }

    /// <summary>
    /// A pass delivered while no season runs (the clock between seasons, or set back) goes to the current season: the
    /// next one announced, else the last one while its end is not paid; an offer for a season no longer stored falls back
    /// the same way. Only with no season left to own it is it refused, so the store keeps it, and nothing is set.
    /// </summary>
    [Theory]
    [InlineData("announced", 71)]
    [InlineData("ended", 70)]
    [InlineData("offered unknown", 72)]
    [InlineData("ended and paid", null)]
    [InlineData("none", null)]
    public void A_pass_delivered_while_no_season_runs_goes_to_the_current_season_and_is_refused_only_without_one(string seasons, int? owner)
    {
        // Read literally, such a pass was logged and dropped.
        if (seasons != "none") _f.Add(70, _f.Now.AddDays(-30), _f.Now.AddDays(-6));
        // Season 70 has ended and is still unpaid here, so this case shows that an announced
        // season is preferred over it.
        if (seasons == "announced") _f.Add(71, _f.Now.AddDays(1), _f.Now.AddDays(25));
        // Season 72 has started, while 70 is ended and unpaid. The fallback from an unknown offer
        // thus has two candidates and must choose 72.
        if (seasons == "offered unknown") _f.Add(72, _f.Now.AddDays(-1), _f.Now.AddDays(20));
        // Index 0 is season 70, the only one stored in this case. With its end paid, no season is
        // left to own the pass.
        if (seasons == "ended and paid") _f.All.EventSeasonSavegames[0].HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value = true;
        var processor = new SeasonPassPurchaseProcessor(_f.All, new SelectorRunningEventSeasonSource(Selector()), _log).AddTo(_d);
        if (seasons == "offered unknown") processor.OfferShownFor(99);

        // The store's delivery asks first; without an owner it refuses and the purchase stays pending.
        Assert.Equal(owner != null, new StoredSeasonPass(processor).HasRunningSeason);
        Assert.Equal(owner != null, processor.PurchaseSeasonPass());
        // Compares the expected owner with the ids of the seasons that hold the pass. A null owner
        // matches no id, so both lists must be empty; otherwise exactly one season may own it.
        Assert.Equal(_f.All.EventSeasonSavegames.Where(s => s.EventSeasonId.Value == owner).Select(s => s.EventSeasonId.Value),
            _f.All.EventSeasonSavegames.Where(s => s.SeasonPassOwnershipSavegame.IsPurchased.Value).Select(s => s.EventSeasonId.Value));
    }

    /// <summary>
    /// A pass bought while no season can own it is refused and stays pending with the store; the moment the next season
    /// is stored it is handed over and delivered to that season, without waiting for a restore or the next start. A
    /// restore afterwards neither delivers it again nor hands the pass to a later season.
    /// </summary>
    [Fact]
    public void A_refused_pass_is_delivered_as_soon_as_a_season_can_own_it_and_a_restore_grants_no_further_pass()
    {
        using var shop = new Game.Tests.Shop.Purchases.PurchaseServiceFixture();
        shop.Service.InitializeIapService();
        var processor = new SeasonPassPurchaseProcessor(_f.All, new SelectorRunningEventSeasonSource(Selector()), _log).AddTo(_d);
        processor.Attach(shop.Service, _d);
        var provider = shop.Service.BundleProvider;
        // The bundle's items get processors that do nothing, leaving the outcome to the bundle
        // processor, which asks the season pass whether a season can own it.
        foreach (var item in shop.Bundle(BundleId.Season_Pass_Offer).Items) provider.AddItemProcessor(item.Id, new EmptyItemProcessor());
        provider.AddBundleProcessor(BundleId.Season_Pass_Offer,
            new SeasonPassOwnershipBundleProcessor(shop.Bundle(BundleId.Season_Pass_Offer), provider, shop.Bus, new StoredSeasonPass(processor)));

        shop.Service.PurchaseProduct(new IapBundleModel(BundleId.Season_Pass_Offer));
        // No season is stored yet, so the purchase ends as pending, and the missing
        // acknowledgement below keeps it with the store.
        Assert.Equal("failed Season_Pass_Offer ExistingPurchasePending", shop.Events.Last());
        Assert.Empty(shop.Store.Acknowledged);

        var season = _f.AddRunning(80);
        // Add only changed the save data. This event announces the new season, and the pending
        // pass must be delivered by the time Publish returns.
        _bus.Publish(new EventSeasonDataUpdatedEvent());
        Assert.True(season.SeasonPassOwnershipSavegame.IsPurchased.Value);
        Assert.Single(shop.Store.Acknowledged);

        var next = _f.Add(81, _f.Now.AddDays(24), _f.Now.AddDays(48));
        // Season 80 ends after 23 days and 81 starts after 24, so day 25 lies inside 81. The
        // restore then runs while another season could take a pass.
        _f.Clock.Advance(TimeSpan.FromDays(25));
        _bus.Publish(new EventSeasonDataUpdatedEvent());
        shop.Service.RestorePurchases().Subscribe();
        Assert.False(next.SeasonPassOwnershipSavegame.IsPurchased.Value);
        // Counts completions over the whole test, so a second delivery by the restore would fail
        // here even if no season changed.
        Assert.Single(shop.Events, e => e == "completed Season_Pass_Offer");
    }

    [Fact]
    public void A_pass_bought_after_its_season_ended_pays_its_premium_rewards_at_the_season_end()
    {
        // Read literally, a pass delivered once no season runs only sets an in-memory flag of the scene, which is forgotten.
        var season = _f.Add(78, _f.Now.AddDays(-2), _f.Now.AddMinutes(1));
        season.SeasonPointsCurrencySavegame.Amount.Value = 0;
        // Completes ids 0 and 1 in both tiers directly in the save data. The points stay at 0, so
        // the season end has to go by the stored flags.
        foreach (var list in new[] { season.ObjectiveSavegames, season.PremiumObjectiveSavegames })
            list[0].ObjectiveSavegame.IsCompleted.Value = list[1].ObjectiveSavegame.IsCompleted.Value = true;
        var processor = new SeasonPassPurchaseProcessor(_f.All, new SelectorRunningEventSeasonSource(Selector()), _log).AddTo(_d);
        processor.OfferShownFor(78);
        _f.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(processor.PurchaseSeasonPass());

        var rewards = new RecordingRewards(RewardProcessorType.SuperCash, RewardProcessorType.SuperGem);
        // Built after the purchase and the clock change, so the season is already ended and owns
        // its pass.
        var (end, model, panel) = SeasonEnd(rewards);
        // Makes the season end look for unpaid seasons and open its panel; it must follow
        // SeasonEnd, whose controller listens on this bus.
        _bus.Publish(new OnFactoryInitializedEvent());
        Assert.True(panel.IsVisibleRequested);
        // Free rewards come before premium ones. Ids 0 and 1 give 10 and 20 super cash, then 5 and
        // 10 super gems, the gems being due because the pass is owned.
        Assert.Equal([(RewardProcessorType.SuperCash, 10.0), (RewardProcessorType.SuperCash, 20.0), (RewardProcessorType.SuperGem, 5.0), (RewardProcessorType.SuperGem, 10.0)],
            model.RewardItems.CurrentValue.Select(i => (i.Type, i.Amount)));
        Assert.True(end.TryClaim());
        Assert.Equal(4, rewards.Granted.Count);
        Assert.True(season.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
    }

    [Fact]
    public void The_season_end_lists_what_it_grants_of_every_ended_season_and_leaves_a_season_it_cannot_pay_unprocessed()
    {
        // Read literally, the panel showed one season's rewards while the collect granted every ended season, and always reported success.
        var older = _f.Add(76, _f.Now.AddDays(-60), _f.Now.AddDays(-36));
        var latest = _f.Add(77, _f.Now.AddDays(-30), _f.Now.AddDays(-6));
        older.ObjectiveSavegames[0].ObjectiveSavegame.IsCompleted.Value = true;
        latest.ObjectiveSavegames[1].ObjectiveSavegame.IsCompleted.Value = true;
        latest.PremiumObjectiveSavegames[0].ObjectiveSavegame.IsCompleted.Value = true;
        latest.SeasonPassOwnershipSavegame.IsPurchased.Value = true;
        // Super gems are left out on purpose: season 77 owes 5 of them and so cannot be paid in
        // full, while season 76 owes only super cash.
        var rewards = new RecordingRewards(RewardProcessorType.SuperCash);
        var (end, model, _) = SeasonEnd(rewards);
        _bus.Publish(new OnFactoryInitializedEvent());

        Assert.Equal(77, model.EventSeasonId.CurrentValue);
        // The latest season comes first with its free 20 and premium 5, then the older one with
        // 10.
        Assert.Equal([20.0, 5.0, 10.0], model.RewardItems.CurrentValue.Select(i => i.Amount));
        // Reports failure although season 76 was paid, because one of the listed seasons was not.
        Assert.False(end.TryClaim());
        // Payment is all or nothing per season: the 20 super cash of season 77 could be granted,
        // but are held back with its super gems.
        Assert.Equal([10.0], rewards.Granted.Select(i => i.Amount));
        Assert.True(older.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
        Assert.False(latest.HasProcessedSeasonEndOwnershipSavegame.IsPurchased.Value);
        // The objective stays unclaimed as well, so its reward is still owed together with the
        // rest of season 77.
        Assert.False(latest.ObjectiveSavegames[1].ClaimedOwnershipSavegame.IsPurchased.Value);
    }

    /// <summary>
    /// Builds the season end over the seasons stored so far; one added later would be missing from
    /// its list and its badge controllers. It returns the controller to claim with, the model to
    /// read the listed rewards from, and the panel that shows whether opening was requested.
    /// </summary>
    private (EventSeasonEndController, EventSeasonEndViewModel, RecordingPanel) SeasonEnd(IRewardProcessorFacade rewards)
    {
        var importer = SeasonFixture.Objectives();
        var unclaimed = _f.All.EventSeasonSavegames.Select(s => new UnclaimedEventSeasonModel(s, importer)).ToList();
        var objectives = new EventSeasonObjectivesFactory(importer, SeasonFixture.Requirements(), _d);
        // Keyed by season id, so the ids must be distinct; a duplicate would throw here.
        var badges = _f.All.EventSeasonSavegames.ToDictionary(s => s.EventSeasonId.Value, s => objectives.CreateEventSeasonBadgeMcBundle(s).Controller);
        var model = new EventSeasonEndViewModel().AddTo(_d);
        var panel = new RecordingPanel();
        var feature = new TutorialSavegame(new TutorialSavegameData { TutorialState = 3 });
        var tutorial = new TutorialModel(feature, Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides).AddTo(_d);
        var queue = new PanelQueueController(new PanelSystemModel().AddTo(_d), R3.ObservableSystem.DefaultFrameProvider).AddTo(_d);
        var end = new EventSeasonEndController(model, unclaimed, Selector(), panel, queue, rewards, badges,
            new Dictionary<ConsumableBoostType, ConsumableBoostController>(), tutorial, _bus, _f.Time, _log).AddTo(_d);
        return (end, model, panel);
    }

    public void Dispose() => _d.Dispose();

    /// <summary>
    /// Opens and closes at once, without animation, so a test can read the request right after the
    /// event that caused it.
    /// </summary>
    private sealed class RecordingPanel : IVisibleController
    {
        public bool IsVisibleRequested { get; private set; }
        public void Open() => IsVisibleRequested = true;
        public void Close(CloseSource closeSource) => IsVisibleRequested = false;
        public bool IsVisible => IsVisibleRequested;
    }

    private sealed class DeliveringStore : IIapService
    {
        /// <summary>
        /// A plain subject keeps nothing for later subscribers, so a processor must be attached
        /// before Deliver is called.
        /// </summary>
        private readonly Subject<IapBundleModel> _delivered = new();
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "1.99");
        /// <summary>
        /// Delivers immediately, without a pending state or an acknowledgement. Tests of refused
        /// purchases use the shop fixture instead.
        /// </summary>
        public void PurchaseProduct(IapBundleModel iapBundleModel) => _delivered.OnNext(iapBundleModel);
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Never<IapPurchaseFailure>();
        public void Deliver(BundleId id) => _delivered.OnNext(new IapBundleModel(id));
    }
}
