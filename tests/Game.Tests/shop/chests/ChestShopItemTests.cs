/*
 * Tests the shop's chest items without a play session, wiring models, controllers and views by
 * hand over a chest fixture and a headless host. The affordability test calls the controller
 * directly. The thunder test clicks the view's button, counts the purchases that reach the store
 * and publishes the outcomes on an event bus. The contents test feeds its own card counts to the
 * view and compares the lines. What the tests create is collected in one composite, which is
 * disposed before the fixtures.
 */
using _Scripts.Core.Models;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.SuperWorkers.Enums;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Analytics;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Chests;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.Chests.Thunder;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Data.Leaves;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using Engine.Runtime;
using Game.Tests.superworkers;
using R3;

namespace Game.Tests.Shop.Chests;

/// <summary>The shop's chest items over the shipped chest table: affordability, the confirmed purchase, the thunder chest's store purchase and the contents lines.</summary>
public sealed class ChestShopItemTests : IDisposable
{
    /// <summary>
    /// Comes first and is disposed last, because the texts that the views show and the tests expect
    /// come from the static localization service.
    /// </summary>
    private readonly Game.Tests.localization.LocalizationFixture _localization = new();
    private readonly HeadlessHost _host = new();
    private readonly ChestFixture _chests = new();
    private readonly CompositeDisposable _d = new();

    public void Dispose()
    {
        // The models and controllers go first, since they were built on the fixtures released
        // after them.
        _d.Dispose();
        _chests.Dispose();
        _host.Dispose();
        _localization.Dispose();
    }

    /// <summary>
    /// Counts the purchases started and reports no outcome by itself: both streams are empty, so a
    /// purchase stays under way until the test publishes an event on the bus. The price is the same
    /// for every bundle.
    /// </summary>
    private sealed class CountingStore : IIapService
    {
        public int Purchases { get; private set; }
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "$4.99");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Purchases++;
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// Builds the currency over a new savegame holding the given amount. Both objects join the
    /// shared composite, so callers do not dispose them.
    /// </summary>
    private (SuperCashModel Model, SuperCashController Controller) SuperCash(double amount)
    {
        var model = new SuperCashModel(new CurrencySavegame(new CurrencySavegameData { Amount = amount })).AddTo(_d);
        return (model, new SuperCashController(model, new AnalyticsServiceStandin()).AddTo(_d));
    }

    /// <summary>
    /// shortBy is what is missing from the price. With 0 the balance drops to zero and the chest
    /// opens. With 1 the balance stays at price - 1 and the reward panel stays hidden.
    /// </summary>
    [Theory]
    [InlineData(ChestType.Small, 0)]
    [InlineData(ChestType.Medium, 0)]
    [InlineData(ChestType.Large, 1)]
    public void Super_cash_exactly_equal_to_a_chests_price_buys_it_and_one_short_of_it_does_not(ChestType chest, double shortBy)
    {
        // The chest type's number serves as its id in the chest table, so the price follows the
        // table and is not repeated here.
        var price = _chests.Importer.GetCost((int)chest);
        var (cash, cashController) = SuperCash(price - shortBy);
        var model = new ChestShopItemModel(chest, false, _chests.Importer, _chests.Importer, (int)chest).AddTo(_d);
        var controller = new ChestShopItemController(model, cashController, cash, null, null, _chests.Controller).AddTo(_d);
        Assert.Equal(shortBy == 0, model.CanAfford.CurrentValue);
        // Called in the unaffordable case too: the controller itself has to refuse, whatever state
        // a button would be in.
        controller.ConfirmAction();
        Assert.Equal(shortBy == 0 ? 0 : price - shortBy, cash.Amount.CurrentValue);
        Assert.Equal(shortBy == 0, _chests.Panel.Visible.CurrentValue);
        if (shortBy == 0) Assert.Equal(chest, _chests.Model.LastOpenedChestType.CurrentValue);
    }

    [Fact]
    public void The_thunder_chest_tapped_twice_starts_one_store_purchase_and_takes_taps_again_once_that_purchase_failed()
    {
        var bus = new Game.Tests.factory.TestEventBus();
        var store = new CountingStore();
        // A balance of zero shows that the button does not depend on super cash: this chest is
        // paid for through the store.
        var (cash, cashController) = SuperCash(0);
        var model = new ChestShopItemModel(ChestType.Thunder, false, _chests.Importer, _chests.Importer, (int)ChestType.Thunder).AddTo(_d);
        var controller = new ChestShopItemController(model, cashController, cash, null, null, _chests.Controller).AddTo(_d);
        var offer = new ThunderChestOfferController(new IapBundleModel(BundleId.Chest_Offer_Thunder), store,
            new OwnershipModel(new OwnershipSavegame(new OwnershipSavegameData())), _chests.Controller).AddTo(_d);
        var purchase = store.GetIapPurchaseModel(BundleId.Chest_Offer_Thunder);
        var view = ChestShopItemTemplates.BuildWide(_host.Scenes.PersistentScene.CreateObject("Shop"), "Thunder");
        // The view takes its model, config and strategy from these properties, so they are set
        // before Initialize, after which the price and the card count are already written.
        view.ChestShopItemModel = model;
        view.ChestConfig = ChestConfig.Load(_host.Assets);
        view.ChestShopSetupStrategy = new IapShopChestItemSetupStrategy(bus, null, null, offer, purchase, null, model, controller);
        view.Initialize(_d);
        Assert.Equal("$4.99", view.PurchaseButtonText!.Value);
        Assert.Equal(LocalizationService.AtLeastAmountOfCards(_chests.Importer.GetTotalNumberOfCards((int)ChestType.Thunder)), view.TotalNumberOfCardsText!.Value);

        view.PurchaseButton!.Click();
        // The second click comes while the first purchase is still under way and must not reach
        // the store, so the count stays at 1.
        view.PurchaseButton.Click();
        Assert.Equal(1, store.Purchases);
        Assert.False(view.PurchaseButton.Interactable);
        // Another package's completion does not free the button; a failure does.
        bus.Publish(new IapPurchaseCompletedEvent(BundleId.IdleCashClock));
        Assert.False(view.PurchaseButton.Interactable);
        // The bundle id decides: this failure names the thunder offer, so the button is released,
        // and the next click brings the count to 2.
        bus.Publish(new IapPurchaseFailed(BundleId.Chest_Offer_Thunder, null, PurchaseFailureReason.UserCancelled));
        Assert.True(view.PurchaseButton.Interactable);
        view.PurchaseButton.Click();
        Assert.Equal(2, store.Purchases);
        // A completed purchase releases the button just as a failed one does, provided that it
        // names this chest's bundle.
        bus.Publish(new IapPurchaseCompletedEvent(BundleId.Chest_Offer_Thunder));
        Assert.True(view.PurchaseButton.Interactable);
    }

    /// <summary>
    /// The expected lines are short keys and not texts, because xUnit evaluates this data before an
    /// instance and its localization exist. Two rare cards give a counted line and a single epic
    /// gives a chance line on the large chest. The thunder chest words the same two pairs
    /// differently, and its common pair adds no line.
    /// </summary>
    public static TheoryData<ChestType, (WorkerRarity, int)[], string[]> ContentsCases() => new()
    {
        { ChestType.Small, [(WorkerRarity.Rare, 2)], [] },
        { ChestType.SmallFree, [], [] },
        { ChestType.Large, [(WorkerRarity.Rare, 2), (WorkerRarity.Epic, 1)], ["2 rare", "epic chance"] },
        { ChestType.Thunder, [(WorkerRarity.Rare, 2), (WorkerRarity.Epic, 1), (WorkerRarity.Common, 5)], ["rare chance", "thunder card"] },
    };

    /// <summary>
    /// Turns a key into its localized text inside the test. "thunder card" has no arm of its own
    /// and falls to the default, so a new key needs an arm or it is read as the thunder line.
    /// </summary>
    private static string Line(string line) => line switch
    {
        "2 rare" => LocalizationService.XRareCards(2),
        "epic chance" => LocalizationService.IncreasedChanceForEpicCards(),
        "rare chance" => LocalizationService.IncreasedChanceForRareCards(),
        _ => LocalizationService.ThunderCardSingular(),
    };

    [Theory]
    [MemberData(nameof(ContentsCases))]
    public void A_chest_lists_one_contents_line_per_rare_or_epic_pair_and_a_small_chest_shows_no_preview(ChestType chest, (WorkerRarity, int)[] pairs, string[] lines)
    {
        // The card counts come from the test case and not from the shipped table, so the expected
        // lines hold even if the table changes.
        var row = new ChestShopItemsConfig.ChestShopItemSetting
        {
            ChestType = chest, Banner = "#FFFFFF", Background = "#FFFFFF",
            NumberOfCardsPerRarity = pairs.Select(p => new ChestShopItemsConfig.CardsPerRarity { Rarity = p.Item1, Amount = p.Item2 }).ToList(),
        };
        var (cash, cashController) = SuperCash(0);
        var model = new ChestShopItemModel(chest, chest == ChestType.SmallFree, _chests.Importer, _chests.Importer, (int)chest).AddTo(_d);
        var view = ChestShopItemTemplates.BuildNarrow(_host.Scenes.PersistentScene.CreateObject("Shop"), "Item");
        view.ChestShopItemModel = model;
        view.ChestShopItemSetting = row;
        view.ChestConfig = ChestConfig.Load(_host.Assets);
        view.ChestShopSetupStrategy = new IapShopChestItemSetupStrategy(new Game.Tests.factory.TestEventBus(), null, null, null, null, null, model,
            new ChestShopItemController(model, cashController, cash, null, null, _chests.Controller).AddTo(_d));
        view.Initialize(_d);
        Assert.Equal(string.Join("<br>", lines.Select(Line)), view.ContentsText!.Value);
        // The small chest is given a rare pair and still shows nothing, so it is the chest type
        // that hides the preview and not a lack of cards.
        Assert.Equal(chest is not (ChestType.Small or ChestType.SmallFree), view.PreviewContainer!.ActiveSelf);
    }
}
