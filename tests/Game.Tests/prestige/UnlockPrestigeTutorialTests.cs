/*
 * Checks when UnlockPrestigeTutorialController finishes its tutorial, by feeding it a slot count
 * through a ReactiveProperty and reading the saved state afterwards. The outcome depends on both
 * the slot count and the model's factory. There is no running phase to observe: the state goes
 * from before to after in one step.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Prestige.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Savegame;
using R3;

namespace Game.Tests.Prestige;

/// <summary>Prestige unlocks when a factory from the copper factory on passes 15 slots, never in a district's first factory.</summary>
public class UnlockPrestigeTutorialTests
{
    /// <summary>
    /// The first two rows mark the limit: 15 slots are not enough in the copper factory, 16 are.
    /// The last two have 30 slots and still stay locked, because each is the first factory of its
    /// district.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F1_CopperFactory, 15, TutorialState.BeforeTutorial)]
    [InlineData(Factory.D1_F1_CopperFactory, 16, TutorialState.AfterTutorial)]
    [InlineData(Factory.D2_F1_TurbineFactory, 20, TutorialState.AfterTutorial)]
    [InlineData(Factory.D1_F0_IronOreFactory, 30, TutorialState.BeforeTutorial)]
    [InlineData(Factory.D2_F0_PipesFactory, 30, TutorialState.BeforeTutorial)]
    public void Prestige_unlocks_in_one_step_only_past_15_slots_of_a_factory_from_the_copper_factory_on(Factory factory, int slots, TutorialState expected)
    {
        var saved = new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)TutorialState.BeforeTutorial });
        var model = new TutorialModel(saved, factory, TutorialConstants.UnlockPrestigeTutorialMinFactory, true, EventFactoryTutorialBehaviour.AlwaysLocked);
        // Starts one below the tested count so that the controller sees a change after it is
        // built. In the 16 row the value goes from 15 to 16 and crosses the limit; in the 15 row
        // it goes from 14 to 15 and does not.
        var unlocked = new ReactiveProperty<int>(slots - 1);
        using var controller = new UnlockPrestigeTutorialController(model, unlocked, new SavegameKit.FakeEventBus());

        unlocked.Value = slots;

        Assert.Equal(expected, saved.TutorialState.Value);
    }

    [Fact]
    public void An_event_factory_never_builds_the_unlock_step_so_a_completed_state_stays_completed()
    {
        var saved = new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)TutorialState.AfterTutorial });
        var model = new TutorialModel(saved, Factory.DE1_F0_FoodEventFactory, TutorialConstants.UnlockPrestigeTutorialMinFactory, true, EventFactoryTutorialBehaviour.AlwaysLocked);

        // The constructor itself refuses an event factory, even with 30 slots, so callers must not
        // build the controller there. The check below makes sure that the refusal leaves the saved
        // state alone.
        Assert.Throws<ArgumentException>(() => new UnlockPrestigeTutorialController(model, new ReactiveProperty<int>(30), new SavegameKit.FakeEventBus()));
        Assert.Equal(TutorialState.AfterTutorial, saved.TutorialState.Value);
    }
}
