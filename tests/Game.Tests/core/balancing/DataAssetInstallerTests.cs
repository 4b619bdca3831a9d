using Entities;
using _Scripts.Core.Balancing;

namespace Game.Tests.Core.Balancing;

public class DataAssetInstallerTests
{
    private sealed class RecordingBinder : IBalancingTableBinder
    {
        public List<(string Kind, Type Type, IBalancingTable[] Tables, Factory? Id)> Bindings { get; } = new();

        public void BindSingle(Type tableType, IBalancingTable table) => Bindings.Add(("single", tableType, [table], null));

        public void BindListed(Type tableType, IBalancingTable regular, IBalancingTable eventTwin) => Bindings.Add(("listed", tableType, [regular, eventTwin], null));

        public void BindKeyed(Type tableType, IBalancingTable regular, IBalancingTable eventTwin, Factory eventId) => Bindings.Add(("keyed", tableType, [regular, eventTwin], eventId));
    }

    private static BalancingTableSet EmptyTables()
    {
        var set = new BalancingTableSet();
        foreach (var info in BalancingTableCatalog.All)
        {
            var regular = (IBalancingTable)Activator.CreateInstance(info.TableType)!;
            set.Add(info, regular, info.HasEventTwin ? (IBalancingTable)Activator.CreateInstance(info.TableType)! : null);
        }

        return set;
    }

    [Fact]
    public void Binds_single_tables_listed_pairs_and_keyed_pairs_and_leaves_unread_tables_out()
    {
        var tables = EmptyTables();
        var binder = new RecordingBinder();
        new DataAssetInstaller(tables).InstallBindings(binder);

        Assert.Equal(78, binder.Bindings.Count);
        Assert.Equal(70, binder.Bindings.Count(b => b.Kind == "single"));
        Assert.DoesNotContain(binder.Bindings, b => b.Type == typeof(RecipeInputListEntity));

        var workstation = Assert.Single(binder.Bindings, b => b.Type == typeof(WorkstationEntity));
        Assert.Equal("keyed", workstation.Kind);
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, workstation.Id);
        Assert.Same(tables.Get<WorkstationEntity>(), workstation.Tables[0]);
        Assert.Same(tables.GetEvent<WorkstationEntity>(), workstation.Tables[1]);

        var recipes = Assert.Single(binder.Bindings, b => b.Type == typeof(RecipeEntity));
        Assert.Equal("listed", recipes.Kind);
        Assert.Equal([tables.Get<RecipeEntity>(), tables.GetEvent<RecipeEntity>()], recipes.Tables);

        Assert.Same(tables.Get<_Scripts.Entities.Achievements.AchievementEntity>(),
            Assert.Single(binder.Bindings, b => b.Type == typeof(_Scripts.Entities.Achievements.AchievementEntity)).Tables[0]);
    }
}
