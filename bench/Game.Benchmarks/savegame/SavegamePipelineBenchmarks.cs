using System.IO.Compression;
using System.Text;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Migration;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using R3;

namespace Brightworks.Benchmarks.Savegame;

/// <summary>
/// Writing and reading a late-game save through the whole pipeline (payload JSON, length prefix, gzip member,
/// Base64, MD5, envelope, atomic file write; and back: file read, envelope, hash check, gzip with CRC-32 and
/// ISIZE, payload parse), each beside a plain baseline that only gzips the same payload JSON to a file and back.
/// Run: dotnet run -c Release --project bench/Game.Benchmarks -- --filter *SavegamePipeline* (no --job: the short job's
/// three iterations swing the ratios by a third between runs, so the class asks for three launches of 30 iterations).
/// Targets: reading at most 1.1x and writing at most 1.15x the baseline (the Ratio column). Figures: SavegamePipelineBenchmarks.BASELINE.md.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 3, warmupCount: 8, iterationCount: 30)]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SavegamePipelineBenchmarks
{
    private string _folder = null!;
    private BaseSavegameData _savegame = null!;
    private JsonSavegameSerializer _serializer = null!;
    private JsonSavegameDeserializer _deserializer = null!;
    private SavegameWriter _writer = null!;
    private SavegameReader _reader = null!;
    private string _baselineFile = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "bw-save-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        var logger = new LoggerFactory(LogLevel.Critical).CreateLogger("Savegame");
        var migration = new MigrationService([], MigrationService.CurrentSavegameVersion, logger);
        var hashing = new Md5Hashing(logger);
        var compression = new GzipCompression(logger);
        var factory = new SavegameFactory();
        var setter = new SavegameMetaDataSetter(new TimeService(TimeProvider.System), new BenchSystemInfo(), hashing, migration);
        _serializer = new JsonSavegameSerializer(setter, factory, compression);
        _deserializer = new JsonSavegameDeserializer(factory, hashing, compression, migration);
        var main = new SavegamePath(Path.Combine(_folder, SavegameConfig.SavegameFileName));
        var backup = new SavegamePath(Path.Combine(_folder, SavegameConfig.SavegameBackupFileName));
        _writer = new SavegameWriter(main, backup, logger);
        _reader = new SavegameReader(main, backup);
        _baselineFile = Path.Combine(_folder, "baseline.json.gz");

        var meta = new MetaSavegameData();
        setter.SetCreationMetaData(meta);
        _savegame = new BaseSavegameData
        {
            MetaSavegameData = meta,
            PayloadSavegameData = LateGamePayload.Build(),
        };

        var json = SavegameJson.SerializePayload(_savegame.PayloadSavegameData);
        WriteSave();
        WriteBaseline();
        Console.WriteLine($"// Late-game payload: {Encoding.UTF8.GetByteCount(json):N0} UTF-8 bytes of JSON; " +
            $"save file {new FileInfo(main.FullPath).Length:N0} bytes; plain gzip file {new FileInfo(_baselineFile).Length:N0} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true), BenchmarkCategory("Write")]
    public void WriteBaseline()
    {
        var json = SavegameJson.SerializePayload(_savegame.PayloadSavegameData!);
        using var file = new FileStream(_baselineFile, FileMode.Create, FileAccess.Write);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        gzip.Write(Encoding.UTF8.GetBytes(json));
    }

    [Benchmark, BenchmarkCategory("Write")]
    public bool WriteSave() => _writer.WriteMainSavegameToDisk(_serializer.SerializeSavegameDto(_savegame));

    [Benchmark(Baseline = true), BenchmarkCategory("Read")]
    public PayloadSavegameData? ReadBaseline()
    {
        using var file = new FileStream(_baselineFile, FileMode.Open, FileAccess.Read);
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return SavegameJson.DeserializePayload(reader.ReadToEnd());
    }

    [Benchmark, BenchmarkCategory("Read")]
    public BaseSavegameData? ReadSave()
    {
        BaseSavegameData? result = null;
        _deserializer.DeserializeSavegameDto(_reader.ReadMainSavegameFromDisk()).Subscribe(d => result = d);
        return result;
    }

    private sealed class BenchSystemInfo : ISystemInfoService
    {
        public string FullVersionNumber => "1.0.0:1";
        public string SystemLanguage => "English";
        public string PersistentDataPath => "";
        public Observable<Unit> OnLowMemory => Observable.Never<Unit>();
    }
}
