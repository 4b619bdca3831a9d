using _Scripts.Core.Map.Idle;
using _Scripts.Core.Models;
using _Scripts.Entities.Boosts.AdCampaign;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// Where a factory's idle payout takes its boosts from: the sales modifiers that apply to idle cash (each of the
/// permanent sales, permanent idle cash, prestige, skill and social modifiers exactly once), the ad campaign, the
/// consumable boosts, the VIP modifier, the idle-cash ad-boost skill's factor, and the three ownerships whose purchase
/// changes the amounts while the panel is open.
/// </summary>
public sealed class IdleBoostSources
{
    public required SalesModifierCalculationController IdleModifiers { get; init; }
    public required AdCampaignIdleBoost AdCampaign { get; init; }
    public required IConsumableIncomeBoost ConsumableBoost { get; init; }
    public required SalesModifierModel VipModifier { get; init; }
    public required ReadOnlyReactiveProperty<double> AdBoostSkillFactor { get; init; }
    public required IOwnershipModel VipOwnership { get; init; }
    public required IOwnershipModel ProductionClockOwnership { get; init; }
    public required IOwnershipModel IdleClockOwnership { get; init; }
}
