using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>
/// Sets the bought-at-least-one flag whenever a trophy reports owned and the upgraded-at-least-one flag whenever one
/// reports a level above 1 (both also at creation). Nothing clears them: a salvage leaves them set.
/// </summary>
public sealed class TrophyFlagsController : AbstractController
{
    public TrophyFlagsController(BoughtAtLeastOneTrophyModel bought, IEnumerable<OwnershipModel> ownerships,
        UpgradeAtLeastOneTrophyModel upgraded, IEnumerable<LevelModel> levels)
    {
        ArgumentNullException.ThrowIfNull(bought);
        ArgumentNullException.ThrowIfNull(upgraded);
        foreach (var ownership in ownerships)
            ownership.IsPurchased.Where(owned => owned).Subscribe(_ => bought.UpdateBoughtAtLeastOneTrophyValue(true)).AddTo(Disposer);
        foreach (var level in levels)
            level.Level.Where(l => l > 1).Subscribe(_ => upgraded.MarkTrophyUpgraded()).AddTo(Disposer);
    }
}
