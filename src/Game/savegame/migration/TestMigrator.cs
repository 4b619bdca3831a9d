using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>
/// A migrator to version 1 that changes nothing: it checks that the text is one JSON object and gives it back as it
/// came. It is in no migrator list; it serves as a harmless chain member where a real one is not wanted.
/// </summary>
public sealed class TestMigrator : IMigrator
{
    public int VersionToMigrateTo => 1;

    public string Migrate(string payloadJson)
    {
        MigrationDocument.Parse(payloadJson);
        return payloadJson;
    }
}
