using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Skills.Research;
using _Scripts.Services.Savegame.Wrappers.Recipes;

namespace _Scripts.Entities.Shop.Purchases.Delivery;

/// <summary>
/// A recipe-upgrade item of an event offer: raises every recipe of the event factory below the item's level to that
/// level, inside a bulk upgrade (so views wait for the end). A recipe under research keeps researching, but its
/// finished-research reminder is cancelled. Recipes at or above the level are left alone.
/// </summary>
public sealed class RecipeUpgradeItemProcessor(AllRecipesSavegame eventFactoryRecipes, RecipeUpgradeLevel upgradeLevel, IEventBus eventBus,
    Action? cancelResearchReminder = null) : IItemProcessor
{
    private readonly AllRecipesSavegame _recipes = eventFactoryRecipes ?? throw new ArgumentNullException(nameof(eventFactoryRecipes));
    private readonly IEventBus _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));

    public void Purchase()
    {
        _eventBus.Publish(new BulkUpgradeEvent(true));
        foreach (var recipe in _recipes.AllRecipes)
        {
            var upgrade = recipe.RecipeUpgradeSavegame;
            if ((int)upgrade.RecipeUpgradeLevel.Value >= (int)upgradeLevel) continue;
            if (upgrade.IsUpgrading.Value) cancelResearchReminder?.Invoke();
            upgrade.RecipeUpgradeLevel.Value = upgradeLevel;
        }
        _eventBus.Publish(new BulkUpgradeEvent(false));
    }
}
