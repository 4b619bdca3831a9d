using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes.Init;

/// <summary>
/// Builds the recipe categories of one factory from its save: an unlock model and controller for each saved category
/// that is an input of some recipe; an unknown or repeated category is logged and left out. Everything goes to the
/// given scene disposer.
/// </summary>
public sealed class RecipeCategoryFactory(CompositeDisposable sceneDisposer, ILogger logger)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    public RecipeCategoryUnlockModel CreateRecipeCategoryUnlockModel(RecipeCategorySavegame savegame) => new RecipeCategoryUnlockModel(savegame).AddTo(_disposer);

    public RecipeCategoryUnlockController CreateRecipeCategoryUnlockController(RecipeCategoryUnlockModel model) =>
        new RecipeCategoryUnlockController(model).AddTo(_disposer);

    /// <summary>The unlock controllers of the saved categories, keyed by their resource.</summary>
    public Dictionary<Resource, RecipeCategoryUnlockController> CreateRecipeCategoryUnlockControllers(AllRecipeCategoriesSavegame saved, RecipeImporter recipes)
    {
        var categories = new Dictionary<Resource, RecipeCategoryUnlockController>();
        foreach (var category in saved.AllRecipeCategories)
        {
            var model = CreateRecipeCategoryUnlockModel(category);
            if (!recipes.IsInput(model.ResourceCategory) || !categories.TryAdd(model.ResourceCategory, CreateRecipeCategoryUnlockController(model)))
                _logger.Warning("The saved recipe category {0} is unknown or repeated and is skipped.", (int)model.ResourceCategory);
        }
        return categories;
    }
}
