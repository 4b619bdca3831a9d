/*
 * Builds the save-wide skill tree with every skill at level 0 and moves the point balance from the
 * root into it. Each factory then gets its own list of timed skills and loses its old tree. The
 * balance is read first because its root member is removed near the end.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 36: one skill tree for the whole save, a list of timed skills per factory, and no per-factory trees.</summary>
public sealed class MigratorV36 : AbstractMigrator
{
    /// <summary>
    /// The second argument of Range is a count, so the ids run 1001 to 1018, likewise from 2001 and
    /// 3001, and 4001 to 4014: 68 skills.
    /// </summary>
    private readonly int[] SkillIds =
        [.. Enumerable.Range(1001, 18), .. Enumerable.Range(2001, 18), .. Enumerable.Range(3001, 18), .. Enumerable.Range(4001, 14)];
    private readonly Dictionary<int, int[]> FactoryTimedSkillIds = new()
    {
        [1] = [1001, 1002], [2] = [2001, 2002], [3] = [3001, 3002], [4] = [4001, 4002],
    };

    public override int VersionToMigrateTo => 36;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var points = root.Obj("SkillPointsSavegameData").ReadDouble("Amount");
        var skills = new JsonArray();
        foreach (var id in SkillIds) skills.Append(Node.Obj(("Id", Node.Int(id)), ("LevelSavegameData", Node.Level(0))));
        root.Set("SkillTreeSavegameData", Node.Obj(("SkillPointsSavegameData", Node.Currency(points)), ("AllSkills", skills)));
        var every = doc.EveryFactory();
        foreach (var factory in every)
        {
            var timed = new JsonArray();
            // A factory id without an entry, such as 5, falls back to an empty array and still
            // gets an empty list.
            foreach (var id in FactoryTimedSkillIds.GetValueOrDefault(factory.ReadInt("Factory"), []))
                timed.Append(Node.Obj(("SkillId", Node.Int(id)), ("ActiveTimedSavegameData", Node.Timed(0)), ("CooldownTimedSavegameData", Node.Timed(0))));
            factory.Set("AllTimedSkillsSavegameData", Node.Obj(("AllTimedSkills", timed)));
        }
        root.RemoveMember("SkillPointsSavegameData");
        foreach (var factory in every) factory.RemoveMember("SkillTreeSavegameData");
    }
}
