/*
 * Identifies consumable boosts by explicit numbers that follow neither factor nor duration, so
 * sorting by value does not rank them.
 */
namespace _Scripts.Core.Boosts.Enums;

/// <summary>The consumable boosts, named by factor and duration in seconds.</summary>
public enum ConsumableBoostType
{
    /// <summary>
    /// A default-initialised variable holds 0, Factor_2x_600s, not None; EnumHelper sorts -1 last.
    /// </summary>
    None = -1,
    Factor_2x_600s = 0,
    Factor_2x_3600s = 1,
    Factor_5x_600s = 2,
    Factor_5x_3600s = 3,
    Factor_10x_600s = 4,
    Factor_10x_3600s = 5,
    Factor_4x_14400s = 6,
    Factor_6x_7200s = 7,
    Factor_5x_300s = 8,
    Factor_2x_604800s = 9,
    Factor_3x_259200s = 10,
    Factor_7x_604800s = 11,
    Factor_25x_300s = 12,
    Factor_10x_300s = 13,
    Factor_25x_600s = 14,
    Factor_100x_300s = 15,
    Factor_1000x_300s = 16,
}
