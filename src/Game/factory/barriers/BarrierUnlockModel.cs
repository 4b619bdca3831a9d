using _Scripts.Core.Map.Barriers;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Services.Savegame.Wrappers.Districts;
using R3;

namespace _Scripts.Entities.FactoryFloor.Barriers;

/// <summary>
/// One barrier of a factory: its id, its state (rebuilt on every load by its controller and never stored), its cash
/// cost, the slot that must be bought first and whether it has ever been unlocked (kept through a prestige).
/// </summary>
public sealed class BarrierUnlockModel : AbstractModel, ICostModel
{
    private readonly ReactiveProperty<BarrierState> _currentState;
    private readonly ReactiveProperty<double> _cost;
    private readonly IOwnershipModel _hasUnlockedOnce;
    private readonly IBarrierData _barrierData;

    public BarrierUnlockModel(BarrierSavegame savegame, IBarrierData barrierData, ICostData costData)
    {
        ArgumentNullException.ThrowIfNull(savegame);
        _barrierData = barrierData ?? throw new ArgumentNullException(nameof(barrierData));
        ArgumentNullException.ThrowIfNull(costData);
        BarrierId = savegame.BarrierId.Value;
        _currentState = new ReactiveProperty<BarrierState>(BarrierState.Unavailable).AddTo(Disposer);
        _cost = new ReactiveProperty<double>(costData.GetCost(BarrierId)).AddTo(Disposer);
        _hasUnlockedOnce = new OwnershipModel(savegame.HasUnlockedOnceOwnershipSavegame).AddTo(Disposer);
        _currentState.Where(s => s == BarrierState.Unlocked).Subscribe(_ => SetHasCompletedOnceTrue()).AddTo(Disposer);
    }

    public int BarrierId { get; }
    public ReadOnlyReactiveProperty<BarrierState> CurrentState => _currentState;
    public ReadOnlyReactiveProperty<double> Cost => _cost;
    public ReadOnlyReactiveProperty<bool> HasUnlockedOnce => _hasUnlockedOnce.IsPurchased;
    public int RequiredWorkstation => _barrierData.GetRequiredWorkstation(BarrierId);

    /// <summary>Raises the state; a lower or equal state is ignored.</summary>
    public void SetBarrierState(BarrierState state)
    {
        if (state > _currentState.Value) _currentState.Value = state;
    }

    public void SetHasCompletedOnceTrue() => _hasUnlockedOnce.SetIsPurchased(true);
}
