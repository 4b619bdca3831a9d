using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>Earns and spends one super worker's cards; the chest-card distribution finds a worker's cards with <see cref="IsForSuperWorker"/>.</summary>
public sealed class SuperWorkerCardController : CashController
{
    private readonly SuperWorkerCardModel _cardModel;

    public SuperWorkerCardController(SuperWorkerCardModel currencyModel) : base(currencyModel)
    {
        _cardModel = currencyModel;
    }

    public bool IsForSuperWorker(WorkerId workerId) => _cardModel.WorkerId == workerId;
}
