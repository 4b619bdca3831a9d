using _Scripts.Entities.Workers.Balancing.Init;
using Engine.Injection;

namespace _Scripts.Entities.Workers;

/// <summary>The five worker importers, project-wide and built at once (their lookups are made in Initialize).</summary>
public sealed class WorkerDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<WorkerImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<WorkerAbilityImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<WorkerHiringCostImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<WorkerRerollCostImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<RegularWorkerLevelImporter>().AsSingle().Eager();
    }
}
