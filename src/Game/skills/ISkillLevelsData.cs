namespace _Scripts.Entities.Skills;

/// <summary>The four parameters and the skill-point cost of each level of each skill.</summary>
public interface ISkillLevelsData
{
    double GetParam(int param, int skillID, int skillLevel);
    double GetCostInSkillPoints(int skillID, int skillLevel);
    bool HasEntry(int skillId, int level);
    int GetMaxEntry(int skillId);
}
