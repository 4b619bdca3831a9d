/*
 * Appends trophy 10, not owned and at level 1, to each factory's trophy list, and records that the
 * matching offer has not been bought. Existing trophies keep their place.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 47: the barrier reduction trophy and the offer tied to it.</summary>
public sealed class MigratorV47 : AbstractMigrator
{
    private const int BarrierReduction = 10;

    public override int VersionToMigrateTo => 47;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var every = doc.EveryFactory();
        foreach (var factory in every)
        {
            // A factory whose trophy object or list comes back as null ends the migration with an
            // exception, so main and event factories both need them by this version.
            var all = factory.ObjOrNull("AllTrophiesSavegameData") ?? throw new MigrationException("Unable to cast allTrophiesSavegameData to JObject!");
            var trophies = all.ArrOrNull("AllTrophies") ?? throw new MigrationException("Unable to cast allTrophies to JArray!");
            trophies.Append(Node.Obj(("Trophy", Node.Int(BarrierReduction)), ("OwnershipSavegameData", Node.Ownership(false)), ("LevelSavegameData", Node.Level(1))));
        }
        foreach (var factory in every) factory.Set("HasBoughtBarrierTrophyOfferSavegameData", Node.Ownership(false));
    }
}
