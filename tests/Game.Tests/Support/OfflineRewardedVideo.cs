using System.Collections;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.RewardedVideo;
using R3;

namespace Game.Tests.Support;

/// <summary>
/// The rewarded-video service of a fixture that has no connection: the real service over the
/// <see cref="global::_Scripts.Entities.Boosts.RewardedVideo.DummyAdNetwork"/> with the device offline, so every video fails and the state never reads ready.
/// </summary>
public static class OfflineRewardedVideo
{
    public static RewardedVideoService Create(TimeProvider clock, IEventBus eventBus, ILogger logger)
    {
        var config = AdConfig.Default;
        var network = new DummyAdNetwork(clock);
        var offline = new ConnectivityServiceStandin();
        offline.SetConnected(false);
        var dispatcher = new NoPauseDispatcher();
        var service = new RewardedVideoService(network, offline, dispatcher, logger, new LoadingVideoStateMachine(network, offline, clock, config),
            new StartVideoStateMachine(network, clock, config), new EndVideoStateMachine(network, clock, dispatcher, config),
            new RewardResultStateMachine(network, clock, config), eventBus, config);
        // Done here, so callers must not initialize the service again.
        service.Initialize();
        return service;
    }

    private sealed class NoPauseDispatcher : IDispatcher
    {
        /// <summary>
        /// Throws so that a routine started unexpectedly shows up instead of silently never
        /// running.
        /// </summary>
        public Engine.Runtime.Routine StartRoutine(IEnumerator routine) => throw new NotSupportedException("An offline video service runs no routines.");
        /// <summary>
        /// Never neither emits nor completes, so subscribers to pause and quit stay idle.
        /// </summary>
        public Observable<bool> OnAppPause => Observable.Never<bool>();
        public Observable<Unit> OnAppPauseEnter => Observable.Never<Unit>();
        public Observable<Unit> OnAppPauseLeave => Observable.Never<Unit>();
        public Observable<Unit> OnAppQuit => Observable.Never<Unit>();
    }
}
