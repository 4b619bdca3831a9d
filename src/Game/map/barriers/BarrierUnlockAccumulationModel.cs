/*
 * Holds four observable values that describe a factory's next barrier for whoever displays it.
 * Each setter writes one private reactive property, and subscribers read it through the matching
 * read-only view. Nothing is derived here: the writer has to keep the id, the seconds and the two
 * flags consistent with one another.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>What the map shows of a factory's next barrier: its id, the time left, whether it is unlocking and whether its timer has run out.</summary>
public sealed class BarrierUnlockAccumulationModel : AbstractModel
{
    private readonly ReactiveProperty<int> _nextBarrierId;
    private readonly ReactiveProperty<double> _remainingSeconds;
    private readonly ReactiveProperty<bool> _isUnlocking;
    private readonly ReactiveProperty<bool> _isCompleted;

    public BarrierUnlockAccumulationModel()
    {
        // A subscriber gets these starting values at once: id 0, 0 seconds and both flags false.
        // Disposer ends the properties together with the model.
        _nextBarrierId = new ReactiveProperty<int>(0).AddTo(Disposer);
        _remainingSeconds = new ReactiveProperty<double>(0).AddTo(Disposer);
        _isUnlocking = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _isCompleted = new ReactiveProperty<bool>(false).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> NextBarrierId => _nextBarrierId;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remainingSeconds;
    public ReadOnlyReactiveProperty<bool> IsUnlocking => _isUnlocking;
    public ReadOnlyReactiveProperty<bool> IsCompleted => _isCompleted;

    public void SetNextBarrierId(int id) => _nextBarrierId.Value = id;
    public void SetRemainingSeconds(double seconds) => _remainingSeconds.Value = seconds;
    public void SetIsUnlocking(bool value) => _isUnlocking.Value = value;
    public void SetIsCompleted(bool value) => _isCompleted.Value = value;
}
