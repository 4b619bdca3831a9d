using _Scripts.Core;
using _Scripts.Entities.Resources;
using R3;

namespace _Scripts.Entities.Recipes;

/// <summary>
/// Owns the recipe and the category of every unlocked slot: at once for the slots unlocked when the factory loads,
/// then each slot as it is unlocked, in slot order. Unlocking is idempotent.
/// </summary>
public sealed class RecipeOwnershipController : AbstractController
{
    private readonly Factory _factory;
    private readonly ISlotResourceData _slotResourceData;
    private readonly RecipeSystemModel _recipeSystem;
    private readonly IReadOnlyDictionary<Resource, RecipeCategoryUnlockController> _categories;
    private readonly IReadOnlyDictionary<Resource, RecipeController> _recipes;
    private int _lastSlotUnlocked;

    public RecipeOwnershipController(Factory factory, Observable<int> unlockedSlots, ISlotResourceData slotResourceData,
        RecipeSystemModel recipeSystem, IReadOnlyDictionary<Resource, RecipeCategoryUnlockController> categories,
        IReadOnlyDictionary<Resource, RecipeController> recipes)
    {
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
            _recipes[recipe.Output].Unlock();
            _categories[recipe.Input].Unlock();
        }
    }
}
