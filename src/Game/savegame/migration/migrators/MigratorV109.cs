using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Adds the flag that the district rework panel was seen.</summary>
public sealed class MigratorV109 : IMigrator
{
    public int VersionToMigrateTo => 109;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Set("HasSeenDistrictReworkPanelOwnershipSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
