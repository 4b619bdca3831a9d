using _Scripts.Services.Persons;

namespace _Scripts.Entities.Social;

/// <summary>Makes the ranked rows of the event-badges leaderboard under a parent.</summary>
public interface IEventBadgesLeaderBoardItemFactory
{
    void CreatePersonLeaderboardItemBundles(Engine.SceneObject parent, IReadOnlyList<PersonDto> persons);
}
