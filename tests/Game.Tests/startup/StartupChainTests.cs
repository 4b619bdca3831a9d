using _Scripts.Core.Lifecycle;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Services.Startup.SceneManagement;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>The chain of start-up scenes and the restart, as the bus announces them on the headless host.</summary>
public class StartupChainTests
{
    [Fact]
    public void Start_up_runs_init_then_the_loading_screen_at_once_then_game_play_parent_after_a_second_then_game()
    {
        using var game = GameSession.Launch();
        game.Host.Time.TargetFrameRate = 60;
        var log = new SceneLog(game);

        game.RunUntil("loading screen gone", () => log.Entries.Contains("unloaded LoadingScreen"), 200);
        // The factory's build ends the start: a scene loaded after it would be logged by then.
        RunUntilBuilt(game);

        Assert.Equal(
        [
            "loaded Init", "loaded LoadingScreen", "active LoadingScreen", "init initialized", "loaded GamePlayParent", "active GamePlayParent",
            "unloaded Init", "music", "loaded Game", "active Game", "unloaded LoadingScreen",
        ], log.Entries);
        // The loading screen is asked for as soon as Init stands and loads on the next frame, so the window's first
        // picture is the loading screen; the game's start-up begins once Init has waited a second.
        Assert.InRange(log.FrameOf("loaded LoadingScreen") - log.FrameOf("loaded Init"), 0, 2);
        Assert.InRange(log.TimeOf("init initialized") - log.TimeOf("loaded Init"), 1.0, 1.0 + 1.5 * game.Host.StepSeconds);
        Assert.True(log.TimeOf("loaded GamePlayParent") >= log.TimeOf("loaded Init") + 1.0);
        Assert.Equal(30, game.Host.Time.TargetFrameRate);
    }

    [Fact]
    public void A_restart_unloads_game_then_game_play_parent_behind_the_loading_screen_and_builds_both_again()
    {
        using var game = GameSession.Start();
        var log = new SceneLog(game);
        var firstParent = game.Root.ContextOf(Scenes.GamePlayParent);

        game.Project.Resolve<IGameRestartService>().Restart();
        game.RunUntil("restarted", () => log.Entries.Contains("unloaded LoadingScreen"), 200);
        RunUntilBuilt(game);

        Assert.Equal(
        [
            "loaded LoadingScreen", "active LoadingScreen", "dispose Game", "unloaded Game", "dispose GamePlayParent", "unloaded GamePlayParent",
            "loaded GamePlayParent", "active GamePlayParent", "music", "loaded Game", "active Game", "unloaded LoadingScreen",
        ], log.Entries);
        // Game goes only after the loading screen stood for a frame; no second Init start.
        Assert.True(log.FrameOf("unloaded Game") >= log.FrameOf("loaded LoadingScreen") + 2);
        Assert.NotSame(firstParent, game.Root.ContextOf(Scenes.GamePlayParent));
        Assert.NotNull(game.Savegame.Loaded);
    }

    [Fact]
    public void After_a_restart_the_factory_is_built_again_from_the_save_game()
    {
        const string superCash = "Hud/TopBar/TopLayout/TopHudParentLower/Super Cash/Amount";
        using var game = GameSession.Start();
        // Some play before the restart (the span is the input): the amount shown then is the one the save brings back.
        game.RunFrames(100);
        var shown = game.TextOf(superCash);
        var firstGame = game.Root.ContextOf(Scenes.Game);

        game.Project.Resolve<IGameRestartService>().Restart();
        game.RunUntil("the game built again", () => game.Root.ContextOf(Scenes.Game) is { } again && !ReferenceEquals(again, firstGame)
            && !game.Project.Resolve<ISceneManagementService>().IsLoadingFactory && game.TextOf(superCash) == shown, 300);

        // The Game scene's first factory load runs on a live disposer: the leaving start screen disposes only its own.
        Assert.Equal(shown, game.TextOf(superCash));
    }

    [Fact]
    public void A_restart_asked_for_during_a_restart_starts_over_and_builds_the_game_once()
    {
        using var game = GameSession.Start();
        var log = new SceneLog(game);
        var restart = game.Project.Resolve<IGameRestartService>();

        restart.Restart();
        // One frame into the first restart (the span is the input), the second is asked for.
        game.RunFrames(1);
        restart.Restart();
        game.RunUntil("restarted", () => log.Entries.Contains("unloaded LoadingScreen"), 200);
        RunUntilBuilt(game);

        Assert.Equal(1, log.Entries.Count(e => e == "loaded Game"));
        Assert.Equal(1, log.Entries.Count(e => e == "unloaded GamePlayParent"));
        Assert.Single(game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.Game));
        Assert.DoesNotContain(game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.LoadingScreen));
    }

    private static void RunUntilBuilt(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the factory built", () => game.Root.ContextOf(Scenes.Game) != null && !scenes.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
    }

    /// <summary>What the bus says about scenes, in order, with the frame and game time of each line.</summary>
    private sealed class SceneLog
    {
        private readonly GameSession _game;
        private readonly List<(string Entry, int Frame, double Time)> _lines = new();

        public SceneLog(GameSession game)
        {
            _game = game;
            var bus = game.Project.Resolve<IEventBus>();
            bus.Receive<SceneLoadedEvent>().Subscribe(e => Add("loaded " + e.Scene));
            bus.Receive<SceneUnloadedEvent>().Subscribe(e => Add("unloaded " + e.Scene));
            bus.Receive<ActiveSceneChangedEvent>().Subscribe(e => Add("active " + e.NewActiveScene));
            bus.Receive<OnInitSceneInitializedEvent>().Subscribe(_ => Add("init initialized"));
            bus.Receive<DisposeGameSceneEvent>().Subscribe(_ => Add("dispose Game"));
            bus.Receive<DisposeGamePlayParentSceneEvent>().Subscribe(_ => Add("dispose GamePlayParent"));
            bus.Receive<PlayAudioEvent>().Where(e => e.Audio == AudioName.Music).Subscribe(_ => Add("music"));
        }

        public List<string> Entries => _lines.Select(l => l.Entry).ToList();
        public double TimeOf(string entry) => _lines.First(l => l.Entry == entry).Time;
        public int FrameOf(string entry) => _lines.First(l => l.Entry == entry).Frame;

        private void Add(string entry) => _lines.Add((entry, _game.Host.Time.FrameCount, _game.Host.Time.Time));
    }
}
