/*
 * Runs transporters through complete trips on the fixture's simulated clock and checks amounts,
 * times and the order of states. A trip starts with Click or a hired manager and passes through
 * walking and a stop at the workstations, then the return and a stop at the start. Warehouse
 * transporters load at the start and unload at workstations; market transporters do the reverse
 * with cash. The tests usually advance the host until a state is reached, then read storages,
 * slots or bus events. Subscriptions are made before the click because the first state change
 * happens at once.
 */
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Transport;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Transport;

/// <summary>Whole trips of warehouse and market transporters on the frame clock: what they carry, hand out and collect, and when.</summary>
public class TransporterTripTests
{
    /// <summary>
    /// Two different inputs are enough to tell a split load from a shared one.
    /// </summary>
    private const Resource A = Resource.IronOre;
    private const Resource B = Resource.Steel;

    /// <summary>
    /// Builds a row whose workstation inputs are set before the logistics exist, so the first load
    /// is already split by them. By default a full warehouse load of 12 takes 3 s at 4 per second
    /// and a slot takes 0.5 s; the market's capacity is fixed at 100.
    /// </summary>
    private static LogisticsFixture Factory(int slots, Resource[] inputs, double capacity = 12, double moving = 2, double loading = 4) =>
        new(slots, warehouse: LogisticsFixture.Warehouse(capacity, moving, loading), market: LogisticsFixture.Market(100, moving, loading),
            alsoAtWarehouse: [B], beforeLogistics: l =>
            {
                // Slots count from 1, the array from 0.
                for (var s = 1; s <= inputs.Length; s++) l.SetInput(s, inputs[s - 1]);
            });

    [Fact]
    public void A_full_warehouse_transporter_splits_its_load_by_request_and_each_workstation_gets_its_own_input()
    {
        using var l = Factory(2, [A, B]);
        var t = l.WarehouseTransporter();
        var carried = ((WarehouseTransporterLoadController)t.LoadController).StorageModel;
        // A and B are requested once each, so the capacity of 12 splits into 6 and 6, loaded
        // before any click.
        Assert.Equal((6.0, 6.0), (carried.GetAmount(A).Value, carried.GetAmount(B).Value));   // starts full

        t.StateMachine.Click();
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Idle);
        Assert.Equal((6.0, 0.0, 0.0, 6.0), (l.Input(1, A), l.Input(1, B), l.Input(2, A), l.Input(2, B)));
    }

    [Fact]
    public void Three_workstations_on_one_input_each_get_an_equal_part_of_what_is_left()
    {
        using var l = Factory(3, [A, A, A], capacity: 9);
        var t = l.WarehouseTransporter();
        var handed = new List<double>();
        // The planned hand-out is read on entering the unload state, before the next stop replaces
        // it.
        using var sub = t.StateModel.State.Where(s => s == TransporterState.UnloadAtWorkstation)
            .Subscribe(_ => handed.Add(((WarehouseTransporterModel)t.Model).LoadResources[A]));
        t.StateMachine.Click();
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Idle);
        // Of 9 units the first of three takes a third, the second half of the remaining 6, and the
        // last the remaining 3. Rounding absorbs the error of these divisions.
        Assert.Equal([3.0, 3.0, 3.0], handed.Select(h => Math.Round(h, 9)));
        Assert.Equal([3.0, 3.0, 3.0], Enumerable.Range(1, 3).Select(s => Math.Round(l.Input(s, A), 9)));
    }

    [Fact]
    public void Trip_times_follow_the_speeds_and_the_walk_back_times_the_slot_it_returns_from()
    {
        // capacity 12 at 4/s: 3 s per full load; one slot per 0.5 s; two slots of 6 each: 1.5 s per unload.
        using var l = Factory(2, [A, B]);
        var t = l.WarehouseTransporter();
        var states = new List<(double At, TransporterState State)>();
        // Skip(1) drops the current state, delivered on subscribing, so the list starts with the
        // click.
        using var sub = t.StateModel.State.Skip(1).Subscribe(s => states.Add((Math.Round(l.Now, 6), s)));
        t.StateMachine.Click();
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Idle);
        // The return from slot 2 is a single walk of 2 × 0.5 = 1 s, from 4 to 5, with no stop in
        // between. Reloading the full 12 then takes until 8.
        Assert.Equal(
        [
            (0, TransporterState.Walking), (0.5, TransporterState.UnloadAtWorkstation), (2, TransporterState.Walking),
            (2.5, TransporterState.UnloadAtWorkstation), (4, TransporterState.Return), (5, TransporterState.LoadAtStart), (8, TransporterState.Idle),
        ], states);
    }

    [Fact]
    public void With_nothing_requested_the_warehouse_transporter_still_loads_for_its_capacity_and_carries_nothing()
    {
        using var l = Factory(1, [A]);
        var chain = l.Logistics.RequestChain;
        // Emptying the root's request storage removes the basis for the split, although the
        // workstation still has an input.
        chain.Warehouse.RequestStorageController.KillWholeStorage();
        var t = l.WarehouseTransporter();
        var load = (WarehouseTransporterLoadController)t.LoadController;
        load.LoadAtStart();
        Assert.Equal(0.0, load.Carried);
        // The time comes from the capacity, 12 / 4 = 3 s, not from the amount carried, which is
        // zero.
        Assert.Equal(3, t.Model.LoadTime.CurrentValue, 9);
        // Runs past those 3 s to show that nothing is added later either.
        l.F.Host.RunFor(4);
        Assert.Equal(0.0, load.Carried);
    }

    [Theory]
    [InlineData(30, 30, true)]      // takes everything and walks on
    [InlineData(250, 100, false)]   // full at the first slot: turns back without visiting the second
    public void A_market_transporter_takes_up_to_its_free_room_and_turns_back_when_full(double cash, double taken, bool visitsSecond)
    {
        using var l = Factory(2, [A, B]);
        l.Station(1).SellStorageController.Load(cash);
        l.Station(2).SellStorageController.Load(5);
        var t = l.MarketTransporter();
        // Visited slots are recorded on the way because the slot goes back to 0 when the return
        // begins.
        var slots = new List<int>();
        using var sub = t.Model.Slot.Subscribe(slots.Add);
        t.StateMachine.Click();
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue is TransporterState.Return);
        // With 250 in the storage, 100 fit and 150 stay behind; with 30 nothing is left.
        Assert.Equal(cash - taken, l.Station(1).SellStorageModel.Cash.CurrentValue, 9);
        Assert.Equal(visitsSecond, slots.Contains(2));
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue is TransporterState.Idle);
        // The player's cash starts at zero, so it ends as the load alone: 30 + 5 = 35, or 100 when
        // the second slot was skipped.
        Assert.Equal(taken + (visitsSecond ? 5 : 0), l.F.Cash.Amount.CurrentValue, 9);   // sold at once at factor 1
    }

    [Fact]
    public void An_empty_market_trip_unloads_in_no_time_and_reports_zero()
    {
        using var l = Factory(1, [A]);
        var reported = new List<double>();
        using var sub = l.F.Bus.Receive<MarketTransporterFinishedUnloadAtStartEvent>().Subscribe(e => reported.Add(e.AmountTransferred));
        var t = l.MarketTransporter();
        t.StateMachine.Click();
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue is TransporterState.UnloadAtStart);
        // An amount of zero is exempt from the minimum load time, so the stop at the start takes 0
        // s.
        Assert.Equal(0, t.Model.LoadTime.CurrentValue);
        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue is TransporterState.Idle);
        // The event is published once even though nothing was transferred, so listeners must cope
        // with an amount of zero.
        Assert.Equal([0.0], reported);
    }

    [Fact]
    public void Without_a_manager_a_transporter_waits_for_a_tap_and_ignores_taps_while_out()
    {
        using var l = Factory(1, [A], capacity: 4);
        var t = l.WarehouseTransporter();
        l.F.Host.RunFor(10);
        Assert.Equal(TransporterState.Idle, t.StateModel.State.CurrentValue);

        t.StateMachine.Click();
        // A quarter of a second is half the walk to slot 1, so the second tap arrives while the
        // transporter is under way.
        l.F.Host.RunFor(0.25);
        var state = t.StateModel.State.CurrentValue;
        t.StateMachine.Click();                          // out on a trip: nothing happens
        Assert.Equal((state, 1), (t.StateModel.State.CurrentValue, t.Model.Slot.CurrentValue));
        Assert.False(t.StateModel.CanInteract.CurrentValue);

        l.F.Host.RunUntil(() => t.StateModel.State.CurrentValue == TransporterState.Idle);
        // Coming home must not start another trip by itself; the ten seconds would reveal it.
        l.F.Host.RunFor(10);
        Assert.Equal(TransporterState.Idle, t.StateModel.State.CurrentValue);
    }

    [Fact]
    public void Hiring_the_manager_sends_a_waiting_transporter_off_and_keeps_a_busy_one_going()
    {
        using var l = Factory(1, [A], capacity: 4);
        var waiting = l.WarehouseTransporter();
        var busy = l.MarketTransporter();
        busy.StateMachine.Click();
        l.F.Host.RunFor(0.25);
        l.Logistics.WarehouseManagerController.UnlockManager();
        l.Logistics.MarketManagerController.UnlockManager();
        // No frame runs after the unlock, so the waiting transporter has to leave within that
        // call.
        Assert.Equal(TransporterState.Walking, waiting.StateModel.State.CurrentValue);

        // The market transporter is still out when this subscribes, so the value delivered first
        // is not Idle. A machine that passed through Idle between trips would raise the count.
        var idles = 0;
        using var sub = busy.StateModel.State.Where(s => s == TransporterState.Idle).Subscribe(_ => idles++);
        l.F.Host.RunFor(30);
        Assert.Equal(0, idles);
    }

    [Fact]
    public void The_walk_back_from_slot_five_at_half_a_second_per_slot_lasts_two_and_a_half_seconds()
    {
        using var l = Factory(5, [A, A, A, A, A]);
        var t = l.MarketTransporter();
        var move = t.MoveController;
        // Places the transporter at slot 5 without a walk. Return then resets the slot to 0 at
        // once, so the duration of 5 × 0.5 s has to be taken from the slot before that reset.
        t.Model.SetSlot(5);
        move.Return();
        Assert.Equal((0, 2.5), (t.Model.Slot.CurrentValue, move.CurrentWalkTime));
    }

    [Fact]
    public void States_a_machine_never_enters_are_refused()
    {
        using var l = Factory(1, [A]);
        var w = l.WarehouseTransporter();
        Assert.Throws<ArgumentOutOfRangeException>(() => w.StateMachine.HandleState((TransporterState)99));
        // SetState forces the model past the machine. Loading at a workstation belongs to market
        // transporters and unloading there to warehouse ones, so NextState has no successor for
        // either here and throws.
        w.StateModel.SetState(TransporterState.LoadAtWorkstation);
        Assert.Throws<ArgumentOutOfRangeException>(() => w.StateMachine.NextState());
        var m = l.MarketTransporter();
        m.StateModel.SetState(TransporterState.UnloadAtWorkstation);
        Assert.Throws<ArgumentOutOfRangeException>(() => m.StateMachine.NextState());
    }
}
