/*
 * Runs the cloud save upload and download services against a scripted backend held in memory, and
 * checks when a cloud copy is offered, refused, overwritten or left alone. The constructor logs
 * one client in and builds the details and data connections on it, which the upload and download
 * services then share. Callbacks run inline and replies are finished tasks, so a test can assert
 * as soon as its call returns. Tests steer the backend through _metadata, _key and _stored, which
 * are read again at each request, and find the accepted uploads in _writes.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.CloudSave;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Migration;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Online;

public class CloudSaveTests : IDisposable
{
    private readonly SavegameKit _kit = new();
    private readonly FakeConnectivity _connectivity = new();
    private readonly ListLogger _log = new();
    private readonly List<JsonObject> _writes = new();
    /// <summary>
    /// A function rather than a value, so a test can change the answer after the constructor has
    /// wired the web. The empty savegameId of the default raises no conflict for an upload.
    /// </summary>
    private Func<JsonNode?> _metadata = () => new JsonObject { ["savegameId"] = "", ["totalPlayTime"] = 0 };
    /// <summary>
    /// Names the entry that holds the save; it has to match the "CloudSave" member that the data
    /// answer below uses and that the tests read from _writes.
    /// </summary>
    private Func<JsonNode?> _key = () => JsonValue.Create("CloudSave");
    /// <summary>
    /// Null makes the data answer an empty object, which a download reports as no copy.
    /// </summary>
    private string? _stored;
    private readonly ScriptedWeb _web;
    private readonly SavegameDetailsService _details;
    private readonly SavegameDataConnection _data;

    public CloudSaveTests()
    {
        _web = new ScriptedWeb((path, body) => path switch
        {
            "/v1/login/device" => ScriptedWeb.Ok(SignInHarness.LoginAnswer("A1")),
            "/v1/functions/getLastCloudSaveMetadata" => Function(_metadata()),
            "/v1/functions/getCloudSaveKey" => Function(_key()),
            "/v1/data/get" => ScriptedWeb.Ok(_stored == null ? new JsonObject { ["data"] = new JsonObject() }
                : new JsonObject { ["data"] = new JsonObject { ["CloudSave"] = new JsonObject { ["value"] = _stored } } }),
            "/v1/data/update" => Write(body),
            _ => ScriptedWeb.Error(404, 1002),
        });
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        // Work handed to the client runs on the spot; with a queue here, the assertions that
        // directly follow a call would run too early.
        var client = new BackendClient(_web, address, work => work());
        // The login comes before the connections are used, so their calls go out from a logged-in
        // client.
        client.Login("v1/login/device", new JsonObject()).Subscribe();
        var clock = new Engine.Runtime.FrameClock(DateTimeOffset.UnixEpoch);
        var calls = new BackendCallLogger(_log, new EngineDebugService());
        _details = new SavegameDetailsService(client, new BackendRequestFactory(), calls, clock, _connectivity);
        _data = new SavegameDataConnection(client, new BackendRequestFactory(), calls, clock);
    }

    public void Dispose() => _kit.Dispose();

    /// <summary>
    /// A null result becomes a 200 reply with an empty body, not an object whose result is null;
    /// this is the "answer without a value" case.
    /// </summary>
    private static Task<WebReply> Function(JsonNode? result) =>
        result == null ? Task.FromResult(new WebReply(200, "")) : ScriptedWeb.Ok(new JsonObject { ["functionName"] = "f", ["result"] = result });

    /// <summary>
    /// Keeps the request body in order of arrival, so the tests can check both how many uploads
    /// happened and what each carried.
    /// </summary>
    private Task<WebReply> Write(JsonObject body)
    {
        _writes.Add(body);
        return ScriptedWeb.Ok(new JsonObject { ["dataVersion"] = 1 });
    }

    /// <summary>
    /// Each call builds a new service, but all of them use the same details and data connections.
    /// </summary>
    private SavegameDownloadService Download() => new(_connectivity, _details, _data, _kit.Deserializer);

    private SavegameUploadService Upload()
    {
        var upload = new SavegameUploadService(new SignedIn(), _connectivity, _details, _data, _log);
        upload.Initialize();
        return upload;
    }

    public static TheoryData<string, bool?> Copies => new()
    {
        // The fixture, then: restorable, offered only for the version section (false), or refused (null).
        { "valid", true },
        { "wrong hash", null },
        { "truncated gzip", null },
        { "newer version", false },
    };

    /// <summary>
    /// A null expectation means the download ends in a failure and delivers no copy. True and false
    /// both mean a copy arrives, and differ only in IsRestorable.
    /// </summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void A_downloaded_copy_is_offered_only_when_it_loads_in_memory(string fixture, bool? restorable)
    {
        var payload = _kit.Payload();
        // The last arm catches every other name, so a new row in Copies needs its own arm here or
        // it is tested as a newer version.
        _stored = fixture switch
        {
            "valid" => _kit.ValidEnvelope("cloud"),
            "wrong hash" => _kit.Envelope(payload, hash: "00000000000000000000000000000000"),
            "truncated gzip" => _kit.Envelope(payload[..(payload.Length / 2)]),
            _ => _kit.Envelope(payload, version: MigrationService.CurrentSavegameVersion + 1),
        };

        CloudSaveDto? copy = null;
        Exception? failure = null;
        Download().DownloadFromCloud().Subscribe(d => copy = d, r => failure = r.Exception);

        if (restorable == null)
        {
            Assert.NotNull(failure);
            Assert.Null(copy);
            return;
        }
        Assert.Null(failure);
        Assert.Equal(restorable, copy!.IsRestorable);
        // The text comes back exactly as stored, also for the newer version that cannot be
        // restored.
        Assert.Equal(_stored, copy.SerializedSavegame);
    }

    [Fact]
    public void No_cloud_copy_downloads_as_none_and_an_empty_key_or_an_answer_without_a_value_fails()
    {
        // Starts as a real copy, so the null below proves that the download delivered null and did
        // not simply stay silent.
        CloudSaveDto? copy = new(new(), "x", true);
        Download().DownloadFromCloud().Subscribe(d => copy = d);
        Assert.Null(copy);

        // The first answer is an empty key, the second an empty reply body. Both must end the
        // stream with a BackendException, not leave it open or pass for "no copy".
        foreach (var broken in new Func<JsonNode?>[] { () => JsonValue.Create(""), () => null })
        {
            _key = broken;
            Exception? failure = null;
            var ended = false;
            Download().DownloadFromCloud().Subscribe(_ => { }, r =>
            {
                ended = true;
                failure = r.Exception;
            });
            Assert.True(ended);
            Assert.IsType<BackendException>(failure);
        }
    }

    /// <summary>
    /// The local save is "mine" with 100 ticks. Another id is a conflict even with only 10 ticks;
    /// the same id is one only when the cloud has played longer, so 500 blocks while 100 and 50 are
    /// overwritten. An empty id never blocks.
    /// </summary>
    [Theory]
    // cloud id, cloud play time (null: the member is absent), uploaded
    [InlineData("", null, true)]
    [InlineData("", 0L, true)]
    [InlineData("other", 10L, false)]
    [InlineData("mine", 500L, false)]
    [InlineData("mine", 100L, true)]
    [InlineData("mine", 50L, true)]
    public void The_periodic_upload_leaves_a_conflicting_cloud_copy_alone(string cloudId, long? cloudTicks, bool uploaded)
    {
        var metadata = new JsonObject { ["savegameId"] = cloudId };
        if (cloudTicks != null) metadata["totalPlayTime"] = cloudTicks;
        // A JsonNode can have only one parent and each reply puts the metadata in a new object, so
        // every request gets its own clone.
        _metadata = () => metadata.DeepClone();
        var upload = Upload();

        upload.SaveToCloud("mine", "envelope", 100);

        Assert.Equal(uploaded, _writes.Count == 1);
        Assert.Equal(!uploaded, upload.HasCloudSaveConflict.CurrentValue);
        if (uploaded) Assert.Equal("envelope", _writes[0]["data"]!["CloudSave"]!.GetValue<string>());
    }

    /// <summary>
    /// Covers two ways around the plain periodic upload: forcing past a conflict, and holding a
    /// save back until the connection returns.
    /// </summary>
    [Fact]
    public void A_forced_upload_overwrites_a_conflicting_copy_and_offline_the_periodic_one_waits_for_the_connection()
    {
        // The same id and play time that stop the periodic upload in the theory above; the forced
        // one must write all the same.
        _metadata = () => new JsonObject { ["savegameId"] = "other", ["totalPlayTime"] = 10 };
        var upload = Upload();
        var done = false;
        upload.ForceSaveToCloud("mine", "forced", TimeSpan.FromTicks(100)).Subscribe(_ => done = true);
        Assert.True(done);
        Assert.Single(_writes);

        // From here the cloud copy no longer conflicts, so only the missing connection can hold
        // the uploads back.
        _metadata = () => new JsonObject { ["savegameId"] = "mine", ["totalPlayTime"] = 0 };
        _connectivity.Connected.Value = false;
        upload.SaveToCloud("mine", "first", 100);
        upload.SaveToCloud("mine", "second", 200);
        // Still just the forced write: neither offline save was sent.
        Assert.Single(_writes);
        // Setting the value sends the waiting save at once. Only the latest is kept, so "second"
        // goes out and "first" never does.
        _connectivity.Connected.Value = true;
        Assert.Equal(["forced", "second"], _writes.Select(w => w["data"]!["CloudSave"]!.GetValue<string>()));
    }

    [Fact]
    public void An_upload_carries_the_debug_mark_only_once_cheats_were_used()
    {
        _metadata = () => new JsonObject { ["savegameId"] = "mine", ["totalPlayTime"] = 0 };
        var upload = Upload();
        upload.ForceSaveToCloud("mine", "clean", TimeSpan.FromTicks(100)).Subscribe();
        // Set on the shared data connection after the upload service was built, so the mark has to
        // be looked up at each write.
        _data.DebugMark = () => true;
        upload.ForceSaveToCloud("mine", "cheated", TimeSpan.FromTicks(100)).Subscribe();

        // The null stands for a write without the mark's key, so an unmarked upload leaves the key
        // out.
        Assert.Equal([null, "1"], _writes.Select(w => w["data"]![SavegameDataConnection.DebugMarkKey]?.GetValue<string>()));
        Assert.Equal("cheated", _writes[1]["data"]!["CloudSave"]!.GetValue<string>());
    }

    /// <summary>
    /// Signed in from the start under "A1", the id the scripted login gives, so sign-in never holds
    /// an upload back.
    /// </summary>
    private sealed class SignedIn : IBackendAuthService
    {
        public bool IsAuthenticated => true;
        public ReadOnlyReactiveProperty<string> AuthenticationId { get; } = new ReactiveProperty<string>("A1");
        public Observable<BackendAuthState> AuthenticationStatus => Observable.Return(BackendAuthState.DeviceId);
        public BackendAuthState CurrentStatus => BackendAuthState.DeviceId;
        public Observable<Unit> AttemptDevicePlatformAuthFlow() => Observable.Return(Unit.Default);
    }
}
