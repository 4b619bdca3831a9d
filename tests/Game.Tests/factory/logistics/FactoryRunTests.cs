using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Transport;

namespace Game.Tests.Logistics.Run;

/// <summary>
/// One factory running by itself for half an hour of game time, managers hired and every workstation worked: the
/// cash matches the production rate, and no good or cash appears or vanishes between warehouse, workstations and market.
/// </summary>
public class FactoryRunTests
{
    [Fact]
    public void Half_an_hour_with_managers_earns_what_production_predicts_and_loses_nothing_on_the_way()
    {
        const int slots = 4;
        const double seconds = 30 * 60;
        // The warehouse splits each load evenly by request, so the fastest workstation runs on its share and the rest at their own pace.
        using var l = new LogisticsFixture(slots, managers: true,
            warehouse: LogisticsFixture.Warehouse(60, 4, 40, 2), market: LogisticsFixture.Market(5000, 4, 2000, 2));
        for (var s = 1; s <= slots; s++) l.Station(s).WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);

        l.F.Host.RunFor(seconds);

        var ledger = l.Logistics.GetLedger();
        var stations = Enumerable.Range(1, slots).Select(l.Station).ToList();
        double SellValue(int s) => l.F.Resources.GetSellValue(stations[s - 1].ActiveRecipeModel.GetOutputResource());
        double Batch(int s) => stations[s - 1].ProductionModel.BatchSize.CurrentValue;

        // Goods: everything taken from the warehouse reached a workstation or is still aboard.
        Assert.True(ledger.LoadedAtWarehouse > 0);
        Assert.Equal(ledger.LoadedAtWarehouse, ledger.DeliveredToWorkstations + ledger.CarriedByWarehouseTransporters, 6);
        Assert.True(ledger.DiscardedOnReturn < 1e-6, $"{ledger.DiscardedOnReturn} was thrown away on the way back");

        // Cash: what the workstations took in became cash at their outputs, minus at most the batch in production.
        var taken = Enumerable.Range(1, slots).Select(s =>
        {
            var w = stations[s - 1];
            return (s, Units: DeliveredTo(l, s) - w.InputStorageModel.GetAmount(w.ActiveRecipeModel.GetInputResource()).Value);
        }).ToList();
        var producedCash = stations.Sum(w => w.SellStorageModel.Cash.CurrentValue) + ledger.CollectedFromWorkstations;
        Assert.InRange(producedCash, taken.Sum(t => (t.Units - Batch(t.s)) * SellValue(t.s)) - 1e-6, taken.Sum(t => t.Units * SellValue(t.s)) + 1e-6);
        Assert.Equal(ledger.CollectedFromWorkstations, ledger.DeliveredToMarket + ledger.CarriedByMarketTransporters, 6);
        Assert.Equal(ledger.DeliveredToMarket, ledger.Sold, 6);      // factor 1: earned is what was delivered
        Assert.Equal(ledger.Sold, l.F.Cash.Amount.CurrentValue, 6);

        // Rate: a warehouse trip (load c / v, then per slot a walk and an unload of its share, at least 0.4 s, then the
        // walk back) brings each workstation c / n; a workstation makes the smaller of that supply and batch / time.
        const double c = 60, v = 40, t1 = 1 / 4.0, transporters = 2;
        var share = c / slots;
        var trip = Math.Max(0.4, c / v) + slots * (t1 + Math.Max(0.4, share / v)) + slots * t1;
        var predicted = stations.Select((w, i) =>
            Math.Min(w.ProductionModel.BatchSize.CurrentValue / w.ProductionModel.ProductionTime.CurrentValue, share * transporters / trip) * SellValue(i + 1)).Sum() * seconds;
        var pipeline = Enumerable.Range(1, slots).Sum(s => Batch(s) * SellValue(s))              // one cycle each
                       + share * transporters * stations.Select((_, i) => SellValue(i + 1)).Max()  // the trip that started full
                       + ledger.CarriedByMarketTransporters + stations.Sum(w => w.SellStorageModel.Cash.CurrentValue);
        Assert.InRange(l.F.Cash.Amount.CurrentValue, predicted - pipeline, predicted + pipeline);
        Assert.True(Math.Abs(l.F.Cash.Amount.CurrentValue - predicted) < 0.01 * predicted);
    }

    private static double DeliveredTo(LogisticsFixture l, int slot) => l.Logistics.WarehouseSpawner.Transporters
        .Sum(t => ((WarehouseTransporterLoadController)t.LoadController).DeliveredBySlot(slot));
}
