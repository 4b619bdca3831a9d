using QMW.Logging;

namespace _Scripts.Entities.Workstations;

/// <summary>
/// Reads the production views' terms. The keys below are added to the term table with the workstation texts; until a
/// key is there its text falls back to its values alone, so a view shows its numbers rather than failing.
/// </summary>
public static class ProductionTerms
{
    public const string RequiredWorkstationAndLevel = "RequiredWorkstationAndLevel";
    public const string Produces = "Produces";
    public const string IncomeContribution = "IncomeContribution";
    public const string WorkstationsOutOf = "WorkstationsOutOf";
    public const string XOutOfY = "XOutOfY";
    public const string BuyNewWorkstation = "BuyNewWorkstation";
    public const string WorkstationUnlocked = "WorkstationUnlocked";
    public const string SellsFor = "SellsFor";
    public const string TapToWork = "TapToWork";

    private static readonly HashSet<string> Reported = new();

    /// <summary>Where a missing term is reported once; the factory that builds the views sets it.</summary>
    public static ILogger? Logger { get; set; }

    public static string Format(string key, params object[] values)
    {
        try
        {
            return values.Length == 0 ? LocalizationService.GetLocalizedTerm(key) : LocalizationService.GetFormattedLocalizationTerm(key, values);
        }
        catch (KeyNotFoundException)
        {
            if (Reported.Add(key)) Logger?.Warning("The term table has no term {0}; its values are shown alone.", key);
            return string.Join(" ", values);
        }
    }
}
