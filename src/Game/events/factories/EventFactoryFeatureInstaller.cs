using _Scripts.Core;
using _Scripts.Entities.LiveEvents.Init;
using _Scripts.Entities.Shop;
using _Scripts.Entities.Startup;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using _Scripts.Services.Startup;
using Engine.Injection;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.LiveEvents;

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
        c.Bind<_Scripts.Entities.Map.IMapScenePart>().To<EventMapScenePart>().AsSingle();
        // The events' part of every skill tree scene.
        c.Bind<_Scripts.Entities.Skills.Tree.ISkillTreeScenePart>().To<EventSkillTreeScenePart>().AsSingle();
        // The event-factory notifications follow the current event.
        if (c.UnboundInHierarchy<_Scripts.Services.Notifications.ICurrentLiveEventSource>())
            c.Bind<_Scripts.Services.Notifications.ICurrentLiveEventSource>().FromMethod(ctx =>
            {
                var source = new EventSelectorLiveEventSource(ctx.Container.Resolve<EventFactorySelectorModel>());
                ctx.Container.Resolve<ISceneDisposalService>().GetSceneDisposer(Scenes.GamePlayParent).Add(source);
                return source;
            }).AsSingle();
    }
}
