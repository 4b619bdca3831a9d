namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>The super cash a regular reward pays.</summary>
public interface ISuperCashRewardData
{
    double GetSuperCashReward(int identifier);
}
