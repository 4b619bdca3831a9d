using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>The saved ownership of each store booster of the factory load, by its modifier's name (frame 14).</summary>
public sealed record PermanentSalesModifierOwnerships(IReadOnlyDictionary<SalesModifierName, IOwnershipModel> ByName);
