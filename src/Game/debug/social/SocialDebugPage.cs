#if DEBUG_TOOLS
using _Scripts.Services.Debug.Boosts;
using _Scripts.Services.Debug.Console;
#endif

namespace _Scripts.Services.Debug.Social;

/// <summary>The social page: social-network sign-in and sign-out, the leaderboard, the friends count and adding a friend.</summary>
public sealed class SocialDebugPage : IDebugOptionContainer
{
    private string _friendId = "";
    private bool _addBiDirectional;

    public SocialDebugPage(CheatsConfig config, SocialCheats cheats)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(cheats);
        var c = config.SocialCategory;
        Entries =
        [
            DebugEntry.Button(c, "Trigger Social Login", cheats.TriggerFacebookLogIn),
            DebugEntry.Button(c, "Trigger Social Logout", cheats.TriggerFacebookLogOut),
            DebugEntry.Button(c, "Fetch Leaderboards", cheats.TriggerFetchLeaderboards),
            DebugEntry.Button(c, "Fetch Friends Count", cheats.TriggerFetchFriendsCount),
            DebugEntry.Text(c, "Friend Player ID", () => _friendId, v => ConsumableItemsDebugPage.Notify(() => _friendId = v ?? "", "FriendPlayFabId")),
            DebugEntry.Toggle(c, "Add Friend Bidirectional?", () => _addBiDirectional, v => ConsumableItemsDebugPage.Notify(() => _addBiDirectional = v, "AddFriendBidirectional")),
            DebugEntry.Button(c, "Trigger Add Friend", () => cheats.TriggerAddFriend(_addBiDirectional, _friendId)),
        ];
    }

    public IReadOnlyList<DebugEntry> Entries { get; }
}
