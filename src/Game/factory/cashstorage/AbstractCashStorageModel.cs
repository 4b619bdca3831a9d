using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>One cash amount that production, transporters and the market pass along.</summary>
public abstract class AbstractCashStorageModel : AbstractModel
{
    public abstract ReadOnlyReactiveProperty<double> Cash { get; }

    public abstract void SetCash(double cash);
}
