using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// The map idle-cash panel: the list of district categories and, once the first factory of the second district is
/// owned, the row that collects every district at once. That button collects the doubled idle cash of every map
/// factory but the open one, only once every regular factory is owned (until then a tap explains why), while a video is
/// ready, something waits and no cooldown runs. The list keeps its scroll position for the game's run (in
/// <see cref="ScrollPosition"/>, which the game holds).
/// </summary>
public sealed class MapIdleCashPanelView : AbstractView
{
    /// <summary>Where the list was scrolled when the panel last closed, kept by the game across map visits; none keeps nothing.</summary>
    public MapIdleCashScrollPosition? ScrollPosition { get; set; }

    private MapIdleCashCooldown? _cooldown;

    public Engine.Transform? CategoriesLayoutParentRef { get; set; }
    public ScrollRect? Scroll { get; set; }
    public Text? CollectText { get; set; }
    public Text? AllDistrictsText { get; set; }
    public SceneObject? AllDistrictsParent { get; set; }

    /// <summary>The height the all-districts row takes above the list; the list moves up into it while the row is hidden.</summary>
    public float AllDistrictsRowSpace { get; set; }
    public Button? CollectAllButton { get; set; }
    public Text? CollectAllButtonText { get; set; }
    public Button? PopUpButton { get; set; }
    public Button? CooldownButton { get; set; }
    public Button? CloseButton { get; set; }

    public CollectMapIdleCashController? CollectMapIdleCashController { get; set; }
    public IReadOnlyList<IMapFactoryPendingIdleCash> IdleModels { get; set; } = [];
    public ReadOnlyReactiveProperty<bool>? HasAllFactoriesInAllDistrictsModel { get; set; }
    public IRewardedVideoService? RewardedVideoService { get; set; }
    public IConnectivityService? ConnectivityService { get; set; }
    public PopUpBannerController? PopUpBannerController { get; set; }
    public IOwnershipModel? FirstFactoryInTransportDistrictOwnershipModel { get; set; }
    public IVisibleModel? IdleCashPanelVisibleModel { get; set; }
    public IVisibleController? IdleCashPanelVisibleController { get; set; }
    public MapIdleCashPanelConfig? Config { get; set; }

    /// <summary>The boost-all video button over the ad campaigns; none while the map has no campaigns.</summary>
    public MapIdleCashBoostAll? BoostAll { get; set; }
    public TimeProvider? Clock { get; set; }

    public Engine.Transform CategoriesLayoutParent => CategoriesLayoutParentRef ?? Transform;
    public bool IsOnCooldown => _cooldown?.IsOnCooldown ?? false;

    private double Total => IdleModels.Sum(m => m.TotalIdleCashToCollect.CurrentValue);
    private bool VideoReady => RewardedVideoService!.State.CurrentValue == VideoState.Ready;

    protected override void Setup()
    {
        var config = Config ?? throw Missing(nameof(Config));
        var collect = CollectMapIdleCashController ?? throw Missing(nameof(CollectMapIdleCashController));
        var banner = PopUpBannerController ?? throw Missing(nameof(PopUpBannerController));
        var allOwned = HasAllFactoriesInAllDistrictsModel ?? throw Missing(nameof(HasAllFactoriesInAllDistrictsModel));
        var video = RewardedVideoService ?? throw Missing(nameof(RewardedVideoService));
        var connectivity = ConnectivityService ?? throw Missing(nameof(ConnectivityService));
        var second = FirstFactoryInTransportDistrictOwnershipModel ?? throw Missing(nameof(FirstFactoryInTransportDistrictOwnershipModel));
        var visible = IdleCashPanelVisibleModel ?? throw Missing(nameof(IdleCashPanelVisibleModel));
        _cooldown = new MapIdleCashCooldown(TimeSpan.FromSeconds(config.AllDistrictsCooldownSeconds), Clock ?? throw Missing(nameof(Clock)), Refresh);
        _cooldown.AddTo(Disposer!);

        var totals = IdleModels.Select(m => m.TotalIdleCashToCollect.AsUnitObservable()).Merge().ThrottleLastFrame(1, HostFrames);
        Observable.Merge(totals, allOwned.AsUnitObservable(), video.State.AsUnitObservable(), connectivity.IsConnected.AsUnitObservable(), second.IsPurchased.AsUnitObservable())
            .Subscribe(_ => Refresh()).AddTo(Disposer!);
        BoostAll?.Bind(Disposer!);
        CollectAllButton?.OnClickAsObservable().Subscribe(_ =>
        {
            if (!CanCollect()) return;
            collect.ShowVideo();
            _cooldown.Start();
        }).AddTo(Disposer!);
        CooldownButton?.OnClickAsObservable().Subscribe(_ => banner.ShowBannerWithText(MapIdleCashTexts.NotEnoughCashToCollect())).AddTo(Disposer!);
        PopUpButton?.OnClickAsObservable().Subscribe(_ => banner.ShowBannerWithText(MapIdleCashTexts.UnlockAllFactoriesInAllDistrictsFirst())).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => IdleCashPanelVisibleController?.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
        visible.Visible.Subscribe(shown =>
        {
            if (Scroll?.Content == null || ScrollPosition == null) return;
            var content = Scroll.Content;
            if (shown) content.AnchoredPosition = content.AnchoredPosition with { Y = ScrollPosition.Y };
            else ScrollPosition.Y = content.AnchoredPosition.Y;
        }).AddTo(Disposer!);
        Refresh();
    }

    private bool CanCollect() => Total > 0 && VideoReady && !IsOnCooldown && HasAllFactoriesInAllDistrictsModel!.CurrentValue;

    private void Refresh()
    {
        if (RewardedVideoService == null || HasAllFactoriesInAllDistrictsModel == null || FirstFactoryInTransportDistrictOwnershipModel == null) return;
        var allOwned = HasAllFactoriesInAllDistrictsModel.CurrentValue;
        if (CollectAllButton != null) CollectAllButton.Interactable = CanCollect();
        PopUpButton?.SceneObject.SetActive(!allOwned);
        // The lock covers the button's text while not every factory is owned.
        CollectAllButtonText?.SceneObject.SetActive(allOwned);
        CooldownButton?.SceneObject.SetActive(IsOnCooldown && allOwned);
        var allDistricts = FirstFactoryInTransportDistrictOwnershipModel.IsPurchased.CurrentValue;
        if (AllDistrictsParent != null && AllDistrictsParent.ActiveSelf != allDistricts || !_listPlaced)
        {
            AllDistrictsParent?.SetActive(allDistricts);
            PlaceList(allDistricts);
        }
        if (CollectAllButtonText != null)
            CollectAllButtonText.Value = !VideoReady || IsOnCooldown ? MapIdleCashTexts.NotAvailable()
                : MapIdleCashTexts.DoubleIt((IdleModels.Count > 0 ? IdleModels[0].TotalMultiplicativeBoostFactor : 1) * 2);
    }

    private bool _listPlaced;

    // The list starts under the all-districts row while it shows, else right under the title.
    private void PlaceList(bool underTheRow)
    {
        if (Scroll?.GetComponent<RectTransform>() is not { } list || AllDistrictsParent?.GetComponent<RectTransform>() is not { } row) return;
        var top = -row.AnchoredPosition.Y + (underTheRow ? AllDistrictsRowSpace : 0);
        var bottom = -list.AnchoredPosition.Y + list.SizeDelta.Y;
        list.AnchoredPosition = new(list.AnchoredPosition.X, -top);
        list.SizeDelta = new(list.SizeDelta.X, bottom - top);
        _listPlaced = true;
    }

    protected override void Localize()
    {
        BoostAll?.Refresh();
        if (CollectText != null) CollectText.Value = MapIdleCashTexts.Collect();
        if (AllDistrictsText != null) AllDistrictsText.Value = MapIdleCashTexts.AllDistricts();
        Refresh();
    }

    protected override void OnDispose() { }

    private InvalidOperationException Missing(string what) => new(SceneObject.Name + ": the idle-cash panel has no " + what + ".");
}
