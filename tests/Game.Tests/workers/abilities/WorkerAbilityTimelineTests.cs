/*
 * Follows one worker's ability through Ready, Active and InCooldown by moving the fixture's clock
 * and reading the state model. The cooldown count includes the running effect, so it starts at 30
 * + 600 = 630 s and the effect is over once 600 remain. A recording executor logs the Activate and
 * Deactivate calls it receives, which shows whether a request got past the controller. The restart
 * tests build a second fixture from the first one's save data with the clock already moved on, so
 * what resumes comes from the stored cooldown alone.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.Workers.Abilities;

namespace Game.Tests.Workers.Abilities;

/// <summary>
/// One regular worker's ability (effect 30 s, cooldown 600 s from the table) on the frame clock: the phases, the
/// early end, the reset and what a restart of the game resumes from the stored cooldown.
/// </summary>
public sealed class WorkerAbilityTimelineTests
{
    private const Factory Loaded = Factory.D1_F0_IronOreFactory;

    /// <summary>
    /// Owns the fixture it is given: disposing the rig disposes the fixture too, which is how the
    /// restart tests close their first session.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public Rig(WorkersFixture f, Factory? placeableIn = Loaded)
        {
            F = f;
            Creation = new RecordingExecutorCreation(30, placeableIn);
            Bundles = AbilityTestKit.RegisterAbilities(f, Creation);
        }

        public WorkersFixture F { get; }
        public RecordingExecutorCreation Creation { get; }
        public List<WorkerAbilityBundle> Bundles { get; }
        public WorkerAbilityBundle Worker => Bundles[0];
        public WorkerAbilityStateModel State => Worker.WorkerAbilityStateMcBundle.Model;
        /// <summary>
        /// Stays on the first executor made, so after a reroll it still gives the old one; the
        /// newest is last in Created.
        /// </summary>
        public RecordingExecutor Executor => Creation.Created[0];
        public void Advance(double seconds) => F.Ui.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        public void Dispose() => F.Dispose();
    }

    /// <summary>
    /// Hires and assigns only where the fixture has not done so yet, so a fixture that already has
    /// its worker is left as it is. The assignment comes before the rig registers the abilities.
    /// </summary>
    private static Rig HiredAndAssigned(WorkersFixture? f = null)
    {
        f ??= new WorkersFixture();
        if (!f.Regular[0].WorkerModel.IsUnlocked.CurrentValue) f.HireWithCash(1);
        if (!f.Assignment(0).IsAssigned.CurrentValue) f.Assignment(0).SetAssignment(Loaded, 1);
        return new Rig(f);
    }

    [Fact]
    public void An_effect_runs_its_duration_then_the_full_cooldown_and_refuses_activations_meanwhile()
    {
        using var rig = HiredAndAssigned();
        rig.Worker.WorkerAbilityController.Activate();
        // The second call meets a running effect and must not reach the executor, hence the single
        // logged call.
        rig.Worker.WorkerAbilityController.Activate();
        Assert.Equal(["Activate"], rig.Executor.Calls);

        rig.Advance(10);
        Assert.Equal(WorkerAbilityState.Active, rig.State.WorkerAbilityState.CurrentValue);
        // After 10 s the effect has 30 - 10 = 20 left and the cooldown 630 - 10 = 620, as both run
        // from the activation.
        Assert.Equal(20, rig.State.EffectRemainingSeconds.CurrentValue, 6);
        Assert.Equal(620, rig.State.CooldownRemainingSeconds.CurrentValue, 6);

        rig.Advance(20);
        Assert.Equal(WorkerAbilityState.InCooldown, rig.State.WorkerAbilityState.CurrentValue);
        Assert.Equal(600, rig.State.CooldownRemainingSeconds.CurrentValue, 6);
        Assert.Equal(["Activate", "Deactivate"], rig.Executor.Calls);
        // Refused during the cooldown as well: the log stays at two entries.
        rig.Worker.WorkerAbilityController.Activate();
        Assert.Equal(2, rig.Executor.Calls.Count);

        rig.Advance(600);
        Assert.Equal(WorkerAbilityState.Ready, rig.State.WorkerAbilityState.CurrentValue);
    }

    [Fact]
    public void A_worker_without_a_workstation_in_the_loaded_factory_starts_no_timer()
    {
        using var f = new WorkersFixture();
        f.HireWithCash(1);
        f.Assignment(0).SetAssignment(Factory.D1_F1_CopperFactory, 1);
        using var rig = new Rig(f);
        // Without a slot in the loaded factory the request stops before any change: the state
        // stays Ready, the cooldown timer idle and the executor uncalled.
        rig.Worker.WorkerAbilityController.Activate();
        Assert.Equal(WorkerAbilityState.Ready, rig.State.WorkerAbilityState.CurrentValue);
        Assert.False(rig.Worker.CooldownDurationMcBundle.Model.IsActive.CurrentValue);
        Assert.Empty(rig.Executor.Calls);
    }

    [Fact]
    public void Deactivate_ends_the_effect_at_once_and_restarts_the_full_cooldown_from_then()
    {
        using var rig = HiredAndAssigned();
        rig.Worker.WorkerAbilityController.Activate();
        rig.Advance(10);
        // Stopping at 10 s drops the remaining 620 to 600, so the unused 20 s of effect are not
        // added to the wait.
        rig.Worker.WorkerAbilityController.Deactivate();

        Assert.Equal(WorkerAbilityState.InCooldown, rig.State.WorkerAbilityState.CurrentValue);
        Assert.Equal(600, rig.State.CooldownRemainingSeconds.CurrentValue, 6);
        // An early end reaches the executor twice, while an effect that runs out logs one
        // Deactivate, so an executor has to bear a repeated call.
        Assert.Equal(["Activate", "Deactivate", "Deactivate"], rig.Executor.Calls);
        // With no effect running, Deactivate leaves the log alone.
        rig.Worker.WorkerAbilityController.Deactivate();
        Assert.Equal(3, rig.Executor.Calls.Count);
        // One second short of 600 pins the boundary: still in cooldown here, ready on the next
        // second.
        rig.Advance(599);
        Assert.Equal(WorkerAbilityState.InCooldown, rig.State.WorkerAbilityState.CurrentValue);
        rig.Advance(1);
        Assert.Equal(WorkerAbilityState.Ready, rig.State.WorkerAbilityState.CurrentValue);
    }

    [Theory]
    [InlineData(5)]    // during the effect
    [InlineData(100)]  // during the cooldown
    public void Reset_makes_the_ability_ready_at_once(double after)
    {
        using var rig = HiredAndAssigned();
        rig.Worker.WorkerAbilityController.Activate();
        rig.Advance(after);
        rig.Worker.WorkerAbilityController.Reset();
        Assert.Equal(WorkerAbilityState.Ready, rig.State.WorkerAbilityState.CurrentValue);
        // Activating again proves the reset left no timer behind that would refuse the next use.
        rig.Worker.WorkerAbilityController.Activate();
        Assert.Equal(WorkerAbilityState.Active, rig.State.WorkerAbilityState.CurrentValue);
    }

    [Fact]
    public void A_reroll_disposes_the_old_executor_before_making_the_one_of_the_new_ability()
    {
        using var rig = HiredAndAssigned();
        var model = rig.Worker.WorkerAbilityModel;
        // Picks an ability the worker does not have, whichever one hiring gave it, so the reroll
        // is a real change.
        var other = model.Ability.CurrentValue == WorkerAbility.WorkstationSpeedBoost ? WorkerAbility.ProductionSellValueBoost : WorkerAbility.WorkstationSpeedBoost;
        var first = rig.Executor;
        model.SetWorkerAbility(other);
        Assert.True(first.IsDisposed);
        // Registration made one executor per bundle; the reroll adds exactly one, at the end of
        // the list.
        Assert.Equal(rig.Bundles.Count + 1, rig.Creation.Created.Count);
        Assert.False(rig.Creation.Created[^1].IsDisposed);
    }

    /// <summary>
    /// The cooldown ends 630 s after activation. Reopened at 25 s, 605 remain, 5 above the 600 of
    /// pure cooldown, so the effect has 5 s left; at 40 s, 590 remain and the effect is over.
    /// </summary>
    [Theory]
    [InlineData(25, true, 5)]    // reopened during the effect: it resumes with what is left
    [InlineData(40, false, 590)] // reopened after it: the stored cooldown keeps counting
    public void A_restart_resumes_the_effect_from_the_stored_cooldown(double reopenedAt, bool resumes, double remaining)
    {
        var start = DateTimeOffset.MinValue;
        Game.Tests.Workers.WorkersFixture? first = null;
        Rig? before = null;
        try
        {
            first = new WorkersFixture();
            start = first.Ui.Host.Clock.GetUtcNow();
            before = HiredAndAssigned(first);
            before.Worker.WorkerAbilityController.Activate();
            before.Advance(10);
        }
        finally { before?.Dispose(); }

        // The clock is set before the assembly is built, so loading already sees the later time.
        // The first session stopped at 10 s, so the rest of reopenedAt passed while the game was
        // closed.
        using var again = new WorkersFixture(factorySave: first!.FactorySaveData,
            beforeAssembly: fx => fx.Ui.Host.Clock.SetUtcNow(start.AddSeconds(reopenedAt)));
        using var rig = new Rig(again);
        Assert.Equal(resumes, rig.State.IsEffectActive.CurrentValue);
        if (resumes)
        {
            Assert.Equal(remaining, rig.State.EffectRemainingSeconds.CurrentValue, 6);
            // This executor is new to the session, so a resumed effect has to be switched on
            // again, once.
            Assert.Equal(["Activate"], rig.Executor.Calls);
            rig.Advance(5);
            Assert.Equal(WorkerAbilityState.InCooldown, rig.State.WorkerAbilityState.CurrentValue);
            Assert.Equal(600, rig.State.CooldownRemainingSeconds.CurrentValue, 6);
        }
        else
        {
            Assert.Equal(WorkerAbilityState.InCooldown, rig.State.WorkerAbilityState.CurrentValue);
            Assert.Equal(remaining, rig.State.CooldownRemainingSeconds.CurrentValue, 6);
        }
    }

    [Fact]
    public void A_restart_with_the_worker_now_in_another_factory_does_not_resume_and_keeps_the_cooldown_end()
    {
        var first = new WorkersFixture();
        var start = first.Ui.Host.Clock.GetUtcNow();
        using (var before = HiredAndAssigned(first))
        {
            before.Worker.WorkerAbilityController.Activate();
            before.Advance(10);
        }
        // The save is edited after the first session is closed, so the next one loads the worker
        // as placed in the copper factory.
        first.FactorySaveData.AllFactoryWorkersSavegameData!.AllWorkersSavegameData![0].WorkerAssignmentSavegameData!.Factory = (int)Factory.D1_F1_CopperFactory;

        using var again = new WorkersFixture(factorySave: first.FactorySaveData, beforeAssembly: fx => fx.Ui.Host.Clock.SetUtcNow(start.AddSeconds(25)));
        using var rig = new Rig(again);
        Assert.False(rig.State.IsEffectActive.CurrentValue);
        // 630 - 25 = 605: the effect is not resumed, yet its unused 5 s stay in the count, unlike
        // after Deactivate, which would set 600.
        Assert.Equal(605, rig.State.CooldownRemainingSeconds.CurrentValue, 6);
        Assert.Empty(rig.Executor.Calls);
    }
}
