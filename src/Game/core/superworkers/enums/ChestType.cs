namespace _Scripts.Core.SuperWorkers.Enums;

/// <summary>The chests that hold super-worker cards.</summary>
public enum ChestType
{
    Small = 0,
    Medium = 1,
    Large = 2,
    Thunder = 3,
    CommonDailyDealChest = 10,
    RareDailyDealChest = 11,
    EventSuperWorkerChest = 12,
    SmallFree = 900,
}
