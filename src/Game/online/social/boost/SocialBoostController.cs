using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Friends;
using R3;

namespace _Scripts.Services.Online.Social.Boost;

/// <summary>Keeps the boost's friends amount at the friends service's count (which starts from the count of the last fetch).</summary>
public sealed class SocialBoostController : AbstractController
{
    public SocialBoostController(SocialBoostModel model, IFriendsService friends)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(friends);
        friends.FriendsCount.Subscribe(_ => model.SetFriendsAmount(friends.FriendsCount.CurrentValue)).AddTo(Disposer);
    }
}
