/*
 * Plays the weekend offer through the real game screens, once from its widget to a confirmed
 * purchase and once from its entry in the shop. Both tests start at the same Saturday instant, so
 * the package on offer and its time left are known beforehand. After each tap the game is run
 * until the expected state appears, because panels, deliveries and closings take frames or an
 * answer from the backend. The setup must have started the backend and written the offer data
 * before a session is created.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Goals.Received;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>The weekend offer played on a fixed Saturday (UTC zone) against a backend on 127.0.0.1.</summary>
public sealed class WeekendOfferPlayTests : IAsyncLifetime
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets its own two
    /// folders and no purchase carries over to the next.
    /// </summary>
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private readonly string _folder = Directory.CreateTempSubdirectory("offers-").FullName;
    private RunningBackend _backend = null!;

    /// <summary>
    /// xUnit awaits this before the test body, which is why the backend field may be declared with
    /// null and still be used there without a check.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder });
        OfferKindsFixture.Write(_folder);
    }

    /// <summary>
    /// The backend is stopped first, so that it no longer works in its data folder when that folder
    /// is deleted.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void On_saturday_the_widget_counts_down_to_sunday_night_and_its_confirmed_purchase_grants_the_package_and_closes_the_offer()
    {
        // Instant and zone are both pinned: the countdown ends on a local Sunday night, so another
        // zone would change the time left.
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInWithTheStore();
        var step = game.Frames.Step<WeekendWidgetOfferLoadStep>();
        // A new game's index is 1: the first weekend window turns it to the small package of the first district.
        Assert.Equal(BundleId.D1_WeekendWidgetOffer_Small, step.Bundle);
        Assert.True(game.Find(WeekendWidgetOfferTemplates.WidgetName).ActiveInHierarchy);
        // Saturday 10:00 to Sunday 23:59:59.999: 37 h 59 min left.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(37 * 3600 + 59 * 60 + 59, 2),
            game.TextOf(WeekendWidgetOfferTemplates.WidgetName + "/" + WeekendWidgetOfferTemplates.TimerName));

        var superCash = game.Frames.Production!.SuperCash;
        // Taken before the purchase, since the delivery is recognised by any rise above this
        // balance.
        var before = superCash.Amount.CurrentValue;
        game.Tap(WeekendWidgetOfferTemplates.WidgetName);
        game.RunUntil("the widget's package in the full-screen offer", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy
            && game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue == BundleId.D1_WeekendWidgetOffer_Small, 5);
        Assert.True(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the widget opens its package in the full-screen offer");
        Assert.Equal(BundleId.D1_WeekendWidgetOffer_Small, game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue);
        // The panel becomes active before its button can be used, so the tap waits for the button
        // as well.
        game.RunUntil("the offer's buy button", () => game.Find(FullScreenOfferTemplates.PanelName + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName).GetComponent<Engine.UI.Button>()!.Interactable, 60);
        game.Tap(FullScreenOfferTemplates.PanelName + "/Limited Offer/" + FullScreenOfferTemplates.BuyButtonName);
        game.RunUntil("the purchase sheet opens", () => game.Find("Purchase Sheet").ActiveInHierarchy, 60);
        game.Tap("Purchase Sheet/Window/Confirm Button");
        game.RunUntilAnswered("the package is delivered", () => superCash.Amount.CurrentValue > before);
        // The schedule, the panel and the widget are awaited together; the assertions below then
        // name the one that failed.
        game.RunUntil("the bought offer closed", () => !step.Schedule!.IsCurrentOfferValid.CurrentValue && !game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy
            && !game.Find(WeekendWidgetOfferTemplates.WidgetName).ActiveInHierarchy, 3);
        Assert.False(step.Schedule!.IsCurrentOfferValid.CurrentValue, "the bought offer ends for this weekend");
        Assert.False(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the offer closes once bought");
        Assert.False(game.Find(WeekendWidgetOfferTemplates.WidgetName).ActiveInHierarchy, "the widget closes");
        // The purchase's rewards: the instant cash is named by its time while the factory earns nothing yet, not as "0 Cash".
        var rewards = game.Frames.Step<RewardsReceivedLoadStep>().PurchaseRewardsView!;
        // Rows whose parent is inactive are left out, so text in a row the player does not see
        // cannot decide the checks below.
        var lines = rewards.VerticalRewardItems.Where(i => i.Parent.ActiveSelf).Select(i => i.RewardContentText!.Value).ToList();
        // Pins the precondition of the two checks below: only with an income of zero would the
        // cash reward read as an amount of 0.
        Assert.Equal(0, game.Frames.Production!.IdleCash.BoostedIdleCashPerSecond.CurrentValue);
        // The placeholder is cut out and the rest trimmed, so the check holds for whatever time is
        // filled in: a term like "{0} of cash" is searched as "of cash". This needs the
        // placeholder at one end of the term.
        Assert.Contains(lines, l => l.Contains(LocalizationService.GetLocalizedTerm(LocaKeys.TimeInstantCashItem).Replace("{0}", "").Trim()));
        // The space matters: "0 Cash" is caught, while "0.5 Cash" and "10 Cash" are not.
        Assert.DoesNotContain(lines, l => l.StartsWith("0 "));
    }

    [Fact]
    public void The_shops_special_offers_hold_the_weekend_package_with_its_time_left_and_its_entry_opens_the_full_screen_offer()
    {
        using var game = GameSession.Start(_folder, GameSession.AgainstBackend(_backend), startUtc: OfferKindsFixture.Saturday, localTimeZone: TimeZoneInfo.Utc);
        game.RunUntilSignedInByDevice();
        var step = game.Frames.Step<WeekendWidgetOfferLoadStep>();
        // A VIP player is offered no VIP entry: the row still shows for the weekend package.
        game.Project.Resolve<IVipSubscriptionState>().VipOwnership.SetIsPurchased(true);
        // Lets the changed VIP ownership reach the offers before the shop is opened.
        game.RunFrames(3);
        var shop = game.Frames.Step<ShopPanelLoadStep>();
        shop.Controller!.Open(IapShopSection.SpecialOffers);
        game.RunUntil("the shop open at the special offers", () => shop.IapShop!.IsShown(IapShopSection.SpecialOffers)
            && game.Find(WeekendWidgetOfferTemplates.ShopEntryName).ActiveInHierarchy && ShopPlayTests.Settled(game), 30);
        Assert.True(shop.IapShop!.IsShown(IapShopSection.SpecialOffers));
        const string entry = WeekendWidgetOfferTemplates.ShopEntryName;
        Assert.True(game.Find(entry).ActiveInHierarchy, "the weekend package stands among the special offers while it runs");
        // The entry has to be a direct child of the section's package parent, not merely visible
        // somewhere in the shop.
        Assert.Same(shop.IapShop.GetIapShopCategoryForCategory(IapShopSection.SpecialOffers).IapPackageParent.SceneObject, game.Find(entry).Parent);
        Assert.Equal(LocalizationService.IapPackageTitle(BundleId.D1_WeekendWidgetOffer_Small), game.TextOf(entry + "/Banner/Header"));
        // Saturday 10:00 leaves 14 h to midnight, and Sunday adds 23:59:59, which makes 37:59:59
        // or 136,799 s.
        Assert.Equal(LocalizationService.TimeWithInlineSprite(37 * 3600 + 59 * 60 + 59, 2), game.TextOf(entry + "/Timer/" + WeekendWidgetOfferTemplates.TimerName));
        Assert.False(string.IsNullOrEmpty(game.TextOf(entry + "/Show Case Text")), "the entry shows the item the package leads with");

        game.Tap(entry);
        game.RunUntil("the entry's package in the full-screen offer", () => game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy
            && game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue == BundleId.D1_WeekendWidgetOffer_Small, 5);
        Assert.True(game.Find(FullScreenOfferTemplates.PanelName).ActiveInHierarchy, "the entry opens its package in the full-screen offer");
        Assert.Equal(BundleId.D1_WeekendWidgetOffer_Small, game.Frames.Step<FullScreenOffersLoadStep>().Selection!.SelectedBundleId.CurrentValue);

        // Once the offer is bought, the entry leaves the row.
        step.Schedule!.SetCurrentOfferBought();
        // No purchase is played here: the schedule alone is marked as bought, and the entry has to
        // follow it within the next frames.
        game.RunUntil("the bought package leaves the row", () => !game.Find(entry).ActiveInHierarchy, 3);
        Assert.False(game.Find(entry).ActiveInHierarchy, "a bought weekend package leaves the special offers");
    }
}
