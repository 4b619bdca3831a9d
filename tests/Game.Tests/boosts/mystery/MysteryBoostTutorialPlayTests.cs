using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.Boosts.Mystery;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Floor;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Boosts.Mystery;

/// <summary>The boost tutorials played from a new game by tapping what the player sees: the shop, the free mystery boost, its reveal, the inventory and the battery.</summary>
public sealed class MysteryBoostTutorialPlayTests
{
    private const string ShopButton = Game.Tests.Shop.ShopPlayTests.HudShopButton;
    private static readonly string SmallItem = MysteryBoostsTemplates.ItemName(MysteryBoostType.SmallMysteryBoost);

    /// <summary>
    /// A new game past the floor's own tutorials but before the super-cash and boost tutorials, with one workstation
    /// and the cash for the second, saved in <paramref name="folder"/> (a fresh one unless given); the window script
    /// tools/inputs/mystery-boost.txt plays over the folder it leaves.
    /// </summary>
    public static GameSession StartBeforeTheBoostTutorials(string? folder = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder);
        var t = game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;
        foreach (var tutorial in new[] { t.UnlockSuperCashFeaturesTutorialSavegame, t.BuyConsumableBoostTutorialSavegame, t.UseConsumableBoostTutorialSavegame })
            tutorial.TutorialState.Value = TutorialState.BeforeTutorial;
        game.Restart();
        game.Frames.Context.Get<FactoryLoadCash>().CashModel.SetAmount(1_000_000);
        return game;
    }

    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    private static MysteryBoostsLoadStep Mystery(GameSession game) => game.Frames.Step<MysteryBoostsLoadStep>();

    [Fact]
    public void From_the_second_slot_the_buy_tutorial_leads_to_a_free_mystery_boost_then_the_use_tutorial_runs_it_and_the_battery_shows()
    {
        using var game = StartBeforeTheBoostTutorials();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        Assert.False(Shown(game, ShopButton));
        Assert.False(Shown(game, MysteryBoostsTemplates.BatteryName + "/Battery"));

        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("the buy tutorial points at the shop button", () => Shown(game, "Buy Boost Tutorial (Shop Button)/Tutorial Arrow"), 30);
        Assert.Equal(TutorialState.TutorialRunning, payload.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame.TutorialState.Value);
        Assert.True(Shown(game, "Buy Boost Tutorial (Shop Button)/Tutorial Arrow"));

        game.Tap(ShopButton);
        // The shop opens scrolled to the mystery boosts: the tap waits until it stands there.
        game.RunUntil("the shop stands at the mystery boosts", () => Game.Tests.Shop.ShopPlayTests.Settled(game)
            && Shown(game, "Buy Boost Tutorial (Mystery Boost)/Tutorial Arrow"), 30);
        Assert.True(Shown(game, ShopPanelTemplates.PanelName + "/Window"));
        Assert.True(Shown(game, "Buy Boost Tutorial (Mystery Boost)/Tutorial Arrow"));
        Assert.Equal(LocalizationService.Free(), game.TextOf(SmallItem + "/" + MysteryBoostsTemplates.PurchaseButtonName + "/Label"));
        var superCash = game.Frames.LoadContext!.Resolve<McBundle<SuperCashModel, SuperCashController>>().Model;
        var before = superCash.Amount.CurrentValue;

        game.Tap(SmallItem + "/" + MysteryBoostsTemplates.PurchaseButtonName);
        var boosts = game.Frames.Step<ConsumableItemsLoadStep>();
        Assert.Equal(1, boosts.BoostModels[ConsumableBoostType.Factor_5x_600s].Amount.CurrentValue);
        Assert.Equal(before, superCash.Amount.CurrentValue);
        Assert.Equal(TutorialState.AfterTutorial, payload.AllTutorialsSavegame.BuyConsumableBoostTutorialSavegame.TutorialState.Value);
        // The reveal: the box shakes with the skip button until the flash shows the drawn boost.
        Assert.True(Shown(game, MysteryBoostsTemplates.RevealName + "/" + MysteryBoostsTemplates.SkipButtonName));
        Assert.False(Shown(game, ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Factor Text"));
        game.RunUntil("the reveal ends", () => Mystery(game).Reveal!.Running is not { IsActive: true, IsComplete: false }, 30 * 5);
        Assert.True(Shown(game, ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Factor Text"));
        Assert.Equal(LocalizationService.AmountTimes(5), game.TextOf(ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Factor Text"));
        Assert.Equal(LocalizationService.PlacedInventoryTitle(), game.TextOf(ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Headline"));
        // The price is back: the next one costs its table price.
        Assert.True(Mystery(game).TutorialOffer!.Model.Cost.CurrentValue > 0);

        game.Tap(ConsumableItemsTemplates.BoostReceivedPanelName + "/Continue Button");
        game.Tap(ShopPanelTemplates.PanelName + "/Window/" + ShopPanelTemplates.CloseButtonName);
        game.RunUntil("the use tutorial points at the inventory button", () => Shown(game, "Use Boost Tutorial (Inventory Button)/Tutorial Arrow"), 30);
        Assert.Equal(TutorialState.TutorialRunning, payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame.TutorialState.Value);
        Assert.True(Shown(game, "Use Boost Tutorial (Inventory Button)/Tutorial Arrow"));

        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        var item = ConsumableItemsTemplates.BoostItemName(ConsumableBoostType.Factor_5x_600s);
        Assert.True(Shown(game, item + "/Use Button/Use Boost Tutorial (Item)/Tutorial Arrow"));
        // Under the button, inside the list: off the Shop row above it and the amount left beside it, once the
        // inventory's opening has played (half a second).
        game.RunFrames(15);
        TutorialArrows.DrawnAtLeast(game, "Use Boost Tutorial (Item)/Tutorial Arrow", TutorialArrows.ReadableSide);
        TutorialArrows.CoverNothing(game, "Use Boost Tutorial (Item)/Tutorial Arrow", "/" + ConsumableItemsTemplates.InventoryPanelName + "/",
            ConsumableItemsTemplates.OpenShopButtonName);
        game.Tap(item + "/Use Button");
        game.Tap("Boost Use Panel/Window/Use Button");
        Assert.Equal(TutorialState.AfterTutorial, payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame.TutorialState.Value);
        game.Tap("Boost Received Panel/Continue Button");
        var camera = game.Frames.Step<FactoryCameraLoadStep>().CameraMovement!.Model;
        var scrolledUp = 0;
        using var _ = camera.OnScrollToTopForced.Subscribe(_ => scrolledUp++);

        game.Tap("Inventory Panel/Window/Close Inventory Button");
        Assert.Equal(1, scrolledUp);
        Assert.True(Mystery(game).Battery!.AppearTween!.IsPlaying);
        game.RunUntil("the battery's appearance ends", () => !Mystery(game).Battery!.AppearTween!.IsPlaying && Shown(game, MysteryBoostsTemplates.BatteryName + "/Battery"), 30 * 3);
        Assert.True(Shown(game, MysteryBoostsTemplates.BatteryName + "/Battery"));
        Assert.Equal(LocalizationService.AmountTimes(5), game.TextOf(MysteryBoostsTemplates.BatteryName + "/Battery Factor Text"));
        Assert.True(Shown(game, MysteryBoostsTemplates.HudBoostTextName + "/Boost Factor Text"));
        // The HUD's factor and time left above the cash read at a glance, not in small print.
        var hud = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Visible && e.Text is { Length: > 0 } && e.Path.Contains(MysteryBoostsTemplates.HudBoostTextName + "/")).ToList();
        Assert.Equal(2, hud.Count);
        Assert.All(hud, t => Assert.True(t.FontPixels >= 16, $"'{t.Text}' is drawn at {t.FontPixels} px"));
        // Later closings of the inventory scroll nothing.
        game.Tap(ConsumableItemsTemplates.InventoryButtonName);
        game.Tap("Inventory Panel/Window/Close Inventory Button");
        Assert.Equal(1, scrolledUp);
    }

    [Fact]
    public void Before_the_use_tutorial_is_completed_a_boost_reward_is_kept_without_the_use_now_prompt_asking()
    {
        using var game = StartBeforeTheBoostTutorials();
        var rewards = game.Frames.Context.Get<IRewardProcessorFacade>();
        rewards.Process(new RewardItemModel(RewardProcessorType.Boost, (int)ConsumableBoostType.Factor_2x_600s, 1));
        // The received panel is what the reward opens instead of the prompt: once it shows, the prompt would have.
        game.RunUntil("the received panel opens", () => Shown(game, ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Headline"), 30);
        Assert.False(Shown(game, ConsumableItemsTemplates.UseNowPromptName));
        Assert.Equal(LocalizationService.PlacedInventoryTitle(), game.TextOf(ConsumableItemsTemplates.BoostReceivedPanelName + "/Window/Headline"));
        Assert.Equal(1, game.Frames.Step<ConsumableItemsLoadStep>().BoostModels[ConsumableBoostType.Factor_2x_600s].Amount.CurrentValue);
        Assert.False(game.Frames.Context.Get<TotalActiveConsumableBoostModel>().IsActive.CurrentValue);
    }
}
