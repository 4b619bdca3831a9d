using _Scripts.Core.Balancing;
using _Scripts.Entities.LiveEvents.Init;
using _Scripts.Entities.Map;
using _Scripts.Services.Startup;
using Engine.Injection;
using Engine.Runtime;
using Entities;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// What the game and map scenes share of the event factories: the objective tables' importer, the objective factory,
/// the event views' config (checked as it is read), the map visuals of the event factories, the badges panel's factory, the start and end screens' factory,
/// the elite-badge reminder and what the objectives read of the event seasons (a stand-in until the seasons bind theirs).
/// </summary>
public static class EventFactoryBindings
{
    public static void BindShared(DiContainer c)
    {
        if (c.Unbound<EventObjectiveImporter>())
            c.BindInterfacesAndSelfTo<EventObjectiveImporter>().FromMethod(ctx =>
            {
                var t = ctx.Container.Resolve<BalancingTableSet>();
                var importer = new EventObjectiveImporter(t.Get<EventObjectivesEntity>(), t.Get<EventObjectivesWSRequirementsEntity>(), t.Get<EventObjectivesRewardsEntity>());
                importer.Initialize();
                return importer;
            }).AsSingle();
        if (c.Unbound<EventObjectiveFactory>())
            c.Bind<EventObjectiveFactory>().FromMethod(ctx =>
            {
                var importer = ctx.Container.Resolve<EventObjectiveImporter>();
                return new EventObjectiveFactory(importer, importer);
            }).AsSingle();
        var assets = c.Resolve<GameHost>().Assets;
        if (c.Unbound<EventFactoryConfig>()) c.BindInstance(EventFactoryConfig.Load(assets));
        if (c.Unbound<_Scripts.Entities.Shop.IEventStarterPackageSettings>())
            c.Bind<_Scripts.Entities.Shop.IEventStarterPackageSettings>().FromMethod(ctx => ctx.Container.Resolve<EventFactoryConfig>()).AsSingle();
        if (c.Unbound<AllMapEventFactoryVisualsConfig>()) c.BindInstance(AllMapEventFactoryVisualsConfig.Load(assets));
        if (c.Unbound<IEventSeasonRunningState>()) c.Bind<IEventSeasonRunningState>().To<NoRunningEventSeasonStandin>().AsSingle();
        if (c.Unbound<_Scripts.Services.Notifications.EliteBadgeNotificationScheduler>()) c.Bind<_Scripts.Services.Notifications.EliteBadgeNotificationScheduler>().AsSingle();
        // The event the shop's ticket-doubler processors act on.
        if (c.Unbound<_Scripts.Services.Iap.IEventTicketDoublerTarget>())
            c.Bind<_Scripts.Services.Iap.IEventTicketDoublerTarget>().FromMethod(ctx => new EventTicketDoublerTarget(ctx.Container.Resolve<EventFactorySelectorModel>())).AsSingle();
        if (c.Unbound<EventFactoryScreensFactory>())
            c.Bind<EventFactoryScreensFactory>().FromMethod(ctx =>
            {
                var x = ctx.Container;
                return new EventFactoryScreensFactory(x.Resolve<EventFactoryConfig>(), x.Resolve<AllMapEventFactoryVisualsConfig>(),
                    x.Resolve<_Scripts.Entities.Ui.PanelSystemModel>(), x.Resolve<_Scripts.Services.EventBus.IEventBus>(),
                    x.TryResolve<_Scripts.Services.BackButton.IBackButtonService>(), x.TryResolve<_Scripts.Entities.Ui.TutorialConfig>());
            }).AsSingle();
        if (c.Unbound<CurrentEventFactoryBadgesFactory>())
            c.Bind<CurrentEventFactoryBadgesFactory>().FromMethod(ctx =>
            {
                var x = ctx.Container;
                return new CurrentEventFactoryBadgesFactory(x.Resolve<EventFactoryConfig>(), x.Resolve<AllMapEventFactoryVisualsConfig>(),
                    x.Resolve<_Scripts.Services.SceneManagement.ISceneManagementService>(), x.Resolve<_Scripts.Entities.Ui.PanelSystemModel>(),
                    x.Resolve<_Scripts.Services.EventBus.IEventBus>(), x.TryResolve<_Scripts.Services.BackButton.IBackButtonService>(),
                    x.TryResolve<_Scripts.Services.Iap.IIapService>(),
                    x.TryResolve<_Scripts.Core.McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>>()?.Controller,
                    x.TryResolve<_Scripts.Services.Connectivity.IConnectivityService>());
            }).AsSingle();
    }
}
