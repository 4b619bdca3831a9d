/*
 * Checks the platform sign-in with its password dialog: when the player counts as opted out, what
 * is stored after a success, and when the opt-out reaches the settings file. Each test works in
 * its own temporary folder, which holds both the settings and the credential file. A test queues
 * the dialog's answers and scripts the backend through _signIn, then calls Login and reads the
 * results, the stored preference and the files.
 */
using System.Text.Json.Nodes;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Web;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using Engine.Storage;
using R3;

namespace Game.Tests.Online;

public class PlatformSignInTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("platform-").FullName;
    private readonly StoredSettingsManager _settings;
    private readonly Dialog _dialog = new();
    /// <summary>
    /// Looked up at each request, so a test can replace it before or after it builds the
    /// connection.
    /// </summary>
    private Func<JsonObject, Task<WebReply>> _signIn = _ => ScriptedWeb.Ok(new JsonObject { ["playerId"] = "g1", ["refreshToken"] = "refresh-1" });

    public PlatformSignInTests() =>
        _settings = new StoredSettingsManager(new JsonKeyValueStore(Path.Combine(_folder, "settings.json")), new SessionCredentialStore(), false);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Only the sign-in path follows the script; any other request gets an empty object. The
    /// connection and OptedOut use the same _settings, so the tests see the stored flag directly.
    /// </summary>
    private PlatformServicesAuthConnection Connection()
    {
        var address = new BackendAddress();
        address.Set(new Uri("http://127.0.0.1:9/"));
        var web = new ScriptedWeb((path, body) => path == "/v1/platform/signin" ? _signIn(body) : ScriptedWeb.Ok(new JsonObject()));
        return new PlatformServicesAuthConnection(new BackendClient(web, address, work => work()), new PlatformCredentialFile(_folder),
            new PlatformOptOutPersistence(_settings), _dialog, new Engine.Runtime.FrameClock(DateTimeOffset.UnixEpoch), new ListLogger());
    }

    /// <summary>
    /// 1 after an opt-out; 0 covers both a cleared flag and one that was never stored.
    /// </summary>
    private int OptedOut => _settings.GetIntPref(PlatformOptOutPersistence.PlayerOptedOutKey, 0);

    [Fact]
    public void Only_a_cancel_in_the_dialog_opts_out_a_refused_password_asks_again_and_a_success_clears_it()
    {
        var wrong = true;
        // Refuses only the password "wrong", so the same connection can first fail and later
        // succeed.
        _signIn = body => wrong && body["password"]!.GetValue<string>() == "wrong"
            ? ScriptedWeb.Error(401, PlatformServicesAuthConnection.InvalidCredentialsCode)
            : ScriptedWeb.Ok(new JsonObject { ["playerId"] = "g1", ["refreshToken"] = "refresh-1" });
        var connection = Connection();
        var results = new List<bool>();

        _dialog.Answers.Enqueue(new PlatformCredentials("guest", "wrong"));
        // A null answer is the player's cancel.
        _dialog.Answers.Enqueue(null);
        connection.Login(results.Add, silent: false);
        // The first question is a plain one and the second follows the refusal. The caller hears a
        // single false, after the cancel and not after the refused password.
        Assert.Equal([false, true], _dialog.AfterRefusal);
        Assert.Equal([false], results);
        Assert.Equal(1, OptedOut);

        _dialog.Answers.Enqueue(new PlatformCredentials("guest", "right"));
        connection.Login(results.Add, silent: false);
        Assert.Equal([false, true], results);
        Assert.Equal(0, OptedOut);
        Assert.Equal("g1", connection.AuthenticationId.CurrentValue);
        Assert.Equal("refresh-1", File.ReadAllText(Path.Combine(_folder, PlatformCredentialFile.FileName)));
        // Unix file modes do not exist on Windows; elsewhere only the owner may read or write the
        // file with the refresh token.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(_folder, PlatformCredentialFile.FileName)));
    }

    [Fact]
    public void A_sign_in_lost_to_the_connection_is_no_opt_out()
    {
        _signIn = _ => ScriptedWeb.Refused();
        var connection = Connection();
        var results = new List<bool>();
        // Just one answer is queued: a lost connection ends the attempt and, unlike a refused
        // password, does not ask again.
        _dialog.Answers.Enqueue(new PlatformCredentials("guest", "any"));

        connection.Login(results.Add, silent: false);

        Assert.Equal([false], results);
        Assert.Equal(0, OptedOut);
        Assert.Null(connection.AuthenticationId.CurrentValue);
    }

    [Fact]
    public void The_opt_out_read_at_start_is_stored_with_the_next_write_and_a_change_is_written_at_once()
    {
        var file = Path.Combine(_folder, "settings.json");
        var store = new JsonKeyValueStore(file);
        var settings = new StoredSettingsManager(store, new SessionCredentialStore(), false);
        using var optOut = new PlatformOptOutPersistence(settings);
        // Reading the opt-out at start must not create the file by itself.
        Assert.False(File.Exists(file));

        settings.SetIntPref("Other", 1);
        // A fresh store reads what is really on disk, and the default of -1 tells a missing key
        // from a stored 0. Writing "Other" has brought the opt-out along.
        Assert.Equal(0, new JsonKeyValueStore(file).GetInt(PlatformOptOutPersistence.PlayerOptedOutKey, -1));

        // No other write follows, so the 1 found below was written by this call.
        optOut.SetHasPlayerOptedOut(true);
        Assert.Equal(1, new JsonKeyValueStore(file).GetInt(PlatformOptOutPersistence.PlayerOptedOutKey, -1));
    }

    /// <summary>
    /// Answers come off the queue in order and an empty queue throws, so a test must queue one for
    /// each question it expects.
    /// </summary>
    private sealed class Dialog : IPlatformSignInDialog
    {
        public Queue<PlatformCredentials?> Answers { get; } = new();
        public List<bool> AfterRefusal { get; } = new();

        public Observable<PlatformCredentials?> Ask(bool afterRefusal)
        {
            AfterRefusal.Add(afterRefusal);
            return Observable.Return(Answers.Dequeue());
        }
    }
}
