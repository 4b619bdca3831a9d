/*
 * Follows trophy and skill factors to the places where they take effect. The first tests use
 * PrestigeRig alone and compare a boosted model with a plain one, or hand in a FixedTrophyEffect
 * whose factor is known. The last test writes owned trophies into a savegame, lets the game build
 * its floor, and compares each consumer's factor with the one the trophy model reports. A factor
 * of 1 means no effect throughout.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Prestige;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Skills.Models;
using Game.Tests.Skills;
using Game.Tests.Support;

namespace Game.Tests.Prestige.Trophies;

/// <summary>What the prestige-boost skill and the trophies change in a factory: the prestige factor, the star reward, workstation output and discounts.</summary>
public sealed class TrophyEffectsTests
{
    private static PrestigeBoostFactorSkillModel PrimarySkill(double param1)
    {
        // The table holds two levels with first parameters 1 and param1. Raising the skill to
        // level 1 below selects the second entry, so the boost equals param1.
        var t = new SkillTables((801, SkillType.TrophyBoostPrimary, -1000, [[1, 0], [param1, 0]]));
        var skill = new PrestigeBoostFactorSkillModel(801, t.Skills, t.Levels);
        skill.UpdateLevel(1);
        return skill;
    }

    [Fact]
    public void One_prestige_boost_skill_at_1_5_multiplies_the_prestige_factor_by_1_5()
    {
        using var plain = new PrestigeRig();
        using var boosted = new PrestigeRig(boostSkills: [PrimarySkill(1.5)]);
        // Level 0 is included, so the skill has to multiply the factor even before the first
        // prestige.
        foreach (var level in new[] { 0, 1, 5 })
            Assert.Equal(plain.Model.GetPrestigeBoostFactorAtLevel(level) * 1.5, boosted.Model.GetPrestigeBoostFactorAtLevel(level), 9);
        Assert.Equal(plain.Model.PrestigeBoostFactor.CurrentValue * 1.5, boosted.Model.PrestigeBoostFactor.CurrentValue, 9);
    }

    /// <summary>
    /// The extra share is the factor minus 1, and only when owned: 1.5 adds half of the base
    /// reward, 1.0 adds nothing, and an unowned 1.5 adds nothing either.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5, 0.0)]
    [InlineData(true, 1.5, 0.5)]
    [InlineData(true, 1.0, 0.0)]
    public void A_prestige_points_trophy_handed_over_later_adds_its_part_above_1_to_the_stars_only_while_owned(bool owned, double factor, double extraShare)
    {
        using var rig = new PrestigeRig();
        var ownership = new InMemoryOwnershipModel();
        ownership.SetIsPurchased(owned);
        // The trophy is handed over after the rig has built its controller, so the reward boost
        // must be worked out again at this point.
        rig.Controller.UsePrestigePointsTrophy(new FixedTrophyEffect(factor), ownership);

        Assert.Equal(rig.Model.BaseCurrencyReward.CurrentValue * extraShare, rig.Model.CurrencyRewardBoost.CurrentValue, 9);
    }

    [Fact]
    public void Owned_workstation_trophies_reach_the_workstations_built_before_them_and_those_bought_later_and_the_prestige_reward()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var set = game.Savegame.Loaded!.PayloadSavegame.RegularTrophiesSavegame.AllTrophiesSavegame.AllTrophies.ToDictionary(t => t.Trophy.Value);
        // Ownership and levels are written to the savegame before the floor is used, so the first
        // workstation meets trophies that are already owned.
        foreach (var trophy in new[] { Trophy.WorkstationDiscount, Trophy.WorkstationPower, Trophy.WorkstationLevelUpDiscount, Trophy.PrestigePoints })
        {
            set[trophy].OwnershipSavegame.IsPurchased.Value = true;
            set[trophy].LevelSavegame.Level.Value = 3;
        }
        game.CompleteFloorTutorials();
        var trophies = game.Frames.Context.Get<TrophiesBundle>();
        double Factor(Trophy t) => trophies.TrophyModels[t].SecondaryFactor.CurrentValue;
        // Guards the comparisons below: if a trophy's factor were 1, a consumer that ignores it
        // would still match.
        Assert.All(new[] { Trophy.WorkstationDiscount, Trophy.WorkstationPower, Trophy.WorkstationLevelUpDiscount, Trophy.PrestigePoints },
            t => Assert.True(Factor(t) > 1, $"{t} has no effect at level 3"));
        var production = game.Frames.Context.Get<ProductionFloorAssembly>();

        // The discount acts on the cost of new slots, so it is checked on the slots controller and
        // not on single workstations.
        Assert.Equal(Factor(Trophy.WorkstationDiscount), production.SlotsController.LevelCostReductionModel.LevelCostReductionFactor.CurrentValue, 9);
        production.CashController.Earn(1e12, CurrencyGainLocation.UnTracked);
        production.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        // Requires two workstations, since the one already there could satisfy All before the
        // bought one exists. The tolerance of 1e-9 allows for rounding in the factors.
        game.RunUntil("the bought workstation gets the trophies' power", () => production.Slots.UnlockedWorkstations.Count >= 2
            && production.Slots.UnlockedWorkstations.All(w => Math.Abs(w.ProductionModel.TrophyBoostFactor.CurrentValue - Factor(Trophy.WorkstationPower)) < 1e-9), 30);
        Assert.True(production.Slots.UnlockedWorkstations.Count >= 2);
        Assert.All(production.Slots.UnlockedWorkstations, w =>
        {
            Assert.Equal(Factor(Trophy.WorkstationPower), w.ProductionModel.TrophyBoostFactor.CurrentValue, 9);
            // The level-up discount sits in each workstation's own level controller, so both the
            // old and the new workstation are checked for it.
            Assert.Equal(Factor(Trophy.WorkstationLevelUpDiscount), w.LevelController.LevelCostReductionModel.LevelCostReductionFactor.CurrentValue, 9);
        });
        var prestige = game.Frames.Step<PrestigeLoadStep>().Bundle!.PrestigeModel;
        Assert.Equal(Factor(Trophy.PrestigePoints), prestige.TrophyBoostFactor.CurrentValue, 9);

        // Salvaged (unowned again), the trophies stop acting at once.
        trophies.TrophyOwnershipModels[Trophy.WorkstationPower].SetIsPurchased(false);
        trophies.TrophyOwnershipModels[Trophy.PrestigePoints].SetIsPurchased(false);
        // The same workstation and prestige objects are read again with no frames run, so they
        // have to follow the ownership change directly and fall back to the neutral 1.
        Assert.All(production.Slots.UnlockedWorkstations, w => Assert.Equal(1, w.ProductionModel.TrophyBoostFactor.CurrentValue));
        Assert.Equal(1, prestige.TrophyBoostFactor.CurrentValue);
    }
}
