using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Gives the prestige data of every factory the last completed stretch goal, none yet.</summary>
public sealed class MigratorV93 : IMigrator
{
    public int VersionToMigrateTo => 93;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.EveryFactory())
            factory.Obj("PrestigeSavegameData").Set("LastCompletedStretchGoalSavegameData", Node.Level(0));
        return doc.ToJson();
    }
}
