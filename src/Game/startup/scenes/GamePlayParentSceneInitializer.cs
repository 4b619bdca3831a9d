using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Audio;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Notice;
using _Scripts.Services.Startup.Features;
using _Scripts.Services.Startup.Lifecycle;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// Sets <c>GamePlayParent</c> up once its save game is bound: records the launched version, sets the frame rate
/// to 30 (the desktop is no editor), hands this scene's loader to scene management, makes this context the
/// parent of the persistent gameplay contexts, installs the features every gameplay scene shares, starts the
/// music and asks for the <c>Game</c> scene.
/// </summary>
public sealed class GamePlayParentSceneInitializer : IDisposable
{
    public const int TargetFrameRate = 30;

    private readonly DiContainer _container;
    private readonly InitTimeTracker _initTimeTracker;
    private readonly SceneContextLoader _sceneLoader;
    private readonly IEventBus _eventBus;
    private readonly PersistentContextConfig _persistentContextConfig;
    private readonly ISceneManagementService _sceneManagement;
    private readonly ContainerManagementService _containerManagement;
    private readonly StoredSettingsManager _storedSettings;
    private readonly IBuildInfoProvider _buildInfo;
    private readonly GameHost _host;
    private readonly ILogger _logger;
    private readonly Engine.Scene _scene;
    private readonly R3.CompositeDisposable _disposer = new();

    public GamePlayParentSceneInitializer(DiContainer container, InitTimeTracker initTimeTracker, SceneContextLoader sceneLoader, IEventBus eventBus,
        PersistentContextConfig persistentContextConfig, ISceneManagementService sceneManagement, ContainerManagementService containerManagement,
        StoredSettingsManager storedSettings, IBuildInfoProvider buildInfo, GameHost host, ILogger logger, Engine.Scene scene)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _container = container ?? throw new ArgumentNullException(nameof(container));
        _initTimeTracker = initTimeTracker ?? throw new ArgumentNullException(nameof(initTimeTracker));
        _sceneLoader = sceneLoader ?? throw new ArgumentNullException(nameof(sceneLoader));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _persistentContextConfig = persistentContextConfig ?? throw new ArgumentNullException(nameof(persistentContextConfig));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _containerManagement = containerManagement ?? throw new ArgumentNullException(nameof(containerManagement));
        _storedSettings = storedSettings ?? throw new ArgumentNullException(nameof(storedSettings));
        _buildInfo = buildInfo ?? throw new ArgumentNullException(nameof(buildInfo));
        _host = host ?? throw new ArgumentNullException(nameof(host));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    public void Setup()
    {
        _initTimeTracker.Start();
        if (Version.TryParse(_buildInfo.Version, out var version)) _storedSettings.LastLaunchedVersion = version;
        else _logger.Warning("The app version '{0}' is no dotted version; the last launched version stays as it was.", _buildInfo.Version);
        if (!_buildInfo.IsEditor) _host.Time.TargetFrameRate = TargetFrameRate;
        _sceneManagement.SetGamePlaySceneLoader(_sceneLoader);
        _containerManagement.Initialize(_container, _persistentContextConfig);
        _container.Install<GamePlayInstaller>();
        // The audio (an eager binding of the installer above) stands before the music request below.
        _container.Resolve<AudioPlayerModel>();
        // Tells the player once when saving starts to fail (full disk, read-only folder); saving keeps retrying.
        SavegameSaveFailedNoticeView.Create(_eventBus, _disposer, _scene);
        // Tells the player, and logs, when the data folder was moved or replaced under the game: nothing more is written there.
        DataFolderReplacedNoticeView.Create(_eventBus, _disposer, _scene);
        WatchTheDataFolder();
        _initTimeTracker.LogStatus("InitFeatures");
        _eventBus.Publish(new PlayAudioEvent(AudioName.Music, true, AudioChannel.Music));
        _sceneManagement.LoadGameScene(Scenes.GamePlayParent);
        _initTimeTracker.End();
    }

    private void WatchTheDataFolder()
    {
        var announced = 0;
        var ours = _host.Data.Root;
        void Announce(string folder)
        {
            // Only this game's folder: another game in the process (a test's) has its own.
            if (!string.Equals(Path.GetFullPath(folder), ours, StringComparison.Ordinal)) return;
            if (Interlocked.Exchange(ref announced, 1) != 0) return;
            _host.Dispatcher.Post(_ =>
            {
                var message = $"The data folder '{folder}' was moved or replaced while the game ran: nothing more is written there, saving has stopped.";
                _logger.Error(message);
                // The game's own log is in the folder that was moved away, when the system can tell where it went.
                if (Engine.Files.DataFolderLock.HeldFor(folder)?.FolderNow() is { } movedTo)
                    new FileCrashReporter(movedTo).RecordNonFatal("DataFolderReplaced", message, null);
                _eventBus.Publish(new DataFolderReplacedEvent(folder));
            }, null);
        }

        Engine.Files.DataFolderLock.Replaced += Announce;
        _disposer.Add(R3.Disposable.Create(() => Engine.Files.DataFolderLock.Replaced -= Announce));
        if (Engine.Files.DataFolderLock.HeldFor(ours) is { FolderReplaced: true }) Announce(ours);
    }

    public void Dispose() => _disposer.Dispose();
}
