using _Scripts.Entities.LiveEvents;
using _Scripts.Services.Startup;
using _Scripts.Entities.Ui;
using Engine.Injection;

namespace _Scripts.Entities.Map;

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
        c.BindInterfacesAndSelfTo<EventMapStepBuild>().AsSingle();
        if (c.Unbound<TutorialFactory>()) c.Install<TutorialSystemStateInstaller>();
        c.BindInterfacesAndSelfTo<EventScreensMapStepBuild>().AsSingle();
        // The ticket doubler's offer in the badges panel, on the offers' panels.
        if (c.Unbound<_Scripts.Entities.Boosts.ConsumableBoostConfig>())
            c.Bind<_Scripts.Entities.Boosts.ConsumableBoostConfig>().FromMethod(ctx => _Scripts.Entities.Boosts.ConsumableBoostConfig.Load(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets)).AsSingle();
        if (c.Unbound<_Scripts.Entities.Shop.IapOfferBundleFactory>()) c.Bind<_Scripts.Entities.Shop.IapOfferBundleFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<EventTicketDoublerAvailabilityMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<EventTicketDoublerOfferMapStepBuild>().AsSingle();
        c.BindInterfacesAndSelfTo<EventFactoryProgressMarkerMapStepBuild>().AsSingle();
        EventSeasonConfigBindings.BindConfigs(c);
        c.Bind<IMapSceneStep>().To<EventSeasonMapStepBuild>().AsSingle();
    }
}
