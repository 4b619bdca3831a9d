/*
 * Decides whether a reward kind has a flying particle and translates the kind into the particle's
 * own enum; HasFlyingParticle is the check to make before ToFlyingParticleType, which throws for
 * other kinds.
 */
using _Scripts.Core.Goals.Enums;
using _Scripts.Core.Ui.Particles;

namespace _Scripts.Entities.Goals.Rewards;

/// <summary>Which reward kinds have a flying particle, and which.</summary>
public static class RewardProcessorTypeExtensions
{
    /// <summary>
    /// Must list the same kinds as the switch below: one added only here passes HasFlyingParticle
    /// and then throws on conversion.
    /// </summary>
    public static readonly RewardProcessorType[] TypesWithFlyingParticle =
        [RewardProcessorType.SuperCash, RewardProcessorType.SkillPoint, RewardProcessorType.EventTicket, RewardProcessorType.SuperGem, RewardProcessorType.SeasonPoint];

    public static bool HasFlyingParticle(this RewardProcessorType type) => Array.IndexOf(TypesWithFlyingParticle, type) >= 0;

    /// <summary>
    /// Kinds such as Boost or Chest reach the throwing arm.
    /// </summary>
    public static FlyingParticleType ToFlyingParticleType(this RewardProcessorType type) => type switch
    {
        RewardProcessorType.SuperCash => FlyingParticleType.SuperCash,
        RewardProcessorType.SkillPoint => FlyingParticleType.SkillPoint,
        RewardProcessorType.EventTicket => FlyingParticleType.EventTickets,
        RewardProcessorType.SuperGem => FlyingParticleType.SuperGems,
        RewardProcessorType.SeasonPoint => FlyingParticleType.SeasonPoints,
        _ => throw new NotSupportedException($"RewardProcessorType {type} has no corresponding FlyingParticleType"),
    };
}
