using _Scripts.Core;
using _Scripts.Entities.SuperGems;
using _Scripts.Entities.SuperWorkers.Init;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Startup;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The super workers every gameplay scene shares: one bundle per saved super worker, with its cards, its level
/// priced in them, its super-gem ladder and its unlock at the first card, built once when the gameplay parent starts
/// and bound as the list of <see cref="SuperWorkerBundle"/>. The builders it needs are bound here only where the
/// gameplay parent has none; every scene keeps its own.
/// </summary>
public sealed class SuperWorkerFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The chest and card tables are read here, once every table is loaded, not while the first frames are drawn.
        c.Install<SuperWorkerDataInstaller>();
        if (c.Unbound<Levels.Init.LevelFactory>()) c.BindInterfacesAndSelfTo<Levels.Init.LevelFactory>().AsSingle();
        if (c.Unbound<Currencies.Init.SceneCurrencyFactory>()) c.BindInterfacesAndSelfTo<Currencies.Init.SceneCurrencyFactory>().AsSingle();
        if (c.Unbound<Core.Init.DurationFactory>()) c.BindInterfacesAndSelfTo<Core.Init.DurationFactory>().AsSingle();
        if (c.Unbound<Workers.Init.WorkerAssignmentFactory>()) c.BindInterfacesAndSelfTo<Workers.Init.WorkerAssignmentFactory>().AsSingle();
        if (c.Unbound<Workers.Init.WorkersFactory>()) c.BindInterfacesAndSelfTo<Workers.Init.WorkersFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkerBundleFactory>().AsSingle();
        c.Bind<List<SuperWorkerBundle>>().FromMethod(ctx =>
        {
            var feature = ctx.Container.Resolve<BaseSavegame>().PayloadSavegame.SuperWorkerFeatureSavegame;
            var gems = ctx.Container.Resolve<McBundle<SuperGemModel, SuperGemController>>();
            return ctx.Container.Resolve<SuperWorkerBundleFactory>().CreateSuperWorkerBundles(feature, gems.Model, gems.Controller);
        }).AsSingle().Eager();
    }
}
