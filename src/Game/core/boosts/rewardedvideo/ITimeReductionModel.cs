using R3;

namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>What a video that cuts a timer short gives: the seconds one watched video cuts, and how many may be watched in a row before the cooldown.</summary>
public interface ITimeReductionModel
{
    ReadOnlyReactiveProperty<double> TimeReductionSeconds { get; }

    int WatchableAdsAmount { get; }
}
