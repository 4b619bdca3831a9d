/*
 * Checks the factory side of the savegame tree: storage amounts, production outputs, workstation
 * slots, idle cash time and the lists of factories. A wrapper and its data object hold parallel
 * sequences, and the tests change the wrapper, then look at both to see that they stayed in step.
 * They also fix what happens at the edges, such as tiny or non-finite amounts, a list that is
 * null, a slot that isn't stored and a node that lacks a part. Refused calls must leave both
 * sequences as they were.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Skills.Enums;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Json;
using _Scripts.Services.Savegame.Json.Schemas;
using _Scripts.Services.Savegame.Wrappers.Factories;

namespace Game.Tests.Savegame.Tree;

public class FactorySavegameTests
{
    /// <summary>
    /// Returns the data next to its wrapper so that a test can inspect the stored entries directly.
    /// </summary>
    private static (StorageSavegame Storage, StorageSavegameData Data) NewStorage()
    {
        var data = new StorageSavegameData { ResourceAmounts = new List<ResourceAmountSavegameData>() };
        return (new StorageSavegame(data), data);
    }

    /// <summary>
    /// The cut-off is inclusive: 0.001 removes the entry while 0.0011 is kept. Zero, negative
    /// amounts and NaN remove it as well.
    /// </summary>
    [Theory]
    [InlineData(0.001, false)]
    [InlineData(0.0011, true)]
    [InlineData(0, false)]
    [InlineData(-5, false)]
    [InlineData(double.NaN, false)]
    public void AStoredAmountOfAThousandthOrLessRemovesTheEntry(double amount, bool kept)
    {
        var (storage, data) = NewStorage();
        // Seeds an entry first; without it, a removal would look the same as a write that was
        // merely ignored.
        storage.SetAmount(Resource.IronOre, 7);

        storage.SetAmount(Resource.IronOre, amount);

        Assert.Equal(kept ? 1 : 0, data.ResourceAmounts!.Count);
        Assert.Equal(kept ? amount : 0, storage.GetAmount(Resource.IronOre));
    }

    [Fact]
    public void StorageKeepsOneEntryPerResourceAndAppendsAReturningResourceAtTheEnd()
    {
        var (storage, data) = NewStorage();
        Assert.Equal(0, storage.GetAmount(Resource.Can));

        // Writing zero for an absent resource creates no entry.
        storage.SetAmount(Resource.Can, 0);
        Assert.Empty(data.ResourceAmounts!);

        storage.SetAmount(Resource.IronOre, 5);
        storage.SetAmount(Resource.Steel, 3);
        // Zero removes iron ore, so the next write appends it behind steel instead of giving it
        // back the first place.
        storage.SetAmount(Resource.IronOre, 0);
        storage.SetAmount(Resource.IronOre, 2);
        // Infinity is stored as double.MaxValue, and the existing steel entry is updated in place,
        // so it keeps its position.
        storage.SetAmount(Resource.Steel, double.PositiveInfinity);

        Assert.Equal(
            [((int)Resource.Steel, double.MaxValue), ((int)Resource.IronOre, 2)],
            data.ResourceAmounts!.Select(e => (e.ResourceType, e.Amount)));
    }

    [Fact]
    public void AProductionOutputWithoutAListIsWrittenWithAnEmptyArray()
    {
        // ResourceOutputs is left null here. Once the data is wrapped it holds an empty list,
        // hence an empty array rather than null in the JSON.
        var data = new ProductionOutputSavegameData();
        var outputs = new ProductionOutputSavegame(data);

        Assert.Empty(outputs.ResourceOutputSavegames);
        Assert.Equal("{\"ResourceOutputs\":[]}", SavegameJson.Serialize(ProductionJsonLayout, data));
    }

    [Fact]
    public void ProductionOutputsAddRemoveFindAndClearBothSequences()
    {
        var data = new ProductionOutputSavegameData { ResourceOutputs = new List<ResourceOutputSavegameData>() };
        var outputs = new ProductionOutputSavegame(data);

        // Add doesn't merge equal entries, and Remove takes out just one match: three added less
        // one leaves two, one Base and one Ruby.
        outputs.Add(Resource.IronOre, RecipeUpgradeLevel.Base, 10);
        outputs.Add(Resource.IronOre, RecipeUpgradeLevel.Base, 10);
        var other = outputs.Add(Resource.IronOre, RecipeUpgradeLevel.Ruby, 4);
        outputs.Remove(Resource.IronOre, RecipeUpgradeLevel.Base);

        Assert.Equal(2, data.ResourceOutputs.Count);
        Assert.Equal(2, outputs.ResourceOutputSavegames.Count);
        Assert.True(outputs.TryGetSavegame(Resource.IronOre, RecipeUpgradeLevel.Ruby, out var found));
        Assert.Same(other, found);
        // The two lookups return different objects for the same key: the wrapper above, the data
        // node here, with the 4 given to Add as its CashAmount.
        Assert.True(outputs.TryGetData(Resource.IronOre, RecipeUpgradeLevel.Ruby, out var foundData));
        Assert.Equal(4, foundData.CashAmount);
        Assert.False(outputs.TryGetData(Resource.Steel, RecipeUpgradeLevel.Base, out _));

        outputs.Clear();
        Assert.Empty(data.ResourceOutputs);
        Assert.Empty(outputs.ResourceOutputSavegames);
    }

    [Fact]
    public void RemovingWorkstationsLeavesTheirRecordsAndAMissingSlotChangesNothing()
    {
        var data = new SlotsSavegameData
        {
            LevelSavegameData = new LevelSavegameData { Level = 3 },
            WorkstationsSavegameData = new List<WorkstationSavegameData>(),
            WorkstationsRecordSavegameData = new List<WorkstationRecordSavegameData>(),
        };
        var slots = new SlotsSavegame(data);
        for (var slot = 1; slot <= 3; slot++)
        {
            var workstation = TreeFiller.Filled<WorkstationSavegameData>();
            workstation.Slot = slot;
            slots.AddWorkstationSavegameData(workstation);
            slots.AddWorkstationRecordSavegameData(new WorkstationRecordSavegameData { Slot = slot, MaxReachedSuperCashRewardLevelSavegameData = new LevelSavegameData() });
        }

        // The result is a copy, so its indices stay valid through both removals and it still
        // counts three afterwards.
        var copy = slots.GetWorkstationsSavegameData();
        slots.RemoveWorkstationSavegame(copy[2]);
        slots.RemoveWorkstationSavegame(copy[1]);

        Assert.Equal([1], data.WorkstationsSavegameData.Select(w => w.Slot));
        Assert.Equal([1], slots.WorkstationsSavegame.Select(w => w.Slot.Value));
        // Records outlive their workstations: slots 2 and 3 are gone, but all three records
        // remain.
        Assert.Equal(3, data.WorkstationsRecordSavegameData.Count);
        Assert.Equal(3, copy.Count);

        // Slot 9 matches no stored workstation, so the removal throws instead of passing silently,
        // and both sequences keep their one entry.
        var stray = new WorkstationSavegame(TreeFiller.Filled<WorkstationSavegameData>());
        stray.Slot.Value = 9;
        Assert.Throws<InvalidOperationException>(() => slots.RemoveWorkstationSavegame(stray));
        Assert.Single(data.WorkstationsSavegameData);
        Assert.Single(slots.WorkstationsSavegame);
    }

    [Fact]
    public void AddingAMissingWorkstationIsRefusedBeforeAnythingChanges()
    {
        var data = TreeFiller.Filled<SlotsSavegameData>();
        var slots = new SlotsSavegame(data);
        var broken = TreeFiller.Filled<WorkstationSavegameData>();
        // A workstation without its production storage can't be wrapped, so it is refused in the
        // same way as null.
        broken.ProductionStorageSavegameData = null;

        Assert.Throws<ArgumentNullException>(() => slots.AddWorkstationSavegameData(null!));
        Assert.Throws<ArgumentNullException>(() => slots.AddWorkstationSavegameData(broken));
        // TreeFiller supplied two workstations. Two on both sides shows that a failed add didn't
        // reach the data list before the wrapper was rejected.
        Assert.Equal(2, data.WorkstationsSavegameData!.Count);
        Assert.Equal(2, slots.WorkstationsSavegame.Count);
    }

    /// <summary>
    /// Zero ticks mean that no session has started; a single tick is enough to count as opened.
    /// </summary>
    [Theory]
    [InlineData(0L, false)]
    [InlineData(1L, true)]
    public void AFactoryWasOpenedOnceItsSessionStartIsSet(long startTicks, bool wasOpened)
    {
        var data = TreeFiller.Filled<FactorySavegameData>();
        data.FactorySessionSavegameData!.SessionStartTimestampTicks = startTicks;
        Assert.Equal(wasOpened, new FactorySavegame(data).WasOpened);
    }

    [Fact]
    public void UnclaimedIdleTimeReadsToTheMillisecondAndIsWrittenAsSeconds()
    {
        var data = new FactoryIdleCashSavegameData { TotalUnclaimedIdleCashTime = 90.5004 };
        var idle = new FactoryIdleCashSavegame(data);
        // 90.5004 seconds are 90,500.4 milliseconds, which read as 90,500. Wrapping doesn't write
        // the shortened value back, so the data keeps its extra digits until a new value is set.
        Assert.Equal(TimeSpan.FromMilliseconds(90_500), idle.TotalUnclaimedIdleCashTime.Value);
        Assert.Equal(90.5004, data.TotalUnclaimedIdleCashTime);

        idle.TotalUnclaimedIdleCashTime.Value = TimeSpan.FromMinutes(1);
        Assert.Equal(60, data.TotalUnclaimedIdleCashTime);
    }

    [Fact]
    public void EventFactoriesAreClearedAndAddedInBothSequences()
    {
        var data = TreeFiller.Filled<AllFactoriesSavegameData>();
        var factories = new AllFactoriesSavegame(data);

        factories.ClearAllEventFactories();
        // The second call shows that clearing an already empty collection is allowed.
        factories.ClearAllEventFactories();
        var added = factories.AddEventFactory(TreeFiller.Filled<FactorySavegameData>());

        Assert.Same(added, Assert.Single(factories.AllEventFactories));
        Assert.Single(data.AllEventFactories!);
        // Regular factories are a separate sequence and keep the two that TreeFiller supplied.
        Assert.Equal(2, factories.AllFactories.Count);
    }

    private static RecordSchema<ProductionOutputSavegameData> ProductionJsonLayout => FactoriesJsonSchemas.ProductionOutput;
}
