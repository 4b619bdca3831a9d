/*
 * Compares two ways of delivering 1,000 analytics records to a local backend: one raw POST plus a
 * file write, and an EventCache that posts its file in batches through the hub client and removes
 * what was delivered. The hub client and its endpoint fetcher hand work back through the main
 * queue, and Pump runs that work until a condition holds, so waiting for them without Pump would
 * stall. The endpoint is fetched once before the rounds, and both ways use it. Each round times
 * both, and the ratio of the medians decides the exit code: 0 up to 3, otherwise 1.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.DataPlatform.Hub;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Analytics.DataPlatform.Queue;
using Brightworks.Backend;
using R3;

// Sending and rewriting a cache of 1,000 records, against one raw POST of the same records' bytes plus one file
// write of the cache's size, in the same run on the same backend (127.0.0.1). Target: at most 3 times the raw pair.
const int Records = 1000;
const int Rounds = 5;
var folder = Directory.CreateTempSubdirectory("bw-dp-bench-").FullName;
await using var backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = Path.Combine(folder, "backend"), AnalyticsAccessCode = "bench-code" });
using var web = new HttpDataPlatformWeb();
// Work may be queued from other threads while Pump takes it out, so the queue has to be a
// concurrent one.
var main = new ConcurrentQueue<Action>();
var log = new NullLog();
var online = new ReactiveProperty<bool>(true);
using var hub = new EventHubClient(new EndpointFetcher(new Uri(backend.Address, "api/AnalyticsEndpoint").AbsoluteUri, "bench-code", online, TimeProvider.System, web,
    main.Enqueue, log), online, new RetryExponential(Config()), TimeProvider.System, web, main.Enqueue);
// The endpoint's address and authorization are needed for the raw POST, so the rounds wait until
// the hub reports itself available.
Pump(() => hub.Available.CurrentValue);
var endpoint = hub.Fetcher.Endpoint.CurrentValue!;

var raw = new List<double>();
var cached = new List<double>();
long fileBytes = 0;
for (var round = 0; round < Rounds; round++)
{
    // Each round has its own range of numbers: round 2 caches 2,000 to 2,999, and its raw records
    // run from 1,002,000 to 1,002,999.
    var records = Enumerable.Range(0, Records).Select(i => Record(round * Records + i)).ToList();
    var path = Path.Combine(folder, $"cache-{round}.jsonl");
    // The encoding writes no byte order mark, which would otherwise stand in front of the first
    // record's JSON.
    File.WriteAllLines(path, records.Select(EventJson.CacheLine), new UTF8Encoding(false));
    fileBytes = new FileInfo(path).Length;

    // The raw pair: one POST of the records' wire bytes (fresh ids), one write of a file of the cache's size.
    var rawBody = Encoding.UTF8.GetBytes("[" + string.Join(",", Enumerable.Range(0, Records).Select(i => EventJson.Wire(Record(1_000_000 + round * Records + i)))) + "]");
    // Only the size matters for the write, so the content stays zero. Body, filler and headers are
    // made before the watch starts, which keeps their cost out of the raw time.
    var filler = new byte[fileBytes];
    var headers = new Dictionary<string, string> { ["Authorization"] = endpoint.Authorization!, ["Content-Type"] = EventHubClient.BatchContentType };
    var watch = Stopwatch.StartNew();
    var reply = await web.SendAsync(HttpMethod.Post, endpoint.Url + EventHubClient.SendPath, headers, rawBody, TimeSpan.FromSeconds(60));
    await File.WriteAllBytesAsync(Path.Combine(folder, "raw.bin"), filler);
    raw.Add(watch.Elapsed.TotalMilliseconds);
    // A refusal could come back faster than a real delivery and spoil the comparison, so it ends
    // the benchmark.
    if (!reply.IsSuccess) throw new InvalidOperationException($"The raw post was answered {reply.StatusCode}.");

    // The cache: read back, posted in batches, each delivered batch removed with one rewrite, until no file is left.
    watch.Restart();
    // The cache is created after the watch restarts, so whatever its constructor does with the
    // file is part of the measured time.
    var cache = new EventCache(path, log, Records);
    // A delivered batch is reported through ok when the send yields its value. Completion also
    // comes after success, so only a failed result is passed on to failed.
    cache.ProcessBatches((batch, ok, failed) => hub.SendBatch(batch).Subscribe(_ => ok(batch), r =>
    {
        if (r.IsFailure) failed(batch);
    }), DataPlatformEventQueue.BatchRecords, DataPlatformEventQueue.BatchBytes);
    // Both conditions must hold: the file is gone and no batch is still under way. If the delivery
    // never gets there, Pump's timeout ends the run instead of letting it hang.
    Pump(() => !File.Exists(path) && cache.InFlight.Count == 0);
    cached.Add(watch.Elapsed.TotalMilliseconds);
}
// Both ways together post 2 x 5 x 1,000 = 10,000 records. The count is printed for comparison and
// does not affect the result.
var kept = (await backend.Analytics.EventsAsync()).Count;
// With five rounds this takes index 2 of the sorted values, the true middle; an even number of
// rounds would give the upper of the two middle values.
double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
var ratio = Median(cached) / Median(raw);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"cache of {Records} records, {fileBytes / 1024.0:0.0} KiB; {Rounds} rounds, medians: raw POST + file write {Median(raw):0.0} ms, cache send + rewrite {Median(cached):0.0} ms; ratio {ratio:0.00} (target <= 3); hub rows {kept}"));
Directory.Delete(folder, true);
return ratio <= 3 ? 0 : 1;

// Runs queued work one item at a time and checks the condition before each, so items left over
// when it holds wait for the next call. Every call has its own 60 seconds.
void Pump(Func<bool> until)
{
    var deadline = DateTime.UtcNow.AddSeconds(60);
    while (!until())
    {
        if (DateTime.UtcNow > deadline) throw new TimeoutException("The benchmark's delivery did not finish within 60 s.");
        if (main.TryDequeue(out var work)) work();
        else Thread.Yield();
    }
}

// Each call makes a new event id, so calling it twice with the same number gives two different
// events. The number moves only the client time, the sequence number and the progress: 1,500 gives
// 10:25:00. The other fields are fixed, which keeps the records close to the same size.
static EventDto Record(int n) => new()
{
    EventId = Guid.NewGuid().ToString("D"), EventVersion = EventDto.Version, EventName = "PremiumCurrencySpent", AppVersionCurrent = "1.98.0",
    BundleIdentifier = "brightworks.desktop", CountryCode = "DE", DeviceLanguage = "German", DeviceModel = "X64 desktop", DeviceResolution = "540x960",
    DeviceId = "5f0c3a8e-9d5e-4c8a-9d7b-3c2f1e0a9b8c", BackendAccountId = "A1B2C3D4E5F60718", SavegameId = "0f9e8d7c-6b5a-4c3d-2e1f-0a9b8c7d6e5f",
    PrimaryPlatformAccountId = "", SecondaryPlatformAccountId = "", SocialNetworkId = "", OperatingSystem = "Linux", OperatingSystemVersion = "Linux 6.8",
    RamSizeMegabytes = 16_384, AppId = "brightworks.desktop", CurrentClientTimeUtc = new DateTime(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc).AddSeconds(n),
    SequenceNumber = n, AppVersionAtInstall = "1.98.0", InstallationClientTimeUtc = new DateTime(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc),
    Payload = new PremiumCurrencySpentPayload(25, 3, new SpendContext()), AttributionId = "b7c6d5e4-f3a2-4b1c-9d8e-7f6a5b4c3d2e", MobileAdvertiserId = "",
    Progress = new ProgressMetadata(36_000 + n, -1.0, 1234, new ProgressContext()), ABTestingGroup = "",
};

// The cache limit equals the number of records in a round. Records is a constant, which is why a
// static local function can use it.
static DataPlatformConfig Config() => new()
{
    TimerToleranceSeconds = 1, MaximumRetryCount = 5, MetadataCheckIntervalSeconds = 60, DefaultRetryMinBackoffSeconds = 0, DefaultRetryMaxBackoffSeconds = 30,
    EventCacheFileName = "bench.jsonl", MaximumCachedRecords = Records, AppId = "brightworks.desktop",
};

/// <summary>
/// Drops all messages so that logging adds next to nothing to the timings. A delivery problem
/// therefore shows only as an exception or a timeout.
/// </summary>
internal sealed class NullLog : IDataPlatformLogger
{
    public void Trace(string text, params object?[] values) { }
    public void Debug(string text, params object?[] values) { }
    public void Warning(string text, params object?[] values) { }
    public void Error(string text, Exception? exception, params object?[] values) { }
    public void Critical(string text, Exception? exception, params object?[] values) { }
}
