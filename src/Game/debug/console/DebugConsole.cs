using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Debug.Console;

/// <summary>
/// The debug console's state: the pages it shows (added and removed live, in the order added), whether it is open, and
/// the one dispatcher through which every entry runs, so that what an entry throws is logged as an error with its stack
/// and never reaches the frame loop.
/// </summary>
public sealed class DebugConsole : IDisposable
{
    private readonly List<IDebugOptionContainer> _pages = new();
    private readonly Subject<Unit> _changed = new();
    private readonly ReactiveProperty<bool> _isOpen = new(false);
    private readonly ILogger _logger;

    public DebugConsole(ILoggerFactory loggerFactory) =>
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<DebugConsole>();

    public IReadOnlyList<IDebugOptionContainer> Pages => _pages;

    /// <summary>Fires after a page is added or removed.</summary>
    public Observable<Unit> PagesChanged => _changed;

    public ReadOnlyReactiveProperty<bool> IsOpen => _isOpen;

    public void Open() => _isOpen.Value = true;
    public void Close() => _isOpen.Value = false;
    public void Toggle() => _isOpen.Value = !_isOpen.Value;

    public void AddPage(IDebugOptionContainer page)
    {
        ArgumentNullException.ThrowIfNull(page);
        _pages.Add(page);
        _changed.OnNext(Unit.Default);
    }

    /// <summary>Removes the page when shown; a page not shown is simply absent afterwards.</summary>
    public void RemovePage(IDebugOptionContainer page)
    {
        if (_pages.Remove(page)) _changed.OnNext(Unit.Default);
    }

    public bool Shows(IDebugOptionContainer page) => _pages.Contains(page);

    /// <summary>Told of every button pressed and value written that went through.</summary>
    public event Action<DebugEntry>? EntryUsed;

    /// <summary>
    /// The shown entries by category: categories in the order their first entry appears (pages in the order added),
    /// entries by sort priority, equal priorities in table order.
    /// </summary>
    public IReadOnlyList<(string Category, IReadOnlyList<DebugEntry> Entries)> Categories() =>
        _pages.SelectMany(p => p.Entries)
            .GroupBy(e => e.Category)
            .Select(g => (g.Key, (IReadOnlyList<DebugEntry>)g.OrderBy(e => e.Sort).ToList()))
            .ToList();

    /// <summary>Runs a button entry; true when it ran to its end.</summary>
    public bool Press(DebugEntry entry) => Used(entry, Dispatch(entry, () => (entry.Run ?? throw new InvalidOperationException($"'{entry.Label}' is not a button."))()));

    /// <summary>Writes a value entry (a number clamped to its range); true when the write went through.</summary>
    public bool SetValue(DebugEntry entry, object value) => Used(entry, Dispatch(entry, () =>
    {
        var write = entry.Write ?? throw new InvalidOperationException($"'{entry.Label}' is not a value.");
        write(entry.Kind == DebugEntryKind.Number ? entry.Clamp(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)) : value);
    }));

    private bool Used(DebugEntry entry, bool ran)
    {
        if (ran) EntryUsed?.Invoke(entry);
        return ran;
    }

    /// <summary>The entry's value, or null when reading it failed (logged).</summary>
    public object? ValueOf(DebugEntry entry)
    {
        object? value = null;
        Dispatch(entry, () => value = (entry.Read ?? throw new InvalidOperationException($"'{entry.Label}' is not a value."))());
        return value;
    }

    private bool Dispatch(DebugEntry entry, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            _logger.Error($"Debug entry '{entry.Label}' failed", e);
            return false;
        }
    }

    public void Dispose()
    {
        _changed.Dispose();
        _isOpen.Dispose();
    }
}
