using _Scripts.Entities.Shop;
using _Scripts.Entities.SuperWorkers;
using _Scripts.Services.Localization;
using Game.Tests.Shop;
using Game.Tests.Support;

namespace Game.Tests.Shop.Chests;

/// <summary>The shop's super-worker chests played by tapping what the player sees, on a fixed start time.</summary>
public sealed class ChestShopPlayTests
{
    internal static readonly DateTimeOffset Start = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);
    private const string RewardPanel = ChestRewardPanelTemplate.RootName;
    private const string FreeChest = "Free Chest";

    internal static GameSession OpenAtTheChests(Action<Engine.Injection.DiContainer>? bindings = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(extraBindings: bindings, startUtc: Start);
        game.Tap(ShopPlayTests.HudShopButton);
        game.RunFrames(10);
        game.Tap(ShopPanelTemplates.FastScrollButtonName(IapShopSection.SuperWorkerHeader));
        game.RunFrames(15);
        return game;
    }

    [Fact]
    public void A_small_chest_bought_with_exactly_its_price_in_super_cash_opens_its_cards_at_once()
    {
        using var game = OpenAtTheChests();
        var superCash = game.Frames.Production!.SuperCash;
        const string Item = "Small Chest Item/" + ChestShopItemTemplates.PurchaseButtonName;
        var price = game.Frames.Context.Get<ChestShopLoadStep>().Bundle!.ChestShopItemMcBundles[ChestType.Small].Model.ConfirmCost;
        Assert.Equal(LocalizationService.SupercashAmount(price), game.TextOf(Item + "/Label"));
        superCash.SetAmount(price);
        game.RunFrames(1);
        game.Tap(Item);
        game.Tap("Confirm Purchase Overlay/Card/Confirm Button");
        game.RunFrames(5);
        Assert.Equal(0, superCash.Amount.CurrentValue);
        Assert.True(game.Find(RewardPanel).ActiveInHierarchy);
        Assert.Contains(game.Frames.Context.Get<ChestsLoadStep>().RewardCards, c => c.SceneObject.ActiveInHierarchy);
    }
}
