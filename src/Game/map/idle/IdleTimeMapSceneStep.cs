using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Init;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle time as the map shows it: the legacy cap on idle time, whether the idle-time manager offer was bought, and the
/// factories' sessions (<see cref="MapFactorySessions"/>: the current factory's first, then each island's), each with its
/// idle-time cap. The map moves no session time.
/// </summary>
public sealed class IdleTimeMapSceneStep(BaseSavegame savegame, ILogger logger, OwnershipFactory ownerships, ITimeService time) : IMapSceneStep
{
    private IOwnershipModel? _hasBoughtIdleTimeManager;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Idle basics", MapScenePlace.IdleBasics, 0, c =>
        {
            var legacy = c.Publish(new LegacyMaxIdleTimeModel().AddTo(c.Disposer));
            new LegacyMaxIdleTimeController(legacy, savegame.MetaSavegame, logger).AddTo(c.Disposer);
            _hasBoughtIdleTimeManager = ownerships.CreateOwnershipModel(savegame.PayloadSavegame.HasBoughtIdleTimeManagerOfferOwnershipSavegame);
        }),
        new("Session of the current factory", MapScenePlace.SessionOfTheCurrentFactory, 0, c => c.Publish(new MapFactorySessions(Session(c, c.CurrentFactory)))),
        new("Session", MapScenePlace.Session, 0, c =>
        {
            var sessions = c.Get<MapFactorySessions>();
            sessions.ByFactory[c.BuildingFactory] = Session(c, c.BuildingFactory);
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(LegacyMaxIdleTimeModel), typeof(MapFactorySessions)];

    /// <summary>A factory's session as the map shows it: its idle-time cap; the map moves no session time.</summary>
    private FactorySessionModel Session(MapSceneContext c, Factory factory)
    {
        if (c.Find<MapFactorySessions>()?.ByFactory.TryGetValue(factory, out var made) == true) return made;
        var saved = c.Get<MapFactoryData>().Savegame(factory);
        var session = new FactorySessionModel(saved.FactorySessionSavegame, saved.FactoryIdleCashSavegame, time).AddTo(c.Disposer);
        new OnMapFactorySessionController(session, _hasBoughtIdleTimeManager!, c.Get<LegacyMaxIdleTimeModel>()).AddTo(c.Disposer);
        return session;
    }
}

/// <summary>The factories' sessions of one map visit: the current factory's, then each island's, filled island by island.</summary>
public sealed class MapFactorySessions(FactorySessionModel current)
{
    /// <summary>The current factory's session, which the boost history and the instant cash read.</summary>
    public FactorySessionModel Current { get; } = current;

    public Dictionary<Factory, FactorySessionModel> ByFactory { get; } = new();
}
