using _Scripts.Services.Savegame.Io;

namespace _Scripts.Services.Savegame.Startup;

/// <summary>Starts the saver's wait for the first game-scene start once for the life of the project context.</summary>
public sealed class SavegameScheduleStarter
{
    private readonly SavegameSaver _saver;
    private bool _started;

    public SavegameScheduleStarter(SavegameSaver saver) => _saver = saver ?? throw new ArgumentNullException(nameof(saver));

    public void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        _saver.Initialize();
    }
}
