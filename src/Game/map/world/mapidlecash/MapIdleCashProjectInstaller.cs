using _Scripts.Core.Composition;
using Engine.Injection;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>Binds what the map idle-cash panel keeps for the whole game: the list's scroll position (<see cref="global::_Scripts.Entities.Map.World.MapIdleCash.MapIdleCashScrollPosition"/>).</summary>
public sealed class MapIdleCashProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        if (Container.Unbound<MapIdleCashScrollPosition>()) Container.Bind<MapIdleCashScrollPosition>().AsSingle();
    }
}
