using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using R3;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Marks a trophy upgraded whenever one of the set reports a level above 1 (also at creation). Nothing clears the flag.</summary>
public sealed class UpgradeAtLeastOneTrophyController : AbstractController
{
    public UpgradeAtLeastOneTrophyController(UpgradeAtLeastOneTrophyModel model, IEnumerable<LevelModel> trophyLevelModels)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(trophyLevelModels);
        foreach (var level in trophyLevelModels)
            level.Level.Where(l => l > 1).Subscribe(_ => model.MarkTrophyUpgraded()).AddTo(Disposer);
    }
}
