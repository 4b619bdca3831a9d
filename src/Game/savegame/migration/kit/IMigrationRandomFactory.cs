namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>
/// Makes the random sequence of one migration run. The seed is the save game's id (see
/// <see cref="MigrationContext.SavegameId"/>), so a retried load of the same save draws the same numbers.
/// </summary>
public interface IMigrationRandomFactory
{
    IMigrationRandom Create(string seed);
}
