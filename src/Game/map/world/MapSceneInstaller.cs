using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Composition;
using _Scripts.Core.Models.Init;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Currencies.Init;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.Map.AdCampaign;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Boosts;
using _Scripts.Entities.Map.Factories;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Prestige;
using _Scripts.Entities.Map.Research;
using _Scripts.Entities.Map.RewardedVideo;
using _Scripts.Entities.Map.SkillTree;
using _Scripts.Entities.Map.SuperWorkers;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Effects.Init;
using _Scripts.Entities.Skills.Goals;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.SuperWorkers.Tutorials;
using _Scripts.Entities.Ui;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The installer of the <c>MapScene</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and root,
/// the UI shell and camera services of a gameplay scene, the factories of cash displays, ownerships, purchases, scene
/// transfers and activation, the map's configuration files (checked as they are read), its factories, each island's
/// barrier summary, the parts of the map that features above it bind in the gameplay parent (<see cref="global::_Scripts.Entities.Map.World.IMapScenePart"/>),
/// the stand-ins for what the map reads of features not built yet (idle cash, the current event), and the scene's initializer, which builds the map when the context starts.
/// </summary>
public sealed class MapSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        c.BindInstance(Scenes.MapScene);
        c.Install<SceneRootInstaller>();
        c.Install<UiShellInstaller>();
        c.Bind<SceneShowOnlyGoalPopIns>().AsSingle();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<OwnershipFactory>(c);
        StoreBinding.BindUnavailableStoreIfNone(c);
        Single<PurchaseFactory>(c);
        Single<SceneManagementFactory>(c);
        Single<SceneActivationFactory>(c);
        var assets = c.Resolve<GameHost>().Assets;
        if (c.Unbound<MapConfig>()) c.BindInstance(MapConfig.Load(assets));
        if (c.Unbound<MapLayoutConfig>()) c.BindInstance(MapLayoutConfig.Load(assets));
        if (c.Unbound<FactoryProgressMarkerConfig>()) c.BindInstance(FactoryProgressMarkerConfig.Load(assets));
        if (c.Unbound<AllMapEventFactoryVisualsConfig>()) c.BindInstance(AllMapEventFactoryVisualsConfig.Load(assets));
        // The map factories' idle cash, shared by the islands and the idle-cash panel; a source bound above the map
        // (a test's) takes its place.
        if (c.Unbound<IMapIdleCashSource>() && !BoundHereOrAbove<IMapPendingIdleCashSource>(c))
            c.BindInterfacesAndSelfTo<MapFactoryIdleCashSource>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        if (c.Unbound<IMapIdleCashSource>()) c.Bind<IMapIdleCashSource>().To<NoIdleCashOnTheMapStandin>().AsSingle();
        // The map's own steps, bound before every feature's step: at a place, a feature's part of the same order runs after them.
        c.Bind<MapSceneContext>().FromMethod(ctx => new MapSceneContext(ctx.Container.Resolve<BaseSavegame>(), ctx.Container.Resolve<MapFactory>().SceneDisposer,
            ctx.Container.Resolve<SceneTransferArguments>().SceneAction is MapSceneAction action ? action : MapSceneAction.None)).AsSingle();
        c.BindInterfacesAndSelfTo<MapViewMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SceneShellMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryOwnershipMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<DistrictCashMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<IdleTimeMapSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<BestFactoryMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ChangeFactoryMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<FactoryIslandMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<HudMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventIslandMapSceneStep>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit);
        c.BindInterfacesAndSelfTo<GoalsMapSceneStep>().AsSingle();
        // The parts of the map that features above it bring (the events' selector, steps and season entrance; the shop's button, offers and purchase pieces).
        foreach (var part in c.ResolveAll<IMapScenePart>()) part.InstallInto(c);
        if (c.Unbound<IMapEventSelectorStandIn>()) c.Bind<IMapEventSelectorStandIn>().To<NoCurrentEventStandin>().AsSingle();
        Single<BestFactoryInDistrictFactory>(c);
        Single<MapFactory>(c);
        c.BindInterfacesAndSelfTo<BarriersMapSceneStep>().AsSingle();
        // Each factory's prestige, and the prestige selection with the cheapest next prestige of each district, then its button.
        PrestigeBindings.BindPrestigeFactory(c);
        c.BindInterfacesAndSelfTo<PrestigeMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeSelectionMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<PrestigeSelectionButtonMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<BuyFactoryTutorialMapSceneStep>().AsSingle();
        if (c.Unbound<SkillEffectFactory>()) c.Bind<SkillEffectFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillPointOffersMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillTreeMapSceneStep>().AsSingle();
        TrophiesInstaller.BindTables(c);
        c.BindInterfacesAndSelfTo<TrophiesMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<TrophiesMapSceneStep.TrophyBuilding>().AsSingle();
        c.BindInterfacesAndSelfTo<SkillTreeButtonMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<LockedBuildingsMapSceneStep>().AsSingle();
        c.Install<SuperWorkersMapInstaller>();
        // The super workers' steps, at their places in the map's order: their panels and building with the map's other
        // buildings (one after the other, in this order), their HUD button first after the HUD.
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersBuildMapSceneStep(ctx.Container.Resolve<SuperWorkersMapSceneStep>(),
            MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.SuperWorkers)).AsSingle();
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersBuildMapSceneStep(ctx.Container.Resolve<SuperWorkerPanelsMapSceneStep>(),
            MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.SuperWorkers)).AsSingle();
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersBuildMapSceneStep(ctx.Container.Resolve<SuperWorkersBuildingMapSceneStep>(),
            MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.SuperWorkers)).AsSingle();
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersBuildMapSceneStep(ctx.Container.Resolve<SuperWorkersHudButtonMapSceneStep>(),
            MapScenePlace.MapHud, 10)).AsSingle();
        // Their tutorials, once the HUD button stands: the upgrade tutorial and then the buy-super-gems tutorial.
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersBuildMapSceneStep(ctx.Container.Resolve<SuperWorkerTutorialsMapSceneStep>(),
            MapScenePlace.MapHud, 20)).AsSingle();
        // The upgrade tutorial's focus on the first district, where the super workers' building stands.
        c.BindInterfacesAndSelfTo<SuperWorkersTutorialFocusMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<ResearchTutorialMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<DistrictResearchBuildingMapSceneStep>().AsSingle();
        c.Install<AdCampaignMapInstaller>();
        c.Install<BoostsMapInstaller>();
        c.Install<MapIdleCashPanelInstaller>();
        c.Install<RewardedVideoMapInstaller>();
        c.BindInterfacesAndSelfTo<DistrictSkillSalesModifierMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<IdleAdCampaignsMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<BarrierTimeReductionsMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<SalesModificationsMapSceneStep>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.BindInterfacesAndSelfTo<MapSceneInitializer>().AsSingle().Eager();
    }

    private static bool BoundHereOrAbove<T>(DiContainer container)
    {
        for (var at = container; at != null; at = at.Parent)
            if (at.HasBinding<T>()) return true;
        return false;
    }

    private static void Single<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
