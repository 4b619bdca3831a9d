namespace _Scripts.Entities.Skills;

/// <summary>The skills table and the skill params as the skill tree reads them.</summary>
public interface ISkillData
{
    int GetParentId(int skill);
    int GetEffectId(int skill);
    int GetSkillPathId(int skill);
    int GetMaxLevel(int skill);
    int GetMaxSkillPoints(int skill);
    bool GetIsMajor(int skill);
    double GetResetPrice();
    double GetSkillSuperCash();
}
