using _Scripts.Entities.FactoryFloor.SalesModifiers;
using R3;

namespace _Scripts.Entities.Boosts.AdCampaign;

/// <summary>What idle income takes from a factory's ad campaign: its sales modifier and the saved end of its running time (UTC).</summary>
public sealed record AdCampaignIdleBoost(SalesModifierModel Modifier, ReadOnlyReactiveProperty<DateTime> Expiration);
