using _Scripts.Entities.Workers.Init;
using _Scripts.Entities.GameScene;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The worker factories of the Game scene and the workers' load step, which builds one factory's workers through them
/// (<see cref="FactoryWorkersAssembly"/> holds the order) and the assignment panel with
/// <see cref="WorkerAssignmentFactory.CreateWorkerAssignmentManagementMvcBundle"/> on a canvas whose order
/// <see cref="WorkerPanelsConfig"/> gives.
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
        if (c.Unbound<WorkerPanelsConfig>())
            c.Bind<WorkerPanelsConfig>().FromMethod(ctx => WorkerPanelsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        c.BindFactoryLoadStep<WorkersLoadStep>();
    }
}
