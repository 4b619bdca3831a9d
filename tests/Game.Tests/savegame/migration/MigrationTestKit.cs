using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;

namespace Game.Tests.Savegame.Migration;

/// <summary>Helpers for migrator tests: exact clocks and random numbers, and JSON comparison that sees number types.</summary>
public static class MigrationTestKit
{
    /// <summary>2026-03-01 08:00 UTC.</summary>
    public static readonly DateTime Now = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    public static MigrationServices Services(IMigrationClock? clock = null, IMigrationRandomFactory? random = null) =>
        new(clock ?? new FixedClock(Now, Now.AddHours(1)), random ?? new ScriptedRandomFactory());

    /// <summary>Parses and renders a fragment the way the migrators do, so 7 and 7.0 stay different texts.</summary>
    public static string Normal(string json) => MigrationDocument.Render(JsonNode.Parse(json));

    /// <summary>Asserts that <paramref name="actual"/> holds exactly <paramref name="expected"/>: members, order and number types.</summary>
    public static void Same(string expected, JsonNode? actual) => Assert.Equal(Normal(expected), Normal(MigrationDocument.Render(actual)));

    /// <summary>Runs one migrator and returns the parsed output root.</summary>
    public static JsonObject Run(IMigrator migrator, string input, MigrationContext? context = null) =>
        JsonNode.Parse(migrator.Migrate(input, context ?? MigrationContext.None))!.AsObject();

    /// <summary>A clock that always reads the same times.</summary>
    public sealed class FixedClock(DateTime utc, DateTime local) : IMigrationClock
    {
        public DateTime UtcNow => utc;
        public DateTime LocalNow => local;
        public DateTime ServiceUtcNow => utc;
        public DateTime ServiceLocalNow => local;
    }

    /// <summary>Random numbers from a script, cycled; records the seeds it was asked for.</summary>
    public sealed class ScriptedRandomFactory(params int[] values) : IMigrationRandomFactory
    {
        public List<string> Seeds { get; } = [];

        public IMigrationRandom Create(string seed)
        {
            Seeds.Add(seed);
            return new Scripted(values.Length == 0 ? [0] : values);
        }

        private sealed class Scripted(int[] values) : IMigrationRandom
        {
            private int _next;

            public int Next(int minInclusive, int maxExclusive)
            {
                var v = values[_next++ % values.Length];
                Assert.InRange(v, minInclusive, maxExclusive - 1);
                return v;
            }
        }
    }
}
