using System.Text;
using BenchmarkDotNet.Attributes;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Savegame.SavegameData;
using Game.Tests.Savegame.Tree;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// Serializing, parsing and wrapping a late-game payload: 36 factories with 30 workstations and
/// 30 slot records each, full statistics and boost lists. The payload's size is printed at setup.
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *SavegameJson*
/// </summary>
[MemoryDiagnoser]
public class SavegameJsonBenchmarks
{
    private static readonly Dictionary<string, int> ListSizes = new()
    {
        ["AllFactories"] = 36,
        ["AllEventFactories"] = 1,
        ["WorkstationsSavegameData"] = 30,
        ["WorkstationsRecordSavegameData"] = 30,
        ["ResourceAmounts"] = 3,
        ["ResourceOutputs"] = 3,
        ["AllRecipes"] = 8,
        ["AllRecipeCategories"] = 4,
        ["AllBarriers"] = 3,
        ["AllWorkersSavegameData"] = 5,
        ["AllDistricts"] = 6,
        ["AllEventDistricts"] = 1,
        ["AllSkills"] = 60,
        ["AllTrophies"] = 40,
        ["AllEvents"] = 20,
        ["EventSeasonSavegames"] = 10,
        ["AllAdStatistics"] = 40,
        ["AllIapStatistics"] = 40,
        ["AllTimedBoostFactors"] = 100,
        ["SuperWorkerCardSavegameData"] = 40,
        ["AllSuperWorkers"] = 40,
    };

    private PayloadSavegameData _payload = null!;
    private string _json = null!;

    [GlobalSetup]
    public void Setup()
    {
        _payload = new TreeFiller(name => ListSizes.GetValueOrDefault(name, 4)).Fill<PayloadSavegameData>();
        _json = SavegameJson.SerializePayload(_payload);
        Console.WriteLine(
            $"// Late-game payload: {_json.Length:N0} characters, {Encoding.UTF8.GetByteCount(_json):N0} UTF-8 bytes");
    }

    [Benchmark]
    public string Serialize() => SavegameJson.SerializePayload(_payload);

    [Benchmark]
    public PayloadSavegameData Parse() => SavegameJson.DeserializePayload(_json);

    [Benchmark]
    public PayloadSavegame Wrap() => new(_payload);
}
