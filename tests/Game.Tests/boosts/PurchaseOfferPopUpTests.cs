/*
 * Checks when two purchase pop-ups open, close and stamp their times: the super-cash conversion
 * offer and the one-time offer. ConversionRig and OneTime each build one controller around
 * savegames and reactive values that the test changes directly. Calendar time comes from a Time
 * object the test sets, while frame and one-second delays pass only when the UI fixture's host is
 * run. Assertions made without running the host therefore demand an immediate reaction, and those
 * after it a delayed one.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Conversion;
using _Scripts.Entities.Shop.Conversion;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Game.Tests.Ui;
using R3;

namespace Game.Tests.Boosts;

/// <summary>When the super-cash conversion and the one-time purchase pop-ups open and close.</summary>
public sealed class PurchaseOfferPopUpTests : IDisposable
{
    private static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly UiShellFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Does not advance with the host: running frames leaves it at Now, so stamped times can be
    /// compared exactly with Now plus whole hours.
    /// </summary>
    private sealed class Time : ITimeService
    {
        public DateTime ClientUtcNow { get; set; } = Now;
        public DateTime ClientLocalNow => ClientUtcNow;
    }

    /// <summary>
    /// Holds the conversion controller and everything it reacts to. The defaults leave the way
    /// clear for the offer: connected, package available and nothing bought, so a test changes just
    /// the condition it is about.
    /// </summary>
    private sealed class ConversionRig
    {
        public Time Time { get; } = new();
        public ConnectivityServiceStandin Connectivity { get; } = new();
        public VisibleModel PopUpModel { get; } = new(true);
        public VisibleController PopUp { get; }
        public VisibleModel MarketPanelModel { get; } = new();
        public VisibleController MarketPanel { get; }
        public ReactiveProperty<bool> Available { get; } = new(true);
        public VisibleModel PurchasePanelModel { get; } = new(true);
        public VisibleController PurchasePanel { get; }
        public TimeStampSavegame Dismissed { get; } = new(new TimeStampSavegameData());
        public TimeLimitedOfferSavegame Offer { get; } = new(new TimeLimitedOfferSavegameData
        {
            HasPurchasedOfferOwnershipSavegameData = new(), OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new(),
        });
        public AllIapStatisticsSavegame Purchases { get; } = new(new AllIapStatisticsSavegameData { AllIapStatistics = [] });
        public SuperCashConversionPopUpOfferController Controller { get; }

        /// <summary>
        /// The frame provider decides when the controller's frame delay passes, so it has to be the
        /// runner of the host that the test later runs.
        /// </summary>
        public ConversionRig(FrameProvider frames)
        {
            // Set before the controller is created, so that it starts out connected and a later
            // loss is a real change.
            Connectivity.SetConnected(true);
            PopUp = new VisibleController(PopUpModel);
            MarketPanel = new VisibleController(MarketPanelModel);
            PurchasePanel = new VisibleController(PurchasePanelModel);
            // Ticks are how the savegame keeps a time; this one lies eight days before Now.
            var created = new TimeStampSavegame(new TimeStampSavegameData { TimeInTicks = Now.AddDays(-8).Ticks });
            // The delegate answers true throughout, and the opening case below shows that this
            // does not hold the pop-up back. Dismissed is shared with the test, which reads and
            // presets the stamp through it.
            Controller = new SuperCashConversionPopUpOfferController(created, Offer, Time, Connectivity, PopUpModel, PopUp, () => true, new TimestampModel(Dismissed),
                new LocalIapStatisticsModel(Purchases), MarketPanelModel, Available, PurchasePanel, frames);
        }
    }

    [Fact]
    public void Losing_the_connection_closes_the_open_conversion_pop_up_at_once_and_stamps_its_dismissal()
    {
        var rig = new ConversionRig(_ui.Host.FrameRunner);
        rig.PopUp.Open();
        Assert.True(rig.PopUpModel.Visible.CurrentValue);
        // No frame is run between this and the assertions, so the close and its stamp must both
        // happen inside the connectivity change.
        rig.Connectivity.SetConnected(false);
        Assert.False(rig.PopUpModel.Visible.CurrentValue);
        Assert.Equal(Now, rig.Dismissed.DateTime.CurrentValue);
    }

    /// <summary>
    /// The limit is inclusive: 95 hours since the dismissal is too early and 96 is enough. The
    /// third case lies far beyond the limit, so the purchase alone explains why nothing opens.
    /// </summary>
    [Theory]
    [InlineData(95, false, false)]
    [InlineData(96, false, true)]
    [InlineData(200, true, false)]    // anything ever bought: never shown
    public void The_conversion_pop_up_opens_a_frame_after_the_market_panel_closes_96_hours_after_its_dismissal(int hoursSinceDismissal, bool boughtBefore, bool shown)
    {
        var rig = new ConversionRig(_ui.Host.FrameRunner);
        rig.Dismissed.SetDateTime(Now.AddHours(-hoursSinceDismissal));
        // The purchase is thirty days old, which shows that an old purchase still blocks the
        // offer.
        if (boughtBefore)
            rig.Purchases.AddIapStatisticsSavegame(new IapStatisticsSavegame(new IapStatisticSavegameData
                { BundleId = (int)BundleId.SuperCashBundleSmall, IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = Now.AddDays(-30).Ticks } }));
        // The panel is opened first because its closing is the trigger, and a close needs
        // something open to change.
        rig.MarketPanel.Open();
        rig.MarketPanel.Close(CloseSource.UiInteraction);
        // Still hidden straight after the close, in the opening case too, because the frame delay
        // has not passed yet.
        Assert.False(rig.PopUpModel.Visible.CurrentValue);
        // It opens a frame after the close, when it opens: two frames are the span in which it would have.
        _ui.Host.RunUntil(() => rig.PopUpModel.Visible.CurrentValue, 2);
        Assert.Equal(shown, rig.PopUpModel.Visible.CurrentValue);
        // Opening starts the offer's window: it ends 24 hours after the calendar time, which the
        // frames run above did not move.
        if (shown) Assert.Equal(Now.AddHours(24), rig.Offer.OfferExpirationTimedSavegame.ExpirationTime.Value);
    }

    [Fact]
    public void A_package_that_cannot_be_sold_closes_the_conversion_purchase_panel()
    {
        var rig = new ConversionRig(_ui.Host.FrameRunner);
        rig.PurchasePanel.Open();
        // Available starts as true, so this is a change, and the panel must close without a frame
        // being run.
        rig.Available.Value = false;
        Assert.False(rig.PurchasePanelModel.Visible.CurrentValue);
    }

    /// <summary>
    /// Creates the one-time offer with its pop-up closed and the package unavailable; a test starts
    /// it by setting the returned Available to true. shownBefore presets the saved mark that the
    /// offer has already been shown.
    /// </summary>
    private (OneTimeOfferPopUpOfferController Controller, McBundle<VisibleModel, PanelController> PopUp, ReactiveProperty<bool> Available,
        OneTimeTimeLimitedOfferSavegame Offer, Time Time) OneTime(bool shownBefore = false)
    {
        var time = new Time();
        var offer = new OneTimeTimeLimitedOfferSavegame(new OneTimeTimeLimitedOfferSavegameData
        {
            HasPurchasedOfferOwnershipSavegameData = new(), OfferStartTimedSavegameData = new(), OfferExpirationTimedSavegameData = new(),
            HasShownOfferOwnershipSavegameData = new() { IsPurchased = shownBefore }, HasExpiredOfferOwnershipSavegameData = new(),
        });
        var popUp = _ui.Panel(stackable: true);
        var available = new ReactiveProperty<bool>(false);
        var queue = _ui.Panels.CreatePanelQueueController(_ui.PanelSystem);
        // Two sources of time go in: time dates the window, and the host clock runs the one-second
        // delay. The delegate gives the window's length of 48 hours.
        var controller = new OneTimeOfferPopUpOfferController(popUp.Model, popUp.Controller, available, offer, queue, () => 48, time, _ui.Host.Clock);
        return (controller, popUp, available, offer, time);
    }

    [Fact]
    public void Flickering_availability_is_acted_on_one_second_later_with_each_value_it_had_then()
    {
        var (_, popUp, available, offer, _) = OneTime();
        // Time zero of this test. The value is due at 1.0 seconds, and the changes made at 0.5
        // seconds must not push that back.
        available.Value = true;
        _ui.RunSeconds(0.5);
        available.Value = false;                         // the same as the closed pop-up: not acted on
        available.Value = true;
        Assert.False(popUp.Model.Visible.CurrentValue);
        _ui.RunSeconds(0.6);                             // the first true, a second after it came
        Assert.True(popUp.Model.Visible.CurrentValue);
        Assert.True(offer.HasShownOfferOwnershipSavegame.IsPurchased.Value);
        // About 1.1 seconds have run on the host clock, yet the end is exactly 48 hours after Now
        // because the calendar stood still.
        Assert.Equal(Now.AddHours(48), offer.OfferExpirationTimedSavegame.ExpirationTime.Value);

        // Set at about 1.1 seconds, so due at 2.1. The check at 1.6 also lies past 1.5, when the
        // second true falls due, and finds the pop-up still open; the check at 2.2 finds it
        // closed.
        available.Value = false;
        _ui.RunSeconds(0.5);
        Assert.True(popUp.Model.Visible.CurrentValue);
        _ui.RunSeconds(0.6);
        Assert.False(popUp.Model.Visible.CurrentValue);
    }

    [Fact]
    public void An_offer_shown_once_is_not_queued_again_and_keeps_its_first_window()
    {
        var (_, popUp, available, offer, time) = OneTime(shownBefore: true);
        var start = Now.AddDays(-1);
        // The start of the window is kept in a property called ExpirationTime, as the end is in
        // its own savegame.
        offer.OfferStartTimedSavegame.ExpirationTime.Value = start;
        // Moves the calendar away from the stored start, so a start written anew would show up as
        // a different value.
        time.ClientUtcNow = Now.AddHours(1);
        available.Value = true;
        // Longer than the one-second delay, so the pop-up stays closed because of the saved mark
        // and not because the wait was too short.
        _ui.RunSeconds(1.2);
        Assert.False(popUp.Model.Visible.CurrentValue);
        popUp.Controller.Open();                          // opened by the shop itself
        Assert.Equal(start, offer.OfferStartTimedSavegame.ExpirationTime.Value);
    }
}
