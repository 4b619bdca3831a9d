using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Startup;
using Engine.Runtime;
using Game.Tests.Savegame;
using Game.Tests.Support;

namespace Game.Tests.startup;

/// <summary>An exception that a frame throws and nobody catches: logged with its stack, saved first, stopped on the error screen.</summary>
public class FrameFaultTests
{
    private sealed class FrameBugException(string message) : Exception(message);

    private static void ThrowFromAFrame() => throw new FrameBugException("a bug in a frame");

    [Fact]
    public void An_exception_in_a_frame_saves_first_then_stops_on_the_error_screen_with_its_stack_in_the_crash_report_and_retry_restarts()
    {
        using var data = new TempDirectory();
        using var game = GameSession.Start(data.Path);
        EngineLog.WriteToStandardError = false;
        var main = data.File("savegame.json");
        game.RunUntil("the first save", () => File.Exists(main));
        File.Delete(main);
        var failures = new List<Exception>();
        game.Root.Failed += failures.Add;

        var thrown = 0;
        using (game.Host.AddHook(FramePhase.Update, () => { if (thrown++ < 3) ThrowFromAFrame(); }))
            game.RunFrames(5); // the loop goes on: the later throws only add to the count

        var error = Assert.IsType<FrameBugException>(game.Root.RunError);
        Assert.Same(error, Assert.Single(failures));
        Assert.Null(game.Root.StartupError);
        Assert.True(File.Exists(main), "the game was not saved before it stopped");
        var report = File.ReadAllText(data.File(FileCrashReporter.FileName));
        Assert.Contains("a bug in a frame", report);
        Assert.Contains(nameof(ThrowFromAFrame), report); // the stack
        Assert.DoesNotContain(game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.Game));
        var config = game.Host.Assets.LoadConfig<SavegameErrorScreenConfig>(SavegameErrorScreenConfig.ResourcePath);
        Assert.Equal("Something went wrong and the game stopped: a bug in a frame", SavegameErrorScreen.Describe(config, error));

        var button = SavegameErrorScreen.RetryButtonRect(game.Host.Renderer.Width, game.Host.Renderer.Height);
        game.Input.Tap(button.Center);
        game.RunUntil("the game back after Retry", () => game.Host.Scenes.LoadedScenes.Any(s => s.Name == nameof(Scenes.Game))
            && game.Host.Scenes.LoadedScenes.All(s => s.Name != nameof(Scenes.LoadingScreen)), 30 * 30);
        Assert.Null(game.Root.RunError);
    }
}
