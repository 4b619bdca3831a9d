/*
 * Starts the game on a real save file that the loader rejects and checks what the error screen
 * does with it. The first test taps retry twice, once with the bad file still in place and once
 * after replacing it, counting failure messages on the event bus. The second leaves from the error
 * screen and compares the files afterwards. Each test gets its own temporary directory and
 * save-game kit, both released in Dispose.
 */
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Loading;
using Game.Tests.Savegame;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>A save game that cannot be loaded stops the start-up on an error screen whose retry loads it again.</summary>
public class SavegameFailureScreenTests : IDisposable
{
    private readonly TempDirectory _data = new();
    private readonly SavegameKit _kit = new();

    public void Dispose()
    {
        _kit.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void The_retry_tries_again_without_touching_the_files_and_loads_the_game_once_the_file_is_good()
    {
        var mainPath = _data.File("savegame.json");
        // Version 180 is what makes the load fail; the payload itself is built the same way as the
        // good one further down.
        var newer = _kit.Envelope(_kit.Payload(), version: 180);
        File.WriteAllText(mainPath, newer);
        using var game = GameSession.Launch(_data.Path);
        var failures = 0;
        // Subscribed before any frame is run by the test, so the first failure is counted.
        using var _ = game.Project.Resolve<IEventBus>().Receive<SavegameLoadingFailedEvent>().Subscribe(_ => failures++);
        game.RunUntil("load failed", () => failures == 1, 120);
        // The failure message can arrive before the screen has reacted to it, so the spinner gets
        // its own wait.
        game.RunUntil("the error screen's spinner stopped", () => !Spinning(game), 30);

        Assert.False(game.Find("Spinner").GetComponent<LoadingSpinner>()!.IsSpinning);
        Assert.Null(game.Root.ContextOf(Scenes.Game));
        TapRetry(game);
        game.RunUntil("second failure", () => failures == 2, 30);
        // The spinner stops once the retry's load has failed: no game scene is built after that.
        game.RunUntil("the retry's spinner stopped", () => !Spinning(game), 30);
        Assert.Null(game.Root.ContextOf(Scenes.Game));
        Assert.Equal(newer, File.ReadAllText(mainPath));

        // The id serves as a marker: reading "repaired" back proves that the retry read the file
        // anew.
        var good = _kit.Envelope(_kit.Payload(), id: "repaired");
        File.WriteAllText(mainPath, good);
        TapRetry(game);
        game.RunUntil("game loaded", () => game.Root.ContextOf(Scenes.Game) != null, 30);

        Assert.Equal("repaired", SavegameKit.Note(game.Savegame.Loaded!.SavegameData));
        Assert.Equal(2, failures);
    }

    [Fact]
    public void Quitting_on_the_error_screen_writes_nothing()
    {
        var mainPath = _data.File("savegame.json");
        var newer = _kit.Envelope(_kit.Payload(), version: 180);
        File.WriteAllText(mainPath, newer);
        using (var game = GameSession.Launch(_data.Path))
        {
            // Until the gameplay parent scene has a context the expression is null, which counts
            // as no error yet, so the wait simply goes on.
            game.RunUntil("load failed", () => game.Root.ContextOf(Scenes.GamePlayParent)?.Resolve<SavegameBootstrap>().LoadError != null, 120);
            // Pausing and then leaving the block, which disposes the session, are moments at which
            // a running game could save. The files are read after both.
            game.Host.SimulatePause(true);
            game.Host.SimulatePause(false);
        }

        Assert.Equal(newer, File.ReadAllText(mainPath));
        Assert.False(File.Exists(_data.File("savegame.bkp")));
    }

    /// <summary>
    /// Taps the centre of the button, computed from the current renderer size, and returns once the
    /// input queue is empty. The result of the retry still has to be awaited by the caller.
    /// </summary>
    private static void TapRetry(GameSession game)
    {
        var button = SavegameErrorScreen.RetryButtonRect(game.Host.Renderer.Width, game.Host.Renderer.Height);
        game.Input.Tap(button.Center);
        game.RunUntil("the retry button tapped", () => game.Input.Pending == 0, 3);
    }

    private static bool Spinning(GameSession game) => game.Find("Spinner").GetComponent<LoadingSpinner>()!.IsSpinning;
}
