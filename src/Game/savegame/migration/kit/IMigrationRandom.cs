namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>A pseudo-random sequence for the few migrators that draw numbers.</summary>
public interface IMigrationRandom
{
    /// <summary>An integer drawn uniformly from <paramref name="minInclusive"/> to <paramref name="maxExclusive"/> - 1.</summary>
    int Next(int minInclusive, int maxExclusive);
}
