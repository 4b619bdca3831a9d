/*
 * Constructs the middle stretch of the migration chain, which AllMigrators.Create joins between
 * the oldest and the newest range. The migrators are only created here; MigrationService decides
 * which of them run for a given save.
 */
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>The migrators to versions 58 to 119, in ascending version order.</summary>
public static class MigratorsV58ToV119
{
    public static IReadOnlyList<IMigrator> Create(MigrationServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        // Read once, so the seven migrators that take a clock, from MigratorV63 to MigratorV113,
        // get the same instance.
        var clock = services.Clock;
        // The service sorts by VersionToMigrateTo with a stable sort, so position here decides the
        // order only between migrators of equal version. It does not check for gaps: a migrator
        // missing from the list is passed over without an error.
        return
        [
            new MigratorV58(), new MigratorV59(), new MigratorV60(), new MigratorV61(), new MigratorV62(),
            new MigratorV63(clock), new MigratorV64(), new MigratorV65(), new MigratorV66(), new MigratorV67(),
            new MigratorV68(), new MigratorV69(), new MigratorV70(clock), new MigratorV71(), new MigratorV72(),
            new MigratorV73(), new MigratorV74(), new MigratorV75(), new MigratorV76(), new MigratorV77(),
            new MigratorV78(clock), new MigratorV79(), new MigratorV80(), new MigratorV81(), new MigratorV82(),
            new MigratorV83(), new MigratorV84(), new MigratorV85(), new MigratorV86(), new MigratorV87(),
            new MigratorV88(), new MigratorV89(), new MigratorV90(), new MigratorV91(), new MigratorV92(),
            new MigratorV93(), new MigratorV94(), new MigratorV95(), new MigratorV96(), new MigratorV97(),
            new MigratorV98(), new MigratorV99(clock), new MigratorV100(), new MigratorV101(), new MigratorV102(),
            new MigratorV103(), new MigratorV104(), new MigratorV105(), new MigratorV106(), new MigratorV107(clock),
            new MigratorV108(), new MigratorV109(), new MigratorV110(clock), new MigratorV111(), new MigratorV112(),
            new MigratorV113(clock), new MigratorV114(), new MigratorV115(), new MigratorV116(), new MigratorV117(),
            new MigratorV118(), new MigratorV119(),
        ];
    }
}
