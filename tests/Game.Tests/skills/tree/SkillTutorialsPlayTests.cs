using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Panel;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Skills.Bells;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Skills.Tree.Tutorials;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Savegame.Wrappers.Tutorials;
using Game.Tests.Shop.Offers;
using Game.Tests.Support;

namespace Game.Tests.Skills.Tree;

/// <summary>The skill tutorials in play: each starts at its condition, points where the player acts and ends on that action.</summary>
public sealed class SkillTutorialsPlayTests
{
    private static AllTutorialsSavegame Tutorials(GameSession game) => game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame;

    private static bool ArrowShown(GameSession game, string path) => game.Find(path + "/Tutorial Arrow").ActiveInHierarchy;

    private static void UnlockSlots(GameSession game, int slots)
    {
        var p = game.Frames.Production!;
        p.CashController.Earn(2e11, CurrencyGainLocation.UnTracked);
        while (p.Slots.UnlockedSlots.CurrentValue < slots) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // The new workstations' panels open within three frames.
        game.RunFrames(3);
        // The new workstations' panels open one by one; the player closes them.
        var panels = game.Root.ContextOf(Scenes.Game)!.Resolve<PanelSystemModel>();
        for (var i = 0; i < 20 && panels.IsAnyPanelOpen.CurrentValue; i++)
        {
            game.Input.Key(Engine.Input.KeyCode.Escape).Release();
            game.RunFrames(3);
        }
    }

    [Fact]
    public void The_seventh_slot_starts_the_skill_tree_tutorial_then_buying_a_point_and_unlocking_the_first_skill_follow_in_the_tree()
    {
        using var game = SkillTreePathFixture.Start(tutorialsDone: false);
        var t = Tutorials(game);
        var redBell = game.Frames.Step<BellsLoadStep>().Buttons[FactorySpecificSkill.WorkFaster].SceneObject;
        UnlockSlots(game, 6);
        Assert.Equal(TutorialState.BeforeTutorial, t.UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.False(redBell.ActiveSelf);                                  // the bells wait for the skill tree

        UnlockSlots(game, 7);
        Assert.Equal(TutorialState.TutorialRunning, t.UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.True(redBell.ActiveSelf);
        Assert.True(ArrowShown(game, SkillTutorialFactory.UnlockSkillTreeTutorialName));

        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(new SceneManagementFacade(scenes, Scenes.Game, Factory.D1_F0_IronOreFactory).ToSkillTree());
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
        var tree = SkillTreePathFixture.Tree(game);
        Assert.Equal(TutorialState.AfterTutorial, t.UnlockSkillTreeTutorialSavegame.TutorialState.Value);

        // Buying a skill point: at the shop button, then at the first district's card; super cash does not count.
        Assert.Equal(TutorialState.TutorialRunning, t.BuySkillpointTutorialSavegame.TutorialState.Value);
        Assert.True(ArrowShown(game, SkillPointShopViewFactory.ShopButtonName + "/" + SkillTutorialFactory.BuySkillPointTutorialName));
        // The shop button stands in the bottom band; its arrow still points at it from inside the window.
        var arrow = game.Find(SkillPointShopViewFactory.ShopButtonName + "/" + SkillTutorialFactory.BuySkillPointTutorialName + "/Tutorial Arrow")
            .GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        Assert.True(arrow.X >= 0 && arrow.Y >= 0 && arrow.XMax <= 540 && arrow.YMax <= 960, $"the arrow at {arrow}");
        var points = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SkillPointModel, SkillPointController>>();
        points.Model.SetAmount(0);
        game.Tap(SkillPointShopViewFactory.ShopButtonName);
        Assert.True(ArrowShown(game, "Buy One Button/" + SkillTutorialFactory.BuySkillPointTutorialName));
        points.Controller.Earn(5, CurrencyGainLocation.UnTracked);
        // Two frames, the span in which points earned otherwise than by buying would have ended the tutorial.
        game.RunFrames(2);
        Assert.Equal(TutorialState.TutorialRunning, t.BuySkillpointTutorialSavegame.TutorialState.Value);
        points.Model.SetAmount(1);                                          // with the point bought, node 1001's two are there
        game.Tap("Buy Skill Points 1/Unlocked/Buy One Button");
        Assert.Equal(TutorialState.AfterTutorial, t.BuySkillpointTutorialSavegame.TutorialState.Value);

        // Unlocking the first skill: the way back to the tree, the node, then the panel's button.
        Assert.Equal(TutorialState.TutorialRunning, t.UnlockFirstSkillTutorialSavegame.TutorialState.Value);
        Assert.True(ArrowShown(game, "HudCloseButton/" + SkillTutorialFactory.UnlockFirstSkillTutorialName));
        game.Tap("Skill Point Shop HUD/TopBar/HudCloseButton");
        Assert.True(ArrowShown(game, "Skill Node 1001/Tutorial Arrow Place/" + SkillTutorialFactory.UnlockFirstSkillTutorialName));
        Assert.False(ArrowShown(game, SkillTutorialFactory.UnlockFirstSkillPanelTutorialName));
        Assert.Equal(TutorialState.BeforeTutorial, t.UnlockSkillShopShortcutTutorialSavegame.TutorialState.Value);
        Assert.False(tree.Shop!.View.OpenStoreParent.ActiveSelf);         // the shortcut waits for the first skill

        game.Tap("Skill Node 1001");
        Assert.False(ArrowShown(game, "Skill Node 1001/Tutorial Arrow Place/" + SkillTutorialFactory.UnlockFirstSkillTutorialName));
        Assert.True(ArrowShown(game, SkillTutorialFactory.UnlockFirstSkillPanelTutorialName));
        game.Tap("Skill Upgrade Panel/Purchase Button");
        Assert.Equal(TutorialState.AfterTutorial, t.UnlockFirstSkillTutorialSavegame.TutorialState.Value);
        Assert.Equal(TutorialState.AfterTutorial, t.UnlockSkillShopShortcutTutorialSavegame.TutorialState.Value);
        Assert.True(tree.Shop.View.OpenStoreParent.ActiveSelf);
        Assert.False(ArrowShown(game, SkillTutorialFactory.UnlockFirstSkillPanelTutorialName));
    }

    [Fact]
    public void Owning_the_red_bell_points_at_it_and_ringing_it_ends_the_use_first_skill_tutorial()
    {
        using var game = SkillTreePathFixture.Start(tutorialsDone: false);
        var saved = Tutorials(game).UseFirstSkillTutorialSavegame.TutorialState;
        Tutorials(game).UnlockSkillTreeTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        SkillTreePathFixture.Reload(game);
        Assert.Equal(TutorialState.BeforeTutorial, saved.Value);
        Assert.False(ArrowShown(game, SkillTutorialFactory.UseFirstSkillTutorialName));

        game.Frames.Skills.Skills[1001].LevelModel.UpdateLevel(1);
        // The floor scrolls up to the owned bell and the tutorial points at it.
        var floor = game.Frames.CameraView!.Strategy!;
        game.RunUntil("the tutorial points at the owned bell", () => saved.Value == TutorialState.TutorialRunning
            && ArrowShown(game, SkillTutorialFactory.UseFirstSkillTutorialName) && !floor.IsAutoScrolling && !floor.IsScrolling.CurrentValue, 30 * 2);
        Assert.Equal(TutorialState.TutorialRunning, saved.Value);
        Assert.True(ArrowShown(game, SkillTutorialFactory.UseFirstSkillTutorialName));

        game.Tap("Red Bell/Red Bell Button");
        Assert.Equal(TutorialState.AfterTutorial, saved.Value);
        Assert.False(ArrowShown(game, SkillTutorialFactory.UseFirstSkillTutorialName));
    }

    /// <summary>Whether the shop's skill point counter shows in the open shop: opens the shop by its HUD button, reads, and closes it.</summary>
    private static bool ShopShowsSkillPoints(GameSession game)
    {
        var shop = game.Frames.Context.Get<ShopModel>();
        // The pop-ups the new slots and the starter package bring are closed first, as a player would.
        TrophyOfferPlayTests.CloseStartPanels(game);
        game.Tap("Hud/TopBar/" + ShopPanelLoadStep.HudShopButtonName);
        game.RunUntil("the shop opens", () => shop.Visible.CurrentValue, 30);
        var shown = game.Find(ShopHudLoadStep.SkillPointsCounterName).ActiveInHierarchy;
        game.Input.Key(Engine.Input.KeyCode.Escape).Release();
        game.RunUntil("the shop closes", () => !shop.Visible.CurrentValue, 30);
        return shown;
    }

    [Fact]
    public void The_starter_package_bubble_and_the_shops_skill_points_wait_for_the_skill_tree_tutorial_and_stay_after_a_restart()
    {
        using var game = SkillTreePathFixture.Start(tutorialsDone: false);
        // The starter package's own rule offers it now: only the skill tree tutorial, still ahead, holds its bubble back.
        Tutorials(game).StarterPackageTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var starter = game.Frames.Step<StarterPackageLoadStep>().Availability!;
        game.RunUntil("the starter package is offered", () => starter.IsAvailable.CurrentValue, 30);
        UnlockSlots(game, 6);
        Assert.Equal(TutorialState.BeforeTutorial, Tutorials(game).UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.False(game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy);
        Assert.False(ShopShowsSkillPoints(game));

        UnlockSlots(game, 7);
        Assert.Equal(TutorialState.TutorialRunning, Tutorials(game).UnlockSkillTreeTutorialSavegame.TutorialState.Value);
        Assert.True(game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy);
        Assert.True(ShopShowsSkillPoints(game));

        game.Restart();
        TrophyOfferPlayTests.CloseStartPanels(game);
        Assert.True(game.Find(OfferBubbleTemplates.StarterPackageBubbleName).ActiveInHierarchy);
        Assert.True(ShopShowsSkillPoints(game));
    }
}
