/*
 * Registers the event-factory services that several scenes need in a dependency container. Each
 * registration is guarded by Unbound, so a binding made earlier is kept and a repeated call does
 * not register the same service twice. The two configs are loaded during the call, while the
 * FromMethod bindings build their object on resolving and can rely on services bound later.
 * AsSingle makes consumers in the container share one instance.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Core.Events.Objectives;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Events.Badges.Init;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Hud;
using _Scripts.Entities.Events.Objectives;
using _Scripts.Entities.Events.Objectives.Init;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Online.Notifications;
using Engine.Injection;
using Engine.Runtime;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// What the game and map scenes share of the event factories: the objective tables' importer, the objective factory,
/// the event views' config (checked as it is read), the map visuals of the event factories, the badges panel's factory, the start and end screens' factory,
/// the elite-badge reminder and what the objectives read of the event seasons (a stand-in until the seasons bind theirs).
/// </summary>
public static class EventFactoryBindings
{
    /// <summary>
    /// Needs GameHost to be resolvable at the time of the call. The selector, the panel system, the
    /// event bus and the balancing tables are needed only when a binding that uses them is
    /// resolved.
    /// </summary>
    public static void BindShared(DiContainer c)
    {
        // Also binds the importer's interfaces, but the guard looks at the concrete type alone.
        if (c.Unbound<EventObjectiveImporter>())
            c.BindInterfacesAndSelfTo<EventObjectiveImporter>().FromMethod(ctx =>
            {
                var t = ctx.Container.Resolve<BalancingTableSet>();
                var importer = new EventObjectiveImporter(t.Get<EventObjectivesEntity>(), t.Get<EventObjectivesWSRequirementsEntity>(), t.Get<EventObjectivesRewardsEntity>());
                // Initialized before it is handed out, so no consumer can receive the importer
                // ahead of this call.
                importer.Initialize();
                return importer;
            }).AsSingle();
        if (c.Unbound<EventObjectiveFactory>())
            c.Bind<EventObjectiveFactory>().FromMethod(ctx =>
            {
                var importer = ctx.Container.Resolve<EventObjectiveImporter>();
                // One importer fills both constructor parameters, so the factory reads both roles
                // from the same imported tables.
                return new EventObjectiveFactory(importer, importer);
            }).AsSingle();
        var assets = c.Resolve<GameHost>().Assets;
        // Load runs right here, so a config that fails to load stops the binding instead of
        // failing later when a panel opens.
        if (c.Unbound<EventFactoryConfig>()) c.BindInstance(EventFactoryConfig.Load(assets));
        // Resolves the config bound above instead of loading another, so the interface and the
        // class lead to the same object.
        if (c.Unbound<IEventStarterPackageSettings>())
            c.Bind<IEventStarterPackageSettings>().FromMethod(ctx => ctx.Container.Resolve<EventFactoryConfig>()).AsSingle();
        if (c.Unbound<AllMapEventFactoryVisualsConfig>()) c.BindInstance(AllMapEventFactoryVisualsConfig.Load(assets));
        // Takes effect only while the interface is unbound, so a binding that should win has to be
        // made before BindShared.
        if (c.Unbound<IEventSeasonRunningState>()) c.Bind<IEventSeasonRunningState>().To<NoRunningEventSeasonStandin>().AsSingle();
        if (c.Unbound<EliteBadgeNotificationScheduler>()) c.Bind<EliteBadgeNotificationScheduler>().AsSingle();
        // The event the shop's ticket-doubler processors act on.
        if (c.Unbound<IEventTicketDoublerTarget>())
            c.Bind<IEventTicketDoublerTarget>().FromMethod(ctx => new EventTicketDoublerTarget(ctx.Container.Resolve<EventFactorySelectorModel>())).AsSingle();
        if (c.Unbound<EventFactoryScreensFactory>())
            c.Bind<EventFactoryScreensFactory>().FromMethod(ctx =>
            {
                var x = ctx.Container;
                // Resolve marks what the screens cannot be built without; the TryResolve arguments
                // may be missing in a scene and are then passed as null. Without a tutorial state
                // controller the arrow turns are null too.
                return new EventFactoryScreensFactory(x.Resolve<EventFactoryConfig>(), x.Resolve<AllMapEventFactoryVisualsConfig>(),
                    x.Resolve<PanelSystemModel>(), x.Resolve<IEventBus>(),
                    x.TryResolve<IBackButtonService>(), x.TryResolve<TutorialConfig>(),
                    x.TryResolve<TutorialSystemStateController>()?.ArrowTurns);
            }).AsSingle();
        if (c.Unbound<CurrentEventFactoryBadgesFactory>())
            c.Bind<CurrentEventFactoryBadgesFactory>().FromMethod(ctx =>
            {
                var x = ctx.Container;
                // The store, the ticket controller and the connectivity service are optional, so
                // the panel's factory can also be built in a scene that binds none of them. The
                // ticket controller is taken out of its model and controller bundle, and a missing
                // bundle yields null.
                return new CurrentEventFactoryBadgesFactory(x.Resolve<EventFactoryConfig>(), x.Resolve<AllMapEventFactoryVisualsConfig>(),
                    x.Resolve<ISceneManagementService>(), x.Resolve<PanelSystemModel>(),
                    x.Resolve<IEventBus>(), x.TryResolve<IBackButtonService>(),
                    x.TryResolve<IIapService>(),
                    x.TryResolve<McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>>()?.Controller,
                    x.TryResolve<IConnectivityService>());
            }).AsSingle();
    }
}
