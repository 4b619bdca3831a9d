using _Scripts.Core.Mvc;
using _Scripts.Services.Online.Statistics;
using R3;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>Each time the account is or becomes linked, fetches the friends' event-badges leaderboard and builds its rows; a failed fetch builds nothing.</summary>
public sealed class EventBadgesLeaderboardController(ISocialAccountLinkService links, ILeaderboardService leaderboard, IEventBadgesLeaderBoardItemFactory items,
    int numberOfLeaderBoardEntries) : AbstractController
{
    public void CreatePersonLeaderboardItemViews(Engine.SceneObject parent) =>
        links.IsLinkedWithSocialNetwork.Where(linked => linked).Subscribe(_ =>
            leaderboard.FetchEventBadgesLeaderboard(numberOfLeaderBoardEntries)
                .Subscribe(persons => items.CreatePersonLeaderboardItemBundles(parent, persons), _ => { }).AddTo(Disposer)).AddTo(Disposer);
}
