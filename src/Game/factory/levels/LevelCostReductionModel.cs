using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Levels;

/// <summary>
/// A level cost reduction factor f: every level costs (2 − f) times its table cost, so 1.0 is the full price and
/// 1.1 is 90 %. The price multiplier never falls below <see cref="MinPriceMultiplier"/>, so no factor makes a level
/// free or pays the player for buying it.
/// </summary>
public sealed class LevelCostReductionModel : AbstractModel
{
    /// <summary>The smallest share of the table cost a level can cost: 1 %.</summary>
    public const double MinPriceMultiplier = 0.01;

    private readonly ReactiveProperty<double> _levelCostReductionFactor;

    public LevelCostReductionModel(double factor = 1.0)
    {
        _levelCostReductionFactor = new ReactiveProperty<double>(factor).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> LevelCostReductionFactor => _levelCostReductionFactor;

    public void SetLevelCostReductionFactor(double factor) => _levelCostReductionFactor.Value = factor;

    /// <summary>The price multiplier of a factor: 2 − f, at least <see cref="MinPriceMultiplier"/>; a factor that is not a number counts as no reduction.</summary>
    public static double PriceMultiplier(double factor) =>
        double.IsNaN(factor) ? 1.0 : Math.Max(MinPriceMultiplier, 2 - factor);
}
