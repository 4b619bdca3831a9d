using _Scripts.Entities.Shop;
using _Scripts.Entities.Ui;
using _Scripts.Services.Iap;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>The shop played from the HUD by tapping what the player sees: its buttons, tabs, fast-scroll row, sections and packages.</summary>
public sealed class ShopPlayTests
{
    internal const string HudShopButton = "BottomHudParent/" + ShopPanelTemplates.ShopButtonName;
    internal const string Window = ShopPanelTemplates.PanelName + "/Window";
    private const string Sections = Window + "/In-App Shop/" + ShopPanelTemplates.ScrollName + "/Content";

    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    private static ShopModel Model(GameSession game) => game.Frames.Context.Get<ShopModel>();

    [Fact]
    public void The_hud_shop_button_opens_the_shop_at_the_super_cash_section_with_the_six_packages()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        Assert.True(Shown(game, HudShopButton));
        Assert.Equal("Shop", game.TextOf(HudShopButton + "/Label"));
        game.Tap(HudShopButton);
        game.RunFrames(10);
        Assert.True(Shown(game, Window));
        Assert.Equal(ShopType.IapShop, Model(game).ActiveShopType.CurrentValue);
        Assert.Equal(IapShopSection.SuperCashHeader, Model(game).ActiveIapShopSection.CurrentValue);
        Assert.Equal("Super cash", game.TextOf(Sections + "/Super Cash Category/Header/Title"));
        for (var id = 3; id <= 8; id++) Assert.True(Shown(game, $"Super Cash Package {id}/{ShopPackageTemplates.BuyButtonName}"));
    }
}
