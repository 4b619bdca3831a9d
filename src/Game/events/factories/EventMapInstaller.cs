using _Scripts.Core.Composition;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Events.Badges;
using _Scripts.Entities.Events.Doubler;
using _Scripts.Entities.Events.Screens;
using _Scripts.Entities.Events.Seasons.Game;
using _Scripts.Entities.Events.Seasons.Wiring;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Ui.Tutorials;
using Engine.Injection;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// What the events bring to the map scene: the event island reads the event selector, the map's event steps build the
/// badge panels, the start and end screens, the ticket doubler's offer and the event factory's progress marker, and the
/// event season's entrance stands on the event island.
/// </summary>
public sealed class EventMapInstaller : Installer
{
    public override void InstallBindings()
    {
        var c = Container;
        EventFactoryBindings.BindShared(c);
        if (c.Unbound<IMapEventSelectorStandIn>()) c.BindInterfacesAndSelfTo<MapEventSelector>().AsSingle();
        c.BindInterfacesAndSelfTo<EventMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventBadgesOverviewMapSceneStep>().AsSingle();
        if (c.Unbound<TutorialFactory>()) c.Install<TutorialSystemStateInstaller>();
        c.BindInterfacesAndSelfTo<EventScreensMapSceneStep>().AsSingle();
        // The ticket doubler's offer in the badges panel, on the offers' panels.
        if (c.Unbound<ConsumableBoostConfig>())
            c.Bind<ConsumableBoostConfig>().FromMethod(ctx => ConsumableBoostConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<IapOfferBundleFactory>()) c.Bind<IapOfferBundleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<EventTicketDoublerAvailabilityMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventTicketDoublerOfferMapSceneStep>().AsSingle();
        c.BindInterfacesAndSelfTo<EventFactoryProgressMarkerMapSceneStep>().AsSingle();
        EventSeasonConfigBindings.BindConfigs(c);
        // The season's coming-soon panel, and right after it the entrance that opens it.
        c.Bind<IMapSceneStep>().To<EventSeasonComingSoonMapSceneStep>().AsSingle();
        c.Bind<IMapSceneStep>().To<EventSeasonMapSceneStep>().AsSingle();
    }
}
