/*
 * Covers two tutorials driven by the number of unlocked slots: the arrow that points at the next
 * slot, and the reveal of the super cash option. Setup builds the slots model and a standalone
 * tutorial that has not started, then each test adds the controller under test. The controllers
 * react to slot, cash and arrow changes, so the tests change a model and read the tutorial's state
 * directly afterwards.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace Game.Tests.Production.Slots;

public class SlotsTutorialTests
{
    /// <summary>
    /// The fixture is returned along with the models so that the caller can dispose it, which it
    /// must do. The default of 1e9 cash keeps affordability from hiding the arrow.
    /// </summary>
    private static (TutorialProgress Tutorial, SlotsModel Slots, FactoryFixture F) Setup(int unlocked, double cash = 1e9)
    {
        var f = new FactoryFixture(cash: cash);
        f.SlotsSavegame.LevelSavegame.Level.Value = unlocked;
        var slots = f.Add(new SlotsModel(f.SlotsTable, f.SlotsTable, f.SlotsTable, f.SlotsSavegame));
        var tutorial = f.Add(TutorialProgress.Standalone(new TutorialSavegame(new TutorialSavegameData { TutorialState = (int)TutorialState.BeforeTutorial }), f.Factory, f.Bus));
        return (tutorial, slots, f);
    }

    [Fact]
    public void The_arrow_shows_before_slots_2_3_and_6_only_while_affordable_and_the_tutorial_ends_with_the_sixth()
    {
        var (tutorial, slots, f) = Setup(1);
        using var _ = f;
        f.Add(new UnlockSlotsTutorialController(tutorial, f.Factory, slots, f.LevelsToLevelup, f.Cash, prestigeLevel: 0));

        var arrows = new List<bool>();
        for (var unlocked = 1; unlocked <= 6; unlocked++)
        {
            // Sets the slot count directly and spends nothing. The arrow belongs to the next slot:
            // counts 1, 2 and 5 show it for slots 2, 3 and 6, and count 6 completes the tutorial.
            slots.UpdateLevel(unlocked);
            arrows.Add(tutorial.UserActionExpected.CurrentValue);
        }

        Assert.Equal([true, true, false, false, true, false], arrows);
        Assert.True(tutorial.IsCompleted);
    }

    [Fact]
    public void The_arrow_waits_until_the_slot_is_affordable_and_gives_way_to_another_tutorials_arrow()
    {
        var (tutorial, slots, f) = Setup(1, cash: 0);
        using var _ = f;
        f.Add(new UnlockSlotsTutorialController(tutorial, f.Factory, slots, f.LevelsToLevelup, f.Cash, prestigeLevel: 0));
        Assert.False(tutorial.UserActionExpected.CurrentValue);

        // Earns exactly the price of slot 2, so a balance equal to the cost already counts as
        // affordable.
        f.CashController.Earn(f.SlotsTable.GetCost(2), CurrencyGainLocation.UnTracked);
        Assert.True(tutorial.UserActionExpected.CurrentValue);

        // Another tutorial's arrow comes on screen.
        var other = f.Add(new TutorialBaseModel(f.Factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.NoOverrides));
        // The other tutorial has to be registered first, since the two arrows are coordinated
        // through the shared tutorial system.
        tutorial.System.RegisterTutorialModel(other);
        other.SetIsArrowOnScreen(true);
        Assert.False(tutorial.UserActionExpected.CurrentValue);
    }

    /// <summary>
    /// Each row breaks one condition: another factory, a prestige level of 1, or seven slots
    /// already unlocked.
    /// </summary>
    [Theory]
    [InlineData(Factory.D1_F1_CopperFactory, 1, 0)]
    [InlineData(Factory.D1_F0_IronOreFactory, 1, 1)]
    [InlineData(Factory.D1_F0_IronOreFactory, 7, 0)]
    public void Elsewhere_after_a_prestige_or_past_six_slots_the_tutorial_completes_at_once(Factory factory, int unlocked, int prestige)
    {
        var (tutorial, slots, f) = Setup(unlocked);
        using var _ = f;
        f.Add(new UnlockSlotsTutorialController(tutorial, factory, slots, f.LevelsToLevelup, f.Cash, prestige));

        Assert.True(tutorial.IsCompleted);
        Assert.False(tutorial.UserActionExpected.CurrentValue);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_super_cash_option_is_revealed_from_the_twelfth_slot(int unlocked, bool revealed)
    {
        var (tutorial, slots, f) = Setup(unlocked);
        using var _ = f;
        f.Add(new WorkstationSuperCashTutorialController(tutorial, slots));
        Assert.Equal(revealed, tutorial.IsCompleted);

        // From 11 slots this crosses the threshold while the controller is running; from 12 it
        // checks that a completed tutorial stays completed.
        slots.UpdateLevel(12);
        Assert.True(tutorial.IsCompleted);
    }
}
