/*
 * Plays one long session by tapping scene objects by path, in steps that cannot be reordered: each
 * leaves the floor, the cash and the tutorial states that the next one needs. Shown and ArrowAt
 * read the scene, Earn supplies the cash for the next purchase, and the controllers from the
 * loading frames confirm that the stored state agrees with what is shown. Waits for work on the
 * floor get large limits, while waits for a view to follow a state change mostly get 2, so a late
 * reveal fails. The end saves, restarts and reads the same paths again.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Ui.Tutorials;

/// <summary>
/// A fresh game played through the first factory's tutorials on the real floor: each tutorial's feature shows and its
/// arrow points at it as the one before is done, and their states survive a restart.
/// </summary>
public sealed class FirstTutorialsSessionTests
{

    /// <summary>
    /// Reads the whole parent chain, so an object under a hidden parent counts as hidden too. The
    /// result of Find is used directly, so the path has to lead to an object even while it is
    /// hidden.
    /// </summary>
    private static bool Shown(GameSession game, string path) => game.Find(path).ActiveInHierarchy;

    /// <summary>
    /// The arrow sits in a view below the object it points at: for "Market Transporter 1" the path
    /// is "Market Transporter 1/Tutorial/" plus the arrow's name. Tutorials with a view of their
    /// own, such as those inside panels, pass its name.
    /// </summary>
    private static bool ArrowAt(GameSession game, string parent, string view = "Tutorial") =>
        game.Find(parent + "/" + view + "/" + TutorialViewTemplate.ArrowName).ActiveInHierarchy;

    /// <summary>The cash a longer session would have earned by now.</summary>
    private static void Earn(GameSession game, double amount) =>
        game.Frames.Context.Get<FactoryLoadCash>().CashControllers[game.Frames.Context.District].Earn(amount, CurrencyGainLocation.UnTracked);

    [Fact]
    public void The_first_tutorials_follow_each_other_as_the_player_acts_and_survive_a_restart()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        var bus = game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>();
        // Remembers that the transporter turned back. The event is a moment that later polling
        // could miss, so the subscription has to stand before the tap that sends the transporter
        // off.
        var returned = false;
        using var _ = bus.Receive<TransporterStateChangedEvent>().Where(e => e.State == TransporterState.Return).Subscribe(_ => returned = true);

        // A new game points at the warehouse transporter; what later tutorials reveal is hidden.
        Assert.True(ArrowAt(game, "Warehouse Transporter 1"), "a new game points at the warehouse transporter");
        // These absences give the later waits their meaning: a feature visible from the start
        // would satisfy its wait at once and prove nothing.
        Assert.False(Shown(game, "Workstation 1/Tap To Work"));
        Assert.False(Shown(game, "Workstation 1/Level Button"));
        Assert.False(Shown(game, "Worker Button 1"));
        Assert.False(Shown(game, "Warehouse/Manager Offer/Hire Manager"));
        Assert.False(Shown(game, "Market Transporter 1"));
        Assert.False(Shown(game, "Buy Next Workstation"));

        game.Tap("Warehouse Transporter 1/Tap");
        Assert.True(frames.WarehouseTransporterTutorial!.IsCompleted.CurrentValue);
        Assert.False(ArrowAt(game, "Warehouse Transporter 1"));
        Assert.False(Shown(game, "Workstation 1/Tap To Work"), "the tap waits for the transporter to turn back");

        // Two waits in a row: the first covers the trip on the floor, the second only the time the
        // view needs to follow the event.
        game.RunUntil("transporter turns back", () => returned, 600);
        game.RunUntil("the tap-to-work button revealed", () => Shown(game, "Workstation 1/Tap To Work") && ArrowAt(game, "Workstation 1/Tap To Work"), 2);
        Assert.True(Shown(game, "Workstation 1/Tap To Work"), "the returning transporter reveals the tap-to-work button");
        Assert.True(ArrowAt(game, "Workstation 1/Tap To Work"));

        game.Tap("Workstation 1/Tap To Work");
        Assert.True(frames.TapOnResourceTutorial!.IsCompleted.CurrentValue);
        Assert.False(ArrowAt(game, "Workstation 1/Tap To Work"));

        // The finished batch brings the market transporter, whose delivery brings the warehouse manager.
        var first = frames.Production!.Slots.UnlockedWorkstations[0];
        // An idle workstation also counts as not processing, so this wait means something only
        // because the tap above has started a batch.
        game.RunUntil("batch worked", () => !first.ProductionModel.IsProcessing.CurrentValue, 300);
        game.RunUntil("the market transporter shown", () => Shown(game, "Market Transporter 1") && ArrowAt(game, "Market Transporter 1"), 2);
        Assert.True(Shown(game, "Market Transporter 1"));
        Assert.True(ArrowAt(game, "Market Transporter 1"));
        game.Tap("Market Transporter 1/Tap");
        game.RunUntil("warehouse manager offered", () => Shown(game, "Warehouse/Manager Offer/Hire Manager"), 600);

        var logistics = frames.Logistics!;
        // Earns the model's own price instead of a fixed sum, so the step holds when prices
        // change. Each purchase gets its own grant and does not rely on cash left over from the
        // one before.
        Earn(game, logistics.WarehouseManager.Cost);
        game.RunUntil("the arrow at the warehouse manager", () => ArrowAt(game, "Warehouse/Manager Offer/Hire Manager"), 2);
        Assert.True(ArrowAt(game, "Warehouse/Manager Offer/Hire Manager"), "the cash covers the warehouse manager");
        game.Tap("Warehouse/Manager Offer/Hire Manager");
        Assert.True(frames.WarehouseManagerTutorial!.IsCompleted.CurrentValue);
        Assert.False(Shown(game, "Warehouse/Manager Offer/Hire Manager"), "a hired manager's offer is gone, also once its tutorial ends");

        Earn(game, logistics.MarketManager.Cost);
        game.RunUntil("the arrow at the market manager", () => ArrowAt(game, "Market/Manager Offer/Hire Manager"), 2);
        Assert.True(ArrowAt(game, "Market/Manager Offer/Hire Manager"));
        game.Tap("Market/Manager Offer/Hire Manager");
        Assert.True(frames.MarketManagerTutorial!.IsCompleted);

        // Both managers work: the worker button shows; hire, then assign.
        var workers = frames.Workers!;
        Earn(game, workers.HiringCostLadderModel.Cost.CurrentValue);
        // The hire tutorial's arrow at this button lives in a view with its own name, so the
        // default "Tutorial" would look in the wrong place.
        game.RunUntil("the worker button shown", () => Shown(game, "Worker Button 1") && ArrowAt(game, "Worker Button 1", FactoryLoadingFrames.WorkerHiredTutorialName), 2);
        Assert.True(Shown(game, "Worker Button 1"));
        Assert.True(ArrowAt(game, "Worker Button 1", FactoryLoadingFrames.WorkerHiredTutorialName));
        game.Tap("Worker Button 1");
        // With the panel open the same tutorial points a second time, now inside the panel. It is
        // completed by the hire itself, not by opening the panel.
        Assert.True(ArrowAt(game, "Hire Tutorial Arrow", "Panel Tutorial"));
        game.Tap("Hire Worker Button");
        Assert.True(workers.WorkerHiredTutorial.IsCompleted);
        // The hired worker has to be picked first; the arrow at the assign button is awaited only
        // after this tap.
        game.Tap("Worker 1/Content/Rarity Frame");
        game.RunUntil("the arrow at the assign button", () => ArrowAt(game, "Assign Button", "Panel Tutorial"), 2);
        Assert.True(ArrowAt(game, "Assign Button", "Panel Tutorial"));
        game.Tap("Assign Button");
        Assert.True(workers.WorkerAssignmentTutorial.IsCompleted);
        game.Tap("Worker Assignment Panel/Card/Close Button");

        // The assigned worker brings the workstation's level: its button and the level-up inside its panel.
        Earn(game, first.LevelModel.GetLevelUpCost(2));
        game.RunUntil("the level button shown", () => Shown(game, "Workstation 1/Level Button") && ArrowAt(game, "Workstation 1/Level Button"), 2);
        Assert.True(Shown(game, "Workstation 1/Level Button"));
        Assert.True(ArrowAt(game, "Workstation 1/Level Button"));
        game.Tap("Workstation 1/Level Button");
        Assert.True(ArrowAt(game, "Workstation 1 Level Up/Level Up Button", "Panel Tutorial"));
        // Beside the button at a size that reads, off the panel's texts (the window's edge leaves no room on its right).
        const string levelUpArrow = "Workstation 1 Level Up/Level Up Button/Panel Tutorial/" + TutorialViewTemplate.ArrowName;
        TutorialArrows.DrawnAtLeast(game, levelUpArrow, TutorialArrows.ReadableSide);
        TutorialArrows.CoverNothing(game, levelUpArrow, "/Workstation 1 Level Panel/");
        // Two taps take the workstation from level 1 to 3, paid by the cost of two levels earned
        // above. One tap would leave it at level 2 with the tutorial still running.
        game.Tap("Workstation 1 Level Up/Level Up Button");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        Assert.Equal(3, first.LevelModel.Level.CurrentValue);
        Assert.True(frames.WorkstationLevelTutorial!.IsCompleted.CurrentValue);
        // Workstation 1 at level 3 reveals the market's level-up, with a ring growing out of it and fading.
        var marketLevelUp = game.Frames.Context.Get<_Scripts.Entities.FactoryFloor.Floor.FactoryFloorView>().Market!.LevelUpButton;
        // Single fails on a missing ring as well as on a second one. ActiveSelf reads the ring's
        // own switch, which goes off when the animation ends while the object remains a child of
        // the button.
        var ring = marketLevelUp.SceneObject.Children.Single(c => c.Name == TutorialHighlightRing.ObjectName);
        Assert.True(marketLevelUp.SceneObject.ActiveSelf);
        Assert.True(ring.ActiveSelf);
        game.RunUntil("the ring has grown and faded", () => !ring.ActiveSelf, 60);
        game.Tap("Workstation 1 Level Panel/Close Button");

        // Written out before the restart, so that the states checked afterwards have been stored
        // by then.
        game.Savegame.Saver.SaveMainSavegameToDisk();
        game.Restart();
        // Fetched again, because the frames held above belong to the floor from before the
        // restart.
        var again = game.Frames;
        // The revealed features are what would show a tutorial's arrow again: the absences below are read once they are drawn.
        game.RunUntil("the completed features revealed", () => Shown(game, "Workstation 1/Tap To Work") && Shown(game, "Workstation 1/Level Button")
            && Shown(game, "Worker Button 1") && Shown(game, "Warehouse/Manager Offer"), 2);
        // Checks the first two tutorials and the last by their state; the manager and worker steps
        // between them are covered by the features read below.
        Assert.All([again.WarehouseTransporterTutorial!, again.TapOnResourceTutorial!, again.WorkstationLevelTutorial!],
            t => Assert.True(t.IsCompleted.CurrentValue));
        // A lost state would show here first, since a new game points at this transporter.
        Assert.False(ArrowAt(game, "Warehouse Transporter 1"));
        Assert.True(Shown(game, "Workstation 1/Tap To Work"), "completed features stay revealed");
        Assert.True(Shown(game, "Workstation 1/Level Button"));
        Assert.True(Shown(game, "Worker Button 1"));
        // The offer's parent object stays shown while the hire button inside it is gone, so the
        // two paths are expected to differ.
        Assert.True(Shown(game, "Warehouse/Manager Offer"));
        Assert.False(Shown(game, "Warehouse/Manager Offer/Hire Manager"), "the hired manager is not offered again");
    }
}
