using _Scripts.Core.SuperWorkers.Enums;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// How big each chest is, for picking the biggest of the unopened chests. The chest type's number is no size:
/// the free small chest (900) is a small chest, not the biggest.
/// </summary>
public static class ChestSizeOrder
{
    public static int Rank(ChestType chestType) => chestType switch
    {
        ChestType.Small => 0,
        ChestType.SmallFree => 1,
        ChestType.CommonDailyDealChest => 2,
        ChestType.Medium => 3,
        ChestType.RareDailyDealChest => 4,
        ChestType.EventSuperWorkerChest => 5,
        ChestType.Large => 6,
        ChestType.Thunder => 7,
        _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, null),
    };

    /// <summary>The biggest kind among <paramref name="chests"/> and how many of exactly that kind there are; null for none.</summary>
    public static (ChestType Biggest, int Count)? Biggest(IEnumerable<ChestType> chests)
    {
        var list = chests.ToList();
        if (list.Count == 0) return null;
        var biggest = list.MaxBy(Rank);
        return (biggest, list.Count(c => c == biggest));
    }
}
