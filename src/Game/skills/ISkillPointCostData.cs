using _Scripts.Core.Domain;

namespace _Scripts.Entities.Skills;

/// <summary>The price of skill points paid in one district's currency.</summary>
public interface ISkillPointCostData
{
    double GetSkillPointCost(int amount, District currentDistrict);
}
