/*
 * Checks the idle cash simulation of the open factory against figures worked out in the test
 * itself. Most tests build an IdleSimulationFixture, which has simulated a minute by the time it
 * is constructed, then compare its production model, its per-resource record and its published
 * rates. Where a limit must be tied to real rates, a first fixture without that limit is built as
 * a probe, read and disposed, and its figures set the limit of the second. The model and the
 * published values are per minute, the record and the fixture's limits per second, hence the
 * divisions by 60.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.Map.Idle;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Wrappers.Factories;
using R3;

namespace Game.Tests.Map.Idle;

/// <summary>The simulated minute of the open factory: shares of the warehouse's delivery, the market's cap, and the per-resource record.</summary>
public class IdleCashSimulationTests
{
    /// <summary>
    /// The length of the array also sets how many slots are built. In the first row the pool is
    /// half of slot 1's need and slot 1 gets half of that, so it runs at 0.5 × 0.5 = a quarter of
    /// its full rate.
    /// </summary>
    public static TheoryData<double, double[]> Shares => new()
    {
        // The warehouse's delivery per minute as a multiple of the first workstation's need, and each slot's share of it.
        { 0.5, [1 / 2.0, 1 / 2.0] }, // the first takes pool / 2, the second the rest
        { 40, [1 / 2.0, 1 / 2.0] }, // both could take far more than they need: each earns its full rate, the surplus is lost
        { 0.3, [1 / 3.0, 1 / 3.0, 1 / 3.0] }, // the first takes a third, the others share what is left
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Workstations_on_one_input_share_the_warehouse_delivery_in_slot_order_and_never_earn_above_full(double delivery, double[] shares)
    {
        var slots = shares.Length;
        (double Cash, double Need)[] rates;
        // FullRate counts slots from 1, while the arrays here count from 0. The rates are copied
        // out with ToArray because the probe is disposed at the end of this statement.
        using (var probe = new IdleSimulationFixture(slots)) rates = Enumerable.Range(1, slots).Select(probe.FullRate).ToArray();
        var pool = delivery * rates[0].Need;
        // A slot earns in proportion to how much of its need is met, and Math.Min stops a surplus
        // from raising it above its full rate.
        var expected = rates.Select((r, i) => r.Cash * Math.Min(1, shares[i] * pool / r.Need)).Sum();

        using var s = new IdleSimulationFixture(slots, warehousePerSecond: pool / 60);

        Assert.Equal(expected, s.Model.FactoryProductionPerMinute.CurrentValue, 6);
        Assert.Equal(expected / 60, s.Record.GetTotalCashAmount(), 6);
        Assert.Equal(expected, s.Published[^1], 6);
        // Guards the table rather than the simulation: at 40 times the need the expected sum
        // itself must be the plain sum of the full rates, or the row would not test the surplus.
        if (delivery > 10) Assert.Equal(rates.Sum(r => r.Cash), expected, 6);
    }

    [Fact]
    public void The_highest_slot_short_of_its_warehouse_input_makes_the_warehouse_the_bottleneck_with_that_input()
    {
        double need;
        using (var probe = new IdleSimulationFixture(2)) need = probe.FullRate(1).Need;

        // The whole warehouse delivers a quarter of what slot 1 alone needs, so a shortage is
        // certain however the slots share it.
        using var s = new IdleSimulationFixture(2, warehousePerSecond: need / 4 / 60);
        // The calculation is run by hand here, before the bottleneck model is read.
        s.Bottleneck.UpdateBottleneckCalculation();

        Assert.Equal(BottleneckType.Warehouse, s.BottleneckModel.BottleneckType.CurrentValue);
        Assert.Equal(Resource.IronOre, s.BottleneckModel.BottleneckResource.CurrentValue);
    }

    [Fact]
    public void The_market_cap_limits_the_production_flags_the_market_and_cuts_the_record_to_the_cap()
    {
        double uncapped;
        using (var probe = new IdleSimulationFixture(2)) uncapped = probe.Model.FactoryProductionPerMinute.CurrentValue;

        // The market takes a quarter of what the factory makes without a cap, so the cap is sure
        // to bind.
        using var s = new IdleSimulationFixture(2, marketPerSecond: uncapped / 60 / 4);
        s.Bottleneck.UpdateBottleneckCalculation();

        Assert.Equal(uncapped / 4, s.Model.FactoryProductionPerMinute.CurrentValue, 6);
        Assert.Equal(uncapped / 4 / 60, s.Record.GetTotalCashAmount(), 6);
        Assert.Equal(BottleneckType.Market, s.BottleneckModel.BottleneckType.CurrentValue);
    }

    [Fact]
    public void The_record_is_cut_in_list_order_once_the_capacity_is_used_up()
    {
        // No fixture is needed: the recorder writes straight into the output model, whose entries
        // are read back below.
        var model = new ProductionOutputModel(new ProductionOutputSavegame(new ProductionOutputSavegameData()));
        var recorder = new IdleProductionCalculationController(model);
        recorder.AddCashAmount(Resource.Steel, RecipeUpgradeLevel.Base, 3);
        recorder.AddCashAmount(Resource.Can, RecipeUpgradeLevel.Base, 2);
        recorder.AddCashAmount(Resource.Steel, RecipeUpgradeLevel.Bronze, 4);
        recorder.AddCashAmount(Resource.Steel, RecipeUpgradeLevel.Base, 1); // the same resource and level adds up

        recorder.AdjustForTransporterCapacity(5);

        // The entries hold 4 (3 + 1), 2 and 4 in the order first added. A capacity of 5 keeps the
        // 4, leaves 1 for the second and nothing for the third, which stays in the list at zero.
        Assert.Equal([4.0, 1.0, 0.0], model.Entries.Select(e => e.CashAmount));
    }

    [Fact]
    public void Without_automation_the_production_is_zero_nothing_is_published_and_the_record_stays()
    {
        using var s = new IdleSimulationFixture(2);
        var record = s.Record.GetTotalCashAmount();
        // Without a positive record at the start, the check below that it stays the same would
        // prove nothing.
        Assert.True(record > 0);
        // Building the fixture has already published rates; they are cleared so that only the loss
        // of automation can add one.
        s.Published.Clear();

        s.Automation.SetHasWorkersAssigned(false);

        Assert.Equal(0, s.Model.FactoryProductionPerMinute.CurrentValue);
        Assert.Equal(0, s.Model.BoostedIdleCashPerSecond.CurrentValue);
        Assert.Empty(s.Published);
        Assert.Equal(record, s.Record.GetTotalCashAmount());
    }

    [Fact]
    public void The_boosted_rate_takes_only_positive_modifiers_and_the_idle_factor()
    {
        var up = SalesModifierModel.Zero(SalesModifierName.PermanentIdleCashBoost);
        var down = SalesModifierModel.Zero(SalesModifierName.Prestige);
        // The same two model instances are kept by the test, so that their factors can be changed
        // while the simulation is live.
        using var s = new IdleSimulationFixture(1, modifiers: [up, down]);
        var perMinute = s.Model.FactoryProductionPerMinute.CurrentValue;
        var seen = new List<double>();
        // Subscribing delivers the current value at once, so the list starts with one entry before
        // a factor is set.
        using var _ = s.Model.BoostedIdleCashPerSecond.Subscribe(seen.Add);

        up.SetCurrentTotalFactor(2);
        down.SetCurrentTotalFactor(0.5);

        // A factor of 2 doubles the rate and the 0.5 is left out; had both been multiplied in, the
        // rate would be back at 1 × perMinute.
        Assert.Equal(2 * perMinute, s.Model.BoostedFactoryProductionPerMinute.CurrentValue, 6);
        Assert.Equal(2 * perMinute / 60 * s.Model.IdleCashFactor, s.Model.BoostedIdleCashPerSecond.CurrentValue, 6);
        // Every set is heard, also an unchanged one.
        Assert.Equal(3, seen.Count);
    }
}
