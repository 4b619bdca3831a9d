/*
 * Covers the no-ad offer at two levels. The first test plays a whole session: banner, full-screen
 * panel, closing, delivery through the bundle processor, and then a rewarded video. The second
 * builds the banner controller by hand on a fake clock, where hours can pass at once, and checks
 * when the banner expands. There the controller is driven by three inputs: the time since the
 * offer was looked at, the number of open panels, and the calls that open the offer or collapse
 * the banner.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.NoAd;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>The no-ad offer: its banner opens it, its delivery sets the flag, and then every video rewards without an ad; the banner's timing.</summary>
public sealed class NoAdOfferTests : IDisposable
{
    /// <summary>
    /// Holds the models and the controller of the hand-built banner test; xUnit makes a new
    /// instance per test and disposes it afterwards, so their subscriptions end with the test.
    /// </summary>
    private readonly CompositeDisposable _d = new();

    public void Dispose() => _d.Dispose();

    [Fact]
    public void The_banner_opens_the_no_ad_offer_and_once_it_is_delivered_a_video_rewards_at_once_without_an_ad()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        payload.AllTutorialsSavegame.AdCampaignTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var step = game.Frames.Step<NoAdOfferLoadStep>();
        game.RunUntil("the no-ad banner shown", () => step.Availability!.IsAvailable.CurrentValue && game.Find(NoAdOfferTemplates.BannerName).ActiveInHierarchy, 40);
        Assert.True(step.Availability!.IsAvailable.CurrentValue);
        Assert.True(game.Find(NoAdOfferTemplates.BannerName).ActiveInHierarchy, "a new game shows the banner once the offer can be bought");
        game.Tap(NoAdOfferTemplates.BannerName + "/Banner");
        var fullScreen = game.Frames.Step<FullScreenOffersLoadStep>();
        // Waiting until no panel animates matters for the checks below: they read screen
        // rectangles, which would still be moving while the panel opens.
        game.RunUntil("the no-ad offer opens", () => fullScreen.Panel!.Model.Visible.CurrentValue && fullScreen.Selection!.SelectedBundleId.CurrentValue == BundleId.NoAdOffer
            && Game.Tests.Ui.PanelsAtRest.NoneAnimating(game), 30);
        Assert.True(fullScreen.Panel!.Model.Visible.CurrentValue);
        Assert.Equal(BundleId.NoAdOffer, fullScreen.Selection!.SelectedBundleId.CurrentValue);
        // Its look has no deal ribbon, and the rewards box holds its one row without an empty band below it.
        var offer = FullScreenOfferTemplates.PanelName;
        Assert.False(game.Find(offer + "/Ribbon").ActiveSelf);
        var box = game.Find(offer + "/Limited Offer/Rewards").GetComponent<RectTransform>()!.ScreenRect;
        var row = game.Find(offer + "/Limited Offer/Rewards/Reward 1").GetComponent<RectTransform>()!.ScreenRect;
        Assert.False(game.Find(offer + "/Limited Offer/Rewards/Reward 2").ActiveSelf);
        // The gap between the bottom edges of box and row may be at most half a row: a row 80
        // units high may leave 40 below it, and a negative gap, with the row sticking out of the
        // box, fails too.
        Assert.InRange(row.YMin - box.YMin, 0, row.Height / 2);
        // The background runs from the low colour to the top colour in steps too small to show, not in two flat halves.
        var look = game.Find(offer).GetComponent<FullScreenOfferPanelView>()!;
        // Bottom strips come first and top strips follow, so the seam between the two lists is
        // checked like any other step.
        var ground = look.BottomGradientStrips.Concat(look.TopGradientStrips).Select(i => i.Color).ToList();
        // Without this count the next check could pass on nothing: a single strip gives no
        // neighbouring pairs, and Assert.All accepts an empty sequence.
        Assert.True(ground.Count > 2);
        // Zipping the list with itself shifted by one pairs neighbours, so 10 strips give 9 pairs.
        // The largest of the red, green and blue differences must stay under 0.05: from 0.50 to
        // 0.54 passes, from 0.50 to 0.56 fails.
        Assert.All(ground.Zip(ground.Skip(1)), p =>
            Assert.True(Math.Max(Math.Abs(p.First.R - p.Second.R), Math.Max(Math.Abs(p.First.G - p.Second.G), Math.Abs(p.First.B - p.Second.B))) < 0.05f,
                $"a step from {p.First} to {p.Second}"));
        fullScreen.Panel.Controller.Close(CloseSource.UiInteraction);
        game.RunUntil("the banner slid in", () => !step.BannerModel!.ShouldExpandBanner.CurrentValue, 3);
        Assert.False(step.BannerModel!.ShouldExpandBanner.CurrentValue, "closing the no-ad offer slides the banner in");
        // The minimum date stands for an offer that was not opened yet, so any other value shows
        // that this visit was recorded in the savegame.
        Assert.NotEqual(DateTime.MinValue, payload.NoAdOfferSavegame.LastTimeOpenedNoAdOfferTimeStampSavegame.DateTime.CurrentValue);

        // The store delivers the package (as after a confirmed purchase): its processor sets the flag.
        game.Project.Resolve<IIapService>().BundleProvider.GetBundleProcessor(BundleId.NoAdOffer).Purchase();
        game.RunUntil("the no-ad offer owned", () => payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value
            && !step.Availability.IsAvailable.CurrentValue && !game.Find(NoAdOfferTemplates.BannerName).ActiveInHierarchy, 2);
        Assert.True(payload.NoAdOfferSavegame.HasPurchasedNoAdOfferOwnershipSavegame.IsPurchased.Value);
        Assert.False(step.Availability.IsAvailable.CurrentValue);
        Assert.False(game.Find(NoAdOfferTemplates.BannerName).ActiveInHierarchy);

        // Starts as null so that a callback that did not run is told apart from a result. No frame
        // runs between Show and the assert, so the reward has to arrive inside the call itself.
        RewardResult? result = null;
        game.Project.Resolve<IRewardedVideoService>().Show(AdLocation.FreeSuperCash, r => result = r);
        Assert.Equal(RewardResult.Rewarded, result);
    }

    /// <summary>
    /// Records the requested bundle ids in order and opens nothing, so the test can see what the
    /// controller asked for without a panel.
    /// </summary>
    private sealed class Selection : IOfferSelectionController
    {
        public List<BundleId> Opened { get; } = [];
        public void OpenOffer(BundleId bundleId) => Opened.Add(bundleId);
    }

    [Fact]
    public void Closed_at_ten_the_banner_comes_out_again_at_ten_the_next_day_or_once_no_panel_is_open()
    {
        // Local stays at ten o'clock throughout; the hours below pass on clock.Fake, which the
        // controller receives as a separate argument.
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0), utcOffsetHours: 0);
        var stamp = new TimestampModel(new TimeStampSavegame(new TimeStampSavegameData())).AddTo(_d);
        var panels = new PanelSystemModel().AddTo(_d);
        var model = new NoAdOfferBannerModel().AddTo(_d);
        var selection = new Selection();
        var config = new NoAdOfferConfig { BannerPopupIntervalInHours = 24, InitialDelay = 0, SlideDuration = 0.1f };
        var controller = new NoAdOfferBannerController(stamp, selection, clock, BundleId.NoAdOffer, config, model, panels, clock.Fake).AddTo(_d);
        // Advancing by zero moves no time but fires timers that are already due, which is enough
        // with InitialDelay at 0.
        clock.Fake.Advance(TimeSpan.Zero);
        Assert.True(model.ShouldExpandBanner.CurrentValue, "never looked at: out at once");

        controller.OpenOffer();
        Assert.Equal([BundleId.NoAdOffer], selection.Opened);
        controller.CollapseBanner();
        Assert.False(model.ShouldExpandBanner.CurrentValue);
        // 23.9 hours is just short of the 24-hour interval; the 0.1 hours added further down
        // complete it exactly.
        clock.Fake.Advance(TimeSpan.FromHours(23.9));
        Assert.False(model.HasTimerPassed.CurrentValue);

        // The same object must be passed to the increment and the decrement, as it identifies the
        // panel. It is opened before the interval ends, so the timer can pass while the banner is
        // still held back, which shows that both conditions count.
        var panel = new object();
        panels.IncrementOpenPanelCount(panel);
        clock.Fake.Advance(TimeSpan.FromHours(0.1));
        Assert.True(model.HasTimerPassed.CurrentValue, "24 hours after the offer was looked at");
        Assert.False(model.ShouldExpandBanner.CurrentValue, "not over an open panel");
        panels.DecrementOpenPanelCount(panel);
        Assert.True(model.ShouldExpandBanner.CurrentValue);
        panels.IncrementOpenPanelCount(panel);
        Assert.True(model.ShouldExpandBanner.CurrentValue, "once out it stays out until the offer is looked at");
    }
}
