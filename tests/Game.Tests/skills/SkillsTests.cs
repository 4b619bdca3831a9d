/*
 * Checks the skill rules on small hand-made tables and bare models: which bells belong to a
 * factory, how a bell passes from ringing to cooling down, and how levels become boosts. The boost
 * tests share one path: SkillTables supplies the rows, UpdateLevel picks one, and an effect
 * controller writes the combined gain into a target. The controller does so when it is built and
 * again when a level changes, so it has to stay undisposed until the target is read. In the bell
 * tests time moves only when the fake clock is advanced.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Skills;
using _Scripts.Entities.Skills.Controllers;
using _Scripts.Entities.Skills.Effects;
using _Scripts.Entities.Skills.Init;
using _Scripts.Entities.Skills.Models;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Savegame;
using Microsoft.Extensions.Time.Testing;

namespace Game.Tests.Skills;

public class SkillsTests
{
    /// <summary>
    /// The bells follow the district, not the single factory, and come as red first, then yellow.
    /// </summary>
    [Theory]
    [InlineData(Factory.D2_F0_PipesFactory, 2001, 2002)]
    [InlineData(Factory.D2_F5_SteelFactory, 2001, 2002)]
    [InlineData(Factory.D4_F3_ThreadFactory, 4001, 4002)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, 9001, 9002)]
    [InlineData(Factory.DE2_F0_SpaceEventFactory, 9001, 9002)]
    public void A_factory_rings_the_bells_of_its_district_and_event_factories_share_theirs(Factory factory, int red, int yellow) =>
        Assert.Equal([red, yellow], SkillsUtil.GetTimedSkillIdsFor(factory));

    [Fact]
    public void Ids_map_to_districts_roots_included_and_an_id_outside_the_paths_is_refused()
    {
        Assert.Equal(District.ToyDistrict, SkillsUtil.SkillIdToDistrict(-3000));
        Assert.Equal(District.FoodEventDistrict, SkillsUtil.SkillIdToDistrict(9005));
        Assert.Equal(Factory.DE1_F0_FoodEventFactory, SkillsUtil.GetPathFactoryFromId(9005));
        // Zero is not a root; a negative district id such as -1000 is.
        Assert.Equal((false, true), (SkillsUtil.IsRootNode(0), SkillsUtil.IsRootNode(-1000)));
        Assert.Equal("Cannot associate skillId 7001 to a factory.", Assert.Throws<ArgumentException>(() => SkillsUtil.SkillIdToDistrict(7001)).Message);
    }

    /// <summary>
    /// Builds a bell at rest with its controller, its saved level and its clock. A test changes the
    /// saved level to imitate buying or losing one, and advances the clock to let the timers run
    /// out.
    /// </summary>
    private static (WorkFasterSkillModel Bell, TimedSkillController Controller, LevelSavegame Level, FakeTimeProvider Clock) Bell(int level)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var time = new SavegameKit.FakeTime(clock);
        // In each row the first number is the speedup, the third the active seconds and the fourth
        // the cooldown seconds. Level 2 differs from level 1 in all three, so a test can tell
        // which row is in use.
        var t = new SkillTables((1001, SkillType.RedBell, -1000, [[1, 0, 60, 600], [2, 0, 60, 600], [3, 0, 90, 500]]));
        var bell = new WorkFasterSkillModel(1001, t.Skills, t.Levels);
        var saved = new LevelSavegame(new LevelSavegameData { Level = level });
        var levelModel = new LevelModel(new SkillImporterAdapter(1001, t.Levels), new SkillImporterAdapter(1001, t.Levels),
            new DefaultBigUpgradeData(BigUpgradeType.Skill), saved);
        var active = new TimedModel(new TimedSavegame(new TimedSavegameData()), bell.ActiveTimedData, time);
        var cooldown = new TimedModel(new TimedSavegame(new TimedSavegameData()), bell.CooldownTimedData, time);
        // Both timers run on the same clock. The bell gets its parameters through this controller,
        // and no test calls UpdateLevel on it.
        var controller = new TimedSkillController(bell, levelModel, new TimedController(active, time, clock), active, new TimedController(cooldown, time, clock), cooldown);
        return (bell, controller, saved, clock);
    }

    [Fact]
    public void A_rung_bell_speeds_up_for_its_active_time_and_cools_down_from_the_same_moment()
    {
        var b = Bell(level: 1);
        var now = b.Clock.GetUtcNow().UtcDateTime;
        Assert.Equal(1, b.Bell.SpeedupFactor.CurrentValue);          // ready: level-0 params

        b.Controller.Activate();
        Assert.Equal(now.AddSeconds(60), b.Controller.GetModel().ExpirationTime.CurrentValue);
        Assert.Equal(now.AddSeconds(600), b.Controller.GetCooldownModel().ExpirationTime.CurrentValue);
        Assert.Equal(2, b.Bell.SpeedupFactor.CurrentValue);

        b.Level.Level.Value = 2;                                       // bought while active: the new level at once
        Assert.Equal(3, b.Bell.SpeedupFactor.CurrentValue);

        // The ring was started at level 1 and ends after its 60 seconds, although level 2, bought
        // meanwhile, has 90. A running ring keeps the time it began with.
        b.Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(1, b.Bell.SpeedupFactor.CurrentValue);            // cooling down
        Assert.True(b.Controller.GetCooldownModel().IsActive.CurrentValue);
    }

    [Fact]
    public void A_bell_losing_its_level_stops_ringing_at_once_and_a_resting_bell_keeps_level_0_params()
    {
        var b = Bell(level: 1);
        b.Controller.Activate();
        // Dropping to level 0 ends the ring without waiting for its timer, but the cooldown goes
        // on, so the bell is not ready again early.
        b.Level.Level.Value = 0;
        Assert.False(b.Controller.GetModel().IsActive.CurrentValue);
        Assert.True(b.Controller.GetCooldownModel().IsActive.CurrentValue);
        Assert.Equal(1, b.Bell.SpeedupFactor.CurrentValue);

        // A bell that is not ringing keeps a speedup of 1 even when it goes from level 0 to level
        // 2.
        var resting = Bell(level: 0);
        resting.Level.Level.Value = 2;
        Assert.Equal(1, resting.Bell.SpeedupFactor.CurrentValue);
        Assert.Equal(90, resting.Controller.GetModel().MaxDuration.CurrentValue);   // only the next ring's time changed
    }

    /// <summary>
    /// Adds nothing to the abstract model; it just gives the effect controller a target that can be
    /// created.
    /// </summary>
    private sealed class Boostable : AbstractBoostableModel;

    [Fact]
    public void Power_skills_sum_as_one_plus_their_gains_for_the_targets_of_their_types()
    {
        var t = new SkillTables(SkillTables.Factor(1003, SkillType.OverallPower, 1.1), SkillTables.Factor(2003, SkillType.OverallPower, 1.2),
            SkillTables.Factor(1004, SkillType.WarehousePower, 1.5), SkillTables.Factor(1005, SkillType.MarketPower, 1.4));
        var models = new[] { 1003, 2003, 1004, 1005 }.ToDictionary(id => id, id => new PowerSkillModel(id, t.Skills, t.Levels));
        foreach (var m in models.Values) m.UpdateLevel(1);
        models[1005].UpdateLevel(0);                                   // the market's own skill not bought
        // Picks the models by type. The array is fixed at the call but holds the same model
        // objects, so a later UpdateLevel still reaches the controller.
        PowerSkillModel[] Of(params SkillType[] types) => models.Values.Where(m => types.Contains(m.Type)).ToArray();

        var warehouse = new Boostable();
        var market = new Boostable();
        using var w = new PowerSkillEffectController(Of(SkillType.WarehousePower, SkillType.OverallPower), [warehouse]);
        using var k = new PowerSkillEffectController(Of(SkillType.MarketPower, SkillType.OverallPower), [market]);
        // 1 + 0.1 + 0.2 + 0.5 for the warehouse. The market has its own skill at level 0, which
        // adds nothing, so 1 + 0.1 + 0.2 = 1.3 remains.
        Assert.Equal(1.8, warehouse.SkillBoostFactor.CurrentValue, 9);
        Assert.Equal(1.3, market.SkillBoostFactor.CurrentValue, 9);

        models[1005].UpdateLevel(1);                                   // a level bought later reaches the target at once
        // The market's own 0.4 now joins in: 1 + 0.4 + 0.1 + 0.2 = 1.7.
        Assert.Equal(1.7, market.SkillBoostFactor.CurrentValue, 9);
    }

    [Fact]
    public void Recipe_skills_stretch_the_gain_of_their_levels_and_never_the_base_level()
    {
        var t = new SkillTables(SkillTables.Factor(1012, SkillType.AllRecipes, 1.25), SkillTables.Factor(1015, SkillType.GoldRecipe, 1.5));
        var all = new RecipeSkillModel(1012, t.Skills, t.Levels);
        var gold = new RecipeSkillModel(1015, t.Skills, t.Levels);
        all.UpdateLevel(1);
        gold.UpdateLevel(0);
        // The recipe stands at Gold with a factor of 1.4, so its gain of 0.4 is what the skills
        // stretch.
        var research = Game.Tests.Skills.Research.StubResearchData.Model(Resource.Steel, RecipeUpgradeLevel.Gold,
            new Game.Tests.Skills.Research.StubResearchData(new Dictionary<RecipeUpgradeLevel, double> { [RecipeUpgradeLevel.Gold] = 1.4 }));
        using var effect = new RecipeSkillEffectController([all, gold], research);
        Assert.Equal(1.5, research.ProductionFactor.CurrentValue, 9);   // (1.4 − 1) × 1.25 + 1

        gold.UpdateLevel(1);
        // The general and the gold skill add their gains: 1 + 0.25 + 0.5 = 1.75. The recipe's
        // factor becomes (1.4 - 1) × 1.75 + 1 = 1.7.
        Assert.Equal(1.75, research.ProductionBoostFactors[RecipeUpgradeLevel.Gold], 9);
        Assert.Equal(1.7, research.ProductionFactor.CurrentValue, 9);
        // The gold skill leaves the other levels alone; they get the general 1.25.
        Assert.All(new[] { RecipeUpgradeLevel.Bronze, RecipeUpgradeLevel.Silver, RecipeUpgradeLevel.Jade, RecipeUpgradeLevel.Ruby },
            l => Assert.Equal(1.25, research.ProductionBoostFactors[l], 9));
        Assert.Equal(1, research.ProductionBoostFactors[RecipeUpgradeLevel.Base]);
    }

    [Fact]
    public void A_single_district_income_skill_counts_only_in_its_district()
    {
        // The single-district skill carries a 4 in its second parameter at both levels, while rows
        // made by Factor leave that parameter at 0.
        var t = new SkillTables((1009, SkillType.SingleFactoryIncome, -1000, [[1, 4], [1.5, 4]]), SkillTables.Factor(1010, SkillType.AllFactoriesIncome, 1.2));
        // The second element is the base model, which counts in any district asked for below; the
        // first one limits itself to its own.
        DistrictIncomeSkillModel[] models = [new SingleDistrictIncomeSkillModel(1009, t.Skills, t.Levels), new(1010, t.Skills, t.Levels)];
        foreach (var m in models) m.UpdateLevel(1);
        double Factor(District d)
        {
            // A fresh modifier per call keeps the result for one district out of the next.
            var modifier = SalesModifierModel.Zero(SalesModifierName.Skill);
            using var c = new DistrictIncomeSkillEffectController(models, modifier, d);
            return modifier.CurrentTotalFactor.CurrentValue;
        }
        // In its own district both skills count: 1 + 0.5 + 0.2 = 1.7. Elsewhere the 0.5 drops out
        // and 1.2 is left.
        Assert.Equal(1.7, Factor(District.SportDistrict), 9);
        Assert.Equal(1.2, Factor(District.ToyDistrict), 9);
    }
}
