using _Scripts.Core.Savegame.Data;
using _Scripts.Services.Savegame.Data.Leaves;

namespace _Scripts.Services.Savegame.Data.Districts;

/// <summary>One skill of the skill tree and its level.</summary>
public class SkillSavegameData : AbstractSavegameData
{
    public int Id;

    public LevelSavegameData? LevelSavegameData;
}
