using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Core.Models;

/// <summary>
/// Base of the models whose value boosts multiply. From the skill factor S and the trophy factor T it derives the
/// multiplicative total max(1, S × T) and the additive total max(1, S + T − 1), so factors below 1 never slow anything.
/// </summary>
public abstract class AbstractBoostableModel : AbstractModel
{
    private readonly ReactiveProperty<double> _skillBoostFactor = new(1);
    private readonly ReactiveProperty<double> _trophyBoostFactor = new(1);
    private readonly ReactiveProperty<double> _totalMultiplicativeBoostFactor = new(1);
    private readonly ReactiveProperty<double> _totalAdditiveBoostFactor = new(1);

    public ReadOnlyReactiveProperty<double> SkillBoostFactor => _skillBoostFactor;
    public ReadOnlyReactiveProperty<double> TrophyBoostFactor => _trophyBoostFactor;
    public ReadOnlyReactiveProperty<double> TotalMultiplicativeBoostFactor => _totalMultiplicativeBoostFactor;
    public ReadOnlyReactiveProperty<double> TotalAdditiveBoostFactor => _totalAdditiveBoostFactor;

    public void SetSkillBoostFactor(double factor)
    {
        _skillBoostFactor.Value = factor;
        RecomputeTotals();
    }

    public void SetTrophyBoostFactor(double factor)
    {
        _trophyBoostFactor.Value = factor;
        RecomputeTotals();
    }

    private void RecomputeTotals()
    {
        var s = _skillBoostFactor.Value;
        var t = _trophyBoostFactor.Value;
        _totalMultiplicativeBoostFactor.Value = Math.Max(1, s * t);
        _totalAdditiveBoostFactor.Value = Math.Max(1, s + t - 1);
    }
}
