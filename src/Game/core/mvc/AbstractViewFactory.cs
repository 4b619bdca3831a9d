using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>Base of the factories that make views: creates its view pools once, in <see cref="Initialize"/>.</summary>
public abstract class AbstractViewFactory : AbstractFactory, IFactory
{
    protected AbstractViewFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
        : base(sceneDisposalService, currentScene)
    {
        EventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        SceneRoot = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
    }

    protected IEventBus EventBus { get; }
    protected SceneRoot SceneRoot { get; }

    public virtual bool IsInitialized { get; private set; }

    public virtual void Initialize()
    {
        if (IsInitialized) return;
        SetupViewPools();
        IsInitialized = true;
    }

    protected abstract void SetupViewPools();

    /// <summary>
    /// A pool over <paramref name="template"/> that parks its views under the scene root at the scene's disposal; it
    /// stops listening when the factory is disposed with its scene's context.
    /// </summary>
    protected ViewPool<T> CreateViewPool<T>(Func<Engine.Transform, T> template) where T : AbstractView =>
        new ViewPool<T>(template, SceneRoot.RootTransform, SceneDisposalService.GetSceneDisposalEvent(CurrentScene)).AddTo(Disposer);

    protected T GetView<T>(ViewPool<T> pool) where T : AbstractView => pool.GetView(SceneRoot.RootTransform);
}
