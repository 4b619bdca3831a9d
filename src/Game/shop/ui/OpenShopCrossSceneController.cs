using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// Completes a shop opening asked for in another scene: whenever the game scene becomes active with a request in the
/// hand-over bundle, it plays the panel sound, closes the open panels, opens the shop at the requested shop and
/// section, and clears the request. An activation of any other scene leaves a request waiting.
/// </summary>
public sealed class OpenShopCrossSceneController : AbstractController
{
    private readonly ISceneTransferService _transfer;
    private readonly ShopController _shop;
    private readonly IEventBus _eventBus;

    public OpenShopCrossSceneController(IEventBus eventBus, ISceneTransferService transfer, ShopController shop)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _transfer = transfer ?? throw new ArgumentNullException(nameof(transfer));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
        _eventBus.Receive<ActiveSceneChangedEvent>().Where(e => e.NewActiveScene == Scenes.Game).Subscribe(_ => OpenRequestedShop()).AddTo(Disposer);
    }

    public void OpenRequestedShop()
    {
        if (_transfer.Get<OpenShopSceneTransferBundle>() is not { ShouldOpenShop: true } request) return;
        _eventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen, false, AudioChannel.SoundEffects));
        _eventBus.Publish(new PanelWasOpenedEvent(null, false, false));
        switch (request.TargetShopType)
        {
            case ShopType.EventShop:
                _shop.Open(request.TargetEventShopSection);
                break;
            case ShopType.IapShop:
                _shop.Open(request.TargetIapShopSection);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(request.TargetShopType), request.TargetShopType, "No shop of this type.");
        }
        request.Reset();
    }
}
