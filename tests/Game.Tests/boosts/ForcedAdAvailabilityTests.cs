/*
 * Checks the flag that permits a forced video by wiring the availability controller to in-memory
 * savegames, a settable clock, a settable video state and a fake event bus. A test builds a Rig
 * with a session age and past ads, changes one input and reads CanShow. Purchases, session start
 * and video state are changed while the controller runs, and the flag has to follow. The clock is
 * a plain property that notifies nobody, so tests that move it also change another input before
 * they read the flag.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.ForcedAds;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Boosts;

/// <summary>When a video may be forced before a slot or barrier unlock: a ready video, no purchase ever, no video in the session or the last 5 minutes.</summary>
public sealed class ForcedAdAvailabilityTests
{
    /// <summary>
    /// Session starts, ad times and the clock all derive from this one instant, so the age of an ad
    /// is exact and does not depend on when the tests run.
    /// </summary>
    private static readonly DateTime Now = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Utc);

    private sealed class Time : ITimeService
    {
        public DateTime ClientUtcNow { get; set; } = Now;
        public DateTime ClientLocalNow => ClientUtcNow;
    }

    private sealed class Video : IRewardedVideoService
    {
        /// <summary>
        /// The writable side of State: a test sets it to push a new video state to the controller.
        /// </summary>
        public ReactiveProperty<VideoState> StateValue { get; } = new(VideoState.Ready);
        public ReadOnlyReactiveProperty<VideoState> State => StateValue;
        public void ResetState() { }
        public void Show(AdLocation location, RewardResultHandler onResult) => onResult(RewardResult.Rewarded);
    }

    private sealed class Rig
    {
        public Time Time { get; } = new();
        public Video Video { get; } = new();
        public SavegameKit.FakeEventBus Bus { get; } = new();
        public AllIapStatisticsSavegame Purchases { get; } = new(new AllIapStatisticsSavegameData { AllIapStatistics = [] });
        public ReactiveProperty<DateTime> SessionStart { get; } = new(Now);
        public ForcedAdAvailabilityModel Model { get; } = new();

        /// <summary>
        /// Both arguments are ages counted back from Now, not points in time; with no ads given,
        /// the statistics stay empty.
        /// </summary>
        public Rig(TimeSpan sessionAge, params TimeSpan[] adsAgo)
        {
            SessionStart.Value = Now - sessionAge;
            // Takes the bus as well, which is how a started event published by a test becomes a
            // watched ad.
            var ads = new LocalAdStatisticsModel(new AllAdStatisticsSavegame(new AllAdStatisticsSavegameData { AllAdStatistics = [] }), Time, Bus);
            // Past ads are recorded before the controller exists, so its first result already
            // takes them into account.
            foreach (var ago in adsAgo) ads.AddAdWatched(AdLocation.AdCampaign, Now - ago);
            var iaps = new LocalIapStatisticsModel(Purchases);
            // The instance is not kept because its outcome is read through Model, which it goes on
            // updating as the inputs change.
            _ = new ForcedAdAvailabilityController(Model, Video, iaps.HasPurchasedAnyIap, ads, SessionStart, Time);
        }

        public bool CanShow => Model.CanShowVideo.CurrentValue;
    }

    /// <summary>
    /// Columns are the session's age in minutes, the ad's age in minutes (null for no ad) and the
    /// expected flag. In the first row the session began at 11:58 and the ad ran at 11:56, outside
    /// the session but only four minutes old.
    /// </summary>
    public static TheoryData<int, int?, bool> Windows => new()
    {
        { 2, 4, false },      // the ad before this session but within 5 minutes
        { 30, 20, false },    // an ad in this session
        { 30, 40, true },     // an ad before this session and over 5 minutes ago
        { 30, null, true },   // never an ad
        { 2, 6, true },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_video_in_the_session_or_the_last_five_minutes_blocks_forced_videos(int sessionMinutes, int? adMinutesAgo, bool expected)
    {
        var rig = adMinutesAgo is { } ago
            ? new Rig(TimeSpan.FromMinutes(sessionMinutes), TimeSpan.FromMinutes(ago))
            : new Rig(TimeSpan.FromMinutes(sessionMinutes));
        Assert.Equal(expected, rig.CanShow);
    }

    [Theory]
    [InlineData(VideoState.Loading)]
    [InlineData(VideoState.NotAvailable)]
    [InlineData(VideoState.Error)]
    public void No_forced_video_unless_one_is_ready(VideoState state)
    {
        // An hour-old session without ads or purchases leaves the video state as the only thing
        // that can block.
        var rig = new Rig(TimeSpan.FromHours(1));
        rig.Video.StateValue.Value = state;
        Assert.False(rig.CanShow);
        rig.Video.StateValue.Value = VideoState.Ready;
        Assert.True(rig.CanShow);
    }

    [Fact]
    public void Any_purchase_ever_blocks_forced_videos_for_good()
    {
        var rig = new Rig(TimeSpan.FromHours(1));
        Assert.True(rig.CanShow);
        // Added after the controller was built, so the flag must react to a purchase made during
        // play.
        rig.Purchases.AddIapStatisticsSavegame(new IapStatisticsSavegame(new IapStatisticSavegameData { BundleId = (int)BundleId.NoAdOffer, IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = Now.Ticks } }));
        Assert.False(rig.CanShow);

        rig.SessionStart.Value = Now;                          // a new session changes nothing
        rig.Time.ClientUtcNow = Now.AddDays(30);
        // Going through Loading matters: writing Ready over Ready would raise no change, and the
        // controller would have no cause to look at the new time.
        rig.Video.StateValue.Value = VideoState.Loading;
        rig.Video.StateValue.Value = VideoState.Ready;
        Assert.False(rig.CanShow);
    }

    [Fact]
    public void After_a_forced_video_the_flag_stays_false_until_the_next_play_session()
    {
        var rig = new Rig(TimeSpan.FromMinutes(30));
        Assert.True(rig.CanShow);

        // The started event alone blocks further videos; no ended event is needed.
        rig.Bus.Publish(new RewardedVideoAdStartedEvent(AdLocation.ForcedWorkstationUnlock));
        Assert.False(rig.CanShow);

        rig.Time.ClientUtcNow = Now.AddHours(2);               // long after the video, same session
        rig.Video.StateValue.Value = VideoState.Loading;
        rig.Video.StateValue.Value = VideoState.Ready;
        Assert.False(rig.CanShow);

        // The session now starts at 14:00, so the video from 12:00 lies before it and is two hours
        // old, which clears both limits.
        rig.SessionStart.Value = rig.Time.ClientUtcNow;        // the next play session
        Assert.True(rig.CanShow);
    }
}
