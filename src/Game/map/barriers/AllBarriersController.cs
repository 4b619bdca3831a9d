using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Barriers;
using R3;

namespace _Scripts.Entities.Map.Barriers;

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
