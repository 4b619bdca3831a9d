using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>Cash priced in super cash in the skill tree: read from the current factory's idle income, as the factory prices it.</summary>
public sealed class ChildSceneSuperCashPricesTests
{
    /// <summary>With no boost, with the first factory prestiged three times, or with the idle-cash clock bought: the tree counts each as the factory does.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("prestige")]
    [InlineData("idle-cash clock")]
    public void The_skill_tree_prices_cash_as_the_running_factory_does(string boost)
    {
        var start = GameSession.StartPastTheFloorTutorials();
        var payload = start.Savegame.Loaded!.PayloadSavegame;
        if (boost == "prestige") payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 3;
        if (boost == "idle-cash clock")
            payload.GlobalSalesModifierListSavegame.PermanentSalesModifiers.First(m => m.SalesModifierName.Value == SalesModifierName.PermanentIdleCashBoost)
                .OwnershipSavegame.IsPurchased.Value = true;
        using var game = Game.Tests.Map.Idle.IdlePlay.Automate(start);
        var tree = (SkillTreeSceneInitializer)SceneCompositionTests.Enter(game, Scenes.SkillTree);
        double[] amounts = [100, 1e3, 1e4];
        game.RunUntil("the skill tree prices as the floor does", () => tree.SuperCashPricing != null
            && amounts.Select(tree.SuperCashPricing.SuperCashCostForUnlock).SequenceEqual(amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock)), 40);
        var inScene = amounts.Select(tree.SuperCashPricing!.SuperCashCostForUnlock).ToList();
        Assert.Equal(amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock), inScene);
        Assert.True(inScene[0] < inScene[1] && inScene[1] < inScene[2], string.Join(", ", inScene));
    }
}
