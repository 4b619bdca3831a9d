namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>Answers a video asked for with <see cref="IRewardedVideoService.Show"/>: called once with its outcome.</summary>
public delegate void RewardResultHandler(RewardResult result);
