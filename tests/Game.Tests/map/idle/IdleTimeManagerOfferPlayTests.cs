/*
 * Plays the manager's offer from bubble or hire button to purchase, mostly in a whole game with an
 * automated factory. Most tests put a store double in place of the shipped one, restart the game
 * three hours later so that the idle panel opens, and then tap through the UI by object path.
 * SellingStore separates the request from the delivery, so a test can look at the state between
 * them; StartingStore drives the availability controller alone, without a game. Waits are counted
 * in frames, 30 to the second, and the idle panel's lock has to run out before its claim is
 * collected.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Map.Idle;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The idle time manager offered in the factory: a HUD bubble while it can be bought (once the idle panel has been
/// seen, online, not owned, with a store that sells), the full-screen offer it opens, and the purchase that owns the
/// manager only when the store delivers it. Also the offer slot's pop-in each time the idle panel shows.
/// </summary>
public sealed class IdleTimeManagerOfferPlayTests
{
    /// <summary>
    /// These are object paths in the scene, built from one another, so renaming an object there
    /// breaks the taps and lookups that use them.
    /// </summary>
    private const string Bubble = "Idle Time Manager Bubble";
    private const string Offer = "Full Screen Offer";
    private const string BuyButton = Offer + "/Limited Offer/Buy Button";
    private const string CloseButton = Offer + "/Close Button";

    /// <summary>A store that sells: a purchase waits until the test delivers it.</summary>
    internal sealed class SellingStore : IIapService
    {
        private readonly Subject<IapBundleModel> _delivered = new();
        /// <summary>
        /// Nothing pushes to this subject, so a purchase in these tests is either delivered or left
        /// waiting.
        /// </summary>
        private readonly Subject<IapPurchaseFailure> _failed = new();
        private readonly Dictionary<BundleId, IapPurchaseModel> _models = new();

        public List<BundleId> Requested { get; } = [];
        public Observable<IapBundleModel> OnPurchaseDelivered => _delivered;
        public Observable<IapPurchaseFailure> OnPurchaseFailed => _failed;
        public void InitializeIapService() { }

        /// <summary>Every product is known to the store at $4.99, so buy buttons that wait for the store's answer are enabled.</summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId)
        {
            // The same model is returned for a bundle on every call, so whoever asked earlier sees
            // the same state as whoever asks later.
            if (_models.TryGetValue(bundleId, out var m)) return m;
            m = _models[bundleId] = new IapPurchaseModel(bundleId, "$4.99");
            m.SetStoreData(bundleId.ToString(), "", "$4.99", 4.99m, true);
            return m;
        }

        /// <summary>
        /// Only notes the request. Ownership must not change until Deliver is called, which is what
        /// the purchase test checks in between.
        /// </summary>
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Requested.Add(iapBundleModel.BundleId);

        /// <summary>
        /// Does not look at Requested, so a test can deliver a bundle that was never asked for; the
        /// order is up to the test.
        /// </summary>
        public void Deliver(BundleId bundleId) => _delivered.OnNext(new IapBundleModel(bundleId));
    }

    /// <summary>
    /// Looked up on each call instead of being kept, because the tests restart the game between
    /// uses.
    /// </summary>
    private static IdleLoadStep Idle(GameSession game) => game.Frames.Step<IdleLoadStep>();
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    /// <summary>Back after three hours: the idle panel shows (the manager's condition), then its claim is collected.</summary>
    private static void SeeAndCollectTheIdlePanel(GameSession game)
    {
        game.Restart(TimeSpan.FromHours(3));
        Assert.True(Idle(game).IdlePanel!.Model.Visible.CurrentValue);
        // The lock is turned into frames and three more are run, so the tap does not land on a
        // button that is still held. A lock of 1.5 seconds would give 45 + 3 = 48 frames.
        game.RunFrames((int)(IdlePanelView.LockSeconds * 30) + 3);
        game.Tap("Idle Panel/Window/Collect Button");
    }

    [Fact]
    public void With_a_store_that_sells_the_bubble_shows_once_the_idle_panel_was_seen_and_the_delivered_purchase_owns_the_manager()
    {
        var store = new SellingStore();
        // The store is bound as the game starts and the same instance stays in the test's hands,
        // so the test can read its requests and deliver from outside.
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IIapService>(store)));
        Assert.False(Shown(game, Bubble), "the idle panel has not been seen yet");

        SeeAndCollectTheIdlePanel(game);
        Assert.True(Shown(game, Bubble));

        game.Tap(Bubble);
        Assert.True(Shown(game, Offer));
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.IdleTimeManagerOffer), game.TextOf($"{Offer}/Banner/Header"));
        Assert.Equal("$4.99", game.TextOf($"{BuyButton}/Label"));
        Assert.Equal(LocalizationService.IapPackageDescription(BundleId.IdleTimeManagerOffer), game.TextOf($"{Offer}/Limited Offer/Rewards/Reward 1/Info"));
        Assert.False(Shown(game, $"{Offer}/Limited Offer/Rewards/Reward 2"), "the manager is the bundle's one item");
        Assert.False(Shown(game, $"{Offer}/Limited Offer/{FullScreenOfferTemplates.TimerName}"), "the manager is not a timed offer");
        Assert.True(Shown(game, $"{Offer}/Limited Offer/{FullScreenOfferTemplates.IdleTimeManagerPermanentName}"));
        Assert.Equal(LocalizationService.ThisUpgradeIsPermenant(), game.TextOf($"{Offer}/Limited Offer/{FullScreenOfferTemplates.IdleTimeManagerPermanentName}"));

        game.Tap(BuyButton);
        Assert.Equal([BundleId.IdleTimeManagerOffer], store.Requested);
        // This is the live ownership value, not a copy of its state, so the wait below sees it
        // change once the delivery is handled.
        var owned = game.Savegame.Loaded!.PayloadSavegame.HasBoughtIdleTimeManagerOfferOwnershipSavegame.IsPurchased;
        Assert.False(owned.Value, "asking the store owns nothing");

        store.Deliver(BundleId.IdleTimeManagerOffer);
        // The store double only signals the delivery, so the test publishes the completion event
        // itself.
        game.Project.Resolve<IEventBus>().Publish(new IapPurchaseCompletedEvent(BundleId.IdleTimeManagerOffer));
        // Ownership, offer and bubble are awaited together for up to 30 frames, one second, since
        // they need not change in the same frame.
        game.RunUntil("the bought offer and its bubble go", () => owned.Value && !Shown(game, Offer) && !Shown(game, Bubble), 30);
        Assert.True(owned.Value);
        Assert.False(Shown(game, Offer));
        Assert.False(Shown(game, Bubble));
        // Owning the manager must also reach the running session: its idle time limit is now the
        // extended one, without a restart.
        Assert.Equal(IdleConstants.ExtendedMaxIdleTimeInSeconds, game.Frames.Step<FactorySessionLoadStep>().Session!.MaxIdleTimeInSeconds.CurrentValue);

        // Restarting shows that the ownership was saved and is read back, not just held in memory.
        game.Restart();
        Assert.False(Shown(game, Bubble), "an owned manager is not offered again");
    }

    /// <summary>A store that starts after the factory has loaded, as the store does once the player is signed in.</summary>
    private sealed class StartingStore : IIapStore
    {
        public ReactiveProperty<bool> Started { get; } = new(false);
        /// <summary>
        /// Initialized and IsStoreAvailable both come from Started, so one assignment makes the
        /// store ready in both respects.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> Initialized => Started;
        public bool IsStoreAvailable => Started.Value;
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "$4.99");
        public void PurchaseProduct(IapBundleModel iapBundleModel) { }
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    [Fact]
    public void The_manager_is_offered_once_a_store_that_starts_late_is_ready()
    {
        var store = new StartingStore();
        using var availability = new _Scripts.Entities.Ui.Availability.IapPackageAvailabilityModel();
        using var owned = new _Scripts.Core.Models.InMemoryOwnershipModel();
        using var seen = new _Scripts.Core.Models.InMemoryOwnershipModel();
        // The panel counts as seen and the manager as not owned before the controller is built,
        // which leaves the store as the one condition still unmet.
        seen.SetIsPurchased(true);
        using var _ = new _Scripts.Entities.Map.Idle.Manager.IdlePanelManagerIapPackageAvailabilityController(availability, owned, seen,
            new Game.Tests.Online.FakeConnectivity(), store);
        Assert.False(availability.IsAvailable.CurrentValue, "the store has not started");

        // The controller is not rebuilt between these steps: it has to follow the store's start,
        // and then the purchase, while it is alive.
        store.Started.Value = true;
        Assert.True(availability.IsAvailable.CurrentValue);
        owned.SetIsPurchased(true);
        Assert.False(availability.IsAvailable.CurrentValue);
    }

    [Fact]
    public void The_idle_panels_hire_button_opens_the_same_offer()
    {
        var store = new SellingStore();
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IIapService>(store)));
        game.Restart(TimeSpan.FromHours(3));

        game.Tap("Idle Time Manager/Hire Button");

        Assert.True(Shown(game, Offer));
        Assert.True(Shown(game, "Idle Panel"), "the offer opens over the idle panel, whose claim waits");
        // Opening the offer must not ask the store for anything; only its buy button may.
        Assert.Empty(store.Requested);
        game.Tap(CloseButton);
        Assert.False(Shown(game, Offer));
        // Closing the offer returns to the panel with its claim neither paid nor lost.
        Assert.True(Idle(game).IdleController!.HasPendingClaim);

        // The lock span is run out first, so that the lock is not what keeps the panel open in the
        // back key check below.
        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap("Idle Time Manager/Hire Button");
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // Three frames, the span in which the back key takes effect: under the offer it must close nothing.
        game.Host.RunUntil(() => !Shown(game, "Idle Panel"), 3);
        Assert.True(Shown(game, "Idle Panel"), "the back key does not close the idle panel under the offer");
        Assert.True(Idle(game).IdleController!.HasPendingClaim, "nor pay its claim");
        // The counterpart to the check above: the same key with the offer gone must close the
        // panel, which shows that the key press itself works.
        game.Tap(CloseButton);
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("the back key closes the idle panel", () => !Shown(game, "Idle Panel"), 30);
        Assert.False(Shown(game, "Idle Panel"), "with the offer closed the back key works again");
    }

    [Fact]
    public void With_the_shipped_store_that_sells_nothing_the_bubble_never_shows_and_hiring_says_so()
    {
        // No store is bound here, so the game keeps its own.
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());
        game.Restart(TimeSpan.FromHours(3));

        game.Tap("Idle Time Manager/Hire Button");
        Assert.False(Shown(game, Offer));
        Assert.Equal(LocalizationService.GetLocalizedTerm(LocaKeys.StoreNotAvailable), game.TextOf("PopUpBanner/Strip/BannerText"));

        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap("Idle Panel/Window/Collect Button");

        // The panel counts as seen, so that condition is not what keeps the bubble hidden in the
        // next check.
        Assert.True(game.Savegame.Loaded!.PayloadSavegame.HasSeenIdlePanelOwnershipSavegame.IsPurchased.Value);
        Assert.False(Shown(game, Bubble));
        Assert.False(Idle(game).ManagerOffer!.Availability.IsAvailable.CurrentValue);
    }

    [Fact]
    public void The_bubble_and_the_offer_hold_their_layout()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials(extraBindings: c => c.BindInstance<IIapService>(new SellingStore()));
        var game = IdlePlay.Automate(s.Game);
        game.Restart(TimeSpan.FromHours(3));
        // One second passes before the first check, so the panel is not measured in the frame it
        // opens.
        game.RunFrames(30);
        s.Check("the idle panel with the offer slot");
        game.Tap("Idle Time Manager/Hire Button");
        s.Check("the manager's offer over the idle panel");
        game.Tap(CloseButton);
        game.RunFrames((int)(IdlePanelView.LockSeconds * 30));
        game.Tap("Idle Panel/Window/Collect Button");
        game.RunFrames(30);
        s.Check("the floor with the manager's bubble");
        // Comes after the three checks, so that the panel, the offer and the bubble are all
        // covered.
        s.AssertHolds();
    }

    [Fact]
    public void The_offer_slot_pops_in_from_nothing_each_time_the_idle_panel_shows()
    {
        using var game = IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());
        var config = game.Root.ContextOf(Scenes.Game)!.Resolve<IdleConfig>();
        var slot = game.Find("Idle Panel/Window/Offers").Transform;
        // Turns seconds into frames at 30 a second; callers cut off the fraction and add spare
        // frames. A delay of 0.5 and a growth of 0.25 seconds give 22.5, so 22 + 1 = 23 frames.
        float Frames(double seconds) => (float)(seconds * 30);

        game.Restart(TimeSpan.FromHours(3));
        // Found again because the restart rebuilds the scene, and the transform from before it
        // would no longer be the one on screen.
        slot = game.Find("Idle Panel/Window/Offers").Transform;
        Assert.Equal(IdlePanelAnimationView.StartScale, slot.LocalScale.X);
        game.RunUntil("the offer grows past its size", () => slot.LocalScale.X > 1.05f, (int)Frames(config.OfferInitialDelaySeconds + config.OfferScaleUpSeconds) + 1);
        Assert.True(slot.LocalScale.X > 1.05f, $"grown past its size: {slot.LocalScale.X}");
        // The tolerance of 0.0005 matches the three decimals compared below, so a scale that ends
        // the wait also passes the assertion.
        game.RunUntil("the offer settles at its size", () => Math.Abs(slot.LocalScale.X - 1f) < 5e-4f, (int)Frames(config.OfferScaleDownSeconds + config.OfferScaleUpSeconds) + 2);
        Assert.Equal(1f, slot.LocalScale.X, 3);

        var panel = Idle(game).IdlePanel!.Controller;
        // Closed and opened without a restart, so the same slot object must be set back to its
        // start scale by the opening itself.
        panel.Close(CloseSource.UiInteraction);
        panel.Open();
        // The one frame after the panel opens again: the slot starts small, as on the first opening.
        game.RunFrames(1);
        Assert.Equal(IdlePanelAnimationView.StartScale, slot.LocalScale.X);
    }
}
