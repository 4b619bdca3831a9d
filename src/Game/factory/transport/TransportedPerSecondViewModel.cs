/*
 * Publishes the transport rate as an observable value and answers rate questions for other levels
 * through a delegate. TransportedPerSecondViewController installs that delegate in its
 * constructor, then pushes the slot count and rate whenever one of its inputs changes.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>What a building's transporters move per second together (units or cash), for the bottleneck gauge.</summary>
public sealed class TransportedPerSecondViewModel : AbstractModel, ILevelUpInfo
{
    private readonly ITransporterSpawnerData _data;
    private readonly ReactiveProperty<double> _transportedPerSecond = new(0);
    /// <summary>
    /// Gives 0 for any level until the delegate is set, so early callers need no null check.
    /// </summary>
    private Func<int, double> _getValueAtLevel = _ => 0;

    public TransportedPerSecondViewModel(ITransporterSpawnerData data)
    {
        _data = data ?? throw new ArgumentNullException(nameof(data));
        _transportedPerSecond.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> TransportedPerSecond => _transportedPerSecond;
    /// <summary>
    /// Raises no notification itself; the controller sets it before the rate, so subscribers of
    /// TransportedPerSecond read the new count.
    /// </summary>
    public int FilledSlots { get; set; }

    public int GetTransportersAmountAtLevel(int level) => _data.GetNumberOfTransporters(level);
    public double GetValueAtLevel(int level) => _getValueAtLevel(level);
    public void SetGetValueAtLevelDelegate(Func<int, double> function) => _getValueAtLevel = function ?? throw new ArgumentNullException(nameof(function));
    public void SetTransportedPerSecond(double value) => _transportedPerSecond.Value = value;
}
