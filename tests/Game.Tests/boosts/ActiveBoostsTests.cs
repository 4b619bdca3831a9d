/*
 * Drives the timed income boosts of a BoostRig on its fake clock and checks what the total, the
 * entries and the history show. Each test builds its own rig, uses boosts through
 * Total.ActivateBoost, moves time with Advance and then reads the reactive values. Expected times
 * are plain sums of boost lengths and elapsed seconds, so changing an Advance means working out
 * the figures after it again.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;

namespace Game.Tests.Boosts;

/// <summary>Using boosts: own countdowns, extensions of a running boost of the same factor, the total and its history.</summary>
public sealed class ActiveBoostsTests
{
    /// <summary>
    /// TwoX and TwoXLong share factor 2 but are different kinds, which lets a test tell "same
    /// factor" from "same kind"; FiveX differs in factor.
    /// </summary>
    private const ConsumableBoostType TwoX = ConsumableBoostType.Factor_2x_600s;
    private const ConsumableBoostType TwoXLong = ConsumableBoostType.Factor_2x_3600s;
    private const ConsumableBoostType FiveX = ConsumableBoostType.Factor_5x_600s;

    [Fact]
    public void A_2x_and_a_5x_run_side_by_side_and_add_up_to_7_and_the_first_to_end_drives_the_time()
    {
        using var r = new BoostRig();
        r.Total.ActivateBoost(TwoX);
        // The 100 s gap sets the two ends apart: the 2x has 500 s left when the 5x starts with
        // 600, and the total shows the smaller.
        r.Advance(100);
        r.Total.ActivateBoost(FiveX);
        Assert.Equal((7.0, FiveX, true), (r.TotalModel.IncomeBoostFactor.CurrentValue, r.TotalModel.BestBoostType.CurrentValue, r.TotalModel.IsActive.CurrentValue));
        Assert.Equal(500, r.TotalModel.TimeRemainingSeconds.CurrentValue, 6);
        // At 601 s the 2x (ended at 600) is gone, while the 5x, started at 100, runs to 700 and
        // has 99 s left.
        r.Advance(501);
        Assert.Equal((5.0, FiveX), (r.TotalModel.IncomeBoostFactor.CurrentValue, r.TotalModel.BestBoostType.CurrentValue));
        Assert.Equal(99, r.TotalModel.TimeRemainingSeconds.CurrentValue, 6);
    }

    [Fact]
    public void Three_uses_of_a_factor_not_running_make_one_countdown_and_three_consecutive_records()
    {
        using var r = new BoostRig();
        var start = r.Now;
        for (var i = 0; i < 3; i++) r.Total.ActivateBoost(TwoX);
        Assert.Equal([(0.0, 600.0, 2.0), (600.0, 1200.0, 2.0), (1200.0, 1800.0, 2.0)], r.Records(start));
        Assert.Equal(1800, r.Entries[TwoX].RemainingSeconds.CurrentValue, 6);
        Assert.Equal(2, r.TotalModel.IncomeBoostFactor.CurrentValue);
        Assert.Single(r.Entries.Values, e => e.IsActive.CurrentValue);
    }

    [Fact]
    public void A_boost_of_a_running_factor_lengthens_the_running_one_even_of_another_kind()
    {
        using var r = new BoostRig();
        r.Total.ActivateBoost(TwoX);
        r.Advance(500);
        // Taken 500 s into the 2x, so its end lies at 100 on this scale and the added hour must be
        // recorded from 100 to 3700.
        var now = r.Now;
        r.Total.ActivateBoost(TwoXLong);
        Assert.False(r.Entries[TwoXLong].IsActive.CurrentValue);
        r.Advance(1);
        // 100 s left plus 3600 added, less the second just passed, gives 3699 on the entry that
        // was already running.
        Assert.Equal(3699, r.Entries[TwoX].RemainingSeconds.CurrentValue, 6);
        Assert.Equal((100.0, 3700.0, 2.0), r.Records(now)[^1]);
        Assert.Equal(2, r.TotalModel.IncomeBoostFactor.CurrentValue);
    }

    [Fact]
    public void The_last_boost_ending_leaves_factor_1_no_best_kind_no_time_and_opens_the_pop_in_once()
    {
        using var r = new BoostRig();
        r.Total.ActivateBoost(TwoX);
        r.Total.ActivateBoost(FiveX);
        // Both boosts started together and last 600 s, so one step ends both, yet the pop-in may
        // open just once.
        r.Advance(601);
        Assert.Equal((1.0, ConsumableBoostType.None, 0.0, false),
            (r.TotalModel.IncomeBoostFactor.CurrentValue, r.TotalModel.BestBoostType.CurrentValue, r.TotalModel.TimeRemainingSeconds.CurrentValue, r.TotalModel.IsActive.CurrentValue));
        Assert.Equal(1, r.PopIn.Opened);
    }

    [Fact]
    public void Using_none_changes_nothing_and_each_start_plays_the_fanfare()
    {
        using var r = new BoostRig();
        r.Total.ActivateBoost(ConsumableBoostType.None);
        Assert.Equal((1.0, 0), (r.TotalModel.IncomeBoostFactor.CurrentValue, r.History.Model.TimedBoostFactorModels.Count));
        r.Total.ActivateBoost(TwoX);
        // This use lengthens the running 2x instead of starting a boost, so one fanfare is
        // expected for the two calls.
        r.Total.ActivateBoost(TwoX);
        Assert.Single(r.Sounds, s => s.Audio == AudioName.BigTaDah);
    }

    [Fact]
    public void The_first_expiry_is_recorded_when_a_running_boost_stops_or_at_start_when_a_recorded_period_has_ended()
    {
        using var r = new BoostRig();
        var flag = r.Payload.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame.IsPurchased;
        using var first = new ConsumableBoostFirstExpirationController(r.Entries.Values, r.History.Model, r.Time, r.Payload.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame);
        r.Total.ActivateBoost(TwoX);
        r.Advance(300);
        Assert.False(flag.Value);
        r.Advance(301);
        Assert.True(flag.Value);

        // Clearing the flag leaves the history with a period that ended at 600 s while the clock
        // stands at 601. No time passes before the last check, so the second controller must set
        // the flag while it is being constructed.
        flag.Value = false;
        using var atStart = new ConsumableBoostFirstExpirationController(r.Entries.Values, r.History.Model, r.Time, r.Payload.AllActiveBoostsSavegame.HasFirstBoostHasExpiredOwnershipSavegame);
        Assert.True(flag.Value);
    }
}
