using _Scripts.Services.Savegame.SavegameData;

namespace _Scripts.Services.Savegame.Savegame;

/// <summary>The skill tree and the skill points.</summary>
public sealed class SkillTreeSavegame : AbstractSavegame
{
    public SkillTreeSavegame(SkillTreeSavegameData? data)
        : base(data)
    {
        var d = data!;
        SkillTreeReset = new OwnershipSavegame(d.SkillTreeResetData);
        SkillPointsSavegame = new CurrencySavegame(d.SkillPointsSavegameData);
        AllSkills = WrapList(d.AllSkills, nameof(d.AllSkills), e => new SkillSavegame(e));
    }

    public OwnershipSavegame SkillTreeReset { get; }

    public CurrencySavegame SkillPointsSavegame { get; }

    public ObservableList<SkillSavegame> AllSkills { get; }
}
