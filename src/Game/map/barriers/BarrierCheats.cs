#if DEBUG_TOOLS
using _Scripts.Entities.Core;

namespace _Scripts.Entities.Barriers;

/// <summary>Debug builds only: ends a barrier's running timer at once, or unlocks every barrier of the open factory.</summary>
public sealed class BarrierCheats
{
    private readonly Dictionary<int, (BarrierUnlockModel Model, DurationController Timer)> _barriers = new();
    private AllBarriersModel? _allBarriers;
    private IReadOnlyDictionary<int, IOwnershipModel> _unlockedFlags = new Dictionary<int, IOwnershipModel>();

    public void RegisterBarrierTimedModel(BarrierUnlockModel barrierUnlockModel, DurationController durationController) =>
        _barriers[barrierUnlockModel.BarrierId] = (barrierUnlockModel, durationController);

    public void RegisterAllBarriersModel(AllBarriersModel allBarriersModel, IReadOnlyDictionary<int, IOwnershipModel> ownershipModels)
    {
        _allBarriers = allBarriersModel;
        _unlockedFlags = ownershipModels;
    }

    /// <summary>Ends the timer of the next barrier when it runs.</summary>
    public void FinishNextBarrierTimer()
    {
        if (_allBarriers == null || !_barriers.TryGetValue(_allBarriers.NextBarrierToUnlock.CurrentValue, out var next)) return;
        if (next.Model.CurrentState.CurrentValue == BarrierState.Unlocking) next.Timer.SkipToEnd();
    }

    public void UnlockAllBarriers()
    {
        foreach (var flag in _unlockedFlags.Values) flag.SetIsPurchased(true);
    }
}
#endif
