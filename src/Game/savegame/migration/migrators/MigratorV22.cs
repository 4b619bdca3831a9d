/*
 * Moves one ownership flag from the root into the factories: factory 1 receives its value, the
 * others get false.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 22: the starter package, bought once for the save, becomes a purchase per factory; factory 1 inherits it.</summary>
public sealed class MigratorV22 : AbstractMigrator
{
    private const int GeneralFactory = 1;

    public override int VersionToMigrateTo => 22;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories())
        {
            var owned = false;
            if (factory.ReadInt("Factory") == GeneralFactory)
            {
                // Read before the root member is removed, or the purchase would be lost. Both
                // happen only when factory 1 is met, so a save without it keeps the root member.
                owned = root.Obj("StarterPackageOwnershipSavegameData").ReadBool("IsPurchased");
                root.RemoveMember("StarterPackageOwnershipSavegameData");
            }
            factory.Set("StarterPackageOwnershipSavegameData", Node.Ownership(owned));
        }
    }
}
