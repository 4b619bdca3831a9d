namespace _Scripts.Core.Events.Enums;

/// <summary>The badge earned in an event factory.</summary>
public enum EventBadgeTier
{
    None = 0,
    Participation = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Elite = 5,
}
