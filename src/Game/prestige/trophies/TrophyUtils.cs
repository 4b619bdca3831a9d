namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>How views print a trophy factor.</summary>
public static class TrophyUtils
{
    /// <summary>The factor as the percentage it adds: 1.25 is 25.</summary>
    public static double ConvertTrophyEffectToPercentage(double factor) => (factor - 1) * 100;
}
