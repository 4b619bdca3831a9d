using _Scripts.Core.Models;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>A store booster's model, controller and ownership.</summary>
public sealed record PermanentSalesModifierBundle(SalesModifierModel SalesModifierModel, PermanentSalesModifierController SalesModifierController, OwnershipModel OwnershipModel);
