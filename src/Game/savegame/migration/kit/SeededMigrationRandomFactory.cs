using System.Security.Cryptography;
using System.Text;

namespace _Scripts.Services.Savegame.Migration.Kit;

/// <summary>
/// The production generator: <see cref="Random"/> seeded with a stable hash of the seed text (string.GetHashCode
/// differs between runs, so it would not serve).
/// </summary>
public sealed class SeededMigrationRandomFactory : IMigrationRandomFactory
{
    public IMigrationRandom Create(string seed)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(seed ?? string.Empty));
        return new SeededMigrationRandomFactory.SeededRandom(new Random(BitConverter.ToInt32(hash, 0)));
    }

    private sealed class SeededRandom(Random random) : IMigrationRandom
    {
        public int Next(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
    }
}
