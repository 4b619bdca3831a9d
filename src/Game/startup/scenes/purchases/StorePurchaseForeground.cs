using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Skills.Purchases;
using _Scripts.Entities.Ui.Loading;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Services.Startup.SceneInstallers.Purchases;

/// <summary>
/// The loading foreground of a scene: it blocks the screen while a store purchase started in that scene is under way.
/// While the purchase sheet asks, its spinner and "Loading" stay hidden: the sheet is the one overlay the player reads.
/// </summary>
public sealed class StorePurchaseForeground(IdleFactory idle, IdleConfig config, TimeProvider clock, IEventBus eventBus, ISceneManagementService scenes, Scenes scene,
    PurchaseSheetBridge? sheet = null)
    : IStorePurchaseForeground
{
    public LoadingForegroundView Build(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        var controller = new VisibleController(model).AddTo(disposer);
        idle.Initialize();
        var view = idle.CreateLoadingForegroundView(model, config, clock, disposer);
        new IapFactory(eventBus, scenes, scene).CreateIapLoadingForegroundController(controller).AddTo(disposer);
        sheet?.QuietWhileAsking(view).AddTo(disposer);
        return view;
    }

    AbstractView IStorePurchaseForeground.Build(CompositeDisposable disposer) => Build(disposer);
}
