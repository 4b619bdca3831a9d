using _Scripts.Core.Mvc;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>
/// Loads, unloads and transfers one storage's cash. An unload never takes more than the storage holds, and a
/// transfer's target receives exactly what the source gave up.
/// </summary>
public sealed class CashStorageController(AbstractCashStorageModel model) : AbstractController
{
    private readonly AbstractCashStorageModel _model = model ?? throw new ArgumentNullException(nameof(model));

    private double Content => _model.Cash.CurrentValue;

    public double Load(double cash)
    {
        _model.SetCash(Content + cash);
        return cash;
    }

    public double Unload(double amount)
    {
        var c = Content;
        if (amount <= c)
        {
            _model.SetCash(c - amount);
            return amount;
        }
        if (c > 0)
        {
            _model.SetCash(0);
            return c;
        }
        return 0;
    }

    public double UnloadAll() => Unload(Content);

    public double TransferAmountTo(CashStorageController targetStorage, double amount) => targetStorage.Load(Unload(amount));

    public double TransferAllTo(CashStorageController targetStorage) => targetStorage.Load(Unload(Content));

    public double TransferRelativeAmountTo(CashStorageController targetStorage, double relativeAmountFactor) =>
        targetStorage.Load(Unload(Content * relativeAmountFactor));

    public void KillWholeStorage() => _model.SetCash(0);
}
