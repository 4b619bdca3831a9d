using R3;

namespace _Scripts.Entities.Skills;

/// <summary>Stand-in for what the research tutorials read of a recipe's research: its level.</summary>
public interface IRecipeResearchStandIn
{
    ReadOnlyReactiveProperty<RecipeUpgradeLevel> Level { get; }
}
