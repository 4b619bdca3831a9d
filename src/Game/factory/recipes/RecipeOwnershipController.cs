using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Resources;
using R3;

namespace _Scripts.Entities.FactoryFloor.Recipes;

/// <summary>
/// Owns the recipe and the category of every unlocked slot: at once for the slots unlocked when the factory loads,
/// then each slot as it is unlocked, in slot order. Unlocking is idempotent. A recipe or category missing from the
/// save is reported and skipped.
/// </summary>
public sealed class RecipeOwnershipController : AbstractController
{
    private readonly Factory _factory;
    private readonly ISlotResourceData _slotResourceData;
    private readonly RecipeSystemModel _recipeSystem;
    private readonly IReadOnlyDictionary<Resource, RecipeCategoryUnlockController> _categories;
    private readonly IReadOnlyDictionary<Resource, RecipeController> _recipes;
    private readonly ILogger? _logger;
    private int _lastSlotUnlocked;

    public RecipeOwnershipController(Factory factory, Observable<int> unlockedSlots, ISlotResourceData slotResourceData,
        RecipeSystemModel recipeSystem, IReadOnlyDictionary<Resource, RecipeCategoryUnlockController> categories,
        IReadOnlyDictionary<Resource, RecipeController> recipes, ILogger? logger = null)
    {
        _logger = logger;
        _factory = factory;
        _slotResourceData = slotResourceData;
        _recipeSystem = recipeSystem;
        _categories = categories;
        _recipes = recipes;
        unlockedSlots.Subscribe(OnUnlockedSlots).AddTo(Disposer);
    }

    private void OnUnlockedSlots(int count)
    {
        while (_lastSlotUnlocked < count)
        {
            _lastSlotUnlocked++;
            var output = _slotResourceData.GetSlotResource(_factory, _lastSlotUnlocked);
            var recipe = _recipeSystem.GetRecipeForOutput(output);
            // The controllers come from the save; one it lacks is skipped rather than stopping the factory's loading.
            if (_recipes.TryGetValue(recipe.Output, out var owned)) owned.Unlock();
            else _logger?.Warning("The save has no recipe for {0} (slot {1}); it is not owned.", recipe.Output, _lastSlotUnlocked);
            if (_categories.TryGetValue(recipe.Input, out var category)) category.Unlock();
            else _logger?.Warning("The save has no recipe category {0} (slot {1}); it is not owned.", recipe.Input, _lastSlotUnlocked);
        }
    }
}
