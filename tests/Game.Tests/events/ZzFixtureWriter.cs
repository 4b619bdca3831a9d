/*
 * Plays a session in a fixed folder up to an event factory with 28 unlocked slots, one short of
 * the 29th at which the doubler pops up. It enters and loads the factory, grants cash, levels the
 * slots and lets the frames settle.
 */
using _Scripts.Entities.LiveEvents;
using _Scripts.Entities.Startup;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Entities.Currencies;
using Game.Tests.Support;

namespace Game.Tests.events;

public sealed class ZzFixtureWriter
{
    [Fact]
    public void Write()
    {
        // Does nothing if the folder exists, so what an earlier run left there stays.
        Directory.CreateDirectory("/tmp/evfix2");
        using var game = EventFactoryPlayTests.StartInsideAnEvent("/tmp/evfix2", DateTimeOffset.UtcNow);
        var scenes = game.Project.Resolve<ISceneManagementService>();
        var bus = game.Project.Resolve<_Scripts.Services.EventBus.IEventBus>();
        var factory = game.Root.ContextOf(Scenes.Game)!.Resolve<EventFactorySelectorModel>().CurrentEvent.CurrentValue!.EventTheme.Value.ToEventFactory();
        bus.Publish(new EnterEventFactoryEvent(factory));
        Assert.True(scenes.LoadFactory(factory));
        game.RunUntil("the event factory loads", () => !scenes.IsLoadingFactory && game.Frames.Factory == factory, GameSession.FactoryLoadFrameLimit * 2);
        game.RunFrames(10);
        var p = game.Frames.Production!;
        // Granted only after the load and before levelling: the loop below ends only at 28 slots,
        // so the cash must cover every level.
        game.Savegame.Loaded!.PayloadSavegame.GetDistrictSavegame(factory.ToDistrict())!.CurrencySavegame.Amount.Value = 1e15;
        while (p.Slots.UnlockedSlots.CurrentValue < 28) p.SlotsController.LevelUpWithCash(1, CurrencySpendLocation.UnTracked);
        game.RunFrames(10);
        for (var i = 0; i < 10; i++) { game.Input.Key(Engine.Input.KeyCode.Escape).Release(); game.RunFrames(20); }
        game.RunFrames(30);
        Assert.Equal(28, p.Slots.UnlockedSlots.CurrentValue);
    }
}
