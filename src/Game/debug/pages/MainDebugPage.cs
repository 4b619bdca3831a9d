#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Pages;

/// <summary>
/// The console's root page: shows or hides the page of cheat pages, and clears the shown cheat pages. At most one cheat
/// page shows after <see cref="AddContainer"/>; "Miscellaneous" shows its pages together through <see cref="ShowAllContainers"/>.
/// </summary>
public sealed class MainDebugPage : IDebugOptionContainer
{
    public const string Category = "Toggle Cheats";

    private readonly DebugConsole _console;
    private readonly List<IDebugOptionContainer> _cheatContainers = new();

    public MainDebugPage(DebugConsole console)
    {
        _console = console ?? throw new ArgumentNullException(nameof(console));
        Entries =
        [
            DebugEntry.Button(Category, "Show Cheat Containers", ShowCheats, 1),
            DebugEntry.Button(Category, "Hide Cheat Containers", HideCheats, 2),
            DebugEntry.Button(Category, "Clear All Cheat Containers", ClearCheats, 3),
        ];
    }

    /// <summary>The page of cheat pages; set once the console is put together.</summary>
    public IDebugOptionContainer? TogglePage { get; set; }

    public IReadOnlyList<DebugEntry> Entries { get; }

    public IReadOnlyList<IDebugOptionContainer> CheatContainers => _cheatContainers;

    /// <summary>Shows the page of cheat pages exactly once.</summary>
    public void ShowCheats()
    {
        if (TogglePage == null) return;
        _console.RemovePage(TogglePage);
        _console.AddPage(TogglePage);
    }

    public void HideCheats()
    {
        if (TogglePage != null) _console.RemovePage(TogglePage);
    }

    public void ClearCheats()
    {
        ClearAllContainers();
        HideCheats();
    }

    /// <summary>Replaces whatever cheat pages are shown with <paramref name="container"/>.</summary>
    public void AddContainer(IDebugOptionContainer container)
    {
        ClearAllContainers();
        Show(container);
    }

    /// <summary>Adds every page of the list in order, removing nothing first.</summary>
    public void ShowAllContainers(IEnumerable<IDebugOptionContainer> cheatContainers)
    {
        foreach (var container in cheatContainers) Show(container);
    }

    private void Show(IDebugOptionContainer container)
    {
        _console.AddPage(container);
        _cheatContainers.Add(container);
    }

    private void ClearAllContainers()
    {
        for (var i = _cheatContainers.Count - 1; i >= 0; i--)
        {
            _console.RemovePage(_cheatContainers[i]);
            _cheatContainers.RemoveAt(i);
        }
    }
}
