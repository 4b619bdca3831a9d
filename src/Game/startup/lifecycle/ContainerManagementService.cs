using _Scripts.Core.SceneSwitching;
using Engine.Injection;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>
/// The persistent parent contexts of the gameplay scene kinds: made on first use as children of the
/// <c>GamePlayParent</c> context, each with an object in the <c>GamePlayParent</c> scene so it outlives its child
/// scene, and kept until a restart clears the cache.
/// </summary>
public sealed class ContainerManagementService
{
    private readonly ContextCache<Scenes> _sceneParentContainerCache = new();
    private DiContainer? _globalContainer;
    private PersistentContextConfig? _config;

    public void Initialize(DiContainer globalContainer, PersistentContextConfig config)
    {
        _globalContainer = globalContainer ?? throw new ArgumentNullException(nameof(globalContainer));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public DiContainer GetParentContainerFor(Scenes scene) => _sceneParentContainerCache.GetOrCreate(scene, CreateParentContainer);

    public void ClearContainerCache() => _sceneParentContainerCache.Clear();

    private DiContainer CreateParentContainer(Scenes scene)
    {
        var parent = _globalContainer ?? throw new InvalidOperationException("Container management has not been initialized by GamePlayParent.");
        var installer = _config!.GetContextPrefab(scene);
        var gamePlayParentScene = parent.TemplateScene;
        return new ContextBuilder(scene + "PersistentContext", parent)
            .WithExtraBindings(c =>
            {
                if (gamePlayParentScene == null) return;
                c.TemplateScene = gamePlayParentScene;
                c.BindInstance(gamePlayParentScene.CreateObject(scene + "PersistentContext"));
            })
            .WithInstaller(installer)
            .Build();
    }
}
