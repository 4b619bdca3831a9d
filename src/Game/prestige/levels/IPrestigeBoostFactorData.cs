namespace _Scripts.Entities.Prestige.Levels;

/// <summary>A factory's prestige boost factor per level, before skills.</summary>
public interface IPrestigeBoostFactorData
{
    double GetPrestigeBoostFactor(int prestigeLevel);
}
