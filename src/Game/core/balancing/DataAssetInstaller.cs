namespace _Scripts.Core.Balancing;

/// <summary>
/// Binds the loaded balancing tables for the importers: every bound table as the single instance
/// of its class, the recipe-upgrade, recipe, resource and slot-resource tables together with their
/// event twins as one list (regular first), and the market, warehouse, workstation and slot tables
/// plainly with their event twins bound again under the first event factory. Tables that nothing
/// reads are not bound.
/// </summary>
public sealed class DataAssetInstaller
{
    /// <summary>The identifier under which the event twins of keyed pairs are bound.</summary>
    public const Factory EventTableId = Factory.DE1_F0_FoodEventFactory;

    private readonly BalancingTableSet _tables;

    public DataAssetInstaller(BalancingTableSet tables)
    {
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
    }

    public void InstallBindings(IBalancingTableBinder binder)
    {
        ArgumentNullException.ThrowIfNull(binder);
        foreach (var info in _tables.Infos)
        {
            switch (info.Binding)
            {
                case BalancingTableBinding.Single:
                    binder.BindSingle(info.TableType, _tables.Get(info.TableType));
                    break;
                case BalancingTableBinding.ListedPair:
                    binder.BindListed(info.TableType, _tables.Get(info.TableType), _tables.GetEvent(info.TableType));
                    break;
                case BalancingTableBinding.KeyedPair:
                    binder.BindKeyed(info.TableType, _tables.Get(info.TableType), _tables.GetEvent(info.TableType), EventTableId);
                    break;
            }
        }
    }
}
