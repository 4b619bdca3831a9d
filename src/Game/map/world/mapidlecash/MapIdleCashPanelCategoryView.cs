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
    private MapIdleCashCollectButton? _collectButton;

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
    public bool IsOnCooldown => _collectButton?.IsOnCooldown ?? false;

    protected override void Setup()
    {
        var config = Config ?? throw Missing(nameof(Config));
        var collect = CollectMapIdleCashController ?? throw Missing(nameof(CollectMapIdleCashController));
        var banner = PopUpBannerController ?? throw Missing(nameof(PopUpBannerController));
        var allOwned = AllFactoriesOfDistrictOwned ?? throw Missing(nameof(AllFactoriesOfDistrictOwned));
        var video = RewardedVideoService ?? throw Missing(nameof(RewardedVideoService));
        var connectivity = ConnectivityService ?? throw Missing(nameof(ConnectivityService));
        var first = FirstFactoryInDistrictOwnershipModel ?? throw Missing(nameof(FirstFactoryInDistrictOwnershipModel));
        _collectButton = new MapIdleCashCollectButton(CollectAllButton, PopUpBannerButton, CooldownButton, CollectAllText, IdleModels, allOwned, video,
            collect, banner, MapIdleCashTexts.AllFactoriesInDistrictMustBeUnlocked, TimeSpan.FromSeconds(config.DistrictCooldownSeconds),
            Clock ?? throw Missing(nameof(Clock)), Refresh);
        if (BannerImage != null) BannerImage.Color = config.BannerColor(District);

        first.IsPurchased.Subscribe(owned => (Parent ?? SceneObject).SetActive(owned)).AddTo(Disposer!);
        _collectButton.Bind(Disposer!, HostFrames, connectivity, Refresh);
        BoostAll?.Bind(Disposer!);
        Refresh();
    }

    private void Refresh()
    {
        if (_collectButton == null) return;
        _collectButton.Refresh();
        if (TotalIdleCashToCollectText != null) TotalIdleCashToCollectText.Value = MapIdleCashTexts.EqualsCash(District, _collectButton.Total);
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
