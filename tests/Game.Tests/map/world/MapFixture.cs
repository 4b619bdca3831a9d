using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Map.Factories.Init;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Startup.SceneManagement;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>What the map's play and layout tests start from: a first factory ready to buy factory 11, and the map opened from the factory.</summary>
internal static class MapFixture
{
    /// <summary>Buys the first factory's slots up to the 15 that factory 11 asks for, on the floor, and leaves the General district enough cash to pay for it.</summary>
    public static void MakeAbleToBuyFactory11(GameSession game)
    {
        var p = game.Frames.Production!;
        p.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < 15) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunFrames(3);
    }

    public static GameSession StartAbleToBuyFactory11()
    {
        var game = GameSession.StartPastTheFloorTutorials();
        MakeAbleToBuyFactory11(game);
        return game;
    }

    /// <summary>
    /// Opens the map by the factory HUD's map button, and waits until it is shown and settled. The button waits while a
    /// panel is open (the new workstations' panels after buying slots, the instant-cash offer once its close button
    /// shows), so the back key closes those first, as a player would.
    /// </summary>
    public static MapSceneInitializer OpenMap(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        PanelKeys.CloseOpenPanels(game);
        game.Tap(ChangeFactoryTemplates.MapButtonName);
        // The map is shown when its load completes and it becomes the active scene (a window builds it over a few frames).
        game.RunUntil("the map is shown", () => game.Root.ContextOf(Scenes.MapScene) != null && scenes.CurrentScene == Scenes.MapScene
                                              && game.Host.Scenes.ActiveScene?.Name == Scenes.MapScene.ToSceneName(), 300);
        game.RunUntil("the map settles", () => Settled(game), 90);
        return Map(game);
    }

    /// <summary>
    /// Whether the map stands still: its load is done, its camera neither glides nor zooms to the focused district,
    /// and no panel opened over it is still growing in.
    /// </summary>
    public static bool Settled(GameSession game)
    {
        var scenes = game.Project.Resolve<ISceneManagementService>();
        if (scenes.IsProcessingLoadRequest || game.Root.ContextOf(Scenes.MapScene) == null) return false;
        var camera = Map(game).Camera?.ZoomableScrollStrategy;
        return camera != null && !camera.IsAutoScrolling && !camera.IsAutoZooming && !camera.IsScrolling.CurrentValue
            && Game.Tests.Ui.PanelsAtRest.NoneAnimating(game);
    }

    public static MapSceneInitializer Map(GameSession game) => game.Root.ContextOf(Scenes.MapScene)!.Resolve<MapSceneInitializer>();
}
