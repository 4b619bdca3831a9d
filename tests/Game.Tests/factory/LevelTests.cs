/*
 * Pins down the rules for buying levels: what a step costs, how many levels the cash covers, how
 * discounts combine, and what a purchase changes and announces. Most tests build a LevelRig over a
 * small table, act through its controller and read the model, the cash or the published sounds.
 * Tests of discounts and skills wire their own controllers where the rig's defaults don't fit.
 * Costs use round numbers, so expected values can be added up by hand.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Trophies;

namespace Game.Tests.factory;

public class LevelTests
{
    // Level k costs 10 × k; levels 1 to 10 exist; 5 and 8 are big upgrades.
    private static TableData Ten => new(10, k => 10 * k, 5, 8);

    [Theory]
    // level, cash, CanLevelUp(1), LevelUpAvailable, GetMaxAffordableLevels, GetLevelUpCost(1), GetLevelUpCost(3)
    [InlineData(2, 30, true, true, 1, 30, 120)]      // exactly the next level
    [InlineData(2, 29.99, false, false, 1, 30, 120)] // not even one level: max still asks for one
    [InlineData(2, 70, true, true, 2, 30, 120)]      // 30 + 40 = 70
    [InlineData(7, 1e9, true, true, 3, 80, 270)]     // the table ends after three more levels
    [InlineData(8, 1e9, true, true, 2, 90, -1)]      // a range past the table costs −1
    [InlineData(10, 1e9, false, false, 0, -1, -1)]   // at the maximum
    public void Costs_and_affordability_at_and_near_the_maximum(int level, double cash, bool canOne, bool available, int maxAffordable,
        double costOne, double costThree)
    {
        var rig = Economy.LevelOf(Ten, level, cash);

        Assert.Equal(canOne, rig.Model.CanLevelUp(1, cash));
        Assert.Equal(available, rig.Model.LevelUpAvailable.CurrentValue);
        // With too little cash the answer is still 1 below the maximum, so a positive result
        // doesn't mean the level can be paid for; CanLevelUp decides that.
        Assert.Equal(maxAffordable, rig.Model.GetMaxAffordableLevels(cash));
        Assert.Equal(costOne, rig.Model.GetLevelUpCost(1));
        // The sum starts at the level after the current one: from 2 it is 30 + 40 + 50 = 120, from
        // 7 it is 80 + 90 + 100 = 270, and from 8 it would need level 11, hence -1.
        Assert.Equal(costThree, rig.Model.GetLevelUpCost(3));
        Assert.Equal(level == 10, rig.Model.IsAtMaxLevel.CurrentValue);
        Assert.Equal(level == 10, rig.Model.AtMaxLevel());
    }

    [Fact]
    public void Totals_count_from_level_two_to_reach_and_from_level_one_for_what_was_spent()
    {
        var rig = Economy.LevelOf(Ten, 3, 0);

        // Level 1 is the starting point, so its cost of 10 is left out here, while
        // GetTotalCostSpend below includes it.
        Assert.Equal(20 + 30 + 40, rig.Model.GetTotalCostToReachLevel(4));
        Assert.Equal(0, rig.Model.GetTotalCostToReachLevel(1));
        // Level 11 has no row, and -1 marks that, so callers have to check for it before adding or
        // comparing costs.
        Assert.Equal(-1, rig.Model.GetTotalCostToReachLevel(11));
        Assert.Equal(10 + 20 + 30, rig.Model.GetTotalCostSpend());
        // Zero levels make an empty sum, which is 0 and not the -1 of a range past the table.
        Assert.Equal(0, rig.Model.GetLevelUpCost(0));
    }

    [Theory]
    [InlineData(1.0, 100)]
    [InlineData(1.25, 75)]
    [InlineData(1.1, 90)]
    [InlineData(0.8, 120)]
    [InlineData(2.0, 1)]    // a level is never free…
    [InlineData(3.5, 1)]    // …nor pays the player: the multiplier stops at 1 %
    public void A_level_costs_its_table_cost_times_two_minus_the_factor_with_a_floor(double factor, double cost)
    {
        var rig = Economy.LevelOf(new TableData(20, _ => 100), 1, 0);
        // Set after the rig's controller was built, so the model has to follow the change. 100 ×
        // (2 − 1.25) = 75, a factor below 1 raises the cost as in 100 × (2 − 0.8) = 120, and 3.5
        // would give −150 but is held at 1.
        rig.Reduction.SetLevelCostReductionFactor(factor);

        Assert.Equal(cost, rig.Model.GetCostForLevel(2), 9);
    }

    [Fact]
    public void A_trophy_and_a_worker_discount_multiply_to_72_percent()
    {
        var workstation = new LevelCostReductionModel();
        var trophy = new LevelCostReductionModel(1.2);
        var ability = new LevelCostReductionModel();
        using var controller = new WorkstationLevelCostReductionController(workstation, trophy, ability);
        var rig = new LevelRig(new TableData(20, _ => 100), 1, 0);
        // The rig's own controller follows rig.Reduction, which stays untouched here. This second
        // controller brings the workstation's combined factor to the same level model.
        using var follow = new LevelController(rig.Model, rig.Cash, rig.CashController, workstation, rig.Bus);

        // The remaining shares multiply: the trophy leaves 2 − 1.2 = 0.8, the worker leaves 1 −
        // 0.1 = 0.9, and 0.8 × 0.9 = 0.72. Turned back into a factor, that is 2 − 0.72 = 1.28.
        controller.SetWorkerAbilityFactor(0.1);
        Assert.Equal(1.28, workstation.LevelCostReductionFactor.CurrentValue, 9);
        Assert.Equal(72, rig.Model.GetCostForLevel(2), 9);
        // Zero removes only the worker's share, so the trophy's 0.8 remains and the cost is 80.
        controller.SetWorkerAbilityFactor(0);
        Assert.Equal(80, rig.Model.GetCostForLevel(2), 9);
    }

    [Fact]
    public void Buying_spends_the_summed_cost_and_plays_the_big_fanfare_only_across_a_big_upgrade()
    {
        var rig = Economy.LevelOf(Ten, 2, 1000);

        Assert.True(rig.Controller.LevelUpWithCash(2, CurrencySpendLocation.UnTracked)); // 3 and 4
        Assert.True(rig.Controller.LevelUpWithCash(2, CurrencySpendLocation.UnTracked)); // 5 (big) and 6
        // Five levels from 6 would end at 11. The whole purchase is refused; it isn't cut down to
        // the four levels that exist.
        Assert.False(rig.Controller.LevelUpWithCash(5, CurrencySpendLocation.UnTracked)); // past the table

        Assert.Equal(6, rig.Model.Level.CurrentValue);
        // The two purchases cost 30 + 40 = 70 and 50 + 60 = 110, and the refused one takes
        // nothing.
        Assert.Equal(1000 - 70 - 110, rig.Cash.Amount.CurrentValue);
        // Three calls leave two sounds: a refused purchase is silent, and the step from 4 to 6
        // counts as big because it passes 5.
        Assert.Equal([AudioName.GenericTaDah, AudioName.BigTaDah], rig.Bus.Published.OfType<PlayAudioEvent>().Select(e => e.Audio));
    }

    [Fact]
    public void A_refused_spend_leaves_the_level_and_says_so()
    {
        var rig = new LevelRig(Ten, 2, 1000, new RefusingController());

        Assert.False(rig.Controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked));
        Assert.Equal(2, rig.Model.Level.CurrentValue);
        // The sound may go out only after the spend has succeeded; otherwise a refused purchase
        // would still be celebrated.
        Assert.Empty(rig.Bus.Published);
    }

    [Fact]
    public void A_skill_level_always_plays_the_big_fanfare()
    {
        var table = new TableData(5, _ => 1);
        var cash = Economy.Cash(10);
        var bus = new TestEventBus();
        // The table lists no big upgrades, so the big fanfare has to come from
        // DefaultBigUpgradeData in the third place.
        var model = new LevelModel(table, table, new DefaultBigUpgradeData(BigUpgradeType.Skill), Economy.Level(1));
        using var controller = new LevelController(model, cash.Model, cash.Controller, new LevelCostReductionModel(), bus);

        controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);

        Assert.Equal(AudioName.BigTaDah, Assert.Single(bus.Published.OfType<PlayAudioEvent>()).Audio);
    }

    [Fact]
    public void The_flags_follow_the_level_and_the_cash()
    {
        // Level 10 costs 100, so 99 is one short and the single coin earned below tips the flag.
        var rig = Economy.LevelOf(Ten, 9, 99);
        Assert.False(rig.Model.LevelUpAvailable.CurrentValue);

        rig.CashController.Earn(1, CurrencyGainLocation.UnTracked);
        Assert.True(rig.Model.LevelUpAvailable.CurrentValue);
        rig.Controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        Assert.True(rig.Model.IsAtMaxLevel.CurrentValue);
        // The purchase used up the cash and reached the last level, and either is enough to switch
        // the flag off.
        Assert.False(rig.Model.LevelUpAvailable.CurrentValue);
        rig.Controller.SetToMinLevel();
        Assert.False(rig.Model.IsAtMaxLevel.CurrentValue);
        Assert.Equal(1, rig.Model.Level.CurrentValue);
    }

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(0, true, 1)]
    [InlineData(3, false, 3)]
    public void Enabling_unlocks_only_level_zero_and_the_minimum_depends_on_a_row_zero(int level, bool rowZero, int enabled)
    {
        var table = new TableData(10, _ => 1) { HasLevelZero = rowZero };
        var rig = new LevelRig(table, level, 0);

        // Enable lifts level 0 to 1 even when the table has a row 0, and leaves level 3 alone. Row
        // 0 matters only for SetToMinLevel, which then goes down to 0 instead of 1.
        rig.Controller.Enable();
        Assert.Equal(enabled, rig.Model.Level.CurrentValue);
        rig.Controller.SetToMinLevel();
        Assert.Equal(rowZero ? 0 : 1, rig.Model.Level.CurrentValue);
    }

    [Theory]
    [InlineData(false, 1.3, 1.0)]
    [InlineData(true, 1.3, 1.3)]
    [InlineData(true, 0.9, 1.0)]
    public void Trophies_reduce_costs_only_while_one_is_owned_and_never_raise_them(bool owned, double secondary, double factor)
    {
        var trophy = new Game.Tests.Prestige.Trophies.FixedTrophyEffect(secondary);
        var ownership = new InMemoryOwnershipModel();
        var reduction = new LevelCostReductionModel();
        using var controller = new LevelCostReductionTrophyController([trophy], [ownership], reduction);

        // Ownership changes after the controller exists, so the factor has to follow it. An owned
        // effect of 0.9 would raise costs to 2 − 0.9 = 1.1 times the table, so it is held at 1.
        ownership.SetIsPurchased(owned);

        Assert.Equal(factor, reduction.LevelCostReductionFactor.CurrentValue, 9);
    }
}
