namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// What one idle payout is computed from: the time away and the boosts that applied. <see cref="PrestigeBoost"/>,
/// <see cref="PermanentSalesBoost"/>, <see cref="PermanentIdleCashBoost"/> and <see cref="SkillIncomeBoost"/> are
/// factors (1 = no boost); <see cref="EffectiveAdBoost"/>, <see cref="EffectiveConsumableBoost"/>,
/// <see cref="SocialBoost"/> and <see cref="VipSalesBoost"/> are extra factors (factor − 1, 0 = no boost);
/// <see cref="AdBoostedIdleTimePercentage"/> is the share (0 to 1) of the time away during which the ad campaign ran.
/// </summary>
public readonly record struct IdleFactorsDto(
    double IdleSeconds,
    double PrestigeBoost,
    double PermanentSalesBoost,
    double PermanentIdleCashBoost,
    double EffectiveAdBoost,
    double SkillIncomeBoost,
    double AdBoostedIdleTimePercentage,
    double EffectiveConsumableBoost,
    double SocialBoost,
    double VipSalesBoost)
{
    /// <summary>The same time away with no boost at all.</summary>
    public static IdleFactorsDto Neutral(double idleSeconds) => new(idleSeconds, 1, 1, 1, 0, 1, 0, 0, 0, 0);
}
