using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The only ad network on this machine: a local stand-in that answers the mediation adapter's calls as a network
/// would. A load makes its test video ready after <see cref="LocalAdMediationConfig.LoadSeconds"/> on the game's
/// clock; a show plays it as a countdown of <see cref="LocalAdMediationConfig.CountdownSeconds"/> that the test video
/// panel shows (<see cref="CurrentVideo"/>). Counting down to 0 grants the reward and then closes the video (watched);
/// <see cref="Skip"/> closes it early without a reward (skipped). <see cref="Failure"/> makes loads find nothing
/// (<see cref="LocalAdFailure.NoFill"/>) or shows fail (<see cref="LocalAdFailure.DisplayFailure"/>).
/// </summary>
public sealed class LocalAdMediationService : IAdMediationService, IDisposable
{
    /// <summary>The local network's own rewarded unit, used while no other is set.</summary>
    public const string LocalAdUnitId = "0000000000000001";

    public const int NoFillErrorCode = 204;
    public const int DisplayErrorCode = -23;
    public const int NotReadyErrorCode = -24;

    private readonly LocalAdMediationConfig _config;
    private readonly TimeProvider _clock;
    private readonly Subject<Unit> _sdkInitialized = new();
    private readonly Subject<string> _loaded = new();
    private readonly Subject<(string, int)> _loadFailed = new();
    private readonly Subject<(string, int)> _displayFailed = new();
    private readonly Subject<string> _displayed = new();
    private readonly Subject<string> _clicked = new();
    private readonly Subject<string> _hidden = new();
    private readonly Subject<(string, AdReward)> _reward = new();
    private readonly ReactiveProperty<LocalTestVideo?> _current = new(null);
    private readonly SerialDisposable _load = new();
    private readonly SerialDisposable _countdown = new();
    private readonly HashSet<string> _ready = new();
    private string _showingUnit = "";
    private bool _initialized;

    public LocalAdMediationService(LocalAdMediationConfig config, TimeProvider clock)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    }

    public LocalAdFailure Failure { get; set; }

    /// <summary>The video showing now, or null; the test video panel is open exactly while it is set.</summary>
    public ReadOnlyReactiveProperty<LocalTestVideo?> CurrentVideo => _current;

    /// <summary>The loads asked for so far (the adapter's retries are counted here).</summary>
    public int LoadRequests { get; private set; }

    /// <summary>The last user id the adapter set; empty while none.</summary>
    public string UserId { get; private set; } = "";

    public bool HasUserConsent { get; private set; }

    public bool DoNotSell { get; private set; }

    public bool IsInitialized() => _initialized;

    /// <summary>
    /// The local network's mediation debugger: its state as one text (initialised, consent flags, the failure switch,
    /// the units with a ready video, the loads asked for and the video showing). The user id is left out.
    /// </summary>
    public string MediationDebuggerText() => string.Join("\n",
        "Mediation debugger (local ad network)",
        "Initialized: " + _initialized,
        "User consent: " + HasUserConsent + ", do not sell: " + DoNotSell,
        "Failure: " + Failure,
        "Ready units: " + (_ready.Count == 0 ? "none" : string.Join(", ", _ready.Order(StringComparer.Ordinal))),
        "Load requests: " + LoadRequests.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "Showing: " + (_current.Value is null ? "nothing" : _showingUnit));

    public Observable<Unit> SdkInitialized => _sdkInitialized;

    public void SetSdkKey(string sdkKey) { }

    public void SetDoNotSell(bool doNotSell) => DoNotSell = doNotSell;

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _sdkInitialized.OnNext(Unit.Default);
    }

    public void SetUserId(string userId) => UserId = userId ?? "";

    public void SetHasUserConsent(bool hasUserConsent) => HasUserConsent = hasUserConsent;

    public Observable<string> RewardedAdLoaded => _loaded;
    public Observable<(string AdUnitId, int ErrorCode)> RewardedAdLoadFailed => _loadFailed;
    public Observable<(string AdUnitId, int ErrorCode)> RewardedAdFailedToDisplay => _displayFailed;
    public Observable<string> RewardedAdDisplayed => _displayed;
    public Observable<string> RewardedAdClicked => _clicked;
    public Observable<string> RewardedAdHidden => _hidden;
    public Observable<(string AdUnitId, AdReward Reward)> RewardedAdReceivedReward => _reward;

    public void LoadRewardedAd(string adUnitId)
    {
        LoadRequests++;
        _load.Disposable = Observable.Timer(TimeSpan.FromSeconds(_config.LoadSeconds), _clock).Subscribe(_ =>
        {
            if (Failure == LocalAdFailure.NoFill)
            {
                _ready.Remove(adUnitId);
                _loadFailed.OnNext((adUnitId, NoFillErrorCode));
                return;
            }
            _ready.Add(adUnitId);
            _loaded.OnNext(adUnitId);
        });
    }

    public bool IsRewardedAdReady(string adUnitId) => _ready.Contains(adUnitId);

    public void ShowRewardedAd(string adUnitId, string placement, string? customData)
    {
        if (!_ready.Remove(adUnitId))
        {
            _displayFailed.OnNext((adUnitId, NotReadyErrorCode));
            return;
        }
        if (Failure == LocalAdFailure.DisplayFailure)
        {
            _displayFailed.OnNext((adUnitId, DisplayErrorCode));
            return;
        }
        _showingUnit = adUnitId;
        _current.Value = new LocalTestVideo(placement, _config.CountdownSeconds);
        _displayed.OnNext(adUnitId);
        _countdown.Disposable = Observable.Interval(TimeSpan.FromSeconds(1), _clock).Subscribe(_ => Tick());
    }

    /// <summary>Closes the showing video before its end: no reward. Does nothing while none shows.</summary>
    public void Skip()
    {
        if (_current.Value == null) return;
        Close();
    }

    public void Dispose()
    {
        _load.Dispose();
        _countdown.Dispose();
        foreach (var d in new IDisposable[] { _sdkInitialized, _loaded, _loadFailed, _displayFailed, _displayed, _clicked, _hidden, _reward, _current }) d.Dispose();
    }

    private void Tick()
    {
        if (_current.Value is not { } video) return;
        var left = Math.Max(0, video.SecondsLeft - 1);
        _current.Value = video with { SecondsLeft = left };
        if (left > 0) return;
        _reward.OnNext((_showingUnit, new AdReward(_config.RewardLabel, 1)));
        Close();
    }

    private void Close()
    {
        _countdown.Disposable = null;
        _current.Value = null;
        _hidden.OnNext(_showingUnit);
    }
}
