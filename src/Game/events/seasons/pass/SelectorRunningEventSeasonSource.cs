/*
 * Answers each id query from the selector's values at the moment of the call, and merges season
 * and state changes into one signal to ask again.
 */
using _Scripts.Entities.Events.Seasons.Model;
using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>The running and the current season as the season selector knows them.</summary>
public sealed class SelectorRunningEventSeasonSource(EventSeasonSelectorModel selector) : IRunningEventSeasonSource
{
    public bool TryGetRunningEventSeasonId(out int eventSeasonId)
    {
        var running = selector.RunningEventSeason;
        // The 0 only fills the out parameter when no season runs; callers must go by the returned
        // bool.
        eventSeasonId = running?.EventSeasonId ?? 0;
        return running != null;
    }

    /// <summary>
    /// One change can fire more than once, as the season's own state and the selector's are both
    /// merged in.
    /// </summary>
    public Observable<Unit> Changed =>
        selector.CurrentEventSeason.Select(s => s == null ? Observable.Return(Unit.Default) : s.CurrentEventSeasonState.AsUnitObservable()).Switch()
            .Merge(selector.CurrentEventSeasonState.AsUnitObservable());

    public bool TryGetCurrentEventSeasonId(out int eventSeasonId)
    {
        var current = selector.CurrentEventSeason.CurrentValue;
        eventSeasonId = current?.EventSeasonId ?? 0;
        return current != null;
    }
}
