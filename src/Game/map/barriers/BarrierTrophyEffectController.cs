using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Core.Timing;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>Sets the barrier-time trophy's factor as the trophy boost of every barrier timer in a list, on every change.</summary>
public sealed class BarrierTrophyEffectController : AbstractController
{
    public BarrierTrophyEffectController(IReadOnlyList<DurationModel> barrierDurationModels, ITrophyEffect barrierReductionTrophyModel)
    {
        ArgumentNullException.ThrowIfNull(barrierDurationModels);
        ArgumentNullException.ThrowIfNull(barrierReductionTrophyModel);
        barrierReductionTrophyModel.SecondaryFactor.Subscribe(factor =>
        {
            foreach (var duration in barrierDurationModels) duration.SetTrophyBoostFactor(factor);
        }).AddTo(Disposer);
    }
}
