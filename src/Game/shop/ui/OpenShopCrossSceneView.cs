using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// A shop button for any scene. In the game scene (with a shop controller) it opens the shop at once; elsewhere it
/// asks the game scene to open the shop at its section and goes back there. Not interactable while a panel is open
/// when it is blocked by open panels.
/// </summary>
public sealed class OpenShopCrossSceneView : AbstractView
{
    public Button? OpenButton { get; set; }
    public bool BlockedByOpenPanels { get; set; } = true;
    public ShopType ShopType { get; set; } = Enums.ShopType.IapShop;
    public IapShopSection OpenSection { get; set; } = IapShopSection.SuperCashHeader;
    public EventShopSection OpenEventShopSection { get; set; } = EventShopSection.Default;

    public IEventBus? EventBus { get; set; }
    public SceneManagementFacade? SceneManagementFacade { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    public OpenShopSceneTransferBundle? TransferBundle { get; set; }
    public ShopController? ShopController { get; set; }

    protected override void Setup()
    {
        if (BlockedByOpenPanels && PanelSystemModel != null && OpenButton != null)
            PanelSystemModel.OpenPanelCount.Subscribe(count => OpenButton.Interactable = count < 1).AddTo(Disposer!);
        OpenButton?.OnClickAsObservable().Subscribe(_ => OnButtonClicked()).AddTo(Disposer!);
    }

    public void OnButtonClicked()
    {
        EventBus?.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        if (ShopController is { } shop)
        {
            EventBus?.Publish(new PanelWasOpenedEvent(null, false, false));
            if (ShopType == Enums.ShopType.EventShop) shop.Open(OpenEventShopSection);
            else shop.Open(OpenSection);
            return;
        }
        var bundle = TransferBundle ?? throw new InvalidOperationException(SceneObject.Name + ": the shop button has neither a shop nor a hand-over bundle.");
        if (ShopType == Enums.ShopType.EventShop) bundle.SetToOpen(OpenEventShopSection);
        else bundle.SetToOpen(OpenSection);
        SceneManagementFacade?.ToGame();
    }

    protected override void Localize() { }
    protected override void OnDispose() { }
}
