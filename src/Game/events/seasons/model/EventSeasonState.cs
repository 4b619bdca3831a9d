namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>Where a season stands against the game's clock.</summary>
public enum EventSeasonState
{
    None = 0,
    Scheduled = 1,
    Running = 2,
    Completed = 3,
}
