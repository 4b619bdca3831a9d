namespace _Scripts.Core.Balancing;

/// <summary>One balancing table: its class, how it is bound and where its stored rows live.</summary>
public sealed record BalancingTableInfo(Type TableType, BalancingTableBinding Binding)
{
    /// <summary>Folder of the table files, relative to the content root.</summary>
    public const string Folder = "Balancing";

    /// <summary>The table's name, which is also its file name without extension.</summary>
    public string Name => TableType.Name;

    /// <summary>Whether the table has an event twin (listed and keyed pairs).</summary>
    public bool HasEventTwin => Binding is BalancingTableBinding.ListedPair or BalancingTableBinding.KeyedPair;

    /// <summary>Resource path of the regular table, e.g. "Balancing/FactoryEntity.json".</summary>
    public string ResourcePath => $"{Folder}/{Name}.json";

    /// <summary>Resource path of the event twin, e.g. "Balancing/EventWorkstationEntity.json".</summary>
    public string EventResourcePath => $"{Folder}/Event{Name}.json";
}
