using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.SavegameData;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// Lifting stored save games to the current version, each beside one parse of the lifted payload (what a load of a
/// current save costs): the tests' hand-made version-0 payload through all 164 migrators, and a version-100 save of
/// late-game size (36 bought factories with 30 workstations and 30 slot records each) through the last 64.
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *MigrationChain*
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class MigrationChainBenchmarks
{
    private const string SavegameId = "3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11";
    private const int LateGameSlots = 30;

    private readonly MigrationContext _context = new(SavegameId);
    private MigrationService _chain = null!;
    private string _version0 = null!;
    private string _version0Lifted = null!;
    private string _version100 = null!;
    private string _version100Lifted = null!;

    [GlobalSetup]
    public void Setup()
    {
        var services = new MigrationServices(new FixedClock(new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc)), new SeededMigrationRandomFactory());
        _chain = new MigrationService(AllMigrators.Create(services), AllMigrators.MaxVersion);
        _version0 = File.ReadAllText(Version0PayloadPath());
        _version0Lifted = _chain.Migrate(_version0, 0, _context);
        _version100 = LateGameVersion100(new MigrationService(AllMigrators.Create(services), 100).Migrate(_version0, 0, _context));
        _version100Lifted = _chain.Migrate(_version100, 100, _context);
        Console.WriteLine($"// Version 0: {Bytes(_version0)} bytes of JSON lifted to {Bytes(_version0Lifted)}; " +
            $"late-game version 100: {Bytes(_version100)} bytes lifted to {Bytes(_version100Lifted)}");
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Version 0")]
    public PayloadSavegameData ParseLiftedVersion0() => SavegameJson.DeserializePayload(_version0Lifted);

    [Benchmark, BenchmarkCategory("Version 0")]
    public string LiftVersion0() => _chain.Migrate(_version0, 0, _context);

    [Benchmark(Baseline = true), BenchmarkCategory("Late-game version 100")]
    public PayloadSavegameData ParseLiftedVersion100() => SavegameJson.DeserializePayload(_version100Lifted);

    [Benchmark, BenchmarkCategory("Late-game version 100")]
    public string LiftVersion100() => _chain.Migrate(_version100, 100, _context);

    private static string Version0PayloadPath([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "tests", "Game.Tests", "savegame", "migration", "chain", "Version0Payload.json"));

    private static string Bytes(string json) => Encoding.UTF8.GetByteCount(json).ToString("N0");

    /// <summary>The version-100 payload grown to late-game size: every factory bought with all its slots built.</summary>
    private static string LateGameVersion100(string version100)
    {
        var payload = JsonNode.Parse(version100)!.AsObject();
        foreach (var factory in payload["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray())
        {
            factory!["OwnershipSavegameData"]!["IsPurchased"] = true;
            var slots = factory["SlotsSavegameData"]!;
            slots["LevelSavegameData"]!["Level"] = LateGameSlots;
            Fill(slots["WorkstationsSavegameData"]!.AsArray());
            Fill(slots["WorkstationsRecordSavegameData"]!.AsArray());
        }
        return payload.ToJsonString();
    }

    private static void Fill(JsonArray slots)
    {
        var template = slots[0]!;
        for (var slot = slots.Count + 1; slot <= LateGameSlots; slot++)
        {
            var copy = template.DeepClone();
            copy["Slot"] = slot;
            slots.Add(copy);
        }
    }

    private sealed class FixedClock(DateTime utc) : IMigrationClock
    {
        public DateTime UtcNow => utc;
        public DateTime LocalNow => utc.AddHours(1);
        public DateTime ServiceUtcNow => utc;
        public DateTime ServiceLocalNow => utc.AddHours(1);
    }
}
