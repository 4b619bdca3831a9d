/*
 * A single load part, Build, does the work for the context's factory. It clears the
 * availabilities, panels and gold pair of an earlier load, and goes on only for an event factory.
 * RegisterProcessors then sets up delivery, the loop makes an availability model per bundle and,
 * where the shop has the section, a panel that follows it, and BuildBubble uses the gold pair
 * found in that loop. The models, controllers, panel subscriptions and bubble are tied to the
 * context's disposer, while the public properties keep their references until a later Build
 * replaces them.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Items;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Events.RecipeOffers;

/// <summary>
/// The event factory's recipe-upgrade offers (frame 44, after the badges panel): their delivery (each bundle's processor
/// and one processor per recipe-upgrade item, raising the event factory's recipes); for each offer of the factory, from
/// the highest bundle id down, its availability (online while some product is below the offer's level) and its panel in
/// the shop's event recipe offers, shown while available; then the HUD bubble of the gold offer, which opens the shop
/// there. Nothing in a regular factory.
/// </summary>
public sealed class EventRecipeUpgradeOffersLoadStep(IIapService store, PurchaseData purchaseData, IapOfferBundleFactory offers, OffersConfig offersConfig,
    IConnectivityService connectivity, IEventBus eventBus, IRecipeUpgradeNotificationsFactory researchReminders) : IFactoryLoadStep
{
    /// <summary>The name of an offer's panel in the shop.</summary>
    public static string OfferName(BundleId bundle) => "Recipe Offer " + (int)bundle;

    /// <summary>
    /// Reading this builds nothing: it only hands out Build, which runs when it is called with a
    /// loading context.
    /// </summary>
    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.EventFactory, 10, Build)];

    /// <summary>
    /// Holds an entry for each bundle that Build goes through, even when the shop has no section
    /// for the panels; OfferViews stays empty in that case.
    /// </summary>
    public Dictionary<BundleId, IapPackageAvailabilityModel> Availabilities { get; } = new();
    public Dictionary<BundleId, OfferPackageView> OfferViews { get; } = new();
    /// <summary>
    /// Set together with GoldBundle, so both are null or both are filled; BuildBubble relies on the
    /// pair.
    /// </summary>
    public IapPackageAvailabilityModel? GoldAvailability { get; private set; }
    public BundleId? GoldBundle { get; private set; }
    public EventRecipeUpgradeOfferHudBubbleView? Bubble { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        Availabilities.Clear();
        OfferViews.Clear();
        GoldAvailability = null;
        GoldBundle = null;
        if (!c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        // The descending order decides the order in which the panels are created: ids 3, 5 and 4
        // would be handled as 5, 4, 3.
        var bundles = EventRecipeUpgradeBundleIds.GetRecipeUpgradeBundleIdsForFactory(c.Factory)
            .Select(purchaseData.Bundles.GetBundleModel).Where(b => b.Category == BundleCategory.EventOffers).OrderByDescending(b => (int)b.BundleId).ToList();
        // Delivery is set up before the first panel or bubble exists, so registration does not
        // wait for an offer to be shown.
        RegisterProcessors(c, bundles);

        // One list of live level properties is shared by all the availability controllers; without
        // a production floor it is empty.
        var levels = c.Find<ProductionFloorAssembly>()?.RecipeUpgrades.Values.Select(m => m.RecipeUpgradeLevel).ToList() ?? [];
        var iapShop = c.Get<IapShopView>();
        // A missing section gives null, which skips the panels but still leaves the availabilities
        // and the gold bubble to be made.
        var section = iapShop.Categories.FirstOrDefault(r => r.IapShopSection == IapShopSection.EventRecipeOffers)?.IapPackageParent.SceneObject;
        foreach (var bundle in bundles)
        {
            // The first recipe-upgrade item sets the level for the whole bundle's availability.
            // First throws when a bundle has no such item, so each event offer needs at least one.
            var level = bundle.Items.OfType<RecipeUpgradeItemModel>().First().UpgradeLevel;
            var availability = Availabilities[bundle.BundleId] = new IapPackageAvailabilityModel().AddTo(d);
            if (BundleIdUtils.IsGoldBundle(bundle))
            {
                GoldAvailability = availability;
                GoldBundle = bundle.BundleId;
            }
            new RecipeUpgradeBundleAvailabilityController(connectivity, availability, levels, level).AddTo(d);
            // This check has to stay below the gold assignment and the controller, because the HUD
            // bubble needs both even when no panel can be placed.
            if (section == null) continue;
            var view = OfferViews[bundle.BundleId] = offers.CreateOfferPanel(bundle, section, c.Factory, null, d, isInsideShop: true);
            view.SceneObject.Name = OfferName(bundle.BundleId);
            // Subscribing delivers the present value first, so a new panel is switched on or off
            // at once and not only at the next change.
            availability.IsAvailable.Subscribe(view.SceneObject.SetActive).AddTo(d);
        }
        // Bound after the loop because the section needs the complete list of availabilities;
        // ToList takes it as it stands here.
        if (section != null && Availabilities.Count > 0)
            iapShop.BindShopSectionToVisibility(IapShopSection.EventRecipeOffers, Availabilities.Values.Select(a => a.IsAvailable).ToList());
        BuildBubble(c, c.Get<ShopController>());
    }

    private void RegisterProcessors(FactoryLoadingContext c, IReadOnlyList<BundleModel> bundles)
    {
        // Without an event savegame there are no recipes for a purchase to raise, so no processor
        // is registered.
        if (c.PayloadSavegame.GetEventFactorySavegame()?.AllRecipesSavegame is not { } recipes) return;
        var provider = store.BundleProvider;
        var processors = new BundleProcessorFactory(purchaseData, store, eventBus);
        // A bought upgrade ends the research it skips, so its research-finished reminder goes too.
        var reminders = researchReminders.Create(c.PayloadSavegame.AllEventsSavegame, c.Logger);
        Action cancelReminder = () => reminders.CancelRecipeUpgradeFinishedNotification(c.Factory);
        foreach (var bundle in bundles)
        {
            // Each item gets a processor under its own id and with its own level, whereas the
            // bundle as a whole gets one bundle processor after its items.
            foreach (var item in bundle.Items.OfType<RecipeUpgradeItemModel>())
                provider.AddItemProcessor(item.Id, new RecipeUpgradeItemProcessor(recipes, item.UpgradeLevel, eventBus, cancelReminder));
            processors.CreateBundleProcessor(bundle.BundleId);
        }
    }

    private void BuildBubble(FactoryLoadingContext c, ShopController? shopController)
    {
        if (GoldAvailability == null || GoldBundle == null) return;
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = Bubble = EventRecipeUpgradeOfferHudBubbleView.Create(column.Transform);
        // Ties the bubble's scene object to the load; the check avoids destroying it a second time
        // if it has already gone, for example with its parent.
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) Engine.SceneObject.Destroy(bubble.SceneObject); }).AddTo(c.Disposer);
        // The properties are filled before Initialize because the bubble's Setup throws without an
        // availability and reads the config and bundle id to choose the icon.
        bubble.GoldRecipeUpgradeAvailabilityModel = GoldAvailability;
        bubble.GoldBundle = GoldBundle.Value;
        bubble.OffersConfig = offersConfig;
        bubble.ShopController = shopController;
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(c.Disposer);
    }
}
