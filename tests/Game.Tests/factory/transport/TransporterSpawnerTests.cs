/*
 * Covers how the spawner turns a building's level into transporters, and what is announced when
 * the logistics are built. The level table gives a transporter count per level; raising the level
 * model makes the spawner add the missing ones to its list, keeping the indices consecutive. Start
 * slots depend on whether managers are active, and a hidden state set on the spawner carries over
 * to later transporters. The event test has to subscribe before the logistics exist, because the
 * events are published while they are being built.
 */
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Transport;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Transport;

/// <summary>The transporters a building's level gives, where they start, and the level events of a factory build.</summary>
public class TransporterSpawnerTests
{
    [Fact]
    public void Raising_the_level_creates_only_the_transporters_the_new_row_adds()
    {
        using var l = new LogisticsFixture(warehouse: LogisticsFixture.Warehouse(10, 2, 5, 3, 3, 4));
        var spawner = l.Logistics.WarehouseSpawner;
        Assert.Equal([0, 1, 2], spawner.Transporters.Select(t => t.Index));

        // Levels 1 and 2 both give three transporters, so this step must add none; only level 3,
        // with a count of four, adds index 3.
        l.Logistics.WarehouseLevel.UpdateLevel(2);
        Assert.Equal(3, spawner.Transporters.Count);
        l.Logistics.WarehouseLevel.UpdateLevel(3);
        Assert.Equal([0, 1, 2, 3], spawner.Transporters.Select(t => t.Index));
    }

    [Theory]
    [InlineData(true, new[] { 0, 2, 4 })]
    [InlineData(false, new[] { 0, 0, 0 })]
    public void With_an_active_manager_transporters_start_spread_over_the_row(bool managers, int[] slots)
    {
        using var l = new LogisticsFixture(7, managers: managers, warehouse: LogisticsFixture.Warehouse(10, 2, 5, 3));
        Assert.Equal(slots, TransporterStartSlots(l));
        // The tuples are slots, transporters and index. Seven slots for three transporters give
        // steps of two whole slots: 0, 2, 4. A count of zero yields slot 0 instead of a division
        // by zero.
        Assert.Equal([0, 0, 2, 4], new[] { (7, 0, 0), (7, 3, 0), (7, 3, 1), (7, 3, 2) }
            .Select(a => TransporterFactory.GetSpreadOutSlotPosition(a.Item1, a.Item2, a.Item3)));
    }

    /// <summary>
    /// With a manager the transporters are already walking when the fixture is ready, and a walking
    /// one holds the slot it is heading for. Taking one off gives the slot it started from.
    /// </summary>
    private static IEnumerable<int> TransporterStartSlots(LogisticsFixture l) =>
        l.Logistics.WarehouseSpawner.Transporters.Select(t => t.Model.Slot.CurrentValue - (t.StateModel.State.CurrentValue == TransporterState.Walking ? 1 : 0));

    [Fact]
    public void A_new_transporter_takes_the_hidden_state_of_the_others()
    {
        using var l = new LogisticsFixture(warehouse: LogisticsFixture.Warehouse(10, 2, 5, 1, 2));
        l.Logistics.WarehouseSpawner.SetTransporterHidden(true);
        l.Logistics.WarehouseLevel.UpdateLevel(2);
        Assert.All(l.Logistics.WarehouseSpawner.Transporters, t => Assert.True(t.Model.IsHidden.CurrentValue));
    }

    [Fact]
    public void Building_the_factory_publishes_one_level_event_per_building_with_the_stored_levels()
    {
        var warehouse = new List<WarehouseLevelChangedEvent>();
        var market = new List<MarketLevelChangedEvent>();
        IDisposable? a = null, b = null;
        // The bus is reachable only inside this callback, so the subscriptions are kept in outer
        // variables for disposal. The market's level is stored as 4 here, before the build reads
        // it; the warehouse stays at 1.
        using var l = new LogisticsFixture(beforeLogistics: f =>
        {
            f.F.FactorySavegame.MarketSavegame.LevelSavegame.Level.Value = 4;
            a = f.F.Bus.Receive<WarehouseLevelChangedEvent>().Subscribe(warehouse.Add);
            b = f.F.Bus.Receive<MarketLevelChangedEvent>().Subscribe(market.Add);
        });
        Assert.Equal([new WarehouseLevelChangedEvent(1, false)], warehouse);
        Assert.Equal([new MarketLevelChangedEvent(4, false)], market);
        a!.Dispose();
        b!.Dispose();
    }
}
