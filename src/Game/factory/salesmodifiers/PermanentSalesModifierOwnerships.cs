using _Scripts.Entities.Core;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>The saved ownership of each store booster of the factory load, by its modifier's name (frame 14).</summary>
public sealed record PermanentSalesModifierOwnerships(IReadOnlyDictionary<SalesModifierName, IOwnershipModel> ByName);
