using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;

namespace _Scripts.Entities.Map.Factories.Bubble;

/// <summary>Opens the map focused on one factory.</summary>
public sealed class OpenMapButtonController(SceneManagementFacade sceneManagementFacade, Factory targetFactory) : AbstractController
{
    private readonly SceneManagementFacade _sceneManagementFacade = sceneManagementFacade ?? throw new ArgumentNullException(nameof(sceneManagementFacade));

    public Factory TargetFactory { get; } = targetFactory;

    /// <summary>Asks for the map focused on <see cref="TargetFactory"/>; returns whether the transfer was accepted.</summary>
    public bool OpenMap() => _sceneManagementFacade.ToMapForFocusedFactory(TargetFactory);
}
