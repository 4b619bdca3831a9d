using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.SuperGems;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.SuperGems;

/// <summary>
/// The super-gem offers of a factory load (frame 36): one schedule per stored offer over the shared chooser (the small
/// or the big bundle by weekday, once the buy-super-gems tutorial is done), each sold in the full-screen offer panel,
/// with an entry in the shop's super-gem offers row and a strip in the super-worker screen's footer while it can be
/// bought, and one HUD bubble counting down the
/// running offer; a tap on the bubble or an entry opens the day's offer.
/// </summary>
public sealed class SuperGemOffersLoadStep(
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IConnectivityService connectivity,
    ITimeService time,
    FullScreenOffersConfig fullScreenConfig,
    ConsumableBoostConfig boostConfig) : IFactoryLoadStep
{
    public const string BubbleName = "Super Gem Offer Bubble";
    public const string ShopEntryName = "Super Gem Offer Entry";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, 80, Build)];

    public IReadOnlyList<SuperGemFullScreenOfferBundle> Offers { get; private set; } = [];
    public IReadOnlyDictionary<BundleId, FullScreenOfferShopView> ShopEntries => _entries;

    /// <summary>The offers' strips in the super-worker screen's footer.</summary>
    public IReadOnlyDictionary<BundleId, FullScreenOfferShopView> ScreenStrips => _strips;
    public SuperGemOfferBubbleView? Bubble { get; private set; }

    private readonly Dictionary<BundleId, FullScreenOfferShopView> _entries = new();
    private readonly Dictionary<BundleId, FullScreenOfferShopView> _strips = new();

    private void Build(FactoryLoadingContext c)
    {
        _entries.Clear();
        _strips.Clear();
        Offers = [];
        Bubble = null;
        var fullScreen = c.Get<IFullScreenOfferPanel>();
        var d = c.Disposer;
        var tutorial = c.PayloadSavegame.AllTutorialsSavegame.BuySuperGemsTutorialSavegame;
        var schedules = offers.CreateSuperGemOfferSchedulerModels(c.PayloadSavegame.SuperGemScheduledOffersCollectionSavegame, c.MetaSavegame.SavegameCreatedTimestamp,
            () => tutorial.TutorialState.Value == TutorialState.AfterTutorial, d);
        var shop = c.Get<IapShopView>();
        var result = new List<SuperGemFullScreenOfferBundle>();
        foreach (var schedule in schedules)
        {
            var id = schedule.BundleId;
            var availability = new IapPackageAvailabilityModel().AddTo(d);
            // The offer's own panel controller: the end of its window closes nothing the player is looking at.
            var panel = new VisibleController(new VisibleModel(stackable: true).AddTo(d)).AddTo(d);
            new LimitedOfferPackageAvailabilityController(availability, schedule, panel, connectivity, LimitedOfferType.SuperGems, c.Factory,
                LimitedOfferEventSchedulingOptions.IsValid).AddTo(d);
            fullScreen.AddOffer(id, schedule);
            if (purchaseData.Bundles.GetBundleModel(id) is not { } bundle) continue;
            _entries[id] = BuildShopEntry(c, shop, bundle, schedule, availability, fullScreen);
            // The super-worker screen advertises the day's offer in its footer.
            if (c.Get<SuperWorkerScreen>().Panel is { SuperGemOfferParent: { } footer } screen)
                _strips[id] = BuildEntry(SuperGemOfferTemplates.StripName, SuperGemOfferTemplates.BuildStrip, footer, screen.SceneObject, bundle, schedule, availability,
                    fullScreen, fullScreenConfig, boostConfig, c.Get<ConsumableBoostKinds>().Models, null, d);
            result.Add(new SuperGemFullScreenOfferBundle(id, schedule, availability));
        }
        Offers = result;
        shop.BindShopSectionToVisibility(IapShopSection.SuperGemOffers, result.Select(o => o.IapPackageAvailabilityModel.IsAvailable).ToList());
        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = Bubble = new Template<SuperGemOfferBubbleView>(BubbleName, SuperGemOfferTemplates.BuildBubble).Instantiate(column.Transform);
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(d);
        bubble.AvailabilityModels = result.Select(o => o.IapPackageAvailabilityModel).ToList();
        bubble.SuperGemOfferSchedulerModels = schedules;
        bubble.OfferSelectionController = fullScreen;
        bubble.TimeService = time;
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(d);
    }

    /// <summary>The offer's entry in the shop's super-gem offers row while it can be bought; it waits in a hidden holder otherwise.</summary>
    private FullScreenOfferShopView BuildShopEntry(FactoryLoadingContext c, IapShopView shop, BundleModel bundle, AbstractLimitedOfferScheduleModel schedule,
        IapPackageAvailabilityModel availability, IOfferSelectionController selection) =>
        BuildEntry(ShopEntryName, WeekendWidgetOfferTemplates.BuildShopEntry, shop.GetIapShopCategoryForCategory(IapShopSection.SuperGemOffers).IapPackageParent,
            shop.SceneObject, bundle, schedule, availability, selection, fullScreenConfig, boostConfig, c.Get<ConsumableBoostKinds>().Models, shop.ApplyVisibility,
            c.Disposer);

    /// <summary>
    /// An entry of <paramref name="bundle"/> under <paramref name="parent"/> while the offer can be bought; otherwise it waits
    /// in a hidden holder under <paramref name="holderParent"/>. <paramref name="moved"/> runs after each move.
    /// </summary>
    public static FullScreenOfferShopView BuildEntry(string name, Func<SceneObject, FullScreenOfferShopView> build, Engine.Transform parent, SceneObject holderParent,
        BundleModel bundle, AbstractLimitedOfferScheduleModel schedule, IapPackageAvailabilityModel availability, IOfferSelectionController selection,
        FullScreenOffersConfig fullScreenConfig, ConsumableBoostConfig boostConfig,
        IReadOnlyDictionary<ConsumableBoostType, ConsumableBoostModel>? boosts, Action? moved, CompositeDisposable d)
    {
        var holder = RectTransform.Create(name + " Holder " + bundle.BundleId, holderParent).SceneObject;
        holder.SetActive(false);
        var entry = new Template<FullScreenOfferShopView>(name, build).Instantiate(holder.Transform);
        Disposable.Create(() =>
        {
            if (!entry.SceneObject.IsDestroyed) SceneObject.Destroy(entry.SceneObject);
            if (!holder.IsDestroyed) SceneObject.Destroy(holder);
        }).AddTo(d);
        entry.BundleId = bundle.BundleId;
        entry.Bundle = bundle;
        entry.FullScreenOffersConfig = fullScreenConfig;
        entry.BoostConfig = boostConfig;
        entry.ConsumableBoostModels = boosts;
        entry.OfferSelectionController = selection;
        entry.LimitedOfferScheduleModel = schedule;
        entry.Initialize(d);
        availability.IsAvailable.Subscribe(available =>
        {
            entry.SceneObject.SetParent(available ? parent.SceneObject : holder, worldPositionStays: false);
            moved?.Invoke();
        }).AddTo(d);
        return entry;
    }
}
