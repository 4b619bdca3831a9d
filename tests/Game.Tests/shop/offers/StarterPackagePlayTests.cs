/*
 * Plays a session from the end of the floor tutorials to the purchase of the eighth slot and
 * follows the starter package from its pop-up to the shop. BuyUntil buys slots and clears the
 * panels that open in between, so the pop-up can get its turn. The test then checks the pop-up's
 * title and its single close button, closes it, and looks for the same package among the shop's
 * special offers.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Popups;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Ui.Panels;
using Game.Tests.Support;

namespace Game.Tests.Shop.Offers;

/// <summary>The starter package in play: its pop-up comes once the eighth slot is bought, queued behind the panels the slot opens.</summary>
public sealed class StarterPackagePlayTests
{
    /// <summary>
    /// Stops at seven slots first to show that nothing comes early, then buys one more, so the
    /// eighth slot is the cause of what follows.
    /// </summary>
    [Fact]
    public void The_starter_package_pop_up_appears_once_the_eighth_slot_is_bought()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var tutorial = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.StarterPackageTutorialSavegame;
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        var p = game.Frames.Production!;
        // Paid in up front because the buying loop in BuyUntil ends only when the slot count is
        // reached, so the cash has to cover each purchase.
        p.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);

        BuyUntil(game, panels, 7);
        Assert.Equal(TutorialState.BeforeTutorial, tutorial.TutorialState.Value);
        // ActiveSelf is the object's own switch, so this cannot pass merely because a parent is
        // hidden.
        Assert.False(game.Find(StarterPackageLoadStep.PopUpName).ActiveSelf);

        BuyUntil(game, panels, 8);
        Assert.Equal(TutorialState.AfterTutorial, tutorial.TutorialState.Value);
        // The tutorial state has already changed with the purchase, but the pop-up waits in the
        // panel queue and needs more frames.
        game.RunUntil("the starter package pop-up opens", () => game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy, 120);
        Assert.Equal("Starter Package", game.TextOf(StarterPackageLoadStep.PopUpName + "/Content/" + OfferPanelTemplates.PanelName + "/Banner/Title"));

        // One close button shows, the pop-up's own: the panel background behind it draws none of its own.
        List<string> Closes() => Engine.UI.DrawnScene.Collect(game.Host)
            .Where(e => e.Visible && e.TakesClicks && e.Alpha > 0.01f && e.Object.Name.Replace(" ", "").Contains("Close", StringComparison.OrdinalIgnoreCase))
            .Select(e => e.Path).ToList();
        // Waits for animations to end as well as for the button, because panels still moving or
        // fading could add close buttons to the count.
        game.RunUntil("the pop-up's close button drawn", () => Game.Tests.Ui.PanelsAtRest.NoneAnimating(game)
            && Closes().Any(c => c.EndsWith(StarterPackageLoadStep.PopUpName + "/" + OfferPanelFrameTemplates.CloseButtonName, StringComparison.Ordinal)), 60);
        // One snapshot serves the count, the path check and the failure message, so they all
        // describe the same frame.
        var closes = Closes();
        Assert.True(closes.Count == 1 && closes[0].EndsWith(StarterPackageLoadStep.PopUpName + "/" + OfferPanelFrameTemplates.CloseButtonName, StringComparison.Ordinal),
            "close buttons drawn: " + string.Join(", ", closes));
        game.Tap(StarterPackageLoadStep.PopUpName + "/" + OfferPanelFrameTemplates.CloseButtonName);
        game.RunUntil("the pop-up closed", () => !game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy, 20);
        Assert.False(game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy);

        // The shop's special offers hold the same package.
        var shop = game.Frames.Step<ShopPanelLoadStep>();
        shop.Controller!.Open(IapShopSection.SpecialOffers);
        // The section, the package view and the shop's layout can be ready at different frames;
        // the pattern also covers a view that is still null.
        game.RunUntil("the shop open at the special offers", () => shop.IapShop!.IsShown(IapShopSection.SpecialOffers)
            && game.Frames.Step<OfferShopSectionsLoadStep>().StarterPackageView is { } view && view.SceneObject.ActiveInHierarchy && ShopPlayTests.Settled(game), 30);
        Assert.True(shop.IapShop!.IsShown(IapShopSection.SpecialOffers));
        Assert.True(game.Frames.Step<OfferShopSectionsLoadStep>().StarterPackageView!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>Buys slots up to <paramref name="slots"/>, closing the workstation panels each opens (but never the starter pop-up).</summary>
    private static void BuyUntil(GameSession game, PanelSystemModel panels, int slots)
    {
        // Buys the missing slots in one go, without running frames between purchases; a target
        // already reached buys nothing.
        var p = game.Frames.Production!;
        while (p.Slots.UnlockedSlots.CurrentValue < slots) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunFrames(3);
        const string instantCash = PopUpOfferTemplates.InstantCashPopUpName;
        // The limit of 20 keeps a panel that refuses to close from hanging the test. The loop
        // leaves early once the starter pop-up is up, since the caller wants to inspect it.
        for (var i = 0; i < 20 && panels.IsAnyPanelOpen.CurrentValue && !game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy; i++)
        {
            // The instant-cash offer that a slot purchase may bring is closed with its own button; the rest with the back key.
            if (game.Find(instantCash).ActiveInHierarchy) game.Tap(instantCash + "/Card/" + PopUpOfferView.CloseButtonName);
            else game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(3);
        }
        // Fails if the attempts ran out with some other panel still open.
        Assert.False(panels.IsAnyPanelOpen.CurrentValue && !game.Find(StarterPackageLoadStep.PopUpName).ActiveInHierarchy);
    }
}
