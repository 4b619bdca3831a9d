/*
 * Checks the idle cash formula against totals worked out by hand, always at a base of 10 cash per
 * second. The calculator keeps the results of its last accepted update, so several tests first
 * make a valid one of 600 and then show that a zero time or a refused factor leaves it standing.
 * The last test covers a separate step, the share of an absence that an ad campaign boosted, which
 * the formula takes as an input.
 */
using _Scripts.Entities.Map.Idle;

namespace Game.Tests.Map.Idle;

/// <summary>The idle cash formula: its parts, its factors and the inputs it refuses.</summary>
public class IdleCashCalculatorTests
{
    /// <summary>
    /// Neutral factors leave the base as it is, so each case names just the factors it is about.
    /// </summary>
    private static IdleFactorsDto None(double seconds) => IdleFactorsDto.Neutral(seconds);

    /// <summary>
    /// Prestige, skill, sales and idle are given as whole factors, while campaign, consumable,
    /// social and VIP are extras on top of 1. In the last case extras of 1, 0.5 and 1 therefore
    /// multiply 100 by 2, 1.5 and 2, giving 600.
    /// </summary>
    public static TheoryData<string, IdleFactorsDto, double> Totals => new()
    {
        { "two hours at 10/s", None(7_200), 72_000 },
        { "prestige and skill scale the base", None(100) with { PrestigeBoost = 2, SkillIncomeBoost = 1.5 }, 100 * 10 * 2 * 1.5 },
        { "the worked example: sales 1.5, idle 2, campaign 2 for half the time", None(100) with { PermanentSalesBoost = 1.5, PermanentIdleCashBoost = 2, EffectiveAdBoost = 1, AdBoostedIdleTimePercentage = 0.5 }, 4_500 }, // base 1,000, sales 1,500, idle 3,000, campaign + 1,500
        { "a campaign factor of 1 (extra 0) adds nothing", None(100) with { EffectiveAdBoost = 0, AdBoostedIdleTimePercentage = 1 }, 1_000 },
        { "consumable, social and VIP stack on what came before", None(10) with { EffectiveConsumableBoost = 1, SocialBoost = 0.5, VipSalesBoost = 1 }, 100 * 2 * 1.5 * 2 },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void The_parts_add_up_to_the_total(string name, IdleFactorsDto dto, double total)
    {
        var c = new IdleCashCalculator();
        c.UpdateCashCalculation(10, dto);

        Assert.True(Math.Abs(total - c.TotalIdleCash) < 1e-6, $"{name}: {c.TotalIdleCash}");
        // The sum matches only if each part holds what its factor added, not the running total;
        // SocialBoost and VipBoost are cash amounts here.
        Assert.Equal(c.TotalIdleCash, c.BaseIdleCash + c.SalesBoostedIdleCash + c.PermanentBoostedIdleCash + c.AdCampaignBoostedIdleCash
            + c.ConsumableBoostedIdleCash + c.SocialBoost + c.VipBoost, 6);
        Assert.Equal(c.TotalIdleCash / dto.IdleSeconds, c.BoostedIdleCashPerSecond, 9);
        Assert.Equal(c.TotalIdleCash, IdleCashCalculator.GetTotalIdleCash(10, dto), 9);
    }

    [Fact]
    public void A_time_away_of_zero_keeps_the_last_results()
    {
        var c = new IdleCashCalculator();
        c.UpdateCashCalculation(10, None(60));
        c.UpdateCashCalculation(10, None(0));

        Assert.Equal(600, c.TotalIdleCash);
        // The static method has no last result to keep, so a negative time gives zero.
        Assert.Equal(0, IdleCashCalculator.GetTotalIdleCash(10, None(-5)));
    }

    /// <summary>
    /// Each case breaks one limit. An ad extra of 0 and a share of 1 are still valid, as the totals
    /// above use both.
    /// </summary>
    public static TheoryData<IdleFactorsDto> Refused => new()
    {
        None(60) with { PrestigeBoost = 0 },
        None(60) with { PermanentSalesBoost = 0 },
        None(60) with { PermanentIdleCashBoost = -1 },
        None(60) with { EffectiveAdBoost = -0.5 },
        None(60) with { AdBoostedIdleTimePercentage = 1.5 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_factor_out_of_range_is_refused_and_leaves_the_last_results_whole(IdleFactorsDto dto)
    {
        var c = new IdleCashCalculator();
        c.UpdateCashCalculation(10, None(60));

        // The valid update before it makes a partly applied refusal visible, since the results
        // would no longer be 600.
        Assert.Throws<ArgumentException>(() => c.UpdateCashCalculation(10, dto));
        Assert.Equal((600.0, 600.0), (c.TotalIdleCash, c.BaseIdleCash));
    }

    [Theory]
    [InlineData(7_200, 1_800, 0.25)] // the campaign ended 30 min into a 2-hour absence
    [InlineData(7_200, 9_000, 1)] // it ran the whole time and beyond
    [InlineData(7_200, -60, 0)] // it ended before the absence began
    [InlineData(0, 1_800, 0)]
    public void The_ad_boosted_share_is_the_part_of_the_absence_before_the_campaign_ended(double away, double endAfterStart, double share)
    {
        var end = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
        // Counts back from the end to the start of the absence, then forward to the expiry. For
        // the first case that is 10:00 and 10:30, so 1,800 of 7,200 seconds give 0.25; 9,000 would
        // give 1.25 and is held at 1.
        var expiration = end.AddSeconds(-away + endAfterStart);

        Assert.Equal(share, AbstractIdleController.GetBoostedIdleTimePercentage(away, expiration, end), 9);
    }
}
