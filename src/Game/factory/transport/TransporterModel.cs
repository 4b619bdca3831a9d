using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>One transporter: where it is (0 its building, k workstation slot k), how long its current load step lasts, and whether it is hidden.</summary>
public class TransporterModel : AbstractModel
{
    public const double MinimumLoadTime = 0.4;

    private readonly ReactiveProperty<int> _slot = new(0);
    private readonly ReactiveProperty<double> _loadTime = new(0);
    private readonly ReactiveProperty<bool> _isHidden = new(false);

    public TransporterModel()
    {
        _slot.AddTo(Disposer);
        _loadTime.AddTo(Disposer);
        _isHidden.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> Slot => _slot;

    /// <summary>Seconds of the current load or unload step; every step notifies, even with an unchanged value.</summary>
    public ReadOnlyReactiveProperty<double> LoadTime => _loadTime;

    public ReadOnlyReactiveProperty<bool> IsHidden => _isHidden;

    public void SetSlot(int slot) => _slot.Value = slot;

    public void IncrementSlot() => _slot.Value++;

    public void SetIsHidden(bool isHidden) => _isHidden.Value = isHidden;

    /// <summary>amount / loadSpeed, at least <see cref="MinimumLoadTime"/> for a positive amount, 0 for nothing.</summary>
    public void UpdateLoadTimeForCurrentLevel(double amount, double loadSpeed) => _loadTime.OnNext(GetLoadTime(amount, loadSpeed));

    public static double GetLoadTime(double amount, double loadSpeed)
    {
        if (!(amount > 0)) return 0;
        return Math.Max(MinimumLoadTime, amount / loadSpeed);
    }

    public virtual bool UsesResources => false;

    public virtual IReadOnlyDictionary<Resource, double> GetResourceAmount() => new Dictionary<Resource, double>();
}
