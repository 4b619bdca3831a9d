using System.Globalization;

namespace _Scripts.Entities.Events.Factories;

/// <summary>The event the calendar answers for one instant: its id, theme value and the seconds from then to its start and end.</summary>
public sealed record GetActiveEventFactoryResponse(int Id, int Theme, double SecondsToStart, double SecondsToEnd)
{
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Id: {0}, Theme: {1}, SecondsToStart: {2}, SecondsToEnd: {3}", Id, Theme, SecondsToStart, SecondsToEnd);
}
