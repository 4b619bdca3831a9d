/*
 * Checks that the boost wrappers pass their changes on to the data objects they wrap, since those
 * are what gets serialized. The tests fill the data, wrap it, change it through the wrapper and
 * then look at the data, mostly at the wrapper too. A timed factor is removed by start, end and
 * factor together. As the factors built here share Start and End, the factor decides unless a test
 * shifts a time.
 */
using _Scripts.Core.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Boosts;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Wrappers.Boosts;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Savegame.Tree;

public class BoostSavegameTests
{
    private static readonly DateTime Start = new(2026, 5, 1, 10, 0, 0);
    private static readonly DateTime End = Start.AddHours(1);

    private static TimedBoostFactorSavegameData Factor(double factor) =>
        new() { StartAtTicks = Start.Ticks, EndAtTicks = End.Ticks, Factor = factor };

    /// <summary>
    /// The factors replace the filler's list before the wrapper is built, so both sides start with
    /// the same entries in the same order.
    /// </summary>
    private static (AllActiveBoostsSavegame Boosts, AllActiveBoostsSavegameData Data) Boosts(params double[] factors)
    {
        var data = TreeFiller.Filled<AllActiveBoostsSavegameData>();
        data.AllTimedBoostFactors = factors.Select(Factor).ToList();
        return (new AllActiveBoostsSavegame(data), data);
    }

    [Fact]
    public void RemovingAFactorComparesItExactly()
    {
        // The 2.5 stands first on purpose: a comparison cut to whole numbers would take it for 2
        // and remove it instead of the 2.0.
        var (boosts, data) = Boosts(2.5, 2.0, 2.7);

        boosts.RemoveTimedBoostFactorSavegame(Start, End, 2.0);

        Assert.Equal([2.5, 2.7], data.AllTimedBoostFactors!.Select(f => f.Factor));
        Assert.Equal([2.5, 2.7], boosts.AllTimedBoostFactors.Select(f => f.Factor.Value));
    }

    [Fact]
    public void RemovingTakesTheFirstOfEqualFactorsAndIgnoresAMissingOne()
    {
        var (boosts, data) = Boosts(3.0, 3.0);
        // The two entries are equal in value, so only the reference can tell which one is left.
        var second = data.AllTimedBoostFactors![1];

        // An end one tick late, then a factor of 3.1: neither matches, and both calls must return
        // without throwing or removing.
        boosts.RemoveTimedBoostFactorSavegame(Start, End.AddTicks(1), 3.0);
        boosts.RemoveTimedBoostFactorSavegame(Start, End, 3.1);
        Assert.Equal(2, data.AllTimedBoostFactors.Count);

        boosts.RemoveTimedBoostFactorSavegame(Start, End, 3.0);
        Assert.Same(second, Assert.Single(data.AllTimedBoostFactors));
        Assert.Single(boosts.AllTimedBoostFactors);
    }

    [Fact]
    public void AnAddedAndRemovedFactorDoesNotComeBackAfterSaveAndLoad()
    {
        var payload = TreeFiller.Filled<PayloadSavegameData>();
        var wrapped = new PayloadSavegame(payload);
        // The filler brings entries of its own, so the test measures against their count and not
        // against zero.
        var count = payload.AllActiveBoostsSavegameData!.AllTimedBoostFactors!.Count;

        wrapped.AllActiveBoostsSavegame.AddTimedBoostFactorSavegameFromData(Factor(4));
        Assert.Equal(count + 1, payload.AllActiveBoostsSavegameData.AllTimedBoostFactors.Count);
        wrapped.AllActiveBoostsSavegame.RemoveTimedBoostFactorSavegame(Start, End, 4);

        // The round trip through JSON starts from the data, so an entry removed only in the
        // wrapper would come back here.
        var reloaded = new PayloadSavegame(SavegameJson.DeserializePayload(SavegameJson.SerializePayload(payload)));
        Assert.Equal(count, reloaded.AllActiveBoostsSavegame.AllTimedBoostFactors.Count);
        Assert.DoesNotContain(reloaded.AllActiveBoostsSavegame.AllTimedBoostFactors, f => f.Factor.Value == 4);
    }

    [Fact]
    public void AnInventoryAmountOfZeroKeepsItsEntry()
    {
        var data = TreeFiller.Filled<AllConsumableBoostsSavegameData>();
        var inventory = new AllConsumableBoostsSavegame(data);

        // Setting the wrapper's value writes zero into the data; the entry must stay, which leaves
        // both filled entries in the list.
        inventory.AllConsumableBoostItems[0].Amount.Value = 0;

        Assert.Equal(2, data.AllConsumableBoostItems!.Count);
        Assert.Equal(0, data.AllConsumableBoostItems[0].Amount);
    }
}
