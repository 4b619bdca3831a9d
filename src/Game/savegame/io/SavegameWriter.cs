using System.Text;

namespace _Scripts.Services.Savegame;

/// <summary>
/// Writes a save-game file through a temporary file in the same folder that is flushed to disk and then renamed
/// over the target, so a cut-off write never leaves a half-written save behind.
/// </summary>
public sealed class SavegameWriter : ISavegameWriter
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly SavegamePath _savegamePath;
    private readonly SavegamePath _savegameBackupPath;
    private readonly ISavegameLogger _logger;

    public SavegameWriter(SavegamePath savegamePath, SavegamePath savegameBackupPath, ISavegameLogger logger)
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

        var temporary = path.FullPath + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8NoBom.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path.FullPath, overwrite: true);
            return true;
        }
        catch (Exception e)
        {
            _logger.Error("Couldn't write savegame to disk: " + e.Message, e);
            TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A left-over temporary file is replaced by the next write.
        }
    }
}
