/*
 * Keys timed skills by SkillId, so loading adds only the entries a stored factory lacks.
 */
using _Scripts.Core.Savegame.Data;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>The timed skills of a factory.</summary>
public class AllTimedSkillsSavegameData : AbstractSavegameData
{
    [global::_Scripts.Services.Savegame.Data.KeyedList("SkillId")]
    public List<TimedSkillSavegameData>? AllTimedSkills;
}
