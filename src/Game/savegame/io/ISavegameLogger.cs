namespace _Scripts.Services.Savegame;

/// <summary>The log lines the save-game components write, by level.</summary>
public interface ISavegameLogger
{
    void Debug(string message);
    void Information(string message);
    void Warning(string message);
    void Error(string message, Exception? exception = null);
    void Critical(string message, Exception? exception = null);
}
