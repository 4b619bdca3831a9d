/*
 * Checks the change notifications of ObservableList and one wrapper that relies on them to keep
 * its data list in step. The first test records what subscribers receive; the second changes a
 * wrapper's collection and reads the order back from the data.
 */
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Offers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Offers;
using R3;

namespace Game.Tests.Savegame.Tree;

public class ObservableListTests
{
    [Fact]
    public void EveryKindOfChangeIsReportedWithItsItemsAndIndices()
    {
        var list = new ObservableList<string>();
        var changes = new List<string>();
        var counts = new List<int>();
        // An absent item prints as nothing and an absent index as -1. The list runs a; b,a; b,c;
        // c,b; b; empty. Replace and Move leave the count alone, so only four counts arrive, and
        // the second Clear reports nothing.
        list.ObserveChanged().Subscribe(c => changes.Add($"{c.Kind} {c.NewItem}@{c.NewIndex} {c.OldItem}@{c.OldIndex}"));
        list.ObserveCountChanged().Subscribe(counts.Add);

        list.Add("a");
        list.Insert(0, "b");
        list[1] = "c";
        list.Move(0, 1);
        list.Remove("c");
        list.Clear();
        list.Clear();

        Assert.Equal(
            ["Add a@0 @-1", "Add b@0 @-1", "Replace c@1 a@1", "Move b@1 b@0", "Remove @-1 c@0", "Reset @-1 @-1"],
            changes);
        Assert.Equal([1, 2, 1, 0], counts);
        Assert.False(list.Remove("missing"));
    }

    [Fact]
    public void StatisticsAreRewrittenAfterAReplacementOrAMoveToo()
    {
        var data = new AllIapStatisticsSavegameData
        {
            AllIapStatistics = Enumerable.Range(1, 2)
                .Select(i => new IapStatisticSavegameData
                {
                    BundleId = i,
                    IapBoughtTimestamp = new TimeStampSavegameData { TimeInTicks = i },
                })
                .ToList(),
        };
        var statistics = new AllIapStatisticsSavegame(data);
        var collection = (ObservableList<IapStatisticsSavegame>)statistics.IapStatisticsSavegames;

        // Neither a move nor a replacement changes the count, so syncing on count changes alone
        // would miss both.
        collection.Move(0, 1);
        Assert.Equal([2, 1], data.AllIapStatistics.Select(e => e.BundleId));

        collection[0] = collection[1];
        Assert.Equal([1, 1], data.AllIapStatistics.Select(e => e.BundleId));
    }
}
