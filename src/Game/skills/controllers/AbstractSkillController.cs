using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Skills.Models;
using R3;

namespace _Scripts.Entities.Skills.Controllers;

/// <summary>Keeps a skill's params in step with its level: every level, the current one at once, goes to the model.</summary>
public abstract class AbstractSkillController : AbstractController
{
    protected AbstractSkillController(AbstractSkillModel skillModel, LevelModel levelModel)
    {
        SkillModel = skillModel ?? throw new ArgumentNullException(nameof(skillModel));
        LevelModel = levelModel ?? throw new ArgumentNullException(nameof(levelModel));
        LevelModel.Level.Subscribe(SkillModel.UpdateLevel).AddTo(Disposer);
    }

    public AbstractSkillModel SkillModel { get; }
    public LevelModel LevelModel { get; }

    public abstract void Activate();
}
