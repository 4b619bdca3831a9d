namespace Brightworks.Backend.Social;

/// <summary>
/// The per-player statistics the game writes; any other name is refused. Values are 32-bit signed integers. The
/// unlocked-workstation names are "F" + the factory's number + "_Unlocked_Workstations" for the 36 regular factories.
/// </summary>
internal static class StatisticNames
{
    private static readonly int[] RegularFactories = [1, 11, 12, 13, 14, 15, 2, 21, 22, 23, 24, 25, 3, 31, 32, 33, 34, 35, 4, 41, 42, 43, 44, 45, 5, 51, 52, 53, 54, 55, 6, 61, 62, 63, 64, 65];

    public static readonly IReadOnlySet<string> All = new HashSet<string>(
        RegularFactories.Select(f => $"F{f}_Unlocked_Workstations")
            .Concat(["FE_Unlocked_Workstations", "Last_Played_Event_Id", "All_Event_Badges_Count", "Has_Vip_Status", "OverallSessionTimeInMinutes"]),
        StringComparer.Ordinal);

    /// <summary>Most statistics one update may carry.</summary>
    public const int MaxPerUpdate = 25;
}
