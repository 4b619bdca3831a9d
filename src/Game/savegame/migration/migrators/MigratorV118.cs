/*
 * Looks up the district with DistrictId 1 in the root's district list and replaces its currency
 * node with a newly built one that holds the reduced amount.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Lowers the skill points bought with cash of the general district by 34, not below 0.</summary>
public sealed class MigratorV118 : AbstractMigrator
{
    private readonly int _generalDistrict;
    private readonly double _reduceSkillPointsBy;

    public MigratorV118()
    {
        _generalDistrict = 1;
        _reduceSkillPointsBy = 34;
    }

    public override int VersionToMigrateTo => 118;

    protected override void Migrate(MigrationDocument doc)
    {
        // A save without this district stops the migration with an exception instead of skipping
        // the step.
        var district = doc.Root.ArrAt("AllDistrictsSavegameData.AllDistricts").FindByInt("DistrictId", _generalDistrict)
            ?? throw new MigrationException("No general district");
        var amount = district.Obj("TotalSkillPointsBoughtWithCashSavegameData").ReadDouble("Amount");
        // An amount of 50 becomes 16; 20 would give -14 and is raised to 0.
        district.Set("TotalSkillPointsBoughtWithCashSavegameData", Node.Currency(Math.Max(0.0, amount - _reduceSkillPointsBy)));
    }
}
