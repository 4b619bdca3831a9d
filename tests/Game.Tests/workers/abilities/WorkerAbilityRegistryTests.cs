/*
 * Drives the ability registry of one factory through a Rig that hires workers, registers an
 * ability bundle for them and watches readiness in Loaded. Index i means the same worker in
 * Bundles, Worker(i) and Assignment(i), whereas the registry's calls take a slot number. Tests
 * place workers, call the registry, move the fixture's clock by hand and read the resulting states
 * back from the bundles.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Enums;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Roster;

namespace Game.Tests.Workers.Abilities;

/// <summary>The registry of the loaded factory's abilities: activate-all and its counter, readiness, slot look-ups and moves.</summary>
public sealed class WorkerAbilityRegistryTests
{
    private const Factory Loaded = Factory.D1_F0_IronOreFactory;

    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// Order matters: the bundles are registered on the fixture first, because the availability
        /// controller is built over that list. The 30 is the effect's length in seconds.
        /// </summary>
        public Rig(int hired)
        {
            F = new WorkersFixture();
            F.HireWithCash(hired);
            Bundles = AbilityTestKit.RegisterAbilities(F, new RecordingExecutorCreation(30));
            Availability = new WorkerAbilityAvailabilityModel();
            F.Ui.Disposer.Add(new WorkerAbilityAvailabilityController(Availability, Bundles, Loaded));
        }

        public WorkersFixture F { get; }
        public List<WorkerAbilityBundle> Bundles { get; }
        public WorkerAbilityAvailabilityModel Availability { get; }
        public WorkerAbilityBundleController Registry => F.Assembly.AbilityBundleController;
        public WorkerAbilityState State(int i) => Bundles[i].WorkerAbilityStateMcBundle.Model.WorkerAbilityState.CurrentValue;
        public void Advance(double seconds) => F.Ui.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Activate_all_starts_the_ready_worker_and_the_VIP_and_counts_only_what_started()
    {
        using var rig = new Rig(3);
        rig.F.Assignment(0).SetAssignment(Loaded, 1);
        rig.F.Assignment(1).SetAssignment(Loaded, 2);
        // This worker gets no slot at all, yet activate-all is expected to start it because of its
        // VIP id.
        rig.F.Worker(2).SetWorkerId(WorkerId.L_DrGenius);
        rig.Registry.ActivateEffect(2);
        // Thirty seconds use up the whole effect, so worker 1 is in cooldown and only workers 0
        // and 2 can still start.
        rig.Advance(30);
        Assert.Equal(WorkerAbilityState.InCooldown, rig.State(1));
        Assert.True(rig.Availability.IsAnyAbilityReady.CurrentValue);

        rig.Registry.ActivateAllEffects();

        Assert.Equal([WorkerAbilityState.Active, WorkerAbilityState.InCooldown, WorkerAbilityState.Active], new[] { rig.State(0), rig.State(1), rig.State(2) });
        // Workers 0 and 2 make the two; the earlier single activation of slot 2 is not in the
        // total.
        Assert.Equal(2, rig.Registry.UsedWorkerAbilitiesCount.CurrentValue);
        Assert.False(rig.Availability.IsAnyAbilityReady.CurrentValue);
        Assert.True(rig.Availability.IsAnyAbilityActive.CurrentValue);
    }

    [Fact]
    public void A_ready_worker_in_another_factory_makes_nothing_ready_here_and_activate_all_counts_zero()
    {
        using var rig = new Rig(1);
        rig.F.Assignment(0).SetAssignment(Factory.D1_F1_CopperFactory, 1);
        Assert.False(rig.Availability.IsAnyAbilityReady.CurrentValue);

        rig.Registry.ActivateAllEffects();
        Assert.Equal(WorkerAbilityState.Ready, rig.State(0));
        Assert.Equal(0, rig.Registry.UsedWorkerAbilitiesCount.CurrentValue);

        // The same ready worker now counts, so readiness has to follow assignment changes and not
        // only ability states.
        rig.F.Assignment(0).SetAssignment(Loaded, 1);
        Assert.True(rig.Availability.IsAnyAbilityReady.CurrentValue);
    }

    [Fact]
    public void Moving_a_worker_during_its_effect_ends_it_and_restarts_the_full_cooldown_moving_it_in_cooldown_changes_nothing()
    {
        using var rig = new Rig(1);
        // Holds the observable value, not a number, so each later CurrentValue reads the cooldown
        // as it stands then.
        var cooldown = rig.Bundles[0].WorkerAbilityStateMcBundle.Model.CooldownRemainingSeconds;
        rig.F.Assignment(0).SetAssignment(Loaded, 2);
        rig.Registry.ActivateEffect(2);
        rig.Advance(10);

        // Setting the place it already has is no move, so the effect must go on.
        rig.F.Assignment(0).SetAssignment(Loaded, 2);
        Assert.Equal(WorkerAbilityState.Active, rig.State(0));

        // Ten seconds in, 620 s were left (20 of effect plus 600); the move cuts that to a fresh
        // 600.
        rig.F.Assignment(0).SetAssignment(Loaded, 4);
        Assert.Equal(WorkerAbilityState.InCooldown, rig.State(0));
        Assert.Equal(600, cooldown.CurrentValue, 6);

        rig.Advance(100);
        // 600 - 100 = 500: a restart on this move would show 600 again.
        rig.F.Assignment(0).SetAssignment(Loaded, 3);
        Assert.Equal(500, cooldown.CurrentValue, 6);
    }

    [Fact]
    public void Slot_look_ups_answer_only_for_the_loaded_factory_and_an_empty_slot_has_no_ability()
    {
        using var rig = new Rig(2);
        rig.F.Assignment(0).SetAssignment(Loaded, 1);
        rig.F.Assignment(1).SetAssignment(Factory.D1_F1_CopperFactory, 2);

        Assert.Same(rig.Bundles[0].WorkerAbilityStateMcBundle.Model, rig.Registry.GetAbilityStateModelFor(1));
        Assert.Equal(rig.F.Worker(0).Ability.CurrentValue, rig.Registry.GetWorkerAbilityFor(1));
        Assert.Null(rig.Registry.GetAbilityStateModelFor(2));
        Assert.Equal(WorkerAbility.NoAbility, rig.Registry.GetWorkerAbilityFor(2));
        // Worker 1 does hold a slot 2, but in the other factory, so this call must leave it Ready.
        rig.Registry.ActivateEffect(2);
        Assert.Equal(WorkerAbilityState.Ready, rig.State(1));
        // A worker model from a second fixture is unknown to this registry, so the reset reports
        // false.
        using var elsewhere = new WorkersFixture();
        Assert.False(rig.Registry.TryResetAbilityStateForWorker((IWorkerAbilityModel)elsewhere.Regular[0].WorkerModel));
    }
}
