using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Ui.Languages;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Composition;
using Engine.Runtime;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>How the composition root assembles a game: scene contexts under their parents, torn down with their scenes, nothing shared between games.</summary>
public class CompositionTests
{
    [Fact]
    public void A_restarted_game_shares_no_bus_with_the_first_one()
    {
        using var session = GameSession.Start();
        var firstBus = session.Project.Resolve<IEventBus>();
        var firstDisposal = session.Project.Resolve<ISceneDisposalService>();
        var firstHeard = 0;
        firstBus.Receive<DisposeGameSceneEvent>().Subscribe(_ => firstHeard++);

        session.Restart();
        var firstDisposerAfterRestart = firstDisposal.GetSceneDisposer(Scenes.Game);
        var secondDisposal = session.Project.Resolve<ISceneDisposalService>();
        var secondDisposerBefore = secondDisposal.GetSceneDisposer(Scenes.Game);
        var secondHeard = 0;
        using var _ = session.Project.Resolve<IEventBus>().Receive<DisposeGameSceneEvent>().Subscribe(_ => secondHeard++);

        session.Project.Resolve<IEventBus>().Publish(new DisposeGameSceneEvent());

        Assert.Equal(1, secondHeard);
        Assert.NotSame(secondDisposerBefore, secondDisposal.GetSceneDisposer(Scenes.Game));
        Assert.Equal(0, firstHeard);
        Assert.Same(firstDisposerAfterRestart, firstDisposal.GetSceneDisposer(Scenes.Game));
    }

    [Fact]
    public void Gameplay_scenes_get_contexts_under_the_game_play_parent_and_init_is_gone_once_it_stands()
    {
        using var session = GameSession.Start();
        var parent = session.Root.ContextOf(Scenes.GamePlayParent)!;
        var game = session.Root.ContextOf(Scenes.Game)!;

        Assert.Null(session.Root.ContextOf(Scenes.Init));
        Assert.Same(session.Project, parent.Parent);
        Assert.Same(parent, game.Parent);
        // What the parent bound (the loaded save game) reaches the gameplay scene; each has its own scene root.
        Assert.Same(session.Savegame.Loaded, game.Resolve<BaseSavegame>());
        Assert.NotSame(parent.Resolve<SceneRoot>(), game.Resolve<SceneRoot>());
        Assert.Single(game.ResolveAll<SceneRoot>(), r => r.SceneObject.Scene!.Name == nameof(Scenes.Game));
    }

    [Fact]
    public void Unloading_the_game_scene_disposes_its_context_and_what_it_made()
    {
        using var session = GameSession.Start();
        var game = session.Root.ContextOf(Scenes.Game)!;
        var factory = game.Resolve<LocalizationFactory>();
        var button = session.Find("LanguageButton");

        session.Root.Scenes!.Unload(nameof(Scenes.Game));
        session.RunUntil("the game scene unloaded", () => session.Root.ContextOf(Scenes.Game) == null && game.IsDisposed, 2);

        Assert.Null(session.Root.ContextOf(Scenes.Game));
        Assert.True(game.IsDisposed);
        Assert.True(factory.IsDisposed);
        Assert.True(button.IsDestroyed);
        Assert.NotNull(session.Root.ContextOf(Scenes.GamePlayParent));
    }

    [Fact]
    public void The_service_installer_needs_the_build_information_installed_before_it()
    {
        using var wrongOrder = new Engine.Injection.DiContainer();
        var error = Assert.Throws<Engine.Injection.InjectionException>(() => wrongOrder.Install<ServiceInstaller>());
        Assert.Contains("IBuildInfoProvider", error.Message);

        using var rightOrder = new Engine.Injection.DiContainer();
        rightOrder.BindInstance<IDebugService>(new EngineDebugService());
        rightOrder.BindInstance<Engine.Storage.IKeyValueStore>(new InMemoryStoredSettingsStore());
        rightOrder.Install<BuildInfoInstaller>();
        rightOrder.Install<ServiceInstaller>();
        Assert.True(rightOrder.HasBinding<IEventBus>());
    }

    [Fact]
    public void The_games_save_game_writer_and_reader_report_a_non_finite_amount_to_the_games_log()
    {
        using var session = GameSession.Start();
        using var log = new Game.Tests.Core.LogCapture();
        var payload = new PayloadSavegameData
        {
            SuperCashSavegameData = new CurrencySavegameData { Amount = double.NaN },
        };

        var text = session.Project.Resolve<ISavegameSerializer>().SerializePayload(payload);

        Assert.Contains(log.Entries, e => e.Type == LogLevel.Error && e.Message.Contains("non-finite", StringComparison.Ordinal));
        Assert.Contains("\"Amount\":\"NaN\"", text);
    }

    [Fact]
    public void The_games_statics_belong_to_the_running_game()
    {
        using var session = GameSession.Start();
        var first = GameStatics.Current;
        session.Restart();

        Assert.NotSame(first, GameStatics.Current);
        Assert.Same(session.Project.Resolve<ITimeService>(), TimeService.GetInstance());
        Assert.Same(session.Project.Resolve<StoredSettingsManager>(), StoredSettingsManager.Instance);
        Assert.Equal(session.Host.Clock.GetUtcNow().UtcDateTime, TimeService.UtcNow);
    }

    [Fact]
    public async Task Outside_a_game_the_static_clock_and_settings_fail_instead_of_using_process_wide_ones()
    {
        // A flow of its own, so the fresh set does not leak into this test's flow.
        await Task.Run(() =>
        {
            GameStatics.Reset();
            Assert.Contains("ITimeService", Assert.Throws<InvalidOperationException>(() => TimeService.UtcNow).Message);
            Assert.Contains("StoredSettingsManager",
                Assert.Throws<InvalidOperationException>(() => StoredSettingsManager.Instance).Message);
        });
    }
}
