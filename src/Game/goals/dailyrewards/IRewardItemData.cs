namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>The reward of one day of the cycle: its kind, sub-kind and amount.</summary>
public interface IRewardItemData
{
    int GetType(int day);
    int GetSubType(int day);
    double GetAmount(int day);
}
