using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Services.Online.Social.Boost;

/// <summary>The friends who count for the sales bonus: their number, the bonus per friend and the cap.</summary>
public sealed class SocialBoostModel : AbstractModel
{
    private readonly ReactiveProperty<int> _friendsAmount = new(0);

    public SocialBoostModel(ISocialData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        BoostPerFriend = data.GetBoostFriendBonus();
        MaxFriends = (int)data.GetMaxFriendForBonus();
        Disposer.Add(_friendsAmount);
    }

    public ReadOnlyReactiveProperty<int> FriendsAmount => _friendsAmount;
    public double BoostPerFriend { get; }
    public int MaxFriends { get; }
    public int CappedFriendsAmount => Math.Min(MaxFriends, _friendsAmount.Value);

    /// <summary>The bonus the counted friends give, as a fraction (0.2 is +20 %).</summary>
    public double TotalBoost => BoostPerFriend * CappedFriendsAmount;

    public void SetFriendsAmount(int amount) => _friendsAmount.Value = Math.Max(0, amount);
}
