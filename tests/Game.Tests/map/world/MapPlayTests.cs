using _Scripts.Entities.Map;
using _Scripts.Services.SceneManagement;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The world map played through its drawn objects: opened from the factory, a factory bought and entered, closed again.</summary>
public sealed class MapPlayTests
{
    private const string Island11 = "Factory Island 11";

    [Fact]
    public void Factory_11_is_bought_with_the_general_cash_and_entered_from_its_island()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var cash = game.Frames.Production!.Cash;
        var map = MapFixture.OpenMap(game);
        Assert.True(game.Find(Island11 + "/Buy Button").ActiveInHierarchy);
        Assert.False(game.Find(Island11 + "/Enter Button").ActiveInHierarchy);
        var before = cash.Amount.CurrentValue;
        var price = map.Prices[Factory.D1_F1_CopperFactory].Price.CurrentValue;
        Assert.Equal(124_200_000_000, price);

        game.Tap(Island11 + "/Buy Button");

        Assert.Equal(before - price, cash.Amount.CurrentValue);
        Assert.True(map.FactoryOwnershipModels[Factory.D1_F1_CopperFactory].IsPurchased.CurrentValue);
        Assert.False(game.Find(Island11 + "/Buy Button").ActiveInHierarchy);
        // The bought island is highlighted and offers to enter its factory.
        Assert.Equal(Factory.D1_F1_CopperFactory, map.Highlight!.SelectedFactory.CurrentValue);

        game.Tap(Island11 + "/Enter Button");
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("factory 11 is built", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F1_CopperFactory, GameSession.FactoryLoadFrameLimit);
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
        Assert.Null(game.Root.ContextOf(Scenes.MapScene));
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Closing_returns_to_the_factory_and_takes_the_maps_objects_timers_and_subscriptions_with_it(string how)
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var map = MapFixture.OpenMap(game);
        var disposer = game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapFactory>().SceneDisposer;
        var island = map.Islands[Factory.D1_F1_CopperFactory];
        var cloud = map.Clouds[District.GeneralDistrict];
        var drifted = cloud.Transform.LocalPosition;
        game.RunFrames(5);
        Assert.NotEqual(drifted, cloud.Transform.LocalPosition);

        if (how == "close button") game.Tap("MapSceneRoot/Hud/TopBar/HudCloseButton");
        else
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(3);
        }

        game.RunUntil("back in the factory", () => scenes.CurrentScene == Scenes.Game && game.Root.ContextOf(Scenes.MapScene) == null, 10);
        Assert.True(disposer.IsDisposed);
        Assert.True(island.SceneObject.IsDestroyed);
        Assert.DoesNotContain(game.Host.Scenes.LoadedScenes, s => s.Name == nameof(Scenes.MapScene));
        Assert.True(game.Find("Factory Floor Canvas").ActiveInHierarchy);
        // The clouds' frame timer is gone with the map.
        drifted = cloud.Transform.LocalPosition;
        game.RunFrames(5);
        Assert.Equal(drifted, cloud.Transform.LocalPosition);
        // A second back key in the factory belongs to the factory again (it asks whether to quit) and leaves nothing of the map behind.
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunFrames(3);
        Assert.Equal(Scenes.Game, scenes.CurrentScene);
        Assert.Null(game.Root.ContextOf(Scenes.MapScene));
    }
}
