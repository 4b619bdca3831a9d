/*
 * Appends 18 skill entries at level 0 to the end of the skill tree's list, in array order. None of
 * the ids overlaps those version 71 adds, so the two steps produce no duplicates between them.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds a further batch of skills to the skill tree, none learned.</summary>
public sealed class MigratorV73 : AbstractMigrator
{
    private readonly int[] _skillIds;

    public MigratorV73()
    {
        _skillIds = [4015, 4016, 4017, 5004, 5005, 5006, 5007, 5008, 5009, 5010, 5011, 5012, 5013, 6004, 6005, 6006, 6007, 6008];
    }

    public override int VersionToMigrateTo => 73;

    protected override void Migrate(MigrationDocument doc)
    {
        var skills = doc.Root.ArrAt("SkillTreeSavegameData.AllSkills");
        foreach (var id in _skillIds)
            skills.Append(Node.Obj(("Id", Node.Int(id)), ("LevelSavegameData", Node.Level(0))));
    }
}
