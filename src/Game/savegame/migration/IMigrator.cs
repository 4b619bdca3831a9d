using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Lifts the payload JSON of the version before <see cref="VersionToMigrateTo"/> to that version.</summary>
public interface IMigrator
{
    int VersionToMigrateTo { get; }

    string Migrate(string payloadJson);

    /// <summary>
    /// The form the migration service calls: a migrator that needs to know which save game it lifts (to seed its
    /// random generator) overrides it; every other migrator keeps this default.
    /// </summary>
    string Migrate(string payloadJson, MigrationContext context) => Migrate(payloadJson);
}
