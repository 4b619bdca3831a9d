/*
 * Each test builds progress, objective and level models with the fixture helpers, hands them to a
 * tracker, changes the tracked source and reads CurrentProgression. A tracker starts listening in
 * its constructor and stops on Dispose, so whatever changes before or after that span is not
 * counted step by step. Counting trackers add the steps they see, while absolute ones write the
 * source's present value. Progress lives in its own model, which is why it outlives a tracker and
 * can be handed to the next one.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Progression;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;
using static Game.Tests.Goals.GoalFixtures;

namespace Game.Tests.Goals;

/// <summary>The objective engine's progress rules and the trackers' shared filter: nothing counts while completed.</summary>
public sealed class ObjectiveEngineTests
{
    /// <summary>
    /// NaN has its own row because it fails every ordering comparison: a plain "delta &lt;= 0" test
    /// would let it through and spoil the sum.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(double.NaN)]
    public void Adding_nothing_or_less_changes_no_progress_and_notifies_nobody(double delta)
    {
        var progress = Progress(4);
        var notified = 0;
        // A reactive property hands its present value to a new subscriber, so Skip(1) leaves only
        // later changes in the count.
        using var _ = progress.CurrentProgression.Skip(1).Subscribe(_ => notified++);
        progress.AddCurrentProgression(delta);
        // Writing the value already held, 4 over 4, must stay silent too.
        progress.SetCurrentProgression(4);
        Assert.Equal(4, progress.CurrentProgression.CurrentValue);
        Assert.Equal(0, notified);
    }

    [Fact]
    public void A_completed_objective_keeps_its_progress_and_counting_resumes_once_it_is_no_longer_completed()
    {
        var objective = new ObjectiveModel(Objective());
        var progress = Progress();
        var level = Level(3);
        using var tracker = new UpgradeLevelsObjectiveProgressionController([level], progress, objective);
        // From 3 to 5 is two level-ups, so progress is 2.
        level.UpdateLevel(5);
        Assert.Equal(2, progress.CurrentProgression.CurrentValue);
        objective.SetIsCompleted(true);
        // These four level-ups arrive while the objective is completed and are dropped for good.
        level.UpdateLevel(9);
        Assert.Equal(2, progress.CurrentProgression.CurrentValue);
        objective.SetIsCompleted(false);
        // Only 9 to 10 counts, giving 2 + 1 = 3. A tracker still comparing with level 5 would add
        // five and reach 7.
        level.UpdateLevel(10);
        Assert.Equal(3, progress.CurrentProgression.CurrentValue);
    }

    [Fact]
    public void A_new_tracker_for_the_same_objective_continues_from_the_stored_progress()
    {
        var objective = new ObjectiveModel(Objective());
        var progress = Progress(7);
        var level = Level(1);
        // Disposed straight away, so the rise from 1 to 2 below has no listener.
        new UpgradeLevelsObjectiveProgressionController([level], progress, objective).Dispose();
        level.UpdateLevel(2);
        using var again = new UpgradeLevelsObjectiveProgressionController([level], progress, objective);
        level.UpdateLevel(3);
        // The stored 7 plus the one step from 2 to 3. Construction must neither reset the progress
        // nor count levels already gained.
        Assert.Equal(8, progress.CurrentProgression.CurrentValue);
    }

    /// <summary>
    /// A jump counts each level in it: 0 to 5 is five levels less the unlock, 3 to 5 is two.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 4)] // the unlock from 0 to 1 is no upgrade
    [InlineData(3, 5, 2)]
    public void Upgrade_levels_count_level_ups_but_not_the_unlock(int from, int to, double counted)
    {
        var progress = Progress();
        var level = Level(from);
        using var _ = new UpgradeLevelsObjectiveProgressionController([level], progress, new ObjectiveModel(Objective()));
        level.UpdateLevel(to);
        Assert.Equal(counted, progress.CurrentProgression.CurrentValue);
    }

    [Fact]
    public void Unlock_levels_count_a_first_level_up_from_zero_once_and_never_a_model_above_zero_at_construction()
    {
        var progress = Progress();
        var atTwo = Level(2);
        var atZero = Level(0);
        // The tracker notes each model's level here. The one at two stays out even after falling
        // to 0 and rising to 1, and the one at zero counts for 0 to 1 but not for 1 to 2.
        using var _ = new UnlockLevelsObjectiveProgressionController([atTwo, atZero], progress, new ObjectiveModel(Objective()));
        atTwo.UpdateLevel(0);
        atTwo.UpdateLevel(1);
        Assert.Equal(0, progress.CurrentProgression.CurrentValue);
        atZero.UpdateLevel(1);
        atZero.UpdateLevel(2);
        Assert.Equal(1, progress.CurrentProgression.CurrentValue);
    }

    [Fact]
    public void Absolute_trackers_whose_source_is_already_satisfied_write_it_at_once()
    {
        var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = true }));
        // Factories instead of finished trackers, so that each case gets fresh progress and a
        // fresh objective. Yes-or-no sources count as 1, the level counts as itself, and the badge
        // case takes its 3 from the requirement.
        var cases = new (Func<IObjectiveProgressionModel, IObjectiveModel, IDisposable> Make, double Expected)[]
        {
            ((p, o) => new RequiredLevelObjectiveProgressionController(Level(12), p, o), 12),
            ((p, o) => new OwnershipObjectiveProgressionController(owned, p, o), 1),
            ((p, o) => new CompletedTutorialObjectiveProgressionController(new CompletedTutorial(), p, o), 1),
            ((p, o) => new EventBadgeObjectiveProgressionController(new ObjectiveModel(Objective(9, completed: true)), p, o, new FixedRequirement(3)), 3),
        };
        foreach (var (make, expected) in cases)
        {
            var progress = Progress();
            // No source changes after this line, so the expected value can only come from the
            // constructor.
            using var _ = make(progress, new ObjectiveModel(Objective()));
            Assert.Equal(expected, progress.CurrentProgression.CurrentValue);
        }
    }

    /// <summary>
    /// 2.9 is cut to 2, not rounded to 3, and beats the stored 1. A factor of 1 is below the stored
    /// 3 and must not lower it.
    /// </summary>
    [Theory]
    [InlineData(2.9, 1, 2)]
    [InlineData(1, 3, 3)]
    public void Total_boost_keeps_the_highest_whole_factor(double factor, double progress, double expected)
    {
        var total = new TotalActiveConsumableBoostModel();
        total.SetIncomeBoostFactor(factor);
        var model = Progress(progress);
        using var _ = new TotalBoostObjectiveProgressionController(total, model, new ObjectiveModel(Objective()));
        Assert.Equal(expected, model.CurrentProgression.CurrentValue);
    }

    [Fact]
    public void Changing_the_stored_id_changes_the_objective_at_once_while_its_requirement_keeps_the_old_row()
    {
        var saved = Objective(1);
        var objective = new ObjectiveModel(saved);
        // The requirement is given the number 1, not the saved data, so its row is 1 * 10 = 10. A
        // later id change cannot reach it, or it would read 20.
        var requirement = new ObjectiveRequirementModel<int>(1, new Table());
        saved.ObjectiveId.Value = 2;
        Assert.Equal(2, objective.ObjectiveId);
        Assert.Equal(10, requirement.ObjectiveRequirement);
    }

    private sealed class Table : IObjectiveRequirementData<int>
    {
        /// <summary>
        /// Ten times the id makes it plain from the result which row was read.
        /// </summary>
        public int GetObjectiveRequirement(int id) => id * 10;
    }

    private sealed class FixedRequirement(double value) : IObjectiveRequirementModel<double>
    {
        public int ObjectiveId => 1;
        public double ObjectiveRequirement => value;
    }

    /// <summary>
    /// Finished from the start and never changing, so a tracker that waits for a change would see
    /// nothing.
    /// </summary>
    private sealed class CompletedTutorial : ITutorialModel
    {
        public ReadOnlyReactiveProperty<TutorialState> CurrentState { get; } = new ReactiveProperty<TutorialState>(TutorialState.AfterTutorial);
        public ReadOnlyReactiveProperty<bool> IsUserActionExpected { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsArrowOnScreen { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(true);
    }
}
