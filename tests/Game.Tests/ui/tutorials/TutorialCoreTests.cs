/*
 * Checks the tutorial state machine without a scene: how a controller moves its model through the
 * states, and what reaches the save game. A test wraps a plain data record in a TutorialSavegame,
 * builds a model and controller over it, calls an operation and then reads both the model and the
 * record. Further tests cover states pinned by the current factory, the system controller's count
 * of arrows across registered models, and the progress interface that joins a controller with that
 * system.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.Ui.Tutorials;

public sealed class TutorialCoreTests
{
    /// <summary>
    /// Shared by the controllers of one test; xUnit creates a new instance of the class for every
    /// test case, so nothing carries over.
    /// </summary>
    private readonly IEventBus _bus = new ReactiveEventBus(new MessageBroker());

    /// <summary>
    /// Returns the raw record next to its wrapper, so a test can see what was written without going
    /// through the model under test.
    /// </summary>
    private static (TutorialSavegameData Data, TutorialSavegame Savegame) Saved(TutorialState state)
    {
        var data = new TutorialSavegameData { TutorialState = (int)state };
        return (data, new TutorialSavegame(data));
    }

    /// <summary>
    /// With the defaults nothing pins the state: the current factory is an ordinary one and equals
    /// the minimum, so the model shows what was saved. The AlwaysCompleted behaviour has no effect
    /// there because it concerns event factories.
    /// </summary>
    private EmptyTutorialController Controller(TutorialSavegame savegame, Factory current = Factory.D1_F0_IronOreFactory,
        Factory min = Factory.D1_F0_IronOreFactory, bool unlockInLower = true, EventFactoryTutorialBehaviour behaviour = EventFactoryTutorialBehaviour.AlwaysCompleted) =>
        new(new TutorialModel(savegame, current, min, unlockInLower, behaviour), _bus);

    /// <summary>
    /// Names the controller calls for the theory rows, since attribute arguments must be constants
    /// and cannot hold delegates.
    /// </summary>
    public enum Op { Start, StartExpectingAction, Finish, Unlock }

    /// <summary>
    /// The rows show three rules. Finish works from the running state and leaves a tutorial that
    /// has not started alone; Unlock completes from either earlier state; AfterTutorial is final,
    /// so a later start neither reopens it nor expects an action. StartExpectingAction on a running
    /// tutorial keeps the state and just raises the flag.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.BeforeTutorial, Op.Start, TutorialState.TutorialRunning, false)]
    [InlineData(TutorialState.BeforeTutorial, Op.StartExpectingAction, TutorialState.TutorialRunning, true)]
    [InlineData(TutorialState.TutorialRunning, Op.StartExpectingAction, TutorialState.TutorialRunning, true)]
    [InlineData(TutorialState.BeforeTutorial, Op.Finish, TutorialState.BeforeTutorial, false)]
    [InlineData(TutorialState.TutorialRunning, Op.Finish, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.BeforeTutorial, Op.Unlock, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.TutorialRunning, Op.Unlock, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.AfterTutorial, Op.Start, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.AfterTutorial, Op.StartExpectingAction, TutorialState.AfterTutorial, false)]
    [InlineData(TutorialState.AfterTutorial, Op.Unlock, TutorialState.AfterTutorial, false)]
    public void Transitions_write_the_save_game_at_once(TutorialState from, Op op, TutorialState to, bool expectsAction)
    {
        var (data, savegame) = Saved(from);
        var c = Controller(savegame);
        // The arms are method groups, so nothing runs until act() is called. The discard arm
        // stands for Op.Unlock, and an operation added to the enum would land there too unless it
        // gets its own arm.
        Action act = op switch
        {
            Op.Start => c.StartTutorial,
            Op.StartExpectingAction => c.StartWithUserActionExpected,
            Op.Finish => c.FinishTutorial,
            _ => c.UnlockTutorial,
        };
        act();
        Assert.Equal(to, c.Model.CurrentState.CurrentValue);
        // The record is read directly after the call, with no save step in between: a transition
        // has to write through the wrapper at once.
        Assert.Equal((int)to, data.TutorialState);
        Assert.Equal(expectsAction, c.Model.IsUserActionExpected.CurrentValue);
        Assert.Equal(to == TutorialState.AfterTutorial, c.Model.IsCompleted.CurrentValue);
    }

    /// <summary>
    /// Each row gives the current factory, the minimum, whether unlocking in lower factories is
    /// allowed, the event behaviour, the saved state and the state expected from the model.
    /// </summary>
    [Theory]
    // Event factories: the behaviour pins the state, whatever was saved.
    [InlineData(Factory.DE1_F0_FoodEventFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted, TutorialState.BeforeTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysLocked, TutorialState.AfterTutorial, TutorialState.BeforeTutorial)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides, TutorialState.TutorialRunning, TutorialState.TutorialRunning)]
    // Below the minimum factory: locked, unless completed and allowed to unlock in lower factories.
    [InlineData(Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted, TutorialState.AfterTutorial, TutorialState.AfterTutorial)]
    [InlineData(Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, false, EventFactoryTutorialBehaviour.AlwaysCompleted, TutorialState.AfterTutorial, TutorialState.BeforeTutorial)]
    [InlineData(Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted, TutorialState.TutorialRunning, TutorialState.BeforeTutorial)]
    // Order values: the second district's first factory (20) is above the copper factory (11).
    [InlineData(Factory.D2_F0_PipesFactory, Factory.D1_F1_CopperFactory, false, EventFactoryTutorialBehaviour.AlwaysCompleted, TutorialState.TutorialRunning, TutorialState.TutorialRunning)]
    public void Overrides_pin_the_state(Factory current, Factory min, bool unlockInLower, EventFactoryTutorialBehaviour behaviour, TutorialState saved, TutorialState expected)
    {
        // No operation is called: the override must already hold when the model is built. For
        // example, an event factory with AlwaysLocked and a saved AfterTutorial gives
        // BeforeTutorial.
        var c = Controller(Saved(saved).Savegame, current, min, unlockInLower, behaviour);
        Assert.Equal(expected, c.Model.CurrentState.CurrentValue);
        // Completion follows the pinned state, not the saved one, so a tutorial saved as done can
        // still read as not completed here.
        Assert.Equal(expected == TutorialState.AfterTutorial, c.Model.IsCompleted.CurrentValue);
    }

    /// <summary>
    /// The first two rows are pinned by the event behaviour. The third is pinned by the minimum:
    /// the iron ore factory lies below copper and the saved state is not completed, so it stays
    /// locked.
    /// </summary>
    [Theory]
    [InlineData(Factory.DE1_F0_FoodEventFactory, EventFactoryTutorialBehaviour.AlwaysLocked)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, EventFactoryTutorialBehaviour.AlwaysCompleted)]
    [InlineData(Factory.D1_F0_IronOreFactory, EventFactoryTutorialBehaviour.AlwaysCompleted)]
    public void A_pinned_tutorial_writes_nothing_into_the_save_game(Factory current, EventFactoryTutorialBehaviour behaviour)
    {
        var (data, savegame) = Saved(TutorialState.BeforeTutorial);
        var c = Controller(savegame, current, Factory.D1_F1_CopperFactory, unlockInLower: true, behaviour);
        // Read before the operations, because the pinned state differs by row: AfterTutorial for
        // the completed event row, BeforeTutorial for the other two.
        var pinned = c.Model.CurrentState.CurrentValue;
        c.StartTutorial();
        c.StartWithUserActionExpected();
        c.UnlockTutorial();
        // Holds even where the model reports AfterTutorial. The pin belongs to the current
        // factory, and writing it would change the saved progress that an unpinned model reads.
        Assert.Equal((int)TutorialState.BeforeTutorial, data.TutorialState);
        Assert.Equal(pinned, c.Model.CurrentState.CurrentValue);
        Assert.False(c.Model.IsUserActionExpected.CurrentValue);
    }

    [Fact]
    public void Models_over_one_save_game_share_the_state_but_not_the_arrow()
    {
        var (_, savegame) = Saved(TutorialState.BeforeTutorial);
        var a = Controller(savegame);
        var b = Controller(savegame);
        a.StartWithUserActionExpected();
        Assert.Equal(TutorialState.TutorialRunning, b.Model.CurrentState.CurrentValue);
        // The state lives in the shared save game, but the expectation of an action lives in the
        // model, so starting through one controller does not raise the flag of the other.
        Assert.False(b.Model.IsUserActionExpected.CurrentValue);
    }

    [Fact]
    public void The_system_counts_arrows_and_knows_of_other_arrows()
    {
        using var system = new TutorialSystemStateController(new TutorialSystemStateModel());
        // Separate save games, so the two tutorials have nothing in common but the system they are
        // registered with.
        var a = Controller(Saved(TutorialState.TutorialRunning).Savegame);
        var b = Controller(Saved(TutorialState.TutorialRunning).Savegame);
        system.RegisterTutorialModel(a.Model);
        system.RegisterTutorialModel(b.Model);
        a.SetIsArrowOnScreen(true);
        // The model passed in is left out of the question: with just a's arrow up, the answer is
        // false for a and true for b.
        Assert.False(system.IsAnyOtherTutorialArrowActiveThan(a.Model));
        Assert.True(system.IsAnyOtherTutorialArrowActiveThan(b.Model));
        b.SetIsArrowOnScreen(true);
        Assert.Equal(2, system.Model.ArrowsOnScreenCount.CurrentValue);
        Assert.True(system.IsAnyOtherTutorialArrowActiveThan(a.Model));
        Assert.True(system.Model.IsAnyArrowOnScreen.CurrentValue);
    }

    [Fact]
    public void A_reset_ends_the_subscriptions_of_earlier_registrations()
    {
        using var system = new TutorialSystemStateController(new TutorialSystemStateModel());
        var before = Controller(Saved(TutorialState.TutorialRunning).Savegame);
        system.RegisterTutorialModel(before.Model);
        before.SetIsArrowOnScreen(true);
        system.Reset();
        Assert.Equal(0, system.Model.ArrowsOnScreenCount.CurrentValue);

        var updates = 0;
        // A reactive property hands its current value to a new subscriber, so Skip(1) drops that
        // one and the counter sees later changes only.
        using var counting = system.Model.ArrowsOnScreenCount.Skip(1).Subscribe(_ => updates++);
        before.SetIsArrowOnScreen(true);
        Assert.Equal(0, updates);
    }
}

/// <summary>
/// Follows one tutorial through ITutorialProgress from start to finish, with a second tutorial
/// registered beside it to supply the other arrow.
/// </summary>
public sealed class TutorialProgressTests
{
    [Fact]
    public void The_slots_tutorial_interface_sees_the_core_states_and_the_other_arrows()
    {
        var bus = new ReactiveEventBus(new MessageBroker());
        using var system = new TutorialSystemStateController(new TutorialSystemStateModel());
        var saved = new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)TutorialState.BeforeTutorial });
        var slots = new EmptyTutorialController(new TutorialModel(saved, Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true,
            EventFactoryTutorialBehaviour.AlwaysCompleted), bus);
        // This model is built without a save game; the test needs nothing from it but its arrow
        // flag.
        var other = new EmptyTutorialController(new TutorialBaseModel(Factory.D1_F0_IronOreFactory, Factory.D1_F0_IronOreFactory, true,
            EventFactoryTutorialBehaviour.AlwaysCompleted), bus);
        system.RegisterTutorialModel(slots.Model);
        system.RegisterTutorialModel(other.Model);
        ITutorialProgress progress = new TutorialProgress(slots, system);

        progress.Start();
        // Read from the save wrapper, which shows that Start went through the controller down to
        // the stored state.
        Assert.Equal(TutorialState.TutorialRunning, saved.TutorialState.Value);
        Assert.False(progress.OtherTutorialArrowActive);
        other.SetIsArrowOnScreen(true);
        Assert.True(progress.OtherTutorialArrowActive);
        Assert.Equal(1, progress.ArrowsOnScreen.CurrentValue);
        // Finish has an effect here because Start ran first; from BeforeTutorial it would leave
        // the state as it is.
        progress.Finish();
        Assert.True(progress.IsCompleted);
    }
}
