using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Boosts.Shop;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.Views;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Banner;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Panel;

/// <summary>
/// Fills the in-app shop's super-cash section (the six packages, each bought from the store, with the super cash its
/// first item delivers) and its permanent-boost section (each boost's card, shown while it is not owned and the device
/// is online, opening the boost's full-screen offer).
/// </summary>
public sealed class IapPackageFactory(IIapService store, IConnectivityService connectivity)
{
    /// <summary>The six super-cash packages, smallest first, each bought from the store.</summary>
    public List<CurrencyIapPackageView> SetupSuperCashItemsIapShopPackageView(IapShopView shop, PopUpBannerController? banner, CompositeDisposable d)
    {
        var packages = new List<CurrencyIapPackageView>();
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.SuperCashItems).IapPackageParent.SceneObject;
        foreach (var bundle in IapUtil.SuperCashBundles)
        {
            var view = ShopPackageTemplates.BuildPackage<CurrencyIapPackageView>(parent, "Super Cash Package " + (int)bundle, ShopPackageTemplates.SuperCashCardSize, false);
            Destroyed(view.SceneObject, d);
            var (model, amount) = SuperCashBundle(bundle);
            view.BundleModel = model;
            view.SuperCashAmount = amount;
            view.IapService = store;
            view.IapPurchaseModel = store.GetIapPurchaseModel(bundle);
            view.Banner = banner;
            view.Icon = "SuperCash";
            view.Initialize(d);
            packages.Add(view);
        }
        return packages;
    }

    /// <summary>
    /// A super-cash package as the store's bundle provider has it: its table entry and the super cash of its first item's
    /// processor. A store without a provider (a test double) gives the package by its id and no amount.
    /// </summary>
    private (IapBundleModel Model, double Amount) SuperCashBundle(BundleId bundle)
    {
        try
        {
            var provider = store.BundleProvider;
            if (!provider.HasBundleProcessor(bundle)) return (new IapBundleModel(bundle), 0);
            var model = provider.GetBundleModelForId(bundle);
            var amount = model.Items.Count > 0 && provider.GetItemProcessor(model.Items[0].Id) is CurrencyItemProcessor currency
                ? currency.Item.GetAmountOfType(RewardType.SuperCash, Factory.D1_F0_IronOreFactory)
                : 0;
            return (model as IapBundleModel ?? new IapBundleModel(bundle), amount);
        }
        catch (Exception e) when (e is NotSupportedException or ArgumentOutOfRangeException or KeyNotFoundException)
        {
            return (new IapBundleModel(bundle), 0);
        }
    }

    /// <summary>The permanent boosts: each sold while it is not owned and the device is online.</summary>
    public (List<IapPackageView> Views, Dictionary<BundleId, IapPackageAvailabilityModel> Availability) SetupPermanentSalesModifierIapShopPackageViews(IapShopView shop,
        IReadOnlyList<(BundleId Bundle, IOwnershipModel Ownership)> boosts, IFullScreenOffers fullScreen, PopUpBannerController? banner, CompositeDisposable d)
    {
        var views = new List<IapPackageView>();
        var entries = new List<PermanentBoostShopItemView>();
        var availabilities = new Dictionary<BundleId, IapPackageAvailabilityModel>();
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.PermanentBoosts).IapPackageParent.SceneObject;
        foreach (var (bundle, ownership) in boosts)
        {
            var availability = availabilities[bundle] = new IapPackageAvailabilityModel().AddTo(d);
            new OwnershipIapPackageAvailabilityController(availability, ownership, connectivity).AddTo(d);
            var view = ShopPackageTemplates.BuildPackage<IapPackageView>(parent, "Permanent Boost " + bundle, ShopPackageTemplates.PermanentBoostCardSize, true);
            Destroyed(view.SceneObject, d);
            view.BundleModel = new IapBundleModel(bundle);
            view.IapService = store;
            view.IapPurchaseModel = store.GetIapPurchaseModel(bundle);
            view.Banner = banner;
            view.Icon = "Clock";
            // The card's button opens the permanent boost's full-screen offer, which sells it; the entry writes the
            // boost's subtitle where the package would write its description.
            var entry = view.SceneObject.AddComponent<PermanentBoostShopItemView>();
            entry.BundleModel = view.BundleModel;
            entry.OfferSelection = fullScreen;
            entry.IapPackageAvailabilityModels = availabilities;
            entry.ParentObject = view.SceneObject;
            entry.SubtitleText = view.PackageDescriptor;
            entry.OpenFullScreenOfferButton = view.PurchaseButton;
            view.PackageDescriptor = null;
            view.PurchaseButton = null;
            view.Initialize(d);
            entries.Add(entry);
            views.Add(view);
        }
        // Set up once every boost's availability is known; each card also shows only while its own boost can be bought.
        foreach (var entry in entries) entry.Initialize(d);
        foreach (var view in views)
            availabilities[view.BundleModel!.Id].IsAvailable.Subscribe(view.SceneObject.SetActive).AddTo(d);
        shop.BindShopSectionToVisibility(IapShopSection.PermanentBoosts, availabilities.Values.Select(a => a.IsAvailable).ToList());
        return (views, availabilities);
    }

    private static void Destroyed(SceneObject o, CompositeDisposable d) =>
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(d);
}
