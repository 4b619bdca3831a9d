/*
 * Holds a row's values as reactive properties that are set once in the constructor and exposed
 * read-only, so readers can subscribe but not write. They join the model's disposer and end
 * together with it.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>One leaderboard row's rank, badge total and whether it is the player's own.</summary>
public sealed class LeaderboardItemModel : AbstractModel
{
    public LeaderboardItemModel(int rank, int totalAmountOfBadges, bool isLocalPlayer)
    {
        Rank = new ReactiveProperty<int>(rank).AddTo(Disposer);
        TotalAmountOfBadges = new ReactiveProperty<int>(totalAmountOfBadges).AddTo(Disposer);
        IsLocalPlayer = new ReactiveProperty<bool>(isLocalPlayer).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> Rank { get; }
    public ReadOnlyReactiveProperty<int> TotalAmountOfBadges { get; }
    public ReadOnlyReactiveProperty<bool> IsLocalPlayer { get; }
}
