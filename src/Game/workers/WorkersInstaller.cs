using _Scripts.Entities.Workers.Init;
using Engine.Injection;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The worker factories of the Game scene. The factory loading builds one factory's workers through them
/// (<see cref="FactoryWorkersAssembly"/> holds the order) and the assignment panel with
/// <see cref="WorkerAssignmentFactory.CreateWorkerAssignmentManagementMvcBundle"/>.
/// </summary>
public sealed class WorkersInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<WorkerAssignmentFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkersFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerHiringFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerSelectionFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<WorkerTutorialFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.SuperWorkers.Init.SuperWorkerBundleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.SuperWorkers.Init.SuperWorkerUpgradeFactory>().AsSingle();
    }
}
