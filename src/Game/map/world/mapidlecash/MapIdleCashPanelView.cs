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

    private MapIdleCashCollectButton? _collectButton;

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
    public bool IsOnCooldown => _collectButton?.IsOnCooldown ?? false;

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
        _collectButton = new MapIdleCashCollectButton(CollectAllButton, PopUpButton, CooldownButton, CollectAllButtonText, IdleModels, allOwned, video,
            collect, banner, MapIdleCashTexts.UnlockAllFactoriesInAllDistrictsFirst, TimeSpan.FromSeconds(config.AllDistrictsCooldownSeconds),
            Clock ?? throw Missing(nameof(Clock)), Refresh);

        _collectButton.Bind(Disposer!, HostFrames, connectivity, Refresh, second.IsPurchased.AsUnitObservable());
        BoostAll?.Bind(Disposer!);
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

    private void Refresh()
    {
        if (_collectButton == null || FirstFactoryInTransportDistrictOwnershipModel == null) return;
        _collectButton.Refresh();
        var allDistricts = FirstFactoryInTransportDistrictOwnershipModel.IsPurchased.CurrentValue;
        if (AllDistrictsParent != null && AllDistrictsParent.ActiveSelf != allDistricts || !_listPlaced)
        {
            AllDistrictsParent?.SetActive(allDistricts);
            PlaceList(allDistricts);
        }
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
