using _Scripts.Entities.FactoryFloor.Selling;
using R3;

namespace _Scripts.Entities.Skills.Models;

/// <summary>The district's yellow bell: the market's sale price factor while it rings, 1 otherwise.</summary>
public sealed class RaisePricesSkillModel : AbstractTimedSkillModel, IRaisePricesSkill
{
    public RaisePricesSkillModel(int id, ISkillData skillData, ISkillLevelsData levelsData) : base(id, skillData, levelsData) { }

    public ReadOnlyReactiveProperty<double> BoostSales => Param1;
}
