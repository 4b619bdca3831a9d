using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>One card place of the chest reward panel: the super worker and the cards received; no worker (0 or None) is empty.</summary>
public sealed class CardClaimedModel : AbstractModel
{
    private readonly ReactiveProperty<WorkerId> _superWorker = new(0);
    private readonly ReactiveProperty<int> _amountOfCardsReceived = new(0);

    public CardClaimedModel()
    {
        _superWorker.AddTo(Disposer);
        _amountOfCardsReceived.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<WorkerId> SuperWorker => _superWorker;
    public ReadOnlyReactiveProperty<int> AmountOfCardsReceived => _amountOfCardsReceived;
    public bool IsEmpty => _superWorker.Value is WorkerId.None or 0;

    public void UpdateReceivedCards(WorkerId forWorkerId, int amountOfCards)
    {
        _superWorker.Value = forWorkerId;
        _amountOfCardsReceived.Value = amountOfCards;
    }
}
