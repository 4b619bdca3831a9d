using _Scripts.Entities.SuperWorkers.Init;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>The chest and card importers, project-wide and built at once (their lookups are made in Initialize).</summary>
public sealed class SuperWorkerDataInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInterfacesAndSelfTo<ChestImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<CommonCardsLevelImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<RareCardsLevelImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<EpicCardsLevelImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<LegendaryCardsLevelImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SuperGemCostImporter>().AsSingle().Eager();
        c.BindInterfacesAndSelfTo<SuperWorkerImporter>().AsSingle().Eager();
    }
}
