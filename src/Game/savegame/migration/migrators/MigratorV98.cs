/*
 * Moves trophy, offer and prestige currency data from factories to their districts, then works out
 * a new prestige level for each factory and deletes the old members. The move has to finish first,
 * because the cleanup removes members that the move reads, such as the trophies and the salvage
 * count. It needs the districts and DistrictId values that MigratorV97 writes. A factory without a
 * matching district, or a best net worth that fits no level, aborts the migration with an
 * exception.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Moves prestige currency, trophies, trophy offers and the starter package from each factory to its district, and
/// replaces the factory's old prestige data by a prestige level earned by the best net worth it ever reached.
/// The trophy salvage count is read under its later name and, for saves that still hold it, under the name it was
/// first written with, so a player's count survives.
/// </summary>
public sealed class MigratorV98 : AbstractMigrator
{
    /// <summary>
    /// Rows are kept from the highest threshold to the lowest, which lets the lookup stop at the
    /// first row that fits.
    /// </summary>
    private readonly (int Level, double Threshold)[] _migratePrestigeLevelsFromBestNetworth;
    private readonly string[] _removedPrestigeMembers;
    private readonly string[] _removedFactoryMembers;

    public MigratorV98()
    {
        double[] thresholds =
        [
            0, 5e21, 5e34, 5e41, 5e43, 5e49, 5e52, 5e54, 5e56, 5e58, 5e60, 5e62, 5e64,
            5e66, 5e68, 5e70, 5e72, 5e74, 5e76, 5e80, 5e84, 5e88, 5e96, 5e112, 5e125,
        ];
        // The level is the position in the ascending list, taken before the sort, so the values
        // have to stay in ascending order: 0 is level 0, 5e21 is level 1 and 5e125 is level 24.
        // Inserting a value shifts the level of the ones after it.
        _migratePrestigeLevelsFromBestNetworth = thresholds.Select((t, level) => (level, t)).OrderByDescending(r => r.t).ToArray();
        _removedPrestigeMembers =
        [
            "SalvageCountSavegameData", "LevelSavegameData", "LastCompletedStretchGoalSavegameData", "BestPrestigeCurrencySavegameData",
            "LastPrestigeCurrencySavegameData", "BestPrestigeNetworthSavegameData", "PrestigeOwnershipSavegameData",
        ];
        _removedFactoryMembers =
        [
            "AllTrophiesSavegameData", "HasBoughtTrophyOfferData", "HasBoughtBarrierTrophyOfferSavegameData", "LastShownTrophyOfferTierData",
            "NetworthSavegameData", "StarterPackageOwnershipSavegameData", "TrophyOfferExpirationTime", "TrophyOfferStartTimeInTicks",
        ];
    }

    public override int VersionToMigrateTo => 98;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateMovePrestigeAndTrophiesToDistrict(doc);
        foreach (var factory in doc.MainFactories()) MigratePrestigeAndCleanUp(factory);
        foreach (var factory in doc.EventFactories()) MigratePrestigeAndCleanUp(factory);
    }

    private static void MigrateMovePrestigeAndTrophiesToDistrict(MigrationDocument doc)
    {
        var districts = doc.Root.Obj("AllDistrictsSavegameData");
        doc.Root.Obj("AllFactoriesSavegameData");
        var regular = districts.Arr("AllDistricts");
        // Main factories are matched only against AllDistricts, and event factories below only
        // against AllEventDistricts.
        foreach (var factory in doc.MainFactories()) MigrateFromFactoryToDistrict(factory, FindDistrict(regular, factory));
        var events = districts.Arr("AllEventDistricts");
        foreach (var factory in doc.EventFactories()) MigrateFromFactoryToDistrict(factory, FindDistrict(events, factory));
    }

    private static JsonObject FindDistrict(JsonArray districts, JsonObject factory)
    {
        var id = factory.ReadInt("DistrictId");
        // Failing here keeps the later cleanup from deleting factory data that was never handed to
        // a district.
        return districts.FindByInt("DistrictId", id) ?? throw new MigrationException($"No district {id} for factory {factory.Member("Factory")?.ToJsonString()}");
    }

    private static void MigrateFromFactoryToDistrict(JsonObject factory, JsonObject district)
    {
        district.Set("AllTrophiesSavegameData", factory.Member("AllTrophiesSavegameData"));
        district.Set("HasBoughtTrophyOfferData", factory.Member("HasBoughtTrophyOfferData"));
        district.Set("HasBoughtBarrierTrophyOfferSavegameData", factory.Member("HasBoughtBarrierTrophyOfferSavegameData"));
        district.Set("LastShownTrophyOfferTierData", factory.Member("LastShownTrophyOfferTierData"));
        var prestige = factory.Obj("PrestigeSavegameData");
        district.Set("PrestigeCurrencySavegameData", prestige.Member("PrestigeCurrencySavegameData"));
        district.Set("TrophySalvageCountSavegameData", prestige.Member("SalvageCountSavegameData") ?? prestige.Member("SalvageCount"));
        district.Set("StarterPackageOwnershipSavegameData", factory.Member("StarterPackageOwnershipSavegameData"));
        district.Set("TrophyOfferExpirationTime", factory.Member("TrophyOfferExpirationTime"));
        district.Set("TrophyOfferStartTimeInTicks", factory.Member("TrophyOfferStartTimeInTicks"));
    }

    private void MigratePrestigeAndCleanUp(JsonObject factory)
    {
        var prestige = factory.Obj("PrestigeSavegameData");
        // The best net worth is read before the loop at the end removes its member.
        var best = prestige.Obj("BestPrestigeNetworthSavegameData").ReadDouble("Amount");
        // -1 marks that no row has matched, as level 0 is a valid result.
        var level = -1;
        // A best net worth of 6e41 skips the rows down to 5e43 and stops at 5e41, which is level
        // 3; exactly 5e41 gives the same level. A net worth of 0 matches the last row, and a
        // negative one matches none and throws.
        foreach (var row in _migratePrestigeLevelsFromBestNetworth)
            if (row.Threshold <= best)
            {
                level = row.Level;
                break;
            }
        if (level < 0) throw new MigrationException($"No prestige level for a best net worth of {best}");
        prestige.Set("PrestigeLevelSavegameData", Node.Level(level));

        // The old LevelSavegameData is dropped here, while the level just written stays because it
        // has a key of its own.
        foreach (var key in _removedPrestigeMembers) prestige.RemoveMember(key);
        foreach (var key in _removedFactoryMembers) factory.RemoveMember(key);
    }
}
