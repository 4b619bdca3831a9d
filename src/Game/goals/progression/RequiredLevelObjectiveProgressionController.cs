using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Goals.Objectives;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Progress is the level itself, written at once and on every change.</summary>
public sealed class RequiredLevelObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public RequiredLevelObjectiveProgressionController(LevelModel level, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(level.Level, l => Set(l));
}
