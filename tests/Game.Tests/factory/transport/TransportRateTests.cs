using _Scripts.Entities.FactoryFloor.Transport;
using Game.Tests.Logistics;

namespace Game.Tests.Transport;

/// <summary>The transport rate behind the bottleneck gauge, and the gauge itself at its edges.</summary>
public class TransportRateTests
{
    [Fact]
    public void Rate_is_capacity_over_the_round_trip_times_the_transporters()
    {
        // capacity 10, load 5/s, 2 slots/s, 4 slots, 2 transporters: 2 × 10 / 5 + 2 × 4 / 2 = 8 s a trip, 2.5 per second.
        using var l = new LogisticsFixture(4, warehouse: LogisticsFixture.Warehouse(10, 2, 5, 2, 3));
        Assert.Equal(2.5, l.Logistics.WarehouseRate.TransportedPerSecond.CurrentValue, 9);
        Assert.Equal(3.75, l.Logistics.WarehouseRate.GetValueAtLevel(2), 9);
        Assert.Equal(3.75, l.Logistics.WarehouseRate.GetValueAtLevel(9), 9);   // past the maximum: the maximum's rate
    }

    [Theory]
    [InlineData(0, 5, 10, 4, 2)]    // no walking
    [InlineData(2, 0, 10, 4, 2)]    // no loading
    [InlineData(2, 5, 10, 4, 0)]    // no transporters
    public void Any_zero_speed_gives_no_transport_instead_of_an_endless_trip(double move, double load, double capacity, int slots, int transporters) =>
        Assert.Equal(0, TransportedPerSecondViewController.Rate(move, load, capacity, slots, transporters));

    [Theory]
    [InlineData(1, 8, 3, 2)]              // cube root of 8
    [InlineData(1, 1000, 3, 3)]           // capped at the slider's maximum
    [InlineData(0, 5, 3, 3)]              // no demand is the ideal state
    [InlineData(0, 0, 3, 3)]              // nothing needed and nothing moved: still ideal, never 0 / 0
    [InlineData(5, 0, 3, 0)]              // demand and no supply: empty gauge
    public void Gauge_is_the_cube_root_of_supply_over_demand_and_never_a_non_number(double demand, double supply, double max, double expected)
    {
        var r = BottleneckGauge.Ratio(demand, supply, max);
        Assert.False(double.IsNaN(r));
        Assert.Equal(expected, r, 5);
    }

    [Fact]
    public void Gauge_state_follows_the_thresholds()
    {
        Assert.Equal([BottleneckGauge.GaugeState.Critical, BottleneckGauge.GaugeState.Normal, BottleneckGauge.GaugeState.Ideal],
            new[] { 0.5, 1.0, 1.5 }.Select(r => BottleneckGauge.GetState(r, 0.8, 1.2)));
    }
}
