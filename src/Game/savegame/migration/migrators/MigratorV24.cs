using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 24: a factory's net worth is never below its cash.</summary>
public sealed class MigratorV24 : AbstractMigrator
{

    public override int VersionToMigrateTo => 24;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        foreach (var factory in doc.MainFactories())
        {
            // The amounts are read as numbers, whatever the culture; a value that is no number skips the factory.
            var cash = ReadAmount(factory.Obj("CashSavegameData"));
            if (cash is null) continue;
            var networthNode = factory.Obj("NetworthSavegameData");
            var networth = ReadAmount(networthNode);
            if (networth is null) continue;
            if (networth < cash) networthNode.Set("Amount", Node.Double(cash.Value));
        }
    }

    private static double? ReadAmount(JsonObject currency) =>
        currency.Has("Amount") ? currency.DoubleOrNull("Amount") : throw new MigrationException("Member 'Amount' of " + currency.GetPath() + " is missing");
}
