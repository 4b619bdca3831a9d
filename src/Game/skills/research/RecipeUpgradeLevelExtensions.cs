/*
 * Wraps the enum's comparison operators as extension methods, so the answers depend on the
 * members' underlying values and renumbering them can change results.
 */
using _Scripts.Core.Skills.Enums;

namespace _Scripts.Entities.Skills.Research;

/// <summary>Orders research levels by their numbers.</summary>
public static class RecipeUpgradeLevelExtensions
{
    public static bool IsHigherThan(this RecipeUpgradeLevel a, RecipeUpgradeLevel b) => a > b;
    public static bool IsLowerThan(this RecipeUpgradeLevel a, RecipeUpgradeLevel b) => a < b;
    /// <summary>
    /// Equal levels give true here but false in IsHigherThan.
    /// </summary>
    public static bool IsHigherOrSameAs(this RecipeUpgradeLevel a, RecipeUpgradeLevel b) => a >= b;
    public static bool IsLowerOrSameAs(this RecipeUpgradeLevel a, RecipeUpgradeLevel b) => a <= b;
}
