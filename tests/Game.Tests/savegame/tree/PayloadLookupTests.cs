/*
 * Checks how a payload savegame finds factories, districts and trophies by key. PayloadWith builds
 * a payload whose factory and district lists hold just the given nodes, and the tests compare the
 * returned wrappers by reference with those in the payload's own collections. Regular and event
 * keys follow different rules: a missing regular node is an error, while a missing event node
 * gives null.
 */
using _Scripts.Core.Domain;
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Districts;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Savegame.Tree;

public class PayloadLookupTests
{
    /// <summary>
    /// The rest of the tree stays filled by TreeFiller; only the lists that the lookups search are
    /// replaced. Event districts are always emptied, so a test that needs one has to add it.
    /// </summary>
    private static PayloadSavegame PayloadWith(
        (Factory Factory, District District)[] factories,
        Factory[] eventFactories,
        District[] districts)
    {
        var data = TreeFiller.Filled<PayloadSavegameData>();
        data.AllFactoriesSavegameData!.AllFactories = factories.Select(f => FactoryNode(f.Factory, f.District)).ToList();
        // An event factory's district is derived from the factory itself, so callers pass no pair
        // as they do for regular factories.
        data.AllFactoriesSavegameData.AllEventFactories = eventFactories.Select(f => FactoryNode(f, f.ToDistrict())).ToList();
        data.AllDistrictsSavegameData!.AllDistricts = districts.Select(DistrictNode).ToList();
        data.AllDistrictsSavegameData.AllEventDistricts = new List<DistrictSavegameData>();
        return new PayloadSavegame(data);
    }

    private static FactorySavegameData FactoryNode(Factory factory, District district)
    {
        var data = TreeFiller.Filled<FactorySavegameData>();
        data.Factory = (int)factory;
        data.DistrictId = (int)district;
        return data;
    }

    private static DistrictSavegameData DistrictNode(District district)
    {
        var data = TreeFiller.Filled<DistrictSavegameData>();
        data.DistrictId = (int)district;
        return data;
    }

    [Fact]
    public void AnEventFactoryLookupGivesTheNodeOfThatEventFactoryOnlyAndTheAnyEventLookupTheStoredOne()
    {
        // The payload holds one event factory. The lookup by key must match that factory, whereas
        // GetEventFactorySavegame returns it without being told which event is meant.
        var payload = PayloadWith([], [Factory.DE1_F0_FoodEventFactory], []);
        var stored = payload.AllFactoriesSavegame.AllEventFactories[0];
        Assert.Same(stored, payload.GetFactorySavegame(Factory.DE1_F0_FoodEventFactory));
        // Another event's factory is not this node (a clock set back into an earlier event must not open a later one's).
        Assert.Null(payload.GetFactorySavegame(Factory.DE4_F0_CandyEventFactory));
        Assert.Same(stored, payload.GetEventFactorySavegame());

        var none = PayloadWith([], [], []);
        // Having no event stored is a normal state, so all three lookups answer null instead of
        // throwing.
        Assert.Null(none.GetFactorySavegame(Factory.DE2_F0_SpaceEventFactory));
        Assert.Null(none.GetEventFactorySavegame());
        Assert.Null(none.GetDistrictSavegame(District.FoodEventDistrict));
    }

    [Fact]
    public void ARegularLookupGivesTheFirstMatchingNodeAndFailsWithoutOne()
    {
        // The copper factory is stored twice to show that the first match is returned, at index 1.
        // A strict single-match search would fail on this data.
        var payload = PayloadWith(
            [
                (Factory.D1_F0_IronOreFactory, District.GeneralDistrict),
                (Factory.D1_F1_CopperFactory, District.GeneralDistrict),
                (Factory.D1_F1_CopperFactory, District.GeneralDistrict),
            ],
            [],
            [District.GeneralDistrict]);
        var all = payload.AllFactoriesSavegame.AllFactories;

        Assert.Same(all[1], payload.GetFactorySavegame(Factory.D1_F1_CopperFactory));
        // Unlike event keys, a regular factory or district that isn't stored throws, so callers
        // can't use these lookups to test for presence.
        Assert.Throws<InvalidOperationException>(() => payload.GetFactorySavegame(Factory.D2_F0_PipesFactory));
        Assert.Same(payload.AllDistrictsSavegame.AllDistricts[0], payload.GetDistrictSavegame(District.GeneralDistrict));
        Assert.Throws<InvalidOperationException>(() => payload.GetDistrictSavegame(District.AutomotiveDistrict));
    }

    [Fact]
    public void TheFactoriesOfADistrictComeAsACopyInCollectionOrder()
    {
        var payload = PayloadWith(
            [
                (Factory.D1_F1_CopperFactory, District.GeneralDistrict),
                (Factory.D2_F0_PipesFactory, District.AutomotiveDistrict),
                (Factory.D1_F0_IronOreFactory, District.GeneralDistrict),
            ],
            [Factory.DE3_F0_MedievalEventFactory],
            []);

        // Both general factories come back in stored order, copper before iron ore, with the
        // automotive one between them left out.
        var general = payload.GetFactorySavegamesForDistrict(District.GeneralDistrict);
        Assert.Equal(
            [Factory.D1_F1_CopperFactory, Factory.D1_F0_IronOreFactory],
            general.Select(f => f.Factory.Value));

        // Adding to the result must not reach the payload, which still counts three factories.
        general.Add(payload.AllFactoriesSavegame.AllFactories[1]);
        Assert.Equal(3, payload.AllFactoriesSavegame.AllFactories.Count);
        // The stored event factory is DE3_F0_MedievalEventFactory, yet asking for the space event
        // district also returns one node. A regular district without factories gives an empty
        // list, not an exception.
        Assert.Single(payload.GetFactorySavegamesForDistrict(District.SpaceEventDistrict));
        Assert.Empty(payload.GetFactorySavegamesForDistrict(District.SportDistrict));
    }

    [Fact]
    public void TheTrophyLookupChoosesByKind()
    {
        var payload = PayloadWith([], [], []);
        Assert.Same(payload.RegularTrophiesSavegame, payload.GetTrophiesSavegame(false));
        Assert.Same(payload.EventTrophiesSavegame, payload.GetTrophiesSavegame(true));
    }

    [Fact]
    public void ADistrictKeepsItsStoredIdWhateverItsWrapperShows()
    {
        // DistrictId is read without going through Value, unlike Factory on a factory savegame,
        // and wrapping leaves the stored number unchanged.
        var data = DistrictNode(District.SportDistrict);
        var district = new DistrictSavegame(data);
        Assert.Equal(District.SportDistrict, district.DistrictId);
        Assert.Equal((int)District.SportDistrict, data.DistrictId);
    }
}
