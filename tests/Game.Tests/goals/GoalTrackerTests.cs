/*
 * Builds a one-goal Vantor chain through the real factory, attaches a tracker to it and reads the
 * progress and completion that result. CurrentGoal does the wiring: selection model, bundles, the
 * selection controller that makes the goal current, then the controller that creates the tracker
 * from its sources. The sources hold fixed values (market level 12, warehouse level 3, five filled
 * slots), so each expected number can be traced back to them. No frame is stepped, so what the
 * tests see is set while the objects are being built.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Goals.Enums;
using _Scripts.Entities.Goals.Objectives;
using _Scripts.Entities.Goals.Trackers;
using _Scripts.Entities.Goals.Vantor;
using _Scripts.Entities.Goals.Views;
using _Scripts.Services.Savegame.Data.Factories;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Ui.Tutorials;
using R3;
using static Game.Tests.Goals.GoalFixtures;

namespace Game.Tests.Goals;

/// <summary>Which tracker the current Vantor goal gets, in a regular and in an event factory.</summary>
public sealed class GoalTrackerTests
{
    /// <summary>
    /// The saved level is 5 and the filled count is raised once per slot, so a workstation goal
    /// should read 5. One flat level table serves all three level arguments, as the tests depend
    /// only on the filled count.
    /// </summary>
    private static SlotsModel FiveFilledSlots()
    {
        var data = new FlatLevelData(10);
        var slots = new SlotsModel(data, data, data, new SlotsSavegame(new SlotsSavegameData
        {
            LevelSavegameData = new LevelSavegameData { Level = 5 }, WorkstationsSavegameData = [], WorkstationsRecordSavegameData = [],
        }));
        for (var i = 0; i < 5; i++) slots.IncrementFilledSlots();
        return slots;
    }

    /// <summary>
    /// The open factory decides whether slots and buildings are tracked, while the required factory
    /// is the one a goal asks to own. Ownership is registered for the copper factory only, so a
    /// factory goal here should require that one.
    /// </summary>
    private static (VantorGoalObjectiveBundle Goal, InSessionGoalProgressionCreationController Trackers) CurrentGoal(InSessionGoalRequirementType type, int level,
        Factory open, Factory required = 0, bool requiredOwned = false)
    {
        var (goals, requirements) = Vantor((0, type, level, required));
        var factory = new VantorGoalsFactory(goals, requirements, new InSessionGoalsConfig());
        var d = new CompositeDisposable();
        var selection = factory.CreateVantorGoalSelectionModel(d);
        var bundles = factory.CreateVantorGoalObjectiveBundles(VantorSave((0, false)), selection, new RecordingFacade(), null, null, d);
        factory.CreateVantorGoalSelectionController(selection, bundles, new Frames(), d);
        var owned = new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData { IsPurchased = requiredOwned }));
        var sources = new InSessionGoalTrackerSources
        {
            MarketLevel = Level(12), WarehouseLevel = Level(3), Slots = FiveFilledSlots(), SlotsController = null!, CurrentFactory = open,
            FactoryOwnerships = new Dictionary<Factory, IOwnershipModel> { [Factory.D1_F1_CopperFactory] = owned },
        };
        // Built last, because the trackers follow the selection and the goal must already be
        // current. Tests may drop this object and still see progress, since constructing it is
        // enough to attach the tracker.
        return (bundles[0], new InSessionGoalProgressionCreationController(new ObjectiveProgressionRuntimeFactory(), sources, selection));
    }

    /// <summary>
    /// Five slots meet a requirement of 5 exactly, so equality completes a goal. Market level 12
    /// against 10 shows that the stored progress is not cut down to the requirement.
    /// </summary>
    [Theory]
    [InlineData(InSessionGoalRequirementType.UnlockWorkstation, 5, 5.0)] // filled slots
    [InlineData(InSessionGoalRequirementType.UpgradeMarket, 10, 12.0)] // the market's level
    public void The_current_goal_counts_the_regular_factory_it_is_in(InSessionGoalRequirementType type, int level, double progress)
    {
        var (goal, _) = CurrentGoal(type, level, Factory.D1_F0_IronOreFactory);
        Assert.Equal(progress, goal.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        Assert.True(goal.VantorGoalObjectiveModel.IsCompleted.CurrentValue);
    }

    [Theory]
    [InlineData(InSessionGoalRequirementType.UnlockWorkstation)]
    [InlineData(InSessionGoalRequirementType.UpgradeMarket)]
    public void An_event_factory_reports_no_slot_or_building_milestones(InSessionGoalRequirementType type)
    {
        var eventFactory = Enum.GetValues<Factory>().First(f => f.IsEventFactory());
        // A requirement of 2 lies below both the five slots and market level 12, so either goal
        // would complete in a regular factory. Zero progress therefore comes from the factory
        // being an event one.
        var (goal, _) = CurrentGoal(type, 2, eventFactory);
        Assert.Equal(0, goal.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        Assert.False(goal.VantorGoalObjectiveModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_factory_goal_for_a_factory_already_owned_completes_as_soon_as_its_tracker_is_attached()
    {
        // Ownership is true before the tracker exists and does not change afterwards, so the
        // tracker has to read the current value on attaching. Being owned counts as progress 1.
        var (goal, _) = CurrentGoal(InSessionGoalRequirementType.UnlockFactory, 0, Factory.D1_F0_IronOreFactory, Factory.D1_F1_CopperFactory, requiredOwned: true);
        Assert.Equal(1, goal.ObjectiveProgressionModel.CurrentProgression.CurrentValue);
        Assert.True(goal.VantorGoalObjectiveModel.IsCompleted.CurrentValue);
    }

    [Fact]
    public void A_type_the_chain_does_not_support_is_refused_naming_the_type()
    {
        // CurrentGoal has to return normally even for this type; the exception is expected from
        // the direct call below, where the test can catch it.
        var (goal, trackers) = CurrentGoal(InSessionGoalRequirementType.ProduceResource, 1, Factory.D1_F0_IronOreFactory);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => trackers.CreateVantorGoalProgressionController(goal, new CompositeDisposable()));
        Assert.Equal("type", error.ParamName);
    }
}
