using System.Text;

namespace _Scripts.Services.Savegame;

public sealed class SavegameReader : ISavegameReader
{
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
