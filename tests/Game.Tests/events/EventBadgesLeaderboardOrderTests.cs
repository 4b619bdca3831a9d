using _Scripts.Services.Online.Persons;
using _Scripts.Services.Online.Social.Leaderboard;

namespace Game.Tests.Events;

/// <summary>The event panels' leaderboard order: by badges, the player first among equals, then names ordinally ignoring case.</summary>
public sealed class EventBadgesLeaderboardOrderTests
{
    [Fact]
    public void Equal_totals_put_the_player_first_then_names_ignoring_case()
    {
        PersonDto P(string id, string name, int badges) => new() { BackendId = id, Name = name, TotalAmountOfBadges = badges };
        var ranked = EventBadgesLeaderboardFactory.Rank(
            [P("1", "bea", 7), P("2", "Carl", 7), P("me", "Zed", 7), P("3", "adam", 7), P("4", "Dora", 9), P("5", "eve", 4)], p => p.BackendId == "me");
        Assert.Equal(["Dora", "Zed", "adam", "bea", "Carl", "eve"], ranked.Select(r => r.Person.Name));
        Assert.Equal([1, 2, 2, 2, 2, 6], ranked.Select(r => r.Rank));
    }
}
