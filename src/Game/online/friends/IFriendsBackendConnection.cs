using R3;

namespace _Scripts.Services.Online.Friends;

/// <summary>The backend's friend calls; each is sent on subscription and not cancelled by unsubscribing.</summary>
public interface IFriendsBackendConnection
{
    Observable<Unit> AddFriendUnidirectional(string friendBackendId);

    Observable<Unit> AddFriendBidirectional(string friendBackendId);

    Observable<int> GetFriendsCount();

    Observable<List<FriendRecord>> GetFriendsList();
}
