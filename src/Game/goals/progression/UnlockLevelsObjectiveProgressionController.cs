using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 when a watched level leaves 0; only levels at 0 and not at their maximum at construction are watched.</summary>
public sealed class UnlockLevelsObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public UnlockLevelsObjectiveProgressionController(IReadOnlyList<LevelModel> levels, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        foreach (var level in levels.Where(l => l.Level.CurrentValue == 0 && !l.IsAtMaxLevel.CurrentValue))
            Watch(level.Level.Pairwise().Where(p => p.Previous == 0 && p.Current != 0), _ => Add(1));
    }
}
