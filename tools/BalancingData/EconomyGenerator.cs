using System.Globalization;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace BalancingData;

/// <summary>
/// Builds the economy tables from a handful of curves. Nothing here reads the clock or draws
/// random numbers: the same code always yields the same rows, and the committed files are its
/// output (run the tool with --check to confirm they still are).
///
/// The curves and why they look the way they do:
///
/// 1. Slot income ladder. Slot s earns SlotIncomeStep^(s-1) times what slot 1 earns at the same
///    level (2.5x per slot). Each new slot is worth clearly more than levelling the old ones a
///    little further, so buying slots is the main path through a factory. The growth is split
///    between the product value (a factory makes product k on floor segment k, and each product is
///    worth 2.5^5 ~ 98x the one before) and the batch size within a segment (x1, x2.5, x6.25, ...).
///
/// 2. Level income. A workstation's batch grows linearly with its level and doubles at every big
///    upgrade (levels 10, 25, 50, 75, 100, then every 50 up to 800). The doubling gives the player
///    visible milestones; the linear part keeps each single level worth buying.
///
/// 3. Level prices. Reaching level L of slot s costs FirstLevelSeconds x (slot s's income per second
///    at level 1 in the first factory) x LevelCostGrowth^(L-2). With 8 s and slot 1 earning 0.5 cash/s
///    (one unit worth 1 every 2 s), level 2 costs 4: about eight seconds of tapping. The price grows 9%
///    per level while income grows by (L+1)/L plus the doublings (about 2.5% per level averaged over the 800 levels),
///    so prices outrun income and a slot's levels get slower the further it goes.
///
/// 4. Slot prices. Slot 2 costs 1000: a player who levels slot 1 to about 25 and then saves has it a few
///    minutes after the first worker. Every further slot costs SlotCostGrowth (3x) more, a little faster than
///    the 2.5x income a slot adds, so each slot takes somewhat longer to afford than the one before while the
///    levels bought meanwhile keep the next one within a few minutes through the first factory's fifteen slots.
///
/// 5. Factories. A factory further along its district sells its products for FactoryValueStep (3x)
///    more, so a newly bought factory starts faster than the one before it. It can be bought once its
///    condition factory (the one before it on the map) has 15 slots (25 for the first factory of the
///    next district), for half the price of the condition factory's next slot (FactoryCostFactor 0.5), so
///    the factory is bought within a minute or two of the slot it needs, not after a long saving.
///
/// 6. Warehouse and market. Levels 1 to 2400. Capacity grows 7.5% per level and doubles at the
///    capacity big upgrades; the price grows 8.5% per level, again a little faster than what it
///    unlocks. A transporter is added at levels 10, 25, 50, 100, 200, 400, 800, 1200 and 1600. Walking
///    speed rises slowly from 1.5 to 4 slots per second and a load takes from 2 s down to 0.5 s. A
///    warehouse transporter first carries 20 and a market transporter 40, so the first product line is not
///    held back by the carrying before its workstations have a few dozen levels.
///
/// 7. Event factories run for days, not weeks: the same curves with cheaper levels (EventCostFactor),
///    shorter barrier timers, and slots other than slot 1 capped at level 200.
/// </summary>
public static class EconomyGenerator
{
    // Pacing targets, for the attentive play of tools/PlayBot (it follows the tutorials, staffs every workstation, buys
    // what raises the income most per cash, uses the free videos and collects idle cash):
    // - the first manager within 2 minutes;
    // - never more than 3 minutes without an affordable purchase that raises the income, in the first 90 minutes;
    // - the second factory within 60 minutes;
    // - the first prestige within 4 hours;
    // - the second district within 24 hours of play with an hour away every two hours.
    // And for a person's play (tools/PlayBot --guided --look-every 25 --wait-after 3: looks in every 25 s, buys only what
    // the screen offers), with the videos it is offered:
    // - the first manager within 1.5 minutes and the second slot within 12;
    // - never more than 3 minutes without something worth buying (a purchase that unlocks something or raises the income
    //   by a hundredth) in the first hour, and never more than 30 in the first district;
    // - the second factory within 60 minutes;
    // and without videos the second factory within 90 minutes and the second district within 6 hours.
    // Each curve below names the targets it serves. The first three, and a person's first manager and second slot, are
    // checked by tests/PlayBot.Tests; run bench/Pacing/run.sh (the bot's three ways side by side) for the others after
    // changing a curve.

    // Curve 1. Targets: no wait over 3 minutes (each new slot is worth buying at once) and the second factory within
    // 60 minutes (the fifteen slots' income grows 2.5x a slot).
    public const double SlotIncomeStep = 2.5;
    // Curve 2
    public static readonly int[] WorkstationBigUpgradeLevels =
        [10, 25, 50, 75, .. Enumerable.Range(2, 15).Select(k => 50 * k)];
    public const double BaseProductionTime = 2.0;
    public const double ProductionTimePerSlot = 0.1;
    // Curve 3. Targets: the first manager within 2 minutes (the first levels cost seconds of tapping) and no wait over
    // 3 minutes in the first 90 (a level is always within reach between slots).
    public const double FirstLevelSeconds = 8.0;
    public const double LevelCostGrowth = 1.09;
    public const int SlotOneMaxLevel = 800;
    public const int RegularSlotMaxLevel = 400;
    public const int EventSlotMaxLevel = 200;
    // Curve 4. Targets: no wait over 3 minutes in the first 90 and the second factory within 60 minutes (slot 15 of the
    // first factory, the way to the second, at about minute 42 of the bot's play).
    public const double SecondSlotCost = 1000.0;
    public const double SlotCostGrowth = 3.0;
    public const double ManagerCostFactor = 2.0;
    // Curve 5. Targets: the second factory within 60 minutes (priced below the slot after the one it asks for); the
    // first prestige within 4 hours, which the game unlocks once a factory after the first has 16 slots (a fixed
    // rule): since the next factory asks for 15, that is the district's last factory, played on to the 25 slots the
    // next district asks for (see PrestigeGenerator for the prices); the second district within 24 hours of play with
    // an hour away every two hours (its price, FactoryCostFactor of the last factory's slot 26).
    public const double FactoryValueStep = 3.0;
    public const int RequiredSlotsInDistrict = 15;
    public const int RequiredSlotsForNextDistrict = 25;
    public const double FactoryCostFactor = 0.5;
    public const int EventRequiredSlot = 14;
    // Curve 6. Target: no wait over 3 minutes in the first 90 (the warehouse and market carry the first product line
    // before its workstations have a few dozen levels, so a level always adds income).
    public const int BuildingMaxLevel = 2400;
    public const double BuildingCapacityGrowth = 1.075;
    public const double BuildingCostGrowth = 1.085;
    public static readonly int[] TransporterLevels = [10, 25, 50, 100, 200, 400, 800, 1200, 1600];
    public static readonly int[] CapacityBigUpgradeLevels = [75, 150, 300, 600, 1000, 1400, 1800, 2200];
    public const double WarehouseFirstCost = 25.0;
    public const double MarketFirstCost = 20.0;
    public const double WarehouseFirstCapacity = 20.0;
    public const double MarketFirstCapacity = 40.0;
    // Curve 7
    public const double EventCostFactor = 0.5;

    private const int BigUpgradeHugeProduction = 3;
    private const int BigUpgradeExtraTransporter = 1;
    private const int BigUpgradeHugeCapacity = 2;
    private const int RewardSuperCash = 0;

    /// <summary>Every generated table file: file name (e.g. "WorkstationEntity.json") to its text.</summary>
    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    /// <summary>Every generated table by its stored name (event twins carry the "Event" prefix).</summary>
    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("FactoryEntity", Factories());
        yield return ("WorkstationEntity", Workstations(isEvent: false));
        yield return ("EventWorkstationEntity", Workstations(isEvent: true));
        yield return ("WorkstationBigUpgradesRewardEntity", BigUpgradeRewards());
        yield return ("SlotEntity", Slots(isEvent: false));
        yield return ("EventSlotEntity", Slots(isEvent: true));
        yield return ("SlotResourceEntity", SlotResources(isEvent: false));
        yield return ("EventSlotResourceEntity", SlotResources(isEvent: true));
        yield return ("ResourceEntity", Resources(isEvent: false));
        yield return ("EventResourceEntity", Resources(isEvent: true));
        yield return ("RecipeEntity", Recipes(isEvent: false));
        yield return ("EventRecipeEntity", Recipes(isEvent: true));
        yield return ("WarehouseEntity", Warehouse(isEvent: false));
        yield return ("EventWarehouseEntity", Warehouse(isEvent: true));
        yield return ("MarketEntity", Market(isEvent: false));
        yield return ("EventMarketEntity", Market(isEvent: true));
        yield return ("SalesModifierEntity", SalesModifiers());
        yield return ("MiscEntity", Misc());
        yield return ("BarrierEntity", Barriers());
        yield return ("BarrierParamsEntity", BarrierParams());
        yield return ("BarriersSuperGemRewardAmountEntity", BarrierSuperGems());
        yield return ("SuperGemsShopItemsEntity", SuperGemOffers());
    }

    // ---- workstations -------------------------------------------------------------------------

    public static int BigUpgradesUpTo(int level) => WorkstationBigUpgradeLevels.Count(l => l <= level);

    public static double ProductionTime(int slot) => BaseProductionTime + ProductionTimePerSlot * (slot - 1);

    /// <summary>The batch factor of a slot: the share of the slot ladder not carried by the product's value.</summary>
    public static double BatchFactor(int slot, bool isEvent) =>
        Math.Pow(SlotIncomeStep, slot - FirstSlotOfSameProduct(slot, isEvent));

    /// <summary>Value of the product of a slot, before the factory's own value step.</summary>
    public static double ProductValue(int slot, bool isEvent) =>
        Math.Pow(SlotIncomeStep, FirstSlotOfSameProduct(slot, isEvent) - 1);

    private static int FirstSlotOfSameProduct(int slot, bool isEvent)
    {
        if (!isEvent)
            return (slot - 1) / FactoryLayout.SlotsPerSegment * FactoryLayout.SlotsPerSegment + 1;
        var first = slot;
        while (first > 1 && FactoryLayout.EventProductIndex(first - 1) == FactoryLayout.EventProductIndex(slot))
            first--;
        return first;
    }

    public static double OutputBatchSize(int slot, int level, bool isEvent) =>
        BatchFactor(slot, isEvent) * level * Math.Pow(2, BigUpgradesUpTo(level));

    /// <summary>Cash per second of a slot at level 1 in the first factory (or an event factory).</summary>
    public static double FirstLevelIncome(int slot, bool isEvent) =>
        OutputBatchSize(slot, 1, isEvent) * ProductValue(slot, isEvent) / ProductionTime(slot);

    public static double WorkstationCost(int slot, int level, bool isEvent)
    {
        if (level <= 1)
            return 0;
        var cost = FirstLevelSeconds * FirstLevelIncome(slot, isEvent) * Math.Pow(LevelCostGrowth, level - 2);
        return Round(isEvent ? cost * EventCostFactor : cost);
    }

    public static int MaxLevel(int slot, bool isEvent) =>
        slot == 1 ? SlotOneMaxLevel : isEvent ? EventSlotMaxLevel : RegularSlotMaxLevel;

    private static WorkstationEntity Workstations(bool isEvent)
    {
        var table = new WorkstationEntity();
        for (var slot = 1; slot <= FactoryLayout.SlotsPerFactory; slot++)
        {
            for (var level = 1; level <= MaxLevel(slot, isEvent); level++)
            {
                var big = WorkstationBigUpgradeLevels.Contains(level);
                table.Params.Add(new WorkstationEntity.Param
                {
                    Slot = slot,
                    Level = level,
                    Cost = WorkstationCost(slot, level, isEvent),
                    OutputBatchSize = Round(OutputBatchSize(slot, level, isEvent)),
                    ProductionTime = Math.Round(ProductionTime(slot), 2),
                    BigUpdate = big,
                    RewardText = big ? BigUpgradeHugeProduction : 0,
                });
            }
        }

        return table;
    }

    private static WorkstationBigUpgradesRewardEntity BigUpgradeRewards()
    {
        var table = new WorkstationBigUpgradesRewardEntity();
        foreach (var level in WorkstationBigUpgradeLevels)
        {
            table.Params.Add(new WorkstationBigUpgradesRewardEntity.Param
            {
                Level = level,
                Type = RewardSuperCash,
                SubType = 0,
                Amount = level < 100 ? 2 + level / 25 : 10,
            });
        }

        return table;
    }

    // ---- slots --------------------------------------------------------------------------------

    public static double SlotCost(int number, bool isEvent)
    {
        if (number <= 1)
            return 0;
        var cost = SecondSlotCost * Math.Pow(SlotCostGrowth, number - 2);
        return Round(isEvent ? cost * EventCostFactor : cost);
    }

    private static SlotEntity Slots(bool isEvent)
    {
        var table = new SlotEntity();
        for (var n = 1; n <= FactoryLayout.SlotsPerFactory; n++)
        {
            table.Params.Add(new SlotEntity.Param
            {
                Number = n,
                Cost = SlotCost(n, isEvent),
                ManagerCost = Round(Math.Max(SlotCost(n, isEvent), SecondSlotCost) * ManagerCostFactor),
            });
        }

        return table;
    }

    private static SlotResourceEntity SlotResources(bool isEvent)
    {
        var table = new SlotResourceEntity();
        if (isEvent)
        {
            for (var slot = 1; slot <= FactoryLayout.SlotsPerFactory; slot++)
                table.Params.Add(new SlotResourceEntity.Param { Factory = FactoryLayout.EventRowsFactory, Slot = slot, Resource = FactoryLayout.EventProduct(slot) });
            return table;
        }

        foreach (var factory in FactoryLayout.Regular)
        {
            for (var slot = 1; slot <= FactoryLayout.SlotsPerFactory; slot++)
                table.Params.Add(new SlotResourceEntity.Param { Factory = factory.Factory, Slot = slot, Resource = factory.ProductOfSlot(slot) });
        }

        return table;
    }

    // ---- resources and recipes ----------------------------------------------------------------

    public static double FactoryValue(FactoryResources factory) => Math.Pow(FactoryValueStep, factory.IndexInDistrict);

    private static ResourceEntity Resources(bool isEvent)
    {
        var rows = new List<ResourceEntity.Param>();
        if (isEvent)
        {
            foreach (var (import, products) in FactoryLayout.EventCategories)
            {
                rows.Add(ResourceRow(import, 0, true, FactoryLayout.EventRowsFactory, import == FactoryLayout.EventCategories[0].Import));
                foreach (var product in products)
                {
                    var slot = Enumerable.Range(1, FactoryLayout.SlotsPerFactory).First(s => FactoryLayout.EventProduct(s) == product);
                    rows.Add(ResourceRow(product, Round(ProductValue(slot, true)), false, FactoryLayout.EventRowsFactory, false));
                }
            }
        }
        else
        {
            foreach (var factory in FactoryLayout.Regular)
            {
                rows.Add(ResourceRow(factory.Import, 0, true, factory.Factory, false));
                for (var k = 0; k < factory.Products.Length; k++)
                {
                    var value = ProductValue(k * FactoryLayout.SlotsPerSegment + 1, false) * FactoryValue(factory);
                    rows.Add(ResourceRow(factory.Products[k], Round(value), false, factory.Factory, false));
                }
            }
        }

        var table = new ResourceEntity();
        table.Params.AddRange(rows.OrderBy(r => r.Id));
        return table;
    }

    private static ResourceEntity.Param ResourceRow(int id, double value, bool warehouse, int factory, bool atStart) => new()
    {
        Id = id,
        SellValue = value,
        IsAvialableInWarehouse = warehouse,
        Factory = factory,
        AvailableAtTheBeginning = atStart,
        RealSellValue = value,
    };

    private static RecipeEntity Recipes(bool isEvent)
    {
        var table = new RecipeEntity();
        var id = isEvent ? 1001 : 1;
        if (isEvent)
        {
            var firstProduct = FactoryLayout.EventProduct(1);
            foreach (var (import, products) in FactoryLayout.EventCategories)
            {
                foreach (var product in products)
                    table.Params.Add(new RecipeEntity.Param { Id = id++, Factory = FactoryLayout.EventRowsFactory, OutputResourceId = product, InputResourceId = import, RecipeStartsUnlocked = product == firstProduct });
            }

            return table;
        }

        foreach (var factory in FactoryLayout.Regular)
        {
            for (var k = 0; k < factory.Products.Length; k++)
                table.Params.Add(new RecipeEntity.Param { Id = id++, Factory = factory.Factory, OutputResourceId = factory.Products[k], InputResourceId = factory.Import, RecipeStartsUnlocked = k == 0 });
        }

        return table;
    }

    // ---- factories ----------------------------------------------------------------------------

    private static FactoryEntity Factories()
    {
        var table = new FactoryEntity();
        FactoryResources? previous = null;
        foreach (var factory in FactoryLayout.Regular)
        {
            var required = previous is null ? 0 : previous.District == factory.District ? RequiredSlotsInDistrict : RequiredSlotsForNextDistrict;
            table.Params.Add(new FactoryEntity.Param
            {
                Id = factory.Factory,
                RequiredSlot = required,
                IsComingSoon = false,
                StartUnlocked = previous is null,
                Cost = previous is null ? 0 : Round(FactoryCostFactor * SlotCost(required + 1, false) * FactoryValue(previous)),
                UnlocksFromFactory = previous?.Factory ?? factory.Factory,
            });
            previous = factory;
        }

        foreach (var eventFactory in FactoryLayout.EventFactories)
        {
            table.Params.Add(new FactoryEntity.Param
            {
                Id = eventFactory,
                RequiredSlot = EventRequiredSlot,
                IsComingSoon = false,
                StartUnlocked = false,
                Cost = 0,
                UnlocksFromFactory = FactoryLayout.Regular[0].Factory,
            });
        }

        return table;
    }

    // ---- warehouse and market -----------------------------------------------------------------

    public static int TransportersAt(int level) => 1 + TransporterLevels.Count(l => l <= level);

    public static double BuildingCost(double first, int level, bool isEvent)
    {
        if (level <= 1)
            return 0;
        var cost = first * Math.Pow(BuildingCostGrowth, level - 2);
        return Round(isEvent ? cost * EventCostFactor : cost);
    }

    public static double BuildingCapacity(double first, int level) =>
        first * Math.Pow(BuildingCapacityGrowth, level - 1) * Math.Pow(2, CapacityBigUpgradeLevels.Count(l => l <= level));

    public static double MovingSpeed(int level) => 1.5 + 2.5 * (level - 1) / (BuildingMaxLevel - 1);

    public static double LoadSeconds(int level) => 2.0 - 1.5 * (level - 1) / (BuildingMaxLevel - 1);

    private static IEnumerable<(int Level, double Cost, int Transporters, double Capacity, double Moving, double Loading, bool Big, int Reward)> BuildingRows(double firstCost, double firstCapacity, bool isEvent)
    {
        for (var level = 1; level <= BuildingMaxLevel; level++)
        {
            var capacity = BuildingCapacity(firstCapacity, level);
            var reward = TransporterLevels.Contains(level) ? BigUpgradeExtraTransporter
                : CapacityBigUpgradeLevels.Contains(level) ? BigUpgradeHugeCapacity : 0;
            yield return (level, BuildingCost(firstCost, level, isEvent), TransportersAt(level), Round(capacity),
                Math.Round(MovingSpeed(level), 3), Round(capacity / LoadSeconds(level)), reward != 0, reward);
        }
    }

    private static WarehouseEntity Warehouse(bool isEvent)
    {
        var table = new WarehouseEntity();
        foreach (var r in BuildingRows(WarehouseFirstCost, WarehouseFirstCapacity, isEvent))
        {
            table.Params.Add(new WarehouseEntity.Param
            {
                Level = r.Level, Cost = r.Cost, NumberOfTransporters = r.Transporters, TransporterCapacity = r.Capacity,
                TransporterMovingSpeed = r.Moving, TransporterLoadingSpeed = r.Loading, IsBigUpgrade = r.Big, RewardText = r.Reward,
            });
        }

        return table;
    }

    private static MarketEntity Market(bool isEvent)
    {
        var table = new MarketEntity();
        foreach (var r in BuildingRows(MarketFirstCost, MarketFirstCapacity, isEvent))
        {
            table.Params.Add(new MarketEntity.Param
            {
                Level = r.Level, Cost = r.Cost, NumberOfTransporters = r.Transporters, TransporterCapacity = r.Capacity,
                TransporterMovingSpeed = r.Moving, TransporterLoadingSpeed = r.Loading, IsBigUpgrade = r.Big, RewardText = r.Reward,
            });
        }

        return table;
    }

    // ---- small tables -------------------------------------------------------------------------

    private static SalesModifierEntity SalesModifiers()
    {
        var table = new SalesModifierEntity();
        // Store boosters double idle cash or sales for good; the ad campaign doubles both for an
        // hour per video, stacked up to four hours.
        table.Params.Add(new SalesModifierEntity.Param { Identifier = 1, SaleModifierPrice = 0, SaleModifierMaxDuration = 0, SaleModifierTime = 0, SaleModifierSaleFactor = 2, SaleModifierTypeOfSale = 1, SaleModifierCategory = 1, SaleModifierType = 1 });
        table.Params.Add(new SalesModifierEntity.Param { Identifier = 2, SaleModifierPrice = 0, SaleModifierMaxDuration = 0, SaleModifierTime = 0, SaleModifierSaleFactor = 2, SaleModifierTypeOfSale = 2, SaleModifierCategory = 1, SaleModifierType = 1 });
        table.Params.Add(new SalesModifierEntity.Param { Identifier = 3, SaleModifierPrice = 0, SaleModifierMaxDuration = 14400, SaleModifierTime = 3600, SaleModifierSaleFactor = 2, SaleModifierTypeOfSale = 3, SaleModifierCategory = 2, SaleModifierType = 2 });
        return table;
    }

    /// <summary>The key/value constants, with the reason for each value.</summary>
    public static readonly (string Key, double Value)[] MiscValues =
    [
        // The first factory's tutorials ask for both managers before the workstation can be levelled, while one
        // workstation at level 1 earns 0.5 cash/s: a minute of tapping for the first, two more for the second.
        ("WarehouseManagerCost", 30),
        ("MarketManagerCost", 60),
        ("SuperCashVideoSuperCashAmount", 5),   // one video, one small super-cash reward
        ("RegularRewardTimeInterval", 300),     // a regular reward every five minutes of play
        ("BoostFriendBonus", 0.05),             // 5% more income per friend
        ("MaxFriendForBonus", 10),              // at most +50% from friends
        ("IdleCashFactor", 0.1),                // idle income is a tenth of active income
        ("SecondsUniversalConverter", 60),      // one super cash buys about a minute of income
        ("SuperCashUniversalConverter", 1),
        ("MaxSuperCashCost", 5000),             // every super-cash price lies between 1 and 5000
        ("MinSuperCashCost", 1),
        ("AdCampaignUnlockIdleCash", 2.5),
        ("ResearchSuperCashAdjustment", 1),
        ("ResearchSuperCashPower", 0.6),        // seconds^0.6 x 0.5 - 1: skipping an hour costs 67, four hours 155;
                                                // long waits are cheaper per second
        ("ResearchSuperCashFactor", 0.5),
    ];

    private static MiscEntity Misc()
    {
        var table = new MiscEntity();
        foreach (var (key, value) in MiscValues)
            table.Params.Add(new MiscEntity.Param { MiscKey = key, MiscValue = value });
        return table;
    }

    /// <summary>
    /// Barrier n stands before floor segment n and needs slot 5n; the timers grow from minutes to a
    /// working day, about 10.5 hours for a whole factory, so a player comes back several times. Event
    /// factories halve the first and keep the rest within an evening.
    ///
    /// Every factory of a district passes the first two (its 15 slots lie behind them) and the district's
    /// last factory the third and fourth as well (the 25 slots the next district asks for), so these four
    /// set the district's pace. Targets, for a person's play (tools/PlayBot --guided --look-every 25
    /// --wait-after 3): without videos the second district within 6 hours (six factories' 5 + 15 minutes and
    /// the last one's 45 + 90); with the videos a barrier offers (three of 30 minutes, then an hour's pause)
    /// no wait of more than 30 minutes with nothing to buy in the first district, so the third and fourth
    /// are cut by their videos where the longer ones left an hour and more behind the last factory's slots.
    /// The fifth guards only the last segment, which no district asks for.
    /// </summary>
    public static readonly double[] BarrierSeconds = [300, 900, 2700, 5400, 8 * 3600];

    public static readonly double[] EventBarrierSeconds = [150, 600, 1800, 3600, 2 * 3600];

    private static BarrierEntity Barriers()
    {
        var table = new BarrierEntity();
        for (var n = 1; n <= 5; n++)
        {
            var slot = n * FactoryLayout.SlotsPerSegment;
            table.Params.Add(new BarrierEntity.Param
            {
                BarrierId = n,
                Duration = BarrierSeconds[n - 1],
                DurationEvent = EventBarrierSeconds[n - 1],
                RequiredWorkstation = slot,
                BarrierCost = Round(SlotCost(slot + 1, false) / 2),
            });
        }

        return table;
    }

    private static BarrierParamsEntity BarrierParams()
    {
        var table = new BarrierParamsEntity();
        table.Params.Add(new BarrierParamsEntity.Param { BarrierParamName = "AdSkipDuration", Value = 1800 });
        table.Params.Add(new BarrierParamsEntity.Param { BarrierParamName = "AdCount", Value = 3 });
        table.Params.Add(new BarrierParamsEntity.Param { BarrierParamName = "AdCooldownDuration", Value = 3600 });
        return table;
    }

    private static BarriersSuperGemRewardAmountEntity BarrierSuperGems()
    {
        var table = new BarriersSuperGemRewardAmountEntity();
        for (var prestige = 0; prestige <= 30; prestige++)
            table.Params.Add(new BarriersSuperGemRewardAmountEntity.Param { PrestigeLevel = prestige, SuperGemRewardAmount = 1 + prestige / 5 });
        return table;
    }

    /// <summary>
    /// The four super-gem packages (Handful, Bundle, Bag, Box). The Handful sets the base rate of 10 super cash per gem;
    /// the bigger packages give more gems per super cash, and PercentFree is that bonus over the base rate as a
    /// fraction (the ribbon shows 0.2 as 20 %): 60 gems for 500 is 1.2 times the base rate.
    /// </summary>
    private static SuperGemsShopItemsEntity SuperGemOffers()
    {
        var table = new SuperGemsShopItemsEntity();
        (int Amount, int Cost, double Free)[] offers = [(10, 100, 0), (60, 500, 0.2), (150, 1100, 0.36), (400, 2500, 0.6)];
        for (var i = 0; i < offers.Length; i++)
            table.Params.Add(new SuperGemsShopItemsEntity.Param { Id = i + 1, Amount = offers[i].Amount, Cost = offers[i].Cost, PercentFree = offers[i].Free });
        return table;
    }

    /// <summary>Keeps four significant digits, so the stored numbers stay short and readable.</summary>
    public static double Round(double value) =>
        double.Parse(value.ToString("G4", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
