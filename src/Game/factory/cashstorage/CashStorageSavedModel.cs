using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.CashStorage;

/// <summary>A cash storage kept in the save game: every change is stored at once.</summary>
public sealed class CashStorageSavedModel(CurrencySavegame currencySavegame) : AbstractCashStorageModel
{
    private readonly CurrencySavegame _savegame = currencySavegame ?? throw new ArgumentNullException(nameof(currencySavegame));

    public override ReadOnlyReactiveProperty<double> Cash => _savegame.Amount;

    public override void SetCash(double cash) => _savegame.Amount.Value = cash;
}
