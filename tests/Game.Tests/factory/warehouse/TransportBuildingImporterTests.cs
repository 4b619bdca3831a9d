/*
 * Tests the level lookups of the warehouse and market importers on small tables made for the
 * purpose. An importer is constructed from a building table and the misc table, then Initialize is
 * called before any lookup. Searches for transporter changes and big upgrades move up or down from
 * a given level, and the cases fix what they return at the ends. Missing tables are refused in the
 * constructor, while a missing row shows only when it is read.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Entities.FactoryFloor.Warehouse;
using Game.Tests.Logistics;

namespace Game.Tests.Warehouse;

/// <summary>The warehouse and market tables: where the transporter count changes, big upgrades, the manager price and missing tables.</summary>
public class TransportBuildingImporterTests
{
    private static readonly MiscEntity Misc = LogisticsFixture.Tables.Get<MiscEntity>();

    /// <summary>
    /// Each count is one level's row, starting at level 1, so the number of arguments is also the
    /// number of levels.
    /// </summary>
    private static WarehouseImporter Warehouse(params int[] counts)
    {
        var i = new WarehouseImporter(LogisticsFixture.Warehouse(10, 1, 1, counts), Misc);
        i.Initialize();
        return i;
    }

    [Fact]
    public void Transporter_count_walks_find_the_levels_where_the_count_changes()
    {
        var w = Warehouse(1, 1, 1, 2, 2, 3);
        // The count rises at levels 4 and 6. From level 6 no rise is left, and the result is 7,
        // one past the last row.
        Assert.Equal((4, 6, 7), (w.NextLevelWhichAddsTransporter(1), w.NextLevelWhichAddsTransporter(5), w.NextLevelWhichAddsTransporter(6)));
        // Level 5 has two transporters since level 4; the result is 3, the last level with the
        // smaller count, not the level of the change.
        Assert.Equal(3, w.PreviousLevelWhichAddsTransporter(5));
        // The increase is the difference at the next change: 2 - 1 = 1 from level 2, and 0 when
        // none follows.
        Assert.Equal((1, 0), (w.NextTransporterIncrease(2), w.NextTransporterIncrease(6)));

        var m = new MarketImporter(LogisticsFixture.Market(10, 1, 1, 1, 1, 2, 2, 2, 4), Misc);
        m.Initialize();
        Assert.Equal((3, 7, 2), (m.NextLevelWhichAddsTransporter(1), m.NextLevelWhichAddsTransporter(6), m.PreviousLevelWhichAddsTransporter(4)));
        Assert.Equal((2, 0), (m.NextTransporterIncrease(3), m.NextTransporterIncrease(6)));
    }

    [Fact]
    public void Big_upgrades_are_found_up_to_the_maximum_level()
    {
        // Rows are filled up to the maximum level because the search for big upgrades runs that
        // far.
        var table = LogisticsFixture.Warehouse(10, 1, 1, Enumerable.Repeat(1, WarehouseImporter.MaxWareHouseLevel).ToArray());
        // Params counts from 0, so indices 9 and 24 are levels 10 and 25.
        table.Params[9].IsBigUpgrade = true;
        table.Params[24].IsBigUpgrade = true;
        var w = new WarehouseImporter(table, Misc);
        w.Initialize();
        // The search starts after the given level: 10 finds 25, 9 finds 10, and -1 means none is
        // left.
        Assert.Equal((25, 10, -1), (w.NextBigUpgrade(10), w.NextBigUpgrade(9), w.NextBigUpgrade(2400)));
        Assert.Equal(-1, w.NextBigUpgrade(25));
        // Looking back includes the given level, so 10 finds itself; with no big upgrade at or
        // below, the result is 1.
        Assert.Equal((10, 10, 1, 1), (w.LastBigUpgrade(10), w.LastBigUpgrade(24), w.LastBigUpgrade(9), w.LastBigUpgrade(0)));
    }

    [Fact]
    public void Manager_prices_come_from_the_misc_table_and_missing_tables_are_named()
    {
        Assert.Equal(30, Warehouse(1).GetManagerCost());
        var m = new MarketImporter(LogisticsFixture.Market(10, 1, 1, 1), Misc);
        m.Initialize();
        Assert.Equal(60, m.GetManagerCost());
        Assert.Equal("entity is null.", Assert.Throws<ArgumentException>(() => new WarehouseImporter(null, Misc)).Message);
        Assert.Equal("miscEntity is null.", Assert.Throws<ArgumentException>(() => new WarehouseImporter(new WarehouseEntity(), null)).Message);
        Assert.Equal("_entity is null.", Assert.Throws<ArgumentException>(() => new MarketImporter(null, Misc)).Message);
        // One count makes one row, so the cost of level 2 has no entry.
        Assert.Throws<KeyNotFoundException>(() => Warehouse(1).GetCost(2));
    }
}
