namespace _Scripts.Entities.RegularRewards;

/// <summary>The super cash a regular reward pays.</summary>
public interface ISuperCashRewardData
{
    double GetSuperCashReward(int identifier);
}
