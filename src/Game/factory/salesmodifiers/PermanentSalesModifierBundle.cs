using _Scripts.Entities.Core;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>A store booster's model, controller and ownership.</summary>
public sealed record PermanentSalesModifierBundle(SalesModifierModel SalesModifierModel, PermanentSalesModifierController SalesModifierController, OwnershipModel OwnershipModel);
