namespace Game.Tests.Logistics.Levels;

/// <summary>The warehouse's and the market's big upgrades pay their super cash once, however the levels are bought.</summary>
public class BuildingBigUpgradeTests
{
    [Theory]
    // building, levels per purchase: the shipped tables have big upgrades at 10 and 25 below level 31
    [InlineData(true, 1)]
    [InlineData(true, 30)]
    [InlineData(false, 1)]
    [InlineData(false, 10)]
    public void Levelling_a_building_from_1_to_31_pays_one_super_cash_per_big_upgrade_and_never_again(bool warehouse, int step)
    {
        using var l = new LogisticsFixture(cash: 1e12);
        var level = warehouse ? l.Logistics.WarehouseLevel : l.Logistics.MarketLevel;

        while (level.Level.CurrentValue < 31) Assert.True(l.Logistics.LevelUpWithCash(warehouse, step));

        Assert.Equal(31, level.Level.CurrentValue);
        Assert.Equal(2, l.F.SuperCash.Amount.CurrentValue);

        // Back to level 1 (as a prestige would) and up again: the record keeps the rewards from being paid twice.
        level.UpdateLevel(1);
        while (level.Level.CurrentValue < 31) Assert.True(l.Logistics.LevelUpWithCash(warehouse, step));
        Assert.Equal(2, l.F.SuperCash.Amount.CurrentValue);
    }

    [Fact]
    public void A_level_up_the_cash_does_not_cover_buys_nothing_and_pays_nothing()
    {
        using var l = new LogisticsFixture(cash: 0);
        l.F.FactorySavegame.WarehouseSavegame.LevelSavegame.Level.Value = 9;

        Assert.False(l.Logistics.LevelUpWithCash(true, 1));

        Assert.Equal(9, l.Logistics.WarehouseLevel.Level.CurrentValue);
        Assert.Equal(0, l.F.SuperCash.Amount.CurrentValue);
    }
}
