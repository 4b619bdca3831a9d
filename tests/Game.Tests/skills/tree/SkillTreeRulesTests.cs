using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine;

namespace Game.Tests.Skills.Tree;

/// <summary>What the tree's nodes, the upgrade panel, the missing-points pop-up and the reset show and do.</summary>
public sealed class SkillTreeRulesTests
{
    [Fact]
    public void Nodes_show_their_line_ring_arrow_and_fill_by_their_parent_their_level_and_the_points()
    {
        using var f = new SkillTreeFixture();
        var path = f.Config.GetPathSettingBySkillId(1002);
        f.SetPoints(1000);
        var node = f.Tree.Nodes[1002];

        // Parent 1001 locked: disabled line and ring, no arrow though the points would cover it.
        Assert.Equal(path.DisabledLine, node.Line.Color);
        Assert.Equal(path.DisabledLine, node.Ring.Color);
        Assert.Equal(path.DisabledLine * f.Config.OutlineMultiplier, node.RingOutlines[0].Color);
        Assert.False(node.UpgradeArrow.SceneObject.ActiveSelf);

        // Parent unlocked: the path's line, the unlock colour (black) for the ring, and the arrow.
        f.SetLevel(1001, 1);
        Assert.Equal(path.EnabledLine, node.Line.Color);
        Assert.Equal(new Color(0, 0, 0, 1), node.Ring.Color);
        Assert.True(node.UpgradeArrow.SceneObject.ActiveSelf);
        Assert.True(node.UnlockAvailableOverlay.ActiveSelf);

        // At its maximum, still affordable: no arrow, full fill, no ring.
        f.SetLevel(1002, f.Skills[1002].LevelModel.MaxLevel);
        Assert.False(node.UpgradeArrow.SceneObject.ActiveSelf);
        Assert.Equal(1f, node.ProgressFill.FillAmount);
        Assert.False(node.UnlockAvailableOverlay.ActiveSelf);
        Assert.Equal(path.EnabledBackground, node.Background.Color);
    }

    [Fact]
    public void The_tree_has_a_node_for_every_shown_skill_major_ones_larger_and_none_for_a_hidden_skill()
    {
        using var f = new SkillTreeFixture();
        Assert.True(f.Skills.ContainsKey(9001));
        Assert.False(f.Tree.Nodes.ContainsKey(9001));
        Assert.Equal(6 * 28, f.Tree.Nodes.Count);
        Assert.Equal(f.Config.BigUpgradeScale, f.Tree.Nodes[1001].Transform.LocalScale.X);
        Assert.Equal(1f, f.Tree.Nodes[1003].Transform.LocalScale.X);
        // 1001's parent, the root, lies below it; 1002's parent lies to its right.
        Assert.Equal(180f, f.Tree.Nodes[1001].Line.Transform.LocalEulerAngles.Z);
        Assert.Equal(-90f, f.Tree.Nodes[1002].Line.Transform.LocalEulerAngles.Z);
        Assert.True(f.Game.Find("Path Root Line 1").ActiveSelf);
        Assert.False(f.Game.Find("Path Root Line 2").ActiveSelf);
        Assert.True(f.Game.Find("Path Root Fork 2").ActiveSelf);
    }

    [Fact]
    public void With_3_points_and_a_next_level_of_5_the_button_offers_the_2_missing_points_for_super_cash()
    {
        using var f = new SkillTreeFixture();
        f.SetLevel(1001, 1);
        f.SetLevel(1003, 4);
        f.SetPoints(3);
        f.Game.Tap("Skill Node 1003");
        f.Game.Tap("Skill Upgrade Panel/Purchase Button");
        Assert.True(f.Game.Find("Missing Skill Points Panel").ActiveInHierarchy);
        Assert.Equal(LocalizationService.BuyMissingSkillPointAmount(2), f.Game.TextOf("Missing Skill Points Panel/Card/Missing Points"));
        Assert.Equal(4, f.Skills[1003].LevelModel.Level.CurrentValue);

        // One super cash short: the buy opens the need-more-super-cash panel and buys nothing.
        f.SuperCash.Model.SetAmount(39);
        f.Game.Tap("Missing Skill Points Panel/Card/Buy Button");
        var needMore = f.Tree.NeedMoreSuperCashView!;
        Assert.True(needMore.SceneObject.ActiveInHierarchy);
        Assert.Equal(3, f.Points.Model.Amount.CurrentValue);
        f.Game.Input.Tap(needMore.CloseButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        f.Game.RunUntil("the need-more panel closes", () => !needMore.SceneObject.ActiveInHierarchy
            && f.Game.Find("Missing Skill Points Panel/Card/Buy Button").ActiveInHierarchy, 30);

        f.SuperCash.Model.SetAmount(40);
        f.Game.Tap("Missing Skill Points Panel/Card/Buy Button");
        Assert.Equal(5, f.Points.Model.Amount.CurrentValue);
        Assert.Equal(0, f.SuperCash.Model.Amount.CurrentValue);
        Assert.False(f.Game.Find("Missing Skill Points Panel").ActiveInHierarchy);
    }

    [Theory]
    [InlineData(5, 3, true, 2)]
    [InlineData(5.5, 3, true, 2)]
    // At the maximum the cost reads -1: the old |cost - balance| offered balance + 1 points.
    [InlineData(-1, 3, false, 0)]
    [InlineData(-1, 3, true, 0)]
    // A stale "cannot afford" with the balance already covering the level offers nothing.
    [InlineData(4, 10, true, 0)]
    public void Missing_points_are_only_what_a_next_level_costs_beyond_the_balance(double cost, double balance, bool hasNext, int missing) =>
        Assert.Equal(missing, BuyMissingSkillPointsController.MissingAmount(cost, balance, hasNext));

    [Fact]
    public void The_panel_shows_the_bells_next_active_seconds_and_at_the_maximum_no_next_level_and_no_usable_button()
    {
        using var f = new SkillTreeFixture();
        f.SetLevel(1001, 2);
        f.Game.Tap("Skill Node 1001");
        var panel = f.Panel;
        var nextSeconds = LocalizationService.NumberOfSecondsShortened(90);
        Assert.Contains(LocalizationService.GetLocalizedTerm(LocaKeys.NextLevelLabel) + " " + nextSeconds, panel.Description.Value);
        Assert.True(panel.PurchaseButton.SceneObject.ActiveInHierarchy);

        f.SetLevel(1001, f.Skills[1001].LevelModel.MaxLevel);
        Assert.DoesNotContain(LocalizationService.GetLocalizedTerm(LocaKeys.NextLevelLabel), panel.Description.Value);
        Assert.False(panel.PurchaseButton.SceneObject.ActiveInHierarchy);
        Assert.False(panel.PurchaseButton.Interactable);
        Assert.True(panel.MaxLevelLabel.SceneObject.ActiveInHierarchy);

        // A locked skill whose parent is unlocked: the unlock label and the first level's effect, no next-level line.
        f.Game.Tap("Skill Node 1002");
        Assert.True(panel.UnlockLabel.SceneObject.ActiveInHierarchy);
        Assert.DoesNotContain(LocalizationService.GetLocalizedTerm(LocaKeys.NextLevelLabel), panel.Description.Value);
    }

    [Fact]
    public void A_node_selected_where_the_upgrade_panel_opens_is_brought_above_the_panel()
    {
        using var f = new SkillTreeFixture();
        var node = f.Game.Find("Skill Node 1005").GetComponent<Engine.UI.RectTransform>()!;
        var panel = f.Game.Find("Skill Upgrade Panel").GetComponent<Engine.UI.RectTransform>()!;
        // The tree opens with this node's row where the panel opens (screen rectangles have y up).
        Assert.True(node.ScreenRect.Y < panel.ScreenRect.YMax);
        var scroll = f.Game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeFactory>().ScrollStrategy!;
        var opened = scroll.ToScroll.Position;
        f.Game.Tap("Skill Node 1005");
        Assert.True(f.Game.Find("Skill Upgrade Panel").ActiveInHierarchy);
        f.Game.RunUntil("the camera's glide ends", () => !scroll.IsAutoScrolling, 90);
        Assert.True(node.ScreenRect.Y >= f.Panel.FullTopOnScreen + SkillTreeFactory.SelectedNodeMargin - 1, $"{node.ScreenRect} under {panel.ScreenRect}");
        // Its parent is locked, so the panel has no button: it closes up under the description, no empty band below it.
        Assert.False(f.Panel.PurchaseButton.SceneObject.ActiveInHierarchy);
        Assert.InRange(f.Panel.Description.RectTransform.ScreenRect.Y - panel.ScreenRect.Y, 0, 40);
        // A node already clear of the panel stays where it is.
        var clear = f.Game.Find("Skill Node 1001").GetComponent<Engine.UI.RectTransform>()!;
        var before = clear.ScreenRect;
        f.Game.Tap("Skill Node 1001");
        // A second, the span in which the camera would have glided the node clear of the panel.
        f.Game.Host.RunUntil(() => clear.ScreenRect != before, 30);
        Assert.Equal(before, clear.ScreenRect);
        // Closed, the panel's room goes again: the camera glides back to where the tree's own bounds let it stand.
        f.Game.Tap("Skill Upgrade Panel/Panel Close Button");
        f.Game.RunUntil("the panel is closed and the camera's glide back ends", () => !f.Game.Find("Skill Upgrade Panel").ActiveInHierarchy && !scroll.IsAutoScrolling, 90);
        Assert.Equal(opened.Y, scroll.ToScroll.Position.Y, 2);
    }

    [Fact]
    public void The_first_reset_is_free_and_refunds_every_point_spent_on_shown_skills_the_next_costs_the_reset_price()
    {
        using var f = new SkillTreeFixture();
        Assert.False(f.Game.Find("Reset Button").ActiveSelf);
        f.SetLevel(1001, 2);
        f.SetLevel(1003, 1);
        f.SetLevel(9001, 1);
        var spent = f.Skills[1001].LevelModel.GetTotalCostSpend() + f.Skills[1003].LevelModel.GetTotalCostSpend();
        f.SetPoints(1);
        f.SuperCash.Model.SetAmount(0);
        Assert.True(f.Game.Find("Reset Button").ActiveSelf);

        f.Game.Tap("Reset Button");
        Assert.Equal(LocalizationService.SkillTreeResetInstruction(0), f.Game.TextOf("Skill Tree Reset Panel/Card/Instruction"));
        f.Game.Tap("Skill Tree Reset Panel/Card/Confirm Button");
        Assert.Equal(1 + spent, f.Points.Model.Amount.CurrentValue);
        Assert.Equal(0, f.Skills[1001].LevelModel.Level.CurrentValue);
        Assert.Equal(1, f.Skills[9001].LevelModel.Level.CurrentValue);
        Assert.False(f.Game.Find("Reset Button").ActiveSelf);

        // The next reset costs 200 super cash: with 199 nothing is reset and the need-more-super-cash panel opens; with
        // 200 it goes through and leaves 0.
        f.SetLevel(1001, 1);
        f.SuperCash.Model.SetAmount(199);
        f.Game.Tap("Reset Button");
        Assert.Equal(LocalizationService.SkillTreeResetInstruction(200), f.Game.TextOf("Skill Tree Reset Panel/Card/Instruction"));
        f.Game.Tap("Skill Tree Reset Panel/Card/Confirm Button");
        Assert.Equal(1, f.Skills[1001].LevelModel.Level.CurrentValue);
        var needMore = f.Tree.NeedMoreSuperCashView!;
        Assert.True(needMore.SceneObject.ActiveInHierarchy);
        f.Game.Input.Tap(needMore.CloseButton!.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
        f.Game.RunUntil("the need-more panel closes", () => !needMore.SceneObject.ActiveInHierarchy, 30);
        Assert.False(needMore.SceneObject.ActiveInHierarchy);
        Assert.True(f.Game.Find("Skill Tree Reset Panel").ActiveInHierarchy);
        f.SuperCash.Model.SetAmount(200);
        f.Game.Tap("Skill Tree Reset Panel/Card/Confirm Button");
        Assert.Equal(0, f.Skills[1001].LevelModel.Level.CurrentValue);
        Assert.Equal(0, f.SuperCash.Model.Amount.CurrentValue);
    }

    [Fact]
    public void The_visited_flag_stays_set_after_a_reset_and_a_restart()
    {
        using var f = new SkillTreeFixture();
        Assert.True(f.Tree.Visited!.SkillTreeVisited.CurrentValue);
        f.SetLevel(1001, 1);
        f.Tree.Reset!.Reset();
        f.Game.Restart();
        var payload = f.Game.Root.ContextOf(Scenes.GamePlayParent)!
            .Resolve<BaseSavegame>().PayloadSavegame;
        Assert.True(payload.SkillTreeVisitedAtLeastOnceSavegame.IsPurchased.Value);
    }
}
