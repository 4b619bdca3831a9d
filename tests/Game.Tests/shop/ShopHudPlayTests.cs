using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Transfer;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Services.Localization.Service;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>The shop's own counters and its opening from the map, played by tapping what the player sees.</summary>
public sealed class ShopHudPlayTests
{
    private static string Amount(string counter) => ShopPanelTemplates.CountersName + "/" + counter + "/Amount";

    [Fact]
    public void The_shop_opened_from_the_map_opens_in_the_game_scene_at_super_cash_with_its_own_counters_right_and_only_once()
    {
        using var game = GameSession.StartPastTheFloorTutorials(startUtc: Chests.ChestShopPlayTests.Start);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        // Earned while on the map.
        payload.SuperCashSavegame.Amount.Value = 1234;
        payload.EventTicketsCurrencySavegame.Amount.Value = 56;
        game.Tap("BottomHudParent/" + ShopButtonMapSceneStep.ButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the game scene is back", () => scenes.CurrentScene == Scenes.Game, 60);
        game.RunUntil("the shop opened as asked", () => game.Frames.Context.Get<ShopModel>().Visible.CurrentValue && ShopPlayTests.Settled(game), 30);

        var shop = game.Frames.Context.Get<ShopModel>();
        Assert.True(shop.Visible.CurrentValue);
        Assert.Equal((ShopType.IapShop, IapShopSection.SuperCashHeader), (shop.ActiveShopType.CurrentValue, shop.ActiveIapShopSection.CurrentValue));
        Assert.Equal(LocalizationService.RoundedAmount(1234), game.TextOf(Amount(ShopHudLoadStep.SuperCashCounterName)));
        Assert.False(game.Find(ShopPanelTemplates.CountersName + "/" + ShopHudLoadStep.EventTicketsCounterName).ActiveSelf);
        Assert.False(game.Project.Resolve<ISceneTransferService>().Get<OpenShopSceneTransferBundle>()!.ShouldOpenShop);

        // The event shop's counters: its tickets instead of the super cash.
        game.Frames.Context.Get<ShopController>().Open(EventShopSection.Default);
        Assert.Equal(LocalizationService.Amount(56, false), game.TextOf(Amount(ShopHudLoadStep.EventTicketsCounterName)));
        Assert.False(game.Find(ShopPanelTemplates.CountersName + "/" + ShopHudLoadStep.SuperCashCounterName).ActiveSelf);

        // Back on the map and again in the game scene: the request was used up, the shop stays closed.
        game.Tap(ShopPanelTemplates.CloseButtonName);
        MapFixture.OpenMap(game);
        game.Project.Resolve<ISceneManagementService>().SwitchToGameScene(Scenes.MapScene);
        game.RunUntil("the game scene is back", () => scenes.CurrentScene == Scenes.Game, 60);
        // The game scene's return is what would open the shop: it stays closed once the scene is active again.
        game.RunUntil("the game scene active", () => !scenes.IsProcessingLoadRequest, 5);
        Assert.False(game.Frames.Context.Get<ShopModel>().Visible.CurrentValue);
    }
}
