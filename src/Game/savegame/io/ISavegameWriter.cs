namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Replaces the whole text of the main or the backup save-game file. A failed write is logged and reported as
/// false; the file then keeps its previous text.
/// </summary>
public interface ISavegameWriter
{
    bool WriteMainSavegameToDisk(string serializedSavegame);

    bool WriteBackupSavegameToDisk(string serializedSavegame);

    /// <summary>Why the last write failed (for the player's notice), or null when it succeeded or nothing says.</summary>
    string? LastFailureReason => null;
}
