/*
 * Plays a level-up that lacks only super gems, by tapping the drawn buttons and waiting for each
 * panel to open or close. The pop-up is opened twice in one session, first to leave it by its
 * close button and then by its store button, which also shows that it can be reopened.
 */
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Services.Localization.Service;
using Game.Tests.superworkers;
using Game.Tests.Support;

namespace Game.Tests.Shop;

/// <summary>
/// A level-up with the cards but not the super gems: the upgrade panel's button opens the need-more-super-gems pop-up,
/// whose close button returns to the panel and whose store button leads to the shop's super gems.
/// </summary>
[PlaysLong]
public sealed class NeedMoreSuperGemsPlayTests
{
    private const string LevelUp = "Worker Info Panel/Card/Super Worker Info/Level Up Button";
    private const string PopUp = NeedMoreSuperGemsLoadStep.PopUpName;

    [Fact]
    public void A_level_up_short_of_super_gems_opens_the_pop_up_whose_store_button_opens_the_shops_super_gems()
    {
        // With 50 cards and no super gems, the gems are the only thing missing, so the tap leads
        // to the pop-up and not to a level-up.
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 50, superGems: 0);
        var gems = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount;
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        game.Tap(SuperWorkerScreenPlayTests.Card(SuperWorkerScreenPlayTests.Owned));
        // The pop-up already exists while hidden, so the test looks at whether it is active, not
        // whether it can be found.
        Assert.False(game.Find(PopUp).ActiveInHierarchy);

        game.Tap(LevelUp);
        game.RunUntil("the pop-up opens", () => game.Find(PopUp).ActiveInHierarchy, 30);
        Assert.Equal(LocalizationService.NeedMoreSuperGems(), game.TextOf(PopUp + "/Card/Title"));
        Assert.Equal(0, gems.Value);
        game.Tap(PopUp + "/Card/Close Button");
        game.RunUntil("the pop-up closes", () => !game.Find(PopUp).ActiveInHierarchy, 30);
        Assert.True(game.Find(LevelUp).ActiveInHierarchy, "closing returns to the upgrade panel");

        game.Tap(LevelUp);
        game.RunUntil("the pop-up opens again", () => game.Find(PopUp).ActiveInHierarchy, 30);
        game.Tap(PopUp + "/Card/Open Shop Button");
        var shop = game.Frames.Context.Get<ShopModel>();
        // Both conditions are needed: the shop must be visible and the pop-up gone. The section is
        // checked only after that, when the change of screens has finished.
        game.RunUntil("the shop opens at its super gems", () => shop.Visible.CurrentValue && !game.Find(PopUp).ActiveInHierarchy, 30);
        Assert.Equal(IapShopSection.SuperGemItems, shop.ActiveIapShopSection.CurrentValue);
    }
}
