/*
 * Checks how WorkstationImporter indexes workstation rows and answers questions about levels.
 * Initialize has to run before the lookups, and it is also where duplicate rows are rejected. The
 * big upgrade searches must cope with levels beyond the table, and SetCurrentFactory decides which
 * of two tables is read.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Entities.FactoryFloor.Workstations.Init;

namespace Game.Tests.Production.Workstations;

public class WorkstationTableTests
{
    private static WorkstationImporter Importer(int levels, params int[] bigUpgrades)
    {
        var table = FactoryFixture.Table(1, 2, levels);
        // Overwrites the flag on each row, so only the given levels are big upgrades.
        foreach (var row in table.Params) row.BigUpdate = bigUpgrades.Contains(row.Level);
        var importer = new WorkstationImporter(table);
        importer.Initialize();
        return importer;
    }

    [Fact]
    public void A_repeated_slot_and_level_names_both()
    {
        // The table already holds levels 1 and 2 of slot 1, so the added row repeats one.
        var table = FactoryFixture.Table(1, 2, 2);
        table.Params.Add(new WorkstationEntity.Param { Slot = 1, Level = 2 });

        var error = Assert.Throws<ArgumentException>(() => new WorkstationImporter(table).Initialize());
        Assert.Equal("Tier 1 contains duplicate level: 2", error.Message);
        Assert.IsType<ArgumentException>(error.InnerException);
    }

    /// <summary>
    /// The search starts above the given level, so 25 does not find itself; -1 means no further big
    /// upgrade.
    /// </summary>
    [Theory]
    [InlineData(10, 25)]
    [InlineData(25, -1)]
    [InlineData(800, -1)]
    [InlineData(801, -1)]
    public void Next_big_upgrade(int level, int next) => Assert.Equal(next, Importer(800, 25).NextBigUpgrade(level));

    /// <summary>
    /// Level 1 is the answer when no big upgrade has been reached, even for level 0.
    /// </summary>
    [Theory]
    [InlineData(30, 25)]
    [InlineData(24, 1)]
    [InlineData(0, 1)]
    [InlineData(900, 25)]
    public void Last_big_upgrade(int level, int last) => Assert.Equal(last, Importer(800, 25).LastBigUpgrade(level));

    [Fact]
    public void Big_upgrade_scans_stop_at_the_tables_last_row()
    {
        // A table shorter than 800 levels used to fail with a missing key while scanning on.
        var importer = Importer(30, 25);

        Assert.Equal(-1, importer.NextBigUpgrade(26));
        Assert.False(importer.IsBigUpgrade(500));
        Assert.Equal(25, importer.LastBigUpgrade(700));
        Assert.Equal(30, importer.MaxLevel(1));
    }

    [Fact]
    public void The_event_table_is_read_only_in_event_factories()
    {
        var regular = FactoryFixture.Table(1, 2, 5);
        var importer = new WorkstationImporter(regular, FactoryFixture.Table(7, 2, 3));
        importer.Initialize();

        importer.SetCurrentFactory(Factory.D1_F1_CopperFactory);
        Assert.Equal(5, importer.MaxLevel(1));
        importer.SetCurrentFactory(Factory.DE1_F0_FoodEventFactory);
        // Three levels and a batch of 7 belong to the event table; the regular one has five
        // levels. Switching back afterwards shows the choice is not sticky.
        Assert.Equal((3, 7.0), (importer.MaxLevel(1), importer.GetOutputBatchSize(1, 1)));
        importer.SetCurrentFactory(Factory.D1_F2_OilBarrelFactory);
        Assert.Equal(5, importer.MaxLevel(1));
    }
}
