/*
 * Appends six skill entries at level 0 to the root skill tree, then walks the factories and gives
 * those with a row in a small lookup table two timed-skill entries whose timers start at 0. The
 * constructor fixes both sets of ids. The two passes write to separate parts of the document, so
 * neither relies on the other having run.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the skills of the music and furniture factories to the skill tree, and their timed skills to those factories.</summary>
public sealed class MigratorV71 : AbstractMigrator
{
    private readonly int[] _skillIds;
    private readonly Dictionary<int, int[]> _factoryTimedSkillIds;

    public MigratorV71()
    {
        _skillIds = [5001, 5002, 5003, 6001, 6002, 6003];
        // Keyed by the Factory value of a factory record. 5003 and 6003 have no place here, so
        // they get a skill tree entry but no timers.
        _factoryTimedSkillIds = new Dictionary<int, int[]>
        {
            [5] = [5001, 5002], // MusicFactory
            [6] = [6001, 6002], // FurnitureFactory
        };
    }

    public override int VersionToMigrateTo => 71;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAddNewSkillsToSkillTreeSavegame(doc.Root);
        foreach (var factory in doc.EveryFactory()) MigrateAddTimedSkillsToFactory(factory);
    }

    private void MigrateAddNewSkillsToSkillTreeSavegame(JsonObject payload)
    {
        var skills = payload.ArrAt("SkillTreeSavegameData.AllSkills");
        foreach (var id in _skillIds)
            skills.Append(Node.Obj(("Id", Node.Int(id)), ("LevelSavegameData", Node.Level(0))));
    }

    private void MigrateAddTimedSkillsToFactory(JsonObject factory)
    {
        // A factory without a row gets the empty fallback array and leaves at the length check
        // with nothing appended.
        var ids = _factoryTimedSkillIds.GetValueOrDefault(factory.ReadInt("Factory"), []);
        var timedSkills = factory.Obj("AllTimedSkillsSavegameData");
        if (ids.Length == 0) return;
        var all = timedSkills.Arr("AllTimedSkills");
        foreach (var id in ids)
            all.Append(Node.Obj(("SkillId", Node.Int(id)), ("ActiveTimedSavegameData", Node.Timed(0)), ("CooldownTimedSavegameData", Node.Timed(0))));
    }
}
