/*
 * Combines the working state of two managers into one flag. Each Add method stores its model and
 * then subscribes to its ManagerActive, and a change on either side runs Update, which recomputes
 * the flag from both.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Managers;

/// <summary>Watches the warehouse's and the market's manager: <see cref="BothManagersActive"/> while both work.</summary>
public sealed class ManagerPoolController : AbstractController
{
    private readonly ReactiveProperty<bool> _bothManagersActive = new(false);
    private AbstractManagerModel? _warehouseManagerModel;
    private AbstractManagerModel? _marketManagerModel;

    public ManagerPoolController() => _bothManagersActive.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> BothManagersActive => _bothManagersActive;
    public bool WarehouseManagerActive => _warehouseManagerModel?.ManagerActive.CurrentValue ?? false;
    public bool MarketManagerActive => _marketManagerModel?.ManagerActive.CurrentValue ?? false;

    public void AddWarehouseManager(AbstractManagerModel model)
    {
        // Stored before subscribing, because ManagerActive emits its current value at once and
        // that first Update already reads this field.
        _warehouseManagerModel = model ?? throw new ArgumentNullException(nameof(model));
        model.ManagerActive.Subscribe(_ => Update()).AddTo(Disposer);
    }

    public void AddMarketManager(AbstractManagerModel model)
    {
        _marketManagerModel = model ?? throw new ArgumentNullException(nameof(model));
        model.ManagerActive.Subscribe(_ => Update()).AddTo(Disposer);
    }

    /// <summary>
    /// A side that is not added yet counts as not working, so the flag stays false until both are.
    /// </summary>
    private void Update() => _bothManagersActive.Value = WarehouseManagerActive && MarketManagerActive;
}
