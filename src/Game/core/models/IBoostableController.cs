namespace _Scripts.Core.Models;

/// <summary>A controller that forwards skill and trophy factors to its boostable model.</summary>
public interface IBoostableController
{
    void SetSkillBoostFactor(double factor);
    void SetTrophyBoostFactor(double factor);
}
