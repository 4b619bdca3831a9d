namespace _Scripts.Services.Savegame.SavegameData;

/// <summary>One skill of the skill tree and its level.</summary>
public class SkillSavegameData : AbstractSavegameData
{
    public int Id;

    public LevelSavegameData? LevelSavegameData;
}
