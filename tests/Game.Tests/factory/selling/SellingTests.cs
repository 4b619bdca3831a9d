/*
 * Checks how a delivery to the market becomes cash, using a LogisticsFixture built with chosen
 * sale factors. Loading the market storage sells within the same call, so a test can load and then
 * read the balance directly. Modifier and Boost prepare the factor models first, because the
 * fixture takes them in its constructor. The last two tests cover the production record, which
 * stores boosted amounts without paying, and the queue that spaces out sold labels.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Storages;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Selling;

/// <summary>The market sells whatever reaches its storage at once, at the sale factor of that moment.</summary>
public class SellingTests
{
    private static SalesModifierModel Modifier(double factor, SalesModifierTypeOfSale type = SalesModifierTypeOfSale.Sales)
    {
        var m = new SalesModifierModel(new EmptySalesModifierData(type, SalesModifierCategory.GameplayFactors, SalesModifierType.Permanent), SalesModifierName.Prestige);
        m.SetCurrentTotalFactor(factor);
        return m;
    }

    private static TotalActiveConsumableBoostModel Boost(double factor)
    {
        var m = new TotalActiveConsumableBoostModel();
        m.SetIncomeBoostFactor(factor);
        return m;
    }

    [Fact]
    public void A_delivery_is_sold_at_once_at_income_boost_times_modifiers_times_raise_prices()
    {
        using var l = new LogisticsFixture(modifiers: [Modifier(1.5)], boost: Boost(2), raisePrices: Game.Tests.Skills.SkillTables.RingingYellowBell(1));
        var sales = new List<CashWithBoost>();
        using var sub = l.Logistics.Sale.OnSaleCommand.Subscribe(sales.Add);
        // The factors multiply: boost 2 × modifier 1.5 × raise prices 1 = 3, so 100 becomes 300.
        // The subscription has to exist already, as the sale is announced during this call.
        l.Logistics.MarketStorage.Load(100);
        Assert.Equal(300, l.F.Cash.Amount.CurrentValue, 9);
        Assert.Equal((0.0, 0.0), (l.Logistics.MarketStorageModel.Cash.CurrentValue, l.Logistics.SaleModel.CashValue.CurrentValue));
        Assert.Equal(new CashWithBoost(100, 3), Assert.Single(sales));
    }

    [Theory]
    [InlineData(null, 100)]   // a district without the skill sells at a factor of 1
    [InlineData(0.0, 100)]    // a level-0 parameter of 0 would zero every sale
    [InlineData(1.5, 150)]
    public void The_raise_prices_factor_is_1_when_the_skill_is_missing_or_not_positive(double? param1, double expected)
    {
        using var l = new LogisticsFixture(raisePrices: param1 is { } p ? Game.Tests.Skills.SkillTables.RingingYellowBell(p) : null);
        l.Logistics.MarketStorage.Load(100);
        Assert.Equal(expected, l.F.Cash.Amount.CurrentValue, 9);
    }

    [Fact]
    public void Cash_left_in_the_market_by_the_save_is_sold_when_the_market_is_built_and_a_boost_alone_sells_nothing()
    {
        var boost = Boost(1);
        // The 40 enters the save before logistics are built, because the leftover is sold during
        // construction. At a factor of 1 it earns 40, and the later boost of 3 must not pay it out
        // again.
        using var l = new LogisticsFixture(boost: boost, beforeLogistics: f => f.F.FactorySavegame.MarketSavegame.CashSavegame.Amount.Value = 40);
        Assert.Equal(40, l.F.Cash.Amount.CurrentValue, 9);
        boost.SetIncomeBoostFactor(3);
        Assert.Equal(40, l.F.Cash.Amount.CurrentValue, 9);
    }

    [Fact]
    public void The_production_record_keeps_the_last_boosted_delivery_of_each_resource()
    {
        using var l = new LogisticsFixture(modifiers: [Modifier(2)]);
        var sale = l.Logistics.ProductionSale;
        // Both entries are steel and the later one overwrites the earlier, so the record is 7 × 2
        // = 14, not 17 × 2 = 34.
        sale.SellProductionOutput([new ResourceOutputContainer(Resource.Steel, 0, 10), new ResourceOutputContainer(Resource.Steel, 0, 7)]);
        Assert.Equal(14, sale.Model.ProducedResources[Resource.Steel], 9);
        sale.SellProductionOutput([new ResourceOutputContainer(Resource.Steel, 0, 1)]);
        Assert.Equal(2, sale.Model.ProducedResources[Resource.Steel], 9);
        Assert.Equal(0, l.F.Cash.Amount.CurrentValue);   // recording earns nothing
    }

    [Fact]
    public void Sold_labels_show_half_a_second_apart_and_a_burst_beyond_the_cap_is_dropped()
    {
        var q = new SoldLabelQueue();
        var delays = new List<double?>();
        // The argument is the current time and the result is the wait from then. Labels fall due
        // at 0, 0.5 and 1.0, so asking at 0.05 and 0.1 gives 0.45 and 0.9.
        for (var i = 0; i < 3; i++) delays.Add(q.Schedule(0.05 * i));
        Assert.Equal([0, 0.45, 0.9], delays.Select(d => Math.Round(d!.Value, 9)));

        // Three places are taken, so MaxScheduled - 3 of these requests are accepted and the
        // others return null. Twenty requests fill the queue only while the cap is 23 or less.
        for (var i = 0; i < 20; i++) delays.Add(q.Schedule(0.2));
        Assert.Equal(SoldLabelQueue.MaxScheduled, q.Scheduled);
        Assert.Equal(20 - (SoldLabelQueue.MaxScheduled - 3), delays.Skip(3).Count(d => d == null));

        for (var i = 0; i < SoldLabelQueue.MaxScheduled; i++) q.Shown(1);
        Assert.Equal(0, q.Schedule(10));   // after a quiet moment the next one shows at once
    }
}
