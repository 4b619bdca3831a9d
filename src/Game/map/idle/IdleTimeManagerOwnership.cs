using _Scripts.Core.Models;

namespace _Scripts.Entities.Map.Idle;

/// <summary>Whether the player has bought the idle time manager, which lifts the cap on idle time (frame 18).</summary>
public sealed record IdleTimeManagerOwnership(IOwnershipModel Owned);
