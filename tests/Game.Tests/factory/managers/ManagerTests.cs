/*
 * Checks how transport building managers and slot managers become active, and how the
 * market-manager tutorial reacts to it. The logistics tests go through a fixture whose cash,
 * factory and price table are chosen per case, then call BuyManager or UnlockManager and compare
 * balance, active flag and savegame. The tutorial test feeds bus events and cash amounts to a
 * controller that writes into an in-memory tutorial. Slot managers are tested on a bare model with
 * made-up prices.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.FactoryFloor.Transport;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Game.Tests.Logistics;
using Game.Tests.Market;
using R3;

namespace Game.Tests.Managers;

/// <summary>Hiring the transport buildings' managers with cash, the factories that get them for free, and the market-manager tutorial.</summary>
public class ManagerTests
{
    [Fact]
    public void A_manager_is_hired_once_the_cash_covers_its_price()
    {
        // The market manager is the one priced 1000: 999 is refused, and one more buys him and
        // leaves zero.
        using var l = new LogisticsFixture(cash: 999, misc: MiscTables.Managers(750, 1000));
        var market = l.Logistics.MarketManager;
        // Counts from before the refused attempt, so the final 1 means that the refusal played
        // nothing and the purchase played a single sound.
        var fanfares = 0;
        using var sub = l.F.Bus.Receive<PlayAudioEvent>().Subscribe(_ => fanfares++);
        Assert.False(market.CanBuyManager.CurrentValue);
        // A refusal is reported by the return value; the next line checks that neither balance nor
        // active flag moved.
        Assert.False(l.Logistics.MarketManagerController.BuyManager());
        Assert.Equal((999.0, false), (l.F.Cash.Amount.CurrentValue, market.ManagerActive.CurrentValue));

        l.F.CashController.Earn(1, CurrencyGainLocation.UnTracked);
        Assert.True(market.CanBuyManager.CurrentValue);
        Assert.True(l.Logistics.MarketManagerController.BuyManager());
        Assert.Equal((0.0, true, 1), (l.F.Cash.Amount.CurrentValue, market.ManagerActive.CurrentValue, fanfares));
        Assert.True(l.F.FactorySavegame.MarketSavegame.ManagerOwnershipSavegame.IsPurchased.Value);   // stored at once
    }

    [Fact]
    public void Hiring_a_manager_that_already_works_spends_nothing()
    {
        using var l = new LogisticsFixture(cash: 10_000, managers: true);
        // False here means nothing was bought, not that something failed: the manager was already
        // active, so the balance has to stay as it was.
        Assert.False(l.Logistics.WarehouseManagerController.BuyManager());
        Assert.Equal(10_000, l.F.Cash.Amount.CurrentValue);
    }

    [Fact]
    public void Later_regular_factories_get_both_managers_for_free_and_the_first_and_event_factories_do_not()
    {
        using var copper = new LogisticsFixture(factory: Factory.D1_F1_CopperFactory, cash: 10_000);
        Assert.True(copper.Logistics.ManagerPool.BothManagersActive.CurrentValue);
        // The free warehouse manager is active without being marked as purchased in the savegame,
        // so the purchase flag alone does not tell whether he works.
        Assert.False(copper.F.FactorySavegame.WarehouseSavegame.ManagerOwnershipSavegame.IsPurchased.Value);
        Assert.False(copper.Logistics.MarketManagerController.BuyManager());
        Assert.Equal(10_000, copper.F.Cash.Amount.CurrentValue);

        Assert.False(AbstractManagerModel.GetsManagersForFree(Factory.D1_F0_IronOreFactory));
        Assert.False(AbstractManagerModel.GetsManagersForFree(Factory.DE1_F0_FoodEventFactory));

        using var first = new LogisticsFixture();
        Assert.False(first.Logistics.ManagerPool.BothManagersActive.CurrentValue);
        // Unlocking one manager leaves the pool's flag false and the second turns it true: it is
        // an AND over the two buildings.
        first.Logistics.WarehouseManagerController.UnlockManager();
        Assert.False(first.Logistics.ManagerPool.BothManagersActive.CurrentValue);
        first.Logistics.MarketManagerController.UnlockManager();
        Assert.True(first.Logistics.ManagerPool.BothManagersActive.CurrentValue);
    }

    [Fact]
    public void The_market_manager_tutorial_starts_with_the_first_real_delivery_and_expects_the_tap_when_affordable()
    {
        using var l = new LogisticsFixture(cash: 0);
        var tutorial = new TutorialFake();
        // Subscribes on construction, so it has to exist before the events below are published.
        using var controller = new MarketManagerTutorialController(tutorial, l.F.Bus, l.F.Cash, l.Logistics.MarketManager, l.Logistics.WarehouseManager);

        l.F.Bus.Publish(new MarketTransporterFinishedUnloadAtStartEvent(0));          // an empty trip
        Assert.Equal(TutorialState.BeforeTutorial, tutorial.State.CurrentValue);
        // The amount decides: a trip that brought 0 leaves the tutorial unstarted, one that
        // brought 12 starts it.
        l.F.Bus.Publish(new MarketTransporterFinishedUnloadAtStartEvent(12));
        Assert.Equal(TutorialState.TutorialRunning, tutorial.State.CurrentValue);

        // Enough for the market manager, as the purchase further down shows, yet no tap is
        // expected while the warehouse manager is missing.
        l.F.Cash.SetAmount(5000);
        Assert.False(tutorial.UserActionExpected.CurrentValue);                        // the warehouse manager first
        l.Logistics.WarehouseManagerController.UnlockManager();
        Assert.True(tutorial.UserActionExpected.CurrentValue);
        // The expectation is taken back when the cash falls below the price, so it follows the
        // balance both ways and is not a one-time trigger.
        l.F.Cash.SetAmount(10);
        Assert.False(tutorial.UserActionExpected.CurrentValue);
        l.F.Cash.SetAmount(5000);
        Assert.True(l.Logistics.MarketManagerController.BuyManager());
        Assert.Equal(TutorialState.AfterTutorial, tutorial.State.CurrentValue);
    }

    /// <summary>
    /// The price is slot * 100, so slot 5 costs 500 and a model that asked for the wrong slot would
    /// show a wrong price.
    /// </summary>
    private sealed class SlotPrices : ISlotManagerData
    {
        public double GetManagerCost(int slot) => slot * 100;
    }

    /// <summary>
    /// Slot 1 must be bought; slot 2 is the first one that comes hired, and slot 5 stands for those
    /// further on.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Only_the_first_slots_manager_has_to_be_hired(int slot, bool hired)
    {
        var save = new OwnershipSavegame(new OwnershipSavegameData());
        // Construction alone must set the purchase flag: nothing is called between this line and
        // the check. Unlike the free transport managers above, a free slot manager is written to
        // the savegame.
        using var model = new SlotManagerModel(new SlotPrices(), slot, save, Factory.D1_F0_IronOreFactory);
        Assert.Equal((hired, hired, slot * 100.0), (save.IsPurchased.Value, model.ManagerActive.CurrentValue, model.PurchaseCost.CurrentValue));
    }
}
