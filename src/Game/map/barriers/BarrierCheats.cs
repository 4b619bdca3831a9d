#if DEBUG_TOOLS
using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Barriers;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Debug builds only: shortens the barrier being unlocked to 5 s, ends a barrier's running timer at once, or removes
/// every barrier of the open factory. It keeps the barriers a factory load registered, in registration order, until
/// the load ends (<see cref="Clear"/>), so a closed factory's barriers are never changed.
/// </summary>
public sealed class BarrierCheats
{
    /// <summary>The seconds "Reduce Current Barrier Time to 5s" leaves.</summary>
    public const double EndInSeconds = 5;

    private readonly List<(BarrierUnlockModel Model, DurationController Timer)> _barriers = new();
    private AllBarriersModel? _allBarriers;
    private IReadOnlyDictionary<int, IOwnershipModel> _unlockedFlags = new Dictionary<int, IOwnershipModel>();

    public void RegisterBarrierTimedModel(BarrierUnlockModel barrierUnlockModel, DurationController durationController)
    {
        ArgumentNullException.ThrowIfNull(barrierUnlockModel);
        ArgumentNullException.ThrowIfNull(durationController);
        _barriers.RemoveAll(b => b.Model.BarrierId == barrierUnlockModel.BarrierId);
        _barriers.Add((barrierUnlockModel, durationController));
    }

    public void RegisterAllBarriersModel(AllBarriersModel allBarriersModel, IReadOnlyDictionary<int, IOwnershipModel> ownershipModels)
    {
        _allBarriers = allBarriersModel ?? throw new ArgumentNullException(nameof(allBarriersModel));
        _unlockedFlags = ownershipModels ?? throw new ArgumentNullException(nameof(ownershipModels));
    }

    /// <summary>Forgets every registration (the factory load that made them ended).</summary>
    public void Clear()
    {
        _barriers.Clear();
        _allBarriers = null;
        _unlockedFlags = new Dictionary<int, IOwnershipModel>();
    }

    /// <summary>Ends the timer of the next barrier when it runs.</summary>
    public void FinishNextBarrierTimer()
    {
        if (_allBarriers == null) return;
        var next = _allBarriers.NextBarrierToUnlock.CurrentValue;
        foreach (var (model, timer) in _barriers)
            if (model.BarrierId == next && model.CurrentState.CurrentValue == BarrierState.Unlocking) timer.SkipToEnd();
    }

    /// <summary>The first registered barrier that is unlocking ends in <see cref="EndInSeconds"/>; without one nothing changes.</summary>
    public void ReduceCurrentBarrierTime()
    {
        foreach (var (model, timer) in _barriers)
        {
            if (model.CurrentState.CurrentValue != BarrierState.Unlocking) continue;
            timer.SetEndInSeconds(EndInSeconds);
            return;
        }
    }

    /// <summary>
    /// Every registered barrier, in registration order: its ownership flag set, the unlocked count set to its id, its
    /// state raised to <see cref="BarrierState.Unlocked"/>. A barrier without a flag still opens.
    /// </summary>
    public void RemoveAllBarriers()
    {
        foreach (var (model, _) in _barriers.ToList())
        {
            if (_unlockedFlags.TryGetValue(model.BarrierId, out var flag)) flag.SetIsPurchased(true);
            _allBarriers?.SetUnlockedBarriers(model.BarrierId);
            model.SetBarrierState(BarrierState.Unlocked);
        }
    }

    /// <summary>Sets every registered ownership flag (the barriers open as their own rules follow it).</summary>
    public void UnlockAllBarriers()
    {
        foreach (var flag in _unlockedFlags.Values) flag.SetIsPurchased(true);
    }
}
#endif
