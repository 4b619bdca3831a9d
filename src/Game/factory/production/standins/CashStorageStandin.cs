using _Scripts.Core;
using _Scripts.Entities.Currencies;
using R3;

namespace _Scripts.Entities.Production;

/// <summary>
/// Stand-in for the workstation's sell cash storage until the cash storages of the economy exist: one cash amount
/// (saved when built over the workstation's savegame) that finished cycles load and transporters take.
/// </summary>
public sealed class CashStorageStandin : AbstractController
{
    private readonly ICurrencyModel _model;

    public CashStorageStandin(ICurrencyModel model) => _model = model ?? throw new ArgumentNullException(nameof(model));

    public ReadOnlyReactiveProperty<double> Amount => _model.Amount;

    public void Load(double amount) => _model.AddAmount(amount);

    /// <summary>Takes up to <paramref name="amount"/> and returns what was taken.</summary>
    public double Unload(double amount)
    {
        var taken = Math.Min(Math.Max(0, amount), Math.Max(0, _model.Amount.CurrentValue));
        _model.DeductAmount(taken);
        return taken;
    }
}
