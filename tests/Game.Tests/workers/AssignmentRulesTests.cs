/*
 * Checks which worker a workstation shows and what the worker's record holds after assigning,
 * moving, unassigning, rerolling and loading. A test builds a WorkersFixture, registers
 * workstation models with the assignment controller where it needs them, and drives the workers'
 * own assignment controllers. It then compares two views: the id shown by the station, and the
 * factory and slot in the worker's model. The two can move at different times, as the reroll test
 * shows. Slots count from 1, while the station list and the roster are indexed from 0.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Events.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Assignment;
using R3;
using WorkstationSlotModel = _Scripts.Entities.FactoryFloor.Workstations.WorkstationWorkerModel;

namespace Game.Tests.Workers;

public sealed class AssignmentRulesTests
{
    /// <summary>
    /// Registers one model per slot from 1 to count, so the station for slot n sits at index n - 1:
    /// slot 3 is stations[2]. Call it once per fixture, because registering a slot again throws
    /// ArgumentException.
    /// </summary>
    private static List<WorkstationSlotModel> Workstations(WorkersFixture f, int count = 3)
    {
        var list = Enumerable.Range(1, count).Select(slot => new WorkstationSlotModel(f.Factory, slot, f.Workers)).ToList();
        for (var i = 0; i < count; i++) f.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(i + 1, list[i]);
        return list;
    }

    /// <summary>
    /// Takes a snapshot in slot order with WorkerId.None for an empty station, so one comparison
    /// covers both the station that gained a worker and the one that lost it.
    /// </summary>
    private static WorkerId[] Shown(List<WorkstationSlotModel> stations) => stations.Select(s => s.AssignedWorkerId.CurrentValue).ToArray();

    [Fact]
    public void A_new_game_shows_no_worker_anywhere()
    {
        using var f = new WorkersFixture();
        var stations = Workstations(f);
        // A station shows a change of its worker a frame later (see the reroll below): in two frames a shown worker would be there.
        f.Ui.Host.RunFrames(2);

        Assert.All(Shown(stations), id => Assert.Equal(WorkerId.None, id));
        // Slot -1 marks a record that was never assigned; unassigning writes 0 instead, so the two
        // states stay distinct.
        Assert.All(f.Regular, b => Assert.Equal(-1, b.WorkerAssignmentMcBundle.Model.WorkstationSlot.CurrentValue));
    }

    [Fact]
    public void Assigning_to_an_occupied_slot_unassigns_the_other_worker_without_a_swap()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(2);
        var stations = Workstations(f);
        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 1);
        f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 2);
        Assert.Equal([WorkerId.N_Ben, WorkerId.N_Derek, WorkerId.None], Shown(stations));

        // Derek moves from slot 2 to slot 1, where Ben stands. Ben is put out rather than given
        // slot 2, so slot 2 ends empty.
        f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 1);

        Assert.Equal([WorkerId.N_Derek, WorkerId.None, WorkerId.None], Shown(stations));
        // Eviction writes D1_F0_IronOreFactory with slot 0, so the factory alone does not tell
        // that a worker is free; the slot has to be read with it. The save data must already hold
        // the change, with no save call in between.
        Assert.Equal((Factory.D1_F0_IronOreFactory, 0), (f.Assignment(0).Factory.CurrentValue, f.Assignment(0).WorkstationSlot.CurrentValue));
        var stored = f.FactorySaveData.AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0].WorkerAssignmentSavegameData!;
        Assert.Equal((1, 0), ((int)stored.Factory, stored.WorkstationSlot));
    }

    [Fact]
    public void Every_assignment_publishes_one_event_with_both_values_written_and_unassigning_empties_the_workstation()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(1);
        var stations = Workstations(f);
        var model = f.Assignment(0);
        var seen = new List<(WorkerAssignmentModel.WorkerAssignmentEvent Event, Factory Factory, int Slot)>();
        // The handler reads the model while the event is being delivered, which shows whether
        // factory and slot were both written before publishing. An event sent between the two
        // writes would expose a new value beside an old one.
        model.OnWorkerAssignmentReceived.Subscribe(e => seen.Add((e, model.Factory.CurrentValue, model.WorkstationSlot.CurrentValue)));

        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 3);
        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 3);
        f.Regular[0].WorkerAssignmentMcBundle.Controller.Unassign();

        // The event carries the old factory and slot, then the new ones. Repeating an assignment
        // still publishes, with 3 as both old and new slot, so an event is no proof of a change.
        Assert.Equal(new WorkerAssignmentModel.WorkerAssignmentEvent(Factory.D1_F0_IronOreFactory, -1, f.Factory, 3), seen[0].Event);
        Assert.Equal(new WorkerAssignmentModel.WorkerAssignmentEvent(f.Factory, 3, f.Factory, 3), seen[1].Event);
        Assert.Equal(new WorkerAssignmentModel.WorkerAssignmentEvent(f.Factory, 3, Factory.D1_F0_IronOreFactory, 0), seen[2].Event);
        Assert.Equal((f.Factory, 3), (seen[0].Factory, seen[0].Slot));
        Assert.Equal(WorkerId.None, stations[2].AssignedWorkerId.CurrentValue);
        Assert.False(model.IsAssigned.CurrentValue);
    }

    [Fact]
    public void Two_workers_recorded_at_one_slot_show_the_first_and_the_next_assignment_there_clears_the_others()
    {
        using var seed = new WorkersFixture();
        var data = seed.FactorySaveData;
        // Builds a conflicting save: workers 0 and 1 both at slot 1, worker 2 at slot 2. The
        // second fixture is then made from this data, so the conflict is met on load.
        foreach (var i in new[] { 0, 1, 2 })
        {
            var worker = data.AllFactoryWorkersSavegameData!.AllWorkersSavegameData![i];
            worker.Id = (int)(WorkerId.N_Ben + i);
            worker.LevelSavegameData!.Level = 1;
            worker.WorkerAssignmentSavegameData!.Factory = (int)Factory.D1_F0_IronOreFactory;
            worker.WorkerAssignmentSavegameData.WorkstationSlot = i == 2 ? 2 : 1;
        }
        using var f = new WorkersFixture(factorySave: data);
        var stations = Workstations(f);
        Assert.Equal([WorkerId.N_Ben, WorkerId.N_Jane, WorkerId.None], Shown(stations));

        // Worker 2 leaves slot 2 for slot 1. Clearing must reach both recorded holders, the shown
        // Ben and the hidden worker 1, or worker 1 would keep a record at a slot held by someone
        // else.
        f.Regular[2].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 1);

        Assert.Equal([WorkerId.N_Jane, WorkerId.None, WorkerId.None], Shown(stations));
        Assert.False(f.Assignment(0).IsAssigned.CurrentValue);
        Assert.False(f.Assignment(1).IsAssigned.CurrentValue);
    }

    [Fact]
    public void Assignments_elsewhere_leave_the_loaded_factory_alone()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(2);
        var stations = Workstations(f);
        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 1);

        // This slot has the same number as Ben's but in another factory, so matching on the slot
        // alone would evict him. Slot 9 below has no registered station, and a worker sent there
        // does not count as assigned in the current factory.
        f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(Factory.D1_F1_CopperFactory, 1);
        f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 9);

        Assert.Equal([WorkerId.N_Ben, WorkerId.None, WorkerId.None], Shown(stations));
        Assert.True(f.Assignment(0).IsAssigned.CurrentValue);
        Assert.True(f.Assembly.WorkstationAssignmentController.IsWorkerAssignedInCurrentFactory(WorkerId.N_Ben));
        Assert.False(f.Assembly.WorkstationAssignmentController.IsWorkerAssignedInCurrentFactory(WorkerId.N_Derek));
        Assert.Throws<ArgumentException>(() => f.Assembly.WorkstationAssignmentController.RegisterWorkstationWorkerModel(1, stations[0]));
    }

    [Fact]
    public void A_rerolled_assigned_worker_shows_its_new_id_one_frame_later_with_its_record_unchanged()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(1);
        var stations = Workstations(f);
        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 2);

        f.Regular[0].WorkerController.SetWorkerId(WorkerId.N_Jane);
        Assert.Equal(WorkerId.N_Ben, stations[1].AssignedWorkerId.CurrentValue);
        // The one frame is what the test pins: the new id shows a frame later.
        f.Ui.Host.RunFrames(1);

        Assert.Equal(WorkerId.N_Jane, stations[1].AssignedWorkerId.CurrentValue);
        Assert.Equal(2, f.Assignment(0).WorkstationSlot.CurrentValue);
    }

    public static TheoryData<EventFactoryState, Factory?, bool> EventCases => new()
    {
        { EventFactoryState.Running, Factory.DE1_F0_FoodEventFactory, true },
        { EventFactoryState.Running, Factory.DE2_F0_SpaceEventFactory, false },
        { EventFactoryState.Completed, Factory.DE1_F0_FoodEventFactory, false },
        { EventFactoryState.None, null, false },
    };

    [Theory]
    [MemberData(nameof(EventCases))]
    public void An_event_factory_assignment_survives_the_load_only_while_that_event_runs(EventFactoryState state, Factory? eventFactory, bool survives)
    {
        // Record and event are set before the assembly is built, because loading decides whether
        // the assignment stays. The record names DE1_F0_FoodEventFactory in all the cases, so a
        // running DE2 event clears it just as a completed DE1 does.
        using var f = new WorkersFixture(beforeAssembly: x =>
        {
            var record = x.FactorySavegame.AllFactoryWorkersSavegame.AllWorkerSavegames[0].WorkerAssignmentSavegame;
            record.Factory.Value = Factory.DE1_F0_FoodEventFactory;
            record.WorkstationSlot.Value = 4;
            x.EventSelector.SetCurrentEvent(eventFactory, state);
        });

        Assert.Equal(survives, f.Assignment(0).IsAssigned.CurrentValue);
    }

    [Fact]
    public void A_running_event_assignment_is_cleared_when_the_event_leaves_running()
    {
        using var f = new WorkersFixture(beforeAssembly: x => x.EventSelector.SetCurrentEvent(Factory.DE3_F0_MedievalEventFactory, EventFactoryState.Running));
        f.Regular[0].WorkerAssignmentMcBundle.Controller.AssignTo(Factory.DE3_F0_MedievalEventFactory, 1);
        // This worker is the control: ending the event must leave it in place until its own
        // factory is emptied below.
        f.Regular[1].WorkerAssignmentMcBundle.Controller.AssignTo(f.Factory, 1);

        f.EventSelector.SetCurrentEvent(Factory.DE3_F0_MedievalEventFactory, EventFactoryState.Completed);

        Assert.False(f.Assignment(0).IsAssigned.CurrentValue);
        Assert.True(f.Assignment(1).IsAssigned.CurrentValue);
        f.Assembly.AssignmentBundleController.UnassingAllInFactory(f.Factory);
        Assert.False(f.Assignment(1).IsAssigned.CurrentValue);
    }
}
