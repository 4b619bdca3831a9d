/*
 * Checks how opening a chest turns a stored seed row into worker cards, credits them, shows them
 * in the panel and saves what is left to open. Each test but the last builds its own ChestFixture,
 * acts through its Controller, and reads the result from the Model, the Panel, the save data or
 * the Log. Seed rows run from 1 to 3 and move on with each draw, so the order of calls within a
 * test matters. The last test feeds fixed weights and a fixed random number straight to the
 * selection strategy.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;
using _Scripts.Entities.SuperWorkers.Chests;

namespace Game.Tests.superworkers;

public sealed class ChestDistributionTests
{
    /// <summary>
    /// Reads the rarity from the first letter of the worker's enum name, so R_Tony is rare and
    /// E_Thunder epic. Any letter other than C, R or E counts as legendary.
    /// </summary>
    private static WorkerRarity Rarity(WorkerId id) => id.ToString()[0] switch { 'C' => WorkerRarity.Common, 'R' => WorkerRarity.Rare, 'E' => WorkerRarity.Epic, _ => WorkerRarity.Legendary };

    [Fact]
    public void Seed_rows_cycle_one_two_three_one_and_the_free_chest_walks_the_small_index()
    {
        using var f = new ChestFixture();
        var rows = new List<int>();
        foreach (var chest in new[] { ChestType.Small, ChestType.SmallFree, ChestType.Small, ChestType.SmallFree })
        {
            // Read before the opening, which moves the index on. The four openings see 1, 2, 3, 1
            // and leave 2 behind, and the free chests take their turn in the same cycle as the
            // paid ones.
            rows.Add(f.Model.GetStoredSeedIndex(ChestType.Small));
            // With false the chest opens at once even while the previous chest's panel still
            // shows, so the loop never has to close it.
            f.Controller.OpenChest(chest, false);
        }
        Assert.Equal([1, 2, 3, 1], rows);
        Assert.Equal(2, f.Model.GetStoredSeedIndex(ChestType.Small));
        Assert.Equal(1, f.Model.GetStoredSeedIndex(ChestType.Medium));
        Assert.Equal(2, f.Data.ChestCardsDistributionSavegameData!.DistributionIndicesByChestType!.Single(e => e.ChestType == (int)ChestType.Small).Index);
    }

    [Fact]
    public void A_chest_credits_what_its_panel_shows_ordered_by_rarity_with_no_worker_twice()
    {
        foreach (var seed in Enumerable.Range(0, 20))
        {
            using var f = new ChestFixture(next: new Random(seed).Next);
            // A new fixture starts at row 1 and each opening advances one row, so the loop
            // variable matches the row the controller is about to use.
            for (var row = 1; row <= 3; row++)
            {
                // Taken anew for each row, because cards from earlier rows stay credited and only
                // the difference belongs to this chest.
                var before = f.Feature.SuperWorkerCardSavegames.ToDictionary(c => c.SuperWorker.Value, c => c.CurrencySavegame.Value.Amount.Value);
                f.Controller.OpenChest(ChestType.Large, false);
                var shown = f.Shown;
                var expected = f.Importer.GetSeed(ChestType.Large, row);
                Assert.Equal(expected.Uniques, shown.Count);
                Assert.Equal(shown.Count, shown.Select(p => p.SuperWorker).Distinct().Count());
                // The sort is stable, so workers of equal rarity may stand in any order; only a
                // rarer worker shown after a more common one fails.
                Assert.Equal(shown.OrderByDescending(p => (int)Rarity(p.SuperWorker)).ToList(), shown);
                // The card counts of the commons come from the seed row in its order, cut to the
                // number of different commons; chance decides only which workers get them.
                Assert.Equal(expected.Commons.Take(expected.UniqueCommons), shown.Where(p => Rarity(p.SuperWorker) == WorkerRarity.Common).Select(p => p.Cards));
                foreach (var (worker, cards) in shown) Assert.Equal(before[worker] + cards, f.CardsOf(worker));
                f.Panel.SetVisible(false);
            }
        }
    }

    [Fact]
    public void Thunder_is_the_large_draw_without_its_first_pair_and_one_thunder_card_last()
    {
        // Two fixtures with equally seeded generators draw the same numbers, which makes the two
        // results comparable: pairs A, B, C from the large chest become B, C and one E_Thunder
        // card.
        using var large = new ChestFixture(next: new Random(5).Next);
        using var thunder = new ChestFixture(next: new Random(5).Next);
        var draw = large.Controller.GetReceivedCards(ChestType.Large);
        var pairs = thunder.Controller.GetReceivedCards(ChestType.Thunder);
        Assert.Equal(draw.Skip(1).Append(new CardPair(WorkerId.E_Thunder, 1)), pairs);
        // Drawing for a thunder chest uses up a row of the large chest and leaves the thunder
        // entry at 1.
        Assert.Equal(2, thunder.Model.GetStoredSeedIndex(ChestType.Large));
        Assert.Equal(1, thunder.Data.ChestCardsDistributionSavegameData!.DistributionIndicesByChestType!.Single(e => e.ChestType == (int)ChestType.Thunder).Index);
    }

    [Fact]
    public void During_the_chest_tutorial_every_pair_is_one_card_and_the_small_chest_gives_the_tutorial_rare()
    {
        using var f = new ChestFixture(tutorial: TutorialState.TutorialRunning);
        f.Controller.OpenChest(ChestType.SmallFree, false);
        Assert.Equal([new CardPair(WorkerId.R_Tony, 1)], f.Shown);
        Assert.Equal(1, f.CardsOf(WorkerId.R_Tony));
        foreach (var chest in new[] { ChestType.Small, ChestType.Medium, ChestType.Large })
            Assert.All(f.Controller.GetReceivedCards(chest), p => Assert.Equal(1, p.Cards));
    }

    [Fact]
    public void Queued_chests_open_one_a_frame_after_the_panel_closes_and_a_direct_opening_leaves_them_waiting()
    {
        using var f = new ChestFixture();
        foreach (var _ in Enumerable.Range(0, 3)) f.Controller.EnqueueSingleChest(ChestType.Small);
        // Opened directly, so it passes the three waiting chests without taking one from the
        // queue.
        f.Controller.OpenChest(ChestType.Medium, false);
        Assert.True(f.Panel.Visible.CurrentValue);
        Assert.Equal(ChestType.Medium, f.Model.LastOpenedChestType.CurrentValue);
        f.Panel.SetVisible(false);
        // Closing a directly opened chest does not start the queue: three frames later the panel
        // is still closed and all three chests wait.
        f.Frames.Advance(3);
        Assert.False(f.Panel.Visible.CurrentValue);
        Assert.Equal(3, f.Model.UnopenedChests.Count);

        f.Controller.OpenQueuedChests();
        Assert.True(f.Panel.Visible.CurrentValue);
        Assert.Equal(2, f.Model.UnopenedChests.Count);
        // The first queued chest opened at once, leaving 2. Each closing then needs one frame
        // before the next chest shows, taking the count to 1 and then 0.
        for (var left = 1; left >= 0; left--)
        {
            f.Panel.SetVisible(false);
            Assert.False(f.Panel.Visible.CurrentValue);
            f.Frames.Advance();
            Assert.True(f.Panel.Visible.CurrentValue);
            Assert.Equal(left, f.Model.UnopenedChests.Count);
        }
        Assert.Empty(f.Data.ChestCardsDistributionSavegameData!.UnopenedChestTypes!);
    }

    [Fact]
    public void A_queued_opening_while_the_panel_shows_waits_for_it_to_close()
    {
        using var f = new ChestFixture();
        // With true and no panel showing, the chest opens immediately; the second call finds the
        // panel open and is queued, in the model and in the save data.
        f.Controller.OpenChest(ChestType.Small, true);
        f.Controller.OpenChest(ChestType.Large, true);
        Assert.Equal([ChestType.Large], f.Model.UnopenedChests);
        Assert.Equal((int)ChestType.Large, Assert.Single(f.Data.ChestCardsDistributionSavegameData!.UnopenedChestTypes!));
        f.Panel.SetVisible(false);
        f.Frames.Advance();
        Assert.Equal(ChestType.Large, f.Model.LastOpenedChestType.CurrentValue);
        Assert.Empty(f.Model.UnopenedChests);
    }

    [Fact]
    public void Saved_state_the_game_cannot_use_is_mended_and_logged()
    {
        using var f = new ChestFixture(d =>
        {
            // The unknown types 77 and 78 are dropped together with a single log message, and the
            // valid chests keep their order.
            d.ChestCardsDistributionSavegameData!.UnopenedChestTypes = [(int)ChestType.Small, 77, 78, (int)ChestType.Large];
            d.ChestCardsDistributionSavegameData.DistributionIndicesByChestType!.Single(e => e.ChestType == (int)ChestType.Medium).Index = 9;
        }, ownFirstFactory: false);
        Assert.Equal([ChestType.Small, ChestType.Large], f.Model.UnopenedChests);
        Assert.Single(f.Log.Messages);
        Assert.Equal(District.GeneralDistrict, f.Controller.HighestUnlockedDistrict());

        f.Controller.OpenChest(ChestType.Medium, false);
        // The index 9 matches no row. It goes unreported until a medium chest is opened, which
        // then uses row 1, stores 2 and logs the second message.
        Assert.Equal(f.Importer.GetSeed(ChestType.Medium, 1).Uniques, f.Shown.Count);
        Assert.Equal(2, f.Model.GetStoredSeedIndex(ChestType.Medium));
        Assert.Equal(2, f.Log.Messages.Count);
    }

    [Fact]
    public void An_unknown_chest_credits_nothing()
    {
        using var f = new ChestFixture();
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Controller.OpenChest((ChestType)55, false));
        Assert.Throws<InvalidOperationException>(() => f.Controller.OpenChest(ChestType.CommonDailyDealChest, false));
        // Both calls must throw before anything changes: no cards, no panel, no published event.
        Assert.All(f.Feature.SuperWorkerCardSavegames, c => Assert.Equal(0, c.CurrencySavegame.Value.Amount.Value));
        Assert.False(f.Panel.Visible.CurrentValue);
        Assert.Empty(f.Bus.Published);
    }

    [Theory]
    [InlineData(0, WorkerId.C_Donna)]
    [InlineData(2, WorkerId.C_Donna)]
    [InlineData(3, WorkerId.C_JimmyJunior)]
    [InlineData(4, WorkerId.C_JimmyJunior)]
    public void A_weighted_draw_picks_by_range_and_never_a_zero_weight(int r, WorkerId expected)
    {
        // The weights add up to 5: 0 to 2 fall to Donna and 3 to 4 to JimmyJunior. Lucy's range is
        // empty, so 3 passes over her.
        var weights = new Weights(new() { [WorkerId.C_Donna] = 3, [WorkerId.C_Lucy] = 0, [WorkerId.C_JimmyJunior] = 2 });
        var total = 0;
        var strategy = new RandomSuperWorkerSelectionStrategy(weights, bound => { total = bound; return r; });
        Assert.Equal(expected, strategy.GetSelectedSuperWorker(WorkerRarity.Common, District.GeneralDistrict, []));
        Assert.Equal(5, total);
        // With both weighted workers excluded only Lucy is left, and a total weight of zero throws
        // instead of picking her.
        Assert.Throws<InvalidOperationException>(() =>
            strategy.GetSelectedSuperWorker(WorkerRarity.Common, District.GeneralDistrict, [WorkerId.C_Donna, WorkerId.C_JimmyJunior]));
    }

    /// <summary>
    /// Returns the same weights for every rarity and district, so only the random number and the
    /// exclusions affect the draw.
    /// </summary>
    private sealed class Weights(Dictionary<WorkerId, int> weights) : ISuperWorkerDropWeightData
    {
        public IReadOnlyDictionary<WorkerId, int> GetWeightsForRarityFromHighestDistrict(WorkerRarity rarity, District highestDistrict) => weights;
    }
}
