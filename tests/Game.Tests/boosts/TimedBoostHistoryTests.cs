/*
 * BoostRig supplies a history, a clock reading and a save game, and the tests add periods as
 * offsets in seconds from now. Adding past 99 records evicts one, signalling an idle collection
 * purges by end time, and the idle share is computed from whatever records overlap the span before
 * now. Model and stored list are both checked, because a removal has to reach the two of them.
 */
using _Scripts.Services.Savegame.Wrappers.Boosts;

namespace Game.Tests.Boosts;

/// <summary>The history of boost periods: its cap, the purge on idle collection, and idle income's share of a span.</summary>
public sealed class TimedBoostHistoryTests
{
    [Fact]
    public void At_the_cap_the_earliest_ended_record_goes_never_a_running_one_or_the_new_one()
    {
        using var r = new BoostRig();
        // One fixed origin serves for adding and reading back, so the offsets compared below come
        // out exact.
        var origin = r.Now;
        // 98 ended records (the one at index 5 ended first), then one still running.
        for (var i = 0; i < 98; i++) r.History.AddTimedBoost(origin.AddSeconds(-5000), origin.AddSeconds(i == 5 ? -4000 : -1000 - i), 10);
        // The 98 ended records share a start and differ only in their end: index 5 ended 4000
        // seconds ago, the others 1000 to 1097 seconds ago. Eviction therefore has to go by end
        // time. This running record fills the list to 99.
        r.History.AddTimedBoost(origin.AddSeconds(-10), origin.AddSeconds(3000), 2);
        Assert.Equal(99, r.History.Model.TimedBoostFactorModels.Count);
        // The hundredth record forces an eviction, so the count stays at 99.
        r.History.AddTimedBoost(origin, origin.AddSeconds(600), 1.5);
        var kept = r.Records(origin);
        Assert.Equal(99, kept.Count);
        Assert.DoesNotContain((-5000.0, -4000.0, 10.0), kept);
        Assert.Contains((-10.0, 3000.0, 2.0), kept);
        // New records go to the end of the list.
        Assert.Equal((0.0, 600.0, 1.5), kept[^1]);
        Assert.Equal(99, r.Payload.AllActiveBoostsSavegame.AllTimedBoostFactors.Count);
    }

    [Fact]
    public void A_record_ended_the_maximum_idle_time_ago_is_purged_on_collection_and_a_later_one_kept()
    {
        using var r = new BoostRig();
        var max = r.Session.MaxIdleTimeInSeconds.CurrentValue;
        // All three records start at the same moment, so only the end can decide. This one ended
        // exactly the maximum ago and is purged; the next ended one second later and stays, which
        // fixes the boundary as inclusive.
        r.History.AddTimedBoost(r.Now.AddSeconds(-max - 600), r.Now.AddSeconds(-max), 2);
        r.History.AddTimedBoost(r.Now.AddSeconds(-max - 600), r.Now.AddSeconds(-max + 1), 5);
        r.History.AddTimedBoost(r.Now.AddSeconds(-max - 600), r.Now.AddSeconds(600), 10);
        // Signalling the collection is what sets off the purge; adding records of this age does
        // not remove them.
        r.Collected.SetIdleCashCollected(true);
        Assert.Equal([5.0, 10.0], r.History.Model.TimedBoostFactorModels.Select(m => m.Factor.CurrentValue));
        // The stored list loses it too, so loading the save again does not bring it back.
        var reloaded = new AllActiveBoostsSavegame(r.PayloadData.AllActiveBoostsSavegameData);
        Assert.Equal([5.0, 10.0], reloaded.AllTimedBoostFactors.Select(m => m.Factor.Value));
    }

    /// <summary>
    /// Each row gives periods, span and expected share. A 2x that ended 1800 seconds ago covers
    /// half of 3600 seconds, giving (2 - 1) * 0.5 = 0.5; the running 3x gives (3 - 1) * 0.5 = 1,
    /// its future part being ignored. Overlapping records add up, so 2x and 5x give 1 + 4 = 5. An
    /// empty span must give 0 and not the result of a division by zero.
    /// </summary>
    public static TheoryData<string, (double StartFromNow, double EndFromNow, double Factor)[], double, double> Shares => new()
    {
        { "no record", [], 3600, 0 },
        { "a 5x over the whole span", [(-4000, 0, 5)], 3600, 4 },
        { "a 2x that ended half-way", [(-4000, -1800, 2)], 3600, 0.5 },
        { "a record that ended before the span", [(-9000, -4000, 5)], 3600, 0 },
        { "a factor of 1", [(-4000, 0, 1)], 3600, 0 },
        { "a 2x and a 5x over the whole span", [(-4000, 0, 2), (-4000, 0, 5)], 3600, 5 },
        { "a boost still running, counted up to now", [(-1800, 600, 3)], 3600, 1 },
        { "three consecutive records of one factor", [(-1800, -1200, 2), (-1200, -600, 2), (-600, 0, 2)], 3600, 0.5 },
        { "a span of 0 s", [(-4000, 0, 5)], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Idle_income_gets_each_records_factor_minus_1_times_the_share_of_the_span_it_covered(string _, (double StartFromNow, double EndFromNow, double Factor)[] records,
        double idleSeconds, double expected)
    {
        using var r = new BoostRig();
        foreach (var (start, end, factor) in records) r.History.AddTimedBoost(r.Now.AddSeconds(start), r.Now.AddSeconds(end), factor);
        // Compared to 9 decimals, since the shares are floating-point quotients.
        Assert.Equal(expected, r.IdleShare.GetEffectiveIncomeBoostFactor(idleSeconds), 9);
    }
}
