/*
 * Checks which owned factory of a district is the cheapest to prestige next, and when the
 * selection marks it with a badge. Each test builds a District3 from three cost ladders, changes
 * ownership or levels, and advances the fake frame provider once. The controller writes its choice
 * to the shared model on that frame, so an assertion made before the advance would read the old
 * choice. The badge is derived from the choice and from whether the second factory is owned.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Prestige.Selection;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.Prestige;

/// <summary>The cheapest next prestige of a district and the badge that the selection shows for it.</summary>
public class LowestCostToPrestigeTests
{
    /// <summary>
    /// One ladder serves as both cost table and range check, with the index as the level. In [0,
    /// 100, 400] the step from level 0 to 1 costs 100, and level 2 is the maximum.
    /// </summary>
    private sealed class Levels(double[] costs) : ICostData, IEntryCheckData
    {
        public double GetCost(int id) => costs[id];
        public bool HasEntry(int id) => id >= 0 && id < costs.Length;
        public int MaxEntry => costs.Length - 1;
    }

    /// <summary>A district of three factories (first, second, third), each with its own cost ladder, and their ownerships.</summary>
    private sealed class District3
    {
        public readonly Factory[] Factories = [Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, Factory.D1_F2_OilBarrelFactory];
        public readonly Dictionary<Factory, LevelModel> Levels = new();
        public readonly Dictionary<Factory, IOwnershipModel> Owned = new();
        public readonly LowestCostToPrestigeFactoryModel Model = new();
        public readonly FakeFrameProvider Frames = new();
        public readonly LowestCostToPrestigeFactoryController Controller;

        /// <summary>
        /// Needs a ladder for each of the three factories, in their order; with fewer, the loop
        /// runs past the end of the array.
        /// </summary>
        public District3(params double[][] ladders)
        {
            for (var i = 0; i < Factories.Length; i++)
            {
                var data = new Levels(ladders[i]);
                Levels[Factories[i]] = new LevelModel(data, data, new DefaultBigUpgradeData(BigUpgradeType.Skill),
                    new LevelSavegame(new LevelSavegameData { Level = 0 }));
                Owned[Factories[i]] = new InMemoryOwnershipModel();
            }
            // The list keeps the order of Factories, which decides between equal costs.
            Controller = new LowestCostToPrestigeFactoryController(Factories.Select(f => new KeyValuePair<Factory, LevelModel>(f, Levels[f])).ToList(), Owned, Model, Frames);
        }

        /// <summary>
        /// Asks the controller's own rule, passing the current choice and the ownership of the
        /// second factory.
        /// </summary>
        public bool Badge(Factory item) =>
            LowestCostToPrestigeFactoryController.ShowsBadge(item, Model.LowestCostToPrestigeFactory.CurrentValue, Owned[Factories[1]].IsPurchased.CurrentValue);
    }

    [Fact]
    public void A_districts_only_owned_factory_is_chosen_but_has_no_badge_until_its_second_factory_is_owned()
    {
        var d = new District3([0, 100, 400], [0, 50, 200], [0, 10, 40]);
        d.Owned[d.Factories[0]].SetIsPurchased(true);
        d.Frames.Advance();

        // The other two would cost 50 and 10 against 100, but they are not owned and so do not
        // compete.
        Assert.Equal(d.Factories[0], d.Model.LowestCostToPrestigeFactory.CurrentValue);
        Assert.False(d.Badge(d.Factories[0]));

        d.Owned[d.Factories[1]].SetIsPurchased(true);
        d.Frames.Advance();
        // Owning the second factory brings its cost of 50 in against 100, and the badge rule is
        // now met as well. The third one, at 10, is still not owned.
        Assert.Equal(d.Factories[1], d.Model.LowestCostToPrestigeFactory.CurrentValue);
        Assert.True(d.Badge(d.Factories[1]));
        Assert.False(d.Badge(d.Factories[0]));
    }

    [Fact]
    public void A_prestige_of_the_chosen_factory_moves_the_choice_within_one_frame_to_one_now_cheaper()
    {
        var d = new District3([0, 100, 400], [0, 150, 600], [0, 10, 40]);
        d.Owned[d.Factories[0]].SetIsPurchased(true);
        d.Owned[d.Factories[1]].SetIsPurchased(true);
        d.Frames.Advance();
        Assert.Equal(d.Factories[0], d.Model.LowestCostToPrestigeFactory.CurrentValue);

        // The first factory's next step now costs 400 instead of 100, so the second one at 150
        // becomes the cheapest.
        d.Levels[d.Factories[0]].UpdateLevel(1);
        d.Frames.Advance();

        Assert.Equal(d.Factories[1], d.Model.LowestCostToPrestigeFactory.CurrentValue);
        Assert.True(d.Badge(d.Factories[1]));
    }

    [Fact]
    public void Equal_costs_choose_the_earlier_factory_and_factories_at_their_maximum_are_never_chosen()
    {
        // The third ladder has only its level 0 entry, so that factory is at its maximum from the
        // start and its 0 must not win as the lowest cost.
        var d = new District3([0, 50], [0, 50], [0]);
        foreach (var f in d.Factories) d.Owned[f].SetIsPurchased(true);
        d.Frames.Advance();
        // Both remaining candidates cost 50; the tie goes to the one that comes first in the list.
        Assert.Equal(d.Factories[0], d.Model.LowestCostToPrestigeFactory.CurrentValue);

        d.Levels[d.Factories[0]].UpdateLevel(1);
        d.Levels[d.Factories[1]].UpdateLevel(1);
        d.Frames.Advance();
        // With all three at their maximum there is no candidate left, and the model shows this as
        // factory value 0.
        Assert.Equal((Factory)0, d.Model.LowestCostToPrestigeFactory.CurrentValue);
    }
}
