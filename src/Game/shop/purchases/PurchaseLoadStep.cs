using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.SuperGems;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.Skills.SkillPoints;
using _Scripts.Entities.SuperWorkers.Chests;
using R3;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// The purchase side of a factory load:
/// - set-up: the local purchase statistics; the free-VIP flag, set once VIP is owned and never cleared;
/// - frame 15: the VIP sales modifier (factor 2.0 while VIP is owned) among the factory's modifiers;
/// - frame 26: the processors: the two VIP subscriptions (bundle and item), the six super-cash bundles, an
///   instant-cash processor per instant-cash item, a processor per currency item the scene can pay (super cash,
///   skill points, boosts, super gems, chests), and the packages whose features grant them on delivery
///   themselves (the clocks, the idle time manager, the thunder chest), whose items get an empty processor;
/// - frame 48: the purchase sheet, handed to the app's purchase service, and the start of the store.
/// Registrations replace those of the previous load, so they bind to this load's controllers.
/// </summary>
public sealed class PurchaseLoadStep(
    IIapService iapService,
    PurchaseData data,
    VipSubscriptionPurchases subscriptions,
    IVipSubscriptionState vip,
    PurchaseSheetBridge sheetBridge,
    PurchaseSheetFactory sheets,
    IEventBus eventBus,
    McBundle<SuperCashModel, SuperCashController> superCash,
    McBundle<SkillPointModel, SkillPointController> skillPoints,
    McBundle<SuperGemModel, SuperGemController> superGems) : IFactoryLoadStep
{
    /// <summary>The six super-cash bundles, in the order the shop lists them.</summary>
    public static readonly IReadOnlyList<BundleId> SuperCashBundles =
    [
        BundleId.SuperCashBundleSmall, BundleId.SuperCashBundleMedium, BundleId.SuperCashBundleBag,
        BundleId.SuperCashBundleLargeBag, BundleId.SuperCashBundleSuitcase, BundleId.SuperCashBundleSafe,
    ];

    /// <summary>Packages whose landed features apply their effect when the delivery is announced; their items need no processor of their own.</summary>
    public static readonly IReadOnlyList<BundleId> GrantedByTheirFeature =
        [BundleId.IdleCashClock, BundleId.ProductionClock, BundleId.IdleTimeManagerOffer, BundleId.Chest_Offer_Thunder];

    private readonly BundleProcessorFactory _bundleProcessors = new(data, iapService, eventBus);

    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.Setup, 20, BuildStatistics),
        new(FactoryLoadFrame.Prestige, 1, BuildVipSalesModifier),
        new(FactoryLoadFrame.IapShop, -10, RegisterProcessors),
        new(FactoryLoadFrame.FinishInitialization, 0, StartStore),
    ];

    public IEnumerable<Type> Publishes => [typeof(LocalIapStatisticsModel), typeof(FreeVipOfferOwnership)];

    public LocalIapStatisticsModel? IapStatistics { get; private set; }
    public OwnershipModel? FreeVipOfferOwnership { get; private set; }
    public VipSalesModifierController? VipSalesModifier { get; private set; }
    public PurchaseSheetView? Sheet { get; private set; }

    private void BuildStatistics(FactoryLoadingContext c)
    {
        IapStatistics = c.Publish(new LocalIapStatisticsModel(c.PayloadSavegame.AllIapStatisticsSavegame).AddTo(c.Disposer));
        FreeVipOfferOwnership = VipSubscriptionFactory.CreateFreeVipSubscriptionOfferOwnership(
            c.PayloadSavegame.VipSubscriptionSavegame.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame, vip.VipOwnership, c.Disposer);
        c.Publish(new FreeVipOfferOwnership(FreeVipOfferOwnership));
    }

    private void BuildVipSalesModifier(FactoryLoadingContext c)
    {
        var existing = c.Get<FactorySalesModifiers>().SaleModifierModels.FirstOrDefault(m => m.ModifierName == SalesModifierName.Vip);
        var bundle = VipFactory.CreateVipSalesModifierBundle(vip.VipOwnership, c.Disposer, existing);
        if (existing == null) c.Get<FactorySalesModifiers>().SaleModifierModels.Add(bundle.Model);
        VipSalesModifier = bundle.Controller;
    }

    private void RegisterProcessors(FactoryLoadingContext c)
    {
        var provider = iapService.BundleProvider;
        var bundles = data.Bundles;
        foreach (var id in BundleIdUtils.SubscriptionIds)
        {
            _bundleProcessors.CreateBundleProcessor(id);
            var item = BundleIdUtils.ToSubscriptionItemId(id);
            provider.AddItemProcessor(item, new SubscriptionItemProcessor(subscriptions, item));
        }
        foreach (var id in SuperCashBundles) _bundleProcessors.CreateBundleProcessor(id);
        var receive = c.Get<InstantCashItemParts>().Receive;
        foreach (var item in data.InstantCash.Items.Values.OfType<InstantCashBundleItemModel>())
            provider.AddItemProcessor(item.Id, new InstantCashItemProcessor(item, receive));
        var boosts = c.Get<ConsumableBoostKinds>().Controllers;
        var chests = c.Get<ChestCardsDistributionController>();
        foreach (var id in data.Currency.GetAllIdentifiers())
        {
            IItemProcessor? processor = data.Currency.GetItemModel(id) switch
            {
                CurrencyItemModel { CurrencyType: RewardType.SuperCash } m => new CurrencyItemProcessor(m, superCash.Controller),
                CurrencyItemModel { CurrencyType: RewardType.SkillPoints } m => new CurrencyItemProcessor(m, skillPoints.Controller),
                CurrencyItemModel { CurrencyType: RewardType.SuperGem } m => new CurrencyItemProcessor(m, superGems.Controller),
                ConsumableBoostItemModel m => new ConsumableBoostItemProcessor(m, boosts),
                IapItemModel { ItemType: IapItemType.Chest } m when chests != null => new ChestItemProcessor(m, chests),
                // Trophies get no processor here: the trophy offers, which are not sold yet, will register their own.
                _ => null,
            };
            if (processor != null) provider.AddItemProcessor(id, processor);
        }
        foreach (var id in GrantedByTheirFeature)
        {
            var bundle = bundles.GetBundleModel(id);
            foreach (var item in bundle.Items) provider.AddItemProcessor(item.Id, new EmptyItemProcessor());
            _bundleProcessors.CreateBundleProcessor(id);
        }
    }

    private void StartStore(FactoryLoadingContext c)
    {
        Sheet = sheets.CreateSheet();
        Sheet.Initialize(c.Disposer);
        sheetBridge.Sheet = Sheet;
        var sheet = Sheet;
        Disposable.Create(() =>
        {
            if (sheetBridge.Sheet == sheet) sheetBridge.Sheet = null;
        }).AddTo(c.Disposer);
        iapService.InitializeIapService();
    }
}
