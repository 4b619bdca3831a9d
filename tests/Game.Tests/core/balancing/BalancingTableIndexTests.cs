/*
 * Checks the lookups built from table rows: ByTierAndLevel nests levels within tiers, ByKey uses
 * one key per row. Both must refuse duplicates while building, whereas an empty table builds an
 * empty index that fails on lookup.
 */
using Entities;
using _Scripts.Core.Balancing;

namespace Game.Tests.Core.Balancing;

public class BalancingTableIndexTests
{
    /// <summary>
    /// The cost encodes the row's place, so a lookup shows which row it found: slot 2, level 1
    /// costs 2001.
    /// </summary>
    private static WorkstationEntity.Param Row(int slot, int level) => new() { Slot = slot, Level = level, Cost = slot * 1000 + level };

    [Fact]
    public void Tier_and_level_index_keeps_each_tier_and_fails_on_a_duplicate_level()
    {
        var index = BalancingTableIndex.ByTierAndLevel([Row(1, 1), Row(2, 1), Row(1, 2)], r => r.Slot, r => r.Level);
        Assert.Equal(2, index[1].Count);
        Assert.Equal(2001, index[2][1].Cost);

        // The repeated pair is split by level 8, so duplicates must be found even when they are
        // not adjacent.
        var e = Assert.Throws<ArgumentException>(() =>
            BalancingTableIndex.ByTierAndLevel([Row(1, 1), Row(3, 7), Row(3, 8), Row(3, 7)], r => r.Slot, r => r.Level));
        Assert.Equal("Tier 3 contains duplicate level: 7", e.Message);
        Assert.IsType<ArgumentException>(e.InnerException);
    }

    [Fact]
    public void A_key_index_fails_on_a_duplicate_key_and_an_empty_table_fails_every_query()
    {
        Assert.Throws<ArgumentException>(() => BalancingTableIndex.ByKey([Row(1, 1), Row(1, 1)], r => (r.Slot, r.Level)));

        var empty = BalancingTableIndex.ByKey(new SlotEntity().Params, r => r.Number);
        Assert.Throws<KeyNotFoundException>(() => empty[1]);
        Assert.Empty(BalancingTableIndex.ByTierAndLevel(new WorkstationEntity().Params, r => r.Slot, r => r.Level));
    }
}
