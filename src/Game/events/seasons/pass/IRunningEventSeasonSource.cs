using R3;

namespace _Scripts.Entities.Events.Seasons.Pass;

/// <summary>
/// The event season that runs now and the one that is current, for the store: a delivered season pass goes to the
/// season that runs, else to the current one (the next announced season, or the last one before its end is paid).
/// </summary>
public interface IRunningEventSeasonSource
{
    /// <summary>The id of the season that runs now (by the game's clock); false when none runs.</summary>
    bool TryGetRunningEventSeasonId(out int eventSeasonId);

    /// <summary>The id of the current season whatever its state (the running one, else the latest stored); false when there is none.</summary>
    bool TryGetCurrentEventSeasonId(out int eventSeasonId);

    /// <summary>Fires when the current season or its state changes.</summary>
    Observable<Unit> Changed { get; }
}
