/*
 * Adds a flag to the PrestigeSavegameData record of each main factory, then one tutorial entry.
 * The flag starts as false and the tutorial at state 1, whatever prestige values the save holds.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 20: a prestige ownership flag per factory and the unlock-prestige tutorial.</summary>
public sealed class MigratorV20 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 20;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Obj("PrestigeSavegameData").Set("PrestigeOwnershipSavegameData", Node.Ownership(false));
        root.Obj("AllTutorialsSavegameData").Set("UnlockPrestigeTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }
}
