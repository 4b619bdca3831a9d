/*
 * Plays the real shop in a game session: it sets the language, opens the super-gem section, reads
 * the amounts on two packages, then taps Buy and reads the confirmation text. Interface changes
 * take frames to appear, so the test runs the game until a condition holds before it reads or taps
 * further.
 */
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Shop.SuperGems;

/// <summary>The shop's super-gem packages count their gems in the player's language, up to the purchase's confirmation.</summary>
[PlaysLong]
public sealed class SuperGemCountsPlayTests
{
    /// <summary>
    /// The two languages place number, noun and verb differently, so text glued together from an
    /// English pattern would fail.
    /// </summary>
    [Theory]
    [InlineData(Language.Russian, "10 суперкристаллов", "150 суперкристаллов", "Купить 10 суперкристаллов")]
    [InlineData(Language.Japanese, "スーパージェム10個", "スーパージェム150個", "スーパージェム10個を購入")]
    public void The_packages_and_the_confirmation_count_the_gems(Language language, string handful, string bag, string confirmation)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        // Gives the player a balance up front, so that the tap on Buy does not hinge on what the
        // save starts with.
        game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value = 1000;
        // Set before the shop opens, so its texts are read in this language from the start.
        LocalizationService.SetLanguage(language);
        game.Tap("TopBar/" + ShopPanelTemplates.ShopButtonName);
        game.Frames.Step<ShopPanelLoadStep>().Controller!.Open(IapShopSection.SuperGemItems);
        // The section has to be scrolled into place before its buttons are tapped.
        game.RunUntil("the shop open at the super gems", () => ShopPlayTests.ScrolledTo(game, IapShopSection.SuperGemItems), 30);

        Assert.Equal(handful, game.TextOf("Super Gems " + SuperGemsShopItem.Handful + "/Amount"));
        Assert.Equal(bag, game.TextOf("Super Gems " + SuperGemsShopItem.Bag + "/Amount"));
        game.Tap("Super Gems " + SuperGemsShopItem.Handful + "/Buy");
        game.RunUntil("the purchase asks to confirm", () => game.Find("Confirm Purchase Overlay").ActiveInHierarchy);
        Assert.Equal(confirmation, game.TextOf("Confirm Purchase Overlay/Card/Description"));
    }
}
