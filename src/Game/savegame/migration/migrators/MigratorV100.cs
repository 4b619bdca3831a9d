/*
 * Walks the regular and event districts, looks up trophy 8 in each and removes it, adding a refund
 * to the prestige currency first if it was purchased. The refund comes from two tables built in
 * the constructor, and a count or level outside them stops the migration with an exception.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Takes the factory starting-cash trophy (trophy 8) out of every district. A district that had bought it gets its
/// prestige currency back: the cost of every level upgrade plus the unlock price for the district's number of owned
/// trophies. A district without the trophy is left as it is.
/// </summary>
public sealed class MigratorV100 : AbstractMigrator
{
    private readonly int _factoryStartingCashTrophy;
    private readonly Dictionary<int, int> _trophiesUnlockPrice;
    private readonly Dictionary<int, int> _trophyCostPerLevel;

    public MigratorV100()
    {
        _factoryStartingCashTrophy = 8;
        // Indexed by the number of owned trophies, 0 to 10.
        int[] unlock = [0, 40, 160, 640, 2560, 7680, 23000, 46000, 92100, 184000, 368000];
        _trophiesUnlockPrice = unlock.Select((p, n) => (n, p)).ToDictionary(x => x.n, x => x.p);
        int[] costs =
        [
            0, 0, 4, 5, 6, 7, 9, 11, 13, 17,
            21, 26, 32, 41, 52, 65, 83, 107, 137, 177,
            229, 296, 380, 500, 650, 840, 1100, 1440, 1880, 2460,
            3200, 4200, 5500, 7300, 9500, 12500, 16400, 21500, 28200, 37000,
            49000, 64000, 84000, 110000, 145000, 191000, 250000, 330000, 430000, 570000,
            750000,
        ];
        // The index is the level reached, 0 to 50, and the value is the price of that single step;
        // levels 0 and 1 cost nothing.
        _trophyCostPerLevel = costs.Select((c, level) => (level, c)).ToDictionary(x => x.level, x => x.c);
    }

    public override int VersionToMigrateTo => 100;

    protected override void Migrate(MigrationDocument doc)
    {
        var districts = doc.Root.Obj("AllDistrictsSavegameData");
        var all = districts.Arr("AllDistricts").Objects().Concat(districts.Arr("AllEventDistricts").Objects()).ToArray();
        foreach (var district in all) MigrateRefundPrestigeStars(district);
    }

    private void MigrateRefundPrestigeStars(JsonObject district)
    {
        var trophies = district.ObjAt("AllTrophiesSavegameData").Arr("AllTrophies");
        var trophy = trophies.FindByInt("Trophy", _factoryStartingCashTrophy);
        if (trophy is null) return;
        if (trophy.Obj("OwnershipSavegameData").ReadBool("IsPurchased"))
        {
            // The count includes trophy 8 itself, so it is at least 1 and must be taken before the
            // trophy is detached.
            var owned = trophies.Objects().Count(t => t.Obj("OwnershipSavegameData").ReadBool("IsPurchased"));
            var level = trophy.Obj("LevelSavegameData").ReadInt("Level");
            var currency = district.Obj("PrestigeCurrencySavegameData");
            var amount = currency.ReadDouble("Amount");
            var unlockPrice = _trophiesUnlockPrice.TryGetValue(owned, out var price) ? price : throw new MigrationException($"No trophy unlock price for {owned} owned trophies");
            // With 3 owned trophies and level 4 the refund is 4 + 5 + 6 + 640 = 655. Both lookups
            // finish before the amount is set, so a failed one leaves this currency unchanged.
            currency.Set("Amount", Node.Double(amount + (GetTotalCostToReachLevel(level) + unlockPrice)));
        }
        // Reached for an unpurchased trophy too, which goes without a refund.
        trophy.Detach();
    }

    private double GetTotalCostToReachLevel(int level)
    {
        var total = 0.0;
        // Starts at 2 because level 1 has no upgrade cost; a level below 2 gives 0.
        for (var l = 2; l <= level; l++)
            total += _trophyCostPerLevel.TryGetValue(l, out var cost) ? cost : throw new MigrationException($"No trophy upgrade cost for level {l}");
        return total;
    }
}
