/*
 * Joins the service and scene fixed at construction with the factory given per call, so a facade
 * made here turns down a transfer to its own scene.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;

namespace _Scripts.Core.SceneSwitching;

/// <summary>Makes the scene facade of the scene whose context binds this factory.</summary>
public sealed class SceneManagementFactory : IFactory
{
    private readonly ISceneManagementService _service;
    private readonly Scenes _scene;

    public SceneManagementFactory(ISceneManagementService service, Scenes scene)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _scene = scene;
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// The facade keeps currentFactory for life; after a factory change, transfers need a new one.
    /// </summary>
    public SceneManagementFacade CreateSceneManagementFacade(Factory currentFactory) => new(_service, _scene, currentFactory);
}
