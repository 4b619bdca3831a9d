/*
 * Identifies trophies by explicit numbers, so reordering members changes no value; the enum's
 * default, 0, names none of them.
 */
namespace _Scripts.Core.Prestige.Enums;

/// <summary>The trophies; the value 8 is not used.</summary>
public enum Trophy
{
    WarehouseCapacity = 1,
    WarehouseLoadingSpeed = 2,
    WarehouseWalkingSpeed = 3,
    MarketCapacity = 4,
    MarketLoadingSpeed = 5,
    MarketWalkingSpeed = 6,
    WorkstationDiscount = 7,
    /// <summary>
    /// Without its explicit number this would become 8.
    /// </summary>
    PrestigePoints = 9,
    BarrierTimeReduction = 10,
    WorkstationPower = 11,
    WorkstationLevelUpDiscount = 12,
}
