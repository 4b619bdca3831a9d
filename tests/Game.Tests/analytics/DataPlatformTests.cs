/*
 * Checks the analytics pipeline at three depths: the JSON form of an event, the parts that fetch
 * an endpoint, send with retries and cache on disk, and the whole queue against a backend over
 * HTTP. The retry and endpoint tests build their own client or fetcher over a FakeWeb and borrow
 * the clock, the online flag, the log and the posted-work queue from DataPlatformRig. Time stands
 * still there until a test advances rig.Time, and posted work runs when Pump or PumpUntil is
 * called. The Over_http tests use a real web, and a fault is added before the request it should
 * meet.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.DataPlatform.Hub;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Analytics.DataPlatform.Queue;
using Brightworks.Backend;
using Brightworks.Backend.Faults;
using R3;

namespace Game.Tests.Analytics;

/// <summary>The data platform's records, cache, retries and endpoint, and its delivery to the hub on a backend over HTTP on 127.0.0.1.</summary>
public sealed class DataPlatformTests
{
    /// <summary>
    /// The https host that hub addresses are compared with. FakeWeb answers in its place wherever
    /// it is used, so no request leaves the process.
    /// </summary>
    private const string Provider = "https://hub.example/api/AnalyticsEndpoint";

    private static Task<DataPlatformReply> Reply(int status, string body = "") => Task.FromResult(new DataPlatformReply(status, body));


    [Fact]
    public void Records_are_numbered_from_0_and_written_in_the_fixed_form()
    {
        var settings = new DataPlatformSettings(new InMemoryStoredSettingsStore());
        var sequence = new SequenceManager(settings);
        // 10:00 at one hour ahead of UTC, so the wire form below must read 09:00 with a Z.
        var at = new DateTimeOffset(2024, 3, 1, 10, 0, 0, TimeSpan.FromHours(1));
        var first = new EventDto(at, new IapPurchaseSucceededPayload("SuperCashBundleSmall", "store.small", "T-1", 5m, "EUR"), sequence);
        // An event takes the current number and the settings then hold the next: the first takes 0
        // and leaves 1.
        Assert.Equal((0, 1), (first.SequenceNumber, settings.SequenceNumber));
        var second = new EventDto(at, new IapPurchaseSucceededPayload("SuperCashBundleSmall", "store.small", "T-2", 4.99m, "EUR"), sequence);
        Assert.Equal((1, 2), (second.SequenceNumber, settings.SequenceNumber));
        first.Progress = new ProgressMetadata(125, -1.0, 25, new ProgressContext());

        var wire = EventJson.Wire(first);
        Assert.Contains("\"CurrentClientTimeUtc\":\"2024-03-01T09:00:00Z\"", wire);
        // A whole decimal still gets a fraction, 5 becoming 5.0, while 4.99 stays as it is; the
        // nulls below are written out and not left away.
        Assert.Contains("\"LocalPrice\":5.0,", wire);
        Assert.Contains("\"LocalPrice\":4.99,", EventJson.Wire(second));
        Assert.Contains("\"ProgressionFormulaResult\":-1.0,\"PremiumCurrency\":25.0,\"GameContext\":{}", wire);
        Assert.Contains("\"InstallationClientTimeUtc\":null", wire);
        Assert.Contains("\"OrganicAttribution\":null", wire);
        Assert.DoesNotContain("$type", wire);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", first.EventId);
        var members = JsonNode.Parse(wire)!.AsObject().Select(m => m.Key).ToList();
        // Adding or removing a member of the record fails this test, and so does moving one of
        // those named by position below.
        Assert.Equal(32, members.Count);
        Assert.Equal(["EventId", "EventVersion", "EventName"], members.Take(3));
        // Members 11 and 13 to 15 carry neutral names on our wire.
        Assert.Equal(["BackendAccountId", "SavegameId", "PrimaryPlatformAccountId", "SecondaryPlatformAccountId", "SocialNetworkId"], members.Skip(10).Take(5));
        Assert.Equal("{\"Amount\":25.0,\"Sink\":3,\"GameContext\":{}}", EventJson.Indented(new PremiumCurrencySpentPayload(25, 3, new SpendContext())).Replace("\n", "").Replace(" ", ""));
        Assert.Equal("{}", EventJson.Indented(new SessionStartPayload()));
    }

    [Fact]
    public void A_cache_line_reads_back_its_own_classes_only()
    {
        var record = new EventDto(DateTimeOffset.UtcNow, new PremiumCurrencySpentPayload(10, 0, new SpendContext()),
            new SequenceManager(new DataPlatformSettings(new InMemoryStoredSettingsStore())));
        var line = EventJson.CacheLine(record);
        var back = EventJson.ReadCacheLine(line);
        Assert.Equal(line, EventJson.CacheLine(back));
        Assert.IsType<PremiumCurrencySpentPayload>(back.Payload);
        // A tag outside the closed map is refused, whatever class it names.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => EventJson.ReadCacheLine(line.Replace("\"$type\":\"SpendContext\"", "\"$type\":\"System.IO.FileInfo\"")));
        // EventDto is the tag of the record itself and is still refused here, because it does not
        // name a payload.
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => EventJson.ReadCacheLine(line.Replace("\"$type\":\"PremiumCurrencySpentPayload\"", "\"$type\":\"EventDto\"")));
    }

    [Fact]
    public void Retries_wait_2113_4465_9437_19944_ms_and_the_fifth_failure_ends_the_send()
    {
        using var rig = new DataPlatformRig(null, Provider, online: false);
        // GET is the endpoint request and gets a good answer at once; POST is the send and breaks
        // each time, so each retry has a reason.
        var web = new FakeWeb(rig.Time, (method, url, _) => method == HttpMethod.Get
            ? Reply(200, FakeWeb.Endpoint(rig.Time.GetUtcNow().AddHours(2)))
            : Task.FromException<DataPlatformReply>(new HttpRequestException("connection dropped")));
        using var hub = new EventHubClient(new EndpointFetcher(Provider, "code", rig.Online, rig.Time, web, rig.Post, rig.Log), rig.Online,
            new RetryExponential(rig.Config), rig.Time, web, rig.Post);
        rig.Online.Value = true;
        // The send starts once the endpoint is there, so the waits measured below are the backoff
        // alone.
        rig.PumpUntil("the endpoint arrives", () => hub.Available.CurrentValue);
        Exception? failure = null;
        var record = new EventDto(rig.Time.GetUtcNow(), new SessionStartPayload(), new SequenceManager(rig.Settings));
        hub.SendMessage(record).Subscribe(_ => { }, r => failure = r.Exception);
        // The first Pump handles the last failure and so starts the next wait. One ms before its
        // end the posts are counted, and the last ms must add exactly one: at 2112 ms there is 1
        // post, at 2113 ms there are 2. A retry that came early would already be in the count and
        // fail the check.
        foreach (var ms in new[] { 2113, 4465, 9437, 19944 })
        {
            rig.Pump();
            rig.Time.Advance(TimeSpan.FromMilliseconds(ms - 1));
            rig.Pump();
            var posts = web.Requests.Count(r => r.Method == HttpMethod.Post);
            rig.Time.Advance(TimeSpan.FromMilliseconds(1));
            rig.Pump();
            Assert.Equal(posts + 1, web.Requests.Count(r => r.Method == HttpMethod.Post));
        }
        rig.PumpUntil("the fifth failure ends the send", () => failure != null);
        // MaximumRetryCount is 5 and counts the first attempt too: one send and four retries.
        Assert.Equal(5, web.Requests.Count(r => r.Method == HttpMethod.Post));
        Assert.IsType<EventHubsCommunicationException>(failure);
    }

    /// <summary>
    /// Status 0 is this test's mark for no answer: the web then throws a TimeoutException instead
    /// of replying. A 500 or a 401 is an answer, so it ends the send after one post.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(401, 1)]
    [InlineData(0, 5)]
    public void A_500_or_401_is_not_retried_a_dropped_connection_is(int status, int attempts)
    {
        using var rig = new DataPlatformRig(null, Provider, online: false);
        var web = new FakeWeb(rig.Time, (method, _, _) => method == HttpMethod.Get ? Reply(200, FakeWeb.Endpoint(rig.Time.GetUtcNow().AddHours(2)))
            : status == 0 ? Task.FromException<DataPlatformReply>(new TimeoutException("No answer within 60 s.")) : Reply(status));
        using var hub = new EventHubClient(new EndpointFetcher(Provider, "code", rig.Online, rig.Time, web, rig.Post, rig.Log), rig.Online,
            new RetryExponential(rig.Config), rig.Time, web, rig.Post);
        rig.Online.Value = true;
        rig.PumpUntil("the endpoint arrives", () => hub.Available.CurrentValue);
        var ended = false;
        hub.SendMessage(new EventDto(rig.Time.GetUtcNow(), new SessionStartPayload(), new SequenceManager(rig.Settings))).Subscribe(_ => { }, _ => ended = true);
        // 30 s is the configured longest backoff, so a step gets past any one wait. The dropped
        // connection needs four of them, and ten leave a margin while still ending the loop if the
        // send hangs.
        for (var i = 0; i < 10 && !ended; i++)
        {
            rig.Pump();
            rig.Time.Advance(TimeSpan.FromSeconds(30));
            rig.Pump();
        }
        Assert.True(ended);
        Assert.Equal(attempts, web.Requests.Count(r => r.Method == HttpMethod.Post));
    }

    [Fact]
    public void An_endpoint_4_minutes_ahead_is_ignored_one_2_hours_ahead_is_kept_and_not_fetched_again_within_the_hour()
    {
        using var rig = new DataPlatformRig(null, Provider, online: false);
        // The lambda below reads this variable at each request, so changing it later changes the
        // next answer.
        var lifetime = TimeSpan.FromMinutes(4);
        var web = new FakeWeb(rig.Time, (_, _, _) => Reply(200, FakeWeb.Endpoint(rig.Time.GetUtcNow() + lifetime)));
        using var fetcher = new EndpointFetcher(Provider, "code", rig.Online, rig.Time, web, rig.Post, rig.Log);
        // The request may be counted before its answer has been handled, so the Pump after this
        // runs the posted work; otherwise the null below would prove nothing.
        rig.PumpUntil("the first answer", () => web.Requests.Count == 1);
        rig.Pump();
        Assert.Null(fetcher.Endpoint.CurrentValue);
        lifetime = TimeSpan.FromHours(2);
        rig.Online.Value = true;
        rig.PumpUntil("the second answer is kept", () => fetcher.Endpoint.CurrentValue != null);
        // 90 of the 120 minutes are left here. Going offline and online again makes the fetcher
        // check, and with more than an hour left the count stays at 2.
        rig.Time.Advance(TimeSpan.FromMinutes(30));
        rig.Online.Value = false;
        rig.Online.Value = true;
        rig.Pump();
        Assert.Equal(2, web.Requests.Count);
        // With an hour or less left, the half-hourly check fetches again.
        rig.Time.Advance(TimeSpan.FromMinutes(30));
        rig.PumpUntil("refetched", () => web.Requests.Count == 3);
    }

    /// <summary>
    /// The first row breaks both rules, the second has https but another host, the third has the
    /// right host over plain http. The answer is good for two hours, so the refusal comes from the
    /// address and not from the lifetime.
    /// </summary>
    [Theory]
    [InlineData("http://10.0.0.5/hub/events")]
    [InlineData("https://elsewhere.example/hub/events")]
    [InlineData("http://hub.example/hub/events")]
    public void A_hub_outside_the_providers_host_or_over_plain_http_beyond_loopback_is_refused(string hubUrl)
    {
        using var rig = new DataPlatformRig(null, Provider, online: true);
        var web = new FakeWeb(rig.Time, (_, _, _) => Reply(200, FakeWeb.Endpoint(rig.Time.GetUtcNow().AddHours(2), hubUrl)));
        using var fetcher = new EndpointFetcher(Provider, "code", rig.Online, rig.Time, web, rig.Post, rig.Log);
        rig.PumpUntil("answered", () => web.Requests.Count >= 1);
        // The answer is looked at on the main loop: once the fetcher says it was not kept, nothing else would keep it.
        rig.PumpUntil("the answer looked at and not kept", () => rig.Log.At(_Scripts.Core.Services.Logging.LogLevel.Debug)
            .Any(t => t.Contains("was not kept", StringComparison.Ordinal)));
        Assert.Null(fetcher.Endpoint.CurrentValue);
    }

    private static string Line(string id, string name = "SessionStart") =>
        EventJson.CacheLine(new EventDto { EventId = id, EventName = name, EventVersion = 3, Payload = new SessionStartPayload() });

    [Fact]
    public void The_cache_restores_a_leftover_backup_quarantines_bad_lines_and_keeps_at_most_its_cap()
    {
        var folder = Directory.CreateTempSubdirectory("bw-cache-").FullName;
        var path = Path.Combine(folder, "events.jsonl");
        var log = new LogLines();
        // A rewrite that stopped half-way: the main file is cut, the backup holds the last good state.
        File.WriteAllText(path, "{\"$type\":\"EventD");
        // Five lines give two records: a and b stay, the broken line and the second a go to
        // quarantine, and the blank line is logged but not quarantined. The cut text of the main
        // file turns up in neither place.
        File.WriteAllLines(path + "_bkp", [Line("a"), "{not json", "", Line("b"), Line("a")]);
        var cache = new EventCache(path, log, maxRecords: 3);
        Assert.Equal(["a", "b"], cache.GetEvents().Select(e => e.EventId));
        Assert.False(File.Exists(path + "_bkp"));
        Assert.Equal(["{not json", Line("a")], File.ReadAllLines(path + ".quarantine"));
        Assert.Equal(2, File.ReadAllLines(path).Length);
        const string corrupted = "Error encountered when deserializing event from cache, possible data corruption. Event: ";
        Assert.Equal([corrupted + "{not json", corrupted, corrupted + Line("a")], log.At(LogLevel.Critical));

        // The cap is 3: c brings a, b, c, and d pushes out a, the oldest. The new cache below
        // reads from the disk, so the drop must have been written as well.
        foreach (var id in new[] { "c", "d" }) cache.AddOrUpdate(EventJson.ReadCacheLine(Line(id)));
        Assert.Equal(["b", "c", "d"], new EventCache(path, log, 3).GetEvents().Select(e => e.EventId));
        Assert.Contains(log.At(LogLevel.Error), l => l.Contains("dropped the oldest") && l.Contains(" a."));

        // Deleting the last record removes the file instead of leaving an empty one, which the
        // HTTP delivery test takes as its sign that nothing is waiting.
        foreach (var e in cache.GetEvents()) cache.Delete(e);
        Assert.False(File.Exists(path));
        Assert.False(File.Exists(path + "_bkp"));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_record_kept_for_the_next_write()
    {
        var folder = Directory.CreateTempSubdirectory("bw-cache-").FullName;
        var path = Path.Combine(folder, "events.jsonl");
        var log = new LogLines();
        var cache = new EventCache(path, log, 10);
        // A folder where the file should be makes every write fail.
        Directory.CreateDirectory(path + ".tmp");
        cache.AddOrUpdate(EventJson.ReadCacheLine(Line("a")));
        Assert.Contains(log.At(LogLevel.Error), l => l.Contains("could not be written"));
        Assert.Single(cache.GetEvents());
        Directory.Delete(path + ".tmp");
        cache.AddOrUpdate(EventJson.ReadCacheLine(Line("b")));
        Assert.Equal(["a", "b"], new EventCache(path, log, 10).GetEvents().Select(e => e.EventId));
        Directory.Delete(folder, true);
    }

    /// <summary>
    /// The access code has to match the default one of DataPlatformRig, which passes it to the
    /// fetcher. DevFaults goes with the backend.Faults used below.
    /// </summary>
    private static async Task<RunningBackend> BackendAsync(string folder) =>
        await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = folder, DevFaults = true, AnalyticsAccessCode = "code", GeoCountry = "DE" });

    [Fact]
    public async Task Over_http_three_cached_records_are_sent_once_the_hub_is_up_then_no_file_and_no_backup()
    {
        var folder = Directory.CreateTempSubdirectory("bw-backend-").FullName;
        // Declared before the web and the rig, so it is disposed after them and the clients close
        // before their server.
        await using var backend = await BackendAsync(folder);
        using var web = new HttpDataPlatformWeb();
        using var rig = new DataPlatformRig(web, new Uri(backend.Address, "api/AnalyticsEndpoint").AbsoluteUri, online: false);
        for (var i = 0; i < 3; i++) rig.Queue.Enqueue(new PremiumCurrencySpentPayload(10 + i, 3, new SpendContext()), rig.Time.GetLocalNow());
        Assert.Equal(3, File.ReadAllLines(rig.CachePath).Length);
        Assert.Empty(await backend.Analytics.EventsAsync());

        rig.Online.Value = true;
        // Both conditions are needed: the file speaks for records waiting on disk, InFlight for
        // those handed to the hub and not yet settled.
        rig.PumpUntil("all three are delivered", () => !File.Exists(rig.CachePath) && rig.Cache.InFlight.Count == 0);
        Assert.False(File.Exists(rig.CachePath + "_bkp"));
        var rows = await backend.Analytics.EventsAsync();
        Assert.Equal([0L, 1L, 2L], rows.Select(r => r.SequenceNumber!.Value).Order());
        var body = JsonNode.Parse(rows[0].Body)!;
        Assert.Equal("ACCOUNT1", body["BackendAccountId"]!.GetValue<string>());
        Assert.Equal("", body["PrimaryPlatformAccountId"]!.GetValue<string>());
        Assert.Equal("brightworks.desktop", body["AppId"]!.GetValue<string>());
    }

    [Fact]
    public async Task Over_http_a_failing_hub_keeps_the_record_until_the_next_enqueue_and_bad_endpoint_answers_change_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("bw-backend-").FullName;
        await using var backend = await BackendAsync(folder);
        // The endpoint provider first answers an empty body (not JSON), then 503.
        backend.Faults.Add(new BackendFault("/api/AnalyticsEndpoint", Empty: true));
        backend.Faults.Add(new BackendFault("/api/AnalyticsEndpoint", Status: 503, Code: 1123));
        using var web = new HttpDataPlatformWeb();
        using var rig = new DataPlatformRig(web, new Uri(backend.Address, "api/AnalyticsEndpoint").AbsoluteUri, online: true);
        // Starting online checks twice at once (the timer's first tick and the online flag), so the two faults answer
        // those two fetches in either order; once both answers are handled no fetch is left in flight.
        rig.PumpUntil("the empty answer and the 503 are logged", () =>
            rig.Log.At(LogLevel.Critical).Any(l => l.Contains("not readable")) && rig.Log.At(LogLevel.Error).Any(l => l.Contains("answered 503")));
        Assert.Null(rig.Hub.Fetcher.Endpoint.CurrentValue);
        Assert.False(rig.Hub.Available.CurrentValue);
        // The two faults are used up by now, and switching off and on makes the fetcher ask again
        // without moving the clock.
        rig.Online.Value = false;
        rig.Online.Value = true;
        rig.PumpUntil("the endpoint arrives", () => rig.Hub.Available.CurrentValue);

        backend.Faults.Add(new BackendFault("/hub", Status: 500, Code: 1010));
        rig.Queue.Enqueue(new SessionStartPayload(), rig.Time.GetLocalNow());
        rig.PumpUntil("the 500 is final", () => rig.Log.At(LogLevel.Error).Any(l => l.Contains("was not delivered")));
        // The error can be logged while the record is still in flight, so the cache is read after
        // InFlight has emptied.
        rig.PumpUntil("written back", () => rig.Cache.InFlight.Count == 0);
        Assert.Single(rig.Cache.GetEvents());
        Assert.Empty(await backend.Analytics.EventsAsync());

        rig.Queue.Enqueue(new SessionStartPayload(), rig.Time.GetLocalNow());
        rig.PumpUntil("both delivered", () => rig.Cache.Count == 0 && rig.Cache.InFlight.Count == 0);
        Assert.Equal(2, (await backend.Analytics.EventsAsync()).Count);
    }

    [Fact]
    public async Task Over_http_a_request_without_an_answer_in_time_fails_as_no_answer()
    {
        var folder = Directory.CreateTempSubdirectory("bw-backend-").FullName;
        await using var backend = await BackendAsync(folder);
        backend.Faults.Add(new BackendFault("/check", DelayMs: 3000));
        using var web = new HttpDataPlatformWeb();
        // The delay of 3000 ms is ten times the limit of 300 ms. ThrowsAsync accepts the exact
        // type and no subclass, so a cancellation exception from the HTTP layer would fail here.
        await Assert.ThrowsAsync<TimeoutException>(() => web.SendAsync(HttpMethod.Get, new Uri(backend.Address, "check").AbsoluteUri,
            new Dictionary<string, string>(), null, TimeSpan.FromMilliseconds(300)));
        // This ties the timeout to the retries: wrapped in the hub's exception it counts as
        // retryable.
        Assert.True(RetryPolicy.IsRetryableException(new EventHubsCommunicationException("No answer.", new TimeoutException())));
    }
}
