/*
 * Checks lookups on a ResourceImporter: ids, resource objects, slot products and the resources a
 * factory imports. One test reads the fixture's importer, while others build their own from a few
 * rows through the two helpers, which makes table order and gaps easy to set up. The Importer
 * helper runs Initialize before it hands the importer out, so those tests can query it directly.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Resources.Init;

namespace Game.Tests.Production.Resources;

public class ResourceImporterTests
{
    private static ResourceImporter Importer(ResourceEntity resources, params SlotResourceEntity[] slots)
    {
        var importer = new ResourceImporter([resources], slots.ToList());
        importer.Initialize();
        return importer;
    }

    /// <summary>
    /// One sell argument fills both SellValue and RealSellValue, so the two never differ in these
    /// rows.
    /// </summary>
    private static ResourceEntity.Param Row(Resource r, int factory, bool warehouse, double sell = 1) =>
        new() { Id = (int)r, Factory = factory, IsAvialableInWarehouse = warehouse, SellValue = sell, RealSellValue = sell };

    [Fact]
    public void Every_resource_has_a_row_and_every_event_factory_reads_the_first_event_factorys_slots()
    {
        using var f = new FactoryFixture();
        // Walks the whole enum, so a resource added without a table row makes this fail.
        Assert.All(Enum.GetValues<Resource>(), r => Assert.Equal((int)r, f.Resources.GetId(r)));
        foreach (var factory in new[] { 1000, 2000, 3000, 4000 })
            Assert.Equal(f.Resources.GetSlotResource(Factory.DE1_F0_FoodEventFactory, 1), f.Resources.GetSlotResource((Factory)factory, 1));
        Assert.Same(f.Resources.GetResourceObject(Resource.Steel), f.Resources.GetResourceObject(Resource.Steel));
    }

    [Fact]
    public void The_import_resource_is_the_first_warehouse_row_in_table_order()
    {
        // Copper comes before IronOre in the table though its enum value is higher, so picking by
        // id would give the wrong import resource.
        var importer = Importer(new ResourceEntity { Params = [Row(Resource.Copper, 1, true), Row(Resource.IronOre, 1, true), Row(Resource.Steel, 11, false)] });

        Assert.Equal(Resource.Copper, importer.GetImportResourceForFactory(Factory.D1_F0_IronOreFactory));
        Assert.Equal([Resource.Copper, Resource.IronOre], importer.GetAllImportResourcesForFactory(Factory.D1_F0_IronOreFactory));
        // Without a warehouse row the list is empty, while the single lookup throws.
        Assert.Empty(importer.GetAllImportResourcesForFactory(Factory.D1_F1_CopperFactory));
        Assert.Throws<InvalidOperationException>(() => importer.GetImportResourceForFactory(Factory.D1_F1_CopperFactory));
    }

    [Fact]
    public void Missing_rows_and_repeated_keys_are_errors()
    {
        var importer = Importer(new ResourceEntity { Params = [Row(Resource.IronOre, 1, true)] },
            new SlotResourceEntity { Params = [new() { Factory = 1, Slot = 1, Resource = 2 }] });
        Assert.Throws<KeyNotFoundException>(() => importer.GetResourceObject(Resource.Steel));
        // A known factory with an unknown slot and a factory without slot rows fail with different
        // exception types.
        Assert.Throws<KeyNotFoundException>(() => importer.GetSlotResource(Factory.D1_F0_IronOreFactory, 2));
        Assert.Throws<InvalidOperationException>(() => importer.GetSlotResource(Factory.D1_F1_CopperFactory, 1));

        var twice = new ResourceEntity { Params = [Row(Resource.IronOre, 1, true)] };
        // The same entity passed twice repeats the IronOre id.
        Assert.Throws<ArgumentException>(() => new ResourceImporter([twice, twice], []).Initialize());
        Assert.Throws<ArgumentNullException>(() => new ResourceImporter(null!, []));
    }

    /// <summary>
    /// The bound is exclusive: 1000 itself is no event resource, 1001 is.
    /// </summary>
    [Theory]
    [InlineData(1000, false)]
    [InlineData(1001, true)]
    [InlineData(252, false)]
    public void Event_resources_are_those_above_1000(int value, bool isEvent) => Assert.Equal(isEvent, ((Resource)value).IsEventResource());
}
