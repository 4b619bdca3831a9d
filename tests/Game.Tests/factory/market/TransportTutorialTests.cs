/*
 * Pins the conditions that start and end three transport tutorials. A test builds a logistics
 * fixture and an in-memory tutorial, hands both to a controller, and then changes levels,
 * publishes bus events or sends taps. The controllers act inside those calls, so the state is read
 * straight afterwards and no clock is run. Some cases are decided during construction, which is
 * why levels that must already hold are set beforehand.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.LevelViews;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.FactoryFloor.Warehouse;
using Game.Tests.Logistics;
using R3;

namespace Game.Tests.Market;

/// <summary>The warehouse level-up, market level-up and market transporter tutorials: what starts and what ends them.</summary>
public class TransportTutorialTests
{
    [Fact]
    public void A_market_already_past_level_9_starts_the_warehouse_tutorial_at_once_and_warehouse_level_3_ends_it()
    {
        // The saved level is set before the logistics are built, so the market level model comes
        // up at 12 and the controller finds it past 9 from the start.
        using var l = new LogisticsFixture(beforeLogistics: f => f.F.FactorySavegame.MarketSavegame.LevelSavegame.Level.Value = 12);
        var tutorial = new TutorialFake();
        // Nothing is published after this line: the constructor itself must look at the current
        // level and start.
        using var c = new WarehouseLevelUpTutorialController(tutorial, l.Logistics.MarketLevel, l.Logistics.WarehouseLevel);
        Assert.Equal((TutorialState.TutorialRunning, true), (tutorial.State.CurrentValue, tutorial.UserActionExpected.CurrentValue));
        // Level 2 is one short of the end, so the tutorial keeps running; the next update to 3
        // finishes it.
        l.Logistics.WarehouseLevel.UpdateLevel(2);
        Assert.Equal(TutorialState.TutorialRunning, tutorial.State.CurrentValue);
        l.Logistics.WarehouseLevel.UpdateLevel(3);
        Assert.Equal(TutorialState.AfterTutorial, tutorial.State.CurrentValue);
    }

    [Fact]
    public void The_market_level_tutorial_waits_for_workstation_1_at_level_3_and_ends_at_once_when_the_market_is_past_9()
    {
        using var l = new LogisticsFixture(beforeLogistics: f => f.F.FactorySavegame.MarketSavegame.LevelSavegame.Level.Value = 12);
        var tutorial = new TutorialFake();
        using var c = new MarketLevelUpTutorialController(tutorial, l.F.Bus, l.Logistics.MarketLevel);
        // Level 5 would be high enough, but it belongs to workstation 2, so the tutorial must not
        // react.
        l.F.Bus.Publish(new WorkstationLevelChangedEvent(5, false, 2));          // another workstation
        Assert.Equal(TutorialState.BeforeTutorial, tutorial.State.CurrentValue);
        // Start and finish happen within this one publish. The in-memory tutorial finishes only
        // while running, so reaching the end proves that it was started first.
        l.F.Bus.Publish(new WorkstationLevelChangedEvent(5, false, 1));
        Assert.Equal(TutorialState.AfterTutorial, tutorial.State.CurrentValue);
    }

    /// <summary>Workstation 1 published its level before the tutorial was built: the level it stands at counts.</summary>
    [Theory]
    [InlineData(2, TutorialState.BeforeTutorial)]
    [InlineData(3, TutorialState.TutorialRunning)]
    public void Workstation_1s_level_at_build_counts_for_the_market_level_tutorial(int level, TutorialState state)
    {
        // The market keeps its starting level here, so the tutorial can stay running instead of
        // ending at once.
        using var l = new LogisticsFixture();
        var tutorial = new TutorialFake();
        using var first = new ReactiveProperty<int>(level);
        using var c = new MarketLevelUpTutorialController(tutorial, l.F.Bus, l.Logistics.MarketLevel, first);
        // Level 2 gives not started and no tap expected; level 3, the threshold itself, gives both
        // at once.
        Assert.Equal((state, level >= 3), (tutorial.State.CurrentValue, tutorial.UserActionExpected.CurrentValue));
        // Starts the tutorial in the row that stood at level 2. In the other row it is already
        // running, and the repeated level must neither end it nor drop the expected tap.
        l.F.Bus.Publish(new WorkstationLevelChangedEvent(3, false, 1));
        Assert.Equal((TutorialState.TutorialRunning, true), (tutorial.State.CurrentValue, tutorial.UserActionExpected.CurrentValue));
    }

    [Fact]
    public void The_market_transporter_tutorial_starts_with_the_first_finished_cycle_and_ends_with_the_tap()
    {
        using var l = new LogisticsFixture();
        var tutorial = new TutorialFake();
        // Lets the test send taps by hand, without a transporter or a view.
        var tapped = new Subject<Unit>();
        using var c = new MarketTransporterTutorialController(tutorial, l.F.Bus, tapped);
        tapped.OnNext(Unit.Default);                                              // a tap before the tutorial changes nothing
        Assert.Equal(TutorialState.BeforeTutorial, tutorial.State.CurrentValue);
        l.F.Bus.Publish(new WorkstationProductionFinishedEvent());
        Assert.True(tutorial.UserActionExpected.CurrentValue);
        // The same signal that did nothing before the start now ends the tutorial, so its effect
        // depends on the state alone.
        tapped.OnNext(Unit.Default);
        Assert.Equal(TutorialState.AfterTutorial, tutorial.State.CurrentValue);
    }
}
