/*
 * Plays one long scenario through the real user interface and real HTTP: A gets rich and uploads,
 * B signs in to the same guest account, downloads A's game, restarts and plays on, then meets a
 * damaged cloud copy. The helpers at the end tap through the panels, while CloudHoldsAfter,
 * CloudCopy and StoreInCloud talk to the backend directly, outside both games. Both games write to
 * the shared _lines and _secrets, which the last step compares to show that no sign-in secret was
 * logged. The steps build on each other, so their order matters.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Web;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Root;
using Brightworks.Backend;
using Game.Tests.Support;

namespace Game.Tests.Online;

/// <summary>Two players' games on two data folders against one backend on 127.0.0.1, played through the settings' cloud-save row.</summary>
[PlaysLong]
public sealed class CloudSavePlayTests : IAsyncLifetime
{
    private const string GuestPassword = "guest-password-for-tests";
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    public async Task InitializeAsync() =>
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder, GuestPassword = GuestPassword });

    public async Task DisposeAsync()
    {
        // The backend keeps its data in this folder, so it has to stop before the folder is
        // deleted.
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    [Fact]
    public async Task A_second_device_signs_in_to_the_first_players_account_compares_both_copies_downloads_and_plays_on_with_its_cash()
    {
        using var a = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend, c =>
        {
            c.BindInstance<ILoggerFactory>(new Lines(_lines));
            // SecretsWeb sits around the real HTTP getter, so it sees the replies the game itself
            // receives.
            AnswerWatch.Bind(c, new SecretsWeb(new HttpWebGetter(new HttpClient()), _secrets));
        }));
        SignedInByDevice(a);
        var aCash = Cash(a);
        aCash.Amount.Value = 987_654;
        // Read after the cash is set, so a cloud copy with more playtime than this must have been
        // made with the new cash in it.
        var playedWhenRich = a.Savegame.Loaded!.MetaSavegame.OverallPlaytime.Value.Ticks;
        SignInToGuest(a);
        a.RunUntilAnswered("the restore panel shows the copies in step", () => a.Find("Cloud Save Panel/Window/Synced Section").ActiveInHierarchy);
        a.Tap("Synced Section/Awesome Button");
        // The periodic upload comes round every two minutes.
        a.RunUntilAnswered("A's game reaches the cloud", () => CloudHoldsAfter(a, playedWhenRich), maxFrames: 30 * 200);

        using var b = GameSession.Start(extraBindings: GameSession.AgainstBackend(_backend, c =>
        {
            c.BindInstance<ILoggerFactory>(new Lines(_lines));
            AnswerWatch.Bind(c, new SecretsWeb(new HttpWebGetter(new HttpClient()), _secrets));
        }));
        SignedInByDevice(b);
        var bFolder = b.DataDirectory;
        SignInToGuest(b);
        b.RunUntilAnswered("B is asked whether to move to the guest account's game", () => b.Find("Confirmation Panel").ActiveInHierarchy);
        b.Tap("Confirmation Panel/Card/Confirm Button");
        b.RunUntilAnswered("B sees both copies", () => b.Find("Cloud Save Panel/Window/Content Conflict Section").ActiveInHierarchy);

        var aMeta = a.Savegame.Loaded!.MetaSavegame;
        // The expected text comes from A's running game, which shows that the cloud column
        // describes A's copy and not B's own.
        Assert.Equal(LocalizationService.DateTimeStringWithLetteredMonth(aMeta.SavegameCreatedTimestamp.Value),
            b.TextOf("Cloud Column/Created"));
        Assert.False(string.IsNullOrEmpty(b.TextOf("This Device Column/Created")));
        Assert.False(string.IsNullOrEmpty(b.TextOf("This Device Column/Total Play Time")));
        Assert.False(string.IsNullOrEmpty(b.TextOf("Cloud Column/Total Play Time")));
        // Reaching the guest account leaves B signed in through its device, not through the
        // guest's password.
        Assert.Equal(BackendAuthState.DevicePlatform, b.Project.Resolve<IBackendAuthService>().CurrentStatus);

        b.Tap("Content Conflict Section/Download Button");
        b.Tap("Confirmation Panel/Card/Confirm Button");
        // B already had a game loaded before the download, so the save game id is what tells the
        // restarted game from the old one. Loaded may be null in the meantime, which counts as not
        // ready yet.
        b.RunUntil("B's game restarts with A's save game", () => b.Root.ContextOf(Scenes.Game) != null
            && b.Savegame.Loaded?.MetaSavegame.SavegameId.Value == aMeta.SavegameId.Value
            && !b.Project.Resolve<ISceneManagementService>().IsLoadingFactory, 600);
        Assert.Equal(987_654, Cash(b).Amount.Value);
        // One download leaves exactly one backup file beside the save game.
        Assert.Single(Directory.GetFiles(bFolder, "savegame.json.before-restore-*"));

        // The restart inside the running program loads the save game but does not build the factory again (a fault of the
        // restart, not of the cloud save): B plays on after starting the program again.
        var playedBeforeRestart = b.Savegame.Loaded!.MetaSavegame.OverallPlaytime.Value.Ticks;
        // The playtime was read before this restart, so the cloud check below accepts only a copy
        // that holds more play than the earlier run had reached.
        b.Restart();
        Assert.Equal(987_654, Cash(b).Amount.Value);
        SignedInByDevice(b);
        // B's first cloud save of this run (15 s in) would put a sound copy over the damaged one stored below, so the
        // damage is stored after it; the next periodic one is two minutes away.
        b.RunUntilAnswered("B's restarted game reaches the cloud", () => CloudHoldsAfter(a, b, playedBeforeRestart), maxFrames: 30 * 120);

        // A damaged copy in the cloud: the pop-up tells of the error and B's files stay as they are.
        await StoreInCloud(DeviceId(a), DamagedCopyOf(File.ReadAllText(Path.Combine(bFolder, "savegame.json"))));
        // Taken before the panel opens, so whatever opening it does to the save files shows in the
        // second snapshot.
        var files = SaveFiles(bFolder);
        OpenCloudSave(b);
        b.RunUntilAnswered("the error pop-up opens", () => b.Find("ErrorPopUp").ActiveInHierarchy);
        // A copy that does not verify must not get as far as the window that offers a download.
        Assert.False(b.Find("Cloud Save Panel/Window").ActiveInHierarchy);
        Assert.Equal(files, SaveFiles(bFolder));

        // Nothing that signs a player in reached the log.
        var log = string.Join("\n", _lines);
        // Guards the loop below: had no secret been captured, for instance after a renamed reply
        // field, it would check far less and still pass.
        Assert.NotEmpty(_secrets);
        // The password and device ids are added by hand, because SecretsWeb records only what
        // replies contain, not what the games send.
        foreach (var secret in _secrets.Append(GuestPassword).Append(DeviceId(a)).Append(DeviceId(b))) Assert.DoesNotContain(secret, log);
    }

    private readonly List<string> _lines = new();

    /// <summary>
    /// Factory and logger in one, so the messages of all categories from both games end up in the
    /// same list. Trace level and LogEnabled returning true keep callers from leaving out detailed
    /// messages, where a secret could hide.
    /// </summary>
    private sealed class Lines(List<string> lines) : ILoggerFactory, ILogger
    {
        public ILogger CreateLogger<T>() => this;
        public ILogger CreateLogger(string category) => this;
        public LogLevel LogLevel { get; set; } = _Scripts.Core.Services.Logging.LogLevel.Trace;
        public void Log(LogLevel level, string message, Exception? exception = null, string? stackTrace = null)
        {
            // Messages can come from several threads and List is not thread-safe. The exception's
            // message is kept as well, since a secret could appear there.
            lock (lines) lines.Add(level + " " + message + " " + exception?.Message);
        }
        public bool LogEnabled(LogLevel level) => true;
    }

    private readonly List<string> _secrets = new();

    /// <summary>Remembers every token, refresh credential and auth code the backend hands out.</summary>
    private sealed class SecretsWeb(IWebGetter inner, List<string> secrets) : IWebGetter
    {
        public Task<byte[]> GetBytesAsync(string url, CancellationToken cancellationToken) => inner.GetBytesAsync(url, cancellationToken);

        public async Task<WebReply> PostJsonAsync(string url, string body, IReadOnlyDictionary<string, string> headers, long maxReplyBytes,
            CancellationToken cancellationToken)
        {
            var reply = await inner.PostJsonAsync(url, body, headers, maxReplyBytes, cancellationToken);
            // Replies with another status, or whose JSON is not an object, are passed on unread. A
            // missing or null field is skipped, and the caller gets the reply unchanged either
            // way.
            if (reply.StatusCode == 200 && JsonNode.Parse(reply.Body) is JsonObject answer)
                foreach (var name in new[] { "sessionToken", "refreshToken", "authCode" })
                    if (answer[name]?.GetValue<string>() is { } secret)
                        lock (secrets) secrets.Add(secret);
            return reply;
        }
    }

    /// <summary>
    /// Needs a loaded save game. Returns the live object, so writing Amount changes the running
    /// game; it is looked up anew each time because a download or restart loads another save game.
    /// </summary>
    private static CurrencySavegame Cash(GameSession game) =>
        game.Savegame.Loaded!.PayloadSavegame.GetDistrictSavegame(District.GeneralDistrict)!.CurrencySavegame;

    /// <summary>
    /// Throws if the game has not written its device-id file yet. Trim drops line ends that would
    /// otherwise spoil the login and the search in the log.
    /// </summary>
    private static string DeviceId(GameSession game) => File.ReadAllText(Path.Combine(game.DataDirectory, "device-id")).Trim();

    private static void SignedInByDevice(GameSession game) =>
        game.RunUntilSignedInByDevice();

    private static void OpenCloudSave(GameSession game)
    {
        game.Tap("Settings Button");
        game.Tap("Cloud Save Button");
    }

    /// <summary>The cloud-save row, then Connect and the guest account in the sign-in dialog.</summary>
    private static void SignInToGuest(GameSession game)
    {
        OpenCloudSave(game);
        // Works only while the game is not linked yet, as otherwise this section does not show and
        // the wait runs out.
        game.RunUntilAnswered("the panel asks to sign in", () => game.Find("Cloud Save Panel/Window/Not Linked Section").ActiveInHierarchy);
        game.Tap("Not Linked Section/Connect Button");
        Type(game, "Sign In Dialog/Window/User Name Field", "guest");
        Type(game, "Sign In Dialog/Window/Password Field", GuestPassword);
        game.Tap("Sign In Dialog/Window/Sign In Button");
    }

    private static void Type(GameSession game, string field, string text)
    {
        game.Tap(field);
        game.Input.Type(text);
        // Typed text is queued, so the queue has to empty before the next tap moves on to another
        // control.
        game.RunUntil("the text typed", () => game.Input.Pending == 0, 2);
    }

    /// <summary>Whether the cloud holds this game's save game from a moment after it had played <paramref name="playedTicks"/>.</summary>
    private bool CloudHoldsAfter(GameSession game, long playedTicks) => CloudHoldsAfter(game, game, playedTicks);

    /// <summary>The same, read through the account that <paramref name="account"/>'s device signs in to.</summary>
    private bool CloudHoldsAfter(GameSession account, GameSession game, long playedTicks)
    {
        // Blocks because the wait conditions are synchronous. Every check makes a fresh login and
        // then a read.
        var stored = CloudCopy(DeviceId(account)).GetAwaiter().GetResult();
        // Nothing has been uploaded yet, which means keep waiting and is no failure.
        if (stored == null) return false;
        var meta = JsonNode.Parse(stored)!["SavegameMetaData"]!;
        // After the download A and B share one save game id, so the playtime has to tell old
        // copies from new. The comparison is strict: with playedTicks 500, a copy at 500 is
        // refused and one at 501 accepted.
        return meta["SavegameId"]!.GetValue<string>() == game.Savegame.Loaded!.MetaSavegame.SavegameId.Value
            && meta["OverallPlayTimeTicks"]!.GetValue<long>() > playedTicks;
    }

    private async Task<string?> Session(string deviceId)
    {
        using var http = new HttpClient { BaseAddress = _backend.Address };
        // Asks for no new account, so an unknown device id does not quietly lead to an empty one.
        // The separate HttpClient bypasses SecretsWeb, so these tokens are not among the recorded
        // secrets.
        var login = await http.PostAsJsonAsync("v1/login/device", new { deviceId, createAccount = false });
        return (await login.Content.ReadFromJsonAsync<JsonObject>())!["sessionToken"]!.GetValue<string>();
    }

    private async Task<string?> CloudCopy(string deviceId)
    {
        using var http = new HttpClient { BaseAddress = _backend.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", await Session(deviceId));
        var answer = await (await http.PostAsJsonAsync("v1/data/get", new { keys = new[] { "CloudSave" } })).Content.ReadFromJsonAsync<JsonObject>();
        // Null when the account holds no CloudSave entry. The value is a string that itself
        // contains JSON, which is why CloudHoldsAfter parses it again.
        return answer!["data"]?["CloudSave"]?["value"]?.GetValue<string>();
    }

    private async Task StoreInCloud(string deviceId, string envelope)
    {
        using var http = new HttpClient { BaseAddress = _backend.Address };
        http.DefaultRequestHeaders.Authorization = new("Bearer", await Session(deviceId));
        var answer = await http.PostAsJsonAsync("v1/data/update", new { data = new Dictionary<string, string> { ["CloudSave"] = envelope } });
        // Stops the test here if the write is refused; otherwise the sound copy would stay in the
        // cloud and the test would wait for an error pop-up that does not come.
        answer.EnsureSuccessStatusCode();
    }

    /// <summary>The envelope with another payload hash: it still looks like a save game, but does not verify.</summary>
    private static string DamagedCopyOf(string envelope)
    {
        var node = JsonNode.Parse(envelope)!;
        node["SavegameMetaData"]!["PayloadHash"] = "00000000000000000000000000000000";
        return node.ToJsonString();
    }

    /// <summary>
    /// Maps each save file, backups included, to a hash of its bytes, so comparing two snapshots
    /// notices files added, removed or rewritten.
    /// </summary>
    private static Dictionary<string, string> SaveFiles(string folder) => Directory.GetFiles(folder, "savegame*")
        .ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f))))!;
}
