/*
 * Plays one session by tapping named scene objects and checks the money against the balancing
 * tables, so a change of balance does not break the test. The steps build on each other: ore is
 * delivered, batches are worked, the sale brings in cash, and a level and a slot are bought. Cash
 * is checked both in the model and in the text of the counter. After the restart the workstations
 * and the cash are resolved anew, so the last asserts read what was loaded and not the earlier
 * objects.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Startup.GameScene;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The first factory played from a fresh data folder with taps on what is drawn, then the same game after a restart.</summary>
public sealed class FirstFactoryPlayTests
{
    [Fact]
    public void Carrying_working_and_selling_earn_the_batches_value_and_bought_levels_and_slots_survive_a_restart()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var tables = game.Project.Resolve<BalancingTableSet>();
        var cash = DistrictCash(game);
        // Later sums are relative to this amount, so the starting cash itself does not matter.
        var start = cash.Amount.CurrentValue;
        Assert.Equal(CashText(start), game.TextOf(DistrictCashText));
        var first = Workstations(game)[0];

        // The warehouse transporter brings ore to the first workstation.
        game.Tap("Warehouse Transporter 1/Tap");
        game.RunUntil("ore delivered", () => first.InputStorageModel.GetTotalAmount() > 0);

        // Three batches worked by hand, then the market transporter carries their value to the market.
        const int batches = 3;
        for (var i = 0; i < batches; i++)
        {
            game.Tap("Workstation 1/Tap To Work");
            // Each batch is waited for before the next tap, so all three are finished when the
            // transporter is sent.
            game.RunUntil("batch " + (i + 1), () => !first.ProductionModel.IsProcessing.CurrentValue, 120);
        }
        game.Tap("Market Transporter 1/Tap");
        // Units per batch times the price of a unit: a batch of 5 sold at 2 each would be worth
        // 10, and three of them 30.
        var batchValue = BatchSize(tables, slot: 1, level: 1) * SellValue(tables, first.ActiveRecipeModel.GetOutputResource());
        var earned = batches * batchValue;
        // Waits with "at least" so that rounding cannot hold it up; the assert below then checks
        // the exact sum to six decimals, so earning too much fails there.
        game.RunUntil("sold", () => cash.Amount.CurrentValue >= start + earned, 300);
        // The counter counts the sale up as its coins land.
        var buffer = game.Frames.CashBuffers[District.GeneralDistrict].Controller;
        // The model has the money before the counter shows it, so the text is only compared after
        // the last coin has landed.
        game.RunUntil("the sale's coins land", () => buffer.AllParticlesReachedTarget, 90);
        game.RunUntil("the counter shows the sale", () => game.TextOf(DistrictCashText) == CashText(start + earned), 1);
        Assert.Equal(start + earned, cash.Amount.CurrentValue, 6);
        Assert.Equal(CashText(start + earned), game.TextOf(DistrictCashText));

        // A workstation level from its panel.
        game.Tap("Workstation 1/Level Button");
        game.Tap("Workstation 1 Level Up/Level Up Button");
        Assert.Equal(2, first.LevelModel.Level.CurrentValue);
        // The price stands in the row of the level being reached: going from 1 to 2 costs what the
        // level 2 row says.
        Assert.Equal(start + earned - LevelCost(tables, slot: 1, level: 2), cash.Amount.CurrentValue, 6);
        game.Tap("Workstation 1 Level Panel/Close Button");

        // The second slot: the cash a longer session would have earned, then the buy button.
        cash.Earn(1000);
        game.Tap("Buy Next Workstation/Buttons/Buy Button");
        game.RunUntil("second workstation", () => Workstations(game).Count == 2, 30);
        Assert.True(game.Find("Workstation 2").ActiveInHierarchy);
        // Read after the purchase, so it is the amount the restarted game has to come back with.
        var cashBefore = cash.Amount.CurrentValue;

        game.Restart();

        var again = Workstations(game);
        Assert.Equal(cashBefore, DistrictCash(game).Amount.CurrentValue, 6);
        Assert.Equal(CashText(cashBefore), game.TextOf(DistrictCashText));
        // In slot order: the first workstation keeps its bought level, the second starts at level
        // 1.
        Assert.Equal([2, 1], again.Select(w => w.LevelModel.Level.CurrentValue));
        Assert.True(game.Find("Workstation 2").ActiveInHierarchy);
    }

    private static IReadOnlyList<WorkstationParts> Workstations(GameSession game) =>
        game.Frames.Production!.Slots.UnlockedWorkstations;

    /// <summary>
    /// Resolved from the running session on each call, so after a restart it has to be called
    /// again.
    /// </summary>
    private static CashModelWithController DistrictCash(GameSession game)
    {
        var bundles = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>();
        return new CashModelWithController(bundles[District.GeneralDistrict]);
    }

    private static readonly string DistrictCashText = FactoryLoadingFrames.DistrictCashViewName + "/Amount";

    private static string CashText(double amount) => LocalizationService.Amount(amount, false);

    /// <summary>
    /// Single demands exactly one row for a slot and level, so a missing or doubled row fails here.
    /// </summary>
    private static double BatchSize(BalancingTableSet t, int slot, int level) =>
        t.Get<WorkstationEntity>().Params.Single(p => p.Slot == slot && p.Level == level).OutputBatchSize;

    private static double LevelCost(BalancingTableSet t, int slot, int level) =>
        t.Get<WorkstationEntity>().Params.Single(p => p.Slot == slot && p.Level == level).Cost;

    /// <summary>
    /// The numeric value of the enum is the row's Id in the resource table.
    /// </summary>
    private static double SellValue(BalancingTableSet t, Resource resource) =>
        t.Get<ResourceEntity>().Params.Single(p => p.Id == (int)resource).SellValue;

    /// <summary>
    /// Joins reading from the model with earning through the controller, so the test adds cash the
    /// way the game's code does instead of setting the amount.
    /// </summary>
    private sealed class CashModelWithController(McBundle<CashModel, CashController> bundle)
    {
        public R3.ReadOnlyReactiveProperty<double> Amount => bundle.Model.Amount;
        public void Earn(double amount) => bundle.Controller.Earn(amount, CurrencyGainLocation.UnTracked);
    }
}
