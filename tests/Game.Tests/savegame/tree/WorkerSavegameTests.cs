/*
 * Checks how the wrappers for worker assignments, chest distribution, super worker cards and daily
 * deals pass changes to their records. Each test wraps a record, changes the wrapper and reads the
 * record again. Some values are written through and others stay as loaded, and the order of writes
 * matters to observers that read the record while being notified.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Workers;
using R3;

namespace Game.Tests.Savegame.Tree;

public class WorkerSavegameTests
{
    /// <summary>
    /// The second case starts in the first factory already, so the reset changes no factory and
    /// notifies nobody, but the slot must still go from -1 to 0.
    /// </summary>
    [Theory]
    [InlineData(23, 4)]
    [InlineData(1, -1)]
    public void ResetUnassignsToTheFirstFactoryAndSlotZero(int factory, int slot)
    {
        var data = new WorkerAssignmentSavegameData { Factory = factory, WorkstationSlot = slot };
        var assignment = new WorkerAssignmentSavegame(data);
        var seen = new List<(Factory, int)>();
        // The observer notes the slot stored at the moment the factory changes, which reveals the
        // order of the two writes. Subscribing delivers the current factory at once, so the list
        // is cleared before the reset.
        assignment.Factory.Subscribe(f => seen.Add((f, data.WorkstationSlot)));
        seen.Clear();

        assignment.Reset();
        assignment.Reset();

        Assert.Equal(1, data.Factory);
        Assert.Equal(0, data.WorkstationSlot);
        // The old slot is seen because the factory is reset before the slot: (23, 4) gives one
        // notification with slot 4. The second reset adds none, as the factory is already the
        // first.
        Assert.Equal(factory == 1 ? [] : [(Factory.D1_F0_IronOreFactory, slot)], seen);
    }

    private static ChestCardsDistributionSavegameData Distribution(params (ChestType Type, int Index)[] entries) => new()
    {
        DistributionIndicesByChestType = entries.Select(e => new ChestDistributionIndexSavegameData { ChestType = (int)e.Type, Index = e.Index }).ToList(),
        UnopenedChestTypes = new List<int>(),
    };

    [Fact]
    public void AChestTypesPositionIsWrittenIntoItsOwnEntry()
    {
        var data = Distribution((ChestType.Small, 3), (ChestType.Medium, 0), (ChestType.Large, 8));
        var distribution = new ChestCardsDistributionSavegame(data);

        distribution.DistributionIndicesByChestType[ChestType.Medium].Value = 5;

        Assert.Equal([3, 5, 8], data.DistributionIndicesByChestType!.Select(e => e.Index));
        // A type without an entry is not created on demand, so looking up Thunder throws. Two
        // entries for the same type already fail when the wrapper is built.
        Assert.Throws<KeyNotFoundException>(() => distribution.DistributionIndicesByChestType[ChestType.Thunder]);
        Assert.Throws<ArgumentException>(() => new ChestCardsDistributionSavegame(Distribution((ChestType.Small, 1), (ChestType.Small, 2))));
    }

    [Fact]
    public void TheUnopenedChestQueueIsStoredAfterEveryChange()
    {
        var data = Distribution();
        var queue = new ChestCardsDistributionSavegame(data).UnopenedChests;

        queue.Add(ChestType.Large);
        queue.Add(ChestType.Small);
        // Chests are stored as their enumeration numbers in queue order, here Large as 2 and then
        // Small as 0.
        Assert.Equal([2, 0], data.UnopenedChestTypes);

        queue.RemoveAt(0);
        Assert.Equal([0], data.UnopenedChestTypes);

        queue.Clear();
        Assert.Empty(data.UnopenedChestTypes!);
    }

    [Fact]
    public void ACardKeepsItsSuperWorkerWhileItsCountFollowsTheCurrencyWrapper()
    {
        var data = new SuperWorkerCardSavegameData { SuperWorker = 12, CurrencySavegameData = new CurrencySavegameData { Amount = 2 } };
        var card = new SuperWorkerCardSavegame(data);

        // Changing the card's super worker is not written back, so the record keeps 12. The amount
        // belongs to the nested currency wrapper, which writes 7 into the nested record.
        card.SuperWorker.Value = (WorkerId)40;
        card.CurrencySavegame.Value.Amount.Value = 7;

        Assert.Equal(12, data.SuperWorker);
        Assert.Equal(7, data.CurrencySavegameData.Amount);
    }

    [Fact]
    public void ADailyDealKeepsItsChestTypeAndStoresTheChosenSuperWorker()
    {
        var data = TreeFiller.Filled<DailyDealSuperWorkerSelectionSavegameData>();
        // The filler only counts integers up, so a real chest type is set before wrapping, because
        // the wrapper takes its value from the record.
        data.ChestType = (int)ChestType.RareDailyDealChest;
        var deal = new DailyDealSuperWorkerSelectionSavegame(data);

        deal.SetSuperWorkerId((WorkerId)33);

        Assert.Equal(ChestType.RareDailyDealChest, deal.ChestType);
        Assert.Equal(33, data.SuperWorkerId);
        Assert.Equal((WorkerId)33, deal.SuperWorkerId.CurrentValue);
    }
}
