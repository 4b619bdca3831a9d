/*
 * Keeps one reactive loading speed current from three inputs: SetLevel recomputes directly, while
 * boosts and the work-faster factor do so through subscriptions. The speed stays 0 until the first
 * recompute, so a new model needs SetLevel before it is useful.
 */
using _Scripts.Core.Diagnostics;
using _Scripts.Core.Models;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The loading speed that all transporters of one building share: table speed × boosts × the active work-faster factor.</summary>
public sealed class LoadModel : AbstractBoostableModel, ILevelUpInfo
{
    private readonly ILoadingData _data;
    private readonly ReactiveProperty<double> _loadSpeed = new(0);
    private readonly ReactiveProperty<double> _activeSkillFactor = new(1);
    private int _level = 1;

    public LoadModel(ILoadingData data)
    {
        data.ThrowIfNull(nameof(data));
        _data = data;
        _loadSpeed.AddTo(Disposer);
        _activeSkillFactor.AddTo(Disposer);
        // Skip(1) drops the value delivered on subscribing, so the constructor does not read the
        // table.
        TotalMultiplicativeBoostFactor.Skip(1).Subscribe(_ => Recompute()).AddTo(Disposer);
        _activeSkillFactor.Skip(1).Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> LoadSpeed => _loadSpeed;
    public ReadOnlyReactiveProperty<double> ActiveSkillFactor => _activeSkillFactor;

    public void SetLevel(int level)
    {
        _level = level;
        Recompute();
    }

    /// <summary>
    /// Setting the same factor again emits nothing and so causes no recompute.
    /// </summary>
    public void SetActiveSkillFactor(double factor) => _activeSkillFactor.Value = factor;

    /// <summary>
    /// Leaves out the work-faster factor, so it differs from LoadSpeed while that factor is not 1.
    /// </summary>
    public double GetValueAtLevel(int level) => _data.GetLoadingSpeed(level) * TotalMultiplicativeBoostFactor.CurrentValue;

    private void Recompute() => _loadSpeed.Value = _data.GetLoadingSpeed(_level) * TotalMultiplicativeBoostFactor.CurrentValue * _activeSkillFactor.Value;
}
