using Engine.Injection;

namespace _Scripts.Services.Cheats;

/// <summary>Puts the console's pages together: only the root page shows at first.</summary>
public sealed class CheatsInitializer(DebugConsole console, MainDebugPage main, ToggleDebugPage toggle) : IInitializable
{
    public void Initialize()
    {
        main.TogglePage = toggle;
        console.AddPage(main);
    }
}
