/*
 * Feeds a map summary model from the timer of whichever barrier is next. Each new next-barrier id
 * goes through OnNextBarrierChanged, which writes the id and then swaps the timer subscriptions.
 * The serial disposable holds one set of them at a time, so an earlier barrier's timer stops
 * writing to the model.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Barriers;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Keeps a factory's map summary on its next barrier: on every next barrier it follows that barrier's timer (running,
/// run out, time left); once all five are unlocked, or the next one already is, it follows none.
/// </summary>
public sealed class BarrierUnlockAccumulationController : AbstractController
{
    private readonly BarrierUnlockAccumulationModel _model;
    private readonly IReadOnlyDictionary<int, DurationModel> _barrierUnlockDurationModels;
    private readonly IReadOnlyDictionary<int, IOwnershipModel> _barrierOwnershipModels;
    private readonly SerialDisposable _durationModelDisposer = new();

    public BarrierUnlockAccumulationController(BarrierUnlockAccumulationModel model, AllBarriersModel allBarriersModel,
        IReadOnlyDictionary<int, DurationModel> barrierUnlockDurationModels, IReadOnlyDictionary<int, IOwnershipModel> barrierOwnershipModels)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        ArgumentNullException.ThrowIfNull(allBarriersModel);
        _barrierUnlockDurationModels = barrierUnlockDurationModels ?? throw new ArgumentNullException(nameof(barrierUnlockDurationModels));
        _barrierOwnershipModels = barrierOwnershipModels ?? throw new ArgumentNullException(nameof(barrierOwnershipModels));
        _durationModelDisposer.AddTo(Disposer);
        allBarriersModel.NextBarrierToUnlock.Subscribe(OnNextBarrierChanged).AddTo(Disposer);
    }

    public void OnNextBarrierChanged(int nextBarrierId)
    {
        _model.SetNextBarrierId(nextBarrierId);
        _model.SetIsUnlocking(false);
        // Nothing is followed when the id has no ownership entry, its barrier is already unlocked,
        // or it has no timer.
        if (!_barrierOwnershipModels.TryGetValue(nextBarrierId, out var unlocked) || unlocked.IsPurchased.CurrentValue
            || !_barrierUnlockDurationModels.TryGetValue(nextBarrierId, out var duration))
        {
            // Assigning null disposes the previous barrier's subscriptions.
            _durationModelDisposer.Disposable = null;
            return;
        }
        _durationModelDisposer.Disposable = CreateDurationModelSubscriptions(duration);
    }

    public IDisposable CreateDurationModelSubscriptions(DurationModel durationModel) => Disposable.Combine(
        durationModel.IsActive.Subscribe(active =>
        {
            // A default start time means the timer never started, which tells "not begun" from
            // "run out": inactive with a start time gives completed, inactive without one gives
            // neither flag. The start time is read only when IsActive emits, so changing it alone
            // updates nothing here.
            var started = durationModel.StartTime.CurrentValue != default;
            _model.SetIsUnlocking(active && started);
            _model.SetIsCompleted(started && !active);
        }),
        durationModel.RemainingSeconds.Subscribe(_model.SetRemainingSeconds));
}
