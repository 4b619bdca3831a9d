using _Scripts.Entities.FactoryFloor.Production;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The district's red bell: the speed-up of the floor's transporters and production while it rings, 1 otherwise.</summary>
public sealed class WorkFasterSkillModel : AbstractTimedSkillModel, IWorkFasterSkill
{
    public WorkFasterSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> SpeedupFactor => Param1;
}
