using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Recipes;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Resources;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Workstations;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// What one workstation contributes to the simulated minute: what it needs, what it takes from the pool of delivered
/// inputs (its share among the workstations from its slot on that need the same input), and the cash it makes of that.
/// </summary>
public sealed class IdleCashWorkstationController : AbstractController
{
    private readonly int _slot;
    private readonly ActiveRecipeModel _activeRecipe;
    private readonly WorkstationStatsModel _stats;
    private readonly ProductionModel _production;
    private readonly LevelModel _level;
    private readonly IResourceData _resourceData;
    private readonly IReadOnlyDictionary<Resource, RecipeUpgradeModel> _recipeUpgrades;
    private readonly StorageModel _accumulatedRequest;
    private readonly ProductionBottleneckController _bottleneck;

    public IdleCashWorkstationController(int slot, ActiveRecipeModel activeRecipe, WorkstationStatsModel stats, ProductionModel production, LevelModel level,
        IResourceData resourceData, IReadOnlyDictionary<Resource, RecipeUpgradeModel> recipeUpgrades, StorageModel accumulatedRequest,
        ProductionBottleneckController bottleneck)
    {
        _slot = slot;
        _activeRecipe = activeRecipe ?? throw new ArgumentNullException(nameof(activeRecipe));
        _stats = stats ?? throw new ArgumentNullException(nameof(stats));
        _production = production ?? throw new ArgumentNullException(nameof(production));
        _level = level ?? throw new ArgumentNullException(nameof(level));
        _resourceData = resourceData ?? throw new ArgumentNullException(nameof(resourceData));
        _recipeUpgrades = recipeUpgrades ?? throw new ArgumentNullException(nameof(recipeUpgrades));
        _accumulatedRequest = accumulatedRequest ?? throw new ArgumentNullException(nameof(accumulatedRequest));
        _bottleneck = bottleneck ?? throw new ArgumentNullException(nameof(bottleneck));
    }

    public int Slot => _slot;
    public Resource CurrentResource => _activeRecipe.GetOutputResource();
    public RecipeUpgradeLevel CurrentRecipeLevel =>
        _recipeUpgrades.TryGetValue(CurrentResource, out var upgrade) ? upgrade.RecipeUpgradeLevel.CurrentValue : RecipeUpgradeLevel.Base;
    public bool IsAutomated => _production.IsAutomated.CurrentValue;

    public (Resource Input, double PerMinute) GetRequiredInputPerMinute() => (_stats.InputResource, _stats.CurrentNeedsPerMinute.CurrentValue);

    public double GetCashFullEfficiencyPerMinute()
    {
        var factor = _recipeUpgrades.TryGetValue(CurrentResource, out var upgrade) ? upgrade.ProductionFactor.CurrentValue : 1;
        return factor * _resourceData.GetSellValue(CurrentResource) * _stats.CurrentOutputAmountPerMinute.CurrentValue;
    }

    /// <summary>Output units per second at the current level.</summary>
    public double GetProductionSpeed() => _production.GetValueAtLevel(_level.Level.CurrentValue);

    /// <summary>
    /// Takes this workstation's share of its input from <paramref name="pool"/> (removing it there) and reports what it
    /// still misses to the bottleneck; returns the input taken and the amount.
    /// </summary>
    public (Resource Input, double Taken) TakeResources(Dictionary<Resource, double> pool)
    {
        var input = _activeRecipe.GetInputResource();
        var sharers = _accumulatedRequest.Holds(input) ? _accumulatedRequest.GetAmount(input).Value : 0;
        var available = pool.TryGetValue(input, out var p) ? p : 0;
        // A workstation always counts itself among those that need its input.
        var taken = available * (1 / Math.Max(1, sharers));
        _bottleneck.AddMissingResourceForWorkstation(CurrentResource, input, Math.Max(0, 60 * GetProductionSpeed() - taken), _slot);
        pool[input] = available - taken;
        return (input, taken);
    }

    /// <summary>The cash per minute made of <paramref name="taken"/> units of <paramref name="input"/>: never more than at full capacity.</summary>
    public double GetCashPerMinuteFromInputs(Resource input, double taken)
    {
        var (required, needed) = GetRequiredInputPerMinute();
        if (required != input) return 0;
        var efficiency = needed > 0 ? Math.Min(1, taken / needed) : 1;
        return GetCashFullEfficiencyPerMinute() * efficiency;
    }
}
