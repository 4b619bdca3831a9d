using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Removes the global ad boost skill from the skill tree, giving back 10 skill points when it had been learned
/// (whatever its level), and adds the tutorial of the map's idle-cash panel. A tree without the skill only gets the
/// tutorial.
/// </summary>
public sealed class MigratorV111 : AbstractMigrator
{
    private readonly int _migratorGlobalAdBoostSkillId;
    private readonly double _migratorSkillPointAmount;
    private readonly int _beforeTutorial;

    public MigratorV111()
    {
        _migratorGlobalAdBoostSkillId = 4017;
        _migratorSkillPointAmount = 10.0;
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 111;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateSkillTreeSavegameData(doc.Root.Obj("SkillTreeSavegameData"));
        doc.Root.Obj("AllTutorialsSavegameData").Set("UnlockMapIdleCashPanelTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }

    private void MigrateSkillTreeSavegameData(JsonObject skillTree)
    {
        var skills = skillTree.Arr("AllSkills");
        var skill = skills.FindByInt("Id", _migratorGlobalAdBoostSkillId);
        if (skill is null) return;
        if (OwnsGlobalAdBoostSkill(skill)) MigrateReimburseSkillPoints(skillTree.Obj("SkillPointsSavegameData"));
        var remaining = new JsonArray();
        foreach (var element in skills.Objects())
            if (element.ReadInt("Id") != _migratorGlobalAdBoostSkillId) remaining.Append(element);
        skillTree.Set("AllSkills", remaining);
    }

    private static bool OwnsGlobalAdBoostSkill(JsonObject skill) => skill.Obj("LevelSavegameData").ReadInt("Level") > 0;

    private void MigrateReimburseSkillPoints(JsonObject points) =>
        points.Set("Amount", Node.Double(points.ReadDouble("Amount") + _migratorSkillPointAmount));
}
