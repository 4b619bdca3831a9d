using System.Globalization;
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Factories;

/// <summary>One event as the rest of the game receives it. <see cref="CheatFlag"/> is set only on events the debug cheats make.</summary>
public sealed record EventFactoryDto(int Id, EventTheme Theme, bool IsActive, bool CheatFlag, DateTime StartTime, DateTime EndTime)
{
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Id: {0}, Theme: {1}, IsActive: {2}, StartTime: {3:O}, EndTime: {4:O}", Id, Theme, IsActive, StartTime, EndTime);
}
