using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using R3;

namespace _Scripts.Entities.Boosts.ForcedAds;

/// <summary>
/// Keeps forced videos away from players who ever bought anything and spaces them out: at most one per play session
/// and none within <see cref="MinTimeSinceLastAd"/> of another video. Recomputed whenever the purchase flag, the
/// video state, the last video's time or the session start gives a value; time passing alone recomputes nothing.
/// </summary>
public sealed class ForcedAdAvailabilityController : AbstractController
{
    public static readonly TimeSpan MinTimeSinceLastAd = TimeSpan.FromMinutes(5);

    private readonly ForcedAdAvailabilityModel _model;
    private readonly IRewardedVideoService _video;
    private readonly LocalAdStatisticsModel _adStatistics;
    private readonly ReadOnlyReactiveProperty<bool> _hasPurchasedAnyIap;
    private readonly ReadOnlyReactiveProperty<DateTime> _sessionStart;
    private readonly ITimeService _time;

    public ForcedAdAvailabilityController(ForcedAdAvailabilityModel model, IRewardedVideoService video, ReadOnlyReactiveProperty<bool> hasPurchasedAnyIap,
        LocalAdStatisticsModel adStatistics, ReadOnlyReactiveProperty<DateTime> sessionStart, ITimeService time)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _hasPurchasedAnyIap = hasPurchasedAnyIap ?? throw new ArgumentNullException(nameof(hasPurchasedAnyIap));
        _adStatistics = adStatistics ?? throw new ArgumentNullException(nameof(adStatistics));
        _sessionStart = sessionStart ?? throw new ArgumentNullException(nameof(sessionStart));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        Observable.Merge(hasPurchasedAnyIap.AsUnitObservable(), video.State.AsUnitObservable(), adStatistics.LastAdWatchedTimestamp.AsUnitObservable(),
            sessionStart.AsUnitObservable()).Subscribe(_ => Update()).AddTo(Disposer);
    }

    private void Update()
    {
        var limit = _time.ClientUtcNow - MinTimeSinceLastAd;
        var session = _sessionStart.CurrentValue;
        var since = limit < session ? limit : session;
        var recent = _adStatistics.GetHasWatchedAnyAdSinceTimeStamp(since);
        _model.SetVideoAvailability(_video.State.CurrentValue == VideoState.Ready && !_hasPurchasedAnyIap.CurrentValue && !recent);
    }
}
