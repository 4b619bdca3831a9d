using _Scripts.Core.Composition;
using _Scripts.Entities.SuperWorkers.Overview.Init;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.SuperWorkers.Upgrade.Init;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers.Overview;

/// <summary>The map's super workers: the factories of the screen and the worker panel, the map steps that build them (their canvas and panels, the screen and the worker panel, the building) and their HUD button, and the step of their tutorials.</summary>
public sealed class SuperWorkersMapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerFactory>().AsSingle();
        if (c.Unbound<SuperWorkerUpgradeFactory>()) c.BindInterfacesAndSelfTo<SuperWorkerUpgradeFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkersMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkerPanelsMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkersBuildingMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkersHudButtonMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkerTutorialsMapSceneStep>().AsSingle();
    }
}
