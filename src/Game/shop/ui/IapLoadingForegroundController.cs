using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Shop.Ui;

/// <summary>
/// Blocks the screen of its scene while a store purchase is under way: the loading foreground opens when a purchase
/// starts and closes when it completes or fails, each time only while its scene is the current one.
/// </summary>
public sealed class IapLoadingForegroundController : AbstractController
{
    public IapLoadingForegroundController(IEventBus eventBus, ISceneManagementService scenes, Scenes scene, IVisibleController loadingForeground)
    {
        ArgumentNullException.ThrowIfNull(eventBus);
        ArgumentNullException.ThrowIfNull(scenes);
        ArgumentNullException.ThrowIfNull(loadingForeground);
        eventBus.Receive<IapPurchaseInitiatingEvent>().Where(_ => scenes.CurrentScene == scene).Subscribe(_ => loadingForeground.Open()).AddTo(Disposer);
        Observable.Merge(eventBus.Receive<IapPurchaseFailed>().AsUnitObservable(), eventBus.Receive<IapPurchaseCompletedEvent>().AsUnitObservable())
            .Where(_ => scenes.CurrentScene == scene)
            .Subscribe(_ => loadingForeground.Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }
}
