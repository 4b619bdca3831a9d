using _Scripts.Core.SceneSwitching;
using R3;

namespace _Scripts.Core.Mvc;

/// <summary>Base of the feature factories: knows its scene and that scene's current disposer.</summary>
public abstract class AbstractFactory : AbstractDisposable
{
    private readonly ISceneDisposalService _sceneDisposalService;

    protected AbstractFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene)
    {
        _sceneDisposalService = sceneDisposalService ?? throw new ArgumentNullException(nameof(sceneDisposalService));
        CurrentScene = currentScene;
    }

    public Scenes CurrentScene { get; }

    /// <summary>The current disposer of the factory's scene, read anew each time so a scene disposal's fresh disposer is used.</summary>
    public CompositeDisposable SceneDisposer => _sceneDisposalService.GetSceneDisposer(CurrentScene);

    protected ISceneDisposalService SceneDisposalService => _sceneDisposalService;

    /// <summary>Adds a created model or controller to the scene disposer and returns it.</summary>
    protected T AddToScene<T>(T created) where T : IDisposable
    {
        SceneDisposer.Add(created);
        return created;
    }
}
