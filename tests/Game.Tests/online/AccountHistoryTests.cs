/*
 * Tests how BackendPersistence keeps the history of backend ids in the stored settings and uploads
 * it. The fixture holds the settings, clock, connectivity, client and upload recorder, and
 * Persistence() builds a new instance over them, so a second call acts like a program restart that
 * knows only what was stored. Tests change the clock, the connection or the sign-in state, then
 * read the stored JSON, the recorded uploads or the most recent id.
 */
using System.Text.Json;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Backend;
using Engine.Storage;
using R3;

namespace Game.Tests.Online;

public class AccountHistoryTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("history-").FullName;
    private readonly StoredSettingsManager _settings;
    private readonly Clock _time = new() { ClientUtcNow = new DateTime(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc) };
    private readonly FakeConnectivity _connectivity = new();
    private readonly Uploads _uploads = new();
    private readonly ListLogger _log = new();
    private readonly BackendClient _client;

    public AccountHistoryTests()
    {
        _settings = new StoredSettingsManager(new JsonKeyValueStore(Path.Combine(_folder, "settings.json")), new SessionCredentialStore(), false);
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        // The scripted web gives the same login answer to whatever is asked, and the last argument
        // runs work in place instead of handing it to another thread, so the tests need no
        // waiting.
        _client = new BackendClient(new ScriptedWeb((_, _) => ScriptedWeb.Ok(SignInHarness.LoginAnswer("X"))), address, work => work());
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private BackendPersistence Persistence()
    {
        var persistence = new BackendPersistence(_settings, _time, _connectivity, _client, _uploads, _log);
        persistence.Initialize();
        return persistence;
    }

    private void SignIn() => _client.Login("v1/login/device", new()).Subscribe();

    [Fact]
    public void The_history_is_an_array_of_ids_with_their_first_and_last_use_and_a_later_sign_in_moves_only_the_last_use()
    {
        SignIn();
        Persistence().SetMostRecentBackendId("A1");
        // Moves 1 December to 4 December, so the two stamps differ and a rewritten CreatedAtUtc
        // would show.
        _time.ClientUtcNow = _time.ClientUtcNow.AddDays(3);
        var later = Persistence();
        later.SetMostRecentBackendId("A1");

        var entries = JsonDocument.Parse(_settings.BackendIds).RootElement.EnumerateArray().ToList();
        var entry = Assert.Single(entries);
        // Compares the names in order, so reordering the stored properties fails too.
        Assert.Equal(["BackendId", "CreatedAtUtc", "LastUsedAtUtc"], entry.EnumerateObject().Select(p => p.Name));
        Assert.Equal("2026-12-01T09:00:00Z", entry.GetProperty("CreatedAtUtc").GetString());
        Assert.Equal("2026-12-04T09:00:00Z", entry.GetProperty("LastUsedAtUtc").GetString());
        // The latest upload is the whole stored text, not just the entry that changed.
        Assert.Equal(_settings.BackendIds, _uploads.Sent[^1]);
        Assert.Equal("A1", later.MostRecentBackendId.CurrentValue);
    }

    [Fact]
    public void The_most_recent_id_is_the_latest_used_and_of_equal_times_the_first_created()
    {
        SignIn();
        var persistence = Persistence();
        persistence.SetMostRecentBackendId("A1");
        persistence.SetMostRecentBackendId("B2");
        // The clock has not moved, so A1 and B2 are both last used at 09:00 and A1 wins as the
        // first recorded. One minute later B2 is used at 09:01 and wins by time.
        Assert.Equal("A1", Persistence().MostRecentBackendId.CurrentValue);

        _time.ClientUtcNow = _time.ClientUtcNow.AddMinutes(1);
        persistence.SetMostRecentBackendId("B2");
        Assert.Equal("B2", Persistence().MostRecentBackendId.CurrentValue);
    }

    [Theory]
    [InlineData("not json at all {")]
    [InlineData("{\"BackendId\":\"A1\"}")]
    [InlineData("[{\"BackendId\":\"A1\",\"CreatedAtUtc\":\"yesterday\",\"LastUsedAtUtc\":\"today\"}]")]
    public void An_unreadable_stored_history_starts_again_empty_is_logged_and_is_rewritten(string stored)
    {
        // Has to be stored before Persistence() is called, since the assertions expect Initialize
        // alone to have read and replaced it. The three cases fail at different depths: no JSON,
        // an object instead of an array, and an entry whose dates do not parse.
        _settings.BackendIds = stored;

        var persistence = Persistence();

        Assert.Equal("", persistence.MostRecentBackendId.CurrentValue);
        Assert.Equal("[]", _settings.BackendIds);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("unreadable"));
    }

    [Fact]
    public void Signed_out_or_offline_nothing_is_sent_until_both_hold_and_a_legacy_id_is_adopted_once()
    {
        _settings.LegacyMostRecentBackendId = "OLD";
        _connectivity.Connected.Value = false;
        var persistence = Persistence();
        // The empty id must leave no entry of its own: the history checked below holds OLD alone.
        persistence.SetMostRecentBackendId("");
        Assert.Empty(_uploads.Sent);

        SignIn();
        Assert.Empty(_uploads.Sent);
        // Signed in but offline sent nothing; the connection coming back must trigger the upload
        // by itself, as no further call is made on the persistence.
        _connectivity.Connected.Value = true;
        var upload = Assert.Single(_uploads.Sent);
        Assert.Equal("OLD", JsonDocument.Parse(upload).RootElement[0].GetProperty("BackendId").GetString());

        // Starts once more over the same settings, where adopting the legacy id a second time
        // would show as a second entry.
        Persistence();
        Assert.Single(JsonDocument.Parse(_settings.BackendIds).RootElement.EnumerateArray());
        Assert.Equal("OLD", Persistence().MostRecentBackendId.CurrentValue);
    }

    private sealed class Clock : ITimeService
    {
        public DateTime ClientUtcNow { get; set; }
        public DateTime ClientLocalNow => ClientUtcNow.ToLocalTime();
    }

    private sealed class Uploads : IBackendPersistenceUploadConnection
    {
        public List<string> Sent { get; } = new();

        public Observable<Unit> UploadBackendIds(string serializedHistory)
        {
            // Records the text and reports success at once, so a test can read Sent right after
            // the step that triggers an upload.
            Sent.Add(serializedHistory);
            return Observable.Return(Unit.Default);
        }
    }
}
