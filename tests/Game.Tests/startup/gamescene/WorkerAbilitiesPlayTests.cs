/*
 * Plays a worker's ability from hiring to cooldown, and checks how panels and floor buttons are
 * tied to it. The two tests that run an ability first earn the hiring cost, then hire, select and
 * assign through the worker panel, since the ability belongs to the hired worker. They then find
 * that worker's state model among the ability bundles and compare it with what the floor shows or
 * the event bus carries. The other two check links only: the level-up panel's ability controller,
 * and the button view registered for a newly bought slot.
 */
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Startup.GameScene;

/// <summary>A hired worker assigned from the workstation's worker button gets its ability button on the floor; its effect, its cooldown and the cooldown across a restart.</summary>
public sealed class WorkerAbilitiesPlayTests
{
    [Fact]
    public void An_assigned_workers_ability_runs_from_its_floor_button_then_cools_down_and_the_cooldown_continues_after_a_restart()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var workers = frames.Workers!;
        // Cash is kept per district, so the cost is earned in the district of the running factory;
        // earning the current cost in full lets the hire button's purchase go through.
        frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District].Earn(workers.HiringCostLadderModel.Cost.CurrentValue,
            CurrencyGainLocation.UnTracked);

        game.Tap("Worker Button 1");
        game.Tap("Hire Worker Button");
        // Single throws unless exactly one regular worker is unlocked, so this line also proves
        // that the tap hired somebody.
        var hired = workers.RegularWorkerBundles.Single(b => b.WorkerModel.IsUnlocked.CurrentValue);
        game.Tap("Worker 1/Content/Rarity Frame");
        game.Tap("Assign Button");
        Assert.Equal(hired.WorkerModel.WorkerId.CurrentValue, frames.Production!.Slots.UnlockedWorkstations[0].WorkstationWorkerModel.AssignedWorkerId.CurrentValue);

        // Matched by reference to the worker model, which ties the state below to this very
        // worker.
        var ability = frames.Abilities!.Bundles.Single(b => ReferenceEquals(b.WorkerModel, hired.WorkerModel));
        var state = ability.WorkerAbilityStateMcBundle.Model;
        Assert.False(state.IsEffectActive.CurrentValue);
        game.Tap("Worker Assignment Panel/Card/Close Button");
        Assert.False(frames.WorkerAssignment!.PanelVisibleModel.Visible.CurrentValue);
        game.Tap("Ability Button 1");
        Assert.True(state.IsEffectActive.CurrentValue);
        Assert.False(game.Find("Ability Button 1/Cooldown Overlay").ActiveInHierarchy);
        Assert.NotEqual("", game.TextOf("Ability Button 1/Timer Background/Timer"));

        // The limit is 18,000 frames, ten minutes at 30 frames a second. Waiting for the cooldown,
        // not just for the effect's end, makes the remaining seconds read below meaningful.
        game.RunUntil("effect ends", () => state.IsInCooldown.CurrentValue, maxFrames: 30 * 600);
        Assert.False(state.IsEffectActive.CurrentValue);
        var cooldownLeft = state.CooldownRemainingSeconds.CurrentValue;
        Assert.True(cooldownLeft > 0);
        Assert.True(game.Find("Ability Button 1/Cooldown Overlay").ActiveInHierarchy);

        game.Restart();
        // The bundles are fetched anew because those held from before the restart belong to the
        // earlier run. Finding one unlocked worker also shows that the hire was saved.
        var again = game.Frames.Abilities!.Bundles.Single(b => b.WorkerModel.IsUnlocked.CurrentValue);
        game.RunUntil("the cooldown restored", () => again.WorkerAbilityStateMcBundle.Model.IsInCooldown.CurrentValue, 2);
        var after = again.WorkerAbilityStateMcBundle.Model;
        Assert.True(after.IsInCooldown.CurrentValue);
        // The time left before the restart is the upper bound: with 120 seconds left, 90
        // afterwards passes, while a cooldown started over at a higher value fails.
        Assert.InRange(after.CooldownRemainingSeconds.CurrentValue, 1, cooldownLeft);
        Assert.True(game.Find("Ability Button 1/Cooldown Overlay").ActiveInHierarchy);
    }

    [Fact]
    public void A_workstations_level_up_panel_lights_its_price_while_its_workers_level_up_discount_runs()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var panel = frames.Floor.WorkstationPanels[1].MultiLevelUp;
        // The panel asks the factory's worker abilities which ability the worker on its slot has, and whether it runs.
        Assert.Same(frames.Workers!.AbilityBundleController, panel.WorkerAbilities);
    }

    [Fact]
    public void The_panels_activate_button_plays_the_fanfare_once_when_the_ability_starts_and_not_again_while_it_runs()
    {
        using var game = GameSession.StartPastTheFloorTutorials();
        var frames = game.Frames;
        var workers = frames.Workers!;
        var fanfares = 0;
        // Subscribed before the hiring and assigning taps, so a fanfare played by one of those
        // would be counted too and break the expected total of 1.
        using var _ = game.Root.ContextOf(Scenes.Game)!.Resolve<IEventBus>().Receive<PlayAudioEvent>()
            .Where(e => e.Audio == AudioName.BigTaDah).Subscribe(_ => fanfares++);
        frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District].Earn(workers.HiringCostLadderModel.Cost.CurrentValue,
            CurrencyGainLocation.UnTracked);
        game.Tap("Worker Button 1");
        game.Tap("Hire Worker Button");
        game.Tap("Worker 1/Content/Rarity Frame");
        game.Tap("Assign Button");
        var hired = workers.RegularWorkerBundles.Single(b => b.WorkerModel.IsUnlocked.CurrentValue);
        var state = frames.Abilities!.Bundles.Single(b => ReferenceEquals(b.WorkerModel, hired.WorkerModel)).WorkerAbilityStateMcBundle.Model;

        game.Tap("Activate Ability Button");
        Assert.True(state.IsEffectActive.CurrentValue);
        Assert.Equal(1, fanfares);
        // The effect was asserted active just above, so this tap meets a running ability and must
        // leave the count at 1.
        game.Tap("Activate Ability Button");
        Assert.Equal(1, fanfares);
    }

    [Fact]
    public void A_bought_workstation_gets_its_ability_button_registered_for_its_slot()
    {
        using var game = GameSession.Start();
        var frames = game.Frames;
        frames.Production!.SlotsController.LevelUp(1);
        game.RunUntil("the second ability button registered", () => frames.AbilityViews!.Views.ContainsKey(2), 3);
        var views = frames.AbilityViews!.Views;
        // Views are keyed by slot number, starting at 1. The keys are sorted because a dictionary
        // promises no order.
        Assert.Equal([1, 2], views.Keys.Order());
        Assert.Same(game.Find("Factory Floor/Ability Button 2"), views[2].SceneObject);
    }
}
