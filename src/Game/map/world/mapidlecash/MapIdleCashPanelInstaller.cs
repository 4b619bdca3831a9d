using _Scripts.Core.Composition;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Injection;

namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// Binds the map idle-cash panel into the map scene: its checked config, its factory and the map step that builds it
/// (<see cref="global::_Scripts.Entities.Map.World.MapIdleCash.IdleCashPanelMapSceneStep"/>), and the map factories' pending
/// idle cash through <see cref="global::_Scripts.Entities.Map.World.MapIdleCash.PendingIdleCashOnTheMapStandin"/> unless the idle income has bound its own source, and
/// the scene's tutorial factory (for the tutorial that unlocks the open button) when the scene has none yet.
/// </summary>
public sealed class MapIdleCashPanelInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<MapIdleCashPanelConfig>()) c.BindInstance(MapIdleCashPanelConfig.Load(c.Resolve<Engine.Runtime.GameHost>().Assets));
        // A source bound above the map (the idle income's, or a test's) is the one the map reads.
        if (!BoundHereOrAbove<IMapPendingIdleCashSource>(c)) c.Bind<IMapPendingIdleCashSource>().To<PendingIdleCashOnTheMapStandin>().AsSingle();
        if (c.Unbound<TutorialFactory>()) c.Install<TutorialSystemStateInstaller>();
        c.BindInterfacesAndSelfTo<MapIdleCashPanelFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<IdleCashPanelMapSceneStep>().AsSingle();
    }

    private static bool BoundHereOrAbove<T>(DiContainer container)
    {
        for (var at = container; at != null; at = at.Parent)
            if (at.HasBinding<T>()) return true;
        return false;
    }
}
