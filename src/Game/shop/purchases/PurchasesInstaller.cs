using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Statistics;
using _Scripts.Entities.Shop.Store;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.Skills.Tree.Shop;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Services.Online.Backend;
using _Scripts.Services.Online.SignIn;
using _Scripts.Services.Savegame.Io;
using Engine.Injection;
using Engine.Runtime;
using Engine.Storage;

namespace _Scripts.Entities.Shop.Purchases;

/// <summary>
/// The purchase system for the whole app: the package table with its item sources (read and checked at start), the
/// store on the game's backend with the purchase sheet's bridge, the save-game ledger, the VIP subscriptions, the one
/// purchase service and the skill point shop's store over it. Each is bound only when the context has not bound it
/// already (tests bind their own).
/// </summary>
public sealed class PurchasesInstaller : Installer
{
    public const string LoggerName = "IapService";

    public override void InstallBindings()
    {
        var c = Container;
        if (c.Unbound<PurchaseData>())
            c.Bind<PurchaseData>().FromMethod(ctx => PurchaseData.Load(ctx.Container.Resolve<BalancingTableSet>(), ctx.Container.Resolve<GameHost>().Assets)).AsSingle();
        // The shop's configs, read and checked once at start.
        if (c.Unbound<IapConfig>()) c.Bind<IapConfig>().FromMethod(ctx => IapConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<OffersConfig>()) c.Bind<OffersConfig>().FromMethod(ctx => OffersConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<ItemConfig>()) c.Bind<ItemConfig>().FromMethod(ctx => ItemConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<SuperGemsCurrencyShopItemsConfig>())
            c.Bind<SuperGemsCurrencyShopItemsConfig>().FromMethod(ctx => SuperGemsCurrencyShopItemsConfig.Load(ctx.Container.Resolve<GameHost>().Assets)).AsSingle().Eager();
        if (c.Unbound<VipSubscriptionPurchases>())
            c.BindInterfacesAndSelfTo<VipSubscriptionPurchases>().FromMethod(ctx =>
                new VipSubscriptionPurchases(ctx.Container.Resolve<IKeyValueStore>(), ctx.Container.Resolve<TimeProvider>())).AsSingle();
        if (c.Unbound<IVipSubscriptionState>())
            c.BindInterfacesAndSelfTo<VipSubscriptionState>().AsSingle();
        if (c.Unbound<PurchaseSheetBridge>()) c.BindInterfacesAndSelfTo<PurchaseSheetBridge>().AsSingle();
        if (c.Unbound<IStoreConnection>())
            c.Bind<IStoreConnection>().FromMethod(ctx => new BackendStoreConnection(ctx.Container.Resolve<BackendClient>())).AsSingle();
        if (c.Unbound<IPurchaseLedger>())
            c.Bind<IPurchaseLedger>().FromMethod(ctx => new SavegamePurchaseLedger(ctx.Container.Resolve<SavegameSaver>())).AsSingle();
        if (c.Unbound<IIapService>())
            c.BindInterfacesAndSelfTo<IapService>().FromMethod(ctx =>
            {
                var r = ctx.Container;
                var service = new IapService(r.Resolve<IEventBus>(), r.Resolve<IBackendAuthService>(), r.Resolve<IStoreConnection>(), r.Resolve<PurchaseSheetBridge>(),
                    r.Resolve<IPurchaseLedger>(), r.Resolve<VipSubscriptionPurchases>(), r.Resolve<TimeProvider>(), r.Resolve<ILoggerFactory>().CreateLogger(LoggerName));
                service.ImportAndSetupIapPackageData(r.Resolve<PurchaseData>().Bundles);
                return service;
            }).AsSingle();
        // The features below the shop reach the same store through its narrow contract (also the one a test bound).
        if (c.Unbound<IIapStore>()) c.Bind<IIapStore>().FromGetter<IIapService>(s => s);
        // The settings panel restores purchases through the store bound here (or the one a test bound in its place).
        if (c.Unbound<IPurchaseRestorer>()) c.Bind<IPurchaseRestorer>().FromGetter<IIapService>(s => s);
        // The skill point shop sells its packages through the same store.
        if (c.Unbound<ISkillPointShopStore>()) c.Bind<ISkillPointShopStore>().To<SkillPointShopStore>().AsSingle();
    }
}
