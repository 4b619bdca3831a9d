using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.SuperCash;

namespace Game.Tests.factory;

public class SuperCashPricingTests
{
    private static FactoryImporter Data(double min = 1, double max = 5000, double power = 0.6, double factor = 0.5, double adjustment = 1) =>
        new(new FactoryEntity(), new MiscEntity
        {
            Params =
            [
                new() { MiscKey = "SuperCashUniversalConverter", MiscValue = 1 }, new() { MiscKey = "SecondsUniversalConverter", MiscValue = 60 },
                new() { MiscKey = "MinSuperCashCost", MiscValue = min }, new() { MiscKey = "MaxSuperCashCost", MiscValue = max },
                new() { MiscKey = "ResearchSuperCashPower", MiscValue = power }, new() { MiscKey = "ResearchSuperCashFactor", MiscValue = factor },
                new() { MiscKey = "ResearchSuperCashAdjustment", MiscValue = adjustment },
            ],
        });

    private static CashToSuperCashCostCalculationController Controller(double idlePerSecond, FactoryImporter data) =>
        new(new Game.Tests.Production.FixedBoostedIdleRate(idlePerSecond, 0.1), new SuperCashCalculationModel(data.GetSecondsRatio(), data.GetSuperCashRatio()), data);

    [Theory]
    [InlineData(14400, 1000)]
    [InlineData(60, 20)]
    [InlineData(300, 27)]
    [InlineData(3600, 325)]
    [InlineData(0, 20)]
    [InlineData(-50, 20)]
    [InlineData(double.NaN, 20)]
    public void Seconds_buy_super_cash_between_20_and_1000(double seconds, int superCash)
    {
        Assert.Equal(superCash, SuperCashCalculationUtil.GetSuperCashForSeconds(seconds));
    }

    [Theory]
    // cash cost, idle cash per second, price: cost ÷ idle × 1/60 (minutes of income), within 1 and 5000
    [InlineData(6000, 10, 10)]
    [InlineData(2274, 1, 37)]      // 37.9 truncates
    [InlineData(10, 10, 1)]        // worth less than the minimum
    [InlineData(1e12, 1, 5000)]    // worth more than the maximum
    [InlineData(100, 0, 5000)]     // no income: the maximum
    [InlineData(100, -3, 5000)]
    [InlineData(double.NaN, 10, 5000)]
    [InlineData(100, double.NaN, 5000)]
    public void Cash_is_priced_by_the_seconds_of_income_it_represents(double cash, double idle, int price)
    {
        Assert.Equal(price, Controller(idle, Data()).SuperCashCostForUnlock(cash));
    }

    [Theory]
    [InlineData(0, 1)]              // no time left with a positive adjustment: the minimum
    [InlineData(-120, 1)]           // a negative remaining time is no time, not a free skip
    [InlineData(double.NaN, 5000)]
    [InlineData(3600, 67)]          // 3600^0.6 × 0.5 − 1 = 67.05
    public void Skipping_time_costs_a_power_of_the_seconds_left(double seconds, int price)
    {
        Assert.Equal(price, Controller(10, Data()).GetSkipSuperCashPrice(seconds));
    }

    [Theory]
    // minimum, maximum, cash price of a cash amount worth 3, skip price of a time worth 3
    [InlineData(10, 5, 10, 5)]      // inconsistent bounds: the cash price keeps the minimum, the skip price the maximum
    [InlineData(1, 5000, 3, 3)]
    [InlineData(4, 5000, 4, 4)]
    [InlineData(1, 2, 2, 2)]
    public void The_cash_price_and_the_skip_price_resolve_inconsistent_bounds_in_opposite_ways(double min, double max, int cashPrice, int skipPrice)
    {
        // 180 cash at 1 cash per second is 3 minutes of income; 3 s ^ 1 × 1 − 0 is 3.
        var controller = Controller(1, Data(min: min, max: max, power: 1, factor: 1, adjustment: 0));

        Assert.Equal(cashPrice, controller.SuperCashCostForUnlock(180));
        Assert.Equal(skipPrice, controller.GetSkipSuperCashPrice(3));
    }

    [Fact]
    public void Instant_cash_pays_the_income_as_active_production_and_never_less_than_nothing()
    {
        Assert.Equal(60 * 5 / 0.1, SuperCashCalculationUtil.GetActiveProductionAdjustedInstantCashAmountWithMinimum(60, new Game.Tests.Production.FixedBoostedIdleRate(5, 0.1)), 9);
        Assert.Equal(0, SuperCashCalculationUtil.GetActiveProductionAdjustedInstantCashAmountWithMinimum(60, new Game.Tests.Production.FixedBoostedIdleRate(0, 0.1)));
        Assert.Equal(0, SuperCashCalculationUtil.GetActiveProductionAdjustedInstantCashAmountWithMinimum(60, new Game.Tests.Production.FixedBoostedIdleRate(-4, 0.1)));
    }

    [Fact]
    public void The_shipped_table_has_every_conversion_key()
    {
        var table = BalancingTableFiles.Load<MiscEntity>();
        var data = new FactoryImporter(BalancingTableFiles.Load<FactoryEntity>(), table);

        Assert.True(data.GetMaxSuperCashCost() > data.GetMinSuperCashCost());
        Assert.True(data.GetSecondsRatio() > 0 && data.GetSuperCashRatio() > 0);
    }
}
