using R3;

namespace _Scripts.Entities.SuperWorkers.Cards;

/// <summary>How a card follows its worker: the overview's cards for good, the reward panel's re-pointed at each draw.</summary>
public interface ISuperWorkerCardSetupStrategy
{
    void Setup(SuperWorkerItemView instance, CompositeDisposable disposer);
}
