/*
 * Plays the idle-cash panel on the real map, from the factory's map button to the cash arriving at
 * the district's counter. Only the source of idle amounts is replaced, through an extra binding,
 * so that the payout is a known number. The test buys the second factory, opens the panel,
 * collects a district and follows the cash. FixedPendingIdleCash hands out one Pending per
 * request, and these pay into the game's real cash controllers and report to a shared counter.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Map.World.MapIdleCash.Init;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using Game.Tests.Support;
using R3;

namespace Game.Tests.Map.World;

/// <summary>
/// The idle-cash panel on the real map, reached through the factory's map button: unlocked by buying the second
/// factory, then a district collected through the video stand-in with its cash flying to the district's counter.
/// </summary>
public sealed class MapIdleCashOnTheMapPlayTests
{
    /// <summary>Every map factory but the open one holds <see cref="Waiting"/>; a collection pays it twice into the district's cash.</summary>
    private sealed class FixedPendingIdleCash(Dictionary<District, McBundle<CashModel, CashController>> cash) : IMapPendingIdleCashSource
    {
        public const double Waiting = 1_000;
        /// <summary>
        /// Counts collections over all factories together, so it shows how many were collected but
        /// not which.
        /// </summary>
        public int Collections { get; private set; }

        /// <summary>
        /// Ownership is not looked at: a factory not yet bought holds 1,000 too, and just the open
        /// one holds 0.
        /// </summary>
        public IMapFactoryPendingIdleCash For(Factory factory, CompositeDisposable mapDisposer) =>
            new Pending(factory == Factory.D1_F0_IronOreFactory ? 0 : Waiting, cash[factory.ToDistrict()].Controller, () => Collections++);

        private sealed class Pending(double amount, CashController cash, Action collected) : IMapFactoryPendingIdleCash
        {
            private readonly ReactiveProperty<double> _total = new(amount);
            public ReadOnlyReactiveProperty<double> TotalIdleCashToCollect => _total;
            /// <summary>
            /// A factor of 1 keeps the payout at exactly twice the waiting amount.
            /// </summary>
            public double TotalMultiplicativeBoostFactor => 1;

            public double CollectAdBoostedIdleCash()
            {
                collected();
                // The amount is taken before the total is emptied; the other way round would pay
                // 0. With 1,000 waiting it pays 2,000, and a second collection pays nothing.
                var paid = 2 * _total.Value;
                cash.Earn(paid, CurrencyGainLocation.UnTracked);
                _total.Value = 0;
                return paid;
            }
        }
    }

    [Fact]
    public void Buying_the_second_factory_unlocks_the_panel_and_a_district_collect_pays_after_the_video_with_its_cash_flying_to_the_counter()
    {
        // The binding is registered before the session exists, so its lambda captures these
        // variables and reads them later. The source must not be resolved before the start has
        // returned, as started is null until then.
        FixedPendingIdleCash? pending = null;
        GameSession? started = null;
        // Declared before the game, so it is disposed after the game that draws with it.
        using var fonts = new Engine.Desktop.FontMeasuringRenderer();
        using var game = started = GameSession.StartPastTheFloorTutorials(renderer: fonts, extraBindings: c =>
            c.Bind<IMapPendingIdleCashSource>().FromMethod(_ => pending ??= new FixedPendingIdleCash(
                started!.Root.ContextOf(Scenes.GamePlayParent)!.Resolve<Dictionary<District, McBundle<CashModel, CashController>>>())).AsSingle());
        MapFixture.MakeAbleToBuyFactory11(game);
        // The rest of the General district is owned already, so its collect is open once factory 11 is bought.
        foreach (var f in new[] { Factory.D1_F2_OilBarrelFactory, Factory.D1_F3_ElectricDeviceFactory, Factory.D1_F4_RubberFactory, Factory.D1_F5_AluminiumFactory })
            game.Savegame.Loaded!.PayloadSavegame.GetFactorySavegame(f)!.OwnershipSavegame.IsPurchased.Value = true;
        var map = MapFixture.OpenMap(game);
        var step = game.Root.ContextOf(Scenes.MapScene)!.Resolve<IdleCashPanelMapSceneStep>();
        // Hidden so far, because the second factory is not bought yet.
        Assert.False(game.Find(MapIdleCashPanelTemplates.OpenButtonName).ActiveInHierarchy);

        game.Tap("Factory Island 11/Buy Button");
        game.RunUntil("the idle-cash button shows", () => game.Find(MapIdleCashPanelTemplates.OpenButtonName).ActiveInHierarchy, 30);
        game.Tap(MapIdleCashPanelTemplates.OpenButtonName);
        Assert.True(step.Bundle!.PanelView.SceneObject.ActiveInHierarchy);
        // The faults are only collected here and asserted after the reward is checked as well, so
        // one failure lists both screens.
        var faults = LayoutCheck.Faults(DrawnScene.Collect(game.Host), "the map's idle-cash panel", new LayoutRules());

        var cash = game.Frames.Production!.Cash;
        // Read after the purchase, so the price of factory 11 does not enter the difference.
        var before = cash.Amount.CurrentValue;
        var general = LocalizationService.DistrictName(District.GeneralDistrict);
        game.Tap(general + "/Banner/" + MapIdleCashPanelTemplates.CollectButtonName);
        game.RunUntil("the video pays", () => step.Bundle.RewardView.SceneObject.ActiveInHierarchy, 300);

        faults.AddRange(LayoutCheck.Faults(DrawnScene.Collect(game.Host), "the map's idle-cash reward", new LayoutRules()));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Six factories in the district less the open one; a call on the open one would count as a
        // sixth even though it holds 0.
        Assert.Equal(5, pending!.Collections);
        // 5 x 2 x 1,000 = 10,000 on top of the earlier balance.
        Assert.Equal(before + 5 * 2 * FixedPendingIdleCash.Waiting, cash.Amount.CurrentValue);
        var buffer = map.DistrictCashBuffers[District.GeneralDistrict].Controller;
        // The buffer also reports all particles as arrived while none has left, so the departure
        // has to be seen before the arrival means anything.
        game.RunUntil("the cash leaves the reward", () => !buffer.AllParticlesReachedTarget, 60);
        game.RunUntil("the cash reaches the district's counter", () => buffer.AllParticlesReachedTarget, 120);
        Assert.Equal(LocalizationService.Amount(cash.Amount.CurrentValue, false), game.TextOf("District Cash 1/Amount"));
    }
}
