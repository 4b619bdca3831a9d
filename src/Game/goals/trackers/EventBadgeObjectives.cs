using _Scripts.Core.Events.Enums;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Trackers;

/// <summary>
/// An event factory's badge objectives by tier, as the goal trackers read them. The event factory's load publishes it
/// once its objectives stand; a regular factory's load has none.
/// </summary>
public sealed record EventBadgeObjectives(IReadOnlyDictionary<EventBadgeTier, IObjectiveModel> ByTier);
