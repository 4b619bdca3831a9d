using _Scripts.Core.Composition;
using _Scripts.Core.Services.Logging;
using Engine.Diagnostics;
using Engine.Injection;

namespace _Scripts.Entities.Events.Factories;

/// <summary>
/// The event-factory services of the project context, created at once: the calendar's service and the calendar (on
/// the host's clock, without the debug time offset); the event service (both log as "EventFactory") and the event
/// factory's save-data service (its lines go to the developer log) are made when first asked for. The service initializer sets them up once the save game is loaded.
/// </summary>
public sealed class EventFactoryServicesInstaller : Installer
{
    public const string LoggerId = DeveloperLog.EventFactory;

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<ILogger>(LoggerId))
            c.Bind<ILogger>().WithId(LoggerId).FromMethod(ctx => ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerId)).AsSingle();
        c.BindInterfacesAndSelfTo<EventFactoryBackendService>().AsSingle().WithArgumentId("logger", LoggerId).Eager();
        if (c.Unbound<IEventFactoryBackendConnection>()) c.BindInterfacesAndSelfTo<EventFactoryBackendConnection>().AsSingle().Eager();
        // Made when the service initializer sets it up: its save-game builder reads the balancing tables, which start-up reads later.
        c.BindInterfacesAndSelfTo<EventFactoryService>().AsSingle().WithArgumentId("logger", LoggerId);
        c.BindInterfacesAndSelfTo<EventFactorySavegameService>().AsSingle();
    }
}
