namespace _Scripts.Core.Balancing;

/// <summary>The loaded balancing tables: every table of the catalog and the event twin of each pair.</summary>
public sealed class BalancingTableSet
{
    private readonly Dictionary<Type, IBalancingTable> _regular = new();
    private readonly Dictionary<Type, IBalancingTable> _event = new();
    private readonly List<BalancingTableInfo> _infos = new();

    /// <summary>The tables' catalog entries in the order they were added.</summary>
    public IReadOnlyList<BalancingTableInfo> Infos => _infos;

    public void Add(BalancingTableInfo info, IBalancingTable regular, IBalancingTable? eventTwin)
    {
        ArgumentNullException.ThrowIfNull(info);
        ArgumentNullException.ThrowIfNull(regular);
        if (info.HasEventTwin && eventTwin is null)
            throw new ArgumentException($"{info.Name} needs its event twin.", nameof(eventTwin));
        _regular.Add(info.TableType, regular);
        if (eventTwin is not null)
            _event.Add(info.TableType, eventTwin);
        _infos.Add(info);
    }

    /// <summary>The regular table of a class.</summary>
    public T Get<T>() where T : class, IBalancingTable => (T)Get(typeof(T));

    /// <summary>The event twin of a paired table.</summary>
    public T GetEvent<T>() where T : class, IBalancingTable => (T)GetEvent(typeof(T));

    public IBalancingTable Get(Type tableType) =>
        _regular.TryGetValue(tableType, out var table) ? table : throw new KeyNotFoundException($"No table {tableType.Name} was loaded.");

    public IBalancingTable GetEvent(Type tableType) =>
        _event.TryGetValue(tableType, out var table) ? table : throw new KeyNotFoundException($"No event twin of {tableType.Name} was loaded.");
}
