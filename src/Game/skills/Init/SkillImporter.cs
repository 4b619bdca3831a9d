using System.Collections;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;

namespace _Scripts.Entities.Skills.Init;

/// <summary>The skills of the table in table order, and the super-cash price of skill points (the same in every district).</summary>
public sealed class SkillImporter : AbstractSkillImporter, IEnumerable<int>, ISkillPointCostData
{
    public SkillImporter(SkillsEntity skillsEntity, SkillParamEntity skillParamEntity) : base(skillsEntity, skillParamEntity) { }

    public IEnumerator<int> GetEnumerator() =>
        (_skillEntityParams ?? throw new NullReferenceException("_skillEntityParams")).Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public double GetSkillPointCost(int amount, District currentDistrict) => GetSkillSuperCash() * amount;
}
