namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>The days of the daily-reward cycle: the first, the last and how many.</summary>
public interface IDailyRewardData
{
    int GetMinDay();
    int GetMaxDay();
    int GetDaysCount();
}
