using _Scripts.Core.Services.Device;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Availability;
using R3;

namespace _Scripts.Entities.Shop.Availability.Rules;

/// <summary>
/// An event recipe-upgrade bundle: available online while at least one recipe is still below the bundle's level (no
/// recipes: never). Reads the recipes' later level changes, then the connection (which evaluates at once).
/// </summary>
public sealed class RecipeUpgradeBundleAvailabilityController : AbstractIapPackageAvailabilityController
{
    private readonly IConnectivityService _connectivity;
    private readonly IReadOnlyList<ReadOnlyReactiveProperty<RecipeUpgradeLevel>> _recipes;
    private readonly RecipeUpgradeLevel _upgradeLevel;

    public RecipeUpgradeBundleAvailabilityController(IConnectivityService connectivityService, IapPackageAvailabilityModel model,
        IReadOnlyList<ReadOnlyReactiveProperty<RecipeUpgradeLevel>> recipeUpgradeLevels, RecipeUpgradeLevel upgradeLevel) : base(model)
    {
        _connectivity = connectivityService ?? throw new ArgumentNullException(nameof(connectivityService));
        _recipes = recipeUpgradeLevels ?? throw new ArgumentNullException(nameof(recipeUpgradeLevels));
        _upgradeLevel = upgradeLevel;
        foreach (var recipe in _recipes) recipe.Skip(1).Subscribe(_ => Evaluate()).AddTo(Disposer);
        Evaluate();
        _connectivity.IsConnected.Subscribe(_ => Evaluate()).AddTo(Disposer);
    }

    private void Evaluate() =>
        Model.UpdateIsAvailable(_connectivity.IsConnected.CurrentValue && !_recipes.All(r => r.CurrentValue.IsHigherOrSameAs(_upgradeLevel)));
}
