/*
 * Orders badge tiers by the integer behind each enum value, so renumbering the enum changes the
 * results; equal tiers are neither higher nor lower.
 */
using _Scripts.Core.Events.Enums;

namespace _Scripts.Entities.Events.Enums;

/// <summary>Badge tiers compare by value.</summary>
public static class EventBadgeTierExtensions
{
    public static bool IsHigherThan(this EventBadgeTier currentTier, EventBadgeTier comparedTo) => (int)currentTier > (int)comparedTo;

    public static bool IsLowerThan(this EventBadgeTier currentTier, EventBadgeTier comparedTo) => (int)currentTier < (int)comparedTo;
}
