/*
 * Builds offer panels from the shipped bundle and offer tables, outside a full game, and checks
 * their decorators and what they display. Offering creates the bundle factory, which either
 * returns a finished panel from CreateOfferPanel or, through BuildOfferView, a builder whose chain
 * can be inspected before Setup is called. Store stands in for the shop service and records
 * purchases, while a UiSession supplies the canvas, the taps and the disposer. The localization
 * service keeps its language in static state, so tests that compare fixed texts set it first, and
 * those that switch it put English back.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Domain;
using _Scripts.Core.Localization.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Choosers;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Offers;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Offers.Decorators;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Services.Localization.Service;
using Engine.Assets;
using Game.Tests.factory;
using R3;

namespace Game.Tests.Shop.Offers;

/// <summary>The decorator chains of offer panels: which decorators a bundle gets, in which order, and what they show.</summary>
public sealed class OfferDecoratorTests : IDisposable
{
    /// <summary>
    /// Loaded on first use and shared by the tests of this class, so treat the bundles in it as
    /// read-only; a test that needs special contents builds its own IapBundleModel.
    /// </summary>
    private static readonly Lazy<PurchaseData> Shipped = new(() =>
        PurchaseData.Load(new BalancingTableLoader(new AssetLoader(AssetLoader.DefaultContentRoot)).LoadAll(), new AssetLoader(AssetLoader.DefaultContentRoot)));

    private static readonly Lazy<OffersConfig> Offers = new(() => OffersConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot)));

    private readonly UiSession _session = new();
    private readonly Store _store = new();

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Keeps purchase models and a list of bought ids in memory. Buying only records the id: both
    /// observables are empty, so no delivery or failure follows a purchase.
    /// </summary>
    private sealed class Store : IIapService
    {
        public Dictionary<BundleId, IapPurchaseModel> Models { get; } = new();
        public List<BundleId> Bought { get; } = new();
        public void InitializeIapService() { }
        /// <summary>
        /// Creates the model on first request and returns that same instance afterwards. A test can
        /// therefore change, through Models, the very object that the panel is bound to.
        /// </summary>
        public IapPurchaseModel GetIapPurchaseModel(BundleId bundleId) => Models.TryGetValue(bundleId, out var m) ? m : Models[bundleId] = new IapPurchaseModel(bundleId, "…");
        public void PurchaseProduct(IapBundleModel iapBundleModel) => Bought.Add(iapBundleModel.Id);
        public Observable<IapBundleModel> OnPurchaseDelivered => Observable.Empty<IapBundleModel>();
        public Observable<IapPurchaseFailure> OnPurchaseFailed => Observable.Empty<IapPurchaseFailure>();
    }

    /// <summary>
    /// Returns a new factory per call, but with the same _store, so purchases made through any
    /// panel of a test end up in one list. The balancing set is left empty.
    /// </summary>
    private IapOfferBundleFactory Offering() => new(Offers.Value, _store, new ReactiveEventBus(), ConsumableBoostConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot)),
        IapConfig.Load(new AssetLoader(AssetLoader.DefaultContentRoot)), new BalancingTableSet());

    /// <summary>
    /// Lists the types from the outermost decorator inwards. The innermost package is no decorator,
    /// so the cast gives null and the loop ends after adding it: A around B around C gives A, B, C.
    /// </summary>
    private static List<Type> Chain(OfferPackageAbstractDecorable outermost)
    {
        var types = new List<Type>();
        for (var link = outermost; link != null; link = (link as OfferPackageAbstractDecorator)?.Decorable) types.Add(link.GetType());
        return types;
    }

    [Fact]
    public void A_starter_package_gets_the_configured_look_the_store_price_and_the_starter_container_with_no_timer()
    {
        var bundle = Shipped.Value.Bundles.GetBundleModel(BundleId.F1_StarterPackage);
        // The null is the schedule: without one there is no countdown, which is why the timer is
        // expected to be hidden below.
        var view = Offering().CreateOfferPanel(bundle, _session.Canvas, Factory.D1_F0_IronOreFactory, null, _session.Disposer);

        var setting = Offers.Value.GetIapPackageSetting(BundleId.F1_StarterPackage);
        Assert.Equal(setting.Background, view.BackgroundImage!.Sprite?.Name);
        // The setting decides which of two images carries the icon, so the check has to pick the
        // same one.
        Assert.Equal(setting.Icon, (setting.IsLargeIcon ? view.LargeForegroundImage : view.ForegroundImage)!.Sprite?.Name);
        Assert.False(view.TimerParent!.ActiveSelf);
        Assert.Same(view.RewardsContainers[OfferPackageView.StarterPackContainer], view.ActiveRewardsContainerView);
        // Exactly one container may be active; a second one would show its rewards on top of the
        // chosen one.
        Assert.Single(view.RewardsContainers.Values, c => c.ActiveSelf);
        Assert.NotEmpty(view.ActiveRewardsContainerView!.Children);

        // The price is the store's; the button buys nothing until the store has initialized the product.
        Assert.False(view.PurchaseButton!.Interactable);
        _session.Tap(view.PurchaseButton);
        Assert.Empty(_store.Bought);
        // The entry exists because building the panel asked the store for it; the indexer would
        // throw otherwise. Price text and button then follow the model without the panel being
        // built again.
        _store.Models[BundleId.F1_StarterPackage].SetStoreData("Starter", "", "$4.99", 4.99m, true);
        Assert.Equal("$4.99", view.PriceText!.Value);
        Assert.True(view.PurchaseButton.Interactable);
        _session.Tap(view.PurchaseButton);
        Assert.Equal([BundleId.F1_StarterPackage], _store.Bought);
    }

    [Fact]
    public void An_offers_item_lines_are_one_item_view_per_listed_item_and_follow_the_language()
    {
        var bundle = Shipped.Value.Bundles.GetBundleModel(BundleId.F1_StarterPackage);
        LocalizationService.SetLanguage(Language.English);
        var view = Offering().CreateOfferPanel(bundle, _session.Canvas, Factory.D1_F0_IronOreFactory, null, _session.Disposer);

        var lines = view.ActiveRewardsContainerView!.Children.Select(c => c.GetComponent<IapItemView>()).ToList();
        // Compares order as well as content: lines must follow the bundle's entries, leaving out
        // items that are not listed.
        Assert.Equal(bundle.Entries.Where(e => IapItemView.IsListed(e.Item)).Select(e => e.Item), lines.Select(l => l!.Item));
        // ToList takes a copy of the texts now. A lazy query would read the labels again after the
        // language change and compare them with themselves.
        var english = lines.Select(l => l!.DisplayText!.Value).ToList();
        Assert.All(english, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        Assert.All(lines, l => Assert.NotEqual("check", l!.ItemImage!.Sprite?.Name));

        try
        {
            LocalizationService.SetLanguage(Language.German);
            // Passes as soon as one line differs, so an item that reads the same in both languages
            // does no harm.
            Assert.NotEqual(english, lines.Select(l => l!.DisplayText!.Value));
        }
        finally
        {
            // Runs even when the assert above fails; the language is static and would otherwise
            // leak into other tests. It also sets up the last check, that the lines return to
            // their first wording.
            LocalizationService.SetLanguage(Language.English);
        }
        Assert.Equal(english, lines.Select(l => l!.DisplayText!.Value));
    }

    [Theory]
    [InlineData(BundleId.F1_StarterPackage, "4x Value")]
    [InlineData(BundleId.Small_SuperCashOffer, "2x Super Cash")]
    [InlineData(BundleId.TrophyOffer_MarketCapacity, "Best Deal")]
    public void An_offers_ribbon_reads_the_tag_of_its_category(BundleId id, string ribbon)
    {
        // The expected ribbons are English texts, so the language has to be fixed before the panel
        // is built.
        LocalizationService.SetLanguage(Language.English);
        var view = Offering().CreateOfferPanel(Shipped.Value.Bundles.GetBundleModel(id), _session.Canvas, Factory.D1_F0_IronOreFactory, null, _session.Disposer);
        Assert.Equal(ribbon, view.RibbonText!.Value);
    }

    [Theory]
    [InlineData(BundleId.TrophyOffer_MarketCapacity, OfferPackageView.TrophyRewardsContainer)]
    [InlineData(BundleId.TrophyOffer_BarrierTimeReduction, OfferPackageView.EpicTrophyRewardsContainer)]
    public void A_trophy_offer_names_its_trophy_and_its_rarity_under_the_picture(BundleId id, string container)
    {
        var bundle = Shipped.Value.Bundles.GetBundleModel(id);
        var view = Offering().CreateOfferPanel(bundle, _session.Canvas, Factory.D1_F0_IronOreFactory, null, _session.Disposer);
        // Single throws unless the bundle holds exactly one trophy, so there is no doubt which one
        // the names belong to.
        var trophy = bundle.Items.OfType<TrophyItemModel>().Single();
        var names = view.RewardsContainers[container].GetComponent<TrophyRewardsContainerView>()!;
        Assert.True(names.SceneObject.ActiveSelf);
        // Expected texts come from the localization service too, so this holds in whatever
        // language is current.
        Assert.Equal(LocalizationService.TrophyName(trophy.Trophy), names.NameText!.Value);
        Assert.Equal(LocalizationService.RarityTag(trophy.Rarity), names.RarityText!.Value);
    }

    /// <summary>
    /// Every item line of every package in the table reads what the item gives in every language: a boost its name,
    /// factor and duration with its amount, instant cash its time (a free one as an added item).
    /// </summary>
    [Fact]
    public void Every_packages_item_lines_name_what_they_give_in_every_language()
    {
        var entries = Shipped.Value.Bundles.GetAllBundleIds().Select(Shipped.Value.Bundles.GetBundleModel)
            .SelectMany(b => b.Entries.Where(e => IapItemView.IsListed(e.Item)).Select(e => (Bundle: b.Id, e.Item, e.IsFree))).ToList();
        // These two checks make sure the table still contains a boost and a free instant-cash
        // item; without them the matching cases below could go untested unnoticed.
        Assert.Contains(entries, e => e.Item is ConsumableBoostItemModel);
        Assert.Contains(entries, e => e.Item is InstantCashBundleItemModel && e.IsFree);
        // Faults are collected and not asserted one by one, so a single run reports all the bad
        // lines with language, bundle and item.
        var faults = new List<string>();
        try
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                LocalizationService.SetLanguage(language);
                foreach (var (bundle, item, free) in entries)
                {
                    string text;
                    // An ArgumentException counts as a fault and skips the text checks for that
                    // item; other exceptions end the test.
                    try { text = IapItemView.LineText(item, free, Factory.D1_F0_IronOreFactory); }
                    catch (ArgumentException e) { faults.Add($"{language} {bundle} {item.Id}: {e.Message}"); continue; }
                    // The guarded arm must stand before the plain one, or free instant cash would
                    // be expected without its added-item wording. Other item types fall through to
                    // their own text, so for them only the checks for blank text and a leftover
                    // brace can fail.
                    var expected = item switch
                    {
                        ConsumableBoostItemModel b => LocalizationService.BoostOfferRewardItemWithAmount(b.Id, b.Amount),
                        InstantCashBundleItemModel i when free => LocalizationService.PlusFreeInstantCashItem(i.TimeAmountSeconds),
                        InstantCashBundleItemModel i => LocalizationService.TimeInstantCashItem(i.TimeAmountSeconds),
                        _ => text,
                    };
                    // A brace left in the text means a placeholder of the translation was not
                    // filled in.
                    if (string.IsNullOrWhiteSpace(text) || text.Contains('{') || text != expected) faults.Add($"{language} {bundle} {item.Id}: '{text}'");
                }
            }
        }
        finally
        {
            LocalizationService.SetLanguage(Language.English);
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void An_event_offer_that_is_also_an_event_starter_package_gets_the_recipe_upgrade_decorator_inside_the_event_starter_one()
    {
        // Built by hand with one skill and 250 super cash, so the values checked at the end can be
        // traced to these items and the shared table stays unchanged.
        var bundle = new IapBundleModel(BundleId.FE_Food_StarterPackage, "store.food", "store.food", "food", BundleCategory.EventOffers, false, ProductType.Consumable);
        bundle.AddItem(new SkillItemModel(ItemId.Unset, 106), false);
        bundle.AddItem(new CurrencyItemModel(ItemId.Unset, RewardType.SuperCash, 250, Factory.DE1_F0_FoodEventFactory), false);
        var view = OfferPanelTemplates.BuildOfferPackageView(_session.Canvas, "Offer", OfferPanelTemplates.PanelSize);
        var builder = Offering().BuildOfferView(view, bundle, null);

        // Chain starts at builder.Current, so the list reads from the outside in.
        // RecipeUpgradeOfferDecorator comes after EventStarterOfferPackageDecorator and is
        // therefore wrapped by it.
        Assert.Equal([typeof(RewardsContainerDecorator), typeof(EventStarterOfferPackageDecorator), typeof(RecipeUpgradeOfferDecorator), typeof(IapPurchaseDecorator),
            typeof(DefaultOfferPackageDecorator), typeof(OfferPackageDecorable)], Chain(builder.Current));
        // The chain is inspected before this call; the view's contents are checked after it, as
        // Setup is what fills them.
        builder.Setup(_session.Disposer);
        var starter = view.RewardsContainers[OfferPackageView.EventStarterRewardsContainer].GetComponent<EventStarterRewardsContainerView>()!;
        Assert.Equal(250, starter.SuperCash);
        Assert.Single(starter.Skills);
        Assert.False(view.ForegroundImage!.SceneObject.ActiveSelf);
        // Only the end of the text is fixed, so what precedes the super-cash amount is left open.
        Assert.EndsWith(LocalizationService.SuperCashAmountWithLabel(250), starter.RewardsText!.Value);
        Assert.Equal(LocalizationService.Permanent(), starter.PermanentText!.Value);
        Assert.Equal(LocalizationService.UsableInAllEvents(), starter.UsableInAllEventsText!.Value);
    }

    [Fact]
    public void A_limited_offer_shows_its_countdown_and_a_decorator_added_after_setup_fails_with_its_message()
    {
        var clock = new OfferClockRig(new DateTime(2026, 3, 2, 10, 0, 0));
        var window = OfferSaves.Window();
        // The stored window starts out empty, and the dictionary offers one chooser, so the
        // consumable-boost stub is the one the scheduler can pick.
        var schedule = new ConsumableBoostOfferSchedulerModel(BundleId.Boost_Offer_Small, window.OfferStartTimedSavegame.ExpirationTime,
            window.OfferExpirationTimedSavegame.ExpirationTime, new ReactiveProperty<DateTime>(),
            new Dictionary<LimitedOfferType, IOfferChooser> { [LimitedOfferType.ConsumableBoosts] = new StubChooser(BundleId.Boost_Offer_Small) }, clock, clock.Fake)
            .AddTo(_session.Disposer);
        // Has to run before the panel is set up, so that there is a window to count down.
        schedule.Setup();
        var bundle = Shipped.Value.Bundles.GetBundleModel(BundleId.Small_SuperCashOffer);
        var view = OfferPanelTemplates.BuildOfferPackageView(_session.Canvas, "Offer", OfferPanelTemplates.PanelSize);
        // Look and contents come from the super-cash bundle while the countdown comes from the
        // schedule passed in, here one for a boost offer; the two need not belong to the same
        // bundle.
        var builder = Offering().BuildOfferView(view, bundle, schedule);
        builder.Setup(_session.Disposer);

        Assert.True(view.TimerParent!.ActiveSelf);
        Assert.Contains("13", view.TimeLeftText!.Value);
        Assert.Same(view.RewardsContainers[OfferPackageView.DefaultRewardsContainer], view.ActiveRewardsContainerView);

        // Setup closes the builder: a decorator appended later would have missed it, so Append
        // throws and leaves no half-prepared panel part.
        var error = Assert.Throws<InvalidOperationException>(() => builder.Append(d => new RecipeUpgradeOfferDecorator(d)));
        Assert.Equal("You shouldn't add any more decorators after calling Setup.", error.Message);
    }

    [Fact]
    public void A_bundle_without_a_rewards_container_fails_with_its_name()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => RewardsContainerDecorator.ContainerFor(BundleId.SuperCashBundleSmall));
        // StartsWith is used because ArgumentOutOfRangeException can add the parameter name and
        // value to the end of its message.
        Assert.StartsWith("No such case in decorator setup: SuperCashBundleSmall", error.Message);
        // Null is a valid answer and differs from the exception: this bundle is a known case that
        // has no rewards container, while an unknown one throws.
        Assert.Null(RewardsContainerDecorator.ContainerFor(BundleId.FE_Food_Gold_RecipeUpgradeOffer));
    }
}
