/*
 * Checks how assigned workers and managers combine into the flag that says the factory runs on its
 * own, and what one workstation slot reports when its worker changes. The first test feeds
 * assignments from the slots and a manager flag into the automation controller, then reads the
 * result from its model. The second drives a slot's worker model alone and records what its
 * reactive properties emit.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Workers.Balancing;
using R3;
using WorkstationWorkerModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace Game.Tests.Production.Cycle;

public class WorkflowAutomationTests
{
    [Fact]
    public void The_factory_runs_by_itself_only_with_a_worker_and_both_managers()
    {
        using var f = new FactoryFixture(cash: 1e6);
        var (slots, controller) = f.BuildSlots();
        var managers = new ReactiveProperty<bool>(false);
        var model = f.Add(new WorkflowAutomationModel());
        f.Add(new WorkflowAutomationController(model, managers, slots));
        controller.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);               // a workstation added later is followed too
        var second = slots.UnlockedWorkstations[1];

        second.WorkstationWorkerModel.SetAssignedWorker(WorkerId.C_Donna);
        Assert.Equal((true, false), (model.HasWorkersAssigned.CurrentValue, model.WorkflowAutomated.CurrentValue));
        managers.Value = true;
        Assert.True(model.WorkflowAutomated.CurrentValue);
        // With the only assigned worker gone, both flags fall even though managers stays true.
        second.WorkstationWorkerModel.ResetAssignment();
        Assert.Equal((false, false), (model.HasWorkersAssigned.CurrentValue, model.WorkflowAutomated.CurrentValue));
    }

    [Fact]
    public void Reassigning_the_same_worker_notifies_the_slot_but_not_the_assigned_flag()
    {
        var slot = new WorkstationWorkerModel(Factory.D1_F0_IronOreFactory, 1, new NoAbilityWorkerDataStandin());
        var ids = new List<WorkerId>();
        var flags = new List<bool>();
        // Subscribing emits the current value first, hence the leading None and false in the
        // expected lists.
        slot.AssignedWorkerId.Subscribe(ids.Add);
        slot.IsWorkerAssigned.Subscribe(flags.Add);

        slot.SetAssignedWorker(WorkerId.C_Donna);
        slot.SetAssignedWorker(WorkerId.C_Donna);

        Assert.Equal([WorkerId.None, WorkerId.C_Donna, WorkerId.C_Donna], ids);
        Assert.Equal([false, true], flags);
        Assert.False(slot.IsWorkerWithAbilityAssigned.CurrentValue);          // a worker without an ability
    }
}
