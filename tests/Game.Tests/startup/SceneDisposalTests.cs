/*
 * Checks that objects registered with a scene's disposer are released when that scene's dispose
 * message is published, and that other scenes keep theirs. Most tests drive SceneDisposalService
 * directly through a fake event bus; the last one uses a started game, where a factory switch must
 * cause the same disposal. A disposer is replaced once it has been emptied, so code has to ask the
 * service for it again instead of keeping a reference across a switch.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using Game.Tests.Savegame;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup;

/// <summary>One disposer per scene, emptied and replaced by that scene's dispose message.</summary>
public class SceneDisposalTests
{
    private readonly SavegameKit.FakeEventBus _bus = new();

    [Fact]
    public void A_dispose_message_disposes_only_its_scene_and_leaves_a_new_empty_disposer()
    {
        using var disposal = new SceneDisposalService(_bus);
        var game = disposal.GetSceneDisposer(Scenes.Game);
        var map = disposal.GetSceneDisposer(Scenes.MapScene);
        // BooleanDisposable records whether it was disposed, so one item in each scene's disposer
        // shows which of them the message reached.
        var gameItem = new BooleanDisposable().AddTo(game);
        var mapItem = new BooleanDisposable().AddTo(map);

        _bus.Publish(new DisposeGameSceneEvent());

        Assert.True(gameItem.IsDisposed);
        Assert.False(mapItem.IsDisposed);
        var fresh = disposal.GetSceneDisposer(Scenes.Game);
        Assert.NotSame(game, fresh);
        Assert.Empty(fresh);
        Assert.Same(map, disposal.GetSceneDisposer(Scenes.MapScene));
    }

    [Fact]
    public void Two_factory_switches_dispose_each_factorys_objects_once()
    {
        using var disposal = new SceneDisposalService(_bus);
        var disposed = new List<string>();
        Disposable.Create(() => disposed.Add("first")).AddTo(disposal.GetSceneDisposer(Scenes.Game));
        _bus.Publish(new DisposeGameSceneEvent());
        // The disposer is fetched again because the first message replaced it. "first" must not
        // appear twice after the second message.
        Disposable.Create(() => disposed.Add("second")).AddTo(disposal.GetSceneDisposer(Scenes.Game));
        _bus.Publish(new DisposeGameSceneEvent());

        Assert.Equal(["first", "second"], disposed);
    }

    [Theory]
    [InlineData(Scenes.Init)]
    [InlineData(Scenes.LoadingScreen)]
    [InlineData(Scenes.Global)]
    public void The_start_up_scenes_have_no_disposer(Scenes scene)
    {
        using var disposal = new SceneDisposalService(_bus);

        // Asking for such a scene is an error and not a null result, both for its disposer and for
        // its dispose event.
        Assert.Equal("No Disposer found for scene " + scene, Assert.Throws<ArgumentException>(() => disposal.GetSceneDisposer(scene)).Message);
        Assert.Equal("No Disposal Event found for scene " + scene, Assert.Throws<ArgumentException>(() => disposal.GetSceneDisposalEvent(scene)).Message);
    }

    [Fact]
    public void A_factory_switch_in_the_running_game_disposes_what_the_game_scene_made()
    {
        using var game = GameSession.Start();
        var service = game.Project.Resolve<ISceneManagementService>();
        // A switch is refused while a factory is loading, so the first load must finish before
        // LoadFactory can return true.
        game.RunUntil("factory built", () => !service.IsLoadingFactory, GameSession.FactoryLoadFrameLimit);
        var disposal = game.Project.Resolve<ISceneDisposalService>();
        var made = new BooleanDisposable().AddTo(disposal.GetSceneDisposer(Scenes.Game));
        var shared = new BooleanDisposable().AddTo(disposal.GetSceneDisposer(Scenes.GamePlayParent));

        Assert.True(service.LoadFactory(Factory.D1_F1_CopperFactory));

        // No frame has run since LoadFactory, so the disposal must happen within that call. The
        // gameplay parent outlives the switch and keeps its objects.
        Assert.True(made.IsDisposed);
        Assert.False(shared.IsDisposed);
    }
}
