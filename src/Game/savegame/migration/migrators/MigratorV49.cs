/*
 * Adds a finished-once record to the quests that MigratorV44 hands out. It starts as false
 * whatever a quest's CurrentAmount is, so earlier progress does not count as a finish.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 49: every quest records whether it was ever finished.</summary>
public sealed class MigratorV49 : AbstractMigrator
{

    public override int VersionToMigrateTo => 49;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
            foreach (var quest in factory.ArrAt("AllQuestsSavegameData.AllQuestSavegames").Objects())
                quest.Set("HasFinishedOnceOwnershipSavegameData", Node.Ownership(false));
    }
}
