using System.Globalization;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>One season as it is written into the save game: id, theme and its absolute start and end (UTC).</summary>
public sealed class EventSeasonDto
{
    public required int Id { get; init; }
    public required EventSeasonTheme Theme { get; init; }
    public bool IsActive { get; init; }
    public bool CheatFlag { get; init; }
    public required DateTime StartTime { get; init; }
    public required DateTime EndTime { get; init; }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Id: {0}, Theme: {1}, IsActive: {2}, StartTime: {3:O}, EndTime: {4:O}", Id, Theme, IsActive, StartTime, EndTime);
}
