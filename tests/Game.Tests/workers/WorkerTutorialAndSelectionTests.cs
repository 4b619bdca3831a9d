/*
 * Covers when the hiring and assignment tutorials start, expect a tap or stay finished, and how
 * worker selection notifies. Each test builds a WorkersFixture and drives its assembly; tutorial
 * progress passes between fixtures through a shared record object.
 */
using _Scripts.Core.Ui.Enums;
using R3;

namespace Game.Tests.Workers;

public sealed class WorkerTutorialAndSelectionTests
{
    [Fact]
    public void The_hired_tutorial_starts_with_both_managers_and_expects_the_tap_exactly_while_the_cash_covers_the_hire()
    {
        using var f = new WorkersFixture();
        var tutorial = f.Assembly.WorkerHiredTutorial;
        var price = f.Assembly.HiringCostLadderModel.Cost.CurrentValue;
        // Enough cash alone is not sufficient: before the tutorial runs, no tap is expected.
        f.Cash.SetAmount(price);
        Assert.Equal(TutorialState.BeforeTutorial, tutorial.State.CurrentValue);
        Assert.False(tutorial.UserActionExpected.CurrentValue);

        f.Automation.SetHasBothManagersActive(true);
        Assert.Equal(TutorialState.TutorialRunning, tutorial.State.CurrentValue);
        // One below the price and the exact price pin the boundary: the tap is expected from cash
        // equal to the cost.
        f.Cash.SetAmount(price - 1);
        Assert.False(tutorial.UserActionExpected.CurrentValue);
        f.Cash.SetAmount(price);
        Assert.True(tutorial.UserActionExpected.CurrentValue);
    }

    [Fact]
    public void A_completed_hired_tutorial_at_load_starts_the_assignment_tutorial_and_a_completed_one_stays_completed()
    {
        // This fixture serves to create a default tutorial record, which is then edited and passed
        // to the later ones.
        using var seed = new WorkersFixture();
        var data = seed.TutorialsData;
        data.WorkerHiredTutorialSavegameData!.TutorialState = (int)TutorialState.AfterTutorial;
        using (var f = new WorkersFixture(tutorials: data))
        {
            Assert.Equal(TutorialState.TutorialRunning, f.Assembly.WorkerAssignmentTutorial.State.CurrentValue);
            Assert.True(f.Assembly.WorkerAssignmentTutorial.UserActionExpected.CurrentValue);
        }

        data.WorkerAssignmentTutorialSavegameData!.TutorialState = (int)TutorialState.AfterTutorial;
        using var g = new WorkersFixture(tutorials: data);
        Assert.Equal(TutorialState.AfterTutorial, g.Assembly.WorkerAssignmentTutorial.State.CurrentValue);
        Assert.False(g.Assembly.WorkerAssignmentTutorial.UserActionExpected.CurrentValue);
    }

    [Fact]
    public void Selecting_the_selected_worker_again_notifies_both_values_again()
    {
        using var f = new WorkersFixture();
        var selection = f.Assembly.Selection;
        Assert.Null(selection.Model.WorkerModel.CurrentValue);
        var workerNotes = 0;
        var abilityNotes = 0;
        // A reactive property emits its current value on subscribing; Skip(1) drops that, leaving
        // only the selections counted.
        selection.Model.WorkerModel.Skip(1).Subscribe(_ => workerNotes++);
        selection.Model.WorkerAbilityModel.Skip(1).Subscribe(_ => abilityNotes++);

        selection.Controller.SelectWorker(f.Worker(4));
        selection.Controller.SelectWorker(f.Worker(4));

        // A property that swallowed equal values would give (1, 1).
        Assert.Equal((2, 2), (workerNotes, abilityNotes));
        Assert.Same(f.Worker(4), selection.Model.WorkerAbilityModel.CurrentValue);
    }
}
