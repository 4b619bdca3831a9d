using System.Collections.Frozen;
using _Scripts.Core.Domain;

namespace _Scripts.Services.Online.Statistics;

/// <summary>
/// The statistic names of the backend, which every friend's client reads too: one unlocked-workstations name per
/// regular factory ("F" + the factory's number + "_Unlocked_Workstations"), one shared by every event factory, and the
/// event, badge and VIP statistics.
/// </summary>
public static class LeaderboardKeys
{
    public const string EventFactoryUnlockedWorkstations = "FE_Unlocked_Workstations";
    public const string LastPlayedEventId = "Last_Played_Event_Id";
    public const string AllEventBadgesCount = "All_Event_Badges_Count";
    public const string HasVipStatus = "Has_Vip_Status";

    /// <summary>Factory values above this are event factories.</summary>
    public const int LastRegularFactoryValue = 999;

    private static readonly FrozenDictionary<string, Factory> NameToFactory = Enum.GetValues<Factory>()
        .Where(f => (int)f <= LastRegularFactoryValue)
        .ToFrozenDictionary(f => $"F{(int)f}_Unlocked_Workstations", StringComparer.Ordinal);

    private static readonly FrozenDictionary<Factory, string> FactoryToName = NameToFactory.ToFrozenDictionary(p => p.Value, p => p.Key);

    public static IEnumerable<string> RegularFactoryKeys => NameToFactory.Keys;

    public static string FactoryToUnlockedWorkstationsKey(Factory factory)
    {
        if ((int)factory > LastRegularFactoryValue) return EventFactoryUnlockedWorkstations;
        return FactoryToName.TryGetValue(factory, out var name) ? name : throw new ArgumentOutOfRangeException(nameof(factory), factory, "Not a regular factory.");
    }

    /// <summary>The regular factory of a statistic name, or -1 for any other name.</summary>
    public static Factory UnlockedWorkstationsKeyToFactoryId(string statisticName) =>
        statisticName != null && NameToFactory.TryGetValue(statisticName, out var factory) ? factory : (Factory)(-1);
}
