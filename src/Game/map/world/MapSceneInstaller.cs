using _Scripts.Core;
using _Scripts.Entities.Core.Init;
using _Scripts.Entities.Currencies.Init;
using _Scripts.Entities.Purchasing.Init;
using _Scripts.Services.Iap;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Map;

/// <summary>
/// The installer of the <c>MapScene</c> scene, a child of the <c>GamePlayParent</c> context: its scene value and root,
/// the UI shell and camera services of a gameplay scene, the factories of cash displays, ownerships, purchases, scene
/// transfers and activation, the map's configuration files (checked as they are read), its factories, each island's
/// barrier summary, the parts of the map that features above it bind in the gameplay parent (<see cref="IMapScenePart"/>),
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
        c.Bind<_Scripts.Entities.Skills.SceneShowOnlyGoalPopIns>().AsSingle();
        c.Install<CameraInstaller>();
        Single<SceneCurrencyFactory>(c);
        Single<OwnershipFactory>(c);
        _Scripts.Entities.Idle.StoreBinding.BindUnavailableStoreIfNone(c);
        Single<PurchaseFactory>(c);
        Single<SceneManagementFactory>(c);
        Single<_Scripts.Entities.Startup.SceneActivationFactory>(c);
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
        // The parts of the map that features above it bring (the events' selector, steps and season entrance; the shop's button, offers and purchase pieces).
        foreach (var part in c.ResolveAll<IMapScenePart>()) part.InstallInto(c);
        if (c.Unbound<IMapEventSelectorStandIn>()) c.Bind<IMapEventSelectorStandIn>().To<NoCurrentEventStandin>().AsSingle();
        Single<BestFactoryInDistrictFactory>(c);
        Single<MapFactory>(c);
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Barriers.MapBarriersStepBuild>().AsSingle();
        // Each factory's prestige, and the prestige selection with the cheapest next prestige of each district.
        _Scripts.Entities.Prestige.PrestigeBindings.BindPrestigeFactory(c);
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Prestige.PrestigeMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Prestige.PrestigeSelectionMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<BuyFactoryMapTutorialStepBuild>().AsSingle();
        if (c.Unbound<_Scripts.Entities.Skills.Init.SkillEffectFactory>()) c.Bind<_Scripts.Entities.Skills.Init.SkillEffectFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Skills.Tree.MapSkillPointOffersStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Skills.Tree.SkillTreeMapStepBuild>().AsSingle();
        _Scripts.Entities.Trophies.TrophiesInstaller.BindTables(c);
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Trophies.TrophiesMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Trophies.TrophiesMapStepBuild.TrophyBuilding>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Skills.Tree.SkillTreeMapButtonStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<MapLockedBuildingsStepBuild>().AsSingle();
        c.Install<_Scripts.Entities.SuperWorkers.SuperWorkersMapInstaller>();
        // The super workers' steps, at their places in the map's order: their building with the map's other buildings,
        // their HUD button first after the HUD.
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersMapStep(ctx.Container.Resolve<_Scripts.Entities.SuperWorkers.SuperWorkersMapStepBuild>(),
            MapScenePlace.EventDistrictViews, 80)).AsSingle();
        c.Bind<IMapSceneStep>().FromMethod(ctx => new SuperWorkersMapStep(ctx.Container.Resolve<_Scripts.Entities.SuperWorkers.SuperWorkersMapHudButtonStepBuild>(),
            MapScenePlace.MapHud, 10)).AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Skills.ResearchTutorialMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Skills.DistrictResearchBuildingStepBuild>().AsSingle();
        c.Install<_Scripts.Entities.Boosts.AdCampaignMapInstaller>();
        c.Install<_Scripts.Entities.Boosts.Init.BoostsMapInstaller>();
        c.Install<_Scripts.Entities.MapIdleCashPanel.MapIdleCashPanelInstaller>();
        c.Install<_Scripts.Entities.Boosts.RewardedVideoMapInstaller>();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Idle.MapDistrictSkillSalesModifierStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Idle.MapIdleAdCampaignsStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Barriers.MapBarrierTimeReductionsStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<_Scripts.Entities.Idle.MapSalesModificationsStepBuild>().AsSingle();
        c.Bind<InitTimeTracker>().AsSingle();
        c.BindInterfacesAndSelfTo<MapSceneInitializer>().AsSingle().WithArgumentId("logger", LoggerIds.GameInit).Eager();
    }

    private static bool BoundHereOrAbove<T>(DiContainer container)
    {
        for (var at = container; at != null; at = at.Parent)
            if (at.HasBinding<T>()) return true;
        return false;
    }

    private static void Single<T>(DiContainer c)
    {
        if (c.Unbound<T>()) c.BindInterfacesAndSelfTo<T>().AsSingle();
    }
}
