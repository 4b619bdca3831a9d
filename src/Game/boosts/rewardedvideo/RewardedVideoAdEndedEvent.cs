namespace _Scripts.Entities.Boosts;

/// <summary>Stand-in for the rewarded-video message: the video ended, watched or not.</summary>
public sealed class RewardedVideoAdEndedEvent;
