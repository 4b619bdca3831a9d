namespace _Scripts.Services.Savegame.Io;

/// <summary>File names and timing of the stored save game.</summary>
public static class SavegameConfig
{
    public const string SavegameEditorFolderPath = "savegames";
    public const string SavegameFileName = "savegame.json";
    public const string SavegameBackupFileName = "savegame.bkp";

    /// <summary>Period of the main-file and of the backup-file writes.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(30);

    /// <summary>Delay of the first backup-file write and of the first cloud upload.</summary>
    public static readonly TimeSpan BackupSaveOffset = TimeSpan.FromSeconds(15);

    /// <summary>Period of the cloud uploads.</summary>
    public static readonly TimeSpan CloudSaveInterval = TimeSpan.FromMinutes(2);
}
