using Engine.Injection;
#if DEBUG_TOOLS
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Pages;

/// <summary>Puts the console's pages together: only the root page shows at first.</summary>
public sealed class CheatsInitializer(DebugConsole console, MainDebugPage main, ToggleDebugPage toggle) : IInitializable
{
    public void Initialize()
    {
        main.TogglePage = toggle;
        console.AddPage(main);
    }
}
