using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 15: when the starter package was last displayed, and whether each factory's skill tree was visited.</summary>
public sealed class MigratorV15 : IMigrator
{
    public int VersionToMigrateTo => 15;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Set("StarterPackageDisplayedLastTimeSavegameData", Node.Timed(0));
        foreach (var factory in doc.MainFactories()) factory.Set("SkillTreeVisitedAtLeastOnceSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
