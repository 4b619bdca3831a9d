using _Scripts.Core.Timing;

namespace _Scripts.Entities.FactoryFloor.SalesModifiers;

/// <summary>A timed modifier's model, controller and timer.</summary>
public sealed record TemporarySalesModifierBundle(SalesModifierModel SalesModifierModel, TemporarySalesModifierController SalesModifierController, TimedModel TimedModel);
