namespace _Scripts.Core.Balancing;

/// <summary>
/// The balancing tables: every table of the catalog and the event twin of each pair. A set made with
/// <see cref="OnDemand(BalancingTableLoader, IEnumerable{BalancingTableInfo})"/> knows the catalog at once but reads a table only when it is first asked for or when
/// <see cref="LoadNext"/> reaches it, so the game can draw its first frames before the bulk of the tables is read;
/// a table that cannot be read fails with its <see cref="global::_Scripts.Core.Balancing.BalancingTableException"/> wherever it is read first.
/// </summary>
public sealed class BalancingTableSet
{
    private readonly Dictionary<Type, IBalancingTable> _regular = new();
    private readonly Dictionary<Type, IBalancingTable> _event = new();
    private readonly List<BalancingTableInfo> _infos = new();
    private readonly BalancingTableLoader? _loader;
    private readonly Dictionary<Type, BalancingTableInfo> _unread = new();
    private readonly object _gate = new();
    private int _nextUnread;

    public BalancingTableSet()
    {
    }

    private readonly IReadOnlyDictionary<Type, IBalancingTextFilter>? _firstReads;

    private BalancingTableSet(BalancingTableLoader loader, IEnumerable<BalancingTableInfo> catalog, IReadOnlyDictionary<Type, IBalancingTextFilter>? firstReads = null)
    {
        _loader = loader;
        _firstReads = firstReads;
        foreach (var info in catalog)
        {
            _infos.Add(info);
            _unread.Add(info.TableType, info);
        }
    }

    /// <summary>A set of the catalog's tables that reads each one through <paramref name="loader"/> when it is first needed.</summary>
    public static BalancingTableSet OnDemand(BalancingTableLoader loader, IEnumerable<BalancingTableInfo> catalog)
    {
        ArgumentNullException.ThrowIfNull(loader);
        ArgumentNullException.ThrowIfNull(catalog);
        return new BalancingTableSet(loader, catalog);
    }

    /// <summary>
    /// The same, a table named in <paramref name="firstReads"/> read keeping only the texts its filter keeps (what it
    /// lets go it reads again itself, <see cref="ReadAgain{T}(IBalancingTextFilter?)"/>).
    /// </summary>
    public static BalancingTableSet OnDemand(BalancingTableLoader loader, IEnumerable<BalancingTableInfo> catalog, IReadOnlyDictionary<Type, IBalancingTextFilter> firstReads)
    {
        ArgumentNullException.ThrowIfNull(loader);
        ArgumentNullException.ThrowIfNull(catalog);
        ArgumentNullException.ThrowIfNull(firstReads);
        return new BalancingTableSet(loader, catalog, firstReads);
    }

    /// <summary>The tables' catalog entries in the order they were added.</summary>
    public IReadOnlyList<BalancingTableInfo> Infos => _infos;

    /// <summary>Whether every table has been read.</summary>
    public bool IsComplete
    {
        get
        {
            lock (_gate) return _unread.Count == 0;
        }
    }

    /// <summary>How many bytes of table text the set has read.</summary>
    public long BytesRead => _loader?.BytesRead ?? 0;

    /// <summary>The share of the tables read so far, 0 to 1.</summary>
    public double ReadShare
    {
        get
        {
            lock (_gate) return _infos.Count == 0 ? 1 : 1 - _unread.Count / (double)_infos.Count;
        }
    }

    /// <summary>
    /// Reads the next table not read yet, in catalog order (with its event twin), and returns its entry; null when
    /// every table has been read. A table that cannot be read throws its <see cref="global::_Scripts.Core.Balancing.BalancingTableException"/>.
    /// </summary>
    public BalancingTableInfo? LoadNext()
    {
        lock (_gate)
        {
            while (_nextUnread < _infos.Count)
            {
                var info = _infos[_nextUnread++];
                if (!_unread.ContainsKey(info.TableType)) continue;
                Read(info);
                return info;
            }
            return null;
        }
    }

    /// <summary>Reads every table not read yet.</summary>
    public void LoadAll()
    {
        while (LoadNext() != null)
        {
        }
    }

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
        try
        {
            CheckRelations(info);
        }
        catch (BalancingTableException)
        {
            Forget(info);
            _infos.Remove(info);
            throw;
        }
    }

    /// <summary>
    /// The regular table of a class read anew from its file (a table that lets go of what it does not need reads the
    /// rest again); null for a set that was not made to read its tables.
    /// </summary>
    public T? ReadAgain<T>() where T : class, IBalancingTable => ReadAgain<T>(null);

    /// <summary>The same, keeping only the texts <paramref name="texts"/> keeps (every text when null).</summary>
    public T? ReadAgain<T>(IBalancingTextFilter? texts) where T : class, IBalancingTable
    {
        if (_loader == null) return null;
        var info = _infos.First(i => i.TableType == typeof(T));
        lock (_gate) return (T)_loader.Load(info.TableType, info.ResourcePath, texts);
    }

    /// <summary>The regular table of a class.</summary>
    public T Get<T>() where T : class, IBalancingTable => (T)Get(typeof(T));

    /// <summary>The event twin of a paired table.</summary>
    public T GetEvent<T>() where T : class, IBalancingTable => (T)GetEvent(typeof(T));

    public IBalancingTable Get(Type tableType)
    {
        EnsureRead(tableType);
        return _regular.TryGetValue(tableType, out var table) ? table : throw new KeyNotFoundException($"No table {tableType.Name} was loaded.");
    }

    public IBalancingTable GetEvent(Type tableType)
    {
        EnsureRead(tableType);
        return _event.TryGetValue(tableType, out var table) ? table : throw new KeyNotFoundException($"No event twin of {tableType.Name} was loaded.");
    }

    private void EnsureRead(Type tableType)
    {
        if (_loader == null) return;
        lock (_gate)
        {
            if (_unread.TryGetValue(tableType, out var info)) Read(info);
        }
    }

    /// <summary>
    /// Reads one table and its twin and checks their relations to the tables read before; a table that fails stays
    /// unread, so asking again fails again.
    /// </summary>
    private void Read(BalancingTableInfo info)
    {
        var regular = _loader!.Load(info.TableType, info.ResourcePath, _firstReads?.GetValueOrDefault(info.TableType));
        var eventTwin = info.HasEventTwin ? _loader.Load(info.TableType, info.EventResourcePath) : null;
        _regular.Add(info.TableType, regular);
        if (eventTwin is not null) _event.Add(info.TableType, eventTwin);
        try
        {
            CheckRelations(info);
        }
        catch (BalancingTableException)
        {
            Forget(info);
            throw;
        }
        _unread.Remove(info.TableType);
    }

    private void Forget(BalancingTableInfo info)
    {
        _regular.Remove(info.TableType);
        _event.Remove(info.TableType);
    }

    /// <summary>
    /// The key of a listed pair across its two files and every declared reference between this table and one read
    /// before (a reference to a table not read yet is checked when that one is read): a table that names a row another
    /// lacks stops the start here, naming its file, row and column, instead of failing wherever the row is looked up.
    /// </summary>
    private void CheckRelations(BalancingTableInfo info) => BalancingTableRelationCheck.AfterReading(info, FilesOf);

    private IReadOnlyList<BalancingTableRelationCheck.ReadFile>? FilesOf(string file)
    {
        foreach (var info in _infos)
        {
            if (!BalancingTableRelationCheck.Names(info, file)) continue;
            if (!_regular.TryGetValue(info.TableType, out var regular)) return null;
            var schema = BalancingTableSchema.For(info.TableType);
            var isEvent = file != info.Name;
            if (info.Binding != BalancingTableBinding.ListedPair && !isEvent)
                return [new(info.ResourcePath, schema, schema.GetRows(regular))];
            if (!_event.TryGetValue(info.TableType, out var eventTwin)) return null;
            if (info.Binding != BalancingTableBinding.ListedPair)
                return [new(info.EventResourcePath, schema, schema.GetRows(eventTwin))];
            // The two files of a listed pair are one list to the game, regular rows first.
            return [new(info.ResourcePath, schema, schema.GetRows(regular)), new(info.EventResourcePath, schema, schema.GetRows(eventTwin))];
        }
        return null;
    }
}
