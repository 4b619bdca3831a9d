namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Places the two save-game files in the game's data folder. The desktop has no other place for them: without a
/// data folder the paths cannot be made.
/// </summary>
public sealed class SavegamePathResolver
{
    private readonly string? _dataDirectory;

    public SavegamePathResolver(string? dataDirectory)
    {
        _dataDirectory = dataDirectory;
    }

    public string GetSavegameFilePath() => Path.Combine(GetDirectoryPath(), SavegameConfig.SavegameFileName);

    public string GetBackupSavegameFilePath() => Path.Combine(GetDirectoryPath(), SavegameConfig.SavegameBackupFileName);

    public string GetDirectoryPath()
    {
        if (string.IsNullOrWhiteSpace(_dataDirectory))
            throw new NotSupportedException("Savegame path not supported for this platform");
        return _dataDirectory;
    }
}
