#if DEBUG_TOOLS
using _Scripts.Entities.FactoryFloor.Load;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>Debug builds only: registers the factory load's chest distribution with the <see cref="global::_Scripts.Entities.SuperWorkers.Chests.ChestCheats"/>.</summary>
public sealed class ChestCheatsLoadStep(ChestCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.SuperWorkers, 1, Register)];

    private void Register(FactoryLoadingContext context)
    {
        cheats.Register(context.Get<ChestCardsDistributionController>());
    }
}
#endif
