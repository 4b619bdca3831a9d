using _Scripts.Entities.LiveEvents;
using _Scripts.Services.Startup;
using _Scripts.Entities.Ui;
using Engine.Injection;

namespace _Scripts.Entities.Map;

/// <summary>The map scene's event factory: the event island reads the event selector, and the map's event steps build the badge panels and the start and end screens.</summary>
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
    }
}
