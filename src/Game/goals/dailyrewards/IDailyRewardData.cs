namespace _Scripts.Entities.DailyRewards;

/// <summary>The days of the daily-reward cycle: the first, the last and how many.</summary>
public interface IDailyRewardData
{
    int GetMinDay();
    int GetMaxDay();
    int GetDaysCount();
}
