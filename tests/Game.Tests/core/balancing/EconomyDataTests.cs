/*
 * Loads the balancing tables from the default content root and checks that rows in different
 * tables agree, which a check of one row cannot tell. The tables are read once, on first use, and
 * shared by the tests, which only read them. Resource, recipe and slot rows are joined by id into
 * a graph per factory. The level tables are checked for gaps and price order, the slot and factory
 * rows for a complete unlock chain, and the last test plays the opening minutes of a new game from
 * the numbers alone.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using Engine.Assets;

namespace Game.Tests.Core.Balancing;

/// <summary>Invariants of the shipped economy tables that the factory simulation relies on.</summary>
public class EconomyDataTests
{
    /// <summary>
    /// Lazy and static because the test framework makes a new instance of the class for each test;
    /// without this, each test would load the whole set again.
    /// </summary>
    private static readonly Lazy<BalancingTableSet> Tables = new(() =>
        new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll());

    private static BalancingTableSet T => Tables.Value;

    // Regular factories in map order: 1, 11 to 15, 2, 21 to 25, ...
    private static readonly Factory[] RegularFactories = Enum.GetValues<Factory>().Where(f => !f.IsEventFactory())
        .OrderBy(f => (int)f < 10 ? (int)f * 10 : (int)f).ToArray();

    /// <summary>
    /// Puts the event rows after the regular ones, so that an id used in both tables shows up as a
    /// duplicate in the checks that follow.
    /// </summary>
    private static List<TRow> Merged<TTable, TRow>(Func<TTable, List<TRow>> rows) where TTable : class, IBalancingTable =>
        [.. rows(T.Get<TTable>()), .. rows(T.GetEvent<TTable>())];

    [Fact]
    public void Every_resource_has_exactly_one_row_in_the_merged_resource_tables()
    {
        var rows = Merged<ResourceEntity, ResourceEntity.Param>(t => t.Params);
        // Both sides are sorted lists, not sets: a duplicated id makes the row side longer and a
        // missing one makes it shorter, so equality proves one row per enum value.
        Assert.Equal(Enum.GetValues<Resource>().Select(r => (int)r).Order(), rows.Select(r => r.Id).Order());
        Assert.All(T.GetEvent<ResourceEntity>().Params, r => Assert.Equal(1000, r.Factory));
        Assert.All(T.Get<ResourceEntity>().Params, r => Assert.Contains((Factory)r.Factory, RegularFactories));
    }

    [Fact]
    public void The_recipe_graph_of_every_factory_is_well_formed()
    {
        // ToDictionary throws on a repeated id, so the lookups below have one answer each. The
        // same holds for recipes by output: two recipes for one product stop the test here.
        var resources = Merged<ResourceEntity, ResourceEntity.Param>(t => t.Params).ToDictionary(r => r.Id);
        var recipes = Merged<RecipeEntity, RecipeEntity.Param>(t => t.Params);
        var recipeByOutput = recipes.ToDictionary(r => r.OutputResourceId);
        var slotRows = Merged<SlotResourceEntity, SlotResourceEntity.Param>(t => t.Params);

        // The event factory was filtered out of RegularFactories, so its id 1000 is added by hand
        // to put it through the same checks.
        foreach (var factory in RegularFactories.Select(f => (int)f).Append(1000))
        {
            var slots = slotRows.Where(r => r.Factory == factory).ToDictionary(r => r.Slot);
            // A slot listed twice already fails in ToDictionary; this line catches gaps and
            // numbers outside 1 to 30.
            Assert.Equal(Enumerable.Range(1, 30), slots.Keys.Order());
            foreach (var (slot, row) in slots)
            {
                var recipe = Assert.Single(recipes, r => r.OutputResourceId == row.Resource);
                Assert.Equal(factory, recipe.Factory);
                Assert.Equal(factory, resources[recipe.OutputResourceId].Factory);
                Assert.False(resources[recipe.OutputResourceId].IsAvialableInWarehouse, $"factory {factory} slot {slot} makes an import");
                var input = resources[recipe.InputResourceId];
                Assert.True(input.IsAvialableInWarehouse, $"recipe {recipe.Id} reads {input.Id}, which the warehouse does not supply");
                Assert.Equal(factory, input.Factory);
                // Keeps the graph one step deep: a recipe turns an import into a product, and no
                // product is the input of another recipe.
                Assert.False(recipeByOutput.ContainsKey(recipe.InputResourceId), $"import {input.Id} is also made by a recipe");
            }

            var factoryRecipes = recipes.Where(r => r.Factory == factory).ToList();
            // The loop above went from slots to recipes; this goes back the other way, so a recipe
            // that no slot of its factory makes also fails.
            Assert.All(factoryRecipes, r => Assert.Contains(slots.Values, s => s.Resource == r.OutputResourceId));
            // Slot 1's recipe has to start unlocked, or a newly opened factory would have nothing
            // it could produce there.
            Assert.True(factoryRecipes.Single(r => r.OutputResourceId == slots[1].Resource).RecipeStartsUnlocked);
            var imports = resources.Values.Where(r => r.Factory == factory && r.IsAvialableInWarehouse).Select(r => r.Id).ToHashSet();
            // Compared as sets because several recipes may share one import. An import that no
            // recipe uses fails just as an input that is not an import does.
            Assert.Equal(imports, factoryRecipes.Select(r => r.InputResourceId).ToHashSet());
        }

        // Each regular factory imports the resource it is named after (D1_F5_AluminiumFactory imports Aluminium).
        foreach (var factory in RegularFactories)
        {
            // Single also demands that a regular factory has exactly one import; a second one
            // throws before any names are compared.
            var import = (Resource)resources.Values.Single(r => r.Factory == (int)factory && r.IsAvialableInWarehouse).Id;
            // Cuts a district suffix and trailing digits off the enum name, so RubberDistrict1
            // becomes Rubber. The next line takes the part between the factory number and the word
            // Factory, so D1_F5_AluminiumFactory gives Aluminium.
            var stem = System.Text.RegularExpressions.Regex.Replace(import.ToString(), @"(District\d)?\d*$", "");
            var named = System.Text.RegularExpressions.Regex.Match(factory.ToString(), @"_F\d_(\w+)Factory$").Groups[1].Value;
            // Either name may contain the other, which lets one side carry an extra word.
            Assert.True(named.Contains(stem) || stem.Contains(named), $"{factory} imports {import}");
        }

        // The categories that start unlocked in a new game are imports of their factories.
        Resource[] startCategories = [Resource.IronOre, Resource.Copper, Resource.Barrel, Resource.ElectricDevice, Resource.RubberDistrict1,
            Resource.Pipe, Resource.Paper, Resource.SteelDistrict4, Resource.Aluminium, Resource.Claves, Resource.FabricDistrict6, Resource.EF_Resource_01];
        Assert.All(startCategories, c => Assert.Contains(recipes, r => r.InputResourceId == (int)c));
    }

    [Fact]
    public void Warehouse_and_market_levels_run_from_1_to_2400_with_rising_prices()
    {
        // The warehouse and market rows are different types, so they are projected to one tuple
        // shape and share the checks below.
        foreach (var rows in new[]
                 {
                     T.Get<WarehouseEntity>().Params.Select(r => (r.Level, r.Cost, r.NumberOfTransporters, r.TransporterCapacity, r.TransporterMovingSpeed, r.TransporterLoadingSpeed)),
                     T.GetEvent<WarehouseEntity>().Params.Select(r => (r.Level, r.Cost, r.NumberOfTransporters, r.TransporterCapacity, r.TransporterMovingSpeed, r.TransporterLoadingSpeed)),
                     T.Get<MarketEntity>().Params.Select(r => (r.Level, r.Cost, r.NumberOfTransporters, r.TransporterCapacity, r.TransporterMovingSpeed, r.TransporterLoadingSpeed)),
                     T.GetEvent<MarketEntity>().Params.Select(r => (r.Level, r.Cost, r.NumberOfTransporters, r.TransporterCapacity, r.TransporterMovingSpeed, r.TransporterLoadingSpeed)),
                 })
        {
            var list = rows.ToList();
            // Not sorted first, so the rows must also be stored in level order. From here on,
            // index i holds level i + 1, which the comparison of neighbours needs.
            Assert.Equal(Enumerable.Range(1, 2400), list.Select(r => r.Level));
            for (var i = 1; i < list.Count; i++)
            {
                Assert.True(list[i].Cost > list[i - 1].Cost, $"level {list[i].Level} is not dearer than the one before");
                // Transporter count, capacity and moving speed may stay level from one row to the
                // next, whereas the cost must strictly rise. Loading speed is not compared between
                // levels, only checked to be above 0 below.
                Assert.True(list[i].NumberOfTransporters >= list[i - 1].NumberOfTransporters);
                Assert.True(list[i].TransporterCapacity >= list[i - 1].TransporterCapacity);
                Assert.True(list[i].TransporterMovingSpeed >= list[i - 1].TransporterMovingSpeed);
            }

            Assert.All(list, r => Assert.True(r.TransporterMovingSpeed > 0 && r.TransporterLoadingSpeed > 0 && r.NumberOfTransporters > 0));
        }
    }

    [Fact]
    public void Workstation_levels_are_contiguous_prices_rise_and_outrun_income()
    {
        foreach (var table in new[] { T.Get<WorkstationEntity>(), T.GetEvent<WorkstationEntity>() })
        {
            // Slot, then level, then row. The inner ToDictionary throws when a slot has the same
            // level twice.
            var bySlot = table.Params.GroupBy(r => r.Slot).ToDictionary(g => g.Key, g => g.ToDictionary(r => r.Level));
            Assert.Equal(Enumerable.Range(1, 30), bySlot.Keys.Order());
            Assert.Equal(800, bySlot[1].Count);
            foreach (var (slot, levels) in bySlot)
            {
                Assert.Equal(Enumerable.Range(1, levels.Count), levels.Keys.Order());
                // Starts at 3, so the first pair compared is levels 2 and 3; the cost of level 1
                // is not held against anything.
                for (var level = 3; level <= levels.Count; level++)
                    Assert.True(levels[level].Cost > levels[level - 1].Cost, $"slot {slot} level {level}");

                // Batch size per unit of production time, without the sell value: a price would
                // multiply both incomes and cancel out in the ratios below.
                double Income(int level) => levels[level].OutputBatchSize / levels[level].ProductionTime;
                var last = levels.Count;
                // The price must grow by a larger factor than income. With made-up figures, a cost
                // 1000 times higher against an income 200 times higher passes. Level 2 is the base
                // for both ratios.
                Assert.True(levels[last].Cost / levels[2].Cost > Income(last) / Income(2), $"slot {slot} over its whole ladder");

                // The opening levels are cheap on purpose (the first milestones double income quickly);
                // from level 50 on, every stretch of 50 levels costs more than it adds.
                for (var level = 50; level + 50 <= last; level += 50)
                {
                    // On slot 1's 800 levels the last stretch is 750 to 800. In a ladder that does
                    // not end on a multiple of 50, the remaining levels fall under the
                    // whole-ladder check above.
                    Assert.True(Income(level + 50) >= Income(level));
                    Assert.True(levels[level + 50].Cost / levels[level].Cost > Income(level + 50) / Income(level), $"slot {slot} from level {level}");
                }
            }
        }
    }

    [Fact]
    public void Slots_and_factories_form_a_complete_chain()
    {
        foreach (var slots in new[] { T.Get<SlotEntity>(), T.GetEvent<SlotEntity>() })
        {
            Assert.Equal(Enumerable.Range(1, 30), slots.Params.Select(s => s.Number));
            // Pairs each slot with the next one, so 30 slots give 29 comparisons, each of which
            // must strictly rise.
            Assert.True(slots.Params.Zip(slots.Params.Skip(1)).All(p => p.Second.Cost > p.First.Cost));
        }

        var factories = T.Get<FactoryEntity>().Params.ToDictionary(f => f.Id);
        Assert.Equal(Enum.GetValues<Factory>().Select(f => (int)f).Order(), factories.Keys.Order());
        // Exactly one factory may start unlocked, and it must be factory 1, the head of the chain
        // walked below.
        Assert.Equal(1, Assert.Single(factories.Values, f => f.StartUnlocked).Id);
        foreach (var factory in RegularFactories.Skip(1))
        {
            // Each factory opens from the one before it on the map, paid in that factory's district cash.
            var row = factories[(int)factory];
            // Takes the neighbour in map order, not in id order: the factory before 2 is 15, not
            // 1.
            var previous = RegularFactories[Array.IndexOf(RegularFactories, factory) - 1];
            Assert.Equal((int)previous, row.UnlocksFromFactory);
            Assert.InRange(row.RequiredSlot, 1, 30);
            Assert.True(row.Cost > 0);
        }
    }

    [Fact]
    public void Key_value_and_small_tables_hold_every_row_the_game_reads()
    {
        string[] miscKeys = ["WarehouseManagerCost", "MarketManagerCost", "SuperCashVideoSuperCashAmount", "RegularRewardTimeInterval", "BoostFriendBonus",
            "MaxFriendForBonus", "IdleCashFactor", "SecondsUniversalConverter", "SuperCashUniversalConverter", "MaxSuperCashCost", "MinSuperCashCost",
            "AdCampaignUnlockIdleCash", "ResearchSuperCashAdjustment", "ResearchSuperCashPower", "ResearchSuperCashFactor"];
        // A repeated key throws here; a missing one fails on the next line with the key as the
        // message.
        var misc = T.Get<MiscEntity>().Params.ToDictionary(r => r.MiscKey!);
        Assert.All(miscKeys, k => Assert.True(misc.ContainsKey(k), k));

        var barrierParams = T.Get<BarrierParamsEntity>().Params.ToDictionary(r => r.BarrierParamName!);
        Assert.All(new[] { "AdSkipDuration", "AdCount", "AdCooldownDuration" }, k => Assert.True(barrierParams.ContainsKey(k), k));

        var barriers = T.Get<BarrierEntity>().Params;
        Assert.Equal([1, 2, 3, 4, 5], barriers.Select(b => b.BarrierId));
        Assert.Equal([5, 10, 15, 20, 25], barriers.Select(b => b.RequiredWorkstation));
        Assert.Equal([1, 2, 3], T.Get<SalesModifierEntity>().Params.Select(r => r.Identifier));
        Assert.Equal([1, 2, 3, 4], T.Get<SuperGemsShopItemsEntity>().Params.Select(r => r.Id));
        Assert.NotEmpty(T.Get<BarriersSuperGemRewardAmountEntity>().Params);

        // The levels of slot 1 flagged as big updates must match the reward rows one for one and
        // in the same order, so no big update lacks a reward and no reward lacks its update.
        var workstations = T.Get<WorkstationEntity>().Params.Where(r => r.Slot == 1 && r.BigUpdate).Select(r => r.Level);
        Assert.Equal(workstations, T.Get<WorkstationBigUpgradesRewardEntity>().Params.Select(r => r.Level));
    }

    [Fact]
    public void A_new_game_reaches_its_first_level_in_seconds_and_the_second_slot_in_minutes()
    {
        var slot1 = T.Get<WorkstationEntity>().Params.Where(r => r.Slot == 1).ToDictionary(r => r.Level);
        var value = T.Get<ResourceEntity>().Params.Single(r => r.Id == T.Get<SlotResourceEntity>().Params.Single(s => s.Factory == 1 && s.Slot == 1).Resource).SellValue;
        // Cash per second: units per batch times the sell value of what slot 1 of factory 1 makes,
        // divided by the batch time.
        double Income(int level) => slot1[level].OutputBatchSize * value / slot1[level].ProductionTime;

        Assert.InRange(slot1[2].Cost / Income(1), 5, 15);

        // Best plan of a player who buys k levels of slot 1 as soon as each is affordable and then saves for slot 2.
        var slot2 = T.Get<SlotEntity>().Params.Single(s => s.Number == 2).Cost;
        var best = double.MaxValue;
        var elapsed = 0.0;
        for (var level = 1; level < 200; level++)
        {
            // The total time if the player stops at this level and saves. With made-up figures:
            // slot 2 costs 1000 and income is 10, so 100 seconds; if level 2 costs 50 and doubles
            // income, 5 + 1000 / 20 = 55 is better.
            best = Math.Min(best, elapsed + slot2 / Income(level));
            // The wait for the next level is paid at the current income, so this must come after
            // the stop-here time is taken. The last pass reads level 200, which slot 1 must
            // therefore have.
            elapsed += slot1[level + 1].Cost / Income(level);
        }

        Assert.InRange(best, 60, 300);
    }
}
