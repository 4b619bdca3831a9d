using _Scripts.Core.Models;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>Whether the player holds the current season's pass, as the scene's pass flag mirrors it (frame 21).</summary>
public sealed record SeasonPassOwnership(InMemoryOwnershipModel Model);
