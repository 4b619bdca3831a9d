/*
 * Pins the lookups that lead from a district to its first, second and last factory, its neighbours
 * and its cash particle, and from a factory back to its district. The tests call extension methods
 * on enum values and share no state, so their order does not matter. The event rows show where
 * event districts differ: the first factory is also the last, a second one is refused, and the
 * next district is the district itself.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Particles;

namespace Game.Tests.Map;

public class DistrictExtensionsTests
{
    /// <summary>
    /// Both ends are also mapped back with ToDistrict, so the two directions cannot drift apart
    /// unnoticed.
    /// </summary>
    [Theory]
    [InlineData(District.GeneralDistrict, Factory.D1_F0_IronOreFactory, Factory.D1_F5_AluminiumFactory)]
    [InlineData(District.SportDistrict, Factory.D4_F0_SteelFactory, Factory.D4_F5_EngineFactory)]
    [InlineData(District.FurnitureDistrict, Factory.D6_F0_FabricFactory, Factory.D6_F5_ElectricDeviceFactory)]
    [InlineData(District.CandyEventDistrict, Factory.DE4_F0_CandyEventFactory, Factory.DE4_F0_CandyEventFactory)]
    public void First_and_last_factory_bound_each_district(District district, Factory first, Factory last)
    {
        Assert.Equal(first, district.GetFirstFactory());
        Assert.Equal(last, district.GetLastFactory());
        Assert.Equal(district, first.ToDistrict());
        Assert.Equal(district, last.ToDistrict());
    }

    [Fact]
    public void Second_factory_exists_only_for_regular_districts_and_the_error_names_the_district()
    {
        Assert.Equal(Factory.D3_F1_WoodFactory, District.ToyDistrict.GetSecondFactory());
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => District.FoodEventDistrict.GetSecondFactory());
        Assert.Equal("district", error.ParamName);
        // The runtime appends the parameter name to this exception's message, so the test compares
        // the start alone.
        Assert.StartsWith("second factory not found for district: FoodEventDistrict", error.Message);
    }

    /// <summary>
    /// A cast to an enum accepts any number, so the methods must refuse these themselves; 999 lies
    /// just below the event range and 1500 inside it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(999)]
    [InlineData(1500)]
    public void Values_that_name_no_district_throw(int value)
    {
        var district = (District)value;
        Assert.Equal("district", Assert.Throws<ArgumentOutOfRangeException>(() => district.GetFirstFactory()).ParamName);
        Assert.Equal("district", Assert.Throws<ArgumentOutOfRangeException>(() => district.GetLastFactory()).ParamName);
        Assert.Equal("district", Assert.Throws<ArgumentOutOfRangeException>(() => district.ToFlyingParticleType()).ParamName);
    }

    [Theory]
    [InlineData(District.GeneralDistrict, District.AutomotiveDistrict, District.GeneralDistrict)]
    [InlineData(District.MusicDistrict, District.FurnitureDistrict, District.SportDistrict)]
    [InlineData(District.FurnitureDistrict, District.FurnitureDistrict, District.MusicDistrict)]
    [InlineData(District.SpaceEventDistrict, District.SpaceEventDistrict, District.SpaceEventDistrict)]
    public void Neighbours_stop_at_the_ends_of_the_regular_districts(District district, District next, District previous)
    {
        Assert.Equal(next, district.GetNextDistrict());
        if (!district.IsEventDistrict()) Assert.Equal(previous, district.GetPreviousDistrict());
    }

    [Fact]
    public void Each_district_has_its_own_cash_particle_and_none_gets_the_unused_seventh()
    {
        var kinds = Enum.GetValues<District>().Select(d => d.ToFlyingParticleType()).ToList();
        // Two districts sharing a particle would make the distinct count smaller. Reading the
        // districts from the enum brings a newly added one under this check without an edit here.
        Assert.Equal(kinds.Count, kinds.Distinct().Count());
        Assert.DoesNotContain(FlyingParticleType.FactorySevenCash, kinds);
        Assert.Equal(FlyingParticleType.CandyEventFactoryCash, District.CandyEventDistrict.ToFlyingParticleType());
    }
}
