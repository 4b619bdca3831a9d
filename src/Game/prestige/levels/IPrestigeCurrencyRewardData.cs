namespace _Scripts.Entities.Prestige.Levels;

/// <summary>The prestige currency a factory pays for reaching a level, before boosts.</summary>
public interface IPrestigeCurrencyRewardData
{
    double GetPrestigeCurrencyReward(int level);
}
