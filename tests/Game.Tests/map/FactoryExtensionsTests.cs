/*
 * Pins how a factory's number decides its district, its place there, its successor and its rank on
 * the map. Regular numbers do not sort in map order: a district's first factory has a single digit
 * and the rest have two, so the map runs 1, 11 to 15, 2, 21 and on to 65. Event factories start at
 * 1000 and stand outside that chain. Tests with hand-picked numbers are paired with sweeps over
 * the whole enum, which also reach members added later.
 */
using _Scripts.Core.Domain;

namespace Game.Tests.Map;

public class FactoryExtensionsTests
{
    public static TheoryData<Factory, District> FactoryDistricts => new()
    {
        { Factory.D1_F0_IronOreFactory, District.GeneralDistrict },
        { Factory.D1_F1_CopperFactory, District.GeneralDistrict },
        { Factory.D1_F5_AluminiumFactory, District.GeneralDistrict },
        { Factory.D2_F0_PipesFactory, District.AutomotiveDistrict },
        { Factory.D2_F5_SteelFactory, District.AutomotiveDistrict },
        { Factory.D4_F3_ThreadFactory, District.SportDistrict },
        { Factory.D6_F0_FabricFactory, District.FurnitureDistrict },
        { Factory.D6_F5_ElectricDeviceFactory, District.FurnitureDistrict },
        { Factory.DE1_F0_FoodEventFactory, District.FoodEventDistrict },
        { Factory.DE2_F0_SpaceEventFactory, District.SpaceEventDistrict },
        { Factory.DE3_F0_MedievalEventFactory, District.MedievalEventDistrict },
        { Factory.DE4_F0_CandyEventFactory, District.CandyEventDistrict },
    };

    [Theory]
    [MemberData(nameof(FactoryDistricts))]
    public void ToDistrict_maps_every_kind_of_factory_to_its_district(Factory factory, District expected)
    {
        Assert.Equal(expected, factory.ToDistrict());
    }

    [Fact]
    public void ToDistrict_covers_every_member_and_agrees_with_the_event_flags()
    {
        // The sweep has two uses: a member that ToDistrict rejects fails the test with its
        // exception, and the event flag must come out the same for the factory and for its
        // district.
        foreach (var factory in Enum.GetValues<Factory>())
            Assert.Equal(factory.IsEventFactory(), factory.ToDistrict().IsEventDistrict());
    }

    /// <summary>
    /// The values sit at the edges of the numbering: 10 and 16 enclose 11 to 15, 66 follows the
    /// last regular factory, and 1001 lies just past an event factory.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(16)]
    [InlineData(66)]
    [InlineData(70)]
    [InlineData(999)]
    [InlineData(1001)]
    [InlineData(5000)]
    [InlineData(-1)]
    public void ToDistrict_rejects_values_that_name_no_factory(int value)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => ((Factory)value).ToDistrict());
        Assert.Equal("factory", error.ParamName);
    }

    /// <summary>
    /// The flags are a plain threshold and do not ask whether the number names a member: 999 gives
    /// false here, while ToDistrict throws for it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(65, false)]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(4000, true)]
    public void Event_factories_and_districts_start_at_1000(int value, bool isEvent)
    {
        Assert.Equal(isEvent, ((Factory)value).IsEventFactory());
        Assert.Equal(isEvent, ((District)value).IsEventDistrict());
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(14, 15)]
    [InlineData(15, 2)]
    [InlineData(2, 21)]
    [InlineData(55, 6)]
    [InlineData(65, 65)]
    [InlineData(1000, 1000)]
    [InlineData(4000, 4000)]
    public void GetNextFactory_walks_the_map_order_and_stops_at_the_last_and_at_event_factories(int from, int expected)
    {
        Assert.Equal((Factory)expected, ((Factory)from).GetNextFactory());
    }

    [Fact]
    public void GetNextFactory_chains_every_regular_factory_once_in_map_order()
    {
        // The walk stops at the factory that is its own successor, so the last regular factory
        // must return itself; a longer cycle would keep this loop running.
        var chain = new List<Factory> { FactoryExtensions.DefaultFactory() };
        while (chain[^1].GetNextFactory() != chain[^1]) chain.Add(chain[^1].GetNextFactory());

        var regular = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory()).ToList();
        // The lists are compared element by element, so a skipped, repeated or misplaced factory
        // fails. The count of 36 is six districts of six factories.
        Assert.Equal(regular.OrderBy(f => f.AsComparableFactoryIndex()), chain);
        Assert.Equal(36, chain.Count);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(43, 3)]
    [InlineData(65, 5)]
    [InlineData(2000, 0)]
    public void GetIndexInDistrictFromFactory_is_the_place_in_the_district(int factory, int expected)
    {
        Assert.Equal(expected, ((Factory)factory).GetIndexInDistrictFromFactory());
    }

    /// <summary>
    /// Comparing raw numbers would fail the first row: 2 is less than 15, yet it opens the second
    /// district and so ranks higher. An event factory asked about a regular one is neither higher
    /// nor lower, but 1 still counts as lower than 1000.
    /// </summary>
    [Theory]
    [InlineData(2, 15, true, false)]
    [InlineData(15, 2, false, true)]
    [InlineData(1, 11, false, true)]
    [InlineData(1000, 1, false, false)]
    [InlineData(1, 1000, false, true)]
    [InlineData(12, 12, false, false)]
    public void Regular_order_puts_each_first_factory_before_its_district_and_event_factories_outside(int factory, int other, bool higher, bool lower)
    {
        Assert.Equal(higher, ((Factory)factory).IsHigherRegularFactoryThan((Factory)other));
        Assert.Equal(lower, ((Factory)factory).IsLowerRegularFactoryThan((Factory)other));
    }
}
