using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Core.Skills.Research;

/// <summary>What the research of a recipe reads of the research tables and parameters.</summary>
public interface IRecipeUpgradeData
{
    double GetProductionFactor(Resource resource, RecipeUpgradeLevel level);
    bool HasUpgradeLevel(Resource resource, RecipeUpgradeLevel level);
    double GetTime(Resource resource, RecipeUpgradeLevel level);
    double GetAdSkipTime();
    double GetAmountOfAdAtOnce();
    double GetLesserAmountOfAdAtOnce();
    double GetCooldownTime();
}
