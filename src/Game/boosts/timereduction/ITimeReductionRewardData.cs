namespace _Scripts.Entities.Boosts.TimeReduction;

/// <summary>What a time-reduction reward reads of its table: the seconds one video cuts and the videos in a row before the cooldown.</summary>
public interface ITimeReductionRewardData
{
    double GetAdSkipDuration();
    double GetAdCount();
}
