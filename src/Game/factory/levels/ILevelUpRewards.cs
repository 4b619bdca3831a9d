namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>What a level-up pays beyond the level itself (the big upgrades' rewards), claimed once the level rose.</summary>
public interface ILevelUpRewards
{
    /// <summary>Pays for the levels from <paramref name="levelBefore"/> to <paramref name="levelBefore"/> + <paramref name="levels"/>, which were just bought.</summary>
    void ClaimRewardsOfLevelUp(int levelBefore, int levels);
}
