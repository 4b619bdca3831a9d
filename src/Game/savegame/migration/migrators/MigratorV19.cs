using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 19: a level per trophy, and the best prestige net worth and salvage count in each prestige record.</summary>
public sealed class MigratorV19 : AbstractMigrator
{

    public override int VersionToMigrateTo => 19;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories())
            foreach (var trophy in factory.ArrAt("AllTrophiesSavegameData.AllTrophies").Objects()) trophy.Set("LevelSavegameData", Node.Level(1));
        foreach (var factory in doc.MainFactories()) factory.Obj("PrestigeSavegameData").Set("BestPrestigeNetworthSavegameData", Node.Currency(0));
        foreach (var factory in doc.MainFactories()) factory.Obj("PrestigeSavegameData").Set("SalvageCount", Node.Count(0));
    }
}
