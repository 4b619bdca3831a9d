/*
 * Splits money from the factories into newly created districts, one for each remaining main or
 * event factory. Each factory receives a DistrictId equal to its own id, and its cash and bought
 * skill points move into the district with that id. MigratorV98 later uses this DistrictId to find
 * the district again.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Removes factory seven (when the save has it) and turns every other factory into a district of its own: the
/// district's id is the factory's, and the factory's cash and skill points bought with cash move to it.
/// </summary>
public sealed class MigratorV97 : AbstractMigrator
{
    private readonly int _factorySeven;

    public MigratorV97()
    {
        _factorySeven = 7;
    }

    public override int VersionToMigrateTo => 97;

    protected override void Migrate(MigrationDocument doc)
    {
        // Factory seven must go before the districts are built, or it would get a district too. A
        // save without it passes through unchanged here.
        doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", _factorySeven)?.Detach();
        doc.Root.Set("AllDistrictsSavegameData", CreateAllDistrictsSavegameData(doc));
    }

    private static JsonObject CreateAllDistrictsSavegameData(MigrationDocument doc)
    {
        var main = doc.MainFactories();
        var events = doc.EventFactories();
        var districts = new JsonArray();
        foreach (var factory in main) districts.Append(MigrateCreateDistrictSavegameFromFactorySavegame(factory));
        var eventDistricts = new JsonArray();
        foreach (var factory in events) eventDistricts.Append(MigrateCreateDistrictSavegameFromFactorySavegame(factory));
        var container = new JsonObject();
        container.Set("AllDistricts", districts);
        container.Set("AllEventDistricts", eventDistricts);
        return container;
    }

    private static JsonObject MigrateCreateDistrictSavegameFromFactorySavegame(JsonObject factory)
    {
        var id = factory.ReadInt("Factory");
        // Both amounts are read before their members are removed below, since the district is
        // built from these values; factory 3 with cash 50 becomes district 3 with currency 50.
        var cash = factory.Obj("CashSavegameData").ReadDouble("Amount");
        var skillPoints = factory.Obj("TotalSkillPointsBoughtWithCashSavegameData").ReadDouble("Amount");
        factory.Set("DistrictId", Node.Int(id));
        factory.RemoveMember("CashSavegameData");
        factory.RemoveMember("TotalSkillPointsBoughtWithCashSavegameData");
        return Node.Obj(
            ("DistrictId", Node.Int(id)),
            ("CurrencySavegameData", Node.Currency(cash)),
            ("TotalSkillPointsBoughtWithCashSavegameData", Node.Currency(skillPoints)));
    }
}
