/*
 * Recomputes a capacity whenever the level is set or the multiplicative boost total changes, and
 * publishes the result through Capacity.
 */
using _Scripts.Core.Diagnostics;
using R3;

namespace _Scripts.Core.Models;

/// <summary>A transporter's capacity: the table capacity of its level times the multiplicative boost total.</summary>
public sealed class CapacityModel : AbstractBoostableModel, ILevelUpInfo
{
    private readonly ICapacityData _capacityData;
    private readonly ReactiveProperty<double> _capacity = new(0);
    private int _level = 1;

    public CapacityModel(ICapacityData capacityData)
    {
        capacityData.ThrowIfNull(nameof(capacityData));
        _capacityData = capacityData;
        // Subscribing delivers the current total at once, so Capacity is filled for level 1 when
        // the constructor ends; _capacityData must be assigned before this.
        TotalMultiplicativeBoostFactor.Subscribe(_ => Recompute()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Capacity => _capacity;

    public void SetLevel(int level)
    {
        _level = level;
        Recompute();
    }

    /// <summary>
    /// A table capacity of 50 with skill factor 2 and trophy factor 1.5 gives 150.
    /// </summary>
    public double GetValueAtLevel(int level) => _capacityData.GetCapacity(level) * TotalMultiplicativeBoostFactor.CurrentValue;

    private void Recompute() => _capacity.Value = GetValueAtLevel(_level);
}
