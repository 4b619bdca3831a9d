using _Scripts.Core.Services.Logging;
using Engine.Files;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Writes a save-game file atomically (a temporary file in the same folder, flushed to disk, renamed over the
/// target), so a cut-off write never leaves a half-written save behind and a failed one keeps the old text.
/// A file that keeps failing is logged in full the first time, then only at the 10th, 100th, ... failure in a
/// row, and once more when it is written again.
/// </summary>
public sealed class SavegameWriter : ISavegameWriter
{
    private readonly SavegamePath _savegamePath;
    private readonly SavegamePath _savegameBackupPath;
    private readonly ILogger _logger;
    private readonly Dictionary<SavegamePath, long> _failuresInARow = new();

    public SavegameWriter(SavegamePath savegamePath, SavegamePath savegameBackupPath, ILogger logger)
    {
        _savegamePath = savegamePath ?? throw new ArgumentNullException(nameof(savegamePath), "savegamePath is null.");
        _savegameBackupPath = savegameBackupPath ?? throw new ArgumentNullException(nameof(savegameBackupPath), "savegameBackupPath is null.");
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
    }

    public bool WriteMainSavegameToDisk(string serializedSavegame) => Write(_savegamePath, serializedSavegame);

    public bool WriteBackupSavegameToDisk(string serializedSavegame) => Write(_savegameBackupPath, serializedSavegame);

    public string? LastFailureReason { get; private set; }

    private bool Write(SavegamePath path, string text)
    {
        try
        {
            path.CreateDirectoryIfNotExistent();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(path, "Couldn't create the savegame folder: " + e.Message, e.Message, e);
        }

        var check = path.GetPathCheck();
        if (check != PathCheck.Valid)
            return Failed(path, string.Format("Couldn't write savegame to disk. path: {0}, reason: {1}", path.FullPath, check), check.ToString(), null);

        try
        {
            AtomicFile.WriteAllText(path.FullPath, text);
        }
        catch (Exception e)
        {
            return Failed(path, "Couldn't write savegame to disk: " + e.Message, e.Message, e);
        }

        LastFailureReason = null;
        if (_failuresInARow.Remove(path, out var failures))
            _logger.Info($"Savegame written to disk again after {failures} failed attempt(s): {path.FullPath}");
        return true;
    }

    private bool Failed(SavegamePath path, string line, string reason, Exception? error)
    {
        LastFailureReason = reason;
        var count = _failuresInARow.GetValueOrDefault(path) + 1;
        _failuresInARow[path] = count;
        if (count > 1)
        {
            if (!RepeatedLineLimiter.IsPowerOfTen(count)) return false;
            line += $" (failed {count} times in a row)";
        }
        if (error == null) _logger.Error(line);
        else _logger.Error(line, error);
        return false;
    }
}
