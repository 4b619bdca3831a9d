using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>
/// The weekend offer of a factory load (frame 47): its schedule over the save game (the district's weekend package,
/// alternating small and big), the offer panel's controller, the availability (online, the offer running; in event
/// factories too), the bundle processors of every weekend package, the package the schedule sells at this load among
/// the full-screen offer panel's offers, the "Weekend Offer" widget on the HUD, which opens it there, and the
/// notification for Saturday 09:00. The widget's package is fixed for the load.
/// </summary>
public sealed class WeekendWidgetOfferLoadStep(
    LimitedOffersFactory offers,
    WeekendWidgetOfferFactory weekend,
    PurchaseData purchaseData,
    IConnectivityService connectivity,
    FullScreenOffersConfig fullScreenConfig,
    ConsumableBoostConfig boostConfig) : IFactoryLoadStep
{
    /// <summary>Every weekend package: the small and the big one of each district and of the event districts.</summary>
    public static readonly IReadOnlyList<BundleId> WeekendBundles =
        Enumerable.Range((int)BundleId.D1_WeekendWidgetOffer_Small, BundleId.FE_WeekendWidgetOffer_Big - BundleId.D1_WeekendWidgetOffer_Small + 1)
            .Select(id => (BundleId)id).ToList();

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.Analytics, 20, Build)];

    public WeekendWidgetOfferSchedulerModel? Schedule { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public BundleId Bundle { get; private set; }
    public LimitedOfferController? OfferController { get; private set; }
    public WeekendWidgetOfferHudView? Widget { get; private set; }
    public FullScreenOfferShopView? ShopEntry { get; private set; }
    public WeekendOfferPushNotifcationController? Notification { get; private set; }

    /// <summary>Where the widget opens its package; the full-screen offer panel once the load has one (the idle panel's offer opener until then).</summary>
    public IOfferSelectionController? OfferSelection { get; set; }

    private void Build(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var payload = c.PayloadSavegame;
        var use = payload.AllTutorialsSavegame.UseConsumableBoostTutorialSavegame;
        Func<bool> useFinished = () => use.TutorialState.Value == TutorialState.AfterTutorial;
        Func<bool> managers = () => p.Automation.HasBothManagersActive.CurrentValue;
        var schedule = Schedule = offers.CreateWeekendWidgetOfferSchedulerModel(payload.WeekendWidgetOfferSavegame, c.District, c.MetaSavegame.SavegameCreatedTimestamp,
            useFinished, managers, d);

        // The offer's own panel controller: a purchase of the package closes the offer through it.
        var panel = new VisibleController(new VisibleModel(stackable: true).AddTo(d)).AddTo(d);
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        new LimitedOfferPackageAvailabilityController(availability, schedule, panel, connectivity, LimitedOfferType.WeekendWidget, c.Factory,
            LimitedOfferEventSchedulingOptions.IsValid).AddTo(d);
        foreach (var id in WeekendBundles) offers.CreateLimitedOfferBundleProcessor(id);
        var bundle = Bundle = schedule.CurrentOfferTypeChooser.GetOffer().PackageName;
        // Sold in the full-screen offer panel, which closes once the package is bought.
        var fullScreen = c.Get<IFullScreenOfferPanel>();
        OfferController = fullScreen.AddOffer(bundle, schedule, registerProcessor: false);
        OfferSelection ??= fullScreen;

        if (purchaseData.Bundles.GetBundleModel(bundle) is { } bundleModel)
            ShopEntry = BuildShopEntry(c, c.Get<IapShopView>(), bundleModel, schedule, availability);

        Widget = weekend.CreateWeekendWidgetOfferHudView(c.Get<HudView>().Transform, c.Find<ScrollableModel>(), schedule, bundle,
            new WeekendWidgetOfferLoadStep.DeferredOfferSelection(this), d);
        Notification = weekend.CreateWeekendOfferPushNotificationController(managers, useFinished, d);
    }

    /// <summary>
    /// The package's entry in the shop's special offers: it stands in the row while the offer can be bought and waits
    /// in a hidden holder otherwise, so the row shows exactly while some offer in it is there.
    /// </summary>
    private FullScreenOfferShopView BuildShopEntry(FactoryLoadingContext c, IapShopView shop, BundleModel bundle, AbstractLimitedOfferScheduleModel schedule,
        IapPackageAvailabilityModel availability)
    {
        var d = c.Disposer;
        var row = shop.GetIapShopCategoryForCategory(IapShopSection.SpecialOffers).IapPackageParent;
        var holder = RectTransform.Create("Weekend Offer Entry Holder", shop.SceneObject).SceneObject;
        holder.SetActive(false);
        var entry = new Template<FullScreenOfferShopView>(WeekendWidgetOfferTemplates.ShopEntryName, WeekendWidgetOfferTemplates.BuildShopEntry).Instantiate(holder.Transform);
        Disposable.Create(() =>
        {
            if (!entry.SceneObject.IsDestroyed) SceneObject.Destroy(entry.SceneObject);
            if (!holder.IsDestroyed) SceneObject.Destroy(holder);
        }).AddTo(d);
        entry.BundleId = bundle.BundleId;
        entry.Bundle = bundle;
        entry.FullScreenOffersConfig = fullScreenConfig;
        entry.BoostConfig = boostConfig;
        entry.ConsumableBoostModels = c.Get<ConsumableBoostKinds>().Models;
        entry.OfferSelectionController = new WeekendWidgetOfferLoadStep.DeferredOfferSelection(this);
        entry.LimitedOfferScheduleModel = schedule;
        entry.Initialize(d);
        availability.IsAvailable.Subscribe(available =>
        {
            entry.SceneObject.SetParent(available ? row.SceneObject : holder, worldPositionStays: false);
            shop.ApplyVisibility();
        }).AddTo(d);
        return entry;
    }

    /// <summary>Asks the step's offer selection at tap time, so a panel set up later in the load is the one that opens.</summary>
    private sealed class DeferredOfferSelection(WeekendWidgetOfferLoadStep step) : IOfferSelectionController
    {
        public void OpenOffer(BundleId bundleId) => step.OfferSelection?.OpenOffer(bundleId);
    }
}
