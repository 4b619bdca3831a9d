using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Sets the bought-at-least-one flag whenever a trophy of the set reports owned (also at creation). It never clears
/// it: a salvage leaves it set.
/// </summary>
public sealed class BoughtAtLeastOneTrophyController : AbstractController
{
    public BoughtAtLeastOneTrophyController(BoughtAtLeastOneTrophyModel model, IEnumerable<OwnershipModel> trophyOwnershipModels)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(trophyOwnershipModels);
        foreach (var ownership in trophyOwnershipModels)
            ownership.IsPurchased.Where(owned => owned).Subscribe(_ => model.UpdateBoughtAtLeastOneTrophyValue(true)).AddTo(Disposer);
    }
}
