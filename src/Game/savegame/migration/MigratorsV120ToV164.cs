/*
 * Builds the last stretch of the migration chain, which AllMigrators.Create places after the lists
 * of the two earlier ranges. Nothing is migrated here: MigrationService later selects the
 * migrators above the stored version and runs them in order of VersionToMigrateTo.
 */
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 120 to 164, in ascending version order.</summary>
public static class MigratorsV120ToV164
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        // A new savegame version needs its migrator in this list and a higher
        // MigrationService.CurrentSavegameVersion, because the service leaves out migrators above
        // its maximum: with a maximum of 164, one that targets 165 would not run.
        return
        [
            new MigratorV120(), new MigratorV121(), new MigratorV122(), new MigratorV123(), new MigratorV124(),
            new MigratorV125(), new MigratorV126(), new MigratorV127(), new MigratorV128(), new MigratorV129(),
            new MigratorV130(), new MigratorV131(), new MigratorV132(), new MigratorV133(services.Clock), new MigratorV134(),
            new MigratorV135(), new MigratorV136(), new MigratorV137(), new MigratorV138(), new MigratorV139(),
            new MigratorV140(), new MigratorV141(), new MigratorV142(), new MigratorV143(), new MigratorV144(),
            new MigratorV145(), new MigratorV146(), new MigratorV147(), new MigratorV148(), new MigratorV149(),
            new MigratorV150(), new MigratorV151(), new MigratorV152(services.RandomFactory), new MigratorV153(), new MigratorV154(),
            new MigratorV155(), new MigratorV156(), new MigratorV157(), new MigratorV158(), new MigratorV159(),
            new MigratorV160(), new MigratorV161(services.Clock), new MigratorV162(), new MigratorV163(), new MigratorV164(),
        ];
    }
}
