using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Selling;

/// <summary>The boosted cash of the sale being processed; 0 between sales.</summary>
public sealed class SaleModel : AbstractModel
{
    private readonly ReactiveProperty<double> _cashValue = new(0);

    public SaleModel() => _cashValue.AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> CashValue => _cashValue;

    public void SetCashValue(double value) => _cashValue.Value = value;

    public void ResetCashValue() => _cashValue.Value = 0;
}
