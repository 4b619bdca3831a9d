/*
 * Sets an active-boost record in the factories, with boost type 0 and a timer at 0.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Gives every factory an active-boost record with no boost running.</summary>
public sealed class MigratorV60 : AbstractMigrator
{
    /// <summary>
    /// Type 0 is itself one of the boost types in MigratorV61's list, so the type alone does not
    /// say that nothing runs. MigratorV70 writes -1 instead.
    /// </summary>
    private readonly int _defaultBoostType;

    public MigratorV60()
    {
        _defaultBoostType = 0; // Factor_2x_600s
    }

    public override int VersionToMigrateTo => 60;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory()) MigrateAddActiveBoostSavegameInFactorySavegame(factory);
    }

    private void MigrateAddActiveBoostSavegameInFactorySavegame(JsonObject factory) =>
        factory.Set("ActiveBoostSavegameData", Node.Obj(("BoostType", Node.Int(_defaultBoostType)), ("TimedSavegameData", Node.Timed(0))));
}
