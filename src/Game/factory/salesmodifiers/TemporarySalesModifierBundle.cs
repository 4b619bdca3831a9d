using _Scripts.Entities.Core;

namespace _Scripts.Entities.SalesModifiers;

/// <summary>A timed modifier's model, controller and timer.</summary>
public sealed record TemporarySalesModifierBundle(SalesModifierModel SalesModifierModel, TemporarySalesModifierController SalesModifierController, TimedModel TimedModel);
