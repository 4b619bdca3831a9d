/*
 * Overwrites UseSellOutput with true on each workstation, whatever choice was stored before.
 * Version 75 did the same for factory 1 alone; here the loop runs over EveryFactory.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Makes every workstation of every factory sell its output.</summary>
public sealed class MigratorV83 : AbstractMigrator
{
    public override int VersionToMigrateTo => 83;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.Obj("ChooseOutputStorageSavegameData").Set("UseSellOutput", Node.Bool(true));
    }
}
