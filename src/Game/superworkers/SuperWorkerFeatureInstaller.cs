using _Scripts.Core.Composition;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Levels.Init;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Bundles.Init;
using _Scripts.Entities.Workers.Assignment.Init;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// The super workers every gameplay scene shares: one bundle per saved super worker, with its cards, its level
/// priced in them, its super-gem ladder and its unlock at the first card, built once when the gameplay parent starts
/// and bound as the list of <see cref="global::_Scripts.Entities.Workers.Roster.SuperWorkerBundle"/>. The builders it needs are bound here only where the
/// gameplay parent has none; every scene keeps its own.
/// </summary>
public sealed class SuperWorkerFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        // The chest and card tables are read here, once every table is loaded, not while the first frames are drawn.
        c.Install<SuperWorkerDataInstaller>();
        if (c.Unbound<LevelFactory>()) c.BindInterfacesAndSelfTo<LevelFactory>().AsSingle();
        if (c.Unbound<SceneCurrencyFactory>()) c.BindInterfacesAndSelfTo<SceneCurrencyFactory>().AsSingle();
        if (c.Unbound<DurationFactory>()) c.BindInterfacesAndSelfTo<DurationFactory>().AsSingle();
        if (c.Unbound<WorkerAssignmentFactory>()) c.BindInterfacesAndSelfTo<WorkerAssignmentFactory>().AsSingle();
        if (c.Unbound<WorkersFactory>()) c.BindInterfacesAndSelfTo<WorkersFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SuperWorkerBundleFactory>().AsSingle();
        c.Bind<List<SuperWorkerBundle>>().FromMethod(ctx =>
        {
            var feature = ctx.Container.Resolve<BaseSavegame>().PayloadSavegame.SuperWorkerFeatureSavegame;
            var gems = ctx.Container.Resolve<McBundle<SuperGemModel, SuperGemController>>();
            return ctx.Container.Resolve<SuperWorkerBundleFactory>().CreateSuperWorkerBundles(feature, gems.Model, gems.Controller);
        }).AsSingle().Eager();
    }
}
