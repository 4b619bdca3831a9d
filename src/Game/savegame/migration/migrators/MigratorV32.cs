using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 32: the cheat tools' data (the client clock offset).</summary>
public sealed class MigratorV32 : AbstractMigrator
{

    public override int VersionToMigrateTo => 32;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Set("CheatSavegameData", Node.Obj(("ClientLocalTimeOffset", Node.Int(0))));
    }
}
