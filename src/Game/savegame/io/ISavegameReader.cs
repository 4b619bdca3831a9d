namespace _Scripts.Services.Savegame;

/// <summary>Reads the whole text of the main or the backup save-game file; fails with <see cref="SavegameReadException"/>.</summary>
public interface ISavegameReader
{
    string ReadMainSavegameFromDisk();

    string ReadBackupSavegameFromDisk();
}
