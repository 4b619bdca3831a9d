/*
 * Combines two sources into one boost entry's observable state: the savegame supplies the stored
 * boost type, and a controller pushes the countdown's activity and seconds in through the two
 * setters. The factor is derived here, looked up again whenever the type or the activity changes.
 * Consumers see read-only properties, and the three properties created here are disposed with the
 * model.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// The running state of one boost kind (one stored entry): its factor from the boost table (held whether or not it
/// runs; 1 for <see cref="ConsumableBoostType.None"/>), whether its countdown runs and the seconds left.
/// </summary>
public sealed class ActiveConsumableBoostModel : AbstractModel
{
    private readonly ActiveBoostSavegame _savegame;
    private readonly IConsumableBoostData _boostData;
    private readonly ReactiveProperty<double> _factor = new(1);
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _remaining = new(0);

    public ActiveConsumableBoostModel(ActiveBoostSavegame savegame, IConsumableBoostData boostData)
    {
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _boostData = boostData ?? throw new ArgumentNullException(nameof(boostData));
        _factor.AddTo(Disposer);
        _isActive.AddTo(Disposer);
        _remaining.AddTo(Disposer);
        // Both sources emit on subscription, so the factor is already looked up when the
        // constructor returns.
        _savegame.BoostType.AsUnitObservable().Merge(_isActive.AsUnitObservable()).Subscribe(_ => UpdateBoostFactors()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ConsumableBoostType> BoostType => _savegame.BoostType;
    public ReadOnlyReactiveProperty<double> IncomeBoostFactor => _factor;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> RemainingSeconds => _remaining;

    public void SetIsActive(bool isActive) => _isActive.Value = isActive;

    public void SetRemainingSeconds(double seconds) => _remaining.Value = seconds;

    private void UpdateBoostFactors()
    {
        var type = _savegame.BoostType.Value;
        // None skips the table. A lookup that returns the same factor notifies nobody, as a
        // ReactiveProperty drops equal values.
        _factor.Value = type == ConsumableBoostType.None ? 1 : _boostData.GetBoostFactor((int)type);
    }
}
