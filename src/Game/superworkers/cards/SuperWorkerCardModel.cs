using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using _Scripts.Services.Savegame.Wrappers.Workers;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>The cards of one super worker; the card record and the worker id are read once, when the model is made.</summary>
public sealed class SuperWorkerCardModel : AbstractCurrencyModel
{
    public SuperWorkerCardModel(SuperWorkerCardSavegame superWorkerCardSavegame)
        : base(CardCurrency(superWorkerCardSavegame))
    {
        WorkerId = superWorkerCardSavegame.SuperWorker.Value;
    }

    public WorkerId WorkerId { get; }

    private static CurrencySavegame CardCurrency(SuperWorkerCardSavegame superWorkerCardSavegame)
    {
        ArgumentNullException.ThrowIfNull(superWorkerCardSavegame);
        return superWorkerCardSavegame.CurrencySavegame.Value;
    }
}
