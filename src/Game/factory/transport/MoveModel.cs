using _Scripts.Core.Diagnostics;
using _Scripts.Core.Models;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// The walking speed that all transporters of one building share: table speed × boosts × the active work-faster
/// factor, and the time to walk one slot (1 / speed; infinite for a speed of 0, which the move controller refuses).
/// </summary>
public sealed class MoveModel : AbstractBoostableModel, ILevelUpInfo
{
    public const double OneSlotDistance = 1.0;

    private readonly IMovementData _data;
    private readonly ReactiveProperty<double> _timeToMoveOneSlot = new(0);
    private readonly ReactiveProperty<double> _movementSpeed = new(0);
    private readonly ReactiveProperty<double> _activeSkillFactor = new(1);
    private int _level = 1;

    public MoveModel(IMovementData data)
    {
        data.ThrowIfNull(nameof(data));
        _data = data;
        _timeToMoveOneSlot.AddTo(Disposer);
        _movementSpeed.AddTo(Disposer);
        _activeSkillFactor.AddTo(Disposer);
        TotalMultiplicativeBoostFactor.Skip(1).Subscribe(_ => Recompute()).AddTo(Disposer);
        _activeSkillFactor.Skip(1).Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TimeToMoveOneSlot => _timeToMoveOneSlot;
    public ReadOnlyReactiveProperty<double> MovementSpeed => _movementSpeed;
    public ReadOnlyReactiveProperty<double> ActiveSkillFactor => _activeSkillFactor;
    public int Level => _level;

    public void SetLevel(int level)
    {
        _level = level;
        Recompute();
    }

    public void SetActiveSkillFactor(double factor) => _activeSkillFactor.Value = factor;

    /// <summary>Table speed × boosts at a level, without the work-faster factor.</summary>
    public double GetValueAtLevel(int level) => _data.GetMovingSpeed(level) * TotalMultiplicativeBoostFactor.CurrentValue;

    private void Recompute()
    {
        var speed = _data.GetMovingSpeed(_level) * TotalMultiplicativeBoostFactor.CurrentValue * _activeSkillFactor.Value;
        _timeToMoveOneSlot.Value = speed > 0 ? OneSlotDistance / speed : double.PositiveInfinity;
        _movementSpeed.Value = speed;
    }
}
