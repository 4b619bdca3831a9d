using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 2: the single net worth statistic becomes a list of net worth values.</summary>
public sealed class MigratorV2 : AbstractMigrator
{
    public override int VersionToMigrateTo => 2;

    protected override void Migrate(MigrationDocument doc)
    {
        var statistics = doc.Root.Obj("StatisticsSavegameData");
        var networth = statistics.ReadDouble("Networth");
        statistics.RemoveMember("Networth");
        statistics.AddMember("Networths", Node.Arr(Node.Double(networth), Node.Double(0)));
    }
}
