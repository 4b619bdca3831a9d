using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP badge on the factory wall, shown once the shop is unlocked: lit (white, with its sparkle) while the player
/// is VIP, tinted grey otherwise. A tap opens the VIP offer, but only while not VIP and online.
/// </summary>
public sealed class VipBadgeFactoryWallView : AbstractView
{
    public ITutorialModel? ShopUnlockTutorialModel { get; set; }
    public IOwnershipModel? VipOwnershipModel { get; set; }
    public IVisibleController? VipOfferPanelVisibleController { get; set; }
    public VipConfig? VipConfig { get; set; }
    public Color BlankClockColor { get; set; } = Color.White;
    public IConnectivityService? ConnectivityService { get; set; }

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
        if (VipOwnershipModel!.IsPurchased.CurrentValue || ConnectivityService?.IsConnected.CurrentValue != true) return;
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
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
