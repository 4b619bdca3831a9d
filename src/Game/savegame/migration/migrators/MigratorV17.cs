/*
 * Gives the factories from MainFactories() two new records and adds one entry to the tutorials.
 * Amounts start at 0, the prestige level at 1 and the banner flag at false, with no value taken
 * from the save.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 17: a net worth and a prestige record in every factory, and the first-prestige tutorial.</summary>
public sealed class MigratorV17 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 17;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories()) factory.Set("NetworthSavegameData", Node.Currency(0));
        // Versions 19 and 20 add members to this record by its name, so it must keep that name
        // here.
        foreach (var factory in doc.MainFactories())
            factory.Set("PrestigeSavegameData", Node.Obj(
                ("LevelSavegameData", Node.Level(1)),
                ("PrestigeCurrencySavegameData", Node.Currency(0)),
                ("BestPrestigeCurrencySavegameData", Node.Currency(0)),
                ("LastPrestigeCurrencySavegameData", Node.Currency(0)),
                ("ShouldShowBannerSavegameData", Node.Ownership(false))));
        root.Obj("AllTutorialsSavegameData").Set("PrestigeOnceTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }
}
