/*
 * Runs each worker ability against a real production floor and checks its effect on the
 * workstation, the market and the logistics, and that it can be taken back. The tests build an
 * AbilityFloor with some workstations, hand an executor a fixed ability power and an assignment to
 * a slot, then call Activate and Deactivate themselves. Time passes only where a test advances the
 * clock or runs frames. Recording renderers show whether the visual side was switched along. The
 * last test covers the controller that maps an ability to its executor.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Workers.Abilities.Executors;
using _Scripts.Entities.Workers.Abilities.Renderers;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace Game.Tests.Workers.Abilities;

/// <summary>What each ability does to the running factory while its effect runs, and how it is undone.</summary>
public sealed class AbilityExecutorTests
{
    /// <summary>
    /// Loads exactly one batch of the active recipe's input before starting, so there is no
    /// material left for a second cycle.
    /// </summary>
    private static void StartCycle(WorkstationParts w)
    {
        w.InputStorageController.Load(w.ProductionModel.BatchSize.CurrentValue, w.ActiveRecipeModel.GetInputResource());
        w.ProductionController.ProcessCycle();
    }

    /// <summary>
    /// A finished cycle is recognised by cash in the sell storage, which therefore has to be empty
    /// when the cycle starts.
    /// </summary>
    private static bool CycleDone(WorkstationParts w) => w.SellStorageModel.Cash.CurrentValue > 0;

    [Fact]
    public void A_speed_boost_rescales_the_running_cycle_at_activation_and_at_deactivation_instead_of_finishing_it()
    {
        using var floor = new AbilityFloor(1);
        var w = floor.Workstation(1);
        var renderer = new RecordingRenderer();
        using var speed = new WorkstationSpeedBoostController(new FixedAbilityModel(WorkerAbility.WorkstationSpeedBoost, 2.0), floor.AssignedAt(1),
            floor.F.Factory, floor.Floor.SlotsController, renderer);
        // Normal cycle time, read before the boost. With p = 8 s, the boosted cycle takes 4 s.
        var p = w.ProductionModel.ProductionTime.CurrentValue;
        var clock = floor.F.Ui.Host.Clock;

        StartCycle(w);
        // Half the work is left. At double speed it needs p / 4, not p / 2: for p = 8 s that is 2
        // s, so the cycle is still open after 1.8 s and done after 2.2 s. Activation itself must
        // not complete it.
        clock.Advance(TimeSpan.FromSeconds(p / 2));
        Assert.True(speed.CanActivate());
        speed.Activate();
        Assert.False(CycleDone(w));
        Assert.True(renderer.IsOn);
        clock.Advance(TimeSpan.FromSeconds(p / 4 * 0.9));
        Assert.False(CycleDone(w));
        clock.Advance(TimeSpan.FromSeconds(p / 4 * 0.2));
        Assert.True(CycleDone(w));
        Assert.Equal(p / 2, w.ProductionModel.ProductionTime.CurrentValue, 6);

        // Clears the first cycle's cash; otherwise CycleDone would be true at once for the second.
        w.SellStorageController.UnloadAll();
        StartCycle(w);
        // Half of the boosted cycle, which lasts p / 2. After deactivation the other half runs at
        // normal speed and needs p / 2: for p = 8 s that is 4 s, open at 3.6 s and done at 4.4 s.
        clock.Advance(TimeSpan.FromSeconds(p / 4));
        speed.Deactivate();
        Assert.False(CycleDone(w));
        Assert.False(renderer.IsOn);
        clock.Advance(TimeSpan.FromSeconds(p / 2 * 0.9));
        Assert.False(CycleDone(w));
        clock.Advance(TimeSpan.FromSeconds(p / 2 * 0.2));
        Assert.True(CycleDone(w));
    }

    [Fact]
    public void Factor_executors_set_their_factor_while_active_and_reset_it_where_they_applied_it()
    {
        using var floor = new AbilityFloor(2);
        var assignment = floor.AssignedAt(1);
        var w = floor.Workstation(1);
        var slots = floor.Floor.SlotsController;
        using var weak = new WorkstationSpeedBoostController(new FixedAbilityModel(WorkerAbility.WorkstationSpeedBoost, 0.5), assignment, floor.F.Factory, slots, new RecordingRenderer());
        // A power below 1 leaves the speed factor at 1, so this boost never slows the workstation.
        weak.Activate();
        Assert.Equal(1, w.ProductionModel.WorkSpeedWorkerAbilityFactor.CurrentValue);

        var renderer = new RecordingRenderer();
        using var sell = new ProductionSellValueBoostController(new FixedAbilityModel(WorkerAbility.ProductionSellValueBoost, 3), assignment, floor.F.Factory, slots, renderer);
        sell.Activate();
        Assert.Equal(3, w.ProductionModel.SellValueWorkerAbilityFactor.CurrentValue);
        // The worker moves while the effect is on. Deactivate has to reset workstation 1, where
        // the factor was applied, and not workstation 2, to which the assignment now points; the
        // next Activate then applies it to 2.
        assignment.SetAssignment(floor.F.Factory, 2);
        sell.Deactivate();
        sell.Activate();
        Assert.Equal(1, w.ProductionModel.SellValueWorkerAbilityFactor.CurrentValue);
        Assert.Equal(3, floor.Workstation(2).ProductionModel.SellValueWorkerAbilityFactor.CurrentValue);
        // Without an assignment, Deactivate still clears workstation 2. The Activate that follows
        // finds no target: the factor stays at 1 and the renderer stays off.
        assignment.ResetAssignment();
        sell.Deactivate();
        sell.Activate();
        Assert.Equal(1, floor.Workstation(2).ProductionModel.SellValueWorkerAbilityFactor.CurrentValue);
        Assert.False(renderer.IsOn);
        Assert.False(sell.CanActivate());
    }

    [Fact]
    public void The_level_up_discount_lowers_the_level_cost_by_its_power_until_deactivated()
    {
        using var floor = new AbilityFloor(1);
        var w = floor.Workstation(1);
        var before = w.LevelModel.GetLevelUpCost(1);
        using var discount = new WorkstationLevelUpDiscountController(new FixedAbilityModel(WorkerAbility.WorkstationLevelUpDiscount, 0.25), floor.AssignedAt(1),
            floor.F.Factory, floor.Floor.SlotsController, new RecordingRenderer());
        discount.Activate();
        // The power is the share taken off: 0.25 turns a cost of 100 into 75. The cost is asked
        // for again each time, so the test sees the current price.
        Assert.Equal(before * 0.75, w.LevelModel.GetLevelUpCost(1), 3);
        discount.Deactivate();
        Assert.Equal(before, w.LevelModel.GetLevelUpCost(1), 3);
    }

    [Fact]
    public void The_teleport_moves_its_share_of_each_delivery_once_and_ignores_its_own_withdrawals()
    {
        using var floor = new AbilityFloor(1);
        var w = floor.Workstation(1);
        var market = floor.Logistics.MarketStorage;
        var renderer = new RecordingRenderer();
        using var teleport = new TeleportOutputController(new FixedAbilityModel(WorkerAbility.BeamToMarket, 0.25), floor.AssignedAt(1), floor.F.Factory,
            floor.Floor.SlotsController, floor.Logistics.ProductionSale, market, renderer, floor.F.Ui.Host.FrameRunner);
        teleport.Activate();
        var resource = w.ActiveRecipeModel.GetOutputResource();
        // Each delivery is given this span, in which the teleport moves its share and would take a second one from its
        // own withdrawal: what did not happen in it is asserted, so it is a span, not a wait for a condition.
        const int DeliverySpan = 10;

        // Of 100 delivered, a share of 0.25 moves 25 to the market and leaves 75. A second pass
        // set off by the teleport's own withdrawal would leave less.
        w.WorkstationOutputController.Load(resource, default, 100);
        floor.F.Ui.Host.RunFrames(DeliverySpan);
        Assert.Equal(75, w.SellStorageModel.Cash.CurrentValue, 6);
        Assert.Equal(25 * floor.Logistics.SaleFactor.GetTotalBoostFactor(), floor.F.Cash.Amount.CurrentValue, 6);   // the market sells a delivery at once
        // The cash is also booked per entry in the production storage, which must shrink together
        // with the sell storage.
        Assert.Equal(75, w.WorkstationOutputController.ProductionStorage.Model.Entries.Sum(e => e.CashAmount), 6);
        Assert.Equal(1, renderer.Triggers);

        // The share is taken from the delivery, not from the stock: 75 + 100 - 25 = 150, whereas a
        // quarter of all 175 would leave 131.25.
        w.WorkstationOutputController.Load(resource, default, 100);
        floor.F.Ui.Host.RunFrames(DeliverySpan);
        Assert.Equal(150, w.SellStorageModel.Cash.CurrentValue, 6);
        Assert.Equal(2, renderer.Triggers);

        teleport.Deactivate();
        // With the effect off the whole delivery stays: 150 + 100 = 250.
        w.WorkstationOutputController.Load(resource, default, 100);
        floor.F.Ui.Host.RunFrames(DeliverySpan);
        Assert.Equal(250, w.SellStorageModel.Cash.CurrentValue, 6);
    }

    [Fact]
    public void The_boosted_storage_empties_the_workstation_into_the_market_when_it_starts()
    {
        using var floor = new AbilityFloor(1);
        var w = floor.Workstation(1);
        // The stock has to be there before activation, because emptying it is what the start is
        // tested for. No frames run afterwards, so the transfer happens within Activate.
        w.SellStorageController.Load(500);
        var renderer = new RecordingRenderer();
        using var boosted = new BoostedOutputStorageController(new FixedAbilityModel(WorkerAbility.BoostedOutputStorage, 3), floor.AssignedAt(1),
            floor.F.Factory, floor.Floor.SlotsController, floor.Logistics.ProductionSale, floor.Logistics.MarketStorage, renderer);
        boosted.Activate();
        Assert.Equal(0, w.SellStorageModel.Cash.CurrentValue);
        // The market sells what it receives at once, so the 500 show up as cash, multiplied by the
        // sale factor.
        Assert.Equal(500 * floor.Logistics.SaleFactor.GetTotalBoostFactor(), floor.F.Cash.Amount.CurrentValue, 6);
        Assert.True(renderer.IsOn);
    }

    [Fact]
    public void The_import_pipeline_gives_every_filled_slot_two_batches_and_one_per_started_cycle_while_it_runs()
    {
        using var floor = new AbilityFloor(4);
        var spawner = floor.Logistics.WarehouseSpawner;
        var renderer = new RecordingRenderer();
        using var pipeline = new ImportPipelineController(new FixedAbilityModel(WorkerAbility.ImportPipeline, 1, id: WorkerId.L_DrGenius), renderer,
            floor.Floor.SlotsController, floor.Floor.Slots, spawner);
        // Input held by a slot for its active recipe; with Batch, it lets the checks count in
        // batches although the slots may differ in batch size.
        double Input(int slot) => floor.Workstation(slot).InputStorageModel.GetAmount(floor.Workstation(slot).ActiveRecipeModel.GetInputResource()).Value;
        double Batch(int slot) => floor.Workstation(slot).ProductionModel.BatchSize.CurrentValue;

        // From empty storages, each of the four slots gets two batches, and the warehouse
        // transporters are hidden while the pipeline replaces them.
        pipeline.Activate();
        Assert.All(Enumerable.Range(1, 4), s => Assert.Equal(2 * Batch(s), Input(s), 6));
        Assert.All(spawner.TransporterModels, t => Assert.True(t.IsHidden.CurrentValue));
        floor.Workstation(1).ProductionController.ProcessCycle();
        Assert.Equal(2 * Batch(1), Input(1), 6);                      // one batch in, one batch worked

        // Deactivation shows the transporters again but leaves the delivered input in place.
        pipeline.Deactivate();
        Assert.All(spawner.TransporterModels, t => Assert.False(t.IsHidden.CurrentValue));
        // Passes the full production time and one second more, so the running cycle is over and
        // the next can start. That one takes a batch without a refill: 2 - 1 = 1.
        floor.F.Ui.Host.Clock.Advance(TimeSpan.FromSeconds(floor.Workstation(1).ProductionModel.ProductionTime.CurrentValue + 1));
        floor.Workstation(1).ProductionController.ProcessCycle();
        Assert.Equal(Batch(1), Input(1), 6);

        // Each activation adds two batches to what is there; slot 2 has not worked, so it goes
        // from two to four.
        pipeline.Activate();
        Assert.Equal(4 * Batch(2), Input(2), 6);
        Assert.True(renderer.IsOn);
    }

    [Fact]
    public void The_creation_controller_picks_the_executor_by_ability_and_refuses_unknown_values()
    {
        using var floor = new AbilityFloor(1);
        var creation = new WorkerAbilityExecutorCreationController(new RecordingRendererCreation(), floor.F.Factory, floor.Floor.Slots,
            floor.Floor.SlotsController, floor.Logistics.ProductionSale, floor.Logistics.MarketStorage, floor.Logistics.WarehouseSpawner,
            floor.F.Ui.Host.FrameRunner);
        var assignment = floor.AssignedAt(1);
        var time = new TimeService(floor.F.Ui.Host.Clock);
        // The epic and the ordinary form of an ability share one executor type. IsType demands the
        // exact type, so a subclass would not pass.
        var cases = new (WorkerAbility Ability, Type Executor)[]
        {
            (WorkerAbility.NoAbility, typeof(EmptyWorkerAbilityExecutor)), (WorkerAbility.BeamToMarket, typeof(TeleportOutputController)),
            (WorkerAbility.EpicWorkstationSpeedBoost, typeof(WorkstationSpeedBoostController)), (WorkerAbility.WorkstationSpeedBoost, typeof(WorkstationSpeedBoostController)),
            (WorkerAbility.BoostedOutputStorage, typeof(BoostedOutputStorageController)),
            (WorkerAbility.EpicProductionSellValueBoost, typeof(ProductionSellValueBoostController)), (WorkerAbility.ProductionSellValueBoost, typeof(ProductionSellValueBoostController)),
            (WorkerAbility.ImportPipeline, typeof(ImportPipelineController)), (WorkerAbility.WorkstationLevelUpDiscount, typeof(WorkstationLevelUpDiscountController)),
        };
        foreach (var (ability, type) in cases)
        {
            using var executor = creation.CreateWorkerAbilityExecutor(new FixedAbilityModel(ability, 1), assignment, new InMemoryDurationModel(1, time));
            Assert.IsType(type, executor);
        }
        // The executor for NoAbility refuses activation and throws if activated all the same, so
        // callers have to ask CanActivate first.
        var empty = new EmptyWorkerAbilityExecutor();
        Assert.False(empty.CanActivate());
        Assert.Throws<NotImplementedException>(empty.Activate);
        // C# lets any integer be cast to an enum; a value without a matching executor must raise
        // an exception instead of yielding the empty one.
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            creation.CreateWorkerAbilityExecutor(new FixedAbilityModel((WorkerAbility)10, 1), assignment, new InMemoryDurationModel(1, time)));
    }

    /// <summary>
    /// Ignores its arguments and returns a new recorder on each call, so executors made by the
    /// creation controller share no renderer state.
    /// </summary>
    private sealed class RecordingRendererCreation : IWorkerAbilityRendererCreationController
    {
        public IWorkerAbilityRenderer CreateWorkerAbilityRenderer(IWorkerAbilityModel workerAbilityModel, InMemoryDurationModel effectDurationModel,
            WorkerAssignmentModel workerAssignmentModel) => new RecordingRenderer();
    }
}
