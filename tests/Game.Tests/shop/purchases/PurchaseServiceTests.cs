/*
 * Runs an IapService against the fake store, payment sheet, ledger and clock of
 * PurchaseServiceFixture. A test first sets the faults it wants on the fixture, then starts the
 * service, then buys or restores, and reads the outcome from the recorded events, the super cash
 * earned, the ledger's delivered ids and the store's acknowledgements. Fetch faults, titles and
 * missing products have to be set before InitializeIapService, because the fetch happens inside
 * that call when the player is signed in. Results are asserted directly after the calls, without
 * waiting, so the fakes have to answer synchronously.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Items;
using R3;

namespace Game.Tests.Shop.Purchases;

/// <summary>
/// The purchase service's rules: when the store starts, what a purchase needs, the order of delivery, save and
/// acknowledgement, and what is refused (unverified receipts, packages that cannot be delivered, taps before the
/// store is ready).
/// </summary>
public sealed class PurchaseServiceTests
{
    /// <summary>
    /// Gives a fixture whose store has already started, and fails here rather than in a later
    /// assertion if the start did not succeed. The caller owns the fixture and disposes it.
    /// </summary>
    private static PurchaseServiceFixture Ready()
    {
        var f = new PurchaseServiceFixture();
        f.Service.InitializeIapService();
        Assert.True(f.Service.Initialized.CurrentValue);
        return f;
    }

    /// <summary>
    /// Everything from the opening parenthesis on is dropped, including text after the closing one,
    /// so "(Best) Deal" leaves nothing. Outer spaces are trimmed, and null gives an empty title
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Big Pack (Best)", "Big Pack")]
    [InlineData("  Handful of Super Cash ", "Handful of Super Cash")]
    [InlineData("(Best) Deal", "")]
    [InlineData(null, "")]
    public void A_store_title_loses_its_parenthesised_suffix(string? title, string shown) => Assert.Equal(shown, IapService.CutTitle(title));

    [Fact]
    public void The_store_starts_at_the_first_sign_in_once_however_often_it_is_asked()
    {
        // Without a signed-in player the service has to hold back its fetch until Login is called
        // below.
        using var f = new PurchaseServiceFixture(signedIn: false);
        // A service fresh from its constructor refuses to start. The fixture's own service passes
        // the same check on the next lines, so it has already been given what the check asks for.
        Assert.Equal(AbstractIapService.ImportFirstMessage,
            Assert.Throws<ArgumentException>(() => new IapService(f.Bus, f.Auth, f.Store, f.Sheet, f.Ledger, f.Vip, f.Clock, f.Log).InitializeIapService()).Message);
        // Neither a repeated start nor a refresh may reach the store before sign-in. The purchase
        // model already exists at that point, with its initial price text and not purchasable.
        f.Service.InitializeIapService();
        f.Service.InitializeIapService();
        f.Service.DownloadAndUpdateIapData();
        var model = f.Service.GetIapPurchaseModel(BundleId.SuperCashBundleSmall);
        Assert.Equal((0, false, IapPurchaseModel.InitialPriceValue), (f.Store.Fetches, model.IsPurchasable.CurrentValue, model.LocalizedPriceString.CurrentValue));

        // The second login must not cause a second fetch, and the repeated starts above must have
        // left a single subscription to the sign-in.
        f.Auth.Login();
        f.Auth.Login();
        Assert.Equal((1, 1), (f.Auth.Subscriptions, f.Store.Fetches));
        Assert.True(f.Service.Initialized.CurrentValue);
        Assert.Equal(("supercashbundlesmall title", "$4.99", true), (model.LocalizedName.CurrentValue, model.LocalizedPriceString.CurrentValue, model.IsPurchasable.CurrentValue));
        // A bundle without a purchase model makes the lookup throw, so callers cannot count on a
        // null.
        Assert.Throws<ArgumentException>(() => f.Service.GetIapPurchaseModel(BundleId.F1_InstantCashOffer));
    }

    [Fact]
    public void A_failed_start_is_logged_and_the_next_refresh_starts_again()
    {
        using var f = new PurchaseServiceFixture();
        // Has to be set before the start, since the player is signed in and the fetch runs at
        // once.
        f.Store.FailFetch = true;
        f.Service.InitializeIapService();
        Assert.False(f.Service.Initialized.CurrentValue);
        Assert.Contains(f.Log.Lines, l => l.Level == LogLevel.Error && l.Text.StartsWith("Purchaser Init failed. Reason: PurchasingUnavailable"));
        f.Store.FailFetch = false;
        // The refresh doubles as the retry: after a failed start it runs the initialization again,
        // so no second InitializeIapService call is needed.
        f.Service.DownloadAndUpdateIapData();
        Assert.True(f.Service.Initialized.CurrentValue);
    }

    [Fact]
    public void A_confirmed_purchase_is_verified_granted_announced_saved_then_acknowledged()
    {
        using var f = new PurchaseServiceFixture();
        // The raw store title is set before the start so that the fetch picks it up. "Big Pack
        // (Best)" must reach both the model and the payment sheet as "Big Pack".
        f.Store.Titles[PurchaseServiceFixture.StoreId(BundleId.SuperCashBundleSmall)] = "Big Pack (Best)";
        f.Service.InitializeIapService();
        Assert.Equal("Big Pack", f.Service.GetIapPurchaseModel(BundleId.SuperCashBundleSmall).LocalizedName.CurrentValue);
        var delivered = new List<BundleId>();
        // Subscribed before the purchase, because the delivery is published while PurchaseProduct
        // runs.
        using var _ = f.Service.OnPurchaseDelivered.Subscribe(b => delivered.Add(b.Id));

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));

        // Assert.Single also proves that the sheet was shown once.
        Assert.Equal(("Big Pack", "$4.99"), Assert.Single(f.Sheet.Asked));
        Assert.Equal([(340d, CurrencyGainLocation.InAppPurchase)], f.SuperCash.Earned);
        // The list is compared as a whole, so an extra event or a changed order fails: the
        // bundle's own event has to come before the completed one.
        Assert.Equal(["initiating", "bundle SuperCashBundleSmall", "completed SuperCashBundleSmall"], f.Events);
        Assert.Equal([BundleId.SuperCashBundleSmall], delivered);
        // The ledger and the store must name the same transaction id, as the ledger entry is what
        // stops a second delivery when the store hands the transaction over again.
        Assert.Equal(["t1"], f.Ledger.Delivered);
        Assert.Equal(1, f.Ledger.Saves);
        Assert.Equal(["t1"], f.Store.Acknowledged);
    }

    /// <summary>
    /// The first column is a key that the test below turns into a switch on the fixture. A new row
    /// needs a matching comparison there, otherwise no fault is set and the purchase goes through.
    /// A cancel is the player's choice and is logged as a warning, the other rows as errors.
    /// </summary>
    public static TheoryData<string, PurchaseFailureReason, LogLevel> Failures => new()
    {
        // what goes wrong, the reason published, how it is logged
        { "cancel", PurchaseFailureReason.UserCancelled, LogLevel.Warning },
        { "no sheet", PurchaseFailureReason.PurchasingUnavailable, LogLevel.Error },
        { "declined", PurchaseFailureReason.PaymentDeclined, LogLevel.Error },
        { "sheet error", PurchaseFailureReason.PurchasingUnavailable, LogLevel.Error },
        { "store error", PurchaseFailureReason.Unknown, LogLevel.Error },
        { "forged receipt", PurchaseFailureReason.SignatureInvalid, LogLevel.Error },
        { "not initialized", PurchaseFailureReason.PurchasingUnavailable, LogLevel.Error },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_purchase_that_fails_grants_nothing_and_publishes_its_reason(string fault, PurchaseFailureReason reason, LogLevel level)
    {
        using var f = new PurchaseServiceFixture();
        // The other faults lie behind a started store; without the start they would all end as
        // "not initialized".
        if (fault != "not initialized") f.Service.InitializeIapService();
        // The answer has three states: false is a cancel, null means no sheet could be shown, and
        // true lets the purchase go on so that the later faults are reached.
        f.Sheet.Answer = fault switch { "cancel" => false, "no sheet" => null, _ => true };
        f.Store.FailPurchase = fault == "declined";
        f.Sheet.ErrorInSheet = fault == "sheet error";
        f.Store.ErrorInPurchase = fault == "store error";
        f.Store.ForgeReceipts = fault == "forged receipt";

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleMedium));

        // Only the last event is compared, so it does not matter whether an initiating event was
        // published before the failure.
        Assert.Equal("failed SuperCashBundleMedium " + reason, f.Events.Last());
        Assert.Empty(f.SuperCash.Earned);
        Assert.Empty(f.Ledger.Delivered);
        Assert.Empty(f.Store.Acknowledged);
        Assert.Equal(level, f.Log.Lines.Last(l => l.Text.Contains("Purchase couldn't be processed")).Level);
        Assert.False(f.Service.IsPurchasing);
    }

    [Fact]
    public void A_product_the_store_lacks_cannot_be_bought_and_publishes_nothing()
    {
        using var f = new PurchaseServiceFixture();
        // Removes one product from the store before the fetch. The medium pack is the control: one
        // missing product must not make the others unpurchasable.
        f.Store.Missing.Add(PurchaseServiceFixture.StoreId(BundleId.SuperCashBundleSmall));
        f.Service.InitializeIapService();
        Assert.False(f.Service.GetIapPurchaseModel(BundleId.SuperCashBundleSmall).IsPurchasable.CurrentValue);
        Assert.True(f.Service.GetIapPurchaseModel(BundleId.SuperCashBundleMedium).IsPurchasable.CurrentValue);

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        // The refusal comes before the sheet is asked and, unlike the failures above, without a
        // failed event, so the log line is the only trace of it.
        Assert.Empty(f.Events);
        Assert.Empty(f.Sheet.Asked);
        Assert.Contains(f.Log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("Reason: ProductUnavailable"));
    }

    [Fact]
    public void A_bundle_whose_second_item_has_no_processor_delivers_nothing_and_stays_pending()
    {
        using var f = Ready();
        var bundle = f.Bundle(BundleId.Boost_Offer_Big);
        var provider = f.Service.BundleProvider;
        // Registers the bundle's processor and that of its first item, and leaves the second item
        // without one.
        provider.AddBundleProcessor(bundle.Id, new BundleProcessor(bundle, provider, f.Bus));
        provider.AddItemProcessor(bundle.Items[0].Id, new CurrencyItemProcessor((CurrencyItemModel)bundle.Items[0], f.SuperCash));

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.Boost_Offer_Big));

        // The first item could have been paid out, so an empty list shows that the whole bundle is
        // checked before anything is granted.
        Assert.Empty(f.SuperCash.Earned);
        Assert.Equal("failed Boost_Offer_Big Unknown", f.Events.Last());
        Assert.DoesNotContain(f.Events, e => e.StartsWith("bundle") || e.StartsWith("completed"));
        Assert.Empty(f.Store.Acknowledged);
        // The payment itself went through. Its transaction stays unacknowledged in the store,
        // which keeps it available for a later delivery.
        Assert.Single(f.Store.Transactions, t => !t.Acknowledged);
    }

    [Fact]
    public void A_season_pass_with_no_running_season_is_refused_before_granting_and_kept_pending()
    {
        using var f = Ready();
        var season = new Season();
        var bundle = f.Bundle(BundleId.Season_Pass_Offer);
        var provider = f.Service.BundleProvider;
        var granted = 0;
        provider.AddBundleProcessor(bundle.Id, new SeasonPassOwnershipBundleProcessor(bundle, provider, f.Bus, season));
        // Counts item grants separately from season passes, so the test can see that neither
        // happens on the refusal.
        provider.AddItemProcessor(ItemId.Season_Pass_Offer, new CountingItem(() => granted++));

        f.Service.PurchaseProduct(new IapBundleModel(BundleId.Season_Pass_Offer));
        Assert.Equal((0, 0), (granted, season.Passes));
        Assert.Equal("failed Season_Pass_Offer ExistingPurchasePending", f.Events.Last());
        Assert.Empty(f.Store.Acknowledged);

        // Once a season runs, the restore delivers the pending transaction. Item and pass are
        // granted once each, and only then is it acknowledged.
        season.HasRunningSeason = true;
        f.Service.RestorePurchases().Subscribe();
        Assert.Equal((1, 1), (granted, season.Passes));
        Assert.Single(f.Store.Acknowledged);
    }

    [Fact]
    public void A_delivery_already_in_the_save_is_only_acknowledged_and_one_not_saved_waits_for_a_standing_factory()
    {
        using var f = Ready();
        // The purchase is granted but cannot be saved, so the acknowledgement is held back:
        // acknowledging first could lose the goods if the game ended before a save.
        f.Ledger.CanSave = false;
        f.Service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        Assert.Single(f.SuperCash.Earned);
        Assert.Empty(f.Store.Acknowledged);

        // The same transaction handed over again (a restore) is not delivered a second time.
        f.Service.RestorePurchases().Subscribe();
        Assert.Single(f.SuperCash.Earned);
        Assert.Empty(f.Store.Acknowledged);

        // The factory event alone makes the service save and acknowledge the waiting transaction;
        // no new purchase or restore is needed. Saving has to be possible before the event is
        // published.
        f.Ledger.CanSave = true;
        f.Bus.Publish(new OnFactoryInitializedEvent());
        Assert.Equal(["t1"], f.Store.Acknowledged);
        f.Service.RestorePurchases().Subscribe();
        Assert.Single(f.SuperCash.Earned);
    }

    [Fact]
    public void A_restore_reapplies_ownership_only()
    {
        using var f = Ready();
        var bundle = f.Bundle(BundleId.IdleCashClock);
        var provider = f.Service.BundleProvider;
        var ownership = new InMemoryOwnershipModel();
        var granted = 0;
        provider.AddBundleProcessor(bundle.Id, new OwnershipBundleProcessor(bundle, provider, f.Bus, ownership));
        provider.AddItemProcessor(ItemId.PermanentIdleCashBoost, new CountingItem(() => granted++));
        f.Service.PurchaseProduct(new IapBundleModel(BundleId.IdleCashClock));
        // A currency pack is bought next to the ownership bundle, so the restore meets a purchase
        // it must reapply and one it must not pay out again.
        f.Service.PurchaseProduct(new IapBundleModel(BundleId.SuperCashBundleSmall));
        Assert.Equal((1, 1), (granted, f.SuperCash.Earned.Count));

        // Clears the flag by hand so that the restore has something to put back.
        ownership.SetIsPurchased(false);
        var restored = 0;
        f.Service.RestorePurchases().Subscribe(_ => restored++);
        // Two purchases were made but the restore emits one value. Ownership returns while both
        // grant counts stay at 1, so the item processors were not run again.
        Assert.Equal(1, restored);
        Assert.True(ownership.IsPurchased.CurrentValue);
        Assert.Equal((1, 1), (granted, f.SuperCash.Earned.Count));
    }

    [Fact]
    public void The_store_answers_a_restore_only_once_ready()
    {
        using var f = new PurchaseServiceFixture(signedIn: false);
        f.Service.InitializeIapService();
        Exception? error = null;
        // In R3 the second callback receives the completion result, whose Exception is null on
        // success. A restore that wrongly succeeded would leave error null and fail the
        // comparison.
        f.Service.RestorePurchases().Subscribe(_ => { }, r => error = r.Exception);
        Assert.Equal(IapService.RestoreFailedMessage, error?.Message);
    }

    private sealed class Season : IRunningSeasonPass
    {
        /// <summary>
        /// Settable, so a test can start the season between the refused purchase and the restore.
        /// </summary>
        public bool HasRunningSeason { get; set; }
        public int Passes { get; private set; }
        public void PurchaseCurrentSeasonPass() => Passes++;
    }

    private sealed class CountingItem(Action purchase) : IItemProcessor
    {
        /// <summary>
        /// Runs the callback given by the test, which keeps the count in a captured local.
        /// </summary>
        public void Purchase() => purchase();
    }
}
