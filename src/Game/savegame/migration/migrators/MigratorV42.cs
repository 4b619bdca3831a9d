using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 42: a research time reduction record (watched ads and cooldown) in every factory.</summary>
public sealed class MigratorV42 : AbstractMigrator
{

    public override int VersionToMigrateTo => 42;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.EveryFactory())
            factory.Set("ResearchTimeReduceSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0))));
    }
}
