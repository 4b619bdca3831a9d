using System.Text;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Reads the whole text of a save-game file. A file that cannot be accessed, is empty, or is larger than any save
/// this build writes (<see cref="MaxFileBytes"/>; read unchecked it would only exhaust memory) fails with
/// <see cref="global::_Scripts.Services.Savegame.Io.SavegameReadException"/>, which the loader answers with its fallback.
/// </summary>
public sealed class SavegameReader : ISavegameReader
{
    /// <summary>
    /// The largest file read: the Base64 of the largest payload the decoder accepts, even uncompressible, plus
    /// room for the envelope.
    /// </summary>
    public const long MaxFileBytes = GzipCompression.MaxPayloadBytes / 3 * 4 + 16 * 1024 * 1024;

    private readonly SavegamePath _savegamePath;
    private readonly SavegamePath _savegameBackupPath;

    public SavegameReader(SavegamePath savegamePath, SavegamePath savegameBackupPath)
    {
        _savegamePath = savegamePath ?? throw new ArgumentNullException(nameof(savegamePath), "savegamePath is null.");
        _savegameBackupPath = savegameBackupPath ?? throw new ArgumentNullException(nameof(savegameBackupPath), "savegameBackupPath is null.");
    }

    public string ReadMainSavegameFromDisk() => Read(_savegamePath);

    public string ReadBackupSavegameFromDisk() => Read(_savegameBackupPath);

    private static string Read(SavegamePath path)
    {
        var check = path.GetPathCheck();
        var exists = path.IsFileExistent();
        var hasContent = path.HasFileContent();
        if (check != PathCheck.Valid || !exists || !hasContent)
        {
            throw new SavegameReadException(string.Format(
                "Couldn't access save file. path: {0}, is file existent: {1}, has file content: {2} reason: {3}",
                path.FullPath, exists, hasContent, check));
        }
        var length = new FileInfo(path.FullPath).Length;
        if (length > MaxFileBytes)
            throw new SavegameReadException($"Couldn't read save file: it holds {length} bytes, more than any savegame ({MaxFileBytes}). path: {path.FullPath}");
        try
        {
            return File.ReadAllText(path.FullPath, Encoding.UTF8);
        }
        catch (Exception e)
        {
            throw new SavegameReadException("Couldn't read save file", e);
        }
    }
}
