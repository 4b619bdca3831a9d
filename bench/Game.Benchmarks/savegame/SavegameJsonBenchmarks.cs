using System.Text;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Wrappers.Root;
using BenchmarkDotNet.Attributes;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// Serializing, parsing and wrapping a late-game payload: 36 factories with 30 workstations and
/// 30 slot records each, full statistics and boost lists. The payload's size is printed at setup.
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *SavegameJson*
/// </summary>
[MemoryDiagnoser]
public class SavegameJsonBenchmarks
{
    private PayloadSavegameData _payload = null!;
    private string _json = null!;

    [GlobalSetup]
    public void Setup()
    {
        _payload = LateGamePayload.Build();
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
