using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>
/// Stand-in for a recipe's research state until the research subsystem exists: the research level of one output
/// resource and the production factor of each level (1 for every level unless factors are given).
/// </summary>
public sealed class RecipeUpgradeModel : AbstractModel
{
    private readonly IReadOnlyDictionary<RecipeUpgradeLevel, double> _factors;
    private readonly ReactiveProperty<RecipeUpgradeLevel> _level;
    private readonly ReactiveProperty<double> _productionFactor;

    public RecipeUpgradeModel(Resource resource, RecipeUpgradeLevel level = Skills.RecipeUpgradeLevel.Base,
        IReadOnlyDictionary<RecipeUpgradeLevel, double>? productionFactors = null)
    {
        Resource = resource;
        _factors = productionFactors ?? new Dictionary<RecipeUpgradeLevel, double>();
        _level = new ReactiveProperty<RecipeUpgradeLevel>(level).AddTo(Disposer);
        _productionFactor = new ReactiveProperty<double>(GetProductionFactorAt(level)).AddTo(Disposer);
    }

    public Resource Resource { get; }
    public ReadOnlyReactiveProperty<RecipeUpgradeLevel> RecipeUpgradeLevel => _level;
    public ReadOnlyReactiveProperty<double> ProductionFactor => _productionFactor;

    public double GetProductionFactorAt(RecipeUpgradeLevel level) => _factors.TryGetValue(level, out var f) ? f : 1.0;

    public void SetLevel(RecipeUpgradeLevel level)
    {
        _level.Value = level;
        _productionFactor.Value = GetProductionFactorAt(level);
    }
}
