namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>The timed skills of a factory.</summary>
public class AllTimedSkillsSavegameData : AbstractSavegameData
{
    [KeyedList("SkillId")]
    public List<TimedSkillSavegameData>? AllTimedSkills;
}
