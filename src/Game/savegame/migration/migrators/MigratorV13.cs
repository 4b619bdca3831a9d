/*
 * Works in two passes over the main factories: the first takes back factory 4 if it was purchased
 * and remembers that it did, the second pays factory 3 only in that case.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 13: factory 4 bought too early is sold back and factory 3 is compensated with cash.</summary>
public sealed class MigratorV13 : AbstractMigrator
{
    private const int ToyFactory = 3, FactoryFour = 4;
    private const double Compensation = 1.5e15;

    public override int VersionToMigrateTo => 13;

    protected override void Migrate(MigrationDocument doc)
    {
        var compensate = false;
        foreach (var factory in doc.MainFactories())
        {
            if (factory.ReadInt("Factory") != FactoryFour) continue;
            var ownership = factory.Obj("OwnershipSavegameData");
            compensate = ownership.ReadBool("IsPurchased");
            if (!compensate) continue;
            ownership.Set("IsPurchased", Node.Bool(false));
            // The last open factory is set to 3, whichever it was, so the save does not point at
            // the factory just taken back.
            doc.Root.ObjAt("AllFactoriesSavegameData.OpenFactorySavegameData").Set("LastOpenFactory", Node.Int(ToyFactory));
        }
        // The payment waits for the end of the first pass, because factory 3 may come before
        // factory 4 in the list.
        if (compensate)
            foreach (var factory in doc.MainFactories())
                if (factory.ReadInt("Factory") == ToyFactory)
                {
                    var cash = factory.Obj("CashSavegameData");
                    // The compensation is added to the existing cash: 2e15 becomes 3.5e15.
                    cash.Set("Amount", Node.Double(cash.ReadDouble("Amount") + Compensation));
                }
    }
}
