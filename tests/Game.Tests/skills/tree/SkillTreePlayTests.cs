using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill tree as a player meets it: from the map's building, a node selected and unlocked, and back.</summary>
public sealed class SkillTreePlayTests
{
    private static SkillTreeSceneInitializer Tree(GameSession game) => game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();

    private static SkillTreeSceneInitializer OpenFromMap(GameSession game)
    {
        // The factory HUD shows its map button once the first factory has its slots for factory 11.
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SkillTreeMapSceneStep.BuildingName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the skill tree is shown", () => game.Root.ContextOf(Scenes.SkillTree) != null && scenes.CurrentScene == Scenes.SkillTree, 20);
        game.RunFrames(5);
        return Tree(game);
    }

    [Fact]
    public void From_the_map_building_a_node_is_unlocked_with_points_and_the_close_button_returns_to_the_map()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var points = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SkillPointModel, SkillPointController>>();
        points.Controller.Earn(10, CurrencyGainLocation.UnTracked);
        var before = points.Model.Amount.CurrentValue;
        var tree = OpenFromMap(game);
        Assert.True(tree.Visited!.SkillTreeVisited.CurrentValue);
        Assert.False(game.Find("Reset Button").ActiveSelf);

        game.Tap("Skill Node 1001");
        Assert.True(game.Find("Skill Upgrade Panel").ActiveInHierarchy);
        game.Tap("Skill Upgrade Panel/Purchase Button");
        var bundle = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<int, SkillBundle>>()[1001];
        Assert.Equal(1, bundle.LevelModel.Level.CurrentValue);
        Assert.Equal(before - bundle.LevelModel.GetCostForLevel(1), points.Model.Amount.CurrentValue);
        Assert.True(game.Find("Reset Button").ActiveSelf);

        // The back key closes the panel, not the scene.
        game.Input.Key(Engine.Input.KeyCode.Escape);
        game.RunUntil("the back key closes the panel", () => !game.Find("Skill Upgrade Panel").ActiveInHierarchy, 30);
        Assert.False(game.Find("Skill Upgrade Panel").ActiveInHierarchy);
        Assert.NotNull(game.Root.ContextOf(Scenes.SkillTree));

        // Many of the game's panels have a button of that name: the tree's own is the one tapped.
        var close = tree.Hud!.CloseButtonRef!.SceneObject.GetComponent<Engine.UI.RectTransform>()!;
        Assert.Equal("Close Button", close.SceneObject.Name);
        game.Input.Tap(close.ScreenRect.Center);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("back on the map", () => scenes.CurrentScene == Scenes.MapScene, 20);
        Assert.Equal(Scenes.MapScene, scenes.CurrentScene);
    }
}
