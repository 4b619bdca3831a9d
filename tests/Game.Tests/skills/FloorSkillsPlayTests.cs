/*
 * Checks that skill levels set on a loaded factory floor reach the transporters, workstations,
 * sales and skill point prices. Tests set levels through SetLevel and read the resulting factors
 * from the floor's models. Passive skills add up their gains over 1, while a ringing bell
 * multiplies on top as a factor of its own. After a restart the models are fetched again through
 * game.Frames, because the earlier references belong to the floor before it.
 */
using _Scripts.Entities.Skills.Init;
using Game.Tests.Support;

namespace Game.Tests.Skills;

/// <summary>The skills as the loaded factory floor feels them: the power and speed factors, the red bell, the income skills.</summary>
public class FloorSkillsPlayTests
{
    /// <summary>
    /// Writes the level straight to the model, so a test need not earn or spend skill points first.
    /// </summary>
    private static void SetLevel(GameSession game, int skillId, int level) => game.Frames.Skills.Skills[skillId].LevelModel.UpdateLevel(level);

    [Fact]
    public void Power_skills_of_every_district_add_up_on_the_transporters_and_workstations_and_hold_after_a_restart()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var warehouse = game.Frames.Logistics.Warehouse;
        // Read before a skill is set, so it is the unboosted capacity. AssertFactors captures it
        // and compares against it after the restart too.
        var baseCapacity = warehouse.CapacityModel.Capacity.CurrentValue;

        SetLevel(game, 1003, 2);   // OverallPower, district 1: 1.1
        SetLevel(game, 2003, 4);   // OverallPower, district 2: 1.2
        SetLevel(game, 1004, 5);   // WarehousePower: 1.5

        // Gains are summed and not multiplied: the warehouse gets 1 + 0.1 + 0.2 + 0.5 = 1.8, where
        // a product would give 1.98. The market and the workstation get just the two overall
        // skills, 1 + 0.1 + 0.2 = 1.3. The session is a parameter and its logistics are read anew,
        // so the check works on both sides of the restart.
        void AssertFactors(GameSession g)
        {
            var l = g.Frames.Logistics;
            Assert.Equal(1.8, l.Warehouse.CapacityModel.SkillBoostFactor.CurrentValue, 9);
            Assert.Equal(1.8, l.Warehouse.LoadModel.SkillBoostFactor.CurrentValue, 9);
            Assert.Equal(1.3, l.Market.CapacityModel.SkillBoostFactor.CurrentValue, 9);
            Assert.Equal(1.3, l.Market.LoadModel.SkillBoostFactor.CurrentValue, 9);
            // Power raises what is carried and loaded but leaves the walking speed alone.
            Assert.Equal(1, l.Warehouse.MoveModel.SkillBoostFactor.CurrentValue, 9);
            Assert.Equal(1.3, g.Frames.Production.Slots.UnlockedWorkstations[0].ProductionModel.SkillBoostFactor.CurrentValue, 9);
            Assert.Equal(baseCapacity * 1.8, l.Warehouse.CapacityModel.Capacity.CurrentValue, 6);
        }

        AssertFactors(game);
        // The levels are not set again, so the second check passes only if they came back from the
        // save.
        game.Restart();
        AssertFactors(game);
    }

    [Fact]
    public void A_workstation_bought_later_gets_the_power_skills_and_the_walking_speed_skills_move_the_transporters()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        SetLevel(game, 3006, 2);   // WorkstationPower, district 3: 1.2
        SetLevel(game, 1007, 3);   // WarehouseWalkingSpeed: 1.15
        SetLevel(game, 6008, 1);   // MarketWalkingSpeed, district 6: 1.05
        var slots = game.Frames.Production.Slots;

        // The skills are set before this workstation exists, so its factor has to be applied when
        // it is created.
        slots.UpdateLevel(2);
        game.RunUntil("second workstation", () => slots.UnlockedWorkstations.Count == 2, 30);

        Assert.All(slots.UnlockedWorkstations, w => Assert.Equal(1.2, w.ProductionModel.SkillBoostFactor.CurrentValue, 9));
        // Each walking skill moves its own transporter: 1.15 for the warehouse and 1.05 for the
        // market, with no mixing.
        Assert.Equal(1.15, game.Frames.Logistics.Warehouse.MoveModel.SkillBoostFactor.CurrentValue, 9);
        Assert.Equal(1.05, game.Frames.Logistics.Market.MoveModel.SkillBoostFactor.CurrentValue, 9);
    }

    [Fact]
    public void A_rung_red_bell_speeds_up_the_floor_for_its_active_time_also_across_a_restart()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        SetLevel(game, 1001, 1);
        var bell = game.Frames.Skills.WorkFasterBundle!;
        var workstation = game.Frames.Production.Slots.UnlockedWorkstations[0].ProductionModel;
        // Taken with the bell bought but not rung, so it is the time that must return when the
        // ring is over.
        var baseTime = workstation.ProductionTime.CurrentValue;
        Assert.False(bell.ActiveTimedModel.IsActive.CurrentValue);
        Assert.Equal(1, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);

        bell.Controller.Activate();

        // The speedup divides the time: at 1.5, a product that took 3 seconds takes 2.
        Assert.Equal(baseTime / 1.5, workstation.ProductionTime.CurrentValue, 9);
        Assert.Equal(1.5, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);
        Assert.Equal(1.5, game.Frames.Logistics.Market.LoadModel.ActiveSkillFactor.CurrentValue);

        // Thirty of the ring's 60 seconds pass, so the bell must still be active when the floor
        // loads again.
        game.Restart(TimeSpan.FromSeconds(30));
        Assert.True(game.Frames.Skills.WorkFasterBundle!.ActiveTimedModel.IsActive.CurrentValue);
        Assert.Equal(1.5, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);

        // Together that makes 61 seconds, just past the ring of 60 but well within the cooldown of
        // 600, which started at the same moment.
        game.Restart(TimeSpan.FromSeconds(31));
        var again = game.Frames.Skills.WorkFasterBundle!;
        Assert.False(again.ActiveTimedModel.IsActive.CurrentValue);
        Assert.True(again.CooldownTimedModel.IsActive.CurrentValue);
        Assert.Equal(baseTime, game.Frames.Production.Slots.UnlockedWorkstations[0].ProductionModel.ProductionTime.CurrentValue, 9);
        Assert.Equal(1, game.Frames.Logistics.Warehouse.MoveModel.ActiveSkillFactor.CurrentValue);
    }

    [Fact]
    public void A_bell_the_save_has_no_timers_for_gets_a_saved_entry_with_two_timers_that_keeps_a_ring_across_a_restart()
    {
        // Starts before the tutorials are done, so that the timers can be removed first and the
        // floor is then loaded from a save without them.
        using var game = GameSession.Start();
        game.Frames.Context.FactorySavegame.AllTimedSkillsSavegame.AllTimedSkills.Clear();
        // The entries are removed from the loaded data of all factories as well as from the live
        // wrapper above, so neither still holds timers for the bell.
        foreach (var factory in game.Savegame.Loaded!.SavegameData.PayloadSavegameData!.AllFactoriesSavegameData!.AllFactories!)
            factory.AllTimedSkillsSavegameData!.AllTimedSkills!.Clear();
        SetLevel(game, 1001, 1);
        game.CompleteFloorTutorials();
        game.Restart();
        var bell = game.Frames.Skills.WorkFasterBundle!;
        // Taken right before the ring, because both expiration times are counted from this moment.
        var now = game.Host.Clock.GetUtcNow().UtcDateTime;

        bell.Controller.Activate();

        Assert.Equal(now.AddSeconds(60), bell.ActiveTimedModel.ExpirationTime.CurrentValue);
        Assert.Equal(now.AddSeconds(600), bell.CooldownTimedModel.ExpirationTime.CurrentValue);
        game.Restart(TimeSpan.FromSeconds(30));
        var again = game.Frames.Skills.WorkFasterBundle!;
        Assert.True(again.ActiveTimedModel.IsActive.CurrentValue);
        Assert.Equal(now.AddSeconds(600), again.CooldownTimedModel.ExpirationTime.CurrentValue);
        // Exactly one entry: loading again has to find the one made earlier and not add a second.
        Assert.Single(game.Frames.Context.FactorySavegame.AllTimedSkillsSavegame.AllTimedSkills, e => e.SkillId.Value == 1001);
    }

    [Fact]
    public void Income_skills_of_the_district_and_a_rung_yellow_bell_raise_the_markets_sale_factor()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var modifier = game.Frames.Skills.SkillSalesModifier!;
        // The modifier affects sales only as a member of this list, so its membership is checked
        // before its value.
        Assert.Contains(modifier, game.Frames.Logistics.Setup.SalesModifiers);

        SetLevel(game, 2009, 2);   // SingleFactoryIncome of district 2: not this factory's district
        Assert.Equal(1, modifier.CurrentTotalFactor.CurrentValue, 9);
        SetLevel(game, 1009, 2);   // SingleFactoryIncome of district 1: 1.2
        SetLevel(game, 3010, 1);   // AllFactoriesIncome of district 3: 1.05
        // The gains add up to 1 + 0.2 + 0.05 = 1.25; a product would give 1.26.
        Assert.Equal(1.25, modifier.CurrentTotalFactor.CurrentValue, 9);
        var sale = game.Frames.Logistics.SaleFactor;
        Assert.Equal(1.25, sale.GetTotalBoostFactor(), 9);

        SetLevel(game, 1002, 1);
        game.Frames.Skills.RaisePricesBundle!.Controller.Activate();
        // The yellow bell multiplies the skill factor, giving 1.875, where adding its gain would
        // give 1.75.
        Assert.Equal(1.25 * 1.5, sale.GetTotalBoostFactor(), 9);
    }

    [Fact]
    public void The_cash_skill_point_purchases_of_every_regular_district_are_priced_with_the_discount_skills()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var skills = game.Frames.Skills;
        var ladder = game.Project.Resolve<SkillPointCostImporter>();
        Assert.Equal(6, skills.SkillPointPurchases.Count);
        Assert.All(skills.SkillPointPurchasesForTenSkillPoints, p => Assert.Equal(10, p.Model.Amount.CurrentValue));

        SetLevel(game, 4011, 2);   // SkillPointsDiscount of district 4: 1.1, 10 % off in every district
        var general = skills.SkillPointPurchases[0].Model;
        // Another index than above, so the discount is checked on a second purchase; each expected
        // price uses the district of its own model.
        var ten = skills.SkillPointPurchasesForTenSkillPoints[2].Model;
        Assert.Equal(ladder.GetSkillPointCost(1, general.PurchaseCurrencyDistrict) * 0.9, general.Cost.CurrentValue, 6);
        // Nothing has been bought yet, so ten points cost rows 1 to 10 of the ladder, less the
        // tenth.
        Assert.Equal(Enumerable.Range(1, 10).Sum(n => ladder.GetSkillPointCost(n, ten.PurchaseCurrencyDistrict)) * 0.9, ten.Cost.CurrentValue, 3);
    }
}
