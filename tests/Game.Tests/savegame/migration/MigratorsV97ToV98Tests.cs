/*
 * Checks how V97 gives each factory a district of its own and how V98 then moves prestige, trophy
 * and offer data into those districts. Small builders assemble the input as JSON text, one pair
 * for saves entering V97 and one pair for saves entering V98. V98 is not fed with V97's output, so
 * the second pair has to be kept in step by hand with what V97 produces. The prestige levels are
 * tested from a threshold table that also generates the cases just below each limit.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV97ToV98Tests
{
    /// <summary>
    /// The cash goes through FormatDouble because plain concatenation follows the current culture,
    /// where 1.5 may become 1,5 and break the JSON. Keep repeats the id, so a test can see that
    /// unrelated members stay with their own factory.
    /// </summary>
    private static string V96Factory(int id, double cash = 1.0) =>
        "{\"Factory\": " + id + ", \"CashSavegameData\": {\"Amount\": " + MigrationDocument.FormatDouble(cash) + "}, \"TotalSkillPointsBoughtWithCashSavegameData\": {\"Amount\": 3.0}, \"Keep\": " + id + "}";

    /// <summary>
    /// Ids below 1000 land in the regular list and ids from 1000 up in the event list, each in the
    /// order given.
    /// </summary>
    private static string V96Payload(params int[] ids) =>
        "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + string.Join(",", ids.Where(i => i < 1000).Select(i => V96Factory(i))) + "], \"AllEventFactories\": ["
        + string.Join(",", ids.Where(i => i >= 1000).Select(i => V96Factory(i))) + "]}}";

    [Fact]
    public void V97_removes_factory_seven_and_makes_every_factory_its_own_district()
    {
        // Factory 7 stands between 2 and 3, so the test also shows that removing it leaves the
        // others in order.
        var output = Run(new MigratorV97(), V96Payload(1, 2, 7, 3, 1000));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Assert.Equal([1, 2, 3], factories.Select(f => (int)f!["Factory"]!));
        Same("""{"Factory": 2, "Keep": 2, "DistrictId": 2}""", factories[1]);
        var districts = output["AllDistrictsSavegameData"]!;
        Assert.Equal([1, 2, 3], districts["AllDistricts"]!.AsArray().Select(d => (int)d!["DistrictId"]!));
        // The factory's CashSavegameData amount arrives in the district as CurrencySavegameData,
        // and the skill point total keeps its name. Both are gone from the factory, as the check
        // on factory 2 above shows.
        Same("""
            [{"DistrictId": 1000, "CurrencySavegameData": {"Amount": 1.0}, "TotalSkillPointsBoughtWithCashSavegameData": {"Amount": 3.0}}]
            """, districts["AllEventDistricts"]);
    }

    [Fact]
    public void V97_keeps_large_amounts_as_doubles_and_goes_on_when_factory_seven_is_already_gone()
    {
        // 1.5e30 is far beyond the range of a 64-bit integer, so an amount handled as a whole
        // number would be lost here.
        var output = Run(new MigratorV97(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + V96Factory(1, 1.5e30) + "], \"AllEventFactories\": []}}");

        Same("""{"Amount": 1.5E+30}""", output["AllDistrictsSavegameData"]!["AllDistricts"]![0]!["CurrencySavegameData"]);
    }

    /// <summary>
    /// Three braces mark an interpolated value, so single braces stay plain JSON. The salvage text
    /// is placed inside the prestige object and the extra text at factory level. Each follows an
    /// existing member, so a non-empty value must start with a comma.
    /// </summary>
    private static string V97Factory(int id, double bestNetworth, string salvage, string extra = "") => $$$"""
        {"Factory": {{{id}}}, "DistrictId": {{{id}}},
         "AllTrophiesSavegameData": {"AllTrophies": [{"Trophy": 1}]},
         "HasBoughtTrophyOfferData": {"IsPurchased": true},
         "HasBoughtBarrierTrophyOfferSavegameData": {"IsPurchased": false},
         "LastShownTrophyOfferTierData": {"Level": 2},
         "NetworthSavegameData": {"Amount": 5.0},
         "StarterPackageOwnershipSavegameData": {"IsPurchased": true},
         "TrophyOfferExpirationTime": {"ExpirationTimeInTicks": 11},
         "PrestigeSavegameData": {
           "LevelSavegameData": {"Level": 3}, "PrestigeCurrencySavegameData": {"Amount": 42.0},
           "BestPrestigeCurrencySavegameData": {"Amount": 1.0}, "LastPrestigeCurrencySavegameData": {"Amount": 1.0},
           "ShouldShowBannerSavegameData": {"IsPurchased": false},
           "BestPrestigeNetworthSavegameData": {"Amount": {{{MigrationDocument.FormatDouble(bestNetworth)}}}},
           "PrestigeOwnershipSavegameData": {"IsPurchased": true}, "LastCompletedStretchGoalSavegameData": {"Level": 0}{{{salvage}}}}{{{extra}}}}
        """;

    /// <summary>
    /// District 2 is listed before district 1 on purpose: factory 1's data belongs at index 1, and
    /// a migrator pairing by position would fill the wrong district.
    /// </summary>
    private static string V97Payload(string regular, string events = "") => $$$"""
        {"AllFactoriesSavegameData": {"AllFactories": [{{{regular}}}], "AllEventFactories": [{{{events}}}]},
         "AllDistrictsSavegameData": {"AllDistricts": [{"DistrictId": 2}, {"DistrictId": 1}], "AllEventDistricts": [{"DistrictId": 1000}]}}
        """;

    [Fact]
    public void V98_moves_prestige_trophies_and_offers_to_the_district_and_cleans_the_factory()
    {
        var output = Run(new MigratorV98(), V97Payload(V97Factory(1, 0, ", \"SalvageCountSavegameData\": {\"Count\": 4}"), V97Factory(1000, 0, "")));

        Same("""
            {"DistrictId": 1,
             "AllTrophiesSavegameData": {"AllTrophies": [{"Trophy": 1}]},
             "HasBoughtTrophyOfferData": {"IsPurchased": true},
             "HasBoughtBarrierTrophyOfferSavegameData": {"IsPurchased": false},
             "LastShownTrophyOfferTierData": {"Level": 2},
             "PrestigeCurrencySavegameData": {"Amount": 42.0},
             "TrophySalvageCountSavegameData": {"Count": 4},
             "StarterPackageOwnershipSavegameData": {"IsPurchased": true},
             "TrophyOfferExpirationTime": {"ExpirationTimeInTicks": 11},
             "TrophyOfferStartTimeInTicks": null}
            """, output["AllDistrictsSavegameData"]!["AllDistricts"]![1]);
        // The currency of 42 is copied, since it stays here as well as in the district. The old
        // prestige level 3 is dropped and not reused: the new level is 0 because the best net
        // worth is 0.
        Same("""{"Factory": 1, "DistrictId": 1, "PrestigeSavegameData": {"PrestigeCurrencySavegameData": {"Amount": 42.0}, "ShouldShowBannerSavegameData": {"IsPurchased": false}, "PrestigeLevelSavegameData": {"Level": 0}}}""",
            output["AllFactoriesSavegameData"]!["AllFactories"]![0]);
        Same("""{"AllTrophies": [{"Trophy": 1}]}""", output["AllDistrictsSavegameData"]!["AllEventDistricts"]![0]!["AllTrophiesSavegameData"]);
        // The event factory has no salvage count. The indexer gives null both for a missing member
        // and for a JSON null, so either result passes.
        Assert.Null(output["AllDistrictsSavegameData"]!["AllEventDistricts"]![0]!["TrophySalvageCountSavegameData"]);
    }

    [Fact]
    public void V98_keeps_a_salvage_count_stored_under_its_first_name()
    {
        // The count is stored as SalvageCount here instead of SalvageCountSavegameData, and both
        // names must end up as the same district record.
        var output = Run(new MigratorV98(), V97Payload(V97Factory(1, 0, ", \"SalvageCount\": {\"Count\": 6}")));

        Same("""{"Count": 6}""", output["AllDistrictsSavegameData"]!["AllDistricts"]![1]!["TrophySalvageCountSavegameData"]);
    }

    /// <summary>
    /// The index is the prestige level, from 0 to 24, so the values must stay in ascending order.
    /// </summary>
    private static readonly double[] PrestigeThresholds =
        [0, 5e21, 5e34, 5e41, 5e43, 5e49, 5e52, 5e54, 5e56, 5e58, 5e60, 5e62, 5e64, 5e66, 5e68, 5e70, 5e72, 5e74, 5e76, 5e80, 5e84, 5e88, 5e96, 5e112, 5e125];

    public static TheoryData<double, int> BestNetworths()
    {
        var data = new TheoryData<double, int>();
        for (var level = 0; level < PrestigeThresholds.Length; level++)
        {
            data.Add(PrestigeThresholds[level], level);
            // BitDecrement gives the largest double below the threshold: 5e21 earns level 1, its
            // neighbour still level 0. Level 0 has no such case, because a value below 0 is
            // negative and V98 rejects it.
            if (level > 0) data.Add(Math.BitDecrement(PrestigeThresholds[level]), level - 1);
        }
        // A value far above the last threshold stays at the top level, 24.
        data.Add(1e200, 24);
        return data;
    }

    [Theory]
    [MemberData(nameof(BestNetworths))]
    public void V98_earns_the_prestige_level_of_the_highest_threshold_the_best_net_worth_reaches(double bestNetworth, int level)
    {
        // The cases just below a limit rely on FormatDouble writing enough digits to read back the
        // same double; otherwise they would collapse onto the threshold itself.
        var output = Run(new MigratorV98(), V97Payload(V97Factory(1, bestNetworth, "")));

        Same("{\"Level\": " + level + "}", output["AllFactoriesSavegameData"]!["AllFactories"]![0]!["PrestigeSavegameData"]!["PrestigeLevelSavegameData"]);
    }

    [Fact]
    public void V98_fails_on_a_negative_best_net_worth_or_a_factory_without_its_district()
    {
        Assert.Throws<MigrationException>(() => new MigratorV98().Migrate(V97Payload(V97Factory(1, -1.0, ""))));
        // The payload offers only districts 2, 1 and 1000, so factory 3 finds no match.
        Assert.Throws<MigrationException>(() => new MigratorV98().Migrate(V97Payload(V97Factory(3, 0, ""))));
    }
}
