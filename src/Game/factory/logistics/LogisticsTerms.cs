/*
 * Keeps each key as a compile-time constant spelled like its identifier; the compiler copies the
 * text into its users, so another assembly sees a changed value only after a rebuild.
 */
namespace _Scripts.Entities.Logistics;

/// <summary>Term keys of the warehouse, market and manager views.</summary>
public static class LogisticsTerms
{
    public const string Warehouse = "Warehouse";
    public const string Market = "Market";
    public const string Hire = "Hire";
    public const string Manager = "Manager";
    public const string Transporters = "Transporters";
    public const string NextLvl = "NextLvl";
    /// <summary>
    /// Distinct from MaxLevel: swapping the two looks up a different key.
    /// </summary>
    public const string MaxLevelLabel = "MaxLevelLabel";
    public const string NeedMoreCash = "NeedMoreCash";
    public const string LevelNumber = "LevelNumber";
    public const string LevelUp = "LevelUp";
    public const string MaxLevel = "MaxLevel";
    public const string SupplyPerMinute = "SupplyPerMinute";
    public const string SoldPerMinute = "SoldPerMinute";
}
