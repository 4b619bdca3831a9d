using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Savegame.Io;

/// <summary>The one entry point through which the game obtains and replaces its save game.</summary>
public interface ISavegameService
{
    /// <summary>Loads the save game from the files (or makes a new one) and makes it the saver's current one.</summary>
    Observable<BaseSavegame> LoadSavegame();

    /// <summary>
    /// Replaces the local save game by an envelope text. The text is decoded, checked, migrated, parsed and built
    /// into its wrappers in memory first and written only when all of that succeeds; the work happens at once, and the returned
    /// observable tells the outcome: the reloaded save game, or the reason nothing was replaced.
    /// </summary>
    Observable<BaseSavegame> OverwriteLocalSavegame(string serializedSavegame);

    Observable<BaseSavegame> GetCachedSavegame();
}
