using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Engine;
using Game.Tests.Support;

namespace Game.Tests.Ui.Tutorials;

/// <summary>
/// The market's level tutorial as a player meets it part-way: the game closed and opened again while it points at the
/// market's level-up, and a floor where the unlock-skill-tree tutorial starts before it has ended (the bells wait for both).
/// </summary>
public sealed class MarketLevelTutorialPlayTests
{
    private const string MarketArrow = "Market/Level Up Button/" + TutorialFactory.TutorialViewName + "/" + TutorialViewTemplate.ArrowName;

    private static AllTutorialsSavegame Tutorials(GameSession game) => game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;

    private static SceneObject RedBell(GameSession game) => game.Frames.Step<BellsLoadStep>().Buttons[FactorySpecificSkill.WorkFaster].SceneObject;

    /// <summary>
    /// A player past the first tutorials and the workstation's level tutorial, the market's and the warehouse's ahead
    /// (and with them the buy-next-workstation button and the skill tree), who levels workstation 1 to level 3: the
    /// market's level tutorial starts and points at the market's level-up.
    /// </summary>
    private static GameSession StartAtTheMarketLevelTutorial()
    {
        var game = GameSession.Start();
        var t = Tutorials(game);
        foreach (var tutorial in GameSession.FloorTutorials(t)) tutorial.TutorialState.Value = TutorialState.AfterTutorial;
        foreach (var tutorial in new[]
                 {
                     t.MarketLevelTutorialSavegame, t.WarehouseLevelTutorialSavegame, t.UnlockPurchaseNextWorkstationTutorialSavegame,
                     t.UnlockSkillTreeTutorialSavegame, t.BuySkillpointTutorialSavegame, t.UseFirstSkillTutorialSavegame,
                 })
            tutorial.TutorialState.Value = TutorialState.BeforeTutorial;
        game.Restart();
        t = Tutorials(game);
        // What opens over the floor at the start (the VIP offer) is closed, as a player would.
        Assert.True(PanelKeys.CloseOpenPanels(game));

        var first = game.Frames.Production!.Slots.UnlockedWorkstations[0];
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District]
            .Earn(first.LevelModel.GetLevelUpCost(2), CurrencyGainLocation.UnTracked);
        Assert.True(first.LevelUpWithCash(2));
        game.RunUntil("the arrow at the market's level-up shows", () => game.Find(MarketArrow).ActiveInHierarchy, 60);
        Assert.Equal(TutorialState.TutorialRunning, t.MarketLevelTutorialSavegame.TutorialState.Value);
        return game;
    }

    [Fact]
    public void A_game_opened_again_while_the_market_level_tutorial_runs_points_at_the_market_level_up_again()
    {
        using var game = StartAtTheMarketLevelTutorial();

        game.Restart();
        Assert.True(PanelKeys.CloseOpenPanels(game));

        Assert.Equal(TutorialState.TutorialRunning, Tutorials(game).MarketLevelTutorialSavegame.TutorialState.Value);
        game.RunUntil("the arrow at the market's level-up shows again", () => game.Find(MarketArrow).ActiveInHierarchy, 60);
        // The tutorial still ends at market level 10.
        var logistics = game.Frames.Logistics!;
        game.Frames.Production!.CashController.Earn(1e5, CurrencyGainLocation.UnTracked);
        while (logistics.MarketLevel.Level.CurrentValue < 10) Assert.True(logistics.LevelUpWithCash(warehouse: false, 1));
        game.RunUntil("the arrow at the market's level-up goes", () => !game.Find(MarketArrow).ActiveInHierarchy, 60);
        Assert.Equal(TutorialState.AfterTutorial, Tutorials(game).MarketLevelTutorialSavegame.TutorialState.Value);
    }

    [Fact]
    public void The_bells_wait_for_the_level_tutorials_when_the_skill_tree_tutorial_starts_before_they_end_and_stay_after_a_restart()
    {
        using var game = StartAtTheMarketLevelTutorial();
        var t = Tutorials(game);
        Assert.False(RedBell(game).ActiveSelf);

        // Seven slots while the market's tutorial still runs: the skill tree's tutorial starts, the bells stay off.
        var production = game.Frames.Production!;
        production.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);
        while (production.Slots.UnlockedSlots.CurrentValue < 7) Assert.True(production.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        Assert.True(PanelKeys.CloseOpenPanels(game));
        Assert.Equal(TutorialState.TutorialRunning, t.UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.False(RedBell(game).ActiveSelf, "a bell shows while the market's level tutorial runs");

        // The market at level 10 ends its tutorial and starts the warehouse's; the warehouse at level 3 ends that one.
        var logistics = game.Frames.Logistics!;
        production.CashController.Earn(1e9, CurrencyGainLocation.UnTracked);
        while (logistics.MarketLevel.Level.CurrentValue < 10) Assert.True(logistics.LevelUpWithCash(warehouse: false, 1));
        Assert.Equal(TutorialState.TutorialRunning, t.WarehouseLevelTutorialSavegame.TutorialState.Value);
        Assert.False(RedBell(game).ActiveSelf, "a bell shows while the warehouse's level tutorial runs");
        while (logistics.WarehouseLevel.Level.CurrentValue < 3) Assert.True(logistics.LevelUpWithCash(warehouse: true, 1));
        Assert.Equal(TutorialState.AfterTutorial, t.WarehouseLevelTutorialSavegame.TutorialState.Value);
        Assert.True(RedBell(game).ActiveSelf);

        game.Restart();
        Assert.True(RedBell(game).ActiveSelf);
    }
}
