namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The test video that the local network is showing: its placement tag and the whole seconds left.</summary>
public sealed record LocalTestVideo(string Placement, int SecondsLeft);
