using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.MapIdleCashPanel;

/// <summary>Binds what the map idle-cash panel keeps for the whole game: the list's scroll position (<see cref="MapIdleCashScrollPosition"/>).</summary>
public sealed class MapIdleCashProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        if (Container.Unbound<MapIdleCashScrollPosition>()) Container.Bind<MapIdleCashScrollPosition>().AsSingle();
    }
}
