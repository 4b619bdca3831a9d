/*
 * Constructs the migrators for the oldest saves, which AllMigrators.Create puts at the head of the
 * full list. Building them does not touch a payload; MigrationService calls them later, each on
 * the result of the one before. The clock and random factory in the given services are handed on
 * only to the migrators whose constructors take them.
 */
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 1 to 57, in ascending version order.</summary>
public static class MigratorsV1ToV57
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        // Checked first so that a null fails with the parameter's name, before two migrators are
        // built and the third reads services.Clock.
        ArgumentNullException.ThrowIfNull(services);
        // The service takes only targets above the stored version, so if each migrator targets the
        // version in its name, a save stored at 40 starts with MigratorV41 and passes through 17
        // migrators of this list before the next range takes over.
        return
        [
            new MigratorV1(),
            new MigratorV2(),
            new MigratorV3(services.Clock),
            new MigratorV4(),
            new MigratorV5(),
            new MigratorV6(),
            new MigratorV7(),
            new MigratorV8(services.Clock),
            new MigratorV9(),
            new MigratorV10(),
            new MigratorV11(),
            new MigratorV12(),
            new MigratorV13(),
            new MigratorV14(services.Clock),
            new MigratorV15(),
            new MigratorV16(),
            new MigratorV17(),
            new MigratorV18(),
            new MigratorV19(),
            new MigratorV20(),
            new MigratorV21(),
            new MigratorV22(),
            new MigratorV23(),
            new MigratorV24(),
            new MigratorV25(),
            new MigratorV26(),
            new MigratorV27(),
            new MigratorV28(services.Clock, services.RandomFactory),
            new MigratorV29(),
            new MigratorV30(),
            new MigratorV31(),
            new MigratorV32(),
            new MigratorV33(),
            new MigratorV34(),
            new MigratorV35(),
            new MigratorV36(),
            new MigratorV37(),
            new MigratorV38(),
            new MigratorV39(),
            new MigratorV40(),
            new MigratorV41(),
            new MigratorV42(),
            new MigratorV43(),
            new MigratorV44(),
            new MigratorV45(),
            new MigratorV46(),
            new MigratorV47(),
            new MigratorV48(),
            new MigratorV49(),
            new MigratorV50(),
            new MigratorV51(),
            new MigratorV52(),
            new MigratorV53(),
            new MigratorV54(),
            new MigratorV55(),
            new MigratorV56(),
            new MigratorV57(),
        ];
    }
}
