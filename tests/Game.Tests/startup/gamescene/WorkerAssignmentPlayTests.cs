using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using Game.Tests.Support;

namespace Game.Tests.Startup.GameScene;

/// <summary>The worker button of each workstation on the floor, bought ones included, opens the assignment panel for its slot.</summary>
public sealed class WorkerAssignmentPlayTests
{
    [Fact]
    public void A_workstations_worker_button_opens_the_assignment_panel_for_its_slot_and_a_hired_worker_can_be_assigned_there()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        var p = frames.Production!;
        p.SlotsController.LevelUp(1);
        // The bought workstation is what could open the panel: it stays shut once that workstation stands.
        game.RunUntil("the second workstation built", () => p.Slots.UnlockedWorkstations.Count == 2, 5);
        var panel = frames.WorkerAssignment!;
        Assert.False(panel.PanelVisibleModel.Visible.CurrentValue);

        game.Tap("Worker Button 2");
        Assert.True(panel.PanelVisibleModel.Visible.CurrentValue);
        Assert.Equal(2, panel.Management.Model.AssignmentTargetSlot.CurrentValue);

        // A hired worker assigned through the workers' controllers shows up on the workstation's own worker slot.
        var workers = frames.Workers!;
        frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District].Earn(workers.HiringCostLadderModel.Cost.CurrentValue,
            CurrencyGainLocation.UnTracked);
        workers.HiringController.HireRandomWorker();
        var hired = workers.RegularWorkerBundles.First(b => b.WorkerModel.IsUnlocked.CurrentValue);
        hired.WorkerAssignmentMcBundle.Controller.AssignTo(frames.Factory, 2);
        game.RunUntil("the worker assigned", () => p.Slots.UnlockedWorkstations[1].WorkstationWorkerModel.AssignedWorkerId.CurrentValue == hired.WorkerModel.WorkerId.CurrentValue, 3);
        Assert.Equal(hired.WorkerModel.WorkerId.CurrentValue, p.Slots.UnlockedWorkstations[1].WorkstationWorkerModel.AssignedWorkerId.CurrentValue);
    }
}
