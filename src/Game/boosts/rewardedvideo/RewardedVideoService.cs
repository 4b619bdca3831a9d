using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Injection;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The one door through which features show a rewarded video. It chains the loading, start and end state machines
/// into one <see cref="State"/> stream (loading phase; <see cref="VideoState.WaitingToStart"/> from the request; the
/// video's <see cref="VideoState.Ended"/> or <see cref="VideoState.Error"/>; again from the loading phase), answers
/// each request once with the reward-result machine's outcome, and publishes a started and an ended event per video.
/// While the no-ads offer is owned every video pays at once and <see cref="State"/> reads ready.
/// <para>Every handler is called exactly once: a request while another is pending fails at once; a failed answer
/// during the video phase, and a video that has not started within <see cref="AdConfig.WaitForStartTimeout"/>, end
/// that phase with an error, so the state never stays waiting.</para>
/// </summary>
public sealed class RewardedVideoService : AbstractDisposable, IRewardedVideoService, IInitializable
{
    public const string OfflineWarning = "Can't start video without internet connection";

    private readonly ReactiveProperty<VideoState> _state = new(VideoState.None);
    private readonly IRewardedVideoAdNetwork _network;
    private readonly IConnectivityService _connectivity;
    private readonly IDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly ILoadingVideoStateMachine _loading;
    private readonly IStartVideoStateMachine _start;
    private readonly IEndVideoStateMachine _end;
    private readonly IRewardResultStateMachine _rewardResult;
    private readonly IEventBus _eventBus;
    private readonly AdConfig _config;
    private readonly Subject<Unit> _videoAboutToStartSubject = new();
    private readonly Subject<Unit> _videoFailedSubject = new();
    private readonly ReactiveProperty<VideoState> _videoState = new(VideoState.None);
    private readonly SerialDisposable _cycle = new();
    private readonly SerialDisposable _ownership = new();
    private IDisposable? _rewardResultSubscription;
    private OwnershipSavegame? _noAdOfferOwnershipSavegame;
    private bool _inVideoPhase;

    public RewardedVideoService(IRewardedVideoAdNetwork rewardedVideoAdNetwork, IConnectivityService connectivity, IDispatcher dispatcher, ILogger logger,
        ILoadingVideoStateMachine loading, IStartVideoStateMachine start, IEndVideoStateMachine end, IRewardResultStateMachine rewardResult,
        IEventBus eventBus, AdConfig config)
    {
        _network = rewardedVideoAdNetwork ?? throw new ArgumentNullException(nameof(rewardedVideoAdNetwork));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _loading = loading ?? throw new ArgumentNullException(nameof(loading));
        _start = start ?? throw new ArgumentNullException(nameof(start));
        _end = end ?? throw new ArgumentNullException(nameof(end));
        _rewardResult = rewardResult ?? throw new ArgumentNullException(nameof(rewardResult));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        foreach (var d in new IDisposable[] { _cycle, _ownership, _videoAboutToStartSubject, _videoFailedSubject, _videoState, _state }) d.AddTo(Disposer);
        Disposable.Create(() => _rewardResultSubscription?.Dispose()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<VideoState> State => _state;

    private bool NoAdOfferOwned => _noAdOfferOwnershipSavegame?.IsPurchased.Value == true;

    public void Initialize()
    {
        _dispatcher.OnAppPauseLeave.Subscribe(_ => ResetLoadingAfterPause()).AddTo(Disposer);
        var loadingPhase = _loading.GetState();
        _videoState.Subscribe(_ => UpdateState()).AddTo(Disposer);
        StartCycle(loadingPhase);
    }

    /// <summary>Hands over the no-ads offer's ownership from the save game; its every change re-reads the state.</summary>
    public void SetNoAdOfferOwnershipSavegame(OwnershipSavegame ownershipSavegame)
    {
        _noAdOfferOwnershipSavegame = ownershipSavegame ?? throw new ArgumentNullException(nameof(ownershipSavegame));
        _ownership.Disposable = ownershipSavegame.IsPurchased.Subscribe(_ => UpdateState());
    }

    /// <summary>Back in the foreground, the check for a video starts afresh (a new allowance when none is ready).</summary>
    private void ResetLoadingAfterPause() => _loading.ResetState();

    public void Show(AdLocation location, RewardResultHandler onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (NoAdOfferOwned)
        {
            _eventBus.Publish(new RewardedVideoAdStartedEvent(location));
            SendRewardVideoAdEndedEvent(location, RewardResult.Rewarded);
            onResult(RewardResult.Rewarded);
            return;
        }
        if (_rewardResultSubscription != null)
        {
            // One video at a time: the pending one keeps its handler, this one fails at once.
            SendRewardVideoAdEndedEvent(location, RewardResult.Failed);
            onResult(RewardResult.Failed);
            return;
        }
        if (!_connectivity.CheckIfConnected())
        {
            _logger.Warning(OfflineWarning);
            SendRewardVideoAdEndedEvent(location, RewardResult.Failed);
            onResult(RewardResult.Failed);
            return;
        }
        SubscribeToRewardResult(location, onResult);
        StartVideo(location);
    }

    public void ResetState()
    {
        _loading.ResetState();
        _start.ResetState();
    }

    private void StartCycle(Observable<VideoState> loadingPhase)
    {
        // Loading until a video is asked for, then waiting until it starts, then the video until it ends or fails;
        // when that phase completes the next loading phase begins.
        var cycle = loadingPhase.TakeUntil(_videoAboutToStartSubject)
            .Concat(Observable.Defer(() =>
            {
                _inVideoPhase = true;
                return _start.GetState().TakeUntilInclusive(static s => s == VideoState.WaitingToStart);
            }))
            // The start machine's own error (a video that never starts) and a failed answer end the video phase too.
            .Concat(Observable.Defer(() => _end.GetState()
                .Merge(_start.GetState().Skip(1).Where(static s => s == VideoState.Error))
                .Merge(_videoFailedSubject.Select(_ => VideoState.Error))))
            .TakeUntilInclusive(static s => s is VideoState.Error or VideoState.Ended);
        _cycle.Disposable = cycle.Subscribe(s => _videoState.Value = s, _ => { }, _ =>
        {
            _inVideoPhase = false;
            if (!IsDisposed) StartCycle(loadingPhase);
        });
    }

    private void SubscribeToRewardResult(AdLocation location, RewardResultHandler onResult)
    {
        var answered = false;
        var subscription = _rewardResult.GetState()
            .Merge(_state.Where(static s => s == VideoState.Error).Select(_ => RewardResult.Failed))
            .Take(1)
            .Subscribe(result =>
            {
                if (answered) return;
                answered = true;
                _rewardResultSubscription = null;
                SendRewardVideoAdEndedEvent(location, result);
                onResult(result);
                ResetState();
                if (result == RewardResult.Failed && _inVideoPhase) _videoFailedSubject.OnNext(Unit.Default);
            });
        if (!answered) _rewardResultSubscription = subscription;
        else subscription.Dispose();
    }

    private void StartVideo(AdLocation location)
    {
        _videoAboutToStartSubject.OnNext(Unit.Default);
        // The started event goes out before the network is asked, so a network that fails at once still sends the
        // ended event after it (audio unmutes again).
        _eventBus.Publish(new RewardedVideoAdStartedEvent(location));
        _network.ShowVideo(location);
    }

    private void SendRewardVideoAdEndedEvent(AdLocation location, RewardResult result) =>
        _eventBus.Publish(new RewardedVideoAdEndedEvent(location, result, _config.AdProvider, skipped: NoAdOfferOwned));

    private void UpdateState()
    {
        if (!IsDisposed) _state.Value = NoAdOfferOwned ? VideoState.Ready : _videoState.Value;
    }

    protected override void OnDispose() { }
}
