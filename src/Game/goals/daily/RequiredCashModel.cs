using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// The saved cash a product goal asks for, in the slot's district. Setting it always notifies, also with an unchanged
/// amount, so the slot's completion test runs again with the restored requirement.
/// </summary>
public sealed class RequiredCashModel : AbstractModel
{
    private readonly CurrencySavegame _savegame;

    public RequiredCashModel(CurrencySavegame savegame) => _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    public ReadOnlyReactiveProperty<double> Amount => _savegame.Amount;

    public void SetAmount(double amount)
    {
        if (_savegame.Amount.Value == amount) _savegame.Amount.ForceNotify();
        else _savegame.Amount.Value = amount;
    }
}
