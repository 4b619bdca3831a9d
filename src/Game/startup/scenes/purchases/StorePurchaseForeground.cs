using _Scripts.Core;
using _Scripts.Entities.Idle;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using R3;

namespace _Scripts.Entities.Startup;

/// <summary>
/// The loading foreground of a scene: it blocks the screen while a store purchase started in that scene is under way.
/// </summary>
public sealed class StorePurchaseForeground(IdleFactory idle, IdleConfig config, TimeProvider clock, IEventBus eventBus, ISceneManagementService scenes, Scenes scene)
    : _Scripts.Entities.Shop.IStorePurchaseForeground
{
    public LoadingForegroundView Build(CompositeDisposable disposer)
    {
        ArgumentNullException.ThrowIfNull(disposer);
        var model = new VisibleModel(stackable: true).AddTo(disposer);
        var controller = new VisibleController(model).AddTo(disposer);
        idle.Initialize();
        var view = idle.CreateLoadingForegroundView(model, config, clock, disposer);
        new _Scripts.Entities.Shop.IapLoadingForegroundController(eventBus, scenes, scene, controller).AddTo(disposer);
        return view;
    }

    AbstractView _Scripts.Entities.Shop.IStorePurchaseForeground.Build(CompositeDisposable disposer) => Build(disposer);
}
