/*
 * Registers two consumable-boost tutorials in the existing tutorial object, both in the same
 * starting state.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the tutorials for buying and for using a consumable boost.</summary>
public sealed class MigratorV62 : AbstractMigrator
{
    /// <summary>
    /// The number matches BeforeTutorial in MigratorV5, where 2 stands for running and 3 for
    /// finished.
    /// </summary>
    private readonly int _beforeTutorial;

    public MigratorV62()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 62;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("BuyConsumableBoostTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        tutorials.Set("UseConsumableBoostTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }
}
