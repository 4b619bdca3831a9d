using R3;

namespace _Scripts.Services.Online.Friends;

/// <summary>The player's friends: their count (kept across runs) and their list, cached for a minute.</summary>
public interface IFriendsService
{
    ReadOnlyReactiveProperty<int> FriendsCount { get; }

    Observable<int> GetFriendsCount();

    Observable<List<FriendRecord>> GetFriendsList(bool forceReload);

    Observable<Unit> AddFriend(string friendBackendId, bool bidirectional);
}
