/*
 * Registers the event-season services as single instances built by factory methods, which resolve
 * their dependencies from the container that asks. EventSeasonService sits at the top: it draws on
 * the backend service, which wraps the connection, and on the savegame service. The importers
 * stand apart from that chain and take their rows from the shared BalancingTableSet. The services
 * that log share one logger, bound under LoggerName.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Composition;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Entities.Events.Seasons.Pass;
using _Scripts.Entities.Events.Seasons.Schedule;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Builder;
using Engine.Injection;

namespace _Scripts.Entities.Events.Seasons.Wiring;

/// <summary>
/// The project-wide event-season services: the calendar over the host's clock (the device's UTC time, which the
/// game's debug offset does not move), the service that asks it and writes the save game, the season objective and
/// season-pass importers, and the season visuals.
/// </summary>
public sealed class EventSeasonServicesInstaller : Installer
{
    /// <summary>The season services' logger; a logger name, not a term.</summary>
    public static readonly string LoggerName = "EventSeason";

    public override void InstallBindings()
    {
        var c = Container;
        // Bound under an id, so a consumer must resolve ILogger with LoggerName to get this one,
        // as the bindings below do.
        c.Bind<ILogger>().WithId(LoggerName).FromMethod(ctx => ctx.Container.Resolve<ILoggerFactory>().CreateLogger(LoggerName)).AsSingle();
        // Binds the default connection only when none is bound yet, so a replacement has to be
        // registered before this installer runs.
        if (c.Unbound<IEventSeasonBackendConnection>())
            c.Bind<IEventSeasonBackendConnection>().FromMethod(ctx => new EventSeasonBackendConnection(ctx.Container.Resolve<TimeProvider>())).AsSingle();
        c.Bind<IEventSeasonBackendService>().FromMethod(ctx => new EventSeasonBackendService(ctx.Container.Resolve<IEventSeasonBackendConnection>(),
            ctx.Container.Resolve<TimeProvider>(), ctx.Container.Resolve<ILogger>(LoggerName))).AsSingle();
        // Takes ITimeService, while the connection and the backend service take TimeProvider; the
        // two are separate clocks, so don't swap one for the other.
        c.Bind<IEventSeasonSavegameService>().FromMethod(ctx => new EventSeasonSavegameService(ctx.Container.Resolve<IEventSeasonSavegameBuilder>(), ctx.Container.Resolve<ITimeService>())).AsSingle();
        c.Bind<EventSeasonService>().FromMethod(ctx =>
        {
            var r = ctx.Container;
            return new EventSeasonService(r.Resolve<IEventSeasonBackendService>(), r.Resolve<IBackendAuthService>(),
                r.Resolve<IDispatcher>(), r.Resolve<IEventBus>(), r.Resolve<IEventSeasonSavegameService>(),
                r.Resolve<ILogger>(LoggerName));
        }).AsSingle();
        // The tables are fetched inside the method, when the importer is built, so
        // BalancingTableSet must be resolvable by then but not while the bindings are being made.
        c.Bind<IEventSeasonObjectivesImporter>().FromMethod(ctx =>
        {
            var t = ctx.Container.Resolve<BalancingTableSet>();
            return new EventSeasonObjectivesImporter(t.Get<EventSeasonObjectivesEntity>(), t.Get<SeasonObjectiveRewardsEntity>(),
                t.Get<SeasonObjectivePremiumRewardsEntity>(), t.Get<SeasonObjectiveSkipCostsEntity>());
        }).AsSingle();
        c.Bind<EventSeasonPointRequirementsImporter>().FromMethod(ctx =>
            new EventSeasonPointRequirementsImporter(ctx.Container.Resolve<BalancingTableSet>().Get<SeasonPointRequirementsEntity>())).AsSingle();
        c.Bind<SeasonPassItemImporter>().FromMethod(ctx => new SeasonPassItemImporter(ctx.Container.Resolve<BalancingTableSet>().Get<IapSeasonPassEntity>())).AsSingle();
        // Needs the GameHost for its assets, resolved only when the visuals service is built.
        c.Bind<EventSeasonVisualsService>().FromMethod(ctx =>
            new EventSeasonVisualsService(ctx.Container.Resolve<Engine.Runtime.GameHost>().Assets, ctx.Container.Resolve<ILogger>(LoggerName))).AsSingle();
    }
}
