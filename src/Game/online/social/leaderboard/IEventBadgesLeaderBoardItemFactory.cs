using _Scripts.Services.Online.Persons;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>Makes the ranked rows of the event-badges leaderboard under a parent.</summary>
public interface IEventBadgesLeaderBoardItemFactory
{
    void CreatePersonLeaderboardItemBundles(Engine.SceneObject parent, IReadOnlyList<PersonDto> persons);
}
