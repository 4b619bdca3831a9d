using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Version 158: the quests of every factory, regular and event, are dropped.</summary>
public sealed class MigratorV158 : IMigrator
{
    public int VersionToMigrateTo => 158;

    public string Migrate(string payloadJson)
    {
        var document = MigrationDocument.Parse(payloadJson);
        MigrateRemoveAllQuestsSavegameDataForAllFactories(document);
        return document.ToJson();
    }

    private static void MigrateRemoveAllQuestsSavegameDataForAllFactories(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            factory.RemoveMember("AllQuestsSavegameData");
    }
}
