using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using Engine.Runtime;

namespace _Scripts.Services.Debug.Progress;

/// <summary>
/// Sets the research level of every recipe of the loaded factory, to a chosen level or to random ones. Nothing changes
/// before a factory load has registered its recipes.
/// </summary>
public sealed class RecipeUpgradeCheats
{
    private static readonly RecipeUpgradeLevel[] UpgradeLevels = Enum.GetValues<RecipeUpgradeLevel>().OrderBy(l => (int)l).ToArray();

    private readonly ILogger _logger;
    private readonly Random _random;
    private readonly Dictionary<Resource, RecipeUpgradeModel> _allRecipeUpgradeModels = new();

    public RecipeUpgradeCheats(ILoggerFactory loggerFactory, Random? random = null)
    {
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<RecipeUpgradeCheats>();
        _random = random ?? EngineRandom.Shared;
    }

    /// <summary>Replaces the registered recipes with a copy of <paramref name="recipeUpgradeModels"/> (none for null).</summary>
    public void RegisterAllRecipeUpgradeModels(IReadOnlyDictionary<Resource, RecipeUpgradeModel>? recipeUpgradeModels)
    {
        _allRecipeUpgradeModels.Clear();
        foreach (var (resource, model) in recipeUpgradeModels ?? new Dictionary<Resource, RecipeUpgradeModel>()) _allRecipeUpgradeModels[resource] = model;
    }

    /// <summary>Every recipe of the loaded factory at <paramref name="level"/>; no level chosen (0) writes nothing and is logged.</summary>
    public bool UpgradeAllRecipesInCurrentFactory(RecipeUpgradeLevel level)
    {
        if (!Enum.IsDefined(level))
        {
            _logger.Error("Choose a recipe level first; no recipe was changed");
            return false;
        }
        foreach (var model in _allRecipeUpgradeModels.Values) model.SetRecipeUpgradeLevel(level);
        return true;
    }

    /// <summary>
    /// Every recipe of the loaded factory at its own random level below the top one (Base to Jade, never Ruby), so
    /// each one can still be researched once more.
    /// </summary>
    public void RandomizeUpgradeLevels()
    {
        foreach (var model in _allRecipeUpgradeModels.Values) model.SetRecipeUpgradeLevel(UpgradeLevels[_random.Next(UpgradeLevels.Length - 1)]);
    }
}
