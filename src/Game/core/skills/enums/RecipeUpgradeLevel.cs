namespace _Scripts.Core.Skills.Enums;

/// <summary>The research levels of a recipe.</summary>
public enum RecipeUpgradeLevel
{
    Base = 1,
    Bronze = 2,
    Silver = 3,
    Gold = 4,
    Jade = 5,
    Ruby = 6,
}
