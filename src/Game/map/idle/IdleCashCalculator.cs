using System.Globalization;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The idle cash formula: a rate, a time away and the boosts give the payout, split into its base and one bonus per
/// boost, so that the parts always add up to <see cref="TotalIdleCash"/>. Multiplicative factors must be above 0;
/// extra factors (factor − 1) may be 0 (no boost) but not negative. A time away of 0 or less leaves the last results.
/// </summary>
public sealed class IdleCashCalculator
{
    public double TotalIdleCash { get; private set; }
    public double BoostedIdleCashPerSecond { get; private set; }
    public double BaseIdleCash { get; private set; }
    public double PermanentBoostedIdleCash { get; private set; }
    public double AdCampaignBoostedIdleCash { get; private set; }
    public double SalesBoostedIdleCash { get; private set; }
    public double ConsumableBoostedIdleCash { get; private set; }
    public double SocialBoost { get; private set; }
    public double VipBoost { get; private set; }

    public void UpdateCashCalculation(double cashPerSecond, IdleFactorsDto dto)
    {
        if (dto.IdleSeconds <= 0) return;
        CalculateTotalIdleCash(cashPerSecond, dto);
        BoostedIdleCashPerSecond = TotalIdleCash / dto.IdleSeconds;
    }

    /// <summary>The total a fresh calculation gives for the same inputs; 0 for a time away of 0 or less.</summary>
    public static double GetTotalIdleCash(double cashPerSecond, IdleFactorsDto dto)
    {
        if (dto.IdleSeconds <= 0) return 0;
        var calculator = new IdleCashCalculator();
        calculator.CalculateTotalIdleCash(cashPerSecond, dto);
        return calculator.TotalIdleCash;
    }

    private void CalculateTotalIdleCash(double c, IdleFactorsDto dto)
    {
        // Every input is checked before any result changes, so a refused calculation leaves the last one whole.
        var b = IdleCashCalculationUtil.GetBaseIdleCash(dto.IdleSeconds, c, dto.PrestigeBoost, dto.SkillIncomeBoost);
        ThrowIfNotPositive(dto.PermanentSalesBoost);
        ThrowIfNotPositive(dto.PermanentIdleCashBoost);
        ThrowIfNegative(dto.EffectiveAdBoost);
        ThrowIfNegative(dto.EffectiveConsumableBoost);
        ThrowIfNegative(dto.SocialBoost);
        ThrowIfNegative(dto.VipSalesBoost);
        if (dto.AdBoostedIdleTimePercentage is < 0 or > 1 || double.IsNaN(dto.AdBoostedIdleTimePercentage))
            throw new ArgumentException(Format("The ad-boosted share of the time away must lie between 0 and 1, current value: {0}", dto.AdBoostedIdleTimePercentage));

        var s = b * dto.PermanentSalesBoost;
        var p = s * dto.PermanentIdleCashBoost;
        var a = p * dto.EffectiveAdBoost * dto.AdBoostedIdleTimePercentage;
        var k = (p + a) * dto.EffectiveConsumableBoost;
        var o = (p + a + k) * dto.SocialBoost;
        var v = (p + a + k + o) * dto.VipSalesBoost;
        BaseIdleCash = b;
        SalesBoostedIdleCash = s - b;
        PermanentBoostedIdleCash = p - s;
        AdCampaignBoostedIdleCash = a;
        ConsumableBoostedIdleCash = k;
        SocialBoost = o;
        VipBoost = v;
        TotalIdleCash = p + a + k + o + v;
    }

    private static void ThrowIfNotPositive(double factor)
    {
        if (factor <= 0 || double.IsNaN(factor)) throw new ArgumentException(Format("Boost Factor value should not be less than 1, current value: {0}", factor));
    }

    private static void ThrowIfNegative(double extraFactor)
    {
        if (extraFactor < 0 || double.IsNaN(extraFactor)) throw new ArgumentException(Format("An extra boost factor must not be negative, current value: {0}", extraFactor));
    }

    private static string Format(string format, double value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
