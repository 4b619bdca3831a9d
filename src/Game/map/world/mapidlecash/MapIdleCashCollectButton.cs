using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Banner;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// The collect button of a district category or of the whole idle-cash panel, with its lock and its cooldown. It
/// collects the waiting idle cash doubled after a rewarded video, only while every factory it covers is owned (until
/// then the lock's tap explains why), a video is ready, something waits and no cooldown runs; a collect starts the
/// cooldown, and a tap during it explains that there is nothing to collect yet.
/// </summary>
internal sealed class MapIdleCashCollectButton
{
    private readonly Button? _collectButton;
    private readonly Button? _lockButton;
    private readonly Button? _cooldownButton;
    private readonly Text? _collectText;
    private readonly IReadOnlyList<IMapFactoryPendingIdleCash> _idleModels;
    private readonly ReadOnlyReactiveProperty<bool> _allOwned;
    private readonly IRewardedVideoService _video;
    private readonly CollectMapIdleCashController _collect;
    private readonly PopUpBannerController _banner;
    private readonly Func<string> _lockedText;
    private readonly MapIdleCashCooldown _cooldown;

    /// <param name="changed">Called when the cooldown starts or ends, for the owner to refresh what it shows.</param>
    public MapIdleCashCollectButton(Button? collectButton, Button? lockButton, Button? cooldownButton, Text? collectText,
        IReadOnlyList<IMapFactoryPendingIdleCash> idleModels, ReadOnlyReactiveProperty<bool> allOwned, IRewardedVideoService video,
        CollectMapIdleCashController collect, PopUpBannerController banner, Func<string> lockedText, TimeSpan cooldown, TimeProvider clock,
        Action changed)
    {
        _collectButton = collectButton;
        _lockButton = lockButton;
        _cooldownButton = cooldownButton;
        _collectText = collectText;
        _idleModels = idleModels ?? throw new ArgumentNullException(nameof(idleModels));
        _allOwned = allOwned ?? throw new ArgumentNullException(nameof(allOwned));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _collect = collect ?? throw new ArgumentNullException(nameof(collect));
        _banner = banner ?? throw new ArgumentNullException(nameof(banner));
        _lockedText = lockedText ?? throw new ArgumentNullException(nameof(lockedText));
        _cooldown = new MapIdleCashCooldown(cooldown, clock, changed);
    }

    public bool IsOnCooldown => _cooldown.IsOnCooldown;

    /// <summary>The idle cash waiting in the factories the button covers.</summary>
    public double Total => _idleModels.Sum(m => m.TotalIdleCashToCollect.CurrentValue);

    private bool VideoReady => _video.State.CurrentValue == VideoState.Ready;

    /// <summary>
    /// Wires the taps and calls <paramref name="refresh"/> on every change of the waiting cash (at most once a frame), of the
    /// ownership, of the video's state, of the connection and of <paramref name="more"/>, for as long as
    /// <paramref name="disposer"/> lives.
    /// </summary>
    public void Bind(CompositeDisposable disposer, FrameProvider frames, IConnectivityService connectivity, Action refresh, params Observable<Unit>[] more)
    {
        _cooldown.AddTo(disposer);
        _collectButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (!CanCollect()) return;
            _collect.ShowVideo();
            _cooldown.Start();
        }).AddTo(disposer);
        _cooldownButton?.OnClickAsObservable().Subscribe(_ => _banner.ShowBannerWithText(MapIdleCashTexts.NotEnoughCashToCollect())).AddTo(disposer);
        _lockButton?.OnClickAsObservable().Subscribe(_ => _banner.ShowBannerWithText(_lockedText())).AddTo(disposer);
        var totals = _idleModels.Select(m => m.TotalIdleCashToCollect.AsUnitObservable()).Merge().ThrottleLastFrame(1, frames);
        Observable.Merge(new[] { totals, _allOwned.AsUnitObservable(), _video.State.AsUnitObservable(), connectivity.IsConnected.AsUnitObservable() }
            .Concat(more).ToArray()).Subscribe(_ => refresh()).AddTo(disposer);
    }

    /// <summary>The button's state, its lock, its cooldown cover and its text.</summary>
    public void Refresh()
    {
        var allOwned = _allOwned.CurrentValue;
        if (_collectButton != null) _collectButton.Interactable = CanCollect();
        _lockButton?.SceneObject.SetActive(!allOwned);
        // The lock covers the button's text while not every factory is owned.
        _collectText?.SceneObject.SetActive(allOwned);
        _cooldownButton?.SceneObject.SetActive(IsOnCooldown && allOwned);
        if (_collectText != null)
            _collectText.Value = !VideoReady || IsOnCooldown ? MapIdleCashTexts.NotAvailable()
                : MapIdleCashTexts.DoubleIt((_idleModels.Count > 0 ? _idleModels[0].TotalMultiplicativeBoostFactor : 1) * 2);
    }

    private bool CanCollect() => Total > 0 && VideoReady && !IsOnCooldown && _allOwned.CurrentValue;
}
