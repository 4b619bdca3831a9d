using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>
/// Adds every level-up of the watched levels (those not at their maximum at construction); the step from level 0 to 1 is
/// an unlock, not an upgrade, so a rise from 0 counts one less.
/// </summary>
public sealed class UpgradeLevelsObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public UpgradeLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var level in levels.Where(l => !l.IsAtMaxLevel.CurrentValue))
            Watch(level.Level.Pairwise(), p => Add(p.Current - p.Previous - (p.Previous == 0 ? 1 : 0)));
    }
}
