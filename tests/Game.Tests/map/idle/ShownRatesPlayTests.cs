using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Map.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Localization.Service;
using Game.Tests.Support;

namespace Game.Tests.Map.Idle;

/// <summary>
/// The rates the floor shows agree with what the cash does. For a floor state, the factory's simulated income a minute
/// (what the HUD's rate while away is a share of) is what the floor earns in a minute of the game's fixed clock; the
/// HUD says its rate is the one while away; and a purchase that lowers the simulated income leaves the bottleneck overview
/// naming the building that holds it back. Each floor is played in a class of its own, and the classes run side by side.
/// </summary>
public static class ShownRatesPlayTests
{
    private sealed class Floor(GameSession game)
    {
        public ProductionFloorAssembly P { get; } = game.Frames.Context.Get<ProductionFloorAssembly>();
        public FactoryLogistics L { get; } = game.Frames.Context.Get<FactoryLogistics>();
        public IdleLoadStep Idle { get; } = game.Frames.Step<IdleLoadStep>();

        /// <summary>Buys up to <paramref name="workstations"/> slots at <paramref name="level"/>, staffed, with both managers.</summary>
        public void Build(int workstations, int level, int warehouseLevel, bool staffLast)
        {
            var crew = game.Frames.Context.Get<FactoryWorkersAssembly>();
            P.CashController.Earn(1e15, CurrencyGainLocation.UnTracked);
            while (P.Slots.UnlockedSlots.CurrentValue < workstations) P.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
            if (!L.WarehouseManager.IsPurchased) L.WarehouseManagerController.BuyManager();
            if (!L.MarketManager.IsPurchased) L.MarketManagerController.BuyManager();
            if (L.WarehouseLevel.Level.CurrentValue < warehouseLevel) L.LevelUpWithCash(true, warehouseLevel - L.WarehouseLevel.Level.CurrentValue);
            if (L.MarketLevel.Level.CurrentValue < warehouseLevel) L.LevelUpWithCash(false, warehouseLevel - L.MarketLevel.Level.CurrentValue);
            foreach (var w in P.Slots.UnlockedWorkstations)
            {
                if (w.LevelModel.Level.CurrentValue < level) w.LevelUpWithCash(level - w.LevelModel.Level.CurrentValue);
                if (w.WorkstationWorkerModel.IsWorkerAssigned.CurrentValue || !staffLast && w.Slot == workstations) continue;
                crew.HiringController.HireRandomWorker();
                var free = crew.AssignableWorkerBundles.First(b => b.WorkerModel.IsUnlocked.CurrentValue && !b.WorkerAssignmentMcBundle.Model.IsAssigned.CurrentValue);
                free.WorkerAssignmentMcBundle.Controller.AssignTo(game.Frames.Context.Factory, w.Slot);
            }
            // What is left is not spent: the bottleneck overview then names what holds the flow back, not a slot to buy.
            P.Cash.SetAmount(0);
        }

        /// <summary>Runs the game until its clock has moved <paramref name="seconds"/>; returns the cash earned meanwhile.</summary>
        public double EarnFor(double seconds)
        {
            var clock = game.Host.Clock;
            var before = P.Cash.Amount.CurrentValue;
            var until = clock.GetUtcNow().AddSeconds(seconds);
            game.RunUntil($"the clock moved {seconds} s", () => clock.GetUtcNow() >= until, (int)(seconds * 40));
            return P.Cash.Amount.CurrentValue - before;
        }

        public double Simulated => P.IdleCash.BoostedFactoryProductionPerMinute.CurrentValue;
    }

    /// <summary>
    /// A second workstation lengthens every trip (the walk runs down the whole row), so the warehouse's supply a minute
    /// falls when it is bought: the panel then says why under the numbers, and with one workstation it says nothing.
    /// </summary>
    public sealed class WalkNote
    {
        [Theory]
        [InlineData("Warehouse")]
        [InlineData("Market")]
        public void Buying_the_second_workstation_lowers_the_supply_and_the_panel_says_the_walk_grew(string building)
        {
            using var game = GameSession.StartPastTheFloorTutorials();
            var floor = new Floor(game);
            var panel = building + " Level Panel/Card/Bottleneck/";
            game.Tap(building + "/Level Up Button");
            game.RunUntil("the panel opens", () => game.Find(building + " Level Panel").ActiveInHierarchy, 30);
            var before = game.TextOf(panel + "Supply");
            Assert.False(game.Find(panel + "Walk Note").ActiveInHierarchy, "one workstation: nothing to explain");

            floor.P.CashController.Earn(1e6, CurrencyGainLocation.UnTracked);
            floor.P.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
            game.RunUntil("the supply changes", () => game.TextOf(panel + "Supply") != before, 30);

            Assert.True(game.Find(panel + "Walk Note").ActiveInHierarchy, "the lower supply is not explained");
            Assert.Equal(LocalizationService.GetLocalizedTerm(_Scripts.Services.Localization.LocaKeys.TransporterWalkNote), game.TextOf(panel + "Walk Note"));
        }

        [Fact]
        public void Workstations_that_lower_the_simulated_income_leave_the_overview_naming_the_market_whose_trips_they_lengthen()
        {
            using var game = GameSession.StartPastTheFloorTutorials();
            var floor = new Floor(game);
            floor.Build(3, 10, 1, true);
            floor.EarnFor(10);
            var before = floor.Simulated;

            floor.Build(10, 10, 1, true);
            floor.EarnFor(10);

            // The market's transporters walk further to the tenth workstation than to the third: they carry less a minute,
            // the market card's capacity falls with the income, and the overview names the market.
            Assert.True(floor.Simulated < before, $"{floor.Simulated} after, {before} before");
            Assert.Equal(floor.L.MarketRate.TransportedPerSecond.CurrentValue * 60, floor.Simulated, 6);
            Assert.Equal(BottleneckType.Market, floor.Idle.Bottleneck!.Model.BottleneckType.CurrentValue);
        }
    }

    /// <summary>The first minutes: one workstation, everything at its start.</summary>
    [PlaysLong]
    public sealed class FirstFloor
    {
        [Theory]
        [InlineData(1, 1, 1, true)]
        public void The_simulated_income_is_what_the_floor_earns_in_a_minute_and_the_HUD_says_it_is_the_rate_while_away(
            int workstations, int level, int buildingLevel, bool staffLast) =>
            AssertTheSimulatedIncomeIsEarned(workstations, level, buildingLevel, staffLast);
    }

    /// <summary>Three workstations: the warehouse brings less than they could make of it.</summary>
    [PlaysLong]
    public sealed class ThreeWorkstations
    {
        [Theory]
        [InlineData(3, 10, 1, true)]
        public void The_simulated_income_is_what_the_floor_earns_in_a_minute_and_the_HUD_says_it_is_the_rate_while_away(
            int workstations, int level, int buildingLevel, bool staffLast) =>
            AssertTheSimulatedIncomeIsEarned(workstations, level, buildingLevel, staffLast);
    }

    /// <summary>Ten workstations on a warehouse of the first level, every one staffed.</summary>
    [PlaysLong]
    public sealed class TenWorkstations
    {
        [Theory]
        [InlineData(10, 10, 1, true)]
        public void The_simulated_income_is_what_the_floor_earns_in_a_minute_and_the_HUD_says_it_is_the_rate_while_away(
            int workstations, int level, int buildingLevel, bool staffLast) =>
            AssertTheSimulatedIncomeIsEarned(workstations, level, buildingLevel, staffLast);
    }

    /// <summary>Ten workstations on a warehouse of the first level, the last one without a worker: its share of the supply lies unused.</summary>
    [PlaysLong]
    public sealed class TenWorkstationsTheLastUnstaffed
    {
        [Theory]
        [InlineData(10, 10, 1, false)]
        public void The_simulated_income_is_what_the_floor_earns_in_a_minute_and_the_HUD_says_it_is_the_rate_while_away(
            int workstations, int level, int buildingLevel, bool staffLast) =>
            AssertTheSimulatedIncomeIsEarned(workstations, level, buildingLevel, staffLast);
    }

    /// <summary>Buildings that keep up with the workstations.</summary>
    [PlaysLong]
    public sealed class BuildingsKeepUp
    {
        [Theory]
        [InlineData(5, 25, 40, true)] // the buildings keep up: the workstations' own rates make the income
        public void The_simulated_income_is_what_the_floor_earns_in_a_minute_and_the_HUD_says_it_is_the_rate_while_away(
            int workstations, int level, int buildingLevel, bool staffLast) =>
            AssertTheSimulatedIncomeIsEarned(workstations, level, buildingLevel, staffLast);
    }

    private static void AssertTheSimulatedIncomeIsEarned(int workstations, int level, int buildingLevel, bool staffLast)
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var floor = new Floor(game);
        floor.Build(workstations, level, buildingLevel, staffLast);
        floor.EarnFor(120); // the transporters settle into their round trips

        var earned = floor.EarnFor(60);

        var simulated = floor.Simulated;
        Assert.InRange(earned, simulated * 0.8, simulated * 1.25);
        var hud = floor.Idle.HudIdleCash!;
        Assert.Equal("IDLE CASH WHILE AWAY", hud.LabelText!.Value);
        Assert.Equal(LocalizationService.CashPerMinute(simulated * floor.P.IdleCash.IdleCashFactor), hud.AmountText!.Value);
    }
}
