using _Scripts.Services.Connectivity;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>
/// The rewarded video of this machine, where no ad network can be reached: a video is a countdown of
/// <see cref="RewardedVideoStandinConfig.CountdownSeconds"/> on the game's clock that the scene's countdown panel
/// shows. Running out pays (<see cref="RewardResult.Rewarded"/>); closing the panel first skips it and pays
/// nothing (<see cref="RewardResult.Failed"/>). Without a connection a request fails at once; while the no-ads offer
/// is owned it pays at once and no countdown runs. <see cref="FailVideos"/> makes every video fail, as an ad network
/// with nothing to show would.
/// Every request publishes <see cref="RewardedVideoAdStartedEvent"/> (not when offline) and one
/// <see cref="RewardedVideoAdEndedEvent"/> when it is answered.
/// </summary>
public sealed class CountdownRewardedVideoStandin : IRewardedVideoService, IDisposable
{
    public const string OfflineWarning = "Can't start video without internet connection";

    private readonly IEventBus _eventBus;
    private readonly IConnectivityService _connectivity;
    private readonly TimeProvider _clock;
    private readonly RewardedVideoStandinConfig _config;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.None);
    private readonly ReactiveProperty<int> _secondsLeft = new(0);
    private readonly ReactiveProperty<bool> _isPlaying = new(false);
    private readonly SerialDisposable _ownership = new();
    private readonly SerialDisposable _countdown = new();
    private readonly IDisposable _connection;
    private OwnershipSavegame? _noAdOffer;
    private Pending? _pending;

    public CountdownRewardedVideoStandin(IEventBus eventBus, IConnectivityService connectivity, TimeProvider clock,
        RewardedVideoStandinConfig config, ILogger logger, bool failVideos = false)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        FailVideos = failVideos;
        _connection = connectivity.IsConnected.Subscribe(_ => UpdateState());
    }

    public ReadOnlyReactiveProperty<VideoState> State => _state;

    /// <summary>True while a countdown runs; the scene's countdown panel is open exactly then.</summary>
    public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;

    /// <summary>Whole seconds until the running video pays.</summary>
    public ReadOnlyReactiveProperty<int> SecondsLeft => _secondsLeft;

    /// <summary>When set, every video that would play fails instead (a failed ad, not a skip).</summary>
    public bool FailVideos { get; set; }

    /// <summary>Gives the no-ads offer's ownership from the loaded save; while owned, every video pays at once.</summary>
    public void SetNoAdOfferOwnershipSavegame(OwnershipSavegame ownership)
    {
        ArgumentNullException.ThrowIfNull(ownership);
        _noAdOffer = ownership;
        _ownership.Disposable = ownership.IsPurchased.Subscribe(_ => UpdateState());
    }

    public void Show(AdLocation location, Action<RewardResult> onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        if (NoAdsOwned)
        {
            _eventBus.Publish(new RewardedVideoAdStartedEvent(location));
            _eventBus.Publish(new RewardedVideoAdEndedEvent(location, RewardResult.Rewarded, _config.AdProvider, skipped: true));
            onResult(RewardResult.Rewarded);
            return;
        }
        if (!_connectivity.CheckIfConnected())
        {
            _logger.Log(LogLevel.Warning, OfflineWarning);
            _eventBus.Publish(new RewardedVideoAdEndedEvent(location, RewardResult.Failed, _config.AdProvider, skipped: false));
            onResult(RewardResult.Failed);
            return;
        }

        // A new request replaces the one that is pending: its handler is never called.
        StopCountdown();
        var pending = new Pending(location, onResult);
        _pending = pending;
        _state.Value = VideoState.WaitingToStart;
        _eventBus.Publish(new RewardedVideoAdStartedEvent(location));
        if (FailVideos)
        {
            Finish(pending, RewardResult.Failed, VideoState.Error);
            return;
        }
        _secondsLeft.Value = _config.CountdownSeconds;
        _isPlaying.Value = true;
        _countdown.Disposable = Observable.Interval(TimeSpan.FromSeconds(1), _clock).Subscribe(_ => Tick(pending));
    }

    /// <summary>Closes the running video before its end: it is skipped and pays nothing. Does nothing when none runs.</summary>
    public void Close()
    {
        if (_pending is { } pending) Finish(pending, RewardResult.Failed, VideoState.Ended);
    }

    public void ResetState() => UpdateState();

    public void Dispose()
    {
        _countdown.Dispose();
        _ownership.Dispose();
        _connection.Dispose();
        _pending = null;
        _state.Dispose();
        _secondsLeft.Dispose();
        _isPlaying.Dispose();
    }

    private bool NoAdsOwned => _noAdOffer?.IsPurchased.Value == true;

    private void Tick(Pending pending)
    {
        if (!ReferenceEquals(_pending, pending)) return;
        _secondsLeft.Value = Math.Max(0, _secondsLeft.Value - 1);
        if (_secondsLeft.Value == 0) Finish(pending, RewardResult.Rewarded, VideoState.Ended);
    }

    private void Finish(Pending pending, RewardResult result, VideoState end)
    {
        StopCountdown();
        _pending = null;
        _state.Value = end;
        _eventBus.Publish(new RewardedVideoAdEndedEvent(pending.Location, result, _config.AdProvider, skipped: NoAdsOwned));
        pending.OnResult(result);
        UpdateState();
    }

    private void StopCountdown()
    {
        _countdown.Disposable = null;
        _isPlaying.Value = false;
        _secondsLeft.Value = 0;
    }

    /// <summary>Ready while the no-ads offer is owned or a connection exists; waiting while a video runs.</summary>
    private void UpdateState()
    {
        if (NoAdsOwned) _state.Value = VideoState.Ready;
        else if (_pending != null) _state.Value = VideoState.WaitingToStart;
        else _state.Value = _connectivity.IsConnected.CurrentValue ? VideoState.Ready : VideoState.NotAvailable;
    }

    private sealed record Pending(AdLocation Location, Action<RewardResult> OnResult);
}
