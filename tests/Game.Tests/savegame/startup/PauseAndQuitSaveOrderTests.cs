using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Entities.FactoryFloor.Currencies;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Savegame.Startup;

/// <summary>
/// The save written on pause and on quit holds what every pause and quit listener did, also those that subscribed
/// after the saver (every factory load subscribes its own, e.g. the chest payout of a running ability).
/// </summary>
public sealed class PauseAndQuitSaveOrderTests
{
    private static void EarnOn(GameSession game, Observable<Unit> when, double amount)
    {
        var frames = game.Frames;
        var cash = frames.Context.Get<FactoryLoadCash>().CashControllers[frames.Context.District];
        when.Take(1).Subscribe(_ => cash.Earn(amount, CurrencyGainLocation.UnTracked));
    }

    private static double Cash(GameSession game)
    {
        var frames = game.Frames;
        return frames.Context.Get<FactoryLoadCash>().CashModel.Amount.CurrentValue;
    }

    [Fact]
    public void A_late_quit_listeners_cash_is_in_the_quit_save()
    {
        using var game = GameSession.Start();
        var before = Cash(game);
        EarnOn(game, game.Project.Resolve<IDispatcher>().OnAppQuit, 1234);

        game.Restart();

        Assert.Equal(before + 1234, Cash(game), 6);
    }

    [Fact]
    public void A_late_pause_listeners_cash_is_in_the_pause_save()
    {
        using var game = GameSession.Start();
        var before = Cash(game);
        EarnOn(game, game.Project.Resolve<IDispatcher>().OnAppPauseEnter, 777);
        game.Host.SimulatePause(true);
        // Read back what the pause wrote: the next game opens the files as they are on disk.
        var copy = Path.Combine(Path.GetTempPath(), "brightworks-pause-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(game.DataDirectory, "savegame.*")) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        try
        {
            using var reopened = GameSession.Start(copy);
            Assert.Equal(before + 777, Cash(reopened), 6);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
