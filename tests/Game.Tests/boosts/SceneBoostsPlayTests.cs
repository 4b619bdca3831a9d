/*
 * Two play-through tests open a real scene over a save game and resolve the scene's
 * SceneBoostParts to see what was built from it. Both put boost periods into the saved list first,
 * open the scene, and then compare the built models with the save game's own lists. The map test
 * goes on to collect idle cash from one factory, which makes the history drop its outdated period.
 * Saved periods have to be in place before the scene opens, because the counts expect them in the
 * history model.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Services.Savegame.Wrappers.Root;
using Game.Tests.Map.World;
using Game.Tests.Skills.Tree;

namespace Game.Tests.Boosts;

/// <summary>
/// The boosts the map and the skill tree build: the history of boost periods with its idle share, and one bundle per
/// owned boost item over the save game.
/// </summary>
public sealed class SceneBoostsPlayTests
{
    /// <summary>
    /// The save game stores a period as raw ticks, so both times must be of the same clock kind as
    /// the time they are later compared with.
    /// </summary>
    private static TimedBoostFactorSavegameData Period(DateTime start, DateTime end, double factor) =>
        new() { StartAtTicks = start.Ticks, EndAtTicks = end.Ticks, Factor = factor };

    [Fact]
    public void A_collect_on_the_map_purges_the_periods_too_old_to_count_and_keeps_the_recent_one()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var now = game.Project.Resolve<ITimeService>().ClientUtcNow;
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var factory = payload.GetFactorySavegame(Factory.D1_F2_OilBarrelFactory)!;
        factory.OwnershipSavegame.IsPurchased.Value = true;
        factory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 600;
        // The factory is owned, produces 600 a minute and was last visited two hours ago, so there
        // is idle cash waiting; without it the collection below would return 0.
        factory.FactorySessionSavegame.SessionEnd.Value = now - TimeSpan.FromHours(2);
        var history = payload.AllActiveBoostsSavegame;
        // A started game may already hold periods, so later counts are relative to this one.
        var before = history.AllTimedBoostFactors.Count;
        history.AddTimedBoostFactorSavegameFromData(Period(now - TimeSpan.FromDays(40), now - TimeSpan.FromDays(39), 5));
        // This period covers 30 of the 120 minutes away, so by the rule of factor minus 1 times
        // covered share it adds about (3 - 1) * 0.25 = 0.5.
        history.AddTimedBoostFactorSavegameFromData(Period(now - TimeSpan.FromHours(1), now - TimeSpan.FromMinutes(30), 3));

        var map = MapFixture.OpenMap(game);
        var boosts = game.Root.ContextOf(Scenes.MapScene)!.Resolve<SceneBoostParts>();
        // The parts appear while the scene runs, hence the null checks; waiting for the two added
        // models as well keeps the count below from being read too early.
        game.RunUntil("the map's boosts are built", () => boosts.History != null && boosts.BoostIdleController != null
            && boosts.History.Model.TimedBoostFactorModels.Count >= before + 2, 90);
        Assert.Equal(payload.AllConsumableBoostsSavegame.AllConsumableBoostItems.Select(i => i.ConsumableBoostType.Value), boosts.BoostModels.Keys);
        Assert.Equal(before + 2, boosts.History!.Model.TimedBoostFactorModels.Count);
        // The half hour at 3x within the two hours away counts for the idle income.
        Assert.True(boosts.BoostIdleController!.GetEffectiveIncomeBoostFactor(TimeSpan.FromHours(2).TotalSeconds) > 0);

        var pending = (IMapFactoryPendingIdleCash)map.IdleModels[Factory.D1_F2_OilBarrelFactory];
        Assert.True(pending.CollectAdBoostedIdleCash() > 0);
        // Of the two added periods only the one that ended 39 days ago is gone. The factors 5 and
        // 3 serve as labels to tell them apart.
        Assert.Equal(before + 1, history.AllTimedBoostFactors.Count);
        Assert.DoesNotContain(history.AllTimedBoostFactors, p => p.Factor.Value == 5);
        Assert.Contains(history.AllTimedBoostFactors, p => p.Factor.Value == 3);
    }

    [Fact]
    public void The_skill_tree_builds_the_history_and_a_bundle_per_boost_item()
    {
        using var game = SkillTreePathFixture.Start();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        // A period that ended 23 hours ago is enough here, since nothing is collected in this test
        // and so no purge is triggered.
        payload.AllActiveBoostsSavegame.AddTimedBoostFactorSavegameFromData(Period(DateTime.UtcNow.AddDays(-1), DateTime.UtcNow.AddDays(-1).AddHours(1), 2));
        game.Tap("Red Bell/Red Bell Button");
        SkillTreePathFixture.WaitFor(game, Scenes.SkillTree);
        var boosts = game.Root.ContextOf(Scenes.SkillTree)!.Resolve<SceneBoostParts>();
        // Keys are compared as a sequence, so the bundles must also come in the order of the saved
        // items.
        Assert.Equal(payload.AllConsumableBoostsSavegame.AllConsumableBoostItems.Select(i => i.ConsumableBoostType.Value), boosts.BoostModels.Keys);
        Assert.Equal(payload.AllActiveBoostsSavegame.AllTimedBoostFactors.Count, boosts.History!.Model.TimedBoostFactorModels.Count);
        Assert.NotNull(boosts.IncomeBoost);
    }
}
