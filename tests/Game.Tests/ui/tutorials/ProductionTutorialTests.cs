/*
 * Tests the tutorials of production, managers and research one controller at a time, over models
 * in a chosen saved state. A test moves cash, levels, ownership, a timer or bus events and reads
 * the state in the next statement. Where one tutorial follows another, both controllers get the
 * same TutorialModel instance, and finishing it through one is what the other observes.
 * Construction order matters: a controller can pick up a level or an ownership set earlier, but
 * not an event published before it subscribed.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Models;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Skills.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Research;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Entities.FactoryFloor.Workstations;
using _Scripts.Entities.Skills.Tutorials;
using _Scripts.Entities.Ui.Tutorials;
using Game.Tests.Skills.Research;
using R3;

namespace Game.Tests.Ui.Tutorials;

public sealed class ProductionTutorialTests
{
    private readonly IEventBus _bus = new ReactiveEventBus(new MessageBroker());
    /// <summary>
    /// Starts at zero, so no price is covered until a test sets the cash.
    /// </summary>
    private readonly ReactiveProperty<double> _cash = new(0);

    /// <summary>
    /// The third argument stays the first factory, so passing another factory as the second puts
    /// the tutorial outside it.
    /// </summary>
    private static TutorialModel Model(TutorialState state, Factory factory = Factory.D1_F0_IronOreFactory) =>
        new(TutorialSceneKit.Saved(state), factory, Factory.D1_F0_IronOreFactory, true, EventFactoryTutorialBehaviour.AlwaysCompleted);

    [Fact]
    public void The_tap_on_resource_tutorial_starts_with_the_first_returning_transporter_after_construction()
    {
        // Published before the controller exists and not replayed by the bus, so this return must
        // not start the tutorial.
        _bus.Publish(new TransporterStateChangedEvent(TransporterState.Return));
        var c = new TapOnResourceTutorialController(Model(TutorialState.BeforeTutorial), _bus);
        Assert.True(c.IsBeforeTutorial);
        // A state other than Return leaves the tutorial waiting, even with the controller
        // subscribed.
        _bus.Publish(new TransporterStateChangedEvent((TransporterState)3));
        Assert.True(c.IsBeforeTutorial);
        _bus.Publish(new TransporterStateChangedEvent(TransporterState.Return));
        Assert.True(c.IsRunning);
        Assert.True(c.Model.IsUserActionExpected.CurrentValue);
    }

    [Fact]
    public void The_warehouse_manager_arrow_shows_only_while_the_cash_covers_the_manager()
    {
        var manager = new FakeManager(100);
        var c = new WarehouseManagerTutorialController(Model(TutorialState.BeforeTutorial), _bus, _cash, manager);
        // 500 covers the price of 100, yet no action is expected, because only the market
        // transporter's unloading starts the tutorial.
        _cash.Value = 500;
        Assert.False(c.Model.IsUserActionExpected.CurrentValue);
        _bus.Publish(new MarketTransporterFinishedUnloadAtStartEvent(12));
        Assert.True(c.IsRunning);
        Assert.True(c.Model.IsUserActionExpected.CurrentValue);
        // Tries both sides of the price: 99 hides the arrow and 100 brings it back, so cash equal
        // to the price is enough.
        _cash.Value = 99;
        Assert.False(c.Model.IsUserActionExpected.CurrentValue);
        _cash.Value = 100;
        Assert.True(c.Model.IsUserActionExpected.CurrentValue);

        var published = 0;
        using var _ = _bus.Receive<WarehouseManagerActiveEvent>().Subscribe(_ => published++);
        manager.SetManagerPurchased(true);
        Assert.True(c.IsCompleted);
        // The cash is still 100, as the fake manager takes no payment; the arrow goes because the
        // tutorial is over, not for lack of money.
        Assert.False(c.Model.IsUserActionExpected.CurrentValue);
        Assert.Equal(1, published);
    }

    [Fact]
    public void An_active_manager_at_load_completes_a_running_tutorial_and_tells_the_market_at_once()
    {
        var manager = new FakeManager(100);
        manager.SetManagerPurchased(true);
        var published = 0;
        // Subscribed before the controller is built, since the event is published during its
        // construction and would otherwise be missed.
        using var _ = _bus.Receive<WarehouseManagerActiveEvent>().Subscribe(_ => published++);
        var c = new WarehouseManagerTutorialController(Model(TutorialState.TutorialRunning), _bus, _cash, manager);
        Assert.True(c.IsCompleted);
        Assert.Equal(1, published);
    }

    [Fact]
    public void The_workstation_level_tutorial_follows_the_worker_tutorial_and_completes_at_level_three()
    {
        var worker = Model(TutorialState.TutorialRunning);
        var level = FlatLevelData.Model(1, cost: 10);
        var c = new WorkstationLevelTutorialController(Model(TutorialState.BeforeTutorial), _bus, worker, _cash, level);
        // Enough for the level cost of 10, but cash alone does not start this tutorial; the worker
        // tutorial has to end first.
        _cash.Value = 50;
        Assert.True(c.IsBeforeTutorial);
        // The empty controller serves only to finish the shared worker model, which the level
        // tutorial watches.
        new EmptyTutorialController(worker, _bus).FinishTutorial();
        Assert.True(c.IsRunning);
        Assert.True(c.Model.IsUserActionExpected.CurrentValue);
        // 5 is below the cost of 10, so the arrow hides while the tutorial keeps running. The
        // levels below are set on the model directly and need no cash.
        _cash.Value = 5;
        Assert.False(c.Model.IsUserActionExpected.CurrentValue);
        level.UpdateLevel(2);
        Assert.True(c.IsRunning);
        level.UpdateLevel(3);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void A_workstation_already_at_level_three_completes_its_tutorial_as_soon_as_it_starts()
    {
        var worker = Model(TutorialState.TutorialRunning);
        // The level is 3 before the start and never changes, so the controller has to check the
        // present level when it starts, not wait for a change.
        var c = new WorkstationLevelTutorialController(Model(TutorialState.BeforeTutorial), _bus, worker, _cash, FlatLevelData.Model(3));
        new EmptyTutorialController(worker, _bus).FinishTutorial();
        Assert.True(c.IsCompleted);
    }

    [Theory]
    [InlineData(2, TutorialState.BeforeTutorial)]
    [InlineData(3, TutorialState.AfterTutorial)]
    [InlineData(7, TutorialState.AfterTutorial)]
    public void Buying_the_next_workstation_unlocks_with_warehouse_level_three(int warehouseLevel, TutorialState expected)
    {
        // The level is there at construction and no change follows. The cases 3 and 7 show that
        // the threshold means at least three, not exactly three.
        var c = new UnlockPurchaseNextWorkstationTutorialController(Model(TutorialState.BeforeTutorial), _bus, new ReactiveProperty<int>(warehouseLevel));
        Assert.Equal(expected, c.Model.CurrentState.CurrentValue);
    }

    [Fact]
    public void After_the_first_factory_the_recipe_tutorials_are_complete_at_once()
    {
        // The empty purchase stream here and the empty research table below can complete nothing,
        // so completion can come only from the factory.
        var purchase = new RecipeUpgradesTutorialController(Model(TutorialState.BeforeTutorial, Factory.D1_F1_CopperFactory), _bus, Observable.Empty<Resource>());
        var arrow = new RecipeUpgradesButtonTutorialArrowController(Model(TutorialState.BeforeTutorial, Factory.D1_F1_CopperFactory), _bus,
            new ReactiveProperty<int>(1), new InMemoryOwnershipModel(), new Dictionary<Resource, RecipeUpgradeModel>());
        Assert.True(purchase.IsCompleted);
        Assert.True(arrow.IsCompleted);
    }

    [Fact]
    public void The_recipe_purchase_tutorial_completes_with_the_can_recipe()
    {
        var purchases = new Subject<Resource>();
        var c = new RecipeUpgradesTutorialController(Model(TutorialState.BeforeTutorial), _bus, purchases);
        // A purchase of another resource must leave the tutorial waiting; only the can recipe
        // counts.
        purchases.OnNext((Resource)1);
        Assert.True(c.IsBeforeTutorial);
        purchases.OnNext(Resource.Can);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void The_research_arrow_starts_with_the_coffee_machine_and_ten_slots_and_ends_with_the_first_research_level()
    {
        // Ten slots are reached from the start, which leaves the coffee machine's purchase as the
        // one missing condition.
        var slots = new ReactiveProperty<int>(10);
        var coffee = new InMemoryOwnershipModel();
        var can = StubResearchData.Model(Resource.Can);
        var c = new RecipeUpgradesButtonTutorialArrowController(Model(TutorialState.BeforeTutorial), _bus, slots, coffee,
            new Dictionary<Resource, RecipeUpgradeModel> { [Resource.Can] = can });
        Assert.True(c.IsBeforeTutorial);
        coffee.SetIsPurchased(true);
        Assert.True(c.IsRunning);
        can.SetRecipeUpgradeLevel(RecipeUpgradeLevel.Bronze);
        Assert.True(c.IsCompleted);
    }

    [Fact]
    public void A_research_that_ends_completes_the_research_tutorial_and_the_skip_tutorial_with_it()
    {
        var timer = new ReactiveProperty<bool>(false);
        var research = Model(TutorialState.BeforeTutorial);
        var c = new RecipeUpgradeTutorialController(research, _bus, new Dictionary<Resource, RecipeUpgradeModel> { [Resource.Can] = StubResearchData.Model(Resource.Can) }, timer);
        // Shares the research model with the controller above, so it completes when that model
        // does, without any input of its own.
        var skip = new SkipThirdRecipeResearchTutorialController(Model(TutorialState.BeforeTutorial), _bus, research);
        Assert.True(c.IsRunning);
        // Completion needs the change from true back to false: the timer is false at the start as
        // well, and the tutorial runs on.
        timer.Value = true;
        Assert.True(c.IsRunning);
        timer.Value = false;
        Assert.True(c.IsCompleted);
        Assert.True(skip.IsCompleted);
    }
}
