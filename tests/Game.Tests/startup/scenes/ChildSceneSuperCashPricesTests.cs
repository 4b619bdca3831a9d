using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Support;
using Xunit;

namespace Game.Tests.Startup.ChildScenes;

/// <summary>Cash priced in super cash in the skill tree: read from the current factory's idle income, as the factory prices it.</summary>
public sealed class ChildSceneSuperCashPricesTests
{
    [Fact]
    public void The_skill_tree_prices_cash_as_the_running_factory_does()
    {
        using var game = Game.Tests.Map.Idle.IdlePlay.Automate(GameSession.StartPastTheFloorTutorials());
        var tree = (SkillTreeSceneInitializer)SceneCompositionTests.Enter(game, Scenes.SkillTree);
        game.RunFrames(40);
        double[] amounts = [100, 1e3, 1e4];
        var inScene = amounts.Select(tree.SuperCashPricing!.SuperCashCostForUnlock).ToList();
        Assert.Equal(amounts.Select(game.Frames.Production.SuperCashPricing.SuperCashCostForUnlock), inScene);
        Assert.True(inScene[0] < inScene[1] && inScene[1] < inScene[2], string.Join(", ", inScene));
    }
}
