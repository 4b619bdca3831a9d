namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The skill tree and the skill points.</summary>
public class SkillTreeSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? SkillTreeResetData;

    public CurrencySavegameData? SkillPointsSavegameData;

    [KeyedList("Id")]
    public List<SkillSavegameData>? AllSkills;
}
