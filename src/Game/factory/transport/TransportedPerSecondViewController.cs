using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Slots;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Computes the transport rate at a level: n transporters, each a round trip of loading its capacity twice (once at
/// each end) and walking the unlocked slots there and back. A speed of 0 means no transport, a rate of 0, rather than
/// an endless trip divided into the capacity.
/// </summary>
public sealed class TransportedPerSecondViewController : AbstractController
{
    private readonly TransportedPerSecondViewModel _viewModel;
    private readonly SlotsModel _slotsModel;
    private readonly CapacityModel _capacityModel;
    private readonly LoadModel _loadModel;
    private readonly MoveModel _moveModel;
    private readonly LevelModel _levelModel;

    public TransportedPerSecondViewController(TransportedPerSecondViewModel viewModel, SlotsModel slotsModel, CapacityModel capacityModel,
        LoadModel loadModel, MoveModel moveModel, LevelModel levelModel)
    {
        _viewModel = viewModel ?? throw new ArgumentNullException(nameof(viewModel));
        _slotsModel = slotsModel ?? throw new ArgumentNullException(nameof(slotsModel));
        _capacityModel = capacityModel ?? throw new ArgumentNullException(nameof(capacityModel));
        _loadModel = loadModel ?? throw new ArgumentNullException(nameof(loadModel));
        _moveModel = moveModel ?? throw new ArgumentNullException(nameof(moveModel));
        _levelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        viewModel.SetGetValueAtLevelDelegate(CalculateTransportedPerSecond);
        Observable.Merge(slotsModel.UnlockedSlots.AsUnitObservable(), levelModel.Level.AsUnitObservable(), capacityModel.Capacity.AsUnitObservable(),
                loadModel.LoadSpeed.AsUnitObservable(), moveModel.MovementSpeed.AsUnitObservable())
            .Subscribe(_ => UpdateTransportedPerSecond()).AddTo(Disposer);
    }

    public void UpdateTransportedPerSecond()
    {
        _viewModel.FilledSlots = _slotsModel.UnlockedSlots.CurrentValue;
        _viewModel.SetTransportedPerSecond(CalculateTransportedPerSecond(_levelModel.Level.CurrentValue));
    }

    public double CalculateTransportedPerSecond(int level)
    {
        var l = Math.Min(_levelModel.MaxLevel, level);
        return Rate(_moveModel.GetValueAtLevel(l), _loadModel.GetValueAtLevel(l), _capacityModel.GetValueAtLevel(l),
            _slotsModel.UnlockedSlots.CurrentValue, _viewModel.GetTransportersAmountAtLevel(l));
    }

    /// <summary>
    /// capacity / trip time × transporters, with trip time = 2 × capacity / load speed + 2 × slots / move speed.
    /// Any speed of 0 (or a trip of no length) gives 0.
    /// </summary>
    public static double Rate(double moveSpeed, double loadSpeed, double capacity, int slots, int transporters)
    {
        if (!(moveSpeed > 0) || !(loadSpeed > 0) || !(capacity > 0) || transporters <= 0) return 0;
        var trip = 2 * capacity / loadSpeed + 2.0 * slots / moveSpeed;
        if (!(trip > 0) || double.IsInfinity(trip)) return 0;
        return capacity / trip * transporters;
    }
}
