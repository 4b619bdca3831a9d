using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace _Scripts.Entities.Boosts.Statistics;

/// <summary>
/// The watched rewarded videos of the save game: every requested video (<see cref="global::_Scripts.Core.Boosts.RewardedVideo.RewardedVideoAdStartedEvent"/>),
/// whatever its result, is recorded with the client's time, and old records are pruned.
/// </summary>
public sealed class LocalAdStatisticsModel : AbstractModel
{
    private readonly AllAdStatisticsSavegame _savegame;
    private readonly ITimeService _time;
    private readonly ReactiveProperty<DateTime> _lastAdWatched;

    public LocalAdStatisticsModel(AllAdStatisticsSavegame savegame, ITimeService time, IEventBus eventBus)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(eventBus);
        _lastAdWatched = new ReactiveProperty<DateTime>(Latest()).AddTo(Disposer);
        eventBus.Receive<RewardedVideoAdStartedEvent>().Subscribe(e => AddAdWatched(e.AdLocation, _time.ClientUtcNow)).AddTo(Disposer);
    }

    /// <summary>The time of the last video requested at any placement; the earliest time when there was none.</summary>
    public ReadOnlyReactiveProperty<DateTime> LastAdWatchedTimestamp => _lastAdWatched;

    /// <summary>Whether a video was requested at or after <paramref name="time"/>.</summary>
    public bool GetHasWatchedAnyAdSinceTimeStamp(DateTime time) =>
        _savegame.AdStatisticsSavegames.Any(e => e.AdWatchedTimestampSavegameData.DateTime.CurrentValue >= time);

    /// <summary>The time of the last video requested at <paramref name="location"/>; the earliest time when there was none.</summary>
    public DateTime GetLastAdWatchedTimestamp(AdLocation location)
    {
        var times = _savegame.AdStatisticsSavegames.Where(e => e.AdLocation == location).Select(e => e.AdWatchedTimestampSavegameData.DateTime.CurrentValue).ToList();
        return times.Count == 0 ? DateTime.MinValue : times.Max();
    }

    public void AddAdWatched(AdLocation location, DateTime currentTime)
    {
        _savegame.AddAdStatisticSavegame(new AdStatisticsSavegame(new AdStatisticsSavegameData
        {
            AdLocation = (int)location,
            AdWatchedTimestamp = new TimeStampSavegameData { TimeInTicks = currentTime.Ticks },
        }));
        _savegame.RemoveOldAdStatisticsSavegames(currentTime);
        _lastAdWatched.Value = Latest();
    }

    private DateTime Latest() => _savegame.AdStatisticsSavegames.Count == 0
        ? DateTime.MinValue
        : _savegame.AdStatisticsSavegames.Max(e => e.AdWatchedTimestampSavegameData.DateTime.CurrentValue);
}
