/*
 * Tests which chest the worker panel offers and what happens when it is bought or claimed. Rig
 * connects the offer controller to a ChestFixture, so a purchase runs from the button handler
 * through the confirmation and the item controller to the chest distribution, where the panel and
 * the last opened type show the result. Super cash, connection, video state and the free chest's
 * timer are the inputs that tests change, and the selected type follows them at once. The thunder
 * offer has its own controllers and is tested on a bare ChestFixture with two different stores.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Chests;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.superworkers;

/// <summary>
/// The chest offer of the worker panel over the shipped chest table (Small 40, Medium 150, Large 400 super cash), the
/// free chest's claim and cooldown, and the thunder chest offer through a store that sells and one that does not.
/// </summary>
public sealed class ChestOfferTests
{
    /// <summary>
    /// Holds one set of shared models: the super cash that Controller watches is the same one the
    /// item controllers spend from, and the timer that a free claim starts is the one that changes
    /// the offer.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        private readonly CompositeDisposable _d = new();
        public ChestFixture Chests { get; } = new();
        /// <summary>
        /// Time stands still until a test advances this clock, which makes exact comparisons of
        /// expiry times possible.
        /// </summary>
        public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
        public SuperCashModel SuperCash { get; }
        public SuperCashController SuperCashController { get; }
        public ConnectivityServiceStandin Online { get; } = new();
        public Video Videos { get; } = new();
        public TimedModel FreeChestTimer { get; }
        /// <summary>
        /// Starts unpurchased, meaning that the free chest has not been claimed yet. The first
        /// claim sets it, and only a claim made after that starts the cooldown.
        /// </summary>
        public OwnershipModel ClaimedOnce { get; } = new(new OwnershipSavegame(new OwnershipSavegameData()));
        public FreeChestRegularRewardShopItemController FreeChest { get; }
        public Dictionary<ChestType, McBundle<ChestShopItemModel, ChestShopItemController>> Items { get; } = new();
        public List<IConfirmablePurchaseModel> Confirmations { get; } = new();
        /// <summary>
        /// Counts how often the offer controller asked for the need-more panel; the callback handed
        /// over in the constructor raises it.
        /// </summary>
        public int NeedMoreSuperCash { get; private set; }
        public ChestOfferSelectionModel Model { get; } = new();
        public ChestOfferSelectionController Controller { get; }

        /// <summary>
        /// Supplies the timer's duration from the same parameter table that the fixture's chest
        /// importer reads, so a test can take the expected cooldown from that importer.
        /// </summary>
        private static ChestShopItemImporter FreeChestCooldown()
        {
            var importer = new ChestShopItemImporter(SavegameKit.TableSet.Value.Get<SuperWorkerChestParamsEntity>());
            importer.Initialize();
            return importer;
        }

        public Rig(double superCash = 0)
        {
            SuperCash = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = superCash })).AddTo(_d);
            SuperCashController = new SuperCashController(SuperCash, new AnalyticsServiceStandin()).AddTo(_d);
            var time = new SavegameKit.FakeTime(Clock);
            FreeChestTimer = new TimedModel(new TimedSavegame(new TimedSavegameData()), FreeChestCooldown(), time).AddTo(_d);
            // Nothing else refers to this controller, so _d is what keeps it and ends it. It gets
            // the same clock as the timer model, so one Advance moves both.
            new TimedController(FreeChestTimer, time, Clock).AddTo(_d);
            FreeChest = new FreeChestRegularRewardShopItemController(Chests.Controller, FreeChestTimer, ClaimedOnce).AddTo(_d);
            // Covers the four types the worker panel can offer. Thunder is missing because it is
            // sold through the store and not for super cash.
            foreach (var type in new[] { ChestType.Small, ChestType.SmallFree, ChestType.Medium, ChestType.Large })
            {
                // The fixture's importer fills two parameters of the item model.
                var model = new ChestShopItemModel(type, Chests.Importer, Chests.Importer, SuperCash).AddTo(_d);
                Items[type] = new(model, new ChestShopItemController(model, SuperCashController, Chests.Controller).AddTo(_d));
            }
            Controller = new ChestOfferSelectionController(Model, Online, Videos, () => NeedMoreSuperCash++, FreeChestTimer, FreeChest,
                new RecordingConfirmation(Confirmations), Items, SuperCash.Amount).AddTo(_d);
        }

        public void Dispose()
        {
            // The controllers in _d go first, since they were built on Online and Chests and
            // should let go of them before those are disposed.
            _d.Dispose();
            Online.Dispose();
            Chests.Dispose();
        }
    }

    internal sealed class Video : IRewardedVideoService
    {
        private readonly ReactiveProperty<VideoState> _state = new(VideoState.Ready);
        public RewardResultHandler? Pending { get; private set; }
        public ReadOnlyReactiveProperty<VideoState> State => _state;
        public void Set(VideoState state) => _state.Value = state;
        /// <summary>
        /// Nothing is rewarded here: the callback waits in Pending until the test calls it with a
        /// result. A request from another location sets Pending to null, so a wrong location makes
        /// the test fail when it invokes the callback.
        /// </summary>
        public void Show(AdLocation location, RewardResultHandler onResult) => Pending = location == AdLocation.AssignmentPanelFreeSmallChest ? onResult : null;
        public void ResetState() { }
    }

    /// <summary>
    /// Stands for a player who confirms at once. The purchase is therefore complete when
    /// HandlePurchaseButtonClicked returns, and the list shows which item was put up for
    /// confirmation.
    /// </summary>
    private sealed class RecordingConfirmation(List<IConfirmablePurchaseModel> shown) : IPurchaseConfirmation
    {
        public void TriggerConfirmable(IConfirmablePurchaseModel model, IConfirmableController controller)
        {
            shown.Add(model);
            controller.ConfirmAction();
        }
    }

    /// <summary>
    /// Prices set the edges: 399 is one short of Large and gives Medium, while 400 gives Large.
    /// Below 150 the free chest wins if a video is ready and the device is online, even when 40
    /// would pay for Small. Without either of them the offer falls back to Small, also at 0 super
    /// cash where it can't be paid for.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, ChestType.Small)]
    [InlineData(0, true, true, ChestType.SmallFree)]
    [InlineData(40, true, true, ChestType.SmallFree)]
    [InlineData(40, false, true, ChestType.Small)]
    [InlineData(40, true, false, ChestType.Small)]
    [InlineData(150, true, true, ChestType.Medium)]
    [InlineData(399, false, false, ChestType.Medium)]
    [InlineData(400, true, true, ChestType.Large)]
    [InlineData(5000, true, true, ChestType.Large)]
    public void The_offer_is_the_dearest_affordable_chest_above_small_else_the_free_chest_while_a_video_can_pay_for_it(
        double superCash, bool videoReady, bool online, ChestType offered)
    {
        using var rig = new Rig(superCash);
        rig.Videos.Set(videoReady ? VideoState.Ready : VideoState.Loading);
        rig.Online.SetConnected(online);
        Assert.Equal(offered, rig.Model.SelectedChestType.CurrentValue);
        Assert.Equal(rig.Items[offered].Model.ConfirmCost, rig.Model.ConfirmCost.CurrentValue);
    }

    [Fact]
    public void The_offer_follows_the_super_cash_the_connection_and_the_free_chests_cooldown()
    {
        using var rig = new Rig(40);
        Assert.Equal(ChestType.SmallFree, rig.Model.SelectedChestType.CurrentValue);
        rig.Online.SetConnected(false);
        Assert.Equal(ChestType.Small, rig.Model.SelectedChestType.CurrentValue);
        rig.Online.SetConnected(true);
        // 40 + 500 makes 540, enough for Large. Spending all 540 next leaves 0, so the free chest
        // returns.
        rig.SuperCashController.Earn(500, CurrencyGainLocation.UnTracked);
        Assert.Equal(ChestType.Large, rig.Model.SelectedChestType.CurrentValue);
        rig.SuperCashController.TrySpend(540, CurrencySpendLocation.Chest);
        Assert.Equal(ChestType.SmallFree, rig.Model.SelectedChestType.CurrentValue);
        // Marks the first claim as used. Without this the claim below would start no cooldown and
        // the offer would stay on SmallFree.
        rig.ClaimedOnce.SetIsPurchased(true);
        rig.Controller.ClaimFreeChestReward();
        Assert.True(rig.FreeChestTimer.IsActive.CurrentValue);
        Assert.Equal(ChestType.Small, rig.Model.SelectedChestType.CurrentValue);
    }

    [Fact]
    public void Buying_confirms_spends_and_opens_the_chest_at_once_and_too_little_super_cash_opens_the_need_more_panel()
    {
        using var rig = new Rig(0);
        // With no video ready the offer is Small at 40, which 0 super cash can't pay. The click
        // must then end at the need-more callback, before any confirmation.
        rig.Videos.Set(VideoState.Loading);
        Assert.Equal(ChestType.Small, rig.Model.SelectedChestType.CurrentValue);
        rig.Controller.HandlePurchaseButtonClicked();
        Assert.Equal(1, rig.NeedMoreSuperCash);
        Assert.Empty(rig.Confirmations);
        Assert.False(rig.Chests.Panel.Visible.CurrentValue);

        rig.SuperCashController.Earn(450, CurrencyGainLocation.UnTracked);
        rig.Controller.HandlePurchaseButtonClicked();
        Assert.Same(rig.Items[ChestType.Large].Model, Assert.Single(rig.Confirmations));
        // 450 less the large chest's 400 leaves 50.
        Assert.Equal(50, rig.SuperCash.Amount.CurrentValue);
        Assert.True(rig.Chests.Panel.Visible.CurrentValue);
        Assert.Equal(ChestType.Large, rig.Chests.Model.LastOpenedChestType.CurrentValue);
        // An empty queue shows that the bought chest was opened directly and not left waiting.
        Assert.Empty(rig.Chests.Model.UnopenedChests);
    }

    [Fact]
    public void The_free_chest_opens_after_a_watched_video_only_and_its_first_claim_starts_no_cooldown()
    {
        using var rig = new Rig(0);
        rig.Controller.ShowVideo();
        // A failed video must leave the panel closed; only the Rewarded result further down opens
        // the chest.
        rig.Videos.Pending!(RewardResult.Failed);
        Assert.False(rig.Chests.Panel.Visible.CurrentValue);

        rig.Controller.ShowVideo();
        rig.Videos.Pending!(RewardResult.Rewarded);
        Assert.True(rig.Chests.Panel.Visible.CurrentValue);
        Assert.True(rig.ClaimedOnce.IsPurchased.CurrentValue);
        Assert.False(rig.FreeChestTimer.IsActive.CurrentValue);
        // Hides the panel so that a later visible state can only come from a new opening.
        rig.Chests.Panel.SetVisible(false);

        rig.Controller.ClaimFreeChestReward();
        Assert.True(rig.FreeChestTimer.IsActive.CurrentValue);
        var cooldown = rig.Chests.Importer.GetFreeChestCooldownSeconds();
        // Exact equality holds because the fake clock has not moved since the claim.
        Assert.Equal(rig.Clock.GetUtcNow().UtcDateTime.AddSeconds(cooldown), rig.FreeChestTimer.ExpirationTime.CurrentValue);
        rig.Chests.Panel.SetVisible(false);
        // A claim while it cools down gives nothing.
        var seeds = rig.Chests.Model.GetStoredSeedIndex(ChestType.Small);
        // The panel staying hidden shows that no chest opened, and the unchanged seed index shows
        // that no small-chest seed was used up either.
        rig.Controller.ClaimFreeChestReward();
        Assert.False(rig.Chests.Panel.Visible.CurrentValue);
        Assert.Equal(seeds, rig.Chests.Model.GetStoredSeedIndex(ChestType.Small));
        // Goes one second past the expiry, so the result does not depend on how the exact moment
        // of expiry is treated.
        rig.Clock.Advance(TimeSpan.FromSeconds(cooldown + 1));
        Assert.False(rig.FreeChestTimer.IsActive.CurrentValue);
    }

    /// <summary>
    /// Delivers inside the PurchaseProduct call, so ownership and the opened chest can be asserted
    /// right after Purchase. It never publishes a failure.
    /// </summary>
    private sealed class DeliveringStore : IIapService
    {
        private readonly Subject<IapBundleModel> _delivered = new();
        private readonly Subject<IapPurchaseFailure> _failed = new();
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => _delivered.OnNext(iapBundleModel);
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;
    }

    /// <summary>
    /// The same steps run against both stores. Only the selling one may change ownership or open a
    /// chest, which is why most assertions compare with storeSells.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_thunder_offer_shows_only_from_a_store_that_sells_and_is_bought_once_on_a_confirmed_delivery(bool storeSells)
    {
        using var chests = new ChestFixture();
        using var online = new ConnectivityServiceStandin();
        using var unavailable = new UnavailableIapService();
        IIapStore store = storeSells ? new DeliveringStore() : unavailable;
        var bought = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData()));
        var availability = new IapPackageAvailabilityModel();
        using var availabilityController = new ThunderChestOfferAvailabilityController(availability, bought, online, store);
        using var offer = new ThunderChestOfferController(new IapBundleModel(BundleId.Chest_Offer_Thunder), store, bought, chests.Controller);
        Assert.Equal(storeSells, availability.IsAvailable.CurrentValue);
        // Losing the connection must hide the offer even when the store sells. It is restored
        // before the purchase, so being offline can't explain the final result.
        online.SetConnected(false);
        Assert.False(availability.IsAvailable.CurrentValue);
        online.SetConnected(true);

        offer.Purchase();
        Assert.Equal(storeSells, bought.IsPurchased.CurrentValue);
        Assert.Equal(storeSells, chests.Panel.Visible.CurrentValue);
        // False in both cases for different reasons: the selling store's offer is gone because it
        // has been bought, and the other store never had one to show.
        Assert.False(availability.IsAvailable.CurrentValue);
        if (storeSells) Assert.Equal(ChestType.Thunder, chests.Model.LastOpenedChestType.CurrentValue);
    }
}
