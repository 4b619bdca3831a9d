/*
 * Plays factory loads in a running game session and judges them by the events on the bus, the
 * loading screen and the save files. A session moves on only when a test runs frames, so
 * subscriptions are made before RunUntil and their handlers fill the locals that its condition
 * polls. Launch hands over the game with the first load still to come, while Start hands it over
 * with that load finished. A load is made to fail through FailingObserver, which is bound before
 * the session starts, throws at a chosen step and keeps the error reported back to it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.Loading;
using _Scripts.Services.Startup.SceneManagement;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.GameScene;

/// <summary>The game scene's factory loading in the running game, from a fresh data folder.</summary>
public sealed class GameSceneLoadingTests
{
    [Fact]
    public void A_new_game_builds_its_factory_in_50_progress_frames_one_drawn_frame_apart_then_announces_it_once()
    {
        using var game = GameSession.Launch();
        var bus = game.Project.Resolve<IEventBus>();
        var ui = game.Project.Resolve<UiSystem>();
        // Frames are counted as the UI draws them: each label must be drawn exactly once before the next one.
        var progress = new List<(double Percentage, string Label, long Frame)>();
        // Holds the drawn frame of each announcement, so its count gives how often the factory was
        // announced and its value gives when.
        var initialized = new List<long>();
        bus.Receive<GameLoadingProgressEvent>().Subscribe(e => progress.Add((e.Percentage, e.Description, ui.FramesDrawn)));
        bus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => initialized.Add(ui.FramesDrawn));

        // The limit is a sum because both the start-up and the whole factory load still lie ahead
        // after Launch.
        game.RunUntil("factory built", () => initialized.Count > 0, GameSession.StartupFrameLimit + GameSession.FactoryLoadFrameLimit);
        // The loading screen's leaving ends the load: a second announcement would have come by then.
        game.RunUntil("the loading screen gone", () => !game.Find("FactoryLoadingScreen").ActiveSelf && game.Find("Workstation 1").ActiveInHierarchy, 30);

        // Percentages are fractions: 1/50 = 0.02 comes first and 50/50 = 1 last. They are compared
        // as exact doubles, so a value reached by adding up 0.02 steps could fail here.
        Assert.Equal(Enumerable.Range(1, 50).Select(k => k / 50.0), progress.Select(p => p.Percentage));
        Assert.Equal(FactoryLoadingLabels.All, progress.Select(p => p.Label));
        Assert.Equal("HUD", progress[0].Label);
        // Skipping 26 lands on the 27th and 28th labels, which share one text. Labels are
        // therefore not unique and cannot identify a step; the position does.
        Assert.Equal(["Need More Supercash?", "Need More Supercash?"], progress.Skip(26).Take(2).Select(p => p.Label));
        Assert.Equal("Ready", progress[^1].Label);
        // Zipping the list with itself shifted by one gives 49 neighbouring pairs. A difference of
        // 0 would mean a label replaced before it was drawn, and 2 a label drawn twice.
        Assert.All(progress.Zip(progress.Skip(1)), pair => Assert.Equal(1, pair.Second.Frame - pair.First.Frame));
        Assert.Single(initialized);
        // Strictly later: "Ready" has had a drawn frame of its own before the factory is
        // announced.
        Assert.True(initialized[0] > progress[^1].Frame);
        Assert.False(game.Find("FactoryLoadingScreen").ActiveSelf);
        Assert.True(game.Find("Workstation 1").ActiveInHierarchy);
    }

    [Fact]
    public void A_group_that_fails_keeps_the_loading_screen_up_with_the_failure_and_the_saves_never_start()
    {
        // Steps count from 1, so step 20 belongs to the label at index 19, which the message is
        // checked against below.
        var observer = new FailingObserver(failAt: 20);
        using var game = GameSession.Launch(extraBindings: c => c.BindInstance<IFactoryLoadingObserver>(observer));
        var announced = 0;
        game.Project.Resolve<IEventBus>().Receive<OnGameSceneIntializedEvent>().Subscribe(_ => announced++);
        var paths = game.Project.Resolve<SavegamePathResolver>();

        // The error thrown at step 20 leaves the observer and comes back through OnLoadFailed,
        // which sets Failure and ends this wait.
        game.RunUntil("load failed", () => observer.Failure != null, GameSession.StartupFrameLimit + GameSession.FactoryLoadFrameLimit);
        // A minute of play: the backup would have been written twice by now.
        game.RunFrames(30 * 60);

        Assert.Equal("group 20 broke", observer.Failure!.Message);
        Assert.True(game.Find("FactoryLoadingScreen").ActiveInHierarchy);
        // The message names the group that failed and stands clear of the progress bar.
        Assert.Equal(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.FactoryLoadFailed, FactoryLoadingLabels.All[19]),
            game.TextOf("FactoryLoadingScreen/" + FactoryLoadingScreen.FailureTextName));
        // The literal pins the group's name, which the comparison above takes from the label table
        // on both sides.
        Assert.Contains("\"Factory Background\"", game.TextOf("FactoryLoadingScreen/" + FactoryLoadingScreen.FailureTextName));
        var drawn = DrawnScene.Collect(game.Host);
        var bar = drawn.Single(e => e.Path.EndsWith("FactoryLoadingScreen/ProgressBarBackground", StringComparison.Ordinal));
        var message = drawn.Single(e => e.Visible && e.Text?.StartsWith("This factory could not be built", StringComparison.Ordinal) == true);
        // The box of the drawn glyphs is compared, so an element's larger empty rectangle touching
        // the bar does not count.
        Assert.False(message.TextBox!.Value.Overlaps(bar.ScreenRect), $"the message's glyphs {message.TextBox} cover the progress bar {bar.ScreenRect}");
        // Passes whether the percentage is gone, hidden or empty; only a visible text is refused.
        Assert.DoesNotContain(drawn, e => e.Visible && e.Path.EndsWith("FactoryLoadingScreen/PercentageText", StringComparison.Ordinal) && !string.IsNullOrEmpty(e.Text));
        // The layout is checked over the whole drawn scene, but only faults that name the loading
        // screen count, as the load stopped with its other groups unbuilt.
        var faults = LayoutCheck.Faults(drawn, "the failed factory load", new LayoutRules()).Where(f => f.Contains("FactoryLoadingScreen", StringComparison.Ordinal)).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(0, announced);
        Assert.False(File.Exists(paths.GetBackupSavegameFilePath()));
        Assert.False(File.Exists(paths.GetSavegameFilePath()));
        // A failed load must clear the flag too, although its screen stays up.
        Assert.False(game.Project.Resolve<ISceneManagementService>().IsLoadingFactory);
    }

    [Fact]
    public void An_event_factory_without_a_running_event_stops_at_the_cash_frame_and_the_first_factory_is_built_instead()
    {
        using var game = GameSession.Start();
        var bus = game.Project.Resolve<IEventBus>();
        var labels = new List<string>();
        var initialized = 0;
        bus.Receive<GameLoadingProgressEvent>().Subscribe(e => labels.Add(e.Description));
        bus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => initialized++);
        var scenes = game.Project.Resolve<ISceneManagementService>();

        Assert.True(scenes.LoadFactory(Factory.DE1_F0_FoodEventFactory));
        // Two loads run inside this wait, the event factory's and then the first factory's, hence
        // twice the limit.
        game.RunUntil("first factory again", () => initialized > 0, 2 * GameSession.FactoryLoadFrameLimit);

        // The event factory's run ends after announcing "Cash"; the first factory's run starts from "HUD" again.
        Assert.Equal(FactoryLoadingLabels.All.Take(9).Concat(FactoryLoadingLabels.All), labels);
        // One announcement for two runs: the run that stopped after its ninth label announced
        // nothing.
        Assert.Equal(1, initialized);
        // The savegame must name the factory that was really built, not the one that was asked
        // for.
        Assert.Equal(Factory.D1_F0_IronOreFactory, game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value);
        Assert.False(scenes.IsLoadingFactory);
    }

    [Fact]
    public void A_factory_that_cannot_be_built_after_a_switch_is_not_the_one_the_next_start_opens()
    {
        // Start builds the iron ore factory first, and that load passes step 20 as well. Without
        // the restriction to the copper factory the session would fail before the switch under
        // test.
        var observer = new FailingObserver(failAt: 20, only: Factory.D1_F1_CopperFactory);
        using var game = GameSession.Start(extraBindings: c => c.BindInstance<IFactoryLoadingObserver>(observer));
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadFactory(Factory.D1_F1_CopperFactory));
        game.RunUntil("load failed", () => observer.Failure != null, GameSession.FactoryLoadFrameLimit);
        Assert.True(game.Find("FactoryLoadingScreen").ActiveInHierarchy);

        game.Restart();

        // Read after the restart, so that these are the frames of the new start and not those of
        // the failed switch.
        var frames = game.Frames;
        Assert.Equal(Factory.D1_F0_IronOreFactory, frames.Factory);
        Assert.False(game.Find("FactoryLoadingScreen").ActiveSelf);
    }

    private sealed class FailingObserver(int failAt, Factory? only = null) : IFactoryLoadingObserver
    {
        public Exception? Failure { get; private set; }

        /// <summary>
        /// Throwing from this callback makes the group fail inside the load itself. With failAt 20
        /// and no factory given, step 20 of any factory throws; with the copper factory given, step
        /// 20 of the iron ore factory passes.
        /// </summary>
        public void OnGroupBuilt(Factory factory, int step)
        {
            if (step == failAt && (only == null || only == factory)) throw new InvalidOperationException($"group {step} broke");
        }

        public void OnLoadFailed(Factory factory, Exception error) => Failure = error;
    }
}
