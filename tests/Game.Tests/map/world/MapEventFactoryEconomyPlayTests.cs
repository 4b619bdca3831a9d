using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash;
using Game.Tests.Events;
using Game.Tests.Support;

namespace Game.Tests.Map.World;

/// <summary>The event factory's economy as the map shows it: its idle cash on the event island and its workstation discount.</summary>
public sealed class MapEventFactoryEconomyPlayTests
{
    private static void OpenMap(GameSession game)
    {
        game.Tap("Map Button");
        game.RunUntil("the map opens", () => game.Root.ContextOf(Scenes.MapScene) != null && game.Find("Event Island/Event Available/Enter Button").ActiveInHierarchy);
        game.RunFrames(5);
    }

    [Fact]
    public void Away_from_the_event_factory_its_island_shows_the_idle_cash_it_earned_meanwhile_in_the_event_districts_cash()
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory();
        // The event factory runs by itself: its warehouse and market managed, a worker at its first workstation.
        var eventSave = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories[0];
        eventSave.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        eventSave.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value = true;
        game.Restart();
        game.Frames.Workers.AllWorkerBundles[0].WorkerAssignmentMcBundle.Controller.AssignTo(eventSave.Factory.Value, 1);
        // Six seconds of the event factory running by itself: what the map reads is what it earned in them.
        game.RunFrames(30 * 6);
        Assert.True(game.Frames.Production.Automation.WorkflowAutomated.CurrentValue, "the event factory runs by itself");
        var scenes = game.Project.Resolve<ISceneManagementService>();
        Assert.True(scenes.LoadFactory(Factory.D1_F0_IronOreFactory));
        game.RunUntil("the first factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == Factory.D1_F0_IronOreFactory, GameSession.FactoryLoadFrameLimit * 2);
        game.Restart(TimeSpan.FromHours(1));
        OpenMap(game);

        var map = game.Root.ContextOf(Scenes.MapScene)!;
        var island = map.Resolve<MapSceneInitializer>().Context.Get<_Scripts.Core.Mvc.VcBundle<MapEventFactoryView, MapEventFactoryController>>().View;
        Assert.NotNull(island.IdleModel);
        // The map reads an income anew every few seconds.
        game.RunUntil("the island's idle cash is read", () => island.IdleModel.TotalIdleCashToCollect.CurrentValue >= 1,
            (int)(_Scripts.Entities.Map.Idle.MapIdleController.UpdateIntervalSeconds * 30) + 10);
        var source = map.Resolve<MapFactoryIdleCashSource>();
        var eventFactory = game.Savegame.Loaded!.PayloadSavegame.AllFactoriesSavegame.AllEventFactories[0].Factory.Value;
        Assert.Equal(eventFactory.ToDistrict(), source.EventCash!.Model.District);
    }

    /// <summary>The event building's next workstation is discounted by the event trophies' workstation discount only, not by the regular set's.</summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_event_factorys_workstation_discount_on_the_map_is_the_event_trophies(bool eventOwned, bool regularOwned, bool discounted)
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        void Own(_Scripts.Services.Savegame.Wrappers.Districts.TrophiesSavegame set) =>
            set.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == Trophy.WorkstationDiscount).OwnershipSavegame.IsPurchased.Value = true;
        if (eventOwned) Own(payload.EventTrophiesSavegame);
        if (regularOwned) Own(payload.RegularTrophiesSavegame);
        game.Restart();
        OpenMap(game);

        var reduction = game.Root.ContextOf(Scenes.MapScene)!.Resolve<EventFactoryProgressMarkerMapSceneStep>().EventSlotsCostReduction!;
        Assert.Equal(discounted, reduction.LevelCostReductionFactor.CurrentValue > 1 + 1e-9);   // prices are divided by it
    }

    /// <summary>
    /// The event building's barrier timers are those of the event floor: shortened by the event trophies' barrier-time
    /// trophy, and not by the regular set's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_event_factorys_barrier_timers_on_the_map_are_its_floors_under_the_event_trophies(bool eventSetOwnsTheTrophy)
    {
        using var game = EventTicketDoublerPlayTests.StartInTheEventFactory();
        var payload = game.Savegame.Loaded!.PayloadSavegame;
        var set = eventSetOwnsTheTrophy ? payload.EventTrophiesSavegame : payload.RegularTrophiesSavegame;
        var trophy = set.AllTrophiesSavegame.AllTrophies.First(t => t.Trophy.Value == Trophy.BarrierTimeReduction);
        trophy.OwnershipSavegame.IsPurchased.Value = true;
        trophy.LevelSavegame.Level.Value = 3;
        game.Restart();
        var floor = game.Frames.Context.Get<_Scripts.Entities.Map.Barriers.FactoryBarriers>();
        Assert.Equal(eventSetOwnsTheTrophy, floor.BarrierTimeTrophy.SecondaryFactor.CurrentValue > 1 + 1e-9);
        var onFloor = floor.Bundles.Select(b => b.BarrierDuration.Model.GetMaxDuration()).ToList();
        Assert.NotEmpty(onFloor);
        OpenMap(game);

        var onMap = game.Root.ContextOf(Scenes.MapScene)!.Resolve<EventFactoryProgressMarkerMapSceneStep>().EventBarrierDurations.Select(d => d.GetMaxDuration());
        Assert.Equal(onFloor, onMap);
    }
}
