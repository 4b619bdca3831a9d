/*
 * Holds the recipe and level that the upgraded banner shows: RecipeUpgradedViewController writes
 * them through the setters, and RecipeUpgradedView follows the read-only properties.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using R3;

namespace _Scripts.Entities.Skills.Research;

/// <summary>What the upgraded banner names: the recipe whose research level has just changed and its new level.</summary>
public sealed class RecipeUpgradedModel : AbstractModel
{
    private readonly ReactiveProperty<Resource> _outputResource = new(Resource.Steel);
    private readonly ReactiveProperty<RecipeUpgradeLevel> _upgradeLevel = new(RecipeUpgradeLevel.Base);

    public RecipeUpgradedModel()
    {
        Disposer.Add(_outputResource);
        Disposer.Add(_upgradeLevel);
    }

    public ReadOnlyReactiveProperty<Resource> OutputResource => _outputResource;
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> UpgradeLevel => _upgradeLevel;

    /// <summary>
    /// The resource and the level change one after the other, so between the two calls a subscriber
    /// sees the new recipe with the previous level.
    /// </summary>
    public void SetResource(Resource resource) => _outputResource.Value = resource;
    public void SetRecipeUpgradeLevel(RecipeUpgradeLevel level) => _upgradeLevel.Value = level;
}
