using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// Lifting stored save games to the current version, each beside its floor: one parse and one render of the lifted
/// payload as a migration document, which any chain must at least do. The cases: the tests' hand-made version-0
/// payload through all 164 migrators, and a version-100 save of late-game size (36 bought factories with 30
/// workstations and 30 slot records each) through the last 64. Targets: a lift within 10x its floor's time (the Ratio
/// column) and allocating at most 20x the lifted payload's UTF-8 size (the "Alloc / payload" column).
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *MigrationChain*
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
[Config(typeof(Columns))]
public class MigrationChainBenchmarks
{
    private const string SavegameId = "3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11";
    private const int LateGameSlots = 30;
    private const string Version0Category = "Version 0";
    private const string Version100Category = "Late-game version 100";

    private static readonly Lazy<Payloads> Shared = new(Payloads.Build);
    private readonly MigrationContext _context = new(SavegameId);
    private MigrationService _chain = null!;
    private Payloads _payloads = null!;

    [GlobalSetup]
    public void Setup()
    {
        _payloads = Shared.Value;
        _chain = new MigrationService(AllMigrators.Create(Services()), AllMigrators.MaxVersion);
        Console.WriteLine($"// Version 0: {Bytes(_payloads.Version0)} bytes of JSON lifted to {Bytes(_payloads.Version0Lifted)}; " +
            $"late-game version 100: {Bytes(_payloads.Version100)} bytes lifted to {Bytes(_payloads.Version100Lifted)}");
    }

    [Benchmark(Baseline = true), BenchmarkCategory(Version0Category)]
    public string ParseAndRenderLiftedVersion0() => MigrationDocument.Parse(_payloads.Version0Lifted).ToJson();

    [Benchmark, BenchmarkCategory(Version0Category)]
    public string LiftVersion0() => _chain.Migrate(_payloads.Version0, 0, _context);

    [Benchmark(Baseline = true), BenchmarkCategory(Version100Category)]
    public string ParseAndRenderLiftedVersion100() => MigrationDocument.Parse(_payloads.Version100Lifted).ToJson();

    [Benchmark, BenchmarkCategory(Version100Category)]
    public string LiftVersion100() => _chain.Migrate(_payloads.Version100, 100, _context);

    private static MigrationServices Services() =>
        new(new FixedClock(new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc)), new SeededMigrationRandomFactory());

    /// <summary>The stored payloads and their lifted texts, made once per process (the column needs them too).</summary>
    private sealed record Payloads(string Version0, string Version0Lifted, string Version100, string Version100Lifted)
    {
        public static Payloads Build()
        {
            var context = new MigrationContext(SavegameId);
            var chain = new MigrationService(AllMigrators.Create(Services()), AllMigrators.MaxVersion);
            var version0 = File.ReadAllText(Version0PayloadPath());
            var version100 = LateGameVersion100(new MigrationService(AllMigrators.Create(Services()), 100).Migrate(version0, 0, context));
            return new Payloads(version0, chain.Migrate(version0, 0, context), version100, chain.Migrate(version100, 100, context));
        }

        public long LiftedBytes(string category) =>
            Encoding.UTF8.GetByteCount(category == Version0Category ? Version0Lifted : Version100Lifted);
    }

    private sealed class Columns : ManualConfig
    {
        public Columns() => AddColumn(new AllocatedPerPayloadColumn());
    }

    /// <summary>Bytes allocated per operation divided by the UTF-8 size of the lifted payload of the case's category.</summary>
    private sealed class AllocatedPerPayloadColumn : IColumn
    {
        public string Id => nameof(AllocatedPerPayloadColumn);
        public string ColumnName => "Alloc / payload";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => "Allocated bytes per operation / UTF-8 bytes of the lifted payload (target: at most 20x for a lift)";
        public bool IsAvailable(Summary summary) => true;
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
        {
            var report = summary[benchmarkCase];
            if (report?.GcStats is not { } gc || gc.GetBytesAllocatedPerOperation(benchmarkCase) is not { } allocated) return "-";
            var category = benchmarkCase.Descriptor.Categories.FirstOrDefault() ?? Version0Category;
            return (allocated / (double)Shared.Value.LiftedBytes(category)).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "x";
        }
    }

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
