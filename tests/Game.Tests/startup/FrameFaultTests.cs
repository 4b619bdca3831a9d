using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Startup;
using Engine.Runtime;
using Game.Tests.Savegame;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>
/// An exception that a frame throws and nobody catches, in the frame itself or in a subscription: logged with its stack
/// in both logs, saved first, stopped on the error screen.
/// </summary>
public class FrameFaultTests
{
    private sealed class FrameBugException(string message) : Exception(message);

    private static void ThrowFromAFrame() => throw new FrameBugException("a bug in a frame");

    private sealed record Poke;

    /// <summary>Where the exception is thrown: by a frame's hook itself, or by a subscription that the frame's message reaches (R3 catches that one).</summary>
    public static TheoryData<string> Sources => new() { "frame", "subscription" };

    [Theory]
    [MemberData(nameof(Sources))]
    public void An_exception_in_a_frame_saves_first_then_stops_on_the_error_screen_with_its_stack_in_both_logs_and_retry_restarts(string source)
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
        var bus = game.Project.Resolve<_Scripts.Core.Services.EventBus.IEventBus>();
        using (bus.Receive<Poke>().Subscribe(_ => ThrowFromAFrame()))
        using (game.Host.AddHook(FramePhase.Update, () =>
               {
                   if (thrown++ >= 3) return;
                   if (source == "frame") ThrowFromAFrame();
                   else bus.Publish(new Poke());
               }))
            game.RunFrames(5); // the loop goes on: the later throws only add to the count

        var error = Assert.IsType<FrameBugException>(game.Root.RunError);
        Assert.Same(error, Assert.Single(failures));
        Assert.Null(game.Root.StartupError);
        Assert.True(File.Exists(main), "the game was not saved before it stopped");
        var report = File.ReadAllText(data.File(FileCrashReporter.FileName));
        Assert.Contains("a bug in a frame", report);
        Assert.Contains(nameof(ThrowFromAFrame), report); // the stack
        Assert.Contains("a bug in a frame", File.ReadAllText(data.File(FileCrashReporter.LogFileName)));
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
