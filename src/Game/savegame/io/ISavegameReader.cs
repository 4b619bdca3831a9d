namespace _Scripts.Services.Savegame.Io;

/// <summary>Reads the whole text of the main or the backup save-game file; fails with <see cref="global::_Scripts.Services.Savegame.Io.SavegameReadException"/>.</summary>
public interface ISavegameReader
{
    string ReadMainSavegameFromDisk();

    string ReadBackupSavegameFromDisk();
}
