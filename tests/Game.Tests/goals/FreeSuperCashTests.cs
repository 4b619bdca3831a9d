/*
 * Tests the free super cash offer from request to payment, on real timer, ownership and reward
 * models with recording doubles around them. Build joins the parts and hands back what the tests
 * observe; the clocks, the save records, the video, the wallet and the notifications are fields
 * shared with it. A test calls ShowVideo, decides the outcome with Answer, and then checks the
 * wallet, the Collected stream, the timer and the notification. To let the interval pass, it sets
 * the local clock first and advances the frame clock second.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.FreeSuperCash;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Goals.FreeSuperCash;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.localization;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Goals;

/// <summary>Free super cash for a video: paid once per interval, and only for a rewarded video.</summary>
public sealed class FreeSuperCashTests : IDisposable
{
    private readonly LocalizationFixture _terms = new();
    private readonly DailyRewardsRig.LocalClock _time = new() { Local = DailyRewardsRig.Noon };
    private readonly FakeTimeProvider _frames = new(new DateTimeOffset(2030, 3, 10, 12, 0, 0, TimeSpan.Zero));
    private readonly DailyRewardsRig.Notifications _notifications = new();
    private readonly Video _video = new();
    private readonly Wallet _wallet = new();
    private readonly SavegameKit.FakeEventBus _bus = new();
    /// <summary>
    /// An expiration of 0 ticks is long past, so the timer starts out inactive.
    /// </summary>
    private readonly TimedSavegameData _timer = new() { ExpirationTimeInTicks = 0 };
    /// <summary>
    /// Starts as taken although no timer runs, so building the controller has to free the offer
    /// before a test can use it.
    /// </summary>
    private readonly OwnershipSavegameData _claimed = new() { IsPurchased = true };
    private readonly CompositeDisposable _d = new();

    public void Dispose()
    {
        // Models and subscriptions go first, while the localized terms are still there.
        _d.Dispose();
        _terms.Dispose();
    }

    private static RegularRewardImporter Importer(double amount = 5, double interval = 300)
    {
        // Both values come from rows of the misc table, found by key. Initialize validates them,
        // so a bad value throws from this helper, which one test relies on.
        var misc = new MiscEntity
        {
            Params = [new() { MiscKey = RegularRewardImporter.SuperCashAmountKey, MiscValue = amount }, new() { MiscKey = RegularRewardImporter.IntervalKey, MiscValue = interval }],
        };
        var importer = new RegularRewardImporter(misc);
        importer.Initialize();
        return importer;
    }

    private (FreeSuperCashVideoController Controller, TimedModel Timer, OwnershipModel Claimed, List<double> Collected) Build(RegularRewardImporter? importer = null)
    {
        importer ??= Importer();
        var timer = new TimedModel(new TimedSavegame(_timer), importer, _time).AddTo(_d);
        // The timer asks the importer for its durations by reward id, so it needs the id before it
        // can be started.
        timer.UpdateDataIdentifier((int)RegularReward.VideoRewardSuperCash);
        var timed = new TimedController(timer, _time, _frames).AddTo(_d);
        var claimed = new OwnershipModel(new OwnershipSavegame(_claimed)).AddTo(_d);
        var controller = new FreeSuperCashVideoController(timer, timed, new RegularRewardModel(importer, 2).AddTo(_d), claimed, _wallet, _video, null, _bus,
            new FreeSuperCashNotificationScheduler(_notifications, _time)).AddTo(_d);
        var collected = new List<double>();
        // Subscribed before any video is shown, because values sent earlier would be missed. The
        // list is separate from the wallet: it shows what would be sent flying, not what was paid.
        controller.Collected.Subscribe(collected.Add).AddTo(_d);
        return (controller, timer, claimed, collected);
    }

    [Fact]
    public void A_new_game_frees_the_offer_a_rewarded_video_pays_it_once_and_the_interval_frees_it_again()
    {
        var (controller, timer, claimed, collected) = Build();
        // The save said taken, yet with no running timer the offer is free again after Build.
        Assert.False(claimed.IsPurchased.CurrentValue);

        // This only asks for the video; nothing is paid until Answer delivers the result.
        controller.ShowVideo();
        Assert.Equal(AdLocation.FreeSuperCash, _video.Location);
        _video.Answer(RewardResult.Rewarded);
        Assert.Equal([5.0], _wallet.Earned);
        Assert.Equal([5.0], collected);
        Assert.True(claimed.IsPurchased.CurrentValue);
        // Compared to three decimals, as the remaining time is a floating-point number.
        Assert.Equal(300, timer.TimeRemainingInSeconds.CurrentValue, 3);
        var notification = Assert.Single(_notifications.Scheduled);
        Assert.Equal(PushNotificationType.FreeSuperCash, notification.Type);
        // The notification is due exactly when the interval ends, five minutes after the payment.
        Assert.Equal(_time.ClientUtcNow.AddSeconds(300), notification.SendAtUtc);

        // One second beyond the 300. The local clock has to move before the frame clock, because
        // the timer's tick reads it to find out how much is left.
        _time.Local = _time.Local.AddSeconds(301);
        _frames.Advance(TimeSpan.FromSeconds(1));
        Assert.False(timer.IsActive.CurrentValue);
        Assert.False(claimed.IsPurchased.CurrentValue);
    }

    [Theory]
    [InlineData(RewardResult.Failed)]
    [InlineData(RewardResult.None)]
    public void A_video_that_is_not_rewarded_pays_nothing_starts_no_timer_and_flies_nothing(RewardResult result)
    {
        var (controller, timer, claimed, collected) = Build();
        controller.ShowVideo();
        // Both a failed video and one without any result must leave every trace of a payment
        // empty.
        _video.Answer(result);
        Assert.Empty(_wallet.Earned);
        Assert.Empty(collected);
        Assert.False(timer.IsActive.CurrentValue);
        // The offer stays free, so the player can ask for another video.
        Assert.False(claimed.IsPurchased.CurrentValue);
        Assert.Empty(_notifications.Scheduled);
    }

    [Fact]
    public void The_importer_reads_the_misc_table_and_refuses_other_rewards_and_bad_values()
    {
        var importer = Importer(7, 120);
        // The interval serves both as the longest duration and as the time per extension, so a
        // single extension fills the timer completely.
        Assert.Equal((7.0, 120.0, 120.0), (importer.GetSuperCashReward(2), importer.MaxDuration(2), importer.TimePerExtension(2)));
        Assert.Contains("Unknown RegularReward type in RegularRewardImporter: FreeSuperCash", Assert.Throws<ArgumentOutOfRangeException>(() => importer.GetSuperCashReward(1)).Message);
        Assert.Equal("_miscEntity is Null", Assert.Throws<NullReferenceException>(() => new RegularRewardImporter(null).Initialize()).Message);
        // An interval of 0 is refused; with it the offer would be free again the moment it was
        // taken.
        Assert.Contains("RegularRewardTimeInterval", Assert.Throws<ArgumentException>(() => Importer(5, 0)).Message);
        // A missing row gives a different exception from a bad value, but its message also names
        // the key.
        Assert.Contains("RegularRewardTimeInterval", Assert.Throws<KeyNotFoundException>(() =>
            new RegularRewardImporter(new MiscEntity { Params = [new() { MiscKey = RegularRewardImporter.SuperCashAmountKey, MiscValue = 5 }] }).Initialize()).Message);
    }

    private sealed class Video : IRewardedVideoService
    {
        /// <summary>
        /// Nothing in this class changes the state, so a video is ready in every test.
        /// </summary>
        private readonly ReactiveProperty<VideoState> _state = new(VideoState.Ready);
        /// <summary>
        /// Holds the handler of the latest Show, which Answer calls. Answer therefore needs a Show
        /// before it.
        /// </summary>
        private RewardResultHandler? _pending;
        public AdLocation? Location { get; private set; }
        public ReadOnlyReactiveProperty<VideoState> State => _state;

        public void Show(AdLocation location, RewardResultHandler onResult)
        {
            Location = location;
            _pending = onResult;
        }

        public void Answer(RewardResult result) => _pending!.Invoke(result);

        public void ResetState() { }
    }

    private sealed class Wallet : ICurrencyController
    {
        public List<double> Earned { get; } = new();
        /// <summary>
        /// Only the amount is kept; where the gain came from is not recorded.
        /// </summary>
        public void Earn(double amount, CurrencyGainLocation gainLocation) => Earned.Add(amount);
        /// <summary>
        /// Spending is refused throughout, so Earned alone tells what happened to the money.
        /// </summary>
        public bool TrySpend(double amount, CurrencySpendLocation spendLocation) => false;
    }
}
