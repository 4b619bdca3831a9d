using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Research;

/// <summary>
/// Where the live recipe skill effects are not built (the district research screen), computes once what they would
/// give: each research level's skill factor over the recipe skills, written into every research model of the district,
/// whose factors are then refreshed. Skills cannot change while that screen is open, so it is not recomputed.
/// </summary>
public sealed class RecipeSkillSimulationController : AbstractController
{
    public RecipeSkillSimulationController(IReadOnlyCollection<RecipeSkillModel> recipeSkills, IEnumerable<RecipeUpgradeModel> research)
    {
        ArgumentNullException.ThrowIfNull(recipeSkills);
        ArgumentNullException.ThrowIfNull(research);
        var models = research.ToList();
        foreach (var level in Enum.GetValues<RecipeUpgradeLevel>())
        {
            var total = TotalBoost(recipeSkills, level);
            foreach (var model in models) model.ProductionBoostFactors[level] = total;
        }
        foreach (var model in models) model.UpdateProductionFactors();
    }

    /// <summary>1 at the base level; above it 1 plus each affecting skill's factor above 1 (all-recipe skills affect every level above base).</summary>
    public static double TotalBoost(IEnumerable<RecipeSkillModel> recipeSkills, RecipeUpgradeLevel level) =>
        level == RecipeUpgradeLevel.Base
            ? 1
            : 1 + recipeSkills.Where(m => m.Type == SkillType.AllRecipes || RecipeSkillEffectController.LevelOf(m.Type) == level).Sum(m => m.Param1.CurrentValue - 1);
}
