/*
 * Checks the shop's state and opening, the facts looked up per bundle, and the pricing and payment
 * of instant cash. ShopModel holds the active shop and section, and ShopController changes it
 * while refreshing the store and opening the panel, which the tests observe through a counting
 * store, an event bus and a panel model. The bundle tests call static lookups directly, and the
 * last test runs a purchase against a real wallet model.
 */
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Domain;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Enums;
using _Scripts.Entities.Shop.Offers.Choosers;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.Ui.InstantCash;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace Game.Tests.Shop;

/// <summary>The shop's model and controller, its bundle facts, the instant-cash gain rule and the config's checks.</summary>
public sealed class ShopModelTests
{
    /// <summary>A store that counts how often the shop asks it to refresh its products.</summary>
    private sealed class CountingStore : IIapService
    {
        public int Refreshes { get; private set; }
        public void InitializeIapService() { }
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => new(bundleId, "");
        public void PurchaseProduct(IapBundleModel iapBundleModel) { }
        /// <summary>
        /// Never emits and never completes, so no purchase result interferes with what the tests
        /// count.
        /// </summary>
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Never<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Never<IapPurchaseFailure>();
        public void DownloadAndUpdateIapData() => Refreshes++;
    }

    [Fact]
    public void A_section_outside_the_shop_fails_with_its_number_and_leaves_shop_and_section_as_they_were()
    {
        var model = new ShopModel(stackable: true);
        // A valid in-app section would switch to the in-app shop. Starting from the event shop
        // therefore shows that the failing call changes nothing first; SpecialOffers is the
        // section a new model starts with.
        model.SetActiveShop(ShopType.EventShop);
        // C# lets an enum hold an undefined number, and such a value prints as that number, hence
        // 205 in the message.
        var error = Assert.Throws<KeyNotFoundException>(() => model.SetActiveIapSection((IapShopSection)205));
        Assert.Equal("No category for active section 205", error.Message);
        Assert.Equal((ShopType.EventShop, IapShopSection.SpecialOffers), (model.ActiveShopType.CurrentValue, model.ActiveIapShopSection.CurrentValue));
        Assert.Throws<KeyNotFoundException>(() => model.SetActiveEventSection((EventShopSection)7));
    }

    [Fact]
    public void Selecting_the_active_section_again_tells_the_subscribers_again_and_shows_the_in_app_shop()
    {
        var model = new ShopModel(stackable: true);
        var seen = new List<IapShopSection>();
        // Skip(1) drops the current value delivered on subscribing, so the list holds only later
        // notifications. A plain R3 ReactiveProperty swallows an equal value, whereas selecting
        // the same section twice must notify twice here.
        model.ActiveIapShopSection.Skip(1).Subscribe(seen.Add);
        model.SetActiveShop(ShopType.EventShop);
        model.SetActiveIapSection(IapShopSection.SuperCashHeader);
        model.SetActiveIapSection(IapShopSection.SuperCashHeader);
        Assert.Equal([IapShopSection.SuperCashHeader, IapShopSection.SuperCashHeader], seen);
        Assert.Equal(ShopType.IapShop, model.ActiveShopType.CurrentValue);
    }

    [Fact]
    public void Opening_an_open_shop_at_a_section_refreshes_the_store_again_switches_to_the_in_app_shop_and_does_not_reopen_the_panel()
    {
        var bus = new ReactiveEventBus();
        var panels = new PanelSystemModel();
        var store = new CountingStore();
        var model = new ShopModel(stackable: true);
        var controller = new ShopController(bus, model, store, panels, null);
        var opened = 0;
        // Subscribed before the first Open, so that opening is counted too.
        bus.Receive<PanelWasOpenedEvent>().Subscribe(_ => opened++);
        controller.Open(EventShopSection.Default);
        Assert.Equal(ShopType.EventShop, model.ActiveShopType.CurrentValue);
        controller.Open(IapShopSection.InstantCashItems);
        // Both calls refresh the store, but only the first opens the panel: two refreshes, one
        // opened event and one open panel.
        Assert.Equal(2, store.Refreshes);
        Assert.Equal(1, opened);
        Assert.Equal(1, panels.OpenPanelCount.CurrentValue);
        Assert.Equal((ShopType.IapShop, IapShopSection.InstantCashItems), (model.ActiveShopType.CurrentValue, model.ActiveIapShopSection.CurrentValue));
    }

    /// <summary>
    /// The gain is income divided by the factor, times the seconds: 10 / 0.5 * 1800 = 36000. Zero
    /// or negative income gives 0, and so does a factor that is zero, negative or NaN. NaN needs
    /// care, because comparisons such as factor &lt;= 0 are false for it.
    /// </summary>
    [Theory]
    // boosted idle cash per second, idle-cash factor, seconds, gain
    [InlineData(10, 0.5, 1800, 36000)]
    [InlineData(0, 0.5, 1800, 0)]
    [InlineData(-4, 0.5, 1800, 0)]
    [InlineData(10, 0, 1800, 0)]
    [InlineData(10, -2, 1800, 0)]
    [InlineData(10, double.NaN, 1800, 0)]
    public void An_instant_cash_item_is_worth_its_span_of_boosted_income_as_active_production_and_never_less_than_nothing(double boosted, double factor,
        double seconds, double gain) =>
        Assert.Equal(gain, InstantCashShopItemController.CashGain(boosted, factor, seconds));

    /// <summary>
    /// The lookup goes from factory to bundle by district, and event districts have their own
    /// bundles.
    /// </summary>
    [Theory]
    [InlineData(Factory.D3_F0_PaperFactory, BundleId.F3_StarterPackage)]
    [InlineData(Factory.DE1_F0_FoodEventFactory, BundleId.FE_Food_StarterPackage)]
    public void A_factory_gets_the_starter_package_of_its_district(Factory factory, BundleId bundle) =>
        Assert.Equal(bundle, IapUtil.GetStarterPackageBundleId(factory));

    /// <summary>
    /// The first number is for Android, selected by the true flag. The shares are equal for the
    /// smallest bundle here, 20 and 20, and lower on Android for the others, such as 23 against 30.
    /// </summary>
    [Theory]
    [InlineData(BundleId.SuperCashBundleBag, 20, 20)]
    [InlineData(BundleId.SuperCashBundleLargeBag, 23, 30)]
    [InlineData(BundleId.SuperCashBundleSuitcase, 25, 35)]
    [InlineData(BundleId.SuperCashBundleSafe, 35, 40)]
    public void Android_advertises_smaller_free_shares_than_the_other_platforms(BundleId bundle, double android, double elsewhere) =>
        Assert.Equal((android, elsewhere), (IapUtil.GetPercentageFreeAmountForSuperCashBundle(bundle, true), IapUtil.GetPercentageFreeAmountForSuperCashBundle(bundle, false)));

    [Fact]
    public void Bundle_facts_outside_their_tables_fail_with_their_messages()
    {
        // Only this lookup throws. The exception type may add parameter details to its message, so
        // the test looks for the text inside it. The remaining checks return values: the food
        // event district gets the F1 offer, and the category Other lands in SpecialOffers.
        Assert.Contains("No Percentage for SuperCashBundleSmall", Assert.Throws<ArgumentOutOfRangeException>(() => IapUtil.GetPercentageFreeAmountForSuperCashBundle(BundleId.SuperCashBundleSmall, false)).Message);
        Assert.Equal(BundleId.F1_InstantCashOffer, IapUtil.GetInstantCashOfferName(District.FoodEventDistrict));
        Assert.Equal(IapShopSection.ConsumableBoostsHeader, BundleCategory.Boosts.ToShopSectionHeader());
        Assert.Equal(IapShopSection.SpecialOffers, BundleCategory.Other.ToShopSectionHeader());
    }

    [Fact]
    public void The_trophy_offers_grant_their_trophies_and_every_reader_of_the_offers_reads_that_one_table()
    {
        // The order matters: Enum.GetValues returns values in ascending numeric order and
        // Assert.Equal compares sequences by position, so a new trophy offer has to be inserted
        // here according to its BundleId number.
        var expected = new (BundleId, Trophy)[]
        {
            (BundleId.TrophyOffer_WarehouseCapacity, Trophy.WarehouseCapacity), (BundleId.TrophyOffer_MarketCapacity, Trophy.MarketCapacity),
            (BundleId.TrophyOffer_WarehouseLoadingSpeed, Trophy.WarehouseLoadingSpeed), (BundleId.TrophyOffer_MarketLoadingSpeed, Trophy.MarketLoadingSpeed),
            (BundleId.TrophyOffer_WarehouseWalkingSpeed, Trophy.WarehouseWalkingSpeed), (BundleId.TrophyOffer_MarketWalkingSpeed, Trophy.MarketWalkingSpeed),
            (BundleId.TrophyOffer_BarrierTimeReduction, Trophy.BarrierTimeReduction),
        };
        var offers = Enum.GetValues<BundleId>().Where(IapUtil.IsTrophyOffer).ToArray();
        Assert.Equal(expected, offers.Select(o => (o, IapUtil.GetTrophyFromIapPackageName(o))));
        // Both ways of asking must agree for all bundles, including those that are no trophy
        // offers.
        Assert.All(Enum.GetValues<BundleId>(), id => Assert.Equal(IapUtil.IsTrophyOffer(id), id.IsTrophyOffer()));
        // Checked in one direction only: the chooser may leave out an offer but may not contain
        // one outside the table.
        Assert.All(TrophiesOfferChooser.TrophyOffers, offer => Assert.Contains(offer, offers));
        Assert.Throws<KeyNotFoundException>(() => IapUtil.GetTrophyFromIapPackageName(BundleId.F1_StarterPackage));
    }

    [Fact]
    public void A_confirmed_instant_cash_purchase_is_paid_once_and_a_purchase_the_super_cash_no_longer_covers_grants_nothing()
    {
        using var rig = new Game.Tests.Boosts.BoostRig();
        var data = new InstantCashItemsImporter(Game.Tests.Savegame.SavegameKit.TableSet.Value.Get<InstantCashItemsEntity>());
        // The price is 25 super cash and the item covers one hour, the 3600 seconds in the gain
        // below.
        var model = new InstantCashShopItemModel(District.GeneralDistrict, InstantCashItemType.IC_1h, 25, data);
        var confirmation = new ConfirmationPurchaseController(new PanelController(new VisibleModel()), new ReactiveEventBus());
        var controller = new InstantCashShopItemController(model, confirmation, rig.Idle, () => 0.5, rig.SuperCashController, rig.InstantCashReceive, []);
        // An idle income of 100 at a factor of 0.5 gives 100 / 0.5 * 3600 = 720000.
        Assert.Equal(100 / 0.5 * 3600, model.CashGain.CurrentValue);
        // 30 covers one purchase but not two. The first confirmation leaves 30 - 25 = 5, and the
        // second finds 5 below 25, so it neither charges nor grants.
        rig.SuperCash.SetAmount(30);
        controller.ConfirmAction();
        controller.ConfirmAction();
        Assert.Equal(5, rig.SuperCash.Amount.CurrentValue);
        // The received amount counts items, not cash: one after two confirmations.
        Assert.Equal(1, rig.InstantCashModels[InstantCashItemType.IC_1h].Amount.CurrentValue);
    }
}
