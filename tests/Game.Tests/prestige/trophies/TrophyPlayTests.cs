/*
 * Plays the trophy room through a full GameSession. Currencies are earned through their
 * controllers, OpenFromMap goes from the map's trophy building into the prestige scene, and taps
 * on named objects do the rest. The results are read from the currency and trophy models; prices
 * are taken from those models at run time, so the sums hold whichever trophy is drawn.
 * TrophyFixture makes the same kind of preparation but leaves it in a folder for a script to play.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Prestige.Trophies;

/// <summary>The trophies as a player meets them: from the map's trophy building a trophy unlocked, levelled and salvaged, and kept over a restart.</summary>
public sealed class TrophyPlayTests
{
    /// <summary>
    /// ContextOf gives null until the prestige scene is loaded, so call this after OpenFromMap.
    /// </summary>
    private static PrestigeSceneInitializer Scene(GameSession game) => game.Root.ContextOf(Scenes.Prestige)!.Resolve<PrestigeSceneInitializer>();

    /// <summary>
    /// Prepares the savegame first, then opens the map and taps the building, because the building
    /// has to be there for the tap. It returns once the unlock button is active, so a caller may
    /// tap that button at once.
    /// </summary>
    private static void OpenFromMap(GameSession game)
    {
        MapFixture.MakeAbleToBuyFactory11(game);
        // The map shows the trophy building once the buy-first-trophy tutorial has started (after a first prestige).
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.BuyFirstTrophyTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        MapFixture.OpenMap(game);
        game.Tap(TrophiesMapSceneStep.BuildingName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the prestige scene is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 20);
        game.RunUntil("the unlock button shows", () => game.Find(PrestigeSceneFactory.UnlockButtonName).ActiveInHierarchy, 30);
    }

    [Fact]
    public void The_upgrade_panels_level_up_is_held_back_while_unaffordable_and_gives_way_to_the_max_level_text_at_the_top()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        var stars = parent.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>();
        stars.Controller.Earn(500, CurrencyGainLocation.UnTracked);
        OpenFromMap(game);
        var bundle = Scene(game).Bundle!;
        game.Tap(PrestigeSceneFactory.UnlockButtonName);
        game.Tap("Trophy Unlock Panel/Card/Purchase Button");
        // The draw is left to the game, so the trophy is found as the owned one; this purchase is
        // the first in a new session.
        var trophy = bundle.TrophyOwnershipModels.First(t => t.Value.IsPurchased.CurrentValue).Key;
        game.Tap("Trophy Successful Panel/Card/Claim Button");
        // Empties the balance, which makes the level-up unaffordable whatever it costs. The result
        // is asserted because a refused spend would leave the rest of the test without its
        // premise.
        Assert.True(stars.Controller.TrySpend(stars.Model.Amount.CurrentValue, CurrencySpendLocation.UnTracked));
        game.Tap(PrestigeSceneFactory.TileName(trophy) + "/" + PrestigeSceneFactory.LevelUpButtonName);

        const string card = "Trophy Upgrade Panel/Card/";
        var level = bundle.TrophyLevelModels[trophy];
        var button = game.Find(card + "Upgrade Button");
        Assert.True(button.ActiveInHierarchy);
        Assert.False(game.Find(card + "Max Level").ActiveInHierarchy);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.Equal(LocalizationService.PrestigeAmount(level.GetLevelUpCost(1), false), game.TextOf(card + "Upgrade Button/Price"));
        // A tap on the button while it is not interactable must leave the level at 1.
        game.Tap(card + "Upgrade Button");
        Assert.Equal(1, level.Level.CurrentValue);

        // The price is weighed against the stars when the panel opens (and on each level), so the panel opens anew.
        stars.Controller.Earn(1e9, CurrencyGainLocation.UnTracked);
        game.Tap(card + "Pop-up Close Button");
        game.Tap(PrestigeSceneFactory.TileName(trophy) + "/" + PrestigeSceneFactory.LevelUpButtonName);
        Assert.True(button.GetComponent<Button>()!.Interactable);
        // The loop ends at the top level; the limit of 20 keeps it finite should a tap stop
        // raising the level. The assert after it tells the two endings apart.
        for (var i = 0; i < 20 && !level.AtMaxLevel(); i++) game.Tap(card + "Upgrade Button");
        Assert.True(level.AtMaxLevel());
        Assert.False(button.ActiveInHierarchy);
        Assert.True(game.Find(card + "Max Level").ActiveInHierarchy);
    }

    [Fact]
    public void The_trophy_room_fills_the_screen_under_its_hud_down_to_the_unlock_button_at_its_foot()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        OpenFromMap(game);
        // The window also draws other scenes, so the elements are narrowed to those whose path
        // starts in the prestige scene.
        var drawn = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Path.StartsWith("Prestige/", StringComparison.Ordinal)).ToList();
        var button = drawn.Single(e => e.Name == PrestigeSceneFactory.UnlockButtonName).ScreenRect;
        // The gap between the button and the foot of the 960 px window must be 8 to 40 px, so its
        // YMax has to lie between 920 and 952.
        Assert.InRange(960 - button.YMax, 8, 40);
        // Finds the tallest stretch between y 80 and y 960 in which nothing is drawn. Up to 48 px
        // passes, and the message gives the place of a larger one.
        var (from, height) = EmptyBands.Widest(drawn, 80, 960);
        Assert.True(height <= 48, $"an empty band of {height} px from y {from}");
    }

    [Fact]
    public void From_the_map_a_trophy_is_unlocked_levelled_and_salvaged_and_the_set_is_kept_over_a_restart()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        var stars = parent.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>();
        var superCash = parent.Resolve<McBundle<SuperCashModel, SuperCashController>>();
        // The base of the star sums below: 500 - unlockPrice after the purchase, 500 - unlockPrice
        // - levelCost after the level-up, and 500 again after the salvage.
        stars.Controller.Earn(500, CurrencyGainLocation.UnTracked);
        superCash.Controller.Earn(100, CurrencyGainLocation.UnTracked);
        OpenFromMap(game);
        var scene = Scene(game);
        var bundle = scene.Bundle!;
        // Kept from before the purchase, since the refund is compared with it later. The second
        // purchase reads its own price anew.
        var unlockPrice = bundle.TrophyPriceModel.Price.CurrentValue;
        Assert.Equal(LocalizationService.PrestigeAmount(unlockPrice, false), game.TextOf(PrestigeSceneFactory.UnlockButtonName + "/Price"));

        // The first draw of a player who never salvaged is one of the walking-speed trophies.
        game.Tap(PrestigeSceneFactory.UnlockButtonName);
        Assert.True(game.Find("Trophy Unlock Panel").ActiveInHierarchy);
        var drawn = bundle.TrophyPurchaseModel.TrophyForSale.CurrentValue;
        Assert.Contains(drawn, new[] { Trophy.WarehouseWalkingSpeed, Trophy.MarketWalkingSpeed });
        game.Tap("Trophy Unlock Panel/Card/Purchase Button");
        Assert.True(bundle.TrophyOwnershipModels[drawn].IsPurchased.CurrentValue);
        Assert.Equal(500 - unlockPrice, stars.Model.Amount.CurrentValue);
        Assert.True(game.Find("Trophy Successful Panel").ActiveInHierarchy);
        // The trophy glows in its rarity's colour.
        Assert.Equal(PrestigeSceneFactory.RarityColor(bundle.TrophyModels[drawn].TrophyRarity).WithAlpha(TrophySuccessfulView.GlowAlpha),
            game.Find("Trophy Successful Panel/Card/Glow").GetComponent<Image>()!.Color);
        game.Tap("Trophy Successful Panel/Card/Claim Button");
        Assert.False(game.Find("Trophy Successful Panel").ActiveInHierarchy);

        // Level it from its tile's button in the upgrade panel.
        var tile = PrestigeSceneFactory.TileName(drawn);
        game.Tap(tile + "/" + PrestigeSceneFactory.LevelUpButtonName);
        Assert.True(game.Find("Trophy Upgrade Panel").ActiveInHierarchy);
        // Read while the trophy is still at level 1, because the same number is taken off the
        // balance below and expected back in the refund.
        var levelCost = bundle.TrophyLevelModels[drawn].GetLevelUpCost(1);
        game.Tap("Trophy Upgrade Panel/Card/Upgrade Button");
        Assert.Equal(2, bundle.TrophyLevelModels[drawn].Level.CurrentValue);
        Assert.Equal(500 - unlockPrice - levelCost, stars.Model.Amount.CurrentValue);

        // Salvage it: the refund is its unlock price and its level, and it returns unowned to level 1.
        var salvagePrice = scene.Salvage!.GetTrophySalvagePrice(drawn);
        // Read before the salvage is confirmed. Confirming puts the trophy back to level 1, and
        // the refund contains the cost of its level.
        var refund = scene.Salvage.GetTrophyReward(drawn);
        Assert.Equal(unlockPrice + levelCost, refund);
        // Captured instead of taken as 100, since the earned amount is added to what the session
        // already holds.
        var superCashBefore = superCash.Model.Amount.CurrentValue;
        game.Tap("Trophy Upgrade Panel/Card/Salvage Button");
        Assert.True(game.Find("Salvage Confirm Panel").ActiveInHierarchy);
        Assert.Equal(LocalizationService.SalvageTooltip(), game.TextOf("Salvage Confirm Panel/Card/Tooltip"));
        game.Tap("Salvage Confirm Panel/Card/Confirm Salvage Button");
        Assert.Equal(1, scene.SalvageCount!.Count.CurrentValue);
        Assert.True(game.Find("Trophy Salvaged Panel").ActiveInHierarchy);
        Assert.False(game.Find("Trophy Upgrade Panel").ActiveInHierarchy);
        // The model has the whole refund at once: 500 - unlockPrice - levelCost + (unlockPrice +
        // levelCost) = 500. The flying stars checked below change just what the counter shows.
        Assert.Equal(500, stars.Model.Amount.CurrentValue);
        Assert.Equal(superCashBefore - salvagePrice, superCash.Model.Amount.CurrentValue);
        Assert.False(bundle.TrophyOwnershipModels[drawn].IsPurchased.CurrentValue);
        Assert.Equal(1, bundle.TrophyLevelModels[drawn].Level.CurrentValue);
        // The refund flies as stars to the top bar's star counter, which counts it in as they land.
        Assert.NotNull(game.Find("Trophy Salvaged Panel/Card/Stars Icon").GetComponent<Image>()!.Sprite);
        var buffer = game.Find("Trophy Salvaged Panel").GetComponent<TrophySalvageSuccessfulView>()!.StarsBuffer!;
        game.RunUntil("the refund's stars fly", () => buffer.Model.BufferedAmount.CurrentValue > 0, 60);
        // The buffer holds the share of the refund that the counter does not show yet. It takes in
        // the full refund in one go and is back at 0 when the stars have landed. Both comparisons
        // round to 6 decimals because the amounts are floating point.
        Assert.Equal(refund, buffer.Model.BufferedAmount.CurrentValue, 6);
        game.RunUntil("the stars have landed", () => buffer.AllParticlesReachedTarget, 300);
        Assert.Equal(0, buffer.Model.BufferedAmount.CurrentValue, 6);
        // "Tap to continue": a tap on its line, away from the claim button, closes the panel.
        Assert.Equal(LocalizationService.TapToContinue(), game.TextOf("Trophy Salvaged Panel/Card/Tap To Continue"));
        game.Tap("Trophy Salvaged Panel/Card/Tap To Continue");
        Assert.False(game.Find("Trophy Salvaged Panel").ActiveInHierarchy);

        // After a salvage any trophy can be drawn; buy the next one and leave by the back key.
        game.Tap(PrestigeSceneFactory.UnlockButtonName);
        var second = bundle.TrophyPurchaseModel.TrophyForSale.CurrentValue;
        // Read before the tap on the purchase button, as it is the amount missing from the 500
        // stars after the restart.
        var secondPrice = bundle.TrophyPriceModel.Price.CurrentValue;
        game.Tap("Trophy Unlock Panel/Card/Purchase Button");
        game.Tap("Trophy Successful Panel/Card/Claim Button");
        game.Input.Key(Engine.Input.KeyCode.Escape);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("back on the map", () => scenes.CurrentScene == Scenes.MapScene, 30);

        // Models resolved before this line belong to the session that has ended, so the savegame
        // and the stars are resolved again from the new context.
        game.Restart();
        var payload = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<BaseSavegame>().PayloadSavegame;
        var set = payload.RegularTrophiesSavegame;
        Assert.Equal(1, set.TrophySalvageCountSavegame.Count.Value);
        var saved = set.AllTrophiesSavegame.AllTrophies.ToDictionary(t => t.Trophy.Value);
        Assert.True(saved[second].OwnershipSavegame.IsPurchased.Value);
        // The second draw may pick the salvaged trophy again, which is then rightly owned, so this
        // check applies when the two differ.
        if (second != drawn) Assert.False(saved[drawn].OwnershipSavegame.IsPurchased.Value);
        Assert.True(payload.BoughtAtLeastOneTrophySavgame.IsPurchased.Value);
        // Still 2 although the trophy itself went back to level 1: this value is saved apart from
        // the trophies and is not lowered by a salvage.
        Assert.Equal(2, payload.UpgradedAtLeastOneTrophySavegame.Level.Value);
        var restartedStars = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>();
        Assert.Equal(500 - secondPrice, restartedStars.Model.Amount.CurrentValue);
    }
}

/// <summary>The saved games that the trophies' window script plays.</summary>
internal static class TrophyFixture
{
    /// <summary>
    /// Leaves in <paramref name="folder"/> a game past the floor tutorials that can open the map, with 500 stars and
    /// 100 more super cash: the data folder of tools/inputs/trophies.txt.
    /// </summary>
    public static void WriteTrophyFixture(string folder)
    {
        // Handing over the folder makes the session keep its data there, where the script finds it
        // later.
        using var game = GameSession.StartPastTheFloorTutorials(folder);
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        parent.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>().Controller.Earn(500, CurrencyGainLocation.UnTracked);
        parent.Resolve<McBundle<SuperCashModel, SuperCashController>>().Controller.Earn(100, CurrencyGainLocation.UnTracked);
        MapFixture.MakeAbleToBuyFactory11(game);
        // The map shows the trophy building once the buy-first-trophy tutorial has started (after a first prestige).
        game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.BuyFirstTrophyTutorialSavegame.TutorialState.Value = TutorialState.TutorialRunning;
        // Gives the running game a few frames to take up the values set above before the session
        // is disposed at the end of the method.
        game.RunFrames(5);
    }
}
