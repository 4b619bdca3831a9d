using _Scripts.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Ui;
using _Scripts.Services.Localization;
using Game.Tests.Support;

namespace Game.Tests.Goals;

/// <summary>The goals played from a new game: the goals button appears as the factory grows, the menu claims the current goal.</summary>
public sealed class GoalsPlayTests
{
    [Fact]
    public void Growing_the_first_factory_shows_the_goals_button_whose_menu_claims_the_first_goal_and_a_restart_keeps_the_chain_and_slots()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var goals = game.Frames.Context.Get<GoalsLoadStep>();
        var button = game.Find(GoalViewTemplates.ButtonName);
        // A new game draws one goal per slot once its first frames ran; the button waits for the goal tutorial.
        Assert.All(goals.DailyBundles, b => Assert.True(b.DurationMcBundle.Model.IsActive.CurrentValue));
        Assert.False(button.ActiveInHierarchy);
        var slots = goals.DailyBundles.Select(b => b.DailyGoalObjectiveModel.ObjectiveId).ToList();

        game.Frames.Production.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        LevelUp(game, "Warehouse", 2);
        Assert.False(button.ActiveInHierarchy);
        LevelUp(game, "Market", 9);
        game.RunUntil("the goals button shows", () => button.ActiveInHierarchy, 30);
        Assert.True(game.Find(GoalViewTemplates.ButtonName + "/Body/Notification Icon").ActiveInHierarchy);

        game.Tap(GoalViewTemplates.ButtonName);
        Assert.True(game.Find(GoalViewTemplates.MenuName).ActiveInHierarchy);
        Assert.Equal(LocalizationService.XOutOfY(10, 10), game.TextOf("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/Progress"));
        // The first goal pays cash: it flies from the claim button to the cash counter, which rises as it lands.
        var cash = game.Frames.Context.CashModel!;
        cash.SetAmount(0);
        game.RunFrames(2);
        var before = cash.Amount.CurrentValue;
        var shown = game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount");
        var reward = goals.VantorBundles[0].VantorGoalObjectiveModel.RewardItems[0];
        Assert.Equal(RewardProcessorType.InstantCash, reward.Type);
        game.Tap("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/" + GoalViewTemplates.ClaimButtonName);
        Assert.Equal(before + reward.Amount, cash.Amount.CurrentValue);
        game.RunFrames(60);
        Assert.NotEqual(shown, game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount"));
        // The next goal is current a frame later, counting from the warehouse's level now.
        Assert.Equal(1, goals.VantorSelection!.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        Assert.Equal(LocalizationService.UpgradeWarehouseToLevelX(10), game.TextOf("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/Description"));
        Assert.Equal(LocalizationService.XOutOfY(3, 10), game.TextOf("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/Progress"));

        game.Restart();
        var after = game.Frames.Context.Get<GoalsLoadStep>();
        Assert.True(after.VantorBundles[0].ObjectiveClaimableModel.IsClaimed.CurrentValue);
        Assert.Equal(1, after.VantorSelection!.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        Assert.Equal(slots, after.DailyBundles.Select(b => b.DailyGoalObjectiveModel.ObjectiveId).ToList());
        Assert.True(game.Find(GoalViewTemplates.ButtonName).ActiveInHierarchy);
    }

    private static void LevelUp(GameSession game, string building, int levels)
    {
        game.Tap(building + "/Level Up Button");
        for (var i = 0; i < levels; i++) game.Tap(building + " Level Up/Upgrade Button");
        // The back key closes the panel, as Escape does in the window.
        game.Input.Key(Engine.Input.KeyCode.Escape);
        game.RunFrames(3);
    }
}
