/*
 * Checks the balancing tables behind chests: the shipped seed rows against the super workers each
 * district offers, the refusal of bad rows, the errors of amount lookups, and the ends of the two
 * card level ladders. Tests of shipped data read the shared table set, while those that need odd
 * rows build small entities of their own and pass them to an importer. The importers built here
 * are filled by Initialize, which must run before a lookup and is also where bad rows are
 * rejected.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests;
using Game.Tests.Savegame;

namespace Game.Tests.superworkers;

public sealed class ChestTableTests
{
    [Fact]
    public void The_shipped_tables_fit_every_chest_in_every_district()
    {
        var importer = ChestFixture.ShippedImporter();
        var weights = new SuperWorkerImporter(SavegameKit.TableSet.Value.Get<SuperWorkerEntity>());
        // Seed 1 of the small chest must hold exactly one rare and nothing else.
        var tutorialRow = importer.GetSeed(ChestType.Small, 1);
        Assert.Equal((0, 1, 0), (tutorialRow.UniqueCommons, tutorialRow.UniqueRares, tutorialRow.UniqueEpics));
        // Seed ids run from 1 to the chest's count, so this gathers the rows of all three chest
        // types into one list.
        var rows = new[] { ChestType.Small, ChestType.Medium, ChestType.Large }
            .SelectMany(c => Enumerable.Range(1, ChestImporterUtil.GetNumberOfSeedsForChestType(c, importer)).Select(id => importer.GetSeed(c, id))).ToList();
        foreach (var district in Enum.GetValues<District>().Where(d => (int)d is >= 1 and <= 6))
        foreach (var (rarity, most) in new[] { (WorkerRarity.Common, rows.Max(r => r.UniqueCommons)), (WorkerRarity.Rare, rows.Max(r => r.UniqueRares)), (WorkerRarity.Epic, rows.Max(r => r.UniqueEpics)) })
            Assert.True(weights.GetWeightsForRarityFromHighestDistrict(rarity, district).Count(w => w.Value > 0) >= most, $"{district} {rarity}");
    }

    [Theory]
    [InlineData(1, 0, 0, "legendaries")]
    [InlineData(0, 4, 4, "reward panel")]
    public void A_seed_row_the_chests_cannot_hold_is_refused_naming_it(int legendaries, int rares, int commons, string why)
    {
        var t = SavegameKit.TableSet.Value;
        // Rows with more than 7 different workers are left out so that the added row is the one to
        // be refused. A new entity with its own list leaves the shared table set unchanged for
        // other tests.
        var large = new SeedLargeChestEntity { Params = [.. t.Get<SeedLargeChestEntity>().Params.Where(p => p.UniqueCommons + p.UniqueRares + p.UniqueEpics <= 7)] };
        large.Params.Add(new SeedLargeChestEntity.Param { Id = 4, UniqueLegendaries = legendaries, UniqueRares = Math.Min(rares, 3), UniqueCommons = commons, UniqueEpics = rares > 3 ? 1 : 0 });
        var chests = new ChestEntity { Params = t.Get<ChestEntity>().Params.Select(p => new ChestEntity.Param { ChestId = p.ChestId, UniqueAmount = Math.Min(p.UniqueAmount, 7), CardAmount = p.CardAmount }).ToList() };
        var importer = new ChestImporter(chests, t.Get<SeedSmallChestEntity>(), t.Get<SeedMediumChestEntity>(), large, t.Get<SuperWorkerChestParamsEntity>());
        // Constructing the importer does not validate; the exception is expected from Initialize.
        var error = Assert.Throws<InvalidDataException>(importer.Initialize);
        Assert.Contains("row 4", error.Message);
        Assert.Contains(why, error.Message);
    }

    [Theory]
    [InlineData(ChestType.Small, "common", 5, "commond id from small chest not found 5")]
    [InlineData(ChestType.Medium, "common", 0, "common id from medium chest not found 0")]
    [InlineData(ChestType.Large, "common", 5, "common id from large chest not found 5")]
    [InlineData(ChestType.Small, "rare", 4, "rare id from small chest not found 4")]
    [InlineData(ChestType.Medium, "rare", 0, "rare id from medium chest not found 0")]
    [InlineData(ChestType.Large, "epic", 2, "epic id from large chest not found 2")]
    [InlineData(ChestType.CommonDailyDealChest, "common", 1, "chestType not found 10")]
    public void An_amount_lookup_outside_the_seed_tables_raises_a_plain_error_with_the_message_log_searches_key_on(ChestType chest, string rarity, int position, string message)
    {
        var importer = ChestFixture.ShippedImporter();
        Func<int> lookup = rarity switch
        {
            "common" => () => importer.GetCommonAmountFromChest(chest, 1, position),
            "rare" => () => importer.GetRareAmountFromChest(chest, 1, position),
            _ => () => importer.GetEpicAmountFromChest(chest, 1, position),
        };
        // Assert.Throws accepts only the exact type, so a subclass of Exception would fail here.
        Assert.Equal(message, Assert.Throws<Exception>(() => lookup()).Message);
    }

    [Fact]
    public void Card_levels_end_at_the_last_row_and_the_gem_ladder_at_its_last_element()
    {
        // The rows are out of order with a gap at level 1. MaxEntry follows the last row, 2,
        // although level 3 exists and still has its cost.
        var levels = new RareCardsLevelImporter(new CardLevelUpEntity { Params = [new() { CardLevel = 0 }, new() { CardLevel = 3, RareCardLevelCost = 9 }, new() { CardLevel = 2, RareCardLevelCost = 4 }] });
        levels.Initialize();
        Assert.Equal(2, levels.MaxEntry);
        Assert.Equal(9, levels.GetCost(3));
        Assert.False(levels.HasEntry(1));
        // Eleven rows, levels 0 to 10, cost ten times their level: the last index is 10, level 7
        // costs 70, and both 11 and -1 lie outside.
        var gems = new SuperGemCostImporter(new CardLevelUpSuperGemCostEntity { Params = Enumerable.Range(0, 11).Select(l => new CardLevelUpSuperGemCostEntity.Param { CardLevel = l, EpicCardLevelSuperGemCost = l * 10 }).ToList() });
        gems.Initialize();
        var epic = gems.GetSuperGemCostLadderData(WorkerRarity.Epic);
        Assert.Equal((10, true, false, false, 70.0), (epic.MaxEntry, epic.HasEntry(10), epic.HasEntry(11), epic.HasEntry(-1), epic.GetCost(7)));
        Assert.Throws<KeyNotFoundException>(() => gems.GetSuperGemCostLadderData(WorkerRarity.Regular));
    }
}
