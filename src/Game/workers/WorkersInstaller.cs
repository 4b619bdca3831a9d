using _Scripts.Core.Composition;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Hiring.Init;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Entities.Workers.Selection.Init;
using _Scripts.Entities.Workers.Tutorials.Init;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Workers;

/// <summary>
/// The worker factories of the Game scene and the workers' load step, which builds one factory's workers through them
/// (<see cref="global::_Scripts.Entities.Workers.Roster.Init.FactoryWorkersAssembly"/> holds the order) and the assignment panel with
/// <see cref="WorkerAssignmentFactory.CreateWorkerAssignmentManagementMvcBundle"/> on a canvas whose order
/// <see cref="global::_Scripts.Entities.Workers.Assignment.WorkerPanelsConfig"/> gives.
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
        c.Bind<FactoryWorkersBuilder>().AsSingle();
        c.BindFactoryLoadStep<WorkersLoadStep>();
        c.BindFactoryLoadStep<WorkerAssignmentLoadStep>();
        c.BindFactoryLoadStep<WorkstationWorkerButtonsLoadStep>();
    }
}
