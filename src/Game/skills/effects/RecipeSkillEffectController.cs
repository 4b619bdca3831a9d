using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.Skills.Models;

namespace _Scripts.Entities.Skills.Effects;

/// <summary>
/// The recipe skills as the research boost of each level of one recipe: Base stays 1; every other level gets 1 + the
/// sum of (Param1 − 1) over the all-recipes skills and the skills of that level, and the recipe then recomputes its
/// production factor.
/// </summary>
public sealed class RecipeSkillEffectController : AbstractSkillEffectController<RecipeSkillModel>
{
    private readonly RecipeSkillModel[] _models;
    private readonly RecipeUpgradeModel _recipeUpgradeModel;

    public RecipeSkillEffectController(IEnumerable<RecipeSkillModel> models, RecipeUpgradeModel recipeUpgradeModel) : this(models.ToArray(), recipeUpgradeModel) { }

    private RecipeSkillEffectController(RecipeSkillModel[] models, RecipeUpgradeModel recipeUpgradeModel) : base(models)
    {
        _models = models;
        _recipeUpgradeModel = recipeUpgradeModel ?? throw new ArgumentNullException(nameof(recipeUpgradeModel));
        Observe();
    }

    /// <summary>The research level a recipe skill type stretches: 401 to 405 are Bronze to Ruby; any other type maps to Base.</summary>
    public static RecipeUpgradeLevel LevelOf(SkillType type) =>
        type is >= SkillType.BronzeRecipe and <= SkillType.RubyRecipe ? (RecipeUpgradeLevel)((int)type - 399) : RecipeUpgradeLevel.Base;

    protected override void Apply(double total)
    {
        foreach (var level in Enum.GetValues<RecipeUpgradeLevel>())
        {
            _recipeUpgradeModel.ProductionBoostFactors[level] = level == RecipeUpgradeLevel.Base
                ? 1
                : 1 + _models.Where(m => m.Type == SkillType.AllRecipes || LevelOf(m.Type) == level).Sum(m => m.Param1.CurrentValue - 1);
        }

        _recipeUpgradeModel.UpdateProductionFactors();
    }
}
