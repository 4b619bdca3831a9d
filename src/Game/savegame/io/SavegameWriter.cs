using QMW.Logging;
using Engine.Files;

namespace _Scripts.Services.Savegame;

/// <summary>
/// Writes a save-game file atomically (a temporary file in the same folder, flushed to disk, renamed over the
/// target), so a cut-off write never leaves a half-written save behind and a failed one keeps the old text.
/// </summary>
public sealed class SavegameWriter : ISavegameWriter
{
    private readonly SavegamePath _savegamePath;
    private readonly SavegamePath _savegameBackupPath;
    private readonly ILogger _logger;

    public SavegameWriter(SavegamePath savegamePath, SavegamePath savegameBackupPath, ILogger logger)
    {
        _savegamePath = savegamePath ?? throw new ArgumentNullException(nameof(savegamePath), "savegamePath is null.");
        _savegameBackupPath = savegameBackupPath ?? throw new ArgumentNullException(nameof(savegameBackupPath), "savegameBackupPath is null.");
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
    }

    public bool WriteMainSavegameToDisk(string serializedSavegame) => Write(_savegamePath, serializedSavegame);

    public bool WriteBackupSavegameToDisk(string serializedSavegame) => Write(_savegameBackupPath, serializedSavegame);

    private bool Write(SavegamePath path, string text)
    {
        path.CreateDirectoryIfNotExistent();
        var check = path.GetPathCheck();
        if (check != PathCheck.Valid)
        {
            _logger.Error(string.Format("Couldn't write savegame to disk. path: {0}, reason: {1}", path.FullPath, check));
            return false;
        }

        try
        {
            AtomicFile.WriteAllText(path.FullPath, text);
            return true;
        }
        catch (Exception e)
        {
            _logger.Error("Couldn't write savegame to disk: " + e.Message, e);
            return false;
        }
    }
}
