using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP badge on the factory wall, shown once the shop is unlocked: lit (white, with its sparkle) while the player
/// is VIP, tinted grey otherwise. While not VIP it is a button: a tap opens the VIP offer when online, and says that the
/// offer needs the internet when not. A VIP's badge is only a mark of the status: it takes no taps (they reach the
/// floor under it), so it never looks like a button that does nothing.
/// </summary>
public sealed class VipBadgeFactoryWallView : AbstractView
{
    public ITutorialModel? ShopUnlockTutorialModel { get; set; }
    public IOwnershipModel? VipOwnershipModel { get; set; }
    public IVisibleController? VipOfferPanelVisibleController { get; set; }
    public VipConfig? VipConfig { get; set; }
    public Color BlankClockColor { get; set; } = Color.White;
    public IConnectivityService? ConnectivityService { get; set; }
    /// <summary>Shows that the offer needs the internet when it is tapped offline; without it such a tap does nothing.</summary>
    public PopUpBannerController? Banner { get; set; }

    public Button? OpenVipPanelButton { get; set; }
    public SceneObject? VipBadgeParent { get; set; }
    public Image? VipBadgeImage { get; set; }
    public SceneObject? Sparkle { get; set; }

    protected override void Setup()
    {
        var d = Disposer!;
        var tutorial = ShopUnlockTutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP badge has no shop tutorial.");
        var vip = VipOwnershipModel ?? throw new InvalidOperationException(SceneObject.Name + ": the VIP badge has no VIP ownership.");
        tutorial.CurrentState.Subscribe(state => VipBadgeParent?.SetActive(state == TutorialState.AfterTutorial)).AddTo(d);
        vip.IsPurchased.Subscribe(SetVipVisuals).AddTo(d);
        OpenVipPanelButton?.OnClickAsObservable().Subscribe(_ => OnTapped()).AddTo(d);
    }

    private void OnTapped()
    {
        if (VipOwnershipModel!.IsPurchased.CurrentValue) return;
        if (ConnectivityService?.IsConnected.CurrentValue != true)
        {
            Banner?.ShowBannerWithText(LocalizationService.FeatureRequiresInternet());
            return;
        }
        VipOfferPanelVisibleController?.Open();
    }

    public void SetVipVisuals(bool isVip)
    {
        if (VipBadgeImage != null)
        {
            VipBadgeImage.Color = isVip ? Color.White : VipConfig?.DefaultOverlay ?? BlankClockColor;
            if (VipConfig != null) VipBadgeImage.Sprite = SpriteLibrary.Get(VipConfig.GetVipBadgeFactoryWallSprite(isVip));
        }
        Sparkle?.SetActive(isVip);
        if (OpenVipPanelButton != null)
        {
            OpenVipPanelButton.Interactable = !isVip;
            if (OpenVipPanelButton.TargetGraphic is { } plate) plate.RaycastTarget = !isVip;
        }
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
