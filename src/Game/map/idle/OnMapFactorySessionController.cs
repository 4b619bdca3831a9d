using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Idle;

namespace _Scripts.Entities.Map.Idle;

/// <summary>A factory's session as the map shows it: only the idle-time cap; the map touches no session times.</summary>
public sealed class OnMapFactorySessionController : AbstractController
{
    public OnMapFactorySessionController(FactorySessionModel model, IOwnershipModel hasBoughtIdleTimeManager, LegacyMaxIdleTimeModel legacyMaxIdleTime) =>
        IdleTimeCap.Apply(model, hasBoughtIdleTimeManager, legacyMaxIdleTime, Disposer);
}
