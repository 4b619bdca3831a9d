using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.FactoryFloor.SuperGems.Enums;
using _Scripts.Entities.Shop.Offers.SuperGems;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.SuperWorkers.Cards;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Tutorials;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>
/// The buy-super-gems tutorial in play: after the first upgrade to level 2, a level-up held back only by super gems
/// makes the smallest super-gem package free until the player takes it, and then the daily super-gem offers begin.
/// </summary>
[PlaysLong]
public sealed class BuySuperGemsTutorialPlayTests
{
    private const WorkerId Owned = SuperWorkerScreenPlayTests.Owned;
    private const string LevelUp = "Worker Info Panel/Card/Super Worker Info/Level Up Button";

    private static bool ArrowShown(GameSession game, string name) =>
        game.Find(name).GetComponent<TutorialView>()!.Arrow is { ActiveInHierarchy: true };

    private static bool CardArrowShown(SuperWorkerItemView card, string name) =>
        card.TutorialParent!.Children.Any(c => c.Name == name && c.GetComponent<TutorialView>()?.Arrow is { ActiveInHierarchy: true });

    private static void Back(GameSession game)
    {
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        // Half a second: what the back key closed has played its closing.
        game.RunFrames(15);
    }

    [Fact]
    public void After_the_first_upgrade_a_level_up_short_of_super_gems_makes_the_package_free_whose_purchase_ends_the_tutorial_and_starts_the_daily_offers()
    {
        // Cards for two levels, super gems for one: the first upgrade spends all the gems.
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 50, superGems: 8);
        var steps = game.Frames.Step<SuperWorkerTutorialsLoadStep>();
        var tutorial = steps.BuySuperGemsTutorial!;
        var package = game.Frames.Context.Get<SuperGemPurchases>().Bundles[SuperGemsShopItem.Handful].Model;
        var tablePrice = (package.Cost.CurrentValue, package.Amount.CurrentValue);
        var offers = game.Frames.Step<SuperGemOffersLoadStep>().Offers;
        Assert.True(tutorial.IsBeforeTutorial);
        Assert.DoesNotContain(offers, o => o.SuperGemOfferSchedulerModel.IsCurrentOfferValid.CurrentValue);

        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        game.Tap(SuperWorkerScreenPlayTests.Card(Owned));
        game.Tap(LevelUp);
        // The screen's super-gem counter follows the spending.
        Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.Amount(0, false),
            game.TextOf(SuperWorkerOverviewTemplates.PanelName + "/Window/Counters/" + _Scripts.Entities.SuperWorkers.Overview.Init.SuperWorkerFactory.SuperGemsCounterName + "/Amount"));
        Assert.True(steps.UpgradeTutorial!.IsCompleted);
        Assert.True(tutorial.IsRunning, "the first completed upgrade starts it");
        // With the panel open on the worker whose cards suffice for level 3 but whose gems are spent: the package is free.
        Assert.True(tutorial.Model.IsUserActionExpected.CurrentValue);
        Assert.Equal((0d, BuySuperGemsTutorialController.FreeAmount), (package.Cost.CurrentValue, package.Amount.CurrentValue));

        // The panel open on a worker without cards: nothing waits for gems there, the package is at its table price.
        var upgrade = game.Frames.Context.Get<SuperWorkerUpgradeBundle>();
        upgrade.Controller.OpenForSuperWorker(WorkerId.C_Donna);
        game.RunUntil("the panel opens on Donna", () => game.Find(SuperWorkerUpgradeTemplates.PanelName).ActiveInHierarchy, 30);
        Assert.False(tutorial.Model.IsUserActionExpected.CurrentValue);
        Assert.Equal(tablePrice, (package.Cost.CurrentValue, package.Amount.CurrentValue));

        // Back on the screen, the card whose next level has its cards but lacks super gems is marked, and only it.
        upgrade.Controller.OpenForSuperWorker(Owned);
        Back(game);
        var cards = game.Frames.Step<SuperWorkerScreenLoadStep>().Screen!.Cards;
        Assert.Equal([Owned], cards.Where(c => c.TutorialParent!.ActiveSelf).Select(c => c.WorkerId));
        Assert.True(CardArrowShown(cards.Single(c => c.WorkerId == Owned), SuperWorkerTutorialFactory.BuySuperGemsCardArrowName));

        // Every panel closed, any held-back worker counts again and the arrow leads to the shop, then to the package.
        while (game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy) Back(game);
        Assert.Equal((0d, BuySuperGemsTutorialController.FreeAmount), (package.Cost.CurrentValue, package.Amount.CurrentValue));
        Assert.True(ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsHudArrowName));
        game.Tap("TopBar/" + ShopPanelTemplates.ShopButtonName);
        game.Frames.Step<ShopPanelLoadStep>().Controller!.Open(IapShopSection.SuperGemItems);
        // The shop opens scrolled to the super gems: the tap waits until it stands there.
        game.RunUntil("the shop stands at the super gems", () => Game.Tests.Shop.ShopPlayTests.Settled(game)
            && ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsOverlayArrowName), 30);
        Assert.True(ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsOverlayArrowName));

        var gems = game.Savegame.Loaded!.PayloadSavegame.SuperWorkerFeatureSavegame.SuperGemCurrencySavegame.Amount;
        var superCash = game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value;
        // A free package is taken at once, without asking to confirm a price.
        game.Tap("Super Gems " + SuperGemsShopItem.Handful + "/Buy");
        Assert.Equal(BuySuperGemsTutorialController.FreeAmount, gems.Value);
        Assert.Equal(superCash, game.Savegame.Loaded!.PayloadSavegame.SuperCashSavegame.Amount.Value);
        Assert.True(tutorial.IsCompleted);
        Assert.Equal(tablePrice, (package.Cost.CurrentValue, package.Amount.CurrentValue));
        game.RunUntil("the shop's arrow goes", () => !ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsOverlayArrowName), 30);
        Assert.False(ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsOverlayArrowName));
        game.RunUntil("the day's super-gem offer", () => offers.Any(o => o.SuperGemOfferSchedulerModel.IsCurrentOfferValid.CurrentValue), 60 * 60);
    }

    [Fact]
    public void With_super_gems_enough_for_the_next_level_too_the_running_tutorial_points_nowhere_and_the_package_keeps_its_price()
    {
        using var game = SuperWorkerScreenPlayTests.OwningOneCard(GameSession.StartPastTheFloorTutorials(), cards: 50, superGems: 5000);
        var tutorial = game.Frames.Step<SuperWorkerTutorialsLoadStep>().BuySuperGemsTutorial!;
        var package = game.Frames.Context.Get<SuperGemPurchases>().Bundles[SuperGemsShopItem.Handful].Model;
        var tablePrice = (package.Cost.CurrentValue, package.Amount.CurrentValue);
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        game.Tap(SuperWorkerScreenPlayTests.Card(Owned));
        game.Tap(LevelUp);
        Assert.True(tutorial.IsRunning);
        Assert.False(tutorial.Model.IsUserActionExpected.CurrentValue);
        Back(game);
        // Cards and super gems both suffice: after the upgrade tutorial the card is not marked.
        Assert.False(game.Frames.Step<SuperWorkerScreenLoadStep>().Screen!.Cards.Single(c => c.WorkerId == Owned).TutorialParent!.ActiveSelf);
        while (game.Find(SuperWorkerOverviewTemplates.PanelName).ActiveInHierarchy) Back(game);
        Assert.False(tutorial.Model.IsUserActionExpected.CurrentValue);
        Assert.False(ArrowShown(game, SuperWorkerTutorialFactory.BuySuperGemsHudArrowName));
        Assert.Equal(tablePrice, (package.Cost.CurrentValue, package.Amount.CurrentValue));
    }
}
