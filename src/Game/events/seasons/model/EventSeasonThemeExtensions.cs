namespace _Scripts.Entities.LiveEvents;

/// <summary>The theme used wherever no valid theme is known.</summary>
public static class EventSeasonThemeExtensions
{
    public const EventSeasonTheme Default = EventSeasonTheme.Winter;
}
