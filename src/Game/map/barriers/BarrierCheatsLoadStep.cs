#if DEBUG_TOOLS
using _Scripts.Entities.FactoryFloor.Load;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>Debug builds only: registers the open factory's barriers with the <see cref="global::_Scripts.Entities.Map.Barriers.BarrierCheats"/> right after they are built.</summary>
public sealed class BarrierCheatsLoadStep(BarrierCheats cheats) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Barriers, 1, Register)];

    private void Register(FactoryLoadingContext context)
    {
        var barriers = context.Get<FactoryBarriers>();
        foreach (var bundle in barriers.Bundles) cheats.RegisterBarrierTimedModel(bundle.Model, bundle.BarrierDuration.Controller);
        cheats.RegisterAllBarriersModel(barriers.AllBarriers, barriers.UnlockedFlags);
        Disposable.Create(cheats.Clear).AddTo(context.Disposer);
    }
}
#endif
