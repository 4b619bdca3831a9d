using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Services.Localization.Service;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>The shop's super-gem cards: the same places on every card, the deal's plate only where there is a deal.</summary>
public sealed class SuperGemCardsPlayTests
{
    [Fact]
    public void Deals_carry_their_free_share_on_a_plate_and_a_package_made_free_says_so()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var purchases = game.Frames.Context.Get<SuperGemPurchases>();
        game.Tap(ShopPlayTests.HudShopButton);
        game.RunUntil("the shop open", () => ShopPlayTests.Settled(game), 30);
        var handful = purchases.Views[SuperGemsShopItem.Handful];
        Assert.False(handful.RibbonObject!.ActiveInHierarchy);
        foreach (var item in new[] { SuperGemsShopItem.Bundle, SuperGemsShopItem.Bag, SuperGemsShopItem.Box })
        {
            var deal = purchases.Views[item];
            Assert.True(deal.RibbonObject!.ActiveInHierarchy, $"{item} shows its deal");
            Assert.Equal(purchases.Bundles[item].Model.RibbonText, deal.RibbonText!.Value);
            Assert.NotEqual("", deal.RibbonText.Value);
            // Every card keeps its picture and button where the first card has them.
            Assert.Equal(Local(handful, "Picture"), Local(deal, "Picture"));
            Assert.Equal(Local(handful, "Buy"), Local(deal, "Buy"));
        }

        // The tutorial's free handful: its plate says it is free.
        purchases.Bundles[SuperGemsShopItem.Handful].Model.OverrideCost(0);
        game.RunUntil("the free handful's plate shown", () => handful.RibbonObject.ActiveInHierarchy, 2);
        Assert.True(handful.RibbonObject.ActiveInHierarchy);
        Assert.Equal(LocalizationService.Free(), handful.RibbonText!.Value);
    }

    private static System.Numerics.Vector2 Local(SuperGemShopItemView card, string child) =>
        card.SceneObject.Children.First(c => c.Name == child).GetComponent<RectTransform>()!.AnchoredPosition;
}
