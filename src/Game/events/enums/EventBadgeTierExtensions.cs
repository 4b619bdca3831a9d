namespace _Scripts.Entities.LiveEvents;

/// <summary>Badge tiers compare by value.</summary>
public static class EventBadgeTierExtensions
{
    public static bool IsHigherThan(this EventBadgeTier currentTier, EventBadgeTier comparedTo) => (int)currentTier > (int)comparedTo;

    public static bool IsLowerThan(this EventBadgeTier currentTier, EventBadgeTier comparedTo) => (int)currentTier < (int)comparedTo;
}
