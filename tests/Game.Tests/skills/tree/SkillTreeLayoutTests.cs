using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill tree holds the layout rules opened, dragged, with a node's panel, the missing-points pop-up over it, and the reset panel.</summary>
public sealed class SkillTreeLayoutTests
{
    /// <summary>
    /// Each district's path stands on a ground of its own, as the map's districts do: the ground holds every node of the
    /// path and its root, carries the district's name, and meets no other district's ground; around the grounds the
    /// tree's bounds are drawn in the camera's clear colour, so no seam shows where the view reaches past them.
    /// </summary>
    [Fact]
    public void Each_districts_path_stands_on_its_named_ground_on_a_seamless_backdrop()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SkillTreeButtonMapSceneStep.ButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the tree is shown", () => scenes.CurrentScene == Scenes.SkillTree, 20);
        game.RunFrames(5);
        var config = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeConfig>();
        Engine.Rect At(Engine.SceneObject o) => o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var built = Engine.UI.DrawnScene.Collect(game.Host).Where(e => e.Path.Contains("/Skill Tree/Nodes/", StringComparison.Ordinal)).Select(e => e.Name).ToHashSet();
        var grounds = new List<Engine.Rect>();
        foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
        {
            var ground = game.Find(SkillTreeFactory.GroundName(district));
            var area = At(ground);
            var nodes = config.SkillNodesPerPath[(int)district - 1].Select(a => "Skill Node " + a.SkillId).Where(built.Contains).ToList();
            Assert.NotEmpty(nodes);
            foreach (var node in nodes)
            {
                var r = At(game.Find(node));
                Assert.True(r.X >= area.X && r.Y >= area.Y && r.XMax <= area.XMax && r.YMax <= area.YMax, $"{node} at {r} stands off the ground of district {(int)district} at {area}");
            }
            Assert.Equal(_Scripts.Services.Localization.Service.LocalizationService.DistrictName(district), game.TextOf(SkillTreeFactory.GroundName(district) + "/Name Plate/Name"));
            Assert.DoesNotContain(grounds, g => g.Overlaps(area));
            grounds.Add(area);
        }
        var camera = game.Find(SkillTreeFactory.CameraName).GetComponent<Engine.Rendering.Camera>()!;
        var bounds = game.Find("Skill Tree Bounds").GetComponent<Engine.Rendering.SpriteRenderer>()!;
        Assert.Equal(camera.BackgroundColor, bounds.Sprite!.Fill * bounds.Color);
    }

    [Fact]
    public void The_tree_holds_its_layout_opened_dragged_selected_and_with_its_pop_ups()
    {
        using var s = LayoutSession.StartPastTheFloorTutorials();
        var game = s.Game;
        var parent = game.Root.ContextOf(Scenes.GamePlayParent)!;
        var points = parent.Resolve<McBundle<SkillPointModel, SkillPointController>>();
        points.Controller.TrySpend(points.Model.Amount.CurrentValue, CurrencySpendLocation.UnTracked);
        points.Controller.Earn(3, CurrencyGainLocation.UnTracked);
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        s.Check("the map with the skill tree building and button", viewAtTop: false);
        game.Tap(SkillTreeButtonMapSceneStep.ButtonName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the tree is shown", () => scenes.CurrentScene == Scenes.SkillTree, 20);
        game.RunFrames(5);
        var tree = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();
        // The tree is wider than the window and scrolls sideways (its lines run on toward the nodes beyond the sides), but
        // it opens on whole columns of nodes: no part of a node is cut by a side of the window.
        var sideways = SkillTreePathFixture.ScrollsSideways(game);
        Assert.True(sideways);
        Assert.Empty(s.Drawn().Where(e => e.Visible && e.IsGraphic && e.Path.Contains("/Skill Tree/Nodes/Skill Node ")
                                          && (e.ScreenRect.X < -1 || e.ScreenRect.XMax > s.Rules.WindowWidth + 1)).Select(e => e.Path));
        s.Check("the tree opened", viewAtTop: false, viewScrollsSideways: sideways);

        game.Input.Drag(new(400, 400), new(150, 450), 20);
        // The tree glides on after a drag: forty frames bring it to rest before it is read.
        game.RunFrames(40);
        s.Check("the tree dragged", viewAtTop: false, viewScrollsSideways: sideways);
        game.Input.Drag(new(150, 450), new(400, 400), 20);
        game.RunFrames(40);

        game.Tap("Skill Node 1001");
        s.Check("node 1001 selected", viewAtTop: false, viewScrollsSideways: sideways);
        game.Tap("Skill Upgrade Panel/Purchase Button");
        s.Check("node 1001 unlocked", viewAtTop: false, viewScrollsSideways: sideways);
        // 1 point left and a next level of 4: the pop-up for 3, drawn over the panel.
        game.Tap("Skill Upgrade Panel/Purchase Button");
        Assert.True(game.Find("Missing Skill Points Panel").ActiveInHierarchy);
        var drawn = s.Drawn();
        Assert.True(drawn.Single(e => e.Name == "Missing Skill Points Panel").DrawOrder > drawn.Single(e => e.Name == "Skill Upgrade Panel").DrawOrder);
        s.Check("the missing-points pop-up", viewAtTop: false, viewScrollsSideways: sideways);
        game.Tap("Pop-up Close Button");

        game.Tap("Reset Button");
        s.Check("the reset panel", viewAtTop: false, viewScrollsSideways: sideways);
        s.AssertHolds();
    }
}
