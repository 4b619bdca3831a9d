/*
 * Runs the backend inside the test process and talks to it over HTTP. StartAsync prepares the
 * storage, starts the host with a fake clock and wraps both; the request helpers all go through
 * SendAsync, which turns the response into a Reply. The sign-in helpers chain such requests and
 * fail the test unless each answers 200. RestartAsync swaps the host and client while folder,
 * connection string and clock stay, and DisposeAsync stops the host before it removes the storage.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Npgsql;

namespace Brightworks.Backend.Tests.Support;

/// <summary>
/// A real backend on 127.0.0.1 for one test: a temporary data folder (SQLite) or a throwaway schema on the
/// PostgreSQL server of BRIGHTWORKS_TEST_POSTGRES, a fake clock, the guest password known, dev faults on.
/// </summary>
public sealed class TestBackend : IAsyncDisposable
{
    public const string GuestPassword = "correct horse battery";

    /// <summary>
    /// Both are null for SQLite. The admin string is the one without the schema's search path, kept
    /// for dropping the schema at the end.
    /// </summary>
    private readonly string? _postgresAdmin;
    private readonly string? _schema;

    private TestBackend(RunningBackend backend, string folder, string? connectionString, string? postgresAdmin, string? schema, FakeTimeProvider time)
    {
        Backend = backend;
        Folder = folder;
        ConnectionString = connectionString;
        _postgresAdmin = postgresAdmin;
        _schema = schema;
        Time = time;
        Http = new HttpClient { BaseAddress = backend.Address };
    }

    public RunningBackend Backend { get; private set; }
    public string Folder { get; }
    public string? ConnectionString { get; }
    public FakeTimeProvider Time { get; }
    public HttpClient Http { get; private set; }

    public static async Task<TestBackend> StartAsync(StorageKind storage = StorageKind.Sqlite, string? folder = null, bool developmentMode = false)
    {
        // A random name keeps tests that run in parallel apart. A folder passed in by the caller
        // is used as it is, but DisposeAsync deletes it too.
        folder ??= Path.Combine(Path.GetTempPath(), "bw-backend-test-" + Guid.NewGuid().ToString("N"));
        string? admin = null, schema = null, connectionString = null;
        if (storage == StorageKind.Postgres)
        {
            // The variable must be set here; tests marked with PostgresFact are skipped when it is
            // blank, so they meet this condition.
            admin = Environment.GetEnvironmentVariable(PostgresFactAttribute.Variable)!;
            // An identifier can't be sent as an SQL parameter, so the name goes into the statement
            // text. The prefix and the lowercase hex digits of the GUID make it valid without
            // quotes.
            schema = "bw_test_" + Guid.NewGuid().ToString("N");
            await using (var connection = new NpgsqlConnection(admin))
            {
                await connection.OpenAsync();
                await using var create = new NpgsqlCommand($"CREATE SCHEMA {schema}", connection);
                await create.ExecuteNonQueryAsync();
            }
            // With the search path set, table names without a schema resolve to this test's own
            // schema, which therefore must exist before the backend starts.
            connectionString = new NpgsqlConnectionStringBuilder(admin) { SearchPath = schema }.ToString();
        }
        // The clock starts at the real time and then moves only when a test advances it.
        var time = new FakeTimeProvider(DateTimeOffset.UtcNow);
        var backend = await BackendHost.StartAsync(Options(folder, connectionString, time, developmentMode));
        return new TestBackend(backend, folder, connectionString, admin, schema, time);
    }

    public static BackendHostOptions Options(string folder, string? connectionString, TimeProvider time, bool developmentMode = false) => new()
    {
        DataDirectory = folder, ConnectionString = connectionString, DevFaults = true, GuestPassword = GuestPassword, TimeProvider = time,
        DevelopmentMode = developmentMode,
    };

    /// <summary>Stops and starts the backend again on the same data.</summary>
    public async Task RestartAsync()
    {
        // The client goes first because the new host may have another address. The old host must
        // be fully stopped before a second one opens the same data. The same Time object is passed
        // on, so any time a test has advanced survives the restart.
        Http.Dispose();
        await Backend.DisposeAsync();
        Backend = await BackendHost.StartAsync(Options(Folder, ConnectionString, Time));
        Http = new HttpClient { BaseAddress = Backend.Address };
    }

    public Task<Reply> PostAsync(string path, string? json, string? token = null) => SendAsync(HttpMethod.Post, path, json, token);

    public Task<Reply> GetAsync(string path, string? token = null) => SendAsync(HttpMethod.Get, path, null, token);

    /// <summary>
    /// An error status doesn't throw: it comes back in the Reply, for the caller to check with Ok
    /// or Fails. A null token sends no Authorization header, and a null json sends no body.
    /// </summary>
    public async Task<Reply> SendAsync(HttpMethod method, string path, string? json, string? token = null)
    {
        // Without its leading slash the path is resolved relative to the base address, so
        // "/v1/login/device" and "v1/login/device" reach the same place.
        using var request = new HttpRequestMessage(method, path.TrimStart('/'));
        if (token != null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (json != null) request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        using var response = await Http.SendAsync(request);
        return await Reply.ReadAsync(response);
    }

    /// <summary>Signs in with a device id (creating its account) and returns the session token and account id.</summary>
    public async Task<(string Token, string AccountId)> LoginDeviceAsync(string deviceId)
    {
        // The id is pasted into the JSON text without escaping, so it must hold no quotes or
        // backslashes.
        var reply = (await PostAsync("/v1/login/device", $$"""{"deviceId":"{{deviceId}}","createAccount":true}""")).Ok();
        return (reply.Str("sessionToken"), reply.Str("accountId"));
    }

    /// <summary>Signs the guest in to the platform stand-in and returns a fresh auth code, and the refresh credential.</summary>
    public async Task<(string AuthCode, string Refresh, string PlayerId)> PlatformAuthCodeAsync(string userName = "guest", string password = GuestPassword)
    {
        // The sign-in yields the refresh token, which the second request trades for the auth code;
        // the order can't be changed.
        var signIn = (await PostAsync("/v1/platform/signin", $$"""{"userName":"{{userName}}","password":"{{password}}"}""")).Ok();
        var refresh = signIn.Str("refreshToken");
        var code = (await PostAsync("/v1/platform/auth-code", $$"""{"refreshToken":"{{refresh}}"}""")).Ok().Str("authCode");
        return (code, refresh, signIn.Str("playerId"));
    }

    /// <summary>
    /// Permissions are inserted as raw JSON, so pass a whole array such as ["public_profile"], not
    /// a bare name.
    /// </summary>
    public async Task<string> SocialTokenAsync(string identity, string permissions = """["public_profile","user_friends"]""") =>
        (await PostAsync("/v1/social/login", $$"""{"identityId":"{{identity}}","permissions":{{permissions}}}""")).Ok().Str("accessToken");

    /// <summary>
    /// Builds a savegame body in which only id, play time and payload vary. The fixed stamps lie
    /// 100,000,000 ticks apart, which is 10 seconds at 10,000,000 ticks per second.
    /// </summary>
    public static string Envelope(string savegameId, long playTimeTicks, string payload = "cGF5bG9hZA==") =>
        new JsonObject
        {
            ["SavegameMetaData"] = new JsonObject
            {
                ["SavegameId"] = savegameId, ["SavegameVersion"] = 164, ["SavegameCreatedTimestampInTicks"] = 638000000000000000L,
                ["SavegameLastSavedTimestampInTicks"] = 638000000100000000L, ["OverallPlayTimeTicks"] = playTimeTicks,
            },
            ["SerializedPayLoad"] = payload,
        }.ToJsonString();

    /// <summary>A player-data write body of one entry, the value JSON-encoded as a text.</summary>
    public static string DataUpdate(string key, string? value) =>
        new JsonObject { ["data"] = new JsonObject { [key] = value } }.ToJsonString();

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Backend.DisposeAsync();
        // The schema is dropped only after the backend has stopped using it; CASCADE is needed
        // because it still holds the backend's objects.
        if (_schema != null)
        {
            await using var connection = new NpgsqlConnection(_postgresAdmin);
            await connection.OpenAsync();
            await using var drop = new NpgsqlCommand($"DROP SCHEMA {_schema} CASCADE", connection);
            await drop.ExecuteNonQueryAsync();
        }
        // Directory.Delete throws on a missing folder, hence the check.
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
