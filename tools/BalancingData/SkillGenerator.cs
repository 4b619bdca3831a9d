using System.Globalization;
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Skills.Enums;

namespace BalancingData;

/// <summary>
/// Builds the four skill tables from one path template. Like the other generators it draws no random numbers and
/// reads no clock, so the committed files are exactly its output.
///
/// 1. Ids and paths (SkillsEntity). Every regular district d (1 to 6) has the same path of skills, with ids
///    d x 1000 + n: n = 1 is the district's red bell (work faster), n = 2 its yellow bell (raise prices), the others
///    follow the template below. The first skill of a path hangs under the district's root, -1000 x d, which is no
///    skill row of its own. The event factories share the two bells 9001 and 9002 (root -9000). A skill's
///    MaxLevel is its highest level row and MaxSkillPoints the skill points of all its levels.
///
/// 2. Levels (SkillLevelsEntity). Every skill has a row for level 0, the skill not bought: factors are 1 there, so
///    a skill nobody bought changes nothing. Factor skills gain a fixed step per level (Param1 = 1 + step x level).
///    The single-district income skill carries the first factory of its district in Param2 at every level, the
///    secondary trophy boost its trophy rarity (1 common in odd districts, 2 rare in even ones). The skills whose
///    trophy rarity or income factory the tree's icons look up by id (<see cref="TypedByIdSkills"/>) take that type
///    and that Param2 in place of the template's node, keeping its place, levels and step. Bells keep Param1 1 at level 0 and
///    x1.5 work speed or prices at level 1, +0.25 a level; Param3 is the active time in seconds and Param4 the
///    cooldown, which starts with the activation and so includes the active time: 60 s and 600 s at levels 0 and
///    1 (level 0 is what the timers use before the bell is bought), each level adds 15 s of active time and takes
///    30 s off the cooldown. Raising a skill to level L costs L skill points (2L for the major nodes).
///
/// 3. Params (SkillParamEntity). A skill point costs SuperCashPerSkillPoint super cash; a skill tree reset after
///    the free one costs ResetSuperCash.
///
/// 4. The cash ladder (SkillPointCostEntity). Row n is the price of the n-th skill point bought with one district's
///    cash: FirstPointCost x PointCostGrowth^(n-1) in the first district (Cost) and DistrictCostFactor times that in
///    every higher district (Cost2), whose factories earn that much more. One district's cash could buy every skill
///    point of the whole table, and a ten-point purchase prices ten rows ahead, so the ladder has a row for each of
///    those points plus nine.
/// </summary>
public static class SkillGenerator
{
    public const int EventSkillOffset = 9000;
    public const int Districts = 6;
    public const double BellFactorAtLevelOne = 1.5;
    public const double BellFactorStep = 0.25;
    public const double BellActiveSeconds = 60;
    public const double BellActiveSecondsStep = 15;
    public const double BellCooldownSeconds = 600;
    public const double BellCooldownSecondsStep = 30;
    public const int BellMaxLevel = 5;
    public const double SuperCashPerSkillPoint = 20;
    public const double ResetSuperCash = 200;
    public const double FirstPointCost = 5000;
    public const double PointCostGrowth = 1.1;
    public const double DistrictCostFactor = 1000;
    public const int TenPointPurchase = 10;

    /// <summary>One node of the path template: n of the id, its type, n of its parent (0 = the root), levels, step per level, major node.</summary>
    private sealed record Node(int N, SkillType Type, int ParentN, int MaxLevel, double Step, bool IsMajor = false);

    private static readonly Node[] PathTemplate =
    [
        new(1, SkillType.RedBell, 0, BellMaxLevel, BellFactorStep, IsMajor: true),
        new(2, SkillType.YellowBell, 1, BellMaxLevel, BellFactorStep, IsMajor: true),
        new(3, SkillType.OverallPower, 1, 5, 0.05),
        new(4, SkillType.WarehousePower, 3, 5, 0.1),
        new(5, SkillType.MarketPower, 3, 5, 0.1),
        new(6, SkillType.WorkstationPower, 3, 5, 0.1),
        new(7, SkillType.WarehouseWalkingSpeed, 4, 3, 0.05),
        new(8, SkillType.MarketWalkingSpeed, 5, 3, 0.05),
        new(9, SkillType.SingleFactoryIncome, 2, 5, 0.1),
        new(10, SkillType.AllFactoriesIncome, 9, 3, 0.05, IsMajor: true),
        new(11, SkillType.SkillPointsDiscount, 2, 3, 0.05),
        new(12, SkillType.AllRecipes, 6, 3, 0.05),
        new(13, SkillType.BronzeRecipe, 12, 3, 0.1),
        new(14, SkillType.SilverRecipe, 13, 3, 0.1),
        new(15, SkillType.GoldRecipe, 14, 3, 0.1),
        new(16, SkillType.JadeRecipe, 15, 3, 0.1),
        new(17, SkillType.RubyRecipe, 16, 3, 0.1),
        new(18, SkillType.AdCampaignMaxDuration, 10, 3, 0.1),
        new(19, SkillType.AdCampaignBoost, 18, 3, 0.1),
        new(20, SkillType.AdCampaignDuration, 18, 3, 0.1),
        new(21, SkillType.IdleCashAdBoost, 10, 3, 0.1),
        new(22, SkillType.ResearchTimeSkipExtension, 12, 3, 0.1),
        new(23, SkillType.BarrierTimeSkipExtension, 7, 3, 0.1),
        new(24, SkillType.BarrierTimeReduction, 23, 3, 0.05),
        new(25, SkillType.PrestigeStarsBoost, 21, 3, 0.05),
        new(26, SkillType.TrophyBoostPrimary, 25, 3, 0.05),
        new(27, SkillType.TrophyBoostSecondary, 26, 3, 0.05),
        new(28, SkillType.BoostAllFactories, 24, 1, 0, IsMajor: true),
    ];

    private static readonly Node[] EventTemplate = [PathTemplate[0], PathTemplate[1]];

    /// <summary>
    /// The skills the tree's node icons know by id: a secondary trophy boost of a given rarity (Param2: 1 common,
    /// 2 rare) or a single-factory income of a given factory (Param2: that factory's number).
    /// </summary>
    public static readonly IReadOnlyDictionary<int, (SkillType Type, int Param2)> TypedByIdSkills = new Dictionary<int, (SkillType, int)>
    {
        [6004] = (SkillType.TrophyBoostSecondary, 1),
        [6005] = (SkillType.TrophyBoostSecondary, 2),
        [6007] = (SkillType.TrophyBoostSecondary, 2),
        [2004] = (SkillType.SingleFactoryIncome, 1), [2007] = (SkillType.SingleFactoryIncome, 1), [2011] = (SkillType.SingleFactoryIncome, 1),
        [2005] = (SkillType.SingleFactoryIncome, 2), [2009] = (SkillType.SingleFactoryIncome, 2), [2014] = (SkillType.SingleFactoryIncome, 2),
        [2006] = (SkillType.SingleFactoryIncome, 3), [2010] = (SkillType.SingleFactoryIncome, 3), [2016] = (SkillType.SingleFactoryIncome, 3),
        [2012] = (SkillType.SingleFactoryIncome, 4), [2015] = (SkillType.SingleFactoryIncome, 4), [2017] = (SkillType.SingleFactoryIncome, 4),
        [5004] = (SkillType.SingleFactoryIncome, 5), [5006] = (SkillType.SingleFactoryIncome, 5), [5009] = (SkillType.SingleFactoryIncome, 5),
        [5011] = (SkillType.SingleFactoryIncome, 5),
        [5005] = (SkillType.SingleFactoryIncome, 6), [5007] = (SkillType.SingleFactoryIncome, 6), [5010] = (SkillType.SingleFactoryIncome, 6),
        [5012] = (SkillType.SingleFactoryIncome, 6),
    };

    /// <summary>A skill's type and the Param2 of its levels: its entry of <see cref="TypedByIdSkills"/>, else the template node's.</summary>
    private static (SkillType Type, double Param2) TypeOf(int id, Node node, int district) =>
        TypedByIdSkills.TryGetValue(id, out var typed) ? (typed.Type, typed.Param2) : node.Type switch
        {
            SkillType.SingleFactoryIncome => (node.Type, district),
            SkillType.TrophyBoostSecondary => (node.Type, district % 2 == 1 ? 1 : 2),
            _ => (node.Type, 0),
        };

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        var levels = Levels();
        yield return ("SkillsEntity", Skills());
        yield return ("SkillLevelsEntity", levels);
        yield return ("SkillParamEntity", Params());
        yield return ("SkillPointCostEntity", PointCosts(levels.Params.Sum(r => r.SkillPointsCost)));
    }

    /// <summary>Every path: (offset of its ids, its root, its district number for Param2, its nodes).</summary>
    private static IEnumerable<(int Offset, int Root, int District, Node[] Nodes)> Paths()
    {
        for (var d = 1; d <= Districts; d++)
            yield return (1000 * d, -1000 * d, d, PathTemplate);
        yield return (EventSkillOffset, -EventSkillOffset, EventSkillOffset / 1000, EventTemplate);
    }

    private static int PointsFor(Node node, int level) => node.IsMajor ? 2 * level : level;

    private static SkillsEntity Skills()
    {
        var table = new SkillsEntity();
        foreach (var (offset, root, district, nodes) in Paths())
            foreach (var node in nodes)
                table.Params.Add(new SkillsEntity.Param
                {
                    SkillId = offset + node.N,
                    ParentId = node.ParentN == 0 ? root : offset + node.ParentN,
                    EffectId = (int)TypeOf(offset + node.N, node, district).Type,
                    SkillPathId = district,
                    MaxLevel = node.MaxLevel,
                    MaxSkillPoints = Enumerable.Range(1, node.MaxLevel).Sum(l => PointsFor(node, l)),
                    IsMajor = node.IsMajor,
                });
        return table;
    }

    private static SkillLevelsEntity Levels()
    {
        var table = new SkillLevelsEntity();
        foreach (var (offset, _, district, nodes) in Paths())
            foreach (var node in nodes)
                for (var level = 0; level <= node.MaxLevel; level++)
                {
                    var row = new SkillLevelsEntity.Param
                    {
                        SkillID = offset + node.N,
                        SkillLevel = level,
                        Param1 = 1,
                        SkillPointsCost = PointsFor(node, level),
                    };
                    if (node.Type is SkillType.RedBell or SkillType.YellowBell)
                    {
                        var above = Math.Max(0, level - 1);
                        if (level > 0) row.Param1 = BellFactorAtLevelOne + BellFactorStep * above;
                        row.Param3 = BellActiveSeconds + BellActiveSecondsStep * above;
                        row.Param4 = BellCooldownSeconds - BellCooldownSecondsStep * above;
                    }
                    else
                    {
                        row.Param1 = Math.Round(1 + node.Step * level, 6);
                        row.Param2 = TypeOf(offset + node.N, node, district).Param2;
                    }
                    table.Params.Add(row);
                }
        return table;
    }

    private static SkillParamEntity Params() => new()
    {
        Params =
        [
            new SkillParamEntity.Param { Name = "SkillSuperCash", Value = SuperCashPerSkillPoint },
            new SkillParamEntity.Param { Name = "ResetPrice", Value = ResetSuperCash },
        ],
    };

    private static SkillPointCostEntity PointCosts(int pointsOfTheWholeTable)
    {
        var table = new SkillPointCostEntity();
        for (var n = 1; n <= pointsOfTheWholeTable + TenPointPurchase - 1; n++)
        {
            var cost = RoundToThreeDigits(FirstPointCost * Math.Pow(PointCostGrowth, n - 1));
            table.Params.Add(new SkillPointCostEntity.Param { SkillPointNumber = n, Cost = cost, Cost2 = RoundToThreeDigits(cost * DistrictCostFactor) });
        }
        return table;
    }

    /// <summary>Three significant digits, through the decimal text so the file shows exactly those digits.</summary>
    private static double RoundToThreeDigits(double value) =>
        double.Parse(value.ToString("G3", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
}
