/*
 * Runs whole game sessions to check that a super worker's unlock outlives a restart, and how the
 * ability activation answers for a worker it does not hold. Bundles are resolved from the
 * GamePlayParent scope and the activation is taken from its load step. Each test starts its own
 * session and disposes it at the end.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Abilities;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Roster;
using _Scripts.Entities.Workers.Roster.Init;
using Game.Tests.Support;

namespace Game.Tests.superworkers;

public sealed class SuperWorkerPlayTests
{
    [Fact]
    public void The_super_workers_are_built_once_per_run_and_a_first_card_unlocks_one_for_good()
    {
        using var game = GameSession.Start();
        var shared = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>();
        Assert.Equal(WorkerIdExtensions.GetSuperWorkerIds().Count(), shared.Count);
        var assembly = game.Frames.Context.Get<FactoryWorkersAssembly>();
        var tony = shared.Single(b => b.WorkerModel.WorkerId.CurrentValue == WorkerId.R_Tony);
        Assert.Contains(tony, assembly.AllWorkerBundles);
        Assert.False(tony.WorkerModel.IsUnlocked.CurrentValue);

        // One card is enough: earning it also sets the unlocked flag and raises the level to 1,
        // with no upgrade call.
        tony.CardCurrencyBundle.Controller.Earn(1, CurrencyGainLocation.UnTracked);
        Assert.True(tony.WorkerModel.IsUnlocked.CurrentValue);
        Assert.Equal(1, tony.LevelMcBundle.Model.Level.CurrentValue);

        game.Restart();
        // The bundle is resolved anew after the restart, so level 1 and amount 1.0 show what
        // outlived the run. The unlocking card is still owned, not spent.
        var again = game.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<List<SuperWorkerBundle>>().Single(b => b.WorkerModel.WorkerId.CurrentValue == WorkerId.R_Tony);
        Assert.Equal((1, 1.0), (again.LevelMcBundle.Model.Level.CurrentValue, again.CardCurrencyBundle.Model.Amount.CurrentValue));
        Assert.True(again.WorkerModel.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void The_warehouse_ability_activation_holds_the_vip_only_and_names_a_super_worker_it_does_not_hold()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var activation = game.Frames.Step<SuperWorkerAbilityLoadStep>().Activation!;
        Assert.True(activation.Holds(WorkerId.L_DrGenius));
        Assert.NotNull(activation.GetAbilityStateModelFor(WorkerId.L_DrGenius));
        // Activating a worker that is not held passes without an exception; the lookup after it is
        // what throws.
        activation.ActivateFor(WorkerId.R_Tony);
        var error = Assert.Throws<ArgumentException>(() => activation.GetAbilityStateModelFor(WorkerId.R_Tony));
        Assert.StartsWith($"No such SuperWorkerAbilityStateModel [{WorkerTerms.WorkerName(WorkerId.R_Tony)}]", error.Message);
    }
}
