/*
 * Passes each factory that EveryFactory yields to a helper, which sets a zero counter on every
 * object of that factory's timed-skill array.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 126: every timed skill of every factory counts the ads watched per cooldown.</summary>
public sealed class MigratorV126 : AbstractMigrator
{
    public override int VersionToMigrateTo => 126;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddAdsWatchedPerCooldownCountSavegameDataForAllFactories(document);
    }

    private static void MigrateAddAdsWatchedPerCooldownCountSavegameDataForAllFactories(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            MigrateAddAdsWatchedPerCooldownCountSavegameData(factory);
    }

    private static void MigrateAddAdsWatchedPerCooldownCountSavegameData(JsonObject factory)
    {
        // Node.Count is called inside the loop because a JSON node can have only one parent, so
        // each skill needs a counter of its own.
        foreach (var timedSkill in factory.ArrAt("AllTimedSkillsSavegameData.AllTimedSkills").Objects())
            timedSkill.Set("AdsWatchedPerCooldownCountSavegameData", Node.Count(0));
    }
}
