using _Scripts.Services.Online.Persons;

namespace _Scripts.Services.Online.Social.Leaderboard;

/// <summary>A leaderboard row's person and its rank.</summary>
public sealed record PersonLeaderboardModelBundle(PersonItemModel PersonItemModel, LeaderboardItemModel LeaderboardItemModel);
