/*
 * Pairs a skill's bound id with a wrapper over its level record; SkillTreeSavegame.GetOrAddSkill
 * finds a skill by comparing this id.
 */
using _Scripts.Services.Savegame.Data.Districts;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Districts;

/// <summary>One skill of the skill tree.</summary>
public sealed class SkillSavegame : AbstractSavegame
{
    public SkillSavegame(SkillSavegameData? data)
        : base(data)
    {
        var d = data!;
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        // The id is writable and goes back to the record, so changing it also changes which lookup
        // finds the skill.
        Id = SavegameProperty.Bind(d.Id, v => d.Id = v);
    }

    public LevelSavegame LevelSavegame { get; }

    public ReactiveProperty<int> Id { get; }
}
