using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Services.Savegame.Wrappers.Recipes;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes.Init;

/// <summary>
/// Builds the recipes of one factory from its save: the recipe system, the pool's controller, one recipe model and
/// controller (over its ownership and its purchased-once ownership) per saved recipe the table knows, an unknown or
/// repeated one logged and left out, and the controller that unlocks recipes as slots and categories open.
/// Everything goes to the given scene disposer.
/// </summary>
public sealed class RecipeFactory(CompositeDisposable sceneDisposer, IEventBus eventBus, ILogger logger)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    private readonly ILogger _logger = logger ?? throw new ArgumentNullException(nameof(logger));

    public RecipeSystemModel CreateRecipeSystemModel(IRecipeData recipes, Factory factory) => new RecipeSystemModel(recipes, factory).AddTo(_disposer);

    public RecipePoolModel CreateRecipePoolModel() => new RecipePoolModel().AddTo(_disposer);

    public RecipePoolController CreateRecipePoolController(RecipePoolModel model) => new RecipePoolController(model).AddTo(_disposer);

    public RecipeModel CreateRecipeModel(IRecipeObject recipe) => new RecipeModel(recipe).AddTo(_disposer);

    public RecipeController CreateRecipeController(RecipeModel model, IOwnershipModel ownership, IOwnershipModel purchasedOnce, RecipePoolController pool) =>
        new RecipeController(_eventBus, model, ownership, purchasedOnce, pool).AddTo(_disposer);

    /// <summary>The controllers of the saved recipes, keyed by their output.</summary>
    public Dictionary<Resource, RecipeController> CreateRecipeControllers(AllRecipesSavegame saved, RecipeImporter table, RecipeSystemModel system, RecipePoolController pool)
    {
        var recipes = new Dictionary<Resource, RecipeController>();
        foreach (var recipe in saved.AllRecipes)
        {
            var output = recipe.Output.Value;
            if (!table.HasRecipeForOutput(output) || recipes.ContainsKey(output))
            {
                _logger.Warning("The saved recipe for {0} is unknown or repeated and is skipped.", (int)output);
                continue;
            }

            var model = CreateRecipeModel(system.GetRecipeForOutput(output));
            var ownership = new OwnershipModel(recipe.OwnershipSavegame).AddTo(_disposer);
            var purchasedOnce = new OwnershipModel(recipe.HasPurchasedOnceOwnershipSavegame).AddTo(_disposer);
            recipes[output] = CreateRecipeController(model, ownership, purchasedOnce, pool);
        }
        return recipes;
    }

    public RecipeOwnershipController CreateRecipeOwnershipController(Factory factory, Observable<int> unlockedSlots, ISlotResourceData slotResources,
        RecipeSystemModel system, IReadOnlyDictionary<Resource, RecipeCategoryUnlockController> categories, IReadOnlyDictionary<Resource, RecipeController> recipes) =>
        new RecipeOwnershipController(factory, unlockedSlots, slotResources, system, categories, recipes, _logger).AddTo(_disposer);
}
