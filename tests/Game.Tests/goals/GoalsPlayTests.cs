using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Prestige.Currency;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Goals;
using _Scripts.Entities.Goals.Views;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Localization.Service;
using Game.Tests.Map.World;
using Game.Tests.Support;

namespace Game.Tests.Goals;

/// <summary>The goals played from a new game: the goals button appears as the factory grows, the menu claims the current goal.</summary>
public sealed class GoalsPlayTests
{
    [Fact]
    public void Growing_the_first_factory_shows_the_goals_button_whose_menu_claims_the_first_goal_and_a_restart_keeps_the_chain_and_slots()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var goals = game.Frames.Step<GoalsLoadStep>();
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
        var cash = game.Frames.Context.Get<FactoryLoadCash>().CashModel;
        cash.SetAmount(0);
        game.RunUntil("the emptied cash shown", () => game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount") == LocalizationService.Amount(0, false), 2);
        var before = cash.Amount.CurrentValue;
        var shown = game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount");
        var reward = goals.VantorBundles[0].VantorGoalObjectiveModel.RewardItems[0];
        Assert.Equal(RewardProcessorType.InstantCash, reward.Type);
        game.Tap("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/" + GoalViewTemplates.ClaimButtonName);
        Assert.Equal(before + reward.Amount, cash.Amount.CurrentValue);
        game.RunUntil("the reward counted and the next goal current", () => game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount") != shown
            && goals.VantorSelection!.CurrentVantorGoalObjectiveBundle.CurrentValue?.VantorGoalObjectiveModel.ObjectiveId == 1, 60);
        Assert.NotEqual(shown, game.TextOf(HudLoadStep.DistrictCashViewName + "/Amount"));
        // The next goal is current a frame later, counting from the warehouse's level now.
        Assert.Equal(1, goals.VantorSelection!.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        Assert.Equal(LocalizationService.UpgradeWarehouseToLevelX(10), game.TextOf("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/Description"));
        Assert.Equal(LocalizationService.XOutOfY(3, 10), game.TextOf("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/Progress"));

        game.Restart();
        var after = game.Frames.Step<GoalsLoadStep>();
        Assert.True(after.VantorBundles[0].ObjectiveClaimableModel.IsClaimed.CurrentValue);
        Assert.Equal(1, after.VantorSelection!.CurrentVantorGoalObjectiveBundle.CurrentValue!.VantorGoalObjectiveModel.ObjectiveId);
        Assert.Equal(slots, after.DailyBundles.Select(b => b.DailyGoalObjectiveModel.ObjectiveId).ToList());
        Assert.True(game.Find(GoalViewTemplates.ButtonName).ActiveInHierarchy);
    }

    /// <summary>
    /// A first factory past its floor tutorials one market level before the goals appear (warehouse 3, market 9) with
    /// a little cash: the goal tutorial starts with the next market level. tools/inputs/goals.txt plays on the folder
    /// this leaves behind.
    /// </summary>
    public static GameSession StartOneMarketLevelBeforeTheGoals(string? folder = null)
    {
        var game = GameSession.StartPastTheFloorTutorials(folder);
        game.Frames.Production.CashController.Earn(1e6, CurrencyGainLocation.UnTracked);
        LevelUp(game, "Warehouse", 2);
        LevelUp(game, "Market", 8);
        game.Frames.Context.Get<FactoryLoadCash>().CashModel.SetAmount(500);
        game.RunFrames(10);
        return game;
    }

    [Fact]
    public void The_first_goal_completed_with_the_level_that_starts_its_tutorial_pops_in_nowhere_and_waits_in_the_menu_with_a_badge()
    {
        using var game = StartOneMarketLevelBeforeTheGoals();
        var goals = game.Frames.Step<GoalsLoadStep>();
        var popIn = game.Find(GoalViewTemplates.VantorPopInName);
        LevelUp(game, "Market", 1);
        // The completed goal is what would pop in: it stays in the menu, marked by the badge.
        game.RunUntil("the first goal completed", () => goals.VantorBundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue
            && goals.ClaimFirstVantorGoalTutorial!.CurrentState.CurrentValue == TutorialState.TutorialRunning && goals.MenuButton!.IsBadgeShown, 5);
        Assert.True(goals.VantorBundles[0].VantorGoalObjectiveModel.IsCompleted.CurrentValue);
        Assert.Equal(TutorialState.TutorialRunning, goals.ClaimFirstVantorGoalTutorial!.CurrentState.CurrentValue);
        Assert.False(popIn.ActiveInHierarchy);
        Assert.True(goals.MenuButton!.IsBadgeShown);
        // The claim ends the tutorial; the badge goes with the claimed goal.
        game.Tap(GoalViewTemplates.ButtonName);
        // The arrow points at the claim button at a size that reads, off the menu's texts (the window's edge leaves no room on its right).
        var arrow = "Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/" + GoalViewTemplates.ClaimButtonName + "/Tutorial Arrow Parent/Panel Tutorial/"
            + _Scripts.Entities.Ui.Tutorials.TutorialViewTemplate.ArrowName;
        game.RunUntil("the arrow at the claim button", () => game.Find(arrow).ActiveInHierarchy && Game.Tests.Ui.PanelsAtRest.NoneAnimating(game), 30);
        TutorialArrows.DrawnAtLeast(game, arrow, TutorialArrows.ReadableSide);
        TutorialArrows.CoverNothing(game, arrow, "/" + GoalViewTemplates.MenuName + "/");
        game.Tap("Vantor Goal Slot/" + GoalViewTemplates.VantorItemName + "/" + GoalViewTemplates.ClaimButtonName);
        Assert.Equal(TutorialState.AfterTutorial, goals.ClaimFirstVantorGoalTutorial.CurrentState.CurrentValue);
        game.RunUntil("the badge gone with the claimed goal", () => !goals.MenuButton.IsBadgeShown, 2);
        Assert.False(goals.MenuButton.IsBadgeShown);
    }

    private static void LevelUp(GameSession game, string building, int levels)
    {
        game.Tap(building + "/Level Up Button");
        for (var i = 0; i < levels; i++) game.Tap(building + " Level Up/Upgrade Button");
        // The back key closes the panel, as Escape does in the window.
        game.Input.Key(Engine.Input.KeyCode.Escape);
        game.RunUntil("the level-up panel closed", () => game.Input.Pending == 0 && !game.Find(building + " Level Up").ActiveInHierarchy, 3);
    }
}

/// <summary>The scenes that only show goals: their pop-ins are built over the same saved goals, which cannot be claimed there.</summary>
public sealed class GoalPopInScenesPlayTests
{
    [Fact]
    public void The_skill_tree_builds_the_goal_pop_ins_over_the_saved_chain_without_a_claim()
    {
        using var game = GoalsPlayTests.StartOneMarketLevelBeforeTheGoals();
        MapFixture.MakeAbleToBuyFactory11(game);
        MapFixture.OpenMap(game);
        game.Tap(SkillTreeMapSceneStep.BuildingName);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        game.RunUntil("the skill tree is shown", () => game.Root.ContextOf(Scenes.SkillTree) != null && scenes.CurrentScene == Scenes.SkillTree, 20);
        game.RunUntil("the skill tree's goals built", () => game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>().Steps.Any(s => s.Name == "Goals"), 5);

        var tree = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SkillTreeSceneInitializer>();
        Assert.Single(tree.Steps, s => s.Name == "Goals");
        // Goals are only claimed in the factory scene: the chain's first goal is still open.
        var saved = game.Savegame.Loaded!.PayloadSavegame.VantorGoalsObjectiveSavegame.AllVantorGoalObjectives[0].ClaimableObjectiveSavegame;
        Assert.False(saved.ClaimedOwnershipSavegame.IsPurchased.Value);
    }
    [Fact]
    public void In_the_trophy_room_the_goal_a_trophy_unlock_completes_pops_in_once_the_trophy_received_panel_is_closed()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<McBundle<PrestigeCurrencyModel, PrestigeCurrencyController>>().Controller
            .Earn(500, CurrencyGainLocation.UnTracked);
        // The chain stands at its "unlock a trophy" goal, its tutorial done.
        var goals = payload.VantorGoalsObjectiveSavegame.AllVantorGoalObjectives;
        foreach (var goal in goals.Take(UnlockTrophyGoal)) goal.ClaimableObjectiveSavegame.ClaimedOwnershipSavegame.IsPurchased.Value = true;
        payload.AllTutorialsSavegame.ClaimFirstVantorGoalTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadPrestigeScene(Scenes.Game, _Scripts.Core.Domain.Factory.D1_F0_IronOreFactory));
        game.RunUntil("the trophy room is shown", () => game.Root.ContextOf(Scenes.Prestige) != null && scenes.CurrentScene == Scenes.Prestige, 30);
        game.RunUntil("the trophy room's unlock button shown", () => game.Find(_Scripts.Entities.Prestige.Trophies.Scene.PrestigeSceneFactory.UnlockButtonName).ActiveInHierarchy, 5);
        IEnumerable<Engine.SceneObject> Below(Engine.SceneObject o) => o.Children.SelectMany(c => Below(c).Prepend(c));
        var room = game.Root.ContextOf(Scenes.Prestige)!.Resolve<_Scripts.Core.Mvc.SceneRoot>().RootTransform.SceneObject;
        Engine.SceneObject? PopIn() => Below(room).FirstOrDefault(o => o.Name == GoalViewTemplates.VantorPopInName);
        void Tap(Engine.SceneObject o)
        {
            game.Input.Tap(o.GetComponent<Engine.UI.RectTransform>()!.ScreenRect.Center);
            game.RunUntil("the tap played", () => game.Input.Pending == 0, 3);
        }

        game.Tap(_Scripts.Entities.Prestige.Trophies.Scene.PrestigeSceneFactory.UnlockButtonName);
        Tap(Below(Below(room).Single(o => o.Name == "Trophy Unlock Panel")).Single(o => o.Name == "Purchase Button"));
        var received = Below(room).Single(o => o.Name == "Trophy Successful Panel");
        Assert.True(received.ActiveInHierarchy, "the unlocked trophy is shown");
        // The goal completes while the panel is open (its progress is the factory's to follow).
        goals[UnlockTrophyGoal].ClaimableObjectiveSavegame.ObjectiveSavegame.IsCompleted.Value = true;
        // The frames in which a completed goal pops in elsewhere (the span is the input of this absence).
        game.RunFrames(10);
        Assert.False(PopIn()?.ActiveInHierarchy ?? false, "no goal pop-in beside the trophy received panel");

        Tap(Below(received).Single(o => o.Name == "Claim Button"));
        Assert.False(received.ActiveInHierarchy);
        game.RunUntil("the completed goal pops in", () => PopIn()?.ActiveInHierarchy == true, 30);
    }

    /// <summary>The chain's goal whose requirement is to unlock a trophy, counted from 0 (the goals table's row).</summary>
    private const int UnlockTrophyGoal = 9;
}
