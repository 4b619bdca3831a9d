using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Startup.GameScene;
using Engine.UI;
using Game.Tests.Support;

namespace Game.Tests.Ui.Tutorials;

/// <summary>
/// The guided start's level tutorials on a fresh floor, played as a player follows them: the arrows at the first
/// workstation's level button, at the market's level-up and at the warehouse's level-up each stand whole, over no
/// text and no other button (the bells and the research button stand on the wall beside those buttons).
/// </summary>
public sealed class LevelTutorialArrowsPlayTests
{
    private const string Arrow = TutorialViewTemplate.ArrowName;

    /// <summary>Waits until the tutorial's arrow points at <paramref name="target"/>, which it then takes a tap on.</summary>
    private static void ArrowShows(GameSession game, string target, string view = TutorialFactory.TutorialViewName) =>
        game.RunUntil($"the arrow at {target} shows", () => game.Find(target).ActiveInHierarchy && game.Find(target + "/" + view + "/" + Arrow).ActiveInHierarchy, 2);

    private static void Earn(GameSession game, double amount) =>
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(amount, CurrencyGainLocation.UnTracked);

    /// <summary>The first tutorials up to the assigned worker, which brings the workstation's level tutorial.</summary>
    private static void PlayToTheAssignedWorker(GameSession game)
    {
        game.Tap("Warehouse Transporter 1/Tap");
        game.RunUntil("the tap on the workstation shows", () => game.Find("Workstation 1/Tap To Work").ActiveInHierarchy, 600);
        ArrowShows(game, "Workstation 1/Tap To Work");
        game.Tap("Workstation 1/Tap To Work");
        var first = game.Frames.Production!.Slots.UnlockedWorkstations[0];
        game.RunUntil("the batch is worked", () => !first.ProductionModel.IsProcessing.CurrentValue, 300);
        ArrowShows(game, "Market Transporter 1");
        game.Tap("Market Transporter 1/Tap");
        game.RunUntil("the warehouse manager is offered", () => game.Find("Warehouse/Manager Offer/Hire Manager").ActiveInHierarchy, 600);
        var logistics = game.Frames.Logistics!;
        Earn(game, logistics.WarehouseManager.Cost);
        ArrowShows(game, "Warehouse/Manager Offer/Hire Manager");
        game.Tap("Warehouse/Manager Offer/Hire Manager");
        Earn(game, logistics.MarketManager.Cost);
        ArrowShows(game, "Market/Manager Offer/Hire Manager");
        game.Tap("Market/Manager Offer/Hire Manager");
        Earn(game, game.Frames.Workers!.HiringCostLadderModel.Cost.CurrentValue);
        ArrowShows(game, "Worker Button 1", FactoryLoadingFrames.WorkerHiredTutorialName);
        game.Tap("Worker Button 1");
        game.Tap("Hire Worker Button");
        game.Tap("Worker 1/Content/Rarity Frame");
        ArrowShows(game, "Assign Button", "Panel Tutorial");
        game.Tap("Assign Button");
        game.Tap("Worker Assignment Panel/Card/Close Button");
    }

    /// <summary>
    /// The arrow on <paramref name="target"/> is drawn whole and, at every point of its bob, lies over no text and no
    /// button of the screen but its own target.
    /// </summary>
    private static void StandsClear(GameSession game, string target)
    {
        var arrowPath = target + "/" + TutorialFactory.TutorialViewName + "/" + Arrow;
        game.RunUntil($"the arrow at {target} shows", () => game.Find(arrowPath).ActiveInHierarchy, 60);
        // A building's step signs give way to the arrow (they fade out from the frame after it shows); a workstation has none.
        if (game.Find(target.Split('/')[0]).GetComponent<TransportBuildingView>() is { } building)
            game.RunUntil($"the step signs beside {target} give way", () => building.LevelArrows.SceneObject.GetComponent<CanvasGroup>()?.Alpha == 0f, 30);
        TutorialArrows.DrawnAtLeast(game, arrowPath, TutorialArrows.ReadableSide);
        var pointedAt = game.Find(target);
        for (var sample = 0; sample < 4; sample++)
        {
            var buttons = DrawnScene.Collect(game.Host)
                .Where(e => e.Visible && e.Object.GetComponent<Button>() != null && e.Object != pointedAt)
                .Select(e => e.Path).Distinct().ToArray();
            TutorialArrows.CoverNothing(game, arrowPath, "/", buttons);
            game.RunFrames(7);
        }
    }

    [Fact]
    public void The_level_tutorials_arrows_stand_whole_over_no_text_and_no_other_button()
    {
        using var game = GameSession.Start();
        PlayToTheAssignedWorker(game);

        var first = game.Frames.Production!.Slots.UnlockedWorkstations[0];
        Earn(game, first.LevelModel.GetLevelUpCost(2));
        StandsClear(game, "Workstation 1/Level Button");
        game.Tap("Workstation 1/Level Button");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        game.Tap("Workstation 1 Level Panel/Close Button");

        // Workstation 1 at level 3 points at the market's level-up; the market at level 10 ends that tutorial and
        // points at the warehouse's.
        var logistics = game.Frames.Logistics!;
        Earn(game, 1e5);
        StandsClear(game, "Market/Level Up Button");
        while (logistics.MarketLevel.Level.CurrentValue < 10) Assert.True(logistics.LevelUpWithCash(warehouse: false, 1));
        StandsClear(game, "Warehouse/Level Up Button");
    }
}
