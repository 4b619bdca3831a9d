/*
 * Holds the table catalog against the table classes that reflection finds, and the schemas against
 * the shape the loader relies on. The first test compares the set of classes and their bindings,
 * the second creates an instance of each table to inspect its rows and columns, and the third
 * fixes column names and order for selected tables.
 */
using System.Reflection;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace Game.Tests.Core.Balancing;

public class BalancingTableCatalogTests
{
    [Fact]
    public void Catalog_holds_every_table_class_of_the_game_with_its_binding()
    {
        // The classes come from the assembly and not from the catalog, so a new table class that
        // nobody registered makes the comparison fail.
        var tableTypes = typeof(BalancingTableCatalog).Assembly.GetTypes()
            .Where(t => typeof(IBalancingTable).IsAssignableFrom(t) && !t.IsInterface)
            .ToHashSet();
        Assert.Equal(tableTypes, BalancingTableCatalog.All.Select(t => t.TableType).ToHashSet());
        // This count changes with each table class added or removed, and the count of unbound
        // tables below changes when such a table has no binding.
        Assert.Equal(89, tableTypes.Count);
        Assert.Contains(tableTypes, t => t.Name == "AchievementEntity");

        // Sorts the names, so the expected arrays are alphabetical and do not depend on the
        // catalog's order.
        string[] Names(BalancingTableBinding binding) =>
            BalancingTableCatalog.All.Where(t => t.Binding == binding).Select(t => t.Name).Order().ToArray();
        Assert.Equal(["MarketEntity", "SlotEntity", "WarehouseEntity", "WorkstationEntity"], Names(BalancingTableBinding.KeyedPair));
        Assert.Equal(["RecipeEntity", "RecipeUpgradeEntity", "ResourceEntity", "SlotResourceEntity"], Names(BalancingTableBinding.ListedPair));
        Assert.Equal(11, Names(BalancingTableBinding.NotBound).Length);
    }

    [Fact]
    public void Every_table_is_a_list_of_plain_rows_with_supported_columns()
    {
        foreach (var info in BalancingTableCatalog.All)
        {
            var schema = BalancingTableSchema.For(info.TableType);
            var table = Activator.CreateInstance(info.TableType)!;
            Assert.Empty(schema.GetRows(table));
            Assert.Equal("Param", schema.RowType.Name);
            // The row class is the table's own, or that of the base a family of same-shaped tables shares.
            Assert.True(schema.RowType.DeclaringType!.IsAssignableFrom(info.TableType), info.Name);
            // The one public instance field is the row list. Rows keep their columns in fields, so
            // a property on a row class fails the next check.
            Assert.Single(info.TableType.GetFields(BindingFlags.Public | BindingFlags.Instance));
            Assert.Empty(schema.RowType.GetProperties());
            Assert.NotEmpty(schema.Columns);
        }
    }

    [Fact]
    public void Columns_keep_their_stored_spelling_and_order()
    {
        static string[] Columns<T>() => BalancingTableSchema.For(typeof(T)).Columns.Select(c => c.Name).ToArray();

        // The names are matched literally against the keys in the JSON files, so spellings such as
        // IsAvialableInWarehouse and MaxLenght must not be corrected in the class alone.
        Assert.Equal(["Id", "SellValue", "IsAvialableInWarehouse", "Factory", "AvailableAtTheBeginning", "RealSellValue"], Columns<ResourceEntity>());
        Assert.Equal(["Slot", "Level", "Cost", "OutputBatchSize", "ProductionTime", "BigUpdate", "RewardText"], Columns<WorkstationEntity>());
        Assert.Equal("MaxLenght", Columns<LocalizationEntity>()[2]);
        string[] seedColumns = ["Id", "Common1", "Common2", "Common3", "Common4", "Rare1", "Rare2", "Rare3", "Epic", "Legendary1",
            "UniqueCommons", "UniqueRares", "UniqueEpics", "UniqueLegendaries"];
        Assert.Equal(seedColumns, Columns<SeedSmallChestEntity>());
        Assert.Equal(seedColumns, Columns<SeedMediumChestEntity>());
        Assert.Equal(seedColumns, Columns<SeedLargeChestEntity>());
    }
}
