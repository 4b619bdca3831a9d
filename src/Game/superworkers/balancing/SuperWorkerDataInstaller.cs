using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.WhatsNew;
using _Scripts.Entities.Ui.WorkerVisuals;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>
/// The chest and card importers and the super workers' and chests' configs, built at once for the whole run: the
/// importers make their lookups in Initialize, and the configs are checked when the game starts.
/// </summary>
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
        c.Bind<WorkerConfig>().FromMethod(ctx => WorkerConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        c.Bind<ChestConfig>().FromMethod(ctx => ChestConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        c.Bind<SuperWorkerWhatsNewConfig>().FromMethod(ctx => SuperWorkerWhatsNewConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        c.Bind<ChestRewardAnimationConfig>().FromMethod(ctx => ChestRewardAnimationConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
    }
}
