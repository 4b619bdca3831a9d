using _Scripts.Core;
using _Scripts.Entities.Core;
using R3;

namespace _Scripts.Entities.Barriers;

/// <summary>Counts the barriers whose unlocked flag is set, on every change of any flag and once at the start.</summary>
public sealed class AllBarriersController : AbstractController
{
    public AllBarriersController(AllBarriersModel model, IReadOnlyDictionary<int, IOwnershipModel> unlockedFlags)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(unlockedFlags);
        foreach (var flag in unlockedFlags.Values)
            flag.IsPurchased.Subscribe(_ => model.SetUnlockedBarriers(unlockedFlags.Values.Count(f => f.IsPurchased.CurrentValue))).AddTo(Disposer);
        model.SetUnlockedBarriers(unlockedFlags.Values.Count(f => f.IsPurchased.CurrentValue));
    }
}
