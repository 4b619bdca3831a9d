/*
 * Checks the rules of the weekend offer without starting a game: when its notification is due,
 * which look a package takes and which item its shop entry shows. The delay is tested first as a
 * plain calculation and then through the controller, driven by a fake clock and a recording
 * notification service. The looks and the shown item are tested on configs and bundles built by
 * hand.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Items;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Services.Online.Notifications;
using Game.Tests.localization;

namespace Game.Tests.Shop.Offers;

/// <summary>The weekend notification's delay and scheduling, and the widget's looks per package.</summary>
public sealed class WeekendWidgetOfferTests : IDisposable
{
    private readonly LocalizationFixture _localization = new();

    public void Dispose() => _localization.Dispose();

    /// <summary>
    /// The strings carry no offset, so they are read as wall-clock time whatever the machine's
    /// zone. The expected delay is never negative; just after nine it runs to the following week,
    /// as in 7 * 86400 - 4500 = 600,300 s.
    /// </summary>
    [Theory]
    // Saturday 09:00 itself: at once.
    [InlineData("2026-12-26T09:00", 0)]
    // Friday 15:30: one day, less six hours and a half.
    [InlineData("2026-12-25T15:30", 63000)]
    // Monday 00:00: five days and nine hours.
    [InlineData("2026-12-28T00:00", 5 * 86400 + 9 * 3600)]
    // Sunday 12:00: six days, less three hours.
    [InlineData("2026-12-27T12:00", 6 * 86400 - 3 * 3600)]
    // Saturday 10:15: this Saturday's announcement is past, the next Saturday's comes in a week less 1 h 15 min (not -4500 s, at once).
    [InlineData("2026-12-26T10:15", 7 * 86400 - 4500)]
    // Saturday 08:59:59: one minute to go; the running minute's seconds are not counted.
    [InlineData("2026-12-26T08:59:59", 60)]
    public void The_notification_comes_at_the_next_saturday_at_nine(string localNow, long seconds) =>
        Assert.Equal(seconds, WeekendOfferPushNotifcationController.TimeUntilWeekendOfferPushNotificationInSeconds(DateTime.Parse(localNow)));

    /// <summary>
    /// Keeps each scheduled notification, repeats included, so that a second scheduling shows up as
    /// a second list entry. Schedule reports success each time.
    /// </summary>
    private sealed class Notifications : ILocalNotificationService
    {
        public List<ScheduledLocalNotification> All { get; } = [];
        public IReadOnlyList<ScheduledLocalNotification> Scheduled => All;
        public bool Schedule(ScheduledLocalNotification notification)
        {
            All.Add(notification);
            return true;
        }
        public void Cancel(PushNotificationType type) { }
    }

    [Fact]
    public void The_notification_waits_for_both_managers_and_the_tutorial_and_is_scheduled_once_for_next_saturday()
    {
        var clock = new OfferClockRig(new DateTime(2026, 12, 26, 10, 15, 0), utcOffsetHours: 0);
        var notifications = new Notifications();
        var managers = false;
        // The lambda reads the local variable at each call, so setting it to true later is seen by
        // the controller. The other condition holds from the start.
        using var controller = new WeekendOfferPushNotifcationController(new WeekendOfferNotificationScheduler(notifications, clock), clock, () => managers, () => true,
            clock.Fake);
        for (var i = 0; i < 3; i++) clock.Fake.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty(notifications.All);
        managers = true;
        // More ticks than one scheduling needs, so a controller that schedules on each tick would
        // fail the Single check below.
        for (var i = 0; i < 5; i++) clock.Fake.Advance(TimeSpan.FromSeconds(1));
        var sent = Assert.Single(notifications.All);
        Assert.Equal(PushNotificationType.BigWeekendOffer, sent.Type);
        // With an offset of 0 local time and UTC agree. The clock is already some seconds past
        // 10:15 when this is scheduled, yet the time must fall exactly on nine.
        Assert.Equal(new DateTime(2027, 1, 2, 9, 0, 0), sent.SendAtUtc);
    }

    [Theory]
    [InlineData(BundleId.D1_WeekendWidgetOffer_Small, "boost")]
    [InlineData(BundleId.D4_WeekendWidgetOffer_Small, "boost")]
    [InlineData(BundleId.FE_WeekendWidgetOffer_Small, "boost")]
    [InlineData(BundleId.D6_WeekendWidgetOffer_Big, "chest")]
    [InlineData(BundleId.FE_WeekendWidgetOffer_Big, "chest")]
    public void Every_weekend_package_takes_the_look_of_its_first_district_package(BundleId bundle, string sprite)
    {
        // Only the two packages of the first district are configured, so the others must be
        // matched by size: D6 Big finds D1 Big and its "chest". A bundle outside the weekend
        // family throws, with its name in the message.
        var config = new WeekendWidgetOfferConfig
        {
            WidgetSettings =
            [
                new() { BundleId = BundleId.D1_WeekendWidgetOffer_Small, FrameColor = "#FFFFFF", MainSprite = "boost", TopGradient = "#000000", BottomGradient = "#111111" },
                new() { BundleId = BundleId.D1_WeekendWidgetOffer_Big, FrameColor = "#FFFFFF", MainSprite = "chest", TopGradient = "#000000", BottomGradient = "#111111" },
            ],
        };
        Assert.Equal(sprite, config.GetMainSpriteColorForBundleId(bundle));
        Assert.Contains(nameof(BundleId.Vantor_Offer), Assert.Throws<KeyNotFoundException>(() => config.GetFrameColorForBundleId(BundleId.Vantor_Offer)).Message);
    }

    [Fact]
    public void The_shop_entry_advertises_the_bundles_lead_boost_wherever_it_stands_else_its_first_item()
    {
        var cash = new CurrencyItemModel(ItemId.Unset, RewardType.SuperCash, 200, Factory.D1_F0_IronOreFactory);
        var small = new ConsumableBoostItemModel(ItemId.Unset, (ConsumableBoostType)2, 1);
        var lead = new ConsumableBoostItemModel(ItemId.Unset, (ConsumableBoostType)1, 5);
        var boosts = new IapBundleModel(BundleId.D1_WeekendWidgetOffer_Big);
        // The lead boost is added last, behind the cash and another boost, so taking the first
        // item or the first boost would fail.
        foreach (var item in new AbstractItemModel[] { cash, small, lead }) boosts.AddItem(item, false);
        Assert.Same(lead, FullScreenOfferShopView.GetShowCaseItem(boosts));

        var currencies = new IapBundleModel(BundleId.D1_WeekendWidgetOffer_Small);
        currencies.AddItem(cash, false);
        Assert.Same(cash, FullScreenOfferShopView.GetShowCaseItem(currencies));
        // A bundle without items gives null, which callers have to expect.
        Assert.Null(FullScreenOfferShopView.GetShowCaseItem(new IapBundleModel(BundleId.D2_WeekendWidgetOffer_Small)));
    }
}
