using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Ui.Tutorials;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// What the game scene's factory loading itself works with, besides its steps: the scene root, the scene's disposer,
/// scene management and its hand-overs, the scene's tutorial arrow count, the back key and the game's clock.
/// </summary>
public sealed class GameSceneServices(
    SceneRoot sceneRoot,
    ISceneDisposalService sceneDisposal,
    ISceneManagementService sceneManagement,
    ISceneTransferService sceneTransfer,
    TutorialSystemStateController tutorialSystem,
    IBackButtonService backButton,
    ITimeService time)
{
    public SceneRoot SceneRoot { get; } = sceneRoot ?? throw new ArgumentNullException(nameof(sceneRoot));
    public ISceneDisposalService SceneDisposal { get; } = sceneDisposal ?? throw new ArgumentNullException(nameof(sceneDisposal));
    public ISceneManagementService SceneManagement { get; } = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
    public ISceneTransferService SceneTransfer { get; } = sceneTransfer ?? throw new ArgumentNullException(nameof(sceneTransfer));
    public TutorialSystemStateController TutorialSystem { get; } = tutorialSystem ?? throw new ArgumentNullException(nameof(tutorialSystem));
    public IBackButtonService BackButton { get; } = backButton ?? throw new ArgumentNullException(nameof(backButton));
    public ITimeService Time { get; } = time ?? throw new ArgumentNullException(nameof(time));
}
