using _Scripts.Core.SuperWorkers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

public static class ChestTypeExtensions
{
    /// <summary>Whether the chest is one of the two daily deals; a value that is no chest is refused.</summary>
    public static bool IsDailyDealChest(this ChestType chestType) => chestType switch
    {
        ChestType.CommonDailyDealChest or ChestType.RareDailyDealChest => true,
        ChestType.Small or ChestType.Medium or ChestType.Large or ChestType.Thunder or ChestType.EventSuperWorkerChest or ChestType.SmallFree => false,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "No such chest."),
    };

    /// <summary>Whether the value names a chest.</summary>
    public static bool IsKnownChestType(this ChestType chestType) => Enum.IsDefined(chestType);
}
