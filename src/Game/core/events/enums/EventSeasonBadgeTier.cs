namespace _Scripts.Core.Events.Enums;

/// <summary>The badge earned in an event season.</summary>
public enum EventSeasonBadgeTier
{
    None = 0,
    Bronze = 1,
    Silver = 2,
    Gold = 3,
    Elite = 4,
}
