using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Seasons.Model;

/// <summary>The theme used wherever no valid theme is known.</summary>
public static class EventSeasonThemeExtensions
{
    public const EventSeasonTheme Default = EventSeasonTheme.Winter;
}
