using _Scripts.Services.Persons;

namespace _Scripts.Entities.Social;

/// <summary>A leaderboard row's person and its rank.</summary>
public sealed record PersonLeaderboardModelBundle(PersonItemModel PersonItemModel, LeaderboardItemModel LeaderboardItemModel);
