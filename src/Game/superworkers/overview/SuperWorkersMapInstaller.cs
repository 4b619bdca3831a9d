using _Scripts.Entities.Map;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The map's super workers: the factories of the screen and the worker panel, and the map step that builds them.</summary>
public sealed class SuperWorkersMapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<Init.SuperWorkerFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerFactory>().AsSingle();
        if (c.Unbound<Init.SuperWorkerUpgradeFactory>()) c.BindInterfacesAndSelfTo<Init.SuperWorkerUpgradeFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkersMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkersMapHudButtonStepBuild>().AsSingle();
    }
}
