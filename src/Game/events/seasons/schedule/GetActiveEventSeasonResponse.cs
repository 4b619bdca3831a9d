using System.Globalization;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>The calendar's answer: the season that counts now and the seconds to its start (negative once started) and end.</summary>
public sealed record GetActiveEventSeasonResponse(int Id, int Theme, double SecondsToStart, double SecondsToEnd)
{
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Id: {0}, Theme: {1}, SecondsToStart: {2}, SecondsToEnd: {3}", Id, Theme, SecondsToStart, SecondsToEnd);
}
