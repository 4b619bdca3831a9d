namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The event season that runs now, for the store: a season pass is sold only while one runs, and only for that season.
/// </summary>
public interface IRunningEventSeasonSource
{
    /// <summary>The id of the season that runs now (by the game's clock); false when none runs.</summary>
    bool TryGetRunningEventSeasonId(out int eventSeasonId);
}
