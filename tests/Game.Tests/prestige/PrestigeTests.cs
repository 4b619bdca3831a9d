/*
 * Checks prestige from the table rows through to the payment of rewards, mostly by building a
 * PrestigeRig, changing its save or cash, and reading the models back. Tests of single rules pass
 * a small table made with Row and Table, while the others run on the real one. A prestige goes
 * through Controller.Prestige, which pays the cost, resets the factory, records a reload and opens
 * the panel; closing the panel then pays the rewards. The reset is also called on its own where
 * cash and levels do not matter. Importer rules are tested without a rig.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Goals.Rewards;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.Prestige.Levels.Init;

namespace Game.Tests.Prestige;

/// <summary>Prestige levels, a prestige and its reset, and the payment of its rewards, over a new game's save.</summary>
public class PrestigeTests
{
    /// <summary>
    /// Builds one table row with harmless defaults, so a test names only the values it checks. The
    /// factory is the table's number, not the enum: 1 is the iron ore factory, the rig's default.
    /// Chests default to 0, which means no item reward.
    /// </summary>
    private static PrestigeLevelEntity.Param Row(int factory, int level, double cost = 100, double factor = 1, double stars = 10, int chestType = 0, int chests = 0) =>
        new() { Factory = factory, PrestigeLevel = level, Cost = cost, PrestigeFactor = factor, StarReward = stars, ChestRewardType = chestType, ChestRewardAmount = chests };

    /// <summary>
    /// Keeps the rows in the order given, gaps and repeats included; checking them is left to the
    /// importer.
    /// </summary>
    private static PrestigeLevelEntity Table(params PrestigeLevelEntity.Param[] rows) => new() { Params = rows.ToList() };

    /// <summary>
    /// The current factor comes from the row of the level already reached, while cost and stars
    /// come from the row of the next one. At level 0 that means rows[0] for the factor and rows[1]
    /// for the rest.
    /// </summary>
    [Fact]
    public void A_new_game_stands_at_level_0_with_the_factor_of_level_0_the_rewards_of_level_1_and_nothing_pending()
    {
        using var rig = new PrestigeRig();
        var rows = SavegameKitTable().Params.Where(r => r.Factory == 1).ToDictionary(r => r.PrestigeLevel);

        Assert.Equal(0, rig.Model.PrestigeLevel.CurrentValue);
        Assert.Equal(rows[0].PrestigeFactor, rig.Model.PrestigeBoostFactor.CurrentValue);
        Assert.Equal(rows[1].StarReward, rig.Model.BaseCurrencyReward.CurrentValue);
        Assert.Equal(0, rig.Model.CurrencyRewardBoost.CurrentValue);
        Assert.Equal(rows[1].Cost, rig.NextCost);
        Assert.False(rig.Model.HasPrestigedOnce);
        Assert.False(rig.Model.HasReceivedLastPrestigeRewards.CurrentValue);
        Assert.False(rig.Model.HasRewardsForNextLevel);
    }

    /// <summary>
    /// The amount alone decides: chest type 2 is set in all three cases, yet with 0 or -1 chests
    /// ItemReward is null. With 2 chests the item carries the type as SubType and the count as
    /// Amount.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    [InlineData(2, true)]
    public void The_next_levels_chest_is_the_item_reward_only_when_its_amount_is_above_0(int chests, bool hasItem)
    {
        using var rig = new PrestigeRig(table: Table(Row(1, 0), Row(1, 1, chestType: 2, chests: chests)));

        Assert.Equal(hasItem, rig.Model.HasRewardsForNextLevel);
        Assert.Equal(hasItem, rig.Model.ItemReward != null);
        if (hasItem) Assert.Equal((RewardProcessorType.Chest, 2, 2.0), (rig.Model.ItemReward!.Type, rig.Model.ItemReward.SubType, rig.Model.ItemReward.Amount));
    }

    [Fact]
    public void At_the_maximum_level_the_next_rewards_are_the_maximum_levels_own_and_no_prestige_happens()
    {
        // Level 1 is the last row, so there is no row 2 to read and the model falls back to row 1:
        // 7 stars and one chest.
        using var rig = new PrestigeRig(table: Table(Row(1, 0), Row(1, 1, stars: 7, chests: 1)));
        // The level is written into the save after the models were built, and they follow it.
        rig.FactorySavegame.PrestigeSavegame.PrestigeLevelSavegame.Level.Value = 1;
        // Far more cash than the cost, so the refusal can only come from the maximum level.
        rig.SetCash(1e30);

        Assert.True(rig.Level.IsAtMaxLevel.CurrentValue);
        Assert.Equal(7, rig.Model.BaseCurrencyReward.CurrentValue);
        Assert.True(rig.Model.HasRewardsForNextLevel);
        Assert.False(rig.Controller.Prestige());
        Assert.Empty(rig.Reloads);
    }

    /// <summary>
    /// The string only names the case in the test output. Levels 1 and 2 are contiguous but still
    /// refused, because the sequence has to start at 0.
    /// </summary>
    [Theory]
    [InlineData("gap", new[] { 0, 2 })]
    [InlineData("repeat", new[] { 0, 1, 1 })]
    [InlineData("no level 0", new[] { 1, 2 })]
    public void A_factorys_rows_must_be_the_levels_0_to_N_without_gaps(string _, int[] levels)
    {
        // Construction stays outside the assertion: the rows are rejected by Initialize, not by
        // the constructor.
        var importer = new PrestigeImporter(Table(levels.Select(l => Row(1, l)).ToArray()));
        Assert.Throws<InvalidDataException>(importer.Initialize);
    }

    [Fact]
    public void A_factory_without_rows_has_no_levels_a_factor_of_1_cannot_prestige_and_is_reported()
    {
        // The table holds rows for factory 1 only, so the copper factory finds none.
        using var rig = new PrestigeRig(Factory.D1_F1_CopperFactory, Table(Row(1, 0), Row(1, 1)));
        rig.SetCash(1e30);

        // With no rows the maximum is -1, one below the starting level 0, and the factor falls
        // back to a neutral 1.
        Assert.Equal(-1, rig.Level.MaxLevel);
        Assert.Equal(1, rig.Model.PrestigeBoostFactor.CurrentValue);
        Assert.False(rig.Controller.Prestige());
        Assert.Contains(rig.Log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("no levels"));
    }

    /// <summary>
    /// Event factories share one set of rows instead of having their own. The extra row for factory
    /// 1 has factor 1 and level 0 only, so reading it by mistake would not give factor 3 or maximum
    /// level 1.
    /// </summary>
    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory)]
    [InlineData(Factory.DE4_F0_CandyEventFactory)]
    public void Every_event_factory_reads_the_rows_of_key_1000(Factory factory)
    {
        var importer = new PrestigeImporter(Table(Row(1000, 0, factor: 1), Row(1000, 1, factor: 3, stars: 4), Row(1, 0)));
        importer.Initialize();

        Assert.Equal(3, importer.GetPrestigeBoostFactor(factory, 1));
        Assert.Equal(4, importer.GetPrestigeCurrencyReward(factory, 1));
        Assert.Equal(1, importer.MaxLevel(factory));
    }

    [Theory]
    [InlineData(1.0)]
    [InlineData(0.01)]
    [InlineData(1e6)]
    public void Cash_short_by_any_amount_changes_nothing(double shortBy)
    {
        using var rig = new PrestigeRig();
        // Works only while the cost is small enough for a double to hold a difference of 0.01;
        // with a much larger cost the subtraction would round away and the prestige would succeed.
        var cash = rig.NextCost - shortBy;
        rig.SetCash(cash);
        // A level that differs from a new game's shows whether the reset ran: it has to stay 40
        // after the refusal.
        rig.FactorySavegame.WarehouseSavegame.LevelSavegame.Level.Value = 40;

        Assert.False(rig.Controller.Prestige());

        Assert.Equal(0, rig.Model.PrestigeLevel.CurrentValue);
        Assert.False(rig.Model.HasReceivedLastPrestigeRewards.CurrentValue);
        Assert.Equal(new DateTime(0), rig.Model.LastPrestigeTime);
        Assert.Equal(40, rig.FactorySavegame.WarehouseSavegame.LevelSavegame.Level.Value);
        Assert.Equal(cash, rig.Cash.Amount.CurrentValue);
        Assert.Empty(rig.Reloads);
    }

    [Fact]
    public void A_prestige_of_a_30_slot_factory_pays_its_cost_and_leaves_one_empty_workstation_in_slot_1_and_reloads_the_factory()
    {
        using var rig = new PrestigeRig();
        var f = rig.FactorySavegame;
        var slots = f.SlotsSavegame;
        // Starts at slot 2 because a new game already has the workstation of slot 1.
        for (var slot = 2; slot <= 30; slot++) slots.AddWorkstationSavegameData(rig.Builder.CreateWorkstationSavegameData(rig.Factory, slot)).LevelSavegame.Level.Value = 50;
        slots.LevelSavegame.Level.Value = 30;
        // Gives slot 1 a level, stored resources, cash and output, because this workstation's slot
        // survives the reset and leftovers would show there.
        var first = slots.WorkstationsSavegame[0];
        first.LevelSavegame.Level.Value = 120;
        first.InputStorageSavegame.SetAmount((Resource)1, 40);
        first.ProductionStorageSavegame.SetAmount((Resource)2, 5);
        first.SellOutputCashSavegame.Amount.Value = 300;
        first.ProductionOutputSavegame.Add((Resource)2, RecipeUpgradeLevel.Base, 12);
        f.MarketSavegame.LevelSavegame.Level.Value = 60;
        f.MarketSavegame.CashSavegame.Amount.Value = 900;
        f.AllBarriersSavegame.AllBarriers[0].IsUnlockedOwnershipSavegame.IsPurchased.Value = true;
        f.AllFactoryWorkersSavegame.AllWorkerSavegames[0].LevelSavegame.Level.Value = 9;
        f.AllFactoryWorkersSavegame.AllWorkerSavegames[0].WorkerAssignmentSavegame.WorkstationSlot.Value = 3;
        // Read before the prestige: afterwards NextCost already refers to the following level.
        var cost = rig.NextCost;
        // The 5 above the cost must remain, which shows that the cost is subtracted and the
        // balance is not cleared.
        rig.SetCash(cost + 5);

        Assert.True(rig.Controller.Prestige());

        Assert.Equal(1, rig.Model.PrestigeLevel.CurrentValue);
        Assert.Equal(5, rig.Cash.Amount.CurrentValue, 6);
        // Despite its name, this flag is true while the rewards of the last prestige still wait to
        // be paid; closing the success panel turns it false.
        Assert.True(rig.Model.HasReceivedLastPrestigeRewards.CurrentValue);
        // Exact equality holds because the fake clock does not move unless a test advances it.
        Assert.Equal(rig.Clock.GetLocalNow().DateTime, rig.Model.LastPrestigeTime);
        Assert.Equal([rig.Factory], rig.Reloads);
        var left = Assert.Single(slots.WorkstationsSavegame);
        Assert.Equal((1, 1), (left.Slot.Value, left.LevelSavegame.Level.Value));
        Assert.Equal(0, left.InputStorageSavegame.GetAmount((Resource)1));
        Assert.Equal(0, left.ProductionStorageSavegame.GetAmount((Resource)2));
        Assert.Equal(0, left.SellOutputCashSavegame.Amount.Value);
        Assert.Empty(left.ProductionOutputSavegame.ResourceOutputSavegames);
        Assert.Equal(1, slots.LevelSavegame.Level.Value);
        // The market starts over with a cash amount of 1, not 0.
        Assert.Equal((1, 1.0), (f.MarketSavegame.LevelSavegame.Level.Value, f.MarketSavegame.CashSavegame.Amount.Value));
        Assert.False(f.AllBarriersSavegame.AllBarriers[0].IsUnlockedOwnershipSavegame.IsPurchased.Value);
        var worker = f.AllFactoryWorkersSavegame.AllWorkerSavegames[0];
        Assert.Equal((0, 0), (worker.LevelSavegame.Level.Value, worker.WorkerAssignmentSavegame.WorkstationSlot.Value));
        Assert.Equal(rig.Model.GetPrestigeBoostFactorAtLevel(1), rig.Model.PrestigeBoostFactor.CurrentValue);
    }

    [Fact]
    public void The_reset_unassigns_this_factorys_super_workers_resets_the_cooldowns_of_those_in_a_slot_and_leaves_other_factories_alone()
    {
        // Uses the copper factory because an unassigned super worker reads as the iron ore factory
        // in slot 0; with the default factory the change of Factory would not show.
        using var rig = new PrestigeRig(Factory.D1_F1_CopperFactory);
        var workers = rig.Payload.SuperWorkerFeatureSavegame.AllSuperWorkers;
        var started = new DateTime(2026, 1, 1);
        void Assign(int index, Factory factory, int slot)
        {
            workers[index].WorkerAssignmentSavegame.Factory.Value = factory;
            workers[index].WorkerAssignmentSavegame.WorkstationSlot.Value = slot;
            workers[index].CooldownDurationSavegame.StartAt.Value = started;
        }
        // Three cases: this factory in a slot, another factory in a slot, and this factory with
        // slot 0, which means no slot.
        Assign(0, Factory.D1_F1_CopperFactory, 4);
        Assign(1, Factory.D1_F2_OilBarrelFactory, 2);
        Assign(2, Factory.D1_F1_CopperFactory, 0);

        rig.Reset.ResetFactory();

        (Factory, int, DateTime) State(int i) =>
            (workers[i].WorkerAssignmentSavegame.Factory.Value, workers[i].WorkerAssignmentSavegame.WorkstationSlot.Value, workers[i].CooldownDurationSavegame.StartAt.Value);
        // Worker 0 loses its assignment and its cooldown. Worker 1 belongs to another factory and
        // keeps both. Worker 2 is unassigned too, but its cooldown start stays because it stood in
        // no slot.
        Assert.Equal((Factory.D1_F0_IronOreFactory, 0, new DateTime(0)), State(0));
        Assert.Equal((Factory.D1_F2_OilBarrelFactory, 2, started), State(1));
        Assert.Equal((Factory.D1_F0_IronOreFactory, 0, started), State(2));
    }

    /// <summary>
    /// In 3, 2 slot 1 is missing, which is logged as an error. In 2, 1, 3 it exists but is not
    /// first, which the reset handles without an error. Both end with a single workstation in slot
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2 }, true)]
    [InlineData(new[] { 2, 1, 3 }, false)]
    public void A_workstation_list_out_of_order_or_without_slot_1_ends_with_one_slot_1_workstation(int[] order, bool logged)
    {
        using var rig = new PrestigeRig();
        var slots = rig.FactorySavegame.SlotsSavegame;
        // Removes the new game's own slot 1 workstation, so the list holds exactly the slots of
        // the case, in that order.
        slots.RemoveWorkstationSavegame(slots.WorkstationsSavegame[0]);
        foreach (var slot in order) slots.AddWorkstationSavegameData(rig.Builder.CreateWorkstationSavegameData(rig.Factory, slot));

        rig.Reset.ResetFactory();

        Assert.Equal(1, Assert.Single(slots.WorkstationsSavegame).Slot.Value);
        Assert.Equal(logged, rig.Log.Lines.Any(l => l.Level == LogLevel.Error));
    }

    [Fact]
    public void Closing_the_success_panel_pays_the_stars_and_chest_of_the_reached_level_once()
    {
        // Level 2 has the default 10 stars and no chest. After the prestige the next rewards are
        // those of level 2, so 12 stars and one chest prove that the reached level is paid. Cash
        // equal to the cost is enough.
        using var rig = new PrestigeRig(table: Table(Row(1, 0), Row(1, 1, cost: 100, stars: 12, chestType: 1, chests: 1), Row(1, 2)));
        rig.SetCash(100);

        rig.Controller.Prestige();
        Assert.True(rig.Panel.Visible.CurrentValue);
        // The first close pays and clears the pending flag. The second close finds nothing
        // pending, so the stars stay at 12 instead of becoming 24.
        rig.Panel.SetVisible(false);
        rig.Panel.SetVisible(true);
        rig.Panel.SetVisible(false);

        Assert.Equal(12, rig.Stars.Amount.CurrentValue);
        var chest = Assert.Single(((PrestigeRig.RecordingRewards)rig.Rewards).Processed);
        Assert.Equal((RewardProcessorType.Chest, 1, 1.0), (chest.Type, chest.SubType, chest.Amount));
        Assert.False(rig.Model.HasReceivedLastPrestigeRewards.CurrentValue);
    }

    [Fact]
    public void A_reward_that_fails_is_logged_and_neither_stops_the_stars_nor_leaves_the_rewards_pending()
    {
        // One chest is needed here: without an item reward there would be nothing for the
        // processor to fail on.
        using var rig = new PrestigeRig(table: Table(Row(1, 0), Row(1, 1, cost: 100, stars: 12, chests: 1), Row(1, 2)), rewards: new FailingRewards());
        rig.SetCash(100);

        rig.Controller.Prestige();
        rig.Panel.SetVisible(false);

        // The exception stays inside the close: the stars arrive, the error is logged and the flag
        // is cleared, so closing the panel again would not retry the chest.
        Assert.Equal(12, rig.Stars.Amount.CurrentValue);
        Assert.False(rig.Model.HasReceivedLastPrestigeRewards.CurrentValue);
        Assert.Contains(rig.Log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// The real table that a rig uses by default, so expected values are read from its rows and
    /// balancing changes do not break the test.
    /// </summary>
    private static PrestigeLevelEntity SavegameKitTable() => Game.Tests.Savegame.SavegameKit.TableSet.Value.Get<PrestigeLevelEntity>();

    /// <summary>
    /// Both overloads throw, so the failure happens whichever one the success controller calls.
    /// </summary>
    private sealed class FailingRewards : IRewardProcessorFacade
    {
        public void Process(IRewardItemModel item) => throw new InvalidOperationException("The chest queue is full.");
        public void Process(IEnumerable<IRewardItemModel> items) => throw new InvalidOperationException("The chest queue is full.");
    }
}
