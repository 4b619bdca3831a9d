using _Scripts.Core.Composition;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Factories.Init;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.EventFactory;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.EventShop;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Services.Online.Notifications;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using R3;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event selector every gameplay scene shares, built once when the gameplay parent starts from the save game's events
/// and bound as its model-controller bundle (and the model alone), and what the shop reads of the events through the
/// shop's own contracts, and the events' parts of the map and skill tree scenes. It tells the event factory's save-data service which
/// event is current, so that the service clears the previous event's factory when another event becomes current.
/// </summary>
public sealed class EventFactoryFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<EventFactoryStateFactory>())
            c.Bind<EventFactoryStateFactory>().FromMethod(ctx => new EventFactoryStateFactory(ctx.Container.Resolve<IEventBus>(),
                ctx.Container.Resolve<ITimeService>(), ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<ILogger>())).AsSingle();
        c.Bind<McBundle<EventFactorySelectorModel, EventFactorySelectorController>>().FromMethod(ctx =>
        {
            var container = ctx.Container;
            var disposer = container.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent);
            var bundle = container.Resolve<EventFactoryStateFactory>().CreateEventFactoryMcBundle(
                container.Resolve<BaseSavegame>().PayloadSavegame.AllEventsSavegame, disposer);
            var savegameService = container.Resolve<EventFactorySavegameService>();
            savegameService.CurrentEvent = () => bundle.Model.CurrentEvent.CurrentValue;
            bundle.Model.CurrentEvent.Subscribe(savegameService.OnCurrentEventChanged).AddTo(disposer);
            return bundle;
        }).AsSingle().Eager();
        c.Bind<EventFactorySelectorModel>().FromGetter<McBundle<EventFactorySelectorModel, EventFactorySelectorController>>(b => b.Model);
        // What the factory's cash and workers read of the current event, from the same selector.
        c.Bind<ICurrentEventFactoryState>().FromGetter<McBundle<EventFactorySelectorModel, EventFactorySelectorController>>(b => b.Model);
        // What the shop reads of the events: the running event factory (the vantor offer), the latest event's theme and the tickets (the event shop).
        c.Bind<IRunningEventFactory>().FromMethod(ctx => new EventSelectorRunningEventFactory(ctx.Container.Resolve<EventFactorySelectorModel>())).AsSingle();
        c.Bind<ILatestEventTheme>().FromMethod(ctx => new EventSelectorLatestEventTheme(ctx.Container.Resolve<EventFactorySelectorModel>())).AsSingle();
        c.Bind<EventTicketsCurrency>().FromGetter<McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController>>(
            b => new EventTicketsCurrency(b.Model, b.Controller)).AsSingle();
        // The events' part of every map scene.
        c.Bind<IMapScenePart>().To<EventMapScenePart>().AsSingle();
        // The events' part of every skill tree scene.
        c.Bind<ISkillTreeScenePart>().To<EventSkillTreeScenePart>().AsSingle();
        // The event-factory notifications follow the current event.
        if (c.UnboundInHierarchy<ICurrentLiveEventSource>())
            c.Bind<ICurrentLiveEventSource>().FromMethod(ctx =>
            {
                var source = new EventSelectorLiveEventSource(ctx.Container.Resolve<EventFactorySelectorModel>());
                ctx.Container.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent).Add(source);
                return source;
            }).AsSingle();
    }
}
