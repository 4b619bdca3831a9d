using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>The skill tree and the skill points.</summary>
public sealed class SkillTreeSavegame : AbstractSavegame
{
    private readonly SkillTreeSavegameData _data;

    public SkillTreeSavegame(SkillTreeSavegameData? data)
        : base(data)
    {
        var d = data!;
        _data = d;
        SkillTreeReset = new OwnershipSavegame(d.SkillTreeResetData);
        SkillPointsSavegame = new CurrencySavegame(d.SkillPointsSavegameData);
        AllSkills = WrapList(d.AllSkills, nameof(d.AllSkills), e => new SkillSavegame(e));
    }

    public OwnershipSavegame SkillTreeReset { get; }

    public CurrencySavegame SkillPointsSavegame { get; }

    public ObservableList<SkillSavegame> AllSkills { get; }

    /// <summary>
    /// The saved skill of the id; a skill the save does not hold yet (a save written before the skill existed) is
    /// added at level 0, as a new game starts it, and is saved from then on.
    /// </summary>
    public SkillSavegame GetOrAddSkill(int id)
    {
        foreach (var skill in AllSkills)
            if (skill.Id.Value == id) return skill;
        var data = new SkillSavegameData { Id = id, LevelSavegameData = new LevelSavegameData { Level = 0 } };
        _data.AllSkills!.Add(data);
        var added = new SkillSavegame(data);
        AllSkills.Add(added);
        return added;
    }
}
