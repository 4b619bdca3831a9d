/*
 * Checks which entries the ad and purchase statistics wrappers keep and how they write their lists
 * back. Each test builds a data record, wraps it, adds or prunes through the wrapper, and then
 * asserts on the record, which the wrapper updates in place. Ad entries are pruned by age and by
 * count, purchases by count alone.
 */
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Offers;

namespace Game.Tests.Savegame.Tree;

public class StatisticsSavegameTests
{
    private static readonly DateTime Now = new(2026, 7, 10, 9, 0, 0);

    private static AdStatisticsSavegame Ad(int location, DateTime watched) =>
        new(new AdStatisticsSavegameData { AdLocation = location, AdWatchedTimestamp = new TimeStampSavegameData { TimeInTicks = watched.Ticks } });

    /// <summary>
    /// Each entry's location is its position in the input, so an assertion can name the survivors
    /// by number. The record is returned with the wrapper because the stored list is what the tests
    /// inspect.
    /// </summary>
    private static (AllAdStatisticsSavegame Ads, AllAdStatisticsSavegameData Data) Ads(IEnumerable<DateTime> watched)
    {
        var data = new AllAdStatisticsSavegameData
        {
            AllAdStatistics = watched
                .Select((t, i) => new AdStatisticsSavegameData { AdLocation = i, AdWatchedTimestamp = new TimeStampSavegameData { TimeInTicks = t.Ticks } })
                .ToList(),
        };
        return (new AllAdStatisticsSavegame(data), data);
    }

    [Fact]
    public void AdStatisticsKeepTheNewestFortyEntries()
    {
        // Entry i is i + 1 minutes old, so location 0 is the newest and location 39, at 40
        // minutes, the oldest. Adding location 100 makes 41 entries, and pruning has to drop 39,
        // not the first in the list.
        var (ads, data) = Ads(Enumerable.Range(0, 40).Select(i => Now.AddMinutes(-i - 1)));

        ads.AddAdStatisticSavegame(Ad(100, Now));
        ads.RemoveOldAdStatisticsSavegames(Now);

        Assert.Equal(40, data.AllAdStatistics!.Count);
        Assert.Equal(100, data.AllAdStatistics[^1].AdLocation);
        Assert.DoesNotContain(data.AllAdStatistics, e => e.AdLocation == 39);
        Assert.Equal(ads.AdStatisticsSavegames.Select(a => (int)a.AdLocation), data.AllAdStatistics.Select(e => e.AdLocation));
    }

    [Fact]
    public void AdStatisticsExactlySevenDaysOldStayAndOneTickOlderGo()
    {
        // Location 0 sits exactly on the seven-day limit, location 1 is one tick past it and
        // location 2 is well inside, so only 0 and 2 remain.
        var (ads, data) = Ads([Now.AddDays(-7), Now.AddDays(-7).AddTicks(-1), Now.AddDays(-1)]);

        ads.RemoveOldAdStatisticsSavegames(Now);

        Assert.Equal([0, 2], data.AllAdStatistics!.Select(e => e.AdLocation));
    }

    [Fact]
    public void EveryChangeRewritesTheStoredListWithNewEntries()
    {
        var (ads, data) = Ads([Now.AddHours(-1)]);
        // The old entry is held so that its identity can be compared: after the add, index 0 is a
        // different object with the same ticks. A reference to a stored entry therefore goes stale
        // on a change.
        var before = data.AllAdStatistics![0];

        ads.AddAdStatisticSavegame(Ad(5, Now));

        Assert.Equal(2, data.AllAdStatistics!.Count);
        Assert.NotSame(before, data.AllAdStatistics[0]);
        Assert.Equal(before.AdWatchedTimestamp!.TimeInTicks, data.AllAdStatistics[0].AdWatchedTimestamp!.TimeInTicks);

        var (empty, emptyData) = Ads([]);
        empty.RemoveOldAdStatisticsSavegames(Now);
        Assert.Empty(emptyData.AllAdStatistics!);
    }

    [Fact]
    public void PurchaseStatisticsKeepTheNewestFortyOfAnyAge()
    {
        // These purchases are about two years old and one day apart, with bundle 0 the oldest. An
        // age limit like the one for ads would empty the list, yet the first pruning keeps all 40.
        var data = new AllIapStatisticsSavegameData
        {
            AllIapStatistics = Enumerable.Range(0, 40)
                .Select(i => new IapStatisticSavegameData { BundleId = i, IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = Now.AddYears(-2).AddDays(i).Ticks } })
                .ToList(),
        };
        var purchases = new AllIapStatisticsSavegame(data);

        purchases.RemoveOldIapStatisticsSavegames();
        Assert.Equal(40, data.AllIapStatistics.Count);

        // The 41st purchase exceeds the limit, so the next pruning removes bundle 0 and leaves the
        // new one last.
        purchases.AddIapStatisticsSavegame(new IapStatisticsSavegame(new IapStatisticSavegameData
        {
            BundleId = 2048,
            IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = Now.Ticks },
        }));
        purchases.RemoveOldIapStatisticsSavegames();

        Assert.Equal(40, data.AllIapStatistics.Count);
        Assert.DoesNotContain(data.AllIapStatistics, e => e.BundleId == 0);
        Assert.Equal(2048, data.AllIapStatistics[^1].BundleId);
    }
}
