/*
 * Checks what SavegameBuilder puts into a new game: currencies, tutorials, boosts, factories,
 * districts, recipes, super workers and time stamps. Most tests take a fresh payload through
 * NewPayload, which uses the builder of the shared SavegameKit, and compare whole lists in order
 * with fixed ids or with the recipe tables. The clock test instead makes its own builder from two
 * clocks that disagree. The last tests cover independence of two games, the round trip through the
 * save text, and the nodes that are created later, during play.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Ui.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Builder;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Data.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Savegame.Builder;

public class SavegameBuilderTests : IDisposable
{
    private readonly SavegameKit _kit = new();

    public void Dispose() => _kit.Dispose();

    private SavegameBuilder Builder => _kit.Builder.Inner;

    /// <summary>
    /// Builds a whole new payload on every call, so a test that compares parts of one game has to
    /// keep the result in a local.
    /// </summary>
    private PayloadSavegameData NewPayload() => Builder.CreateBaseSavegameData().PayloadSavegameData!;

    [Fact]
    public void A_new_game_holds_the_start_currencies()
    {
        var p = NewPayload();

        Assert.Equal(50, p.SuperCashSavegameData!.Amount);
        Assert.Equal(9, p.SkillTreeSavegameData!.SkillPointsSavegameData!.Amount);
        Assert.Equal(200, p.SuperWorkerFeatureSavegameData!.SuperGemCurrencySavegameData!.Amount);
        Assert.Equal(0, p.EventTicketsCurrencySavegameData!.Amount);
    }

    [Fact]
    public void Only_the_warehouse_transporter_tutorial_starts_running()
    {
        var tutorials = NewPayload().AllTutorialsSavegameData!;
        // Reflection collects the public fields of exactly this type, so a tutorial added to the
        // class is picked up by itself. It then changes the count below, and the test fails until
        // its expected start state has been considered.
        var states = typeof(AllTutorialsSavegameData).GetFields()
            .Where(f => f.FieldType == typeof(TutorialSavegameData))
            .ToDictionary(f => f.Name, f => ((TutorialSavegameData)f.GetValue(tutorials)!).TutorialState);

        Assert.Equal(49, states.Count);
        Assert.Equal(new[] { "WarehouseTransporterTutorialSavegameData" }, states.Where(s => s.Value == (int)TutorialState.TutorialRunning).Select(s => s.Key));
        // Together with the line above this covers every collected tutorial: one is running and
        // the other 48 are in BeforeTutorial.
        Assert.All(states.Where(s => s.Key != "WarehouseTransporterTutorialSavegameData"), s => Assert.Equal((int)TutorialState.BeforeTutorial, s.Value));
    }

    [Fact]
    public void Boost_lists_hold_the_seventeen_types_without_none()
    {
        var p = NewPayload();

        var inventory = p.AllConsumableBoostsSavegameData!.AllConsumableBoostItems!.Select(i => i.InventoryItemType).ToArray();
        var active = p.AllActiveBoostsSavegameData!.AllActiveBoosts!.Select(b => b.BoostType).ToArray();
        // Range takes a start and a count, so this expects 0 to 16 in ascending order; a missing,
        // doubled or swapped type fails.
        Assert.Equal(Enumerable.Range(0, 17), inventory);
        Assert.Equal(Enumerable.Range(0, 17), active);
    }

    [Fact]
    public void Factories_hold_one_workstation_in_slot_one_five_barriers_and_thirty_one_workers()
    {
        var factories = NewPayload().AllFactoriesSavegameData!;

        Assert.Equal(36, factories.AllFactories!.Count);
        Assert.Empty(factories.AllEventFactories!);
        Assert.Equal(1, factories.OpenFactorySavegameData!.LastOpenFactory);
        // Only the first 11 of the 36 ids are pinned, with their jump from 6 to 11; the other 25
        // factories are covered by the checks inside Assert.All.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 11, 12, 13, 14, 15 }, factories.AllFactories.Take(11).Select(f => f.Factory));
        Assert.All(factories.AllFactories, f =>
        {
            Assert.Equal(new[] { 1 }, f.SlotsSavegameData!.WorkstationsSavegameData!.Select(w => w.Slot));
            Assert.Equal(new[] { 1 }, f.SlotsSavegameData.WorkstationsRecordSavegameData!.Select(w => w.Slot));
            Assert.Equal(new[] { 1, 2, 3, 4, 5 }, f.AllBarriersSavegameData!.AllBarriers!.Select(b => b.BarrierId));
            Assert.Equal(31, f.AllFactoryWorkersSavegameData!.AllWorkersSavegameData!.Count);
            // All 31 entries begin with the same worker id, so the id does not tell the entries of
            // a new factory apart.
            Assert.All(f.AllFactoryWorkersSavegameData.AllWorkersSavegameData, w => Assert.Equal((int)WorkerId.N_Ben, w.Id));
            // The stored district must agree with the one derived from the factory id, so the
            // expected value is computed for each factory instead of listed.
            Assert.Equal((int)((Factory)f.Factory).ToDistrict(), f.DistrictId);
        });
        Assert.True(factories.AllFactories[0].OwnershipSavegameData!.IsPurchased);
        Assert.False(factories.AllFactories[1].OwnershipSavegameData!.IsPurchased);
    }

    [Fact]
    public void Districts_are_the_ten_with_ten_cash_each()
    {
        var districts = NewPayload().AllDistrictsSavegameData!;

        // The order is part of the check: ids 1 to 6 come first, then the four from 1000 to 4000.
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1000, 2000, 3000, 4000 }, districts.AllDistricts!.Select(d => d.DistrictId));
        Assert.All(districts.AllDistricts!, d => Assert.Equal(10, d.CurrencySavegameData!.Amount));
        Assert.Empty(districts.AllEventDistricts!);
    }

    [Fact]
    public void Recipes_give_one_category_per_input_and_follow_the_tables_unlock_flags()
    {
        var first = NewPayload().AllFactoriesSavegameData!.AllFactories![0];
        var recipes = SavegameKit.Tables.Value.GetRecipesInFactory(Factory.D1_F0_IronOreFactory);

        var categories = first.AllRecipeCategoriesSavegameData!.AllRecipeCategories!;
        // Distinct yields the inputs in the order they first appear, so recipes with inputs A, A,
        // B must give the categories A, B. Grouping or sorting the categories another way would
        // fail here.
        Assert.Equal(recipes.Select(r => (int)r.Input).Distinct(), categories.Select(c => c.CategoryResource));
        // Single also fails when the category is missing or occurs twice, so this checks
        // uniqueness along with ownership.
        Assert.True(categories.Single(c => c.CategoryResource == (int)Resource.IronOre).IsPurchased);
        Assert.Equal(recipes.Select(r => (int)r.Output), first.AllRecipesSavegameData!.AllRecipes!.Select(r => r.Output));
        Assert.True(first.AllRecipesSavegameData.AllRecipes![0].OwnershipSavegameData!.IsPurchased);
        Assert.All(first.AllRecipesSavegameData.AllRecipes, r => Assert.Equal(1, r.RecipeUpgradeSavegameData!.RecipeUpgradeLevel));
    }

    [Fact]
    public void Super_workers_chests_and_daily_deals_start_as_listed()
    {
        var workers = NewPayload().SuperWorkerFeatureSavegameData!;

        // Cards and workers are two separate lists that must both run from 1 to 31 in the same
        // order.
        Assert.Equal(Enumerable.Range(1, 31), workers.SuperWorkerCardSavegameData!.Select(c => c.SuperWorker));
        Assert.Equal(Enumerable.Range(1, 31), workers.AllSuperWorkers!.Select(w => w.Id));
        Assert.All(workers.AllSuperWorkers!, w => Assert.Equal(-1, w.WorkerAssignmentSavegameData!.WorkstationSlot));
        Assert.Equal(new[] { 0, 1, 2, 3, 10, 11, 12 }, workers.ChestCardsDistributionSavegameData!.DistributionIndicesByChestType!.Select(d => d.ChestType));
        Assert.Equal((int)WorkerId.C_Donna, workers.CommonDailyDealSuperWorkerSelectionSavegameData!.SuperWorkerId);
        Assert.Equal((int)WorkerId.R_Tony, workers.RareDailyDealSuperWorkerSelectionSavegameData!.SuperWorkerId);
    }

    [Fact]
    public void Times_come_from_the_right_clocks()
    {
        // The game clock runs a debug offset of three hours ahead of the device clock.
        var device = new FakeTimeProvider(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
        var game = new OffsetTime(device, TimeSpan.FromHours(3));
        // The builder receives both clocks, and the three hours between them make a value read
        // from the wrong one visibly different. The fake clock stands still until advanced, so the
        // expected values below can be computed after the build and still match to the tick.
        var builder = new SavegameBuilder(_kit.MetaDataSetter, game, SavegameKit.Tables.Value, device);

        var p = builder.CreatePayloadSavegameData();

        // The claim is dated one day back on the game clock: with the device at 12:00 UTC on 1
        // June, the game's UTC time is 15:00.
        Assert.Equal(game.ClientLocalNow.AddDays(-1).Ticks, p.DailyRewardsSavegameData!.ClaimedAtTicks);
        Assert.Equal(-1, p.DailyRewardsSavegameData.Day);
        Assert.Equal(game.ClientUtcNow.Ticks, p.SavegameSessionData!.SessionStartTimestampTicks);
        Assert.Equal(game.ClientLocalNow.Ticks, p.MigratedToVersion133TimeStampSavegameData!.TimeInTicks);
        var factory = p.AllFactoriesSavegameData!.AllFactories![0];
        // This stamp follows the device clock, so it is 12:00 UTC on 31 May; the game clock would
        // have given 15:00.
        Assert.Equal(device.GetUtcNow().UtcDateTime.AddDays(-1).Ticks, factory.StarterPackageDisplayedLastTimeSavegameData!.ExpirationTimeInTicks);
        Assert.Equal(new[] { 1001, 1002 }, factory.AllTimedSkillsSavegameData!.AllTimedSkills!.Select(s => s.SkillId));
    }

    [Fact]
    public void Two_new_games_share_no_node_and_have_different_ids()
    {
        var a = Builder.CreateBaseSavegameData();
        var b = Builder.CreateBaseSavegameData();

        Assert.NotEqual(a.MetaSavegameData!.SavegameId, b.MetaSavegameData!.SavegameId);
        Assert.True(Guid.TryParse(a.MetaSavegameData.SavegameId, out _));
        Assert.NotSame(a.PayloadSavegameData!.AllDistrictsSavegameData, b.PayloadSavegameData!.AllDistrictsSavegameData);
        // Writes into one game and reads the other, which also catches sharing further down the
        // tree than the district container compared above.
        a.PayloadSavegameData.AllDistrictsSavegameData!.AllDistricts![0].CurrencySavegameData!.Amount = 99;
        Assert.Equal(10, b.PayloadSavegameData.AllDistrictsSavegameData!.AllDistricts![0].CurrencySavegameData!.Amount);
    }

    [Fact]
    public void A_new_game_builds_its_wrappers_and_survives_the_file_round_trip()
    {
        var data = Builder.CreateBaseSavegameData();
        // The wrapper is discarded because constructing it is the check: an exception from the
        // constructor fails the test.
        _ = new BaseSavegame(data);

        var text = _kit.Serializer.SerializeSavegameDto(data);
        var back = SavegameKit.Wait(_kit.Deserializer.DeserializeSavegameDto(text));

        // Comparing the serialized payloads covers everything the serializer writes without
        // needing equality on the data classes. The metadata is left out of this comparison.
        Assert.Equal(_kit.Serializer.SerializePayload(data.PayloadSavegameData!), _kit.Serializer.SerializePayload(back.PayloadSavegameData!));
    }

    [Fact]
    public void Run_time_nodes_start_empty()
    {
        var season = Builder.CreateEventSeasonSavegameData(4, EventSeasonTheme.Spring, 10, 20, isCheatModified: true);
        var eventFactory = Builder.CreateEventFactorySavegameData(Factory.DE2_F0_SpaceEventFactory, true);

        // The tuple compares five values at once; the theme is cast because the node stores it as
        // an int, and the times are long literals because ticks are long.
        Assert.Equal((4, (int)EventSeasonTheme.Spring, 10L, 20L, true), (season.Id, season.EventSeasonTheme, season.StartTime!.TimeInTicks, season.EndTime!.TimeInTicks, season.IsCheatModified));
        Assert.Equal((int)District.SpaceEventDistrict, eventFactory.DistrictId);
        Assert.Equal(new[] { 9001, 9002 }, eventFactory.AllTimedSkillsSavegameData!.AllTimedSkills!.Select(s => s.SkillId));
        // This overload takes a plain number and must carry it through as the event id, unlike the
        // one above, which takes a factory.
        Assert.Equal(7, Builder.CreateEventFactorySavegameData(7).EventID);
        Assert.Equal(2.5, Builder.CreateTimedBoostFactorSavegameData(DateTime.MinValue, DateTime.MaxValue, 2.5).Factor);
    }

    private sealed class OffsetTime(TimeProvider clock, TimeSpan offset) : ITimeService
    {
        /// <summary>
        /// Both times are computed on each read, so they follow the device clock if it is advanced
        /// and stay ahead by the same offset.
        /// </summary>
        public DateTime ClientUtcNow => clock.GetUtcNow().UtcDateTime + offset;
        public DateTime ClientLocalNow => clock.GetLocalNow().DateTime + offset;
    }
}
