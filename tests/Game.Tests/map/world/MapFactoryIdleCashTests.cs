using _Scripts.Core.Domain;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;

namespace Game.Tests.Map.World;

/// <summary>
/// The idle cash the real map shows and collects for its factories: an owned factory left three hours ago holds its
/// capped time away at its saved rate, shown on its island; the open factory and factories not owned hold nothing;
/// collecting pays the doubled amount into the district and starts the time away again.
/// </summary>
public sealed class MapFactoryIdleCashTests
{
    [Fact]
    public void An_owned_factory_left_hours_ago_shows_its_capped_idle_cash_and_collecting_pays_it_twice_into_its_district()
    {
        using var game = MapFixture.StartAbleToBuyFactory11();
        var now = game.Project.Resolve<ITimeService>().ClientUtcNow;
        // Three owned factories at the same saved rate, left 3 h, 2 h and 1 h ago (the cap is 2 h).
        foreach (var (factory, hoursAgo) in new[] { (Factory.D1_F2_OilBarrelFactory, 3), (Factory.D1_F3_ElectricDeviceFactory, 2), (Factory.D1_F4_RubberFactory, 1) })
        {
            var savegame = game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(factory)!;
            savegame.OwnershipSavegame.IsPurchased.Value = true;
            savegame.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value = 600;
            savegame.FactorySessionSavegame.SessionEnd.Value = now - TimeSpan.FromHours(hoursAgo);
        }

        var map = MapFixture.OpenMap(game);
        // Three seconds of the map running, the span its idle sums (read anew at an interval) are asserted after.
        game.RunFrames(90);

        var pending = (IMapFactoryPendingIdleCash)map.IdleModels[Factory.D1_F2_OilBarrelFactory];
        var waiting = pending.TotalIdleCashToCollect.CurrentValue;
        Assert.True(waiting > 0, "the oil barrel factory's idle cash");
        // The cap holds: three hours pay what two do, one hour half of it.
        Assert.Equal(waiting, map.IdleModels[Factory.D1_F3_ElectricDeviceFactory].TotalIdleCashToCollect.CurrentValue, 6);
        // (The hour keeps running while the map plays its frames.)
        Assert.InRange(map.IdleModels[Factory.D1_F4_RubberFactory].TotalIdleCashToCollect.CurrentValue, waiting / 2, waiting / 2 * 1.01);
        Assert.EndsWith(LocalizationService.Amount(waiting, false), game.TextOf("Factory Island 12/Idle Cash/Idle Cash Amount"));
        // The open factory runs in the game; a factory not owned has no time away.
        Assert.Equal(0, map.IdleModels[Factory.D1_F0_IronOreFactory].TotalIdleCashToCollect.CurrentValue);
        Assert.Equal(0, map.IdleModels[Factory.D1_F5_AluminiumFactory].TotalIdleCashToCollect.CurrentValue);

        var cash = game.Frames.Production!.Cash;
        var before = cash.Amount.CurrentValue;
        var paid = pending.CollectAdBoostedIdleCash();
        Assert.Equal(2 * waiting * pending.TotalMultiplicativeBoostFactor, paid, 6);
        Assert.Equal(before + paid, cash.Amount.CurrentValue, 6);
        // Shown as paid at once, not at the next 5 s update.
        Assert.Equal(0, pending.TotalIdleCashToCollect.CurrentValue, 6);
    }
}
