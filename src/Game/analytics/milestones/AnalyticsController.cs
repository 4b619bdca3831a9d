using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Session;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Milestones;

/// <summary>
/// One per Game scene: from the game scene's start it samples the overall play time every minute (only when it
/// moved) and reports the three early milestones when they change during this scene: the first factory's fifth slot
/// before any prestige, the second factory bought, the super worker Tony unlocked. Values present when the scene
/// opens are not reported again.
/// </summary>
public sealed class AnalyticsController : AbstractController
{
    public static readonly TimeSpan PlayTimeSampling = TimeSpan.FromMinutes(1);

    private readonly AnalyticsService _analytics;

    public AnalyticsController(AnalyticsService analyticsService, IEventBus eventBus, ISessionService sessionService, TimeProvider time,
        ReadOnlyReactiveProperty<int> factoryOneUnlockedSlots, ReadOnlyReactiveProperty<int> factoryOnePrestigeLevel,
        ReadOnlyReactiveProperty<bool> factoryTwoOwned, ReadOnlyReactiveProperty<bool>? tonyUnlocked, bool sceneStarted = false)
    {
        _analytics = analyticsService ?? throw new ArgumentNullException(nameof(analyticsService));
        ArgumentNullException.ThrowIfNull(sessionService);
        ArgumentNullException.ThrowIfNull(eventBus);
        // A factory load after the first one comes after the scene's start: sampling begins at once then.
        if (sceneStarted) StartSampling(sessionService, time);
        else eventBus.Receive<OnGameSceneIntializedEvent>().Take(1).Subscribe(_ => StartSampling(sessionService, time)).AddTo(Disposer);
        factoryOneUnlockedSlots.Skip(1).Where(count => count == 5 && factoryOnePrestigeLevel.CurrentValue == 0)
            .Subscribe(_ => TrackWorkstationFiveUnlocked()).AddTo(Disposer);
        factoryTwoOwned.Skip(1).Where(owned => owned).Subscribe(_ => TrackFactoryTwoUnlocked()).AddTo(Disposer);
        tonyUnlocked?.Skip(1).Where(unlocked => unlocked).Subscribe(_ => TrackSuperWorkerTonyUnlocked()).AddTo(Disposer);
    }

    private void StartSampling(ISessionService sessionService, TimeProvider time)
    {
        var last = sessionService.OverallPlayTime.CurrentValue;
        Observable.Interval(PlayTimeSampling, time).Subscribe(_ =>
        {
            var now = sessionService.OverallPlayTime.CurrentValue;
            if (now == last) return;
            last = now;
            _analytics.TrackOverallSessionTime(now);
        }).AddTo(Disposer);
    }

    public void TrackWorkstationFiveUnlocked() => _analytics.TrackWorkstationFiveUnlocked();
    public void TrackSuperWorkerTonyUnlocked() => _analytics.TrackSuperWorkerTonyUnlocked();
    public void TrackFactoryTwoUnlocked() => _analytics.TrackFactoryTwoUnlocked();
    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) => _analytics.TrackEvent(type, payload);
}
