using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Skills.Enums;

namespace BalancingData;

/// <summary>
/// The research tables: one row per recipe and research level in the regular table (RecipeUpgradeEntity) and its
/// event twin (EventRecipeUpgradeEntity), and the research parameters (RecipeUpgradeParamEntity). Like the other
/// generators it draws no random numbers and reads no clock.
///
/// 1. Rows. Every recipe of the recipe tables (named by its output) gets all six levels, Base to Ruby, in level order.
///    Regular rows are numbered from 1, event rows from 1001, as the recipe tables are.
///
/// 2. Multipliers. The same ladder for every recipe: Base 1 (no gain), then 1.2, 1.5, 2, 3 and 5. Each is exact at
///    one decimal place, so the game's rounding to one decimal keeps it as written.
///
/// 3. Research times (seconds the research up to a level takes). Base takes none. Bronze takes FirstResearchSeconds
///    for a factory's first product and ResearchSecondsStepPerProduct more for each later one; every further level
///    takes ResearchTimeGrowth times the one before. Event recipes research EventResearchTimeFactor as long, since
///    an event lasts days, not weeks.
///
/// 4. Parameters. One video takes AdSkipSeconds off a running research; AmountOfAdsAtOnce videos can be watched in a
///    row (LesserAmountOfAdsAtOnce while the no-ads offer is owned, whose videos reward at once) before a cooldown of
///    CooldownSeconds.
/// </summary>
public static class ResearchGenerator
{
    public static readonly float[] Multipliers = [1f, 1.2f, 1.5f, 2f, 3f, 5f];
    public const double FirstResearchSeconds = 300;
    public const double ResearchSecondsStepPerProduct = 300;
    public const double ResearchTimeGrowth = 3;
    public const double EventResearchTimeFactor = 0.2;
    public const double AdSkipSeconds = 1800;
    public const double AmountOfAdsAtOnce = 3;
    public const double LesserAmountOfAdsAtOnce = 2;
    public const double CooldownSeconds = 3600;

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("RecipeUpgradeEntity", Levels(Regular(), firstId: 1, timeFactor: 1));
        yield return ("EventRecipeUpgradeEntity", Levels(Event(), firstId: 1001, timeFactor: EventResearchTimeFactor));
        yield return ("RecipeUpgradeParamEntity", Params());
    }

    /// <summary>Every regular recipe's output with its index among its factory's products.</summary>
    private static IEnumerable<(int Output, int ProductIndex)> Regular() =>
        FactoryLayout.Regular.SelectMany(f => f.Products.Select((p, k) => (p, k)));

    /// <summary>Every event recipe's output with its index among its category's products.</summary>
    private static IEnumerable<(int Output, int ProductIndex)> Event() =>
        FactoryLayout.EventCategories.SelectMany(c => c.Products.Select((p, k) => (p, k)));

    private static RecipeUpgradeEntity Levels(IEnumerable<(int Output, int ProductIndex)> recipes, int firstId, double timeFactor)
    {
        var table = new RecipeUpgradeEntity();
        var id = firstId;
        foreach (var (output, index) in recipes)
        {
            for (var level = (int)RecipeUpgradeLevel.Base; level <= (int)RecipeUpgradeLevel.Ruby; level++)
            {
                table.Params.Add(new RecipeUpgradeEntity.Param
                {
                    Id = id++,
                    RecipeId = output,
                    RecipeUpgradeLevel = level,
                    ProductionMultiplier = Multipliers[level - 1],
                    RecipeResearchTime = ResearchSeconds(index, level, timeFactor),
                });
            }
        }

        return table;
    }

    public static double ResearchSeconds(int productIndex, int level, double timeFactor)
    {
        if (level <= (int)RecipeUpgradeLevel.Base) return 0;
        var bronze = FirstResearchSeconds + ResearchSecondsStepPerProduct * productIndex;
        return Math.Round(bronze * Math.Pow(ResearchTimeGrowth, level - (int)RecipeUpgradeLevel.Bronze) * timeFactor);
    }

    private static RecipeUpgradeParamEntity Params() => new()
    {
        Params =
        [
            new RecipeUpgradeParamEntity.Param { Name = "AdSkipTime", Value = AdSkipSeconds },
            new RecipeUpgradeParamEntity.Param { Name = "AmountOfAdAtOnce", Value = AmountOfAdsAtOnce },
            new RecipeUpgradeParamEntity.Param { Name = "LesserAmountOfAdAtOnce", Value = LesserAmountOfAdsAtOnce },
            new RecipeUpgradeParamEntity.Param { Name = "CooldownTime", Value = CooldownSeconds },
        ],
    };
}
