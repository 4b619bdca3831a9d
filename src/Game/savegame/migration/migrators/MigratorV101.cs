using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Moves the timer of the last instant-cash offer purchase from the factories to the districts, not running.</summary>
public sealed class MigratorV101 : AbstractMigrator
{
    public override int VersionToMigrateTo => 101;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory()) factory.RemoveMember("InstantCashOfferLastBoughtTimedSavegameData");
        var districts = doc.Root.Obj("AllDistrictsSavegameData");
        foreach (var district in districts.Arr("AllDistricts").Objects().Concat(districts.Arr("AllEventDistricts").Objects()).ToArray())
            district.Set("InstantCashOfferLastBoughtTimedSavegameData", Node.Timed(0));
    }
}
