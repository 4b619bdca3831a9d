/*
 * Adds an ad counter and a cooldown, both at 0, to each barrier that MigratorV45 wrote. The
 * structure is checked on the way down, and an unexpected shape ends the migration with an
 * exception instead of skipping the factory.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 46: a barrier's unlock time can be shortened by watching ads.</summary>
public sealed class MigratorV46 : AbstractMigrator
{

    public override int VersionToMigrateTo => 46;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
        {
            var all = factory.ObjOrNull("AllBarriersSavegameData") ?? throw new MigrationException("Unable to cast allBarriersSavegameData to JObject!");
            var barriers = all.ArrOrNull("AllBarriers") ?? throw new MigrationException("Unable to cast allBarriers to JArray!");
            foreach (var element in barriers)
            {
                // The cast yields null for a null entry as well as for another node type, so both
                // are rejected.
                var barrier = element as JsonObject ?? throw new MigrationException("Unable to cast barrierSavegame to JObject!");
                barrier.AddMember("BarrierTimeReductionSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0))));
            }
        }
    }
}
