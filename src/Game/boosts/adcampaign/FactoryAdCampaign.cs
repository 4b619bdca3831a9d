using _Scripts.Entities.FactoryFloor.SalesModifiers;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>The loaded factory's ad campaign: its sales modifier and its timer (frame 14).</summary>
public sealed record FactoryAdCampaign(TemporarySalesModifierBundle Campaign);
