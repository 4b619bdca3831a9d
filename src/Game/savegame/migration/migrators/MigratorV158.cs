/*
 * Walks the sequence from EveryFactory() and removes the whole AllQuestsSavegameData member from
 * each factory, so quest progress is discarded rather than converted and nothing is written in its
 * place.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 158: the quests of every factory, regular and event, are dropped.</summary>
public sealed class MigratorV158 : AbstractMigrator
{
    public override int VersionToMigrateTo => 158;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateRemoveAllQuestsSavegameDataForAllFactories(document);
    }

    private static void MigrateRemoveAllQuestsSavegameDataForAllFactories(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            factory.RemoveMember("AllQuestsSavegameData");
    }
}
