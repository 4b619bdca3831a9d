using _Scripts.Entities.SalesModifiers;
using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>What idle income takes from a factory's ad campaign: its sales modifier and the saved end of its running time (UTC).</summary>
public sealed record AdCampaignIdleBoost(SalesModifierModel Modifier, ReadOnlyReactiveProperty<DateTime> Expiration);
