/*
 * Checks the rules of the daily reward cycle on a DailyRewardsRig, without scenes or real time.
 * Most tests build a rig from a saved day and claim time, claim or move the clock, and then read
 * the saved record, the item flags and the granted rewards. Days count from 0 and a saved day of
 * -1 means that none of the current cycle is claimed. The later tests need no rig: they check
 * which tables the importer refuses, and two small pieces of display arithmetic.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Goals.Enums;
using _Scripts.Entities.Goals.DailyRewards;
using _Scripts.Services.Online.Notifications;
using Game.Tests.localization;

namespace Game.Tests.Goals;

/// <summary>The daily-reward cycle: one claim per local date, always the next day, wrapping after the last.</summary>
public sealed class DailyRewardsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own fixture and disposes it
    /// afterwards.
    /// </summary>
    private readonly LocalizationFixture _terms = new();

    public void Dispose() => _terms.Dispose();

    private static readonly RewardProcessorType[] Week = DailyRewardsRig.Week;

    [Fact]
    public void A_new_game_claims_day_one_at_once_then_day_two_waits_for_the_next_date_and_the_notification_is_set_a_day_ahead()
    {
        using var rig = new DailyRewardsRig(Week);
        Assert.True(rig.Model.IsClaimable.CurrentValue);
        Assert.Equal(0, rig.Model.CurrentDay.CurrentValue);
        Assert.Equal("current claimable outlined", rig.Flags(0));

        Assert.True(rig.Claim.ClaimCurrentReward());
        // Day 0 pays 10 * (0 + 1) in the rig's table.
        Assert.Equal([10.0], rig.Granted.Select(g => g.Amount));
        Assert.Equal(0, rig.Saved.Day);
        // The expected ticks are those of the local clock, since claims are compared by local
        // date.
        Assert.Equal(DailyRewardsRig.Noon.Ticks, rig.Saved.ClaimedAtTicks);
        Assert.Equal("claimed outlined", rig.Flags(0));
        // Day 1 is next in line but not claimable yet, as today's claim is spent.
        Assert.Equal("current ", rig.Flags(1));
        var notification = Assert.Single(rig.Scheduled.Scheduled);
        Assert.Equal(PushNotificationType.DailyReward, notification.Type);
        // The notification waits a full 24 hours, until noon, although the reward itself opens at
        // midnight.
        Assert.Equal(DailyRewardsRig.Noon.ToUniversalTime().AddDays(1), notification.SendAtUtc);

        Assert.False(rig.Claim.ClaimCurrentReward());
        // Five seconds into 11 March, only about twelve hours after the claim: the new date
        // counts, not the elapsed time.
        rig.At(DailyRewardsRig.Noon.Date.AddDays(1).AddSeconds(5));
        Assert.Equal("current claimable outlined", rig.Flags(1));
        // The outline has moved on to day 1 with the date, while day 0 keeps its claimed mark.
        Assert.Equal("claimed ", rig.Flags(0));
    }

    [Theory]
    // claimed at, now (local): a claim is allowed once the date has changed, however little time passed
    [InlineData("2030-03-10 23:59:00", "2030-03-11 00:00:00", true)]
    [InlineData("2030-03-10 00:00:01", "2030-03-10 23:59:59", false)]
    [InlineData("2030-03-05 12:00:00", "2030-03-10 12:00:00", true)]
    // a clock set back before the last claim waits until the date passes the claim's
    [InlineData("2030-03-12 08:00:00", "2030-03-10 12:00:00", false)]
    public void Claims_are_counted_per_local_calendar_date(string claimedAt, string now, bool claimable)
    {
        // The rig starts at noon on 10 March, so two of the rows first see a claim later than the
        // clock; only the state after At is checked.
        using var rig = new DailyRewardsRig(Week, savedDay: 2, claimedAt: DateTime.Parse(claimedAt));
        rig.At(DateTime.Parse(now));
        Assert.Equal(claimable, rig.Model.IsClaimable.CurrentValue);
    }

    [Fact]
    public void Missed_days_give_the_next_day_of_the_cycle_and_the_last_day_starts_the_cycle_again()
    {
        using var rig = new DailyRewardsRig(Week, savedDay: 5, claimedAt: DailyRewardsRig.Noon.AddDays(-5));
        // Five days away still lead from day 5 to day 6: missed dates skip no rewards.
        Assert.Equal(6, rig.Model.CurrentDay.CurrentValue);
        Assert.True(rig.Claim.ClaimCurrentReward());
        Assert.Equal(70, rig.Granted.Single().Amount);
        // Claiming the last day saves -1 rather than 6, which clears the claimed marks for the new
        // cycle at once.
        Assert.Equal(-1, rig.Saved.Day);
        Assert.Equal(0, rig.Model.CurrentDay.CurrentValue);
        Assert.All(Enumerable.Range(0, 7), d => Assert.False(rig.Items[d].IsClaimed.CurrentValue));
        // Day 0 is already current again, but the claim just made uses up this date.
        Assert.False(rig.Items[0].IsClaimable.CurrentValue);
        rig.At(DailyRewardsRig.Noon.AddDays(1));
        Assert.Equal("current claimable outlined", rig.Flags(0));
    }

    [Theory]
    // a saved day from a longer table (at or past this table's last day) is a finished cycle, so day 1 comes next
    [InlineData(6, 0)]
    [InlineData(9, 0)]
    [InlineData(-7, 0)]
    [InlineData(3, 4)]
    public void A_saved_day_outside_the_cycle_starts_it_again(int savedDay, int currentDay)
    {
        // With last day 6, a saved 6 or 9 leads to day 0 and so does -7, while 3 lies inside the
        // cycle and leads to 4.
        using var rig = new DailyRewardsRig(Week, savedDay);
        Assert.Equal(currentDay, rig.Model.CurrentDay.CurrentValue);
        Assert.True(rig.Claim.ClaimCurrentReward());
        Assert.Equal(10.0 * (currentDay + 1), rig.Granted.Single().Amount);
    }

    [Fact]
    public void A_reward_no_processor_grants_costs_the_player_no_day()
    {
        // Day 0 gives super cash, and the only processor here grants skill points.
        using var rig = new DailyRewardsRig(Week, processors: [RewardProcessorType.SkillPoint]);
        Assert.False(rig.Claim.ClaimCurrentReward());
        // Neither the day nor the claimable state moves, so the same reward can still be claimed
        // once a processor exists.
        Assert.Equal(-1, rig.Saved.Day);
        Assert.True(rig.Model.IsClaimable.CurrentValue);
        Assert.Empty(rig.Scheduled.Scheduled);
        Assert.Contains(rig.Errors, e => e.Contains("no reward processor"));
    }

    [Theory]
    [InlineData("0,1,3", "day 2 is missing")]
    [InlineData("1,2", "day 0 is missing")]
    [InlineData("0,0", "two rows")]
    public void The_table_must_run_from_day_0_without_a_gap(string days, string message)
    {
        var entity = new DailyRewardsEntity();
        // Rows differ only in their ids, so the ids decide the error: "0,1,3" skips 2, "1,2" lacks
        // the first day and "0,0" repeats one.
        foreach (var d in days.Split(',').Select(int.Parse)) entity.Params.Add(new DailyRewardsEntity.Param { Id = d, Type = 0, Amount = 1 });
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => new DailyRewardImporter(entity).Initialize()).Message);
    }

    [Theory]
    [InlineData(4, 0, 1, "reward type 4")]
    [InlineData(2, 99, 1, "chest type 99")]
    [InlineData(3, -1, 1, "boost type -1")]
    [InlineData(0, 0, 0, "amount 0")]
    public void Each_day_gives_a_kind_the_daily_rewards_can_show(int type, int subType, double amount, string message)
    {
        // The subtype is judged by the type: 99 is refused as a chest for type 2, and -1 as a
        // boost for type 3.
        var entity = new DailyRewardsEntity { Params = [new() { Id = 0, Type = type, SubType = subType, Amount = amount }] };
        Assert.Contains(message, Assert.Throws<ArgumentException>(() => new DailyRewardImporter(entity).Initialize()).Message);
        // A missing table is reported by Initialize with its own message; this does not depend on
        // the row's values.
        Assert.Equal("_entity is Null", Assert.Throws<NullReferenceException>(() => new DailyRewardImporter(null).Initialize()).Message);
    }

    /// <summary>
    /// Fractions are cut, so 7.9 gives 7, and the count stops at 20 however large the amount.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7.9, 7)]
    [InlineData(500, 20)]
    public void Flying_particles_are_one_per_unit_up_to_the_buffers_default(double amount, int particles) =>
        Assert.Equal(particles, CurrencyRewardParticles.ParticleCount(amount));

    [Fact]
    public void The_super_cash_picture_is_the_highest_step_at_or_below_the_amount()
    {
        // The steps are listed out of order, so taking the last match in list order would give "b"
        // for 5000 instead of "c". The amounts 24 and 25 straddle a step to show that the minimum
        // itself counts.
        var config = new SuperCashRewardConfig { SuperCashSpriteSettings = [new() { MinAmount = 0, Sprite = "a" }, new() { MinAmount = 100, Sprite = "c" }, new() { MinAmount = 25, Sprite = "b" }] };
        Assert.Equal(["a", "a", "b", "b", "c"], new[] { 0, 24, 25, 99, 5000 }.Select(config.FindByAmount));
    }
}
