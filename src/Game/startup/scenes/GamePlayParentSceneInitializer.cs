using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Services.Startup.Features;
using _Scripts.Services.Startup.Lifecycle;
using Engine.Injection;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// Sets <c>GamePlayParent</c> up once its save game is bound: records the launched version, sets the frame rate
/// to 30 (the desktop is no editor) and hands this scene's loader to scene management (<see cref="GamePlayLaunch"/>),
/// makes this context the parent of the persistent gameplay contexts, installs the features every gameplay scene
/// shares, sets up the notices of saving trouble (<see cref="SavingTroubleNotices"/>), starts the music and asks for
/// the <c>Game</c> scene.
/// </summary>
public sealed class GamePlayParentSceneInitializer : IDisposable
{
    public const int TargetFrameRate = 30;

    private readonly DiContainer _container;
    private readonly InitTimeTracker _initTimeTracker;
    private readonly IEventBus _eventBus;
    private readonly PersistentContextConfig _persistentContextConfig;
    private readonly ISceneManagementService _sceneManagement;
    private readonly ContainerManagementService _containerManagement;
    private readonly GamePlayLaunch _launch;
    private readonly SavingTroubleNotices _savingNotices;
    private readonly R3.CompositeDisposable _disposer = new();

    public GamePlayParentSceneInitializer(DiContainer container, InitTimeTracker initTimeTracker, GamePlayLaunch launch, IEventBus eventBus,
        PersistentContextConfig persistentContextConfig, ISceneManagementService sceneManagement, ContainerManagementService containerManagement,
        SavingTroubleNotices savingNotices)
    {
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _initTimeTracker = initTimeTracker ?? throw new ArgumentNullException(nameof(initTimeTracker));
        _launch = launch ?? throw new ArgumentNullException(nameof(launch));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _persistentContextConfig = persistentContextConfig ?? throw new ArgumentNullException(nameof(persistentContextConfig));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _containerManagement = containerManagement ?? throw new ArgumentNullException(nameof(containerManagement));
        _savingNotices = savingNotices ?? throw new ArgumentNullException(nameof(savingNotices));
    }

    public void Setup()
    {
        _initTimeTracker.Start();
        _launch.Apply(TargetFrameRate);
        _containerManagement.Initialize(_container, _persistentContextConfig);
        _container.Install<GamePlayInstaller>();
        // The audio (an eager binding of the installer above) stands before the music request below.
        _container.Resolve<AudioPlayerModel>();
        _savingNotices.Show(_disposer);
        _initTimeTracker.LogStatus("InitFeatures");
        _eventBus.Publish(new PlayAudioEvent(AudioName.Music, true, AudioChannel.Music));
        _sceneManagement.LoadGameScene(Scenes.GamePlayParent);
        _initTimeTracker.End();
    }

    public void Dispose() => _disposer.Dispose();
}
