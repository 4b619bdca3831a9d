using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Notice;
using Engine.Runtime;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The notices that tell the player when saving can no longer work: once when saving starts to fail (full disk,
/// read-only folder; saving keeps retrying), and once, logged too, when the data folder was moved or replaced under
/// the game (nothing more is written there). What it sets up goes with the disposer it is given.
/// </summary>
public sealed class SavingTroubleNotices(IEventBus eventBus, Engine.Scene scene, GameHost host, ILogger logger)
{
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private readonly Engine.Scene _scene = scene ?? throw new ArgumentNullException(nameof(scene));
    private readonly GameHost _host = host ?? throw new ArgumentNullException(nameof(host));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    public void Show(R3.CompositeDisposable disposer)
    {
        SavegameSaveFailedNoticeView.Create(_eventBus, disposer, _scene);
        DataFolderReplacedNoticeView.Create(_eventBus, disposer, _scene);
        WatchTheDataFolder(disposer);
    }

    private void WatchTheDataFolder(R3.CompositeDisposable disposer)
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
        disposer.Add(R3.Disposable.Create(() => Engine.Files.DataFolderLock.Replaced -= Announce));
        if (Engine.Files.DataFolderLock.HeldFor(ours) is { FolderReplaced: true }) Announce(ours);
    }
}
