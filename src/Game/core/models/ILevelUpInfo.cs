namespace _Scripts.Core.Models;

/// <summary>A model's value at a given level, for the level-up preview.</summary>
public interface ILevelUpInfo
{
    double GetValueAtLevel(int level);
}
