namespace _Scripts.Entities.Goals;

/// <summary>
/// An event factory's badge objectives by tier, as the goal trackers read them. The event factory's load publishes it
/// once its objectives stand; a regular factory's load has none.
/// </summary>
public sealed record EventBadgeObjectives(IReadOnlyDictionary<EventBadgeTier, IObjectiveModel> ByTier);
