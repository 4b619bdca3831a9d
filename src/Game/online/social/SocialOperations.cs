namespace _Scripts.Services.Online.Social;

/// <summary>The backend paths of the social network, the social link and the friends' data.</summary>
public static class SocialOperations
{
    public const string Identities = "v1/social/identities";
    public const string Login = "v1/social/login";
    public const string Me = "v1/social/me";
    public const string Logout = "v1/social/logout";
    public const string Link = "v1/link/social";
    public const string Unlink = "v1/unlink/social";
    public const string DisplayName = "v1/profile/display-name";
    public const string AvatarUrl = "v1/profile/avatar-url";
    public const string UpdateStatistics = "v1/statistics/update";
    public const string FriendsList = "v1/friends/list";
    public const string FriendLeaderboard = "v1/friends/leaderboard";
    public const string AddFriend = "v1/friends/add";
    public const string AddFriendFunction = "addFriend";

    public const string PublicProfile = "public_profile";
    public const string UserFriends = "user_friends";

    /// <summary>The read permissions asked for when none are named, in this order.</summary>
    public static readonly IReadOnlyList<string> DefaultReadPermissions = [PublicProfile, UserFriends];
}
