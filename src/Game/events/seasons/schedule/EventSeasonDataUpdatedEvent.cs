namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>Published after a season entry of the save game was written from the calendar.</summary>
public sealed record EventSeasonDataUpdatedEvent;
