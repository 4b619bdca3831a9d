using System.Numerics;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Offer;
using _Scripts.Entities.SuperWorkers.Chests.Panel;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Workers.Assignment.Views;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

/// <summary>
/// The first chest played from the floor: a first factory past its floor tutorials with five workstation slots and
/// barrier 1 open, so the sixth slot can be bought; the chest's super worker is then found on the super-worker screen and assigned.
/// </summary>
public sealed class ChestPlayTests
{
    private const string ClaimButton = ChestOfferSelectionTemplate.RootName + "/" + ChestOfferSelectionTemplate.ClaimButtonName;
    private const string RewardPanel = ChestRewardPanelTemplate.RootName;

    [Fact]
    public void The_sixth_slot_starts_the_chest_tutorial_whose_free_chest_brings_the_tutorials_rare_super_worker_for_good()
    {
        using var game = StartWithFiveSlotsAndBarrierOneOpen();
        var chests = game.Frames.Step<ChestsLoadStep>();
        var tutorial = chests.ChestTutorial!;
        Assert.True(tutorial.IsBeforeTutorial);
        Assert.False(game.Find(ChestsLoadStep.ChestTutorialWorkerButtonArrowName).ActiveInHierarchy);

        var production = game.Frames.Production;
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(production.Slots.GetLevelUpCost(1) * 2, CurrencyGainLocation.UnTracked);
        ScrollUntilShown(game, "Buy Next Workstation/Buttons/Buy Button");
        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("slot 6", () => production.Slots.UnlockedSlots.CurrentValue == 6, 30 * 30);
        Assert.True(tutorial.IsRunning);
        // Slot 6 brings a new product, announced on a panel: tapped away.
        game.RunUntil("the new product's panel", () => game.Find("Workstation Unlocked Panel").ActiveInHierarchy, 60);
        game.Tap("Workstation Unlocked Panel");

        ScrollUntilShown(game, "Worker Button 1");
        Assert.True(game.Find(ChestsLoadStep.ChestTutorialWorkerButtonArrowName).ActiveInHierarchy);
        game.Tap("Worker Button 1");
        // The panel's offer is the tutorial's free chest with its claim button and arrow.
        Assert.True(game.Find(ClaimButton).ActiveInHierarchy);
        Assert.False(game.Find(ChestOfferSelectionTemplate.RootName + "/" + ChestOfferSelectionTemplate.PurchaseButtonName).ActiveInHierarchy);
        Assert.True(game.Find(ChestsLoadStep.ChestTutorialClaimArrowName).ActiveInHierarchy);

        game.Tap(ClaimButton);
        game.RunUntil("the reward panel shows its card and its close button", () => game.Find(RewardPanel).ActiveInHierarchy
            && chests.RewardCards.Any(c => c.SceneObject.ActiveInHierarchy) && game.Find(RewardPanel + "/" + ChestRewardPanelTemplate.CloseButtonName).ActiveInHierarchy, 30);
        Assert.True(game.Find(RewardPanel).ActiveInHierarchy);
        var shown = chests.RewardCards.Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal([WorkerId.R_Tony], shown.Select(c => ((CardClaimedItemSetupStrategy)c.SetupStrategy!).ShownSuperWorker));
        Assert.Equal(LocalizationService.PlusItem("1"), game.TextOf(RewardPanel + "/Cards/Card 1/Received Cards/Received Amount"));
        Assert.True(game.Find(RewardPanel + "/Cards/Card 1/New Badge").ActiveInHierarchy);
        Assert.True(tutorial.IsCompleted);

        game.Tap(RewardPanel + "/" + ChestRewardPanelTemplate.CloseButtonName);
        Assert.False(game.Find(RewardPanel).ActiveInHierarchy);

        // The HUD lies under the worker panel while that is still open.
        if (game.Find("Worker Assignment Panel/Card/Close Button").ActiveInHierarchy) game.Tap("Worker Assignment Panel/Card/Close Button");
        game.Tap(SuperWorkerOverviewTemplates.HudButtonName);
        var tonyCard = SuperWorkerScreenPlayTests.Card(WorkerId.R_Tony);
        SuperWorkerScreenPlayTests.ScrollIntoView(game, tonyCard);
        Assert.True(game.Find(tonyCard).ActiveInHierarchy);
        Assert.Equal("Level: 1", game.TextOf(tonyCard + "/Inner/Level"));
        Assert.False(game.Find(tonyCard + "/Inner/Locked").ActiveInHierarchy);
        game.Tap(SuperWorkerOverviewTemplates.PanelName + "/Window/Close Button");

        // The assignment tutorial follows the chest's: its arrow stands at the worker button until a super worker is assigned.
        var assignment = game.Frames.Step<SuperWorkerTutorialsLoadStep>().AssignmentTutorial!;
        Assert.True(assignment.IsRunning);
        ScrollUntilShown(game, "Worker Button 1");
        Assert.True(game.Find(SuperWorkerTutorialsLoadStep.AssignmentWorkerButtonArrowName).GetComponent<TutorialView>()!.Arrow is { ActiveInHierarchy: true });
        // Assigned through the worker panel: the worker button, his tab, his card, Assign.
        AssignThroughTheWorkerPanel(game, WorkerId.R_Tony);
        var seat = game.Frames.Production.Slots.UnlockedWorkstations[0].WorkstationWorkerModel;
        Assert.Equal(WorkerId.R_Tony, seat.AssignedWorkerId.CurrentValue);
        Assert.True(assignment.IsCompleted);

        game.Restart();
        var tony = game.Frames.Step<ChestsLoadStep>().SuperWorkers[WorkerId.R_Tony];
        Assert.Equal((1, 1.0), (tony.LevelMcBundle.Model.Level.CurrentValue, tony.CardCurrencyBundle.Model.Amount.CurrentValue));
        Assert.Equal(TutorialState.AfterTutorial, game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.ChestClaimedOnceTutorialSavegame.TutorialState.Value);
        Assert.Equal(TutorialState.AfterTutorial, game.Savegame.Loaded!.PayloadSavegame.AllTutorialsSavegame.SuperWorkerAssignmentTutorialSavegame.TutorialState.Value);
        Assert.Equal(WorkerId.R_Tony, game.Frames.Production.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
        ScrollUntilShown(game, "Worker Button 1");
        Assert.Equal(WorkerId.R_Tony, game.Find("Worker Button 1").GetComponent<WorkstationWorkerButtonView>()!.ShownWorker);
    }

    /// <summary>Opens the first workstation's worker panel, picks the worker's ability tab and card and taps Assign.</summary>
    internal static void AssignThroughTheWorkerPanel(GameSession game, WorkerId id)
    {
        ScrollUntilShown(game, "Worker Button 1");
        game.Tap("Worker Button 1");
        var item = game.Find("Worker Assignment Panel").Children.SelectMany(Descendants)
            .Select(o => o.GetComponent<AssignableWorkerView>())
            .First(v => v != null && !v.IsInAlreadyAssignedPanel && v.AssignableWorkerModel!.WorkerId.CurrentValue == id)!;
        var tab = item.AssignableWorkerModel!.WorkerAbilityCategory.CurrentValue + " Tab/Tab Background";
        // the tabs show once the panel's tabs are unlocked; before that every worker stands in one list
        if (game.Find(tab).ActiveInHierarchy) game.Tap(tab);
        Assert.True(item.SceneObject.ActiveInHierarchy, "the worker's card shows on his ability's tab");
        game.Tap(item.SceneObject.Name + "/Content/Rarity Frame");
        game.Tap("Assign Button");
    }

    private static IEnumerable<Engine.SceneObject> Descendants(Engine.SceneObject o) => new[] { o }.Concat(o.Children.SelectMany(Descendants));

    /// <summary>The first factory past its floor tutorials and its first map visit, with five slots and barrier 1 open.</summary>
    internal static GameSession StartWithFiveSlotsAndBarrierOneOpen(string? dataDirectory = null)
    {
        var game = GameSession.Start(dataDirectory);
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var first = payload.GetFactorySavegame(Factory.D1_F0_IronOreFactory)!;
        first.SlotsSavegame.LevelSavegame.Level.Value = 5;
        first.AllBarriersSavegame.AllBarriers.First(b => b.BarrierId.Value == 1).IsUnlockedOwnershipSavegame.IsPurchased.Value = true;
        payload.AllTutorialsSavegame.EnterMapOnceTutorialSavegame.TutorialState.Value = TutorialState.AfterTutorial;
        game.CompleteFloorTutorials();
        Assert.Equal(5, game.Frames.Production.Slots.UnlockedWorkstations.Count);
        game.RunFrames(3);
        return game;
    }

    /// <summary>Drags the floor, as a player does, until the object stands inside the window, clear of its edges.</summary>
    internal static void ScrollUntilShown(GameSession game, string path)
    {
        for (var i = 0; i < 30; i++)
        {
            var rect = game.Find(path).GetComponent<RectTransform>()!.ScreenRect;
            float width = Engine.Screen.Width, height = Engine.Screen.Height;
            var middle = height / 2f;
            if (rect.YMin > height * 0.08f && rect.YMax < height * 0.92f) return;
            var step = Math.Clamp(rect.Center.Y - middle, -height / 3f, height / 3f);
            game.Input.Drag(new Vector2(width / 2f, middle + step / 2), new Vector2(width / 2f, middle - step / 2), 8);
            // The floor glides on after a drag: the next look is taken once it has come to rest.
            game.RunFrames(40);
        }
        var r = game.Find(path).GetComponent<RectTransform>()!.ScreenRect;
        throw new Xunit.Sdk.XunitException($"Step 'scroll to {path}': it never came into the window ({r}, shown {game.Find(path).ActiveInHierarchy}, {Engine.Screen.Height}).");
    }
}
