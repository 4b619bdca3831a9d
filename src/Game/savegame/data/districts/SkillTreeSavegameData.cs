/*
 * Groups a reset flag, the skill point amount and the per-skill levels.
 */
using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>The skill tree and the skill points.</summary>
public class SkillTreeSavegameData : AbstractSavegameData
{
    public OwnershipSavegameData? SkillTreeResetData;

    public CurrencySavegameData? SkillPointsSavegameData;

    /// <summary>
    /// The string names SkillSavegameData.Id, so renaming that field means changing it here too.
    /// </summary>
    [global::_Scripts.Services.Savegame.Data.KeyedList("Id")]
    public List<SkillSavegameData>? AllSkills;
}
