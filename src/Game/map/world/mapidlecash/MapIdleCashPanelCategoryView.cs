using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// One district in the map idle-cash panel, shown once its first factory is owned: its banner and name, the idle cash
/// waiting in its factories other than the open one, and its collect button. The button collects that cash doubled
/// after a rewarded video, only once every factory of the district is owned (until then a tap explains why), while a
/// video is ready, something waits and no cooldown runs; a collect starts a cooldown, and a tap during it explains
/// that there is nothing to collect yet.
/// </summary>
public sealed class MapIdleCashPanelCategoryView : AbstractView
{
    private MapIdleCashCooldown? _cooldown;

    public SceneObject? Parent { get; set; }
    public Image? BannerImage { get; set; }
    public Text? DistrictNameText { get; set; }
    public Text? TotalIdleCashToCollectText { get; set; }
    public Engine.Transform? ItemsLayoutParentRef { get; set; }
    public Button? CollectAllButton { get; set; }
    public Button? PopUpBannerButton { get; set; }
    public Button? CooldownButton { get; set; }
    public Text? CollectAllText { get; set; }

    public District District { get; set; }
    public CollectMapIdleCashController? CollectMapIdleCashController { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }
    public IOwnershipModel? FirstFactoryInDistrictOwnershipModel { get; set; }
    public ReadOnlyReactiveProperty<bool>? AllFactoriesOfDistrictOwned { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public IReadOnlyList<IMapFactoryPendingIdleCash> IdleModels { get; set; } = [];
    public IRewardedVideoService? RewardedVideoService { get; set; }
    public MapIdleCashPanelConfig? Config { get; set; }

    /// <summary>The boost-all video button over the ad campaigns; none while the map has no campaigns.</summary>
    public MapIdleCashBoostAll? BoostAll { get; set; }
    public TimeProvider? Clock { get; set; }

    public Engine.Transform ItemsLayoutParent => ItemsLayoutParentRef ?? Transform;
    public bool IsOnCooldown => _cooldown?.IsOnCooldown ?? false;

    private double Total => IdleModels.Sum(m => m.TotalIdleCashToCollect.CurrentValue);
    private bool VideoReady => RewardedVideoService!.State.CurrentValue == VideoState.Ready;

    protected override void Setup()
    {
        var config = Config ?? throw Missing(nameof(Config));
        var collect = CollectMapIdleCashController ?? throw Missing(nameof(CollectMapIdleCashController));
        var banner = PopUpBannerController ?? throw Missing(nameof(PopUpBannerController));
        var allOwned = AllFactoriesOfDistrictOwned ?? throw Missing(nameof(AllFactoriesOfDistrictOwned));
        var video = RewardedVideoService ?? throw Missing(nameof(RewardedVideoService));
        var connectivity = ConnectivityService ?? throw Missing(nameof(ConnectivityService));
        var first = FirstFactoryInDistrictOwnershipModel ?? throw Missing(nameof(FirstFactoryInDistrictOwnershipModel));
        _cooldown = new MapIdleCashCooldown(TimeSpan.FromSeconds(config.DistrictCooldownSeconds), Clock ?? throw Missing(nameof(Clock)), Refresh);
        _cooldown.AddTo(Disposer!);
        if (BannerImage != null) BannerImage.Color = config.BannerColor(District);

        PopUpBannerButton?.OnClickAsObservable().Subscribe(_ => banner.ShowBannerWithText(MapIdleCashTexts.AllFactoriesInDistrictMustBeUnlocked())).AddTo(Disposer!);
        CooldownButton?.OnClickAsObservable().Subscribe(_ => banner.ShowBannerWithText(MapIdleCashTexts.NotEnoughCashToCollect())).AddTo(Disposer!);
        CollectAllButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (!CanCollect()) return;
            collect.ShowVideo();
            _cooldown.Start();
        }).AddTo(Disposer!);
        first.IsPurchased.Subscribe(owned => (Parent ?? SceneObject).SetActive(owned)).AddTo(Disposer!);
        var totals = IdleModels.Select(m => m.TotalIdleCashToCollect.AsUnitObservable()).Merge().ThrottleLastFrame(1, HostFrames);
        Observable.Merge(connectivity.IsConnected.AsUnitObservable(), allOwned.AsUnitObservable(), video.State.AsUnitObservable(), totals)
            .Subscribe(_ => Refresh()).AddTo(Disposer!);
        BoostAll?.Bind(Disposer!);
        Refresh();
    }

    private bool CanCollect() => Total > 0 && VideoReady && !IsOnCooldown && AllFactoriesOfDistrictOwned!.CurrentValue;

    private void Refresh()
    {
        if (RewardedVideoService == null || AllFactoriesOfDistrictOwned == null) return;
        if (CollectAllButton != null) CollectAllButton.Interactable = CanCollect();
        PopUpBannerButton?.SceneObject.SetActive(!AllFactoriesOfDistrictOwned.CurrentValue);
        // The lock covers the button's text while the district is not complete.
        CollectAllText?.SceneObject.SetActive(AllFactoriesOfDistrictOwned.CurrentValue);
        CooldownButton?.SceneObject.SetActive(IsOnCooldown && AllFactoriesOfDistrictOwned.CurrentValue);
        if (CollectAllText != null)
            CollectAllText.Value = !VideoReady || IsOnCooldown ? MapIdleCashTexts.NotAvailable()
                : MapIdleCashTexts.DoubleIt((IdleModels.Count > 0 ? IdleModels[0].TotalMultiplicativeBoostFactor : 1) * 2);
        if (TotalIdleCashToCollectText != null) TotalIdleCashToCollectText.Value = MapIdleCashTexts.EqualsCash(District, Total);
    }

    protected override void Localize()
    {
        BoostAll?.Refresh();
        if (DistrictNameText != null) DistrictNameText.Value = LocalizationService.DistrictName(District);
        Refresh();
    }

    protected override void OnDispose() { }

    private InvalidOperationException Missing(string what) => new(SceneObject.Name + ": the idle-cash category has no " + what + ".");
}
