using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Domain;
using Engine.Injection;

namespace _Scripts.Core.Balancing;

/// <summary>
/// Binds the loaded balancing tables into its context for the importers: every bound table as the
/// single instance of its class; the recipe-upgrade, recipe, resource and slot-resource tables
/// together with their event twins, so that a consumer asking for a list gets both, regular first;
/// and the market, warehouse, workstation and slot tables plainly, with their event twins bound
/// again under the identifier of the first event factory. Tables that nothing reads are not bound.
/// </summary>
public sealed class DataAssetInstaller : Installer
{
    /// <summary>The identifier under which the event twins of keyed pairs are bound.</summary>
    public const Factory EventTableId = Factory.DE1_F0_FoodEventFactory;

    private readonly BalancingTableSet _tables;

    public DataAssetInstaller(BalancingTableSet tables)
    {
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
    }

    public override void InstallBindings()
    {
        foreach (var info in _tables.Infos)
        {
            switch (info.Binding)
            {
                case BalancingTableBinding.Single:
                    Bind(info.TableType, Regular(info), null);
                    break;
                case BalancingTableBinding.ListedPair:
                    Bind(info.TableType, Regular(info), null);
                    Bind(info.TableType, Event(info), null);
                    break;
                case BalancingTableBinding.KeyedPair:
                    Bind(info.TableType, Regular(info), null);
                    Bind(info.TableType, Event(info), EventTableId);
                    break;
            }
        }
    }

    private Func<IBalancingTable> Regular(BalancingTableInfo info) => () => _tables.Get(info.TableType);

    private Func<IBalancingTable> Event(BalancingTableInfo info) => () => _tables.GetEvent(info.TableType);

    // A table is read when a consumer first asks for it (or when the start-up's preload reaches it). Bound by its
    // run-time type, so the start-up makes and invokes no generic method per table.
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "Every table class comes from BalancingTableCatalog, which keeps all of it and its nested row class in a program compiled ahead of time.")]
    private void Bind(Type tableType, Func<IBalancingTable> table, object? id)
    {
        var binding = Container.Bind(tableType).FromMethod(_ => table()).AsSingle();
        if (id is not null)
            binding.WithId(id);
    }
}
