/*
 * Drives a mediation service through a cycle of load, show and reload. Initialize waits for the
 * privacy conditions, InitializeMediation sets the service up, and OnSdkInitialized subscribes to
 * its callbacks and requests the first load. From then on the callbacks write _state, from which
 * readiness, start, end and failure are derived, while rewards travel separately through
 * _onIsRewarded. A closed or undisplayable video leads to a new load at once, a failed load to a
 * delayed one. ShowVideo is meant to be called while IsReady is true; otherwise it reports a
 * failed result.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Boosts.Enums;
using Engine.Injection;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The ad network adapter over an ad-mediation service: initializes it once the player's privacy status is known,
/// passes the consent on, loads one rewarded ad unit and shows it with the placement's tag, and turns the service's
/// callbacks into its own <see cref="global::_Scripts.Core.Boosts.RewardedVideo.VideoState"/>, from which the five signals are read.
/// <para>A failed load is retried after <see cref="AdConfig.RetryInterval"/>, each further failure waiting twice as
/// long up to <see cref="AdConfig.MaxRetryInterval"/>; a successful load resets the wait. The device id goes to the
/// service as user id only while the player consents, and is never logged.</para>
/// </summary>
public sealed class MediationAdNetwork : IRewardedVideoAdNetwork, IInitializable, IDisposable
{
    private readonly ILogger _logger;
    private readonly IDispatcher _dispatcher;
    private readonly IConnectivityService _connectivity;
    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _privacyConfig;
    private readonly IDataPrivacyProcessor _consentFlow;
    private readonly IAdMediationService _mediation;
    private readonly IDevicePlatformService _device;
    private readonly AdNetworkSettings _settings;
    private readonly AdConfig _config;
    private readonly TimeProvider _scheduler;
    /// <summary>
    /// Holds the one pending reload, either a retry timer or a wait for the connection. Assigning a
    /// new one cancels the old, so the two cannot both trigger a load.
    /// </summary>
    private readonly SerialDisposable _serialDisposable = new();
    private readonly CompositeDisposable _disposer = new();
    private readonly Subject<RewardResult> _onIsRewarded = new();
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.Initializing);
    /// <summary>
    /// Empty until the first load is requested while connected; GetVideoState reads NotAvailable
    /// until then.
    /// </summary>
    private string _adUnitOfLoadingAd = "";
    /// <summary>
    /// The handler of the latest show request, set to null once its result is delivered.
    /// </summary>
    private Action<RewardResult>? _resultHandler;
    private double _nextRetrySeconds;
    private bool _initialized;
    private bool _userIdSent;

    public MediationAdNetwork(ILogger logger, IDispatcher dispatcher, IConnectivityService connectivity, IDataPrivacyService privacy,
        IDataPrivacyConfig privacyConfig, IDataPrivacyProcessor consentFlow, IAdMediationService mediation, IDevicePlatformService device,
        AdNetworkSettings settings, AdConfig config, TimeProvider scheduler)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _privacyConfig = privacyConfig ?? throw new ArgumentNullException(nameof(privacyConfig));
        _consentFlow = consentFlow ?? throw new ArgumentNullException(nameof(consentFlow));
        _mediation = mediation ?? throw new ArgumentNullException(nameof(mediation));
        _device = device ?? throw new ArgumentNullException(nameof(device));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _nextRetrySeconds = config.RetryInterval;
        _disposer.Add(_serialDisposable);
        _disposer.Add(_onIsRewarded);
        _disposer.Add(_state);
        // A ReactiveProperty replays its current value to a new subscriber and drops equal
        // consecutive values. Subscribing while the state is Error therefore signals a failure at
        // once, and a second failed load in a row, Error to Error, signals nothing new.
        VideoFailed = _state.Where(static s => s == VideoState.Error).Select(_ => Unit.Default);
        VideoStarted = _state.Where(static s => s == VideoState.Started).Select(_ => Unit.Default);
        VideoEnded = _state.Where(static s => s == VideoState.Ended).Select(_ => Unit.Default);
        IsReady = _state.Select(static s => s == VideoState.Ready).ToReadOnlyReactiveProperty(false).AddTo(_disposer);
        // Read from a plain Subject, so a late subscriber does not receive an earlier video's
        // result.
        IsRewarded = _onIsRewarded.Select(static r => r == RewardResult.Rewarded);
    }

    public Observable<Unit> VideoStarted { get; }
    public Observable<Unit> VideoEnded { get; }
    public Observable<bool> IsRewarded { get; }
    public Observable<Unit> VideoFailed { get; }
    public ReadOnlyReactiveProperty<bool> IsReady { get; }

    /// <summary>The adapter's own state (<see cref="VideoState.Initializing"/> until the service has loaded anything).</summary>
    public ReadOnlyReactiveProperty<VideoState> AdapterState => _state;

    /// <summary>Seconds the next failed load waits before it loads again.</summary>
    public double NextRetrySeconds => _nextRetrySeconds;

    public void Initialize()
    {
        if (CanInitialize() && _consentFlow.IsCMPStatusAvailable.CurrentValue)
        {
            InitializeMediation();
            return;
        }
        // The leading Return checks the conditions once at subscription, and later signals check
        // them again. The remote switch has no signal of its own in this merge; its value is
        // simply read anew at each check. Take(1) ends the wait after the first pass.
        Observable.Merge(Observable.Return(Unit.Default), _consentFlow.IsCMPStatusAvailable.AsUnitObservable(), _privacy.IsStatusAvailable.AsUnitObservable(),
                _privacy.OnPrivacyStateChanged)
            .Where(_ => CanInitialize() && _consentFlow.IsCMPStatusAvailable.CurrentValue && _privacy.IsStatusAvailable.CurrentValue)
            .Take(1)
            .Subscribe(_ => InitializeMediation())
            .AddTo(_disposer);
    }

    /// <summary>
    /// The result is only logged here; callers learn the outcome from IsRewarded and the state
    /// signals.
    /// </summary>
    public void ShowVideo(AdLocation adLocation) =>
        ShowVideo(adLocation, result => _logger.Info("Video result: {0}", result.ToString()));

    public void Dispose() => _disposer.Dispose();

    private bool CanInitialize() => !_privacy.DataSharingDisabledByRemote;

    private void InitializeMediation()
    {
        // A repeated Initialize must not register the callbacks twice, which would double the
        // loads and retries.
        if (_initialized) return;
        _initialized = true;
        if (_mediation.IsInitialized())
        {
            OnSdkInitialized();
            return;
        }
        // Subscribed before Initialize is called, because a service may signal from inside that
        // call, as LocalAdMediationService does; a later subscription would miss it and nothing
        // would load.
        _mediation.SdkInitialized.Take(1).Subscribe(_ => OnSdkInitialized()).AddTo(_disposer);
        if (_settings.SdkKey.Length > 0) _mediation.SetSdkKey(_settings.SdkKey);
        // The strict setting holds until UpdateUserConsent replaces it with the player's actual
        // choice.
        _mediation.SetDoNotSell(true);
        _mediation.Initialize();
        SendUserIdIfConsented();
    }

    private void OnSdkInitialized()
    {
        _logger.Debug("{0}SDK initialized!", nameof(MediationAdNetwork));
        // Consent is passed on and the callbacks are registered before the first load, so the
        // request runs under the current flags and its answer is not missed.
        UpdateUserConsent();
        _privacy.OnPrivacyStateChanged.Subscribe(_ => UpdateUserConsent()).AddTo(_disposer);
        RegisterCallbacks();
        // Some time after the app returns to the foreground, the state is overwritten with what
        // the service reports now, Ready or NotAvailable, whatever it was before.
        _dispatcher.OnAppPauseLeave
            .SelectMany(_ => Observable.Timer(TimeSpan.FromSeconds(_config.ForegroundRefreshDelay), _scheduler))
            .Subscribe(_ => _state.Value = GetVideoState())
            .AddTo(_disposer);
        LoadRewardedAd();
    }

    private void UpdateUserConsent()
    {
        var consent = _privacy.GetConsentStatus(_privacyConfig.AdMediationServiceId);
        // Under CCPA the consent flag is true even without consent, and the refusal is carried by
        // do-not-sell: no consent gives true and true there, but false and true under another
        // regulation. With consent the pair is true and false.
        _mediation.SetHasUserConsent(consent || _privacy.RegulationIs(DataPrivacyRegulation.CCPA));
        _mediation.SetDoNotSell(!consent);
        SendUserIdIfConsented();
    }

    /// <summary>The device id identifies the player to the network only with consent; a withdrawn consent clears it.</summary>
    private void SendUserIdIfConsented()
    {
        var consent = _privacy.GetConsentStatus(_privacyConfig.AdMediationServiceId);
        if (consent && !_userIdSent) _mediation.SetUserId(_device.DeviceId);
        else if (!consent && _userIdSent) _mediation.SetUserId("");
        // Remembering the last consent makes repeated calls harmless: consent given, withdrawn and
        // given again sends the id, an empty text and the id, while an unchanged consent sends
        // nothing.
        _userIdSent = consent;
    }

    private void RegisterCallbacks()
    {
        _mediation.RewardedAdLoaded.Subscribe(_ =>
        {
            _logger.Debug("Finished ad loaded");
            _nextRetrySeconds = _config.RetryInterval;
            _state.Value = VideoState.Ready;
        }).AddTo(_disposer);
        _mediation.RewardedAdLoadFailed.Subscribe(e =>
        {
            _logger.Debug("Finished ad failed to load. Error code: {0}", e.ErrorCode);
            // The wait is taken before doubling, so the first failure waits the plain interval.
            // With an interval of 5 and a maximum of 60, the waits would be 5, 10, 20, 40, 60 and
            // 60 seconds.
            var wait = _nextRetrySeconds;
            _nextRetrySeconds = Math.Min(_nextRetrySeconds * 2, _config.MaxRetryInterval);
            _serialDisposable.Disposable = Observable.Timer(TimeSpan.FromSeconds(wait), _scheduler).Subscribe(_ => LoadRewardedAd());
            _state.Value = VideoState.Error;
        }).AddTo(_disposer);
        _mediation.RewardedAdFailedToDisplay.Subscribe(e =>
        {
            _logger.Debug("Finished ad failed to display. Error code: {0}", e.ErrorCode);
            // The result goes out before the state turns to Error, so IsRewarded gives false
            // before VideoFailed signals.
            HandleVideoResult(RewardResult.Failed);
            _state.Value = VideoState.Error;
            LoadRewardedAd();
        }).AddTo(_disposer);
        _mediation.RewardedAdDisplayed.Subscribe(_ => _logger.Debug("Finished Video Ad Displayed")).AddTo(_disposer);
        _mediation.RewardedAdClicked.Subscribe(_ => _logger.Debug("Finished Video Ad Clicked")).AddTo(_disposer);
        _mediation.RewardedAdHidden.Subscribe(_ =>
        {
            _logger.Debug("Finished Video Dismissed");
            // Closing reports no result by itself: a video skipped before its reward signals
            // VideoEnded but no IsRewarded value. Ended is set before the reload so that it cannot
            // overwrite a state the new load brings.
            _state.Value = VideoState.Ended;
            LoadRewardedAd();
        }).AddTo(_disposer);
        _mediation.RewardedAdReceivedReward.Subscribe(e =>
        {
            _logger.Debug("Received Reward: {0}. {1}", e.AdUnitId, e.Reward.ToString());
            HandleVideoResult(RewardResult.Rewarded);
        }).AddTo(_disposer);
    }

    /// <summary>
    /// Asks the service directly instead of trusting _state, which may lag behind it.
    /// </summary>
    private VideoState GetVideoState() =>
        _adUnitOfLoadingAd.Length > 0 && _mediation.IsRewardedAdReady(_adUnitOfLoadingAd) ? VideoState.Ready : VideoState.NotAvailable;

    private void LoadRewardedAd()
    {
        if (!_connectivity.IsConnected.CurrentValue)
        {
            // Offline, the load is postponed until the connection returns, which also replaces a
            // pending retry timer.
            _serialDisposable.Disposable = _connectivity.IsConnected.Where(static c => c).Take(1).Subscribe(_ => LoadRewardedAd());
            return;
        }
        _logger.Debug("Start loading a Finished Ad");
        _adUnitOfLoadingAd = _settings.RewardedAdUnitId;
        if (_adUnitOfLoadingAd.Length == 0)
        {
            _logger.Debug("Finished Ad Unit Id is empty.");
            return;
        }
        _mediation.LoadRewardedAd(_adUnitOfLoadingAd);
    }

    private void HandleVideoResult(RewardResult result)
    {
        if (_resultHandler is not { } handler) return;
        // Cleared before anyone is notified, so a second result for the same video is ignored and
        // a handler that requests another video from its callback keeps its new registration.
        _resultHandler = null;
        _onIsRewarded.OnNext(result);
        handler(result);
    }

    private void ShowVideo(AdLocation adLocation, Action<RewardResult> onResult)
    {
        _resultHandler = onResult;
        if (GetVideoState() == VideoState.Ready)
        {
            // Started is set before the call because the service may report a display failure from
            // inside it; set afterwards, it would overwrite that Error. It marks the request, not
            // the displayed callback.
            _state.Value = VideoState.Started;
            _mediation.ShowRewardedAd(_adUnitOfLoadingAd, adLocation.GetPlacementTag(), null);
            return;
        }
        _logger.Error("Trying to show Finished Video when it's not ready!");
        // The state stays as it is here, so IsRewarded gives false without a VideoFailed signal.
        HandleVideoResult(RewardResult.Failed);
    }
}
