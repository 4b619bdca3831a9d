/*
 * Checks how DataAssetInstaller offers the tables of a BalancingTableSet for injection.
 * DistinctTables builds a set of fresh instances, Installed puts it into a new container, and the
 * tests then resolve tables or importers and compare references. A single table resolves by its
 * class, a listed pair as a list of two, and a keyed pair as the regular table or, with the event
 * identifier, its twin.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using Engine.Injection;

namespace Game.Tests.Core.Balancing;

public class DataAssetInstallerTests
{
    /// <summary>Stands for an importer of a listed pair: it receives both tables and merges their rows.</summary>
    private sealed class MergingRecipeImporter(List<RecipeEntity> tables)
    {
        /// <summary>
        /// SelectMany follows the order of the injected list, so the rows reveal which table came
        /// first.
        /// </summary>
        public List<RecipeEntity.Param> Rows { get; } = tables.SelectMany(t => t.Params).ToList();
    }

    /// <summary>Stands for an importer of a keyed pair: the regular table plainly, the twin by the event identifier.</summary>
    private sealed class KeyedSlotsImporter(SlotEntity entity, SlotEntity eventFactoryEntity)
    {
        public SlotEntity Regular { get; } = entity;

        /// <summary>
        /// The binding test refers to this constructor parameter by its name as a string, so a
        /// rename must be made in both places.
        /// </summary>
        public SlotEntity Event { get; } = eventFactoryEntity;
    }

    /// <summary>
    /// Fills a set without reading files. Each table and twin is an instance of its own, so a
    /// reference comparison can tell them apart even when both are empty.
    /// </summary>
    private static BalancingTableSet DistinctTables()
    {
        var set = new BalancingTableSet();
        foreach (var info in BalancingTableCatalog.All)
        {
            // A table without a twin is added with null in its place.
            set.Add(info, (IBalancingTable)Activator.CreateInstance(info.TableType)!,
                info.HasEventTwin ? (IBalancingTable)Activator.CreateInstance(info.TableType)! : null);
        }

        // The two recipe rows differ in their output, 2 and 1002, which makes the order of a
        // merged list visible.
        set.Get<RecipeEntity>().Params.Add(new RecipeEntity.Param { OutputResourceId = 2, InputResourceId = 1, Factory = 1 });
        set.GetEvent<RecipeEntity>().Params.Add(new RecipeEntity.Param { OutputResourceId = 1002, InputResourceId = 1001, Factory = 1000 });
        return set;
    }

    private static DiContainer Installed(BalancingTableSet tables)
    {
        var container = new DiContainer();
        container.Install(new DataAssetInstaller(tables));
        return container;
    }

    [Fact]
    public void A_single_table_resolves_as_the_one_instance_of_its_class()
    {
        var tables = DistinctTables();
        var container = Installed(tables);

        Assert.Same(tables.Get<FactoryEntity>(), container.Resolve<FactoryEntity>());
        Assert.Same(tables.Get<AchievementEntity>(), container.Resolve<AchievementEntity>());
        Assert.Single(container.ResolveAll<MiscEntity>());
    }

    [Fact]
    public void A_listed_pair_reaches_its_importer_as_one_list_regular_first()
    {
        var tables = DistinctTables();
        var container = Installed(tables);

        // Resolving by class gives both tables, and the sequence comparison also fixes their
        // order.
        Assert.Equal([tables.Get<RecipeEntity>(), tables.GetEvent<RecipeEntity>()], container.ResolveAll<RecipeEntity>());
        // The importer is not bound itself. Instantiate builds it and fills its list parameter
        // from the two table bindings.
        var importer = container.Instantiate<MergingRecipeImporter>();
        Assert.Equal([2, 1002], importer.Rows.Select(r => r.OutputResourceId));
    }

    [Theory]
    [InlineData(typeof(WorkstationEntity))]
    [InlineData(typeof(MarketEntity))]
    [InlineData(typeof(WarehouseEntity))]
    [InlineData(typeof(SlotEntity))]
    public void A_keyed_pair_gives_the_regular_table_plainly_and_the_twin_by_the_event_identifier(Type tableType)
    {
        var tables = DistinctTables();
        var container = Installed(tables);

        // Without an identifier the lookup must find the regular table and not fail over the twin,
        // which has the same class.
        Assert.Same(tables.Get(tableType), container.Resolve(tableType));
        Assert.Same(tables.GetEvent(tableType), container.Resolve(tableType, Factory.DE1_F0_FoodEventFactory));
    }

    [Fact]
    public void An_importer_takes_the_event_twin_of_a_keyed_pair_by_identifier()
    {
        var tables = DistinctTables();
        var container = Installed(tables);
        // Attaches the identifier to one constructor argument. The other parameter has the same
        // type but resolves without one and gets the regular table.
        container.Bind<KeyedSlotsImporter>().AsSingle().WithArgumentId("eventFactoryEntity", Factory.DE1_F0_FoodEventFactory);

        var importer = container.Resolve<KeyedSlotsImporter>();
        Assert.Same(tables.Get<SlotEntity>(), importer.Regular);
        Assert.Same(tables.GetEvent<SlotEntity>(), importer.Event);
    }

    [Fact]
    public void Tables_that_nothing_reads_are_not_bound()
    {
        var container = Installed(DistinctTables());

        // The set does contain these tables, as DistinctTables adds the whole catalog. The null
        // therefore comes from the absent binding.
        Assert.Null(container.TryResolve<RecipeInputListEntity>());
        Assert.Null(container.TryResolve<SeedRareWorkerEntity>());
    }
}
