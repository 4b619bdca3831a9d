using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Services.Savegame.Wrappers.Offers;

/// <summary>The walking order of the statistics pruning.</summary>
internal static class StatisticsPruning
{
    /// <summary>A copy ordered by time stamp, newest first; equal stamps keep their collection order.</summary>
    public static List<T> NewestFirst<T>(IEnumerable<T> entries, Func<T, TimeStampSavegame> timeStamp) =>
        entries.OrderByDescending(e => timeStamp(e).DateTime.CurrentValue.Ticks).ToList();
}
