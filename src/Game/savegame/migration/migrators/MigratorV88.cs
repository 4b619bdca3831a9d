using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Removes the super-worker assignment from every workstation.</summary>
public sealed class MigratorV88 : IMigrator
{
    public int VersionToMigrateTo => 88;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.EveryFactory())
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.RemoveMember("SuperWorkerId");
        return doc.ToJson();
    }
}
