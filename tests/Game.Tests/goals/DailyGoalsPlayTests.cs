using _Scripts.Core.Domain;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.Views;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Support;

namespace Game.Tests.Goals;

/// <summary>The daily goals played: they unlock with the eighth workstation and are claimed in the menu for super gems.</summary>
public sealed class DailyGoalsPlayTests
{
    /// <summary>
    /// A first factory past its floor tutorials with nine workstations and its market and warehouse at level 50: the
    /// goals button shows and the daily goals unlock at once. The daily-goal shots play on the folder this leaves.
    /// </summary>
    public static GameSession StartWithNineWorkstations(string? folder = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder);
        var builder = game.Project.Resolve<SavegameBuilder>();
        var factory = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        var slots = factory.SlotsSavegame;
        SlotsFixture.BuildUpTo(slots, builder, 9);
        factory.WarehouseSavegame.LevelSavegame.Level.Value = 50;
        factory.MarketSavegame.LevelSavegame.Level.Value = 50;
        Game.Tests.Online.LikeUs.LikeUsPlayTests.MarkShown(game);
        game.CompleteFloorTutorials();
        game.RunFrames(10);
        return game;
    }

    [Fact]
    public void Escape_closes_the_goals_menu_and_asks_nothing_more()
    {
        using var game = StartWithNineWorkstations();
        var menu = game.Frames.Step<GoalsLoadStep>().Menu!.Model;
        game.Tap(GoalViewTemplates.ButtonName);
        Assert.True(menu.Visible.CurrentValue);
        PanelKeys.Back(game);
        game.RunUntil("the goals menu closes", () => !menu.Visible.CurrentValue, 30);
        Assert.False(menu.Visible.CurrentValue);
        Assert.False(game.Frames.QuitPanel.Model.Visible.CurrentValue, "the key that closed the menu also asked to quit");
    }

    [Fact]
    public void Nine_workstations_unlock_the_daily_goals_at_once_and_a_completed_one_is_claimed_for_super_gems()
    {
        using var game = StartWithNineWorkstations();
        var goals = game.Frames.Step<GoalsLoadStep>();
        Assert.Equal(TutorialState.TutorialRunning, goals.UnlockDailyObjectivesTutorial!.CurrentState.CurrentValue);
        game.Tap(GoalViewTemplates.ButtonName);
        // Opening the menu ends the daily-goals tutorial; its section shows the three slots.
        Assert.Equal(TutorialState.AfterTutorial, goals.UnlockDailyObjectivesTutorial.CurrentState.CurrentValue);
        Assert.False(game.Find("Daily Goals Locked").ActiveInHierarchy);
        foreach (var difficulty in new[] { InSessionGoalDifficulty.Easy, InSessionGoalDifficulty.Medium, InSessionGoalDifficulty.Hard })
            Assert.True(game.Find("Daily Goal Slot " + difficulty + "/" + GoalViewTemplates.DailyItemName(difficulty)).ActiveInHierarchy);

        var easy = goals.DailyBundles.Single(b => b.DailyGoalObjectiveModel.InSessionGoalDifficulty == InSessionGoalDifficulty.Easy);
        easy.ObjectiveProgressionModel.SetCurrentProgression(easy.DailyGoalObjectiveRequirementModel.ObjectiveRequirement);
        game.RunUntil("the easy goal can be claimed", () => game.Find("Daily Goal Slot Easy/" + GoalViewTemplates.DailyItemName(InSessionGoalDifficulty.Easy) + "/"
            + GoalViewTemplates.ClaimButtonName).ActiveInHierarchy, 30);
        var gems = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<SuperGemModel, SuperGemController>>().Model;
        var before = gems.Amount.CurrentValue;
        var id = easy.DailyGoalObjectiveModel.ObjectiveId;
        game.Tap("Daily Goal Slot Easy/" + GoalViewTemplates.DailyItemName(InSessionGoalDifficulty.Easy) + "/" + GoalViewTemplates.ClaimButtonName);
        Assert.Equal(before + easy.DailyGoalObjectiveModel.RewardItems[0].Amount, gems.Amount.CurrentValue);
        // The claimed goal stays, marked claimed, until its period ends: a few frames played on are the input.
        game.RunFrames(5);
        Assert.Equal(id, easy.DailyGoalObjectiveModel.ObjectiveId);
        Assert.True(easy.ObjectiveClaimableModel.IsClaimed.CurrentValue);
        Assert.False(game.Find("Daily Goal Slot Easy/" + GoalViewTemplates.DailyItemName(InSessionGoalDifficulty.Easy) + "/" + GoalViewTemplates.ClaimButtonName).ActiveSelf);
    }
}
