namespace _Scripts.Entities.Boosts;

/// <summary>Stand-in for the rewarded-video message: a video started playing.</summary>
public sealed class RewardedVideoAdStartedEvent;
