using _Scripts.Entities.Core;

namespace _Scripts.Entities.LiveEvents;

/// <summary>Whether the player holds the current season's pass, as the scene's pass flag mirrors it (frame 21).</summary>
public sealed record SeasonPassOwnership(InMemoryOwnershipModel Model);
