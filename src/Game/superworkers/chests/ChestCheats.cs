#if DEBUG_TOOLS
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>Debug builds only: gives a super worker cards, or sets every chest's seed back to its first row.</summary>
public sealed class ChestCheats
{
    private ChestCardsDistributionController? _distribution;

    public void Register(ChestCardsDistributionController distribution) => _distribution = distribution;

    public void DEBUG_ReceiveCards(WorkerId superWorker, int cards) => _distribution?.DEBUG_ReceiveCards(new CardPair(superWorker, cards));

    public void DEBUG_ResetAllChestSeeds() => _distribution?.DEBUG_ResetAllChestSeeds();
}
#endif
