using System.Text.Json.Nodes;
using _Scripts.Core.Domain;
using _Scripts.Services.Online.Friends;
using _Scripts.Services.Online.Statistics;

namespace _Scripts.Services.Online.Persons;

/// <summary>Turns backend friend records and leaderboard entries into persons.</summary>
public static class PersonDtoDataMapper
{
    public const string DefaultAvatarUrl = "invalid";
    public const int LockedFactoryWsCount = 0;
    public const int MinUnlockedWsCount = 1;
    public const int MinTotalBadgesAmount = 0;

    public static List<PersonDto> CreatePersonDtos(IEnumerable<FriendRecord> friends) => friends.Select(CreatePersonDto).ToList();

    public static PersonDto CreatePersonDto(FriendRecord friend)
    {
        var statistics = friend.Statistics ?? [];
        var progress = new Dictionary<Factory, int>();
        foreach (var (name, value) in statistics)
        {
            var factory = LeaderboardKeys.UnlockedWorkstationsKeyToFactoryId(name);
            if ((int)factory > 0) progress[factory] = Math.Max(LockedFactoryWsCount, value);
        }
        var (bestFactory, bestWorkstation) = BestProgress(progress);
        int? First(string name) => statistics.Where(s => s.Name == name).Select(s => (int?)s.Value).FirstOrDefault();
        return new PersonDto
        {
            BackendId = friend.PlayerId,
            Name = friend.DisplayName ?? "",
            IconUrl = string.IsNullOrEmpty(friend.AvatarUrl) ? DefaultAvatarUrl : friend.AvatarUrl,
            Progress = progress,
            BestFactory = bestFactory,
            BestWorkstation = bestWorkstation,
            BestEventWorkstation = First(LeaderboardKeys.EventFactoryUnlockedWorkstations) ?? MinUnlockedWsCount,
            LastEventId = First(LeaderboardKeys.LastPlayedEventId) ?? -1,
            TotalAmountOfBadges = First(LeaderboardKeys.AllEventBadgesCount) ?? MinTotalBadgesAmount,
            HasVipStatus = First(LeaderboardKeys.HasVipStatus) > 0,
        };
    }

    /// <summary>
    /// A friends'-leaderboard entry as a person: id, name, avatar, the statistic's value as the badge total, and VIP
    /// when the profile's statistics say so.
    /// </summary>
    public static PersonDto CreateLeaderboardPersonDto(JsonObject entry)
    {
        var record = FriendRecord.Read(entry);
        var value = entry["statValue"] is JsonValue v && v.TryGetValue<int>(out var i) ? i : 0;
        return new PersonDto
        {
            BackendId = record.PlayerId,
            Name = entry["displayName"] is JsonValue n && n.TryGetValue<string>(out var name) ? name : record.DisplayName ?? "",
            IconUrl = record.AvatarUrl ?? "",
            TotalAmountOfBadges = value,
            HasVipStatus = (record.Statistics ?? []).Any(s => s.Name == LeaderboardKeys.HasVipStatus && s.Value > 0),
        };
    }

    /// <summary>
    /// The furthest regular factory with at least one workstation: the first factory of district d ranks as 10·d, below
    /// the district's others (10·d+1 to 10·d+5) and above every factory of the districts before. None: factory 1 with 1.
    /// </summary>
    private static (Factory, int) BestProgress(Dictionary<Factory, int> progress)
    {
        var best = progress.Where(p => (int)p.Key < 1000 && p.Value >= MinUnlockedWsCount)
            .OrderByDescending(p => (int)p.Key < 10 ? 10 * (int)p.Key : (int)p.Key).FirstOrDefault();
        return best.Value >= MinUnlockedWsCount ? (best.Key, best.Value) : (Factory.D1_F0_IronOreFactory, MinUnlockedWsCount);
    }
}
