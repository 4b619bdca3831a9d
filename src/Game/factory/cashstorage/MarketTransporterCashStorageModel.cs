using R3;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>A cash storage kept only in memory (a market transporter's load); it starts empty.</summary>
public sealed class MarketTransporterCashStorageModel : AbstractCashStorageModel
{
    private readonly ReactiveProperty<double> _cash = new(0);

    public MarketTransporterCashStorageModel() => _cash.AddTo(Disposer);

    public override ReadOnlyReactiveProperty<double> Cash => _cash;

    public override void SetCash(double cash) => _cash.Value = cash;
}
