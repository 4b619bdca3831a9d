/*
 * Checks how cash moves in and out of storages and how the box in the scene pictures the amount.
 * Storage pairs a controller with the model it changes, so a test acts through the controller and
 * reads the result from the model's Cash. One test puts a savegame record behind the model
 * instead, and the last builds a view with the factory and steps frames by hand. That view needs
 * the UiSession, whose canvas and host supply the scene and the clock, and Dispose releases it.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Map.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.CashStorage.Init;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace Game.Tests.factory;

public class CashStorageTests : IDisposable
{
    private readonly UiSession _session = new();

    public void Dispose() => _session.Dispose();

    private static (CashStorageController Controller, AbstractCashStorageModel Model) Storage(double content)
    {
        var model = new MarketTransporterCashStorageModel();
        model.SetCash(content);
        return (new CashStorageController(model), model);
    }

    [Theory]
    [InlineData(10, 4, 4, 6)]
    [InlineData(10, 15, 10, 0)]
    [InlineData(0, 1, 0, 0)]
    public void An_unload_takes_at_most_what_the_storage_holds(double content, double asked, double taken, double left)
    {
        var (controller, model) = Storage(content);
        var changes = 0;
        // Subscribing replays the current value first, and Skip(1) drops that replay, so the
        // counter sees changes made by Unload only.
        using var _ = model.Cash.Skip(1).Subscribe(_ => changes++);

        Assert.Equal(taken, controller.Unload(asked));
        Assert.Equal(left, model.Cash.CurrentValue);
        // Unloading from an empty storage takes 0 and must raise no change, while a partial or
        // full unload raises exactly one.
        Assert.Equal(taken > 0 ? 1 : 0, changes);
    }

    [Fact]
    public void Transfers_move_exactly_what_the_source_gives_up()
    {
        var (source, sourceModel) = Storage(80);
        var (market, marketModel) = Storage(0);

        // A quarter of 80 moves 20 and leaves 60, so the request for 70 below is cut to 60 and the
        // market ends at 80.
        Assert.Equal(20, source.TransferRelativeAmountTo(market, 0.25));
        Assert.Equal(60, source.TransferAmountTo(market, 70));
        Assert.Equal((0.0, 80.0), (sourceModel.Cash.CurrentValue, marketModel.Cash.CurrentValue));

        var (workstation, _) = Storage(30);
        Assert.Equal(30, workstation.TransferAmountTo(market, 50));
        market.KillWholeStorage();
        Assert.Equal(0, marketModel.Cash.CurrentValue);
    }

    [Fact]
    public void A_stored_storage_writes_every_change_into_the_save_game()
    {
        var data = new CurrencySavegameData { Amount = 5 };
        var controller = new CashStorageController(new CashStorageSavedModel(new CurrencySavegame(data)));

        controller.Load(7);

        // The model writes through to the record it was built on: 5 stored plus 7 loaded gives 12
        // without a separate save step.
        Assert.Equal(12, data.Amount);
    }

    [Fact]
    public void The_box_piles_up_one_object_per_frame_with_cash_and_shows_the_last_only_for_a_market_bottleneck()
    {
        var bus = new TestEventBus();
        var factory = new CashStorageFactory(new SceneDisposalService(bus), Scenes.Game, bus, _session.Canvas.AddComponent<SceneRoot>(), _session.Host.FrameRunner);
        var bottleneck = new ReactiveProperty<BottleneckType>(BottleneckType.None);
        var (controller, model) = Storage(0);
        var box = factory.CreateCashStorageView(_session.Canvas.Transform, model, Factory.D1_F0_IronOreFactory, 1, bottleneck);
        int Shown() => box.ContentObjects.Count(o => o.ActiveSelf);

        for (var i = 0; i < 5; i++)
        {
            controller.Load(10);
            controller.Load(1); // a second change in the same frame moves the pile no further
            _session.Host.RunFrames(1);
        }
        Assert.Equal(4, box.FillLevel);
        // Fill level 4 activates only three objects here, because the last one is held back until
        // the bottleneck is Market. The text still shows the whole sum, 5 × (10 + 1) = 55.
        Assert.Equal(3, Shown());
        Assert.Equal("<sprite name=\"Cash_F1\">55", box.CashText!.Value);

        bottleneck.Value = BottleneckType.Market;
        Assert.Equal(4, Shown());
        controller.Unload(5);
        // The pile shrinks over several frames after an unload, so the test waits for the level,
        // then asserts it in case the wait ends without reaching it.
        _session.Host.RunUntil(() => box.FillLevel == 2, 30);
        Assert.Equal(2, box.FillLevel);

        bottleneck.Value = BottleneckType.None;
        controller.Unload(5);
        _session.Host.RunUntil(() => box.FillLevel == 1, 30);
        Assert.Equal(1, box.FillLevel);
        controller.UnloadAll();
        _session.Host.RunUntil(() => Shown() == 0, 30);
        Assert.Equal(0, Shown());
    }
}
