using System.Text.Json.Nodes;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Services.Online.Leaderboard;
using Brightworks.Backend;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Online.Leaderboard;

/// <summary>
/// The platform leaderboard against a backend on 127.0.0.1, in a release-like game: the player signs in to the guest
/// account from the settings, a new workstation reports the total, and the list the leaderboard panel asks for holds it.
/// </summary>
public sealed class LeaderboardPlayTests : IAsyncLifetime
{
    private const string GuestPassword = "guest-password-for-tests";
    private readonly string _backendFolder = Directory.CreateTempSubdirectory("backend-").FullName;
    private RunningBackend _backend = null!;

    /// <summary>
    /// Every answer comes 100 ms late, as from a distant or busy server: the game's steps that wait for one (the cloud
    /// save's restore after the sign-in) must be waited for by what they show, not be raced by the player's presses.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await BackendHost.StartAsync(new BackendHostOptions { DataDirectory = _backendFolder, GuestPassword = GuestPassword, DevFaults = true });
        _backend.Faults.Add(new Brightworks.Backend.Faults.BackendFault("*", DelayMs: 100, Times: 0));
    }

    public async Task DisposeAsync()
    {
        await _backend.DisposeAsync();
        Directory.Delete(_backendFolder, recursive: true);
    }

    private sealed class ReleaseBuild : IDebugService
    {
        public bool IsDebugBuild => false;
        public bool IsSandboxed => false;
    }

    /// <summary>The leaderboard as the backend lists it for the guest account, read by a sign-in of its own.</summary>
    private async Task<Func<Task<JsonObject>>> BackendBoardReaderAsync(string leaderboardId)
    {
        var http = new HttpClient { BaseAddress = _backend.Address };
        var signIn = JsonNode.Parse(await (await http.PostAsync("v1/platform/signin",
            new StringContent($$"""{"userName":"guest","password":"{{GuestPassword}}"}""", System.Text.Encoding.UTF8, "application/json"))).Content.ReadAsStringAsync())!;
        var body = new JsonObject { ["refreshToken"] = signIn["refreshToken"]!.GetValue<string>(), ["leaderboardId"] = leaderboardId }.ToJsonString();
        return async () => JsonNode.Parse(await (await http.PostAsync("v1/platform/leaderboard", new StringContent(body, System.Text.Encoding.UTF8, "application/json")))
            .Content.ReadAsStringAsync())!.AsObject();
    }

    /// <summary>
    /// The back key, until no panel is open. While the game waits for the backend (the cloud save's restore holds the
    /// back key off behind its loading foreground), a press would be lost: each press waits for the key to be taken.
    /// </summary>
    private static void CloseAllPanels(GameSession game)
    {
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        var back = game.Project.Resolve<IBackButtonService>();
        for (var i = 0; i < 10 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            game.RunUntilAnswered("the back key is taken again", () => back.IsEnabled.CurrentValue, 30 * 30);
            var open = panels.OpenPanelCount.CurrentValue;
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.Host.RunUntil(() => panels.OpenPanelCount.CurrentValue < open, 30);
        }
        Assert.False(panels.IsAnyPanelOpen.CurrentValue, $"{panels.OpenPanelCount.CurrentValue} panels are still open after ten presses of the back key.");
    }

    private static void Type(GameSession game, string field, string text)
    {
        game.Tap(field);
        game.Input.Type(text);
        game.RunFrames(2);
    }

    [Fact]
    public async Task Signed_in_a_new_workstation_reports_the_total_and_the_list_holds_it()
    {
        using var game = GameSession.StartPastTheFloorTutorials(extraBindings: GameSession.AgainstBackend(_backend,
            c => c.Bind<IDebugService>().FromInstance(new ReleaseBuild())));
        var platform = game.Root.ContextOf(Scenes.Game)!.Resolve<IPlatformLeaderboardService>();
        // The guest account's sign-in, as the cloud-save row offers it.
        game.Tap("Settings Button");
        game.Tap("Cloud Save/Cloud Save Button");
        game.RunUntilAnswered("the panel asks to sign in", () => game.Find("Cloud Save Panel/Window/Not Linked Section").ActiveInHierarchy, 30 * 30);
        game.Tap("Not Linked Section/Connect Button");
        Type(game, "Sign In Dialog/Window/User Name Field", "guest");
        Type(game, "Sign In Dialog/Window/Password Field", GuestPassword);
        game.Tap("Sign In Dialog/Window/Sign In Button");
        game.RunUntilAnswered("signed in to the game services", () => platform.IsSignedIn, 30 * 30);
        // Signed in, the cloud-save panel (its status checked every second of game time) closes and reopens through the
        // restore, which asks the backend behind the loading foreground: a back press meanwhile is not taken, and one
        // made before the check would leave the panel to open again later. Its answer shows the synced copy.
        game.RunUntilAnswered("the cloud save shows the synced copy", () => game.Find("Cloud Save Panel/Window/Synced Section").ActiveInHierarchy
            && game.Project.Resolve<IBackButtonService>().IsEnabled.CurrentValue, 30 * 30);
        CloseAllPanels(game);

        // A new workstation (bought as the floor buys it).
        var p = game.Frames.Production!;
        var before = p.Slots.UnlockedSlots.CurrentValue;
        p.SlotsController.LevelUp(1);
        game.RunFrames(3);
        CloseAllPanels(game);
        var read = await BackendBoardReaderAsync(game.Project.Resolve<SettingsConfig>().LeaderboardId);
        // The report goes out over the network: the game runs while the board is read again, until the backend holds
        // the new total (an earlier report of the old total may land first). Each read takes the backend's 100 ms.
        var board = await read();
        for (var round = 0; round < 600 && board["player"]?["score"]?.GetValue<long>() != before + 1; round++)
        {
            var reading = read();
            game.RunUntilAnswered("the board is read again", () => reading.IsCompleted, 30 * 30);
            board = await reading;
        }
        Assert.Equal(before + 1, board["player"]?["score"]?.GetValue<long>());
        Assert.Equal("Guest", board["player"]!["displayName"]!.GetValue<string>());

        // The list as the leaderboard panel asks for it.
        PlatformLeaderboardPage? page = null;
        using var _ = platform.LoadScores(game.Project.Resolve<SettingsConfig>().LeaderboardId).Subscribe(x => page = x);
        game.RunUntilAnswered("the list", () => page != null, 30 * 30);
        Assert.Equal([(1, "Guest", before + 1L, true)], page!.Entries.Select(e => (e.Rank, e.DisplayName, e.Score, e.IsPlayer)));
        Assert.Equal(before + 1L, page.Player!.Score);
    }
}
