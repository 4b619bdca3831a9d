/*
 * Swaps the timer on each barrier for a duration record. The old expiration is not carried over:
 * both duration values start at 0, whatever the timer held. The unlocked flag set by MigratorV45
 * stays, so open barriers remain open.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 48: a barrier's fixed unlock expiration becomes a duration that can be shortened.</summary>
public sealed class MigratorV48 : AbstractMigrator
{

    public override int VersionToMigrateTo => 48;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
        {
            var all = factory.ObjOrNull("AllBarriersSavegameData") ?? throw new MigrationException("Unable to cast allBarriersSavegameData to JObject!");
            var barriers = all.ArrOrNull("AllBarriers") ?? throw new MigrationException("Unable to cast allBarriers to JArray!");
            foreach (var barrier in barriers.Objects())
            {
                barrier.RemoveMember("UnlockTimedSavegameData");
                barrier.Set("UnlockDurationSavegameData", Node.Duration(0, 0));
            }
        }
    }
}
