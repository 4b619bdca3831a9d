using _Scripts.Core;
using _Scripts.Entities.GameScene;
using _Scripts.Entities.SuperGems;
using _Scripts.Entities.Ui;
using _Scripts.Services.Connectivity;
using _Scripts.Services.Iap;
using _Scripts.Services.Time;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop;

/// <summary>
/// The super-gem offers of a factory load (frame 36): one schedule per stored offer over the shared chooser (the small
/// or the big bundle by weekday, once the buy-super-gems tutorial is done), each sold in the full-screen offer panel,
/// with an entry in the shop's super-gem offers row while it can be bought, and one HUD bubble counting down the
/// running offer; a tap on the bubble or an entry opens the day's offer. Publishes itself.
/// </summary>
public sealed class SuperGemOffersLoadStep(
    LimitedOffersFactory offers,
    PurchaseData purchaseData,
    IConnectivityService connectivity,
    ITimeService time,
    FullScreenOffersConfig fullScreenConfig,
    _Scripts.Entities.Boosts.ConsumableBoostConfig boostConfig) : IFactoryLoadStep
{
    public const string BubbleName = "Super Gem Offer Bubble";
    public const string ShopEntryName = "Super Gem Offer Entry";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.WorkerAssignment, 80, Build)];

    public IReadOnlyList<SuperGemFullScreenOfferBundle> Offers { get; private set; } = [];
    public IReadOnlyDictionary<BundleId, FullScreenOfferShopView> ShopEntries => _entries;
    public SuperGemOfferBubbleView? Bubble { get; private set; }

    private readonly Dictionary<BundleId, FullScreenOfferShopView> _entries = new();

    private void Build(FactoryLoadingContext c)
    {
        c.Publish(this);
        _entries.Clear();
        Offers = [];
        Bubble = null;
        if (c.Find<FullScreenOffersLoadStep>() is not { Panel: not null } fullScreen) return;
        var d = c.Disposer;
        var tutorial = c.PayloadSavegame.AllTutorialsSavegame.BuySuperGemsTutorialSavegame;
        var schedules = offers.CreateSuperGemOfferSchedulerModels(c.PayloadSavegame.SuperGemScheduledOffersCollectionSavegame, c.MetaSavegame.SavegameCreatedTimestamp,
            () => tutorial.TutorialState.Value == TutorialState.AfterTutorial, d);
        var shop = c.Find<ShopPanelLoadStep>()?.IapShop;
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
            if (shop != null && purchaseData.Bundles.GetBundleModel(id) is { } bundle)
                _entries[id] = BuildShopEntry(c, shop, bundle, schedule, availability, fullScreen);
            result.Add(new SuperGemFullScreenOfferBundle(id, schedule, availability));
        }
        Offers = result;
        shop?.BindShopSectionToVisibility(IapShopSection.SuperGemOffers, result.Select(o => o.IapPackageAvailabilityModel.IsAvailable).ToList());
        if (c.Find<HudLoadStep>() is { HudBubbleSystemView: { } column, HudBubbleSystem: { } bubbles })
        {
            var bubble = Bubble = new Template<SuperGemOfferBubbleView>(BubbleName, BuildBubble).Instantiate(column.Transform);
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
    }

    /// <summary>The offer's entry in the shop's super-gem offers row while it can be bought; it waits in a hidden holder otherwise.</summary>
    private FullScreenOfferShopView BuildShopEntry(FactoryLoadingContext c, IapShopView shop, BundleModel bundle, AbstractLimitedOfferScheduleModel schedule,
        IapPackageAvailabilityModel availability, IOfferSelectionController selection)
    {
        var d = c.Disposer;
        var row = shop.GetIapShopCategoryForCategory(IapShopSection.SuperGemOffers).IapPackageParent;
        var holder = RectTransform.Create(ShopEntryName + " Holder " + bundle.BundleId, shop.SceneObject).SceneObject;
        holder.SetActive(false);
        var entry = new Template<FullScreenOfferShopView>(ShopEntryName, WeekendWidgetOfferTemplates.BuildShopEntry).Instantiate(holder.Transform);
        Disposable.Create(() =>
        {
            if (!entry.SceneObject.IsDestroyed) SceneObject.Destroy(entry.SceneObject);
            if (!holder.IsDestroyed) SceneObject.Destroy(holder);
        }).AddTo(d);
        entry.BundleId = bundle.BundleId;
        entry.Bundle = bundle;
        entry.FullScreenOffersConfig = fullScreenConfig;
        entry.BoostConfig = boostConfig;
        entry.ConsumableBoostModels = c.Find<ConsumableItemsLoadStep>()?.BoostModels;
        entry.OfferSelectionController = selection;
        entry.LimitedOfferScheduleModel = schedule;
        entry.Initialize(d);
        availability.IsAvailable.Subscribe(available =>
        {
            entry.SceneObject.SetParent(available ? row.SceneObject : holder, worldPositionStays: false);
            shop.ApplyVisibility();
        }).AddTo(d);
        return entry;
    }

    /// <summary>The bubble: a plate with the super gem and the time left along its foot.</summary>
    private static SuperGemOfferBubbleView BuildBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<SuperGemOfferBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = plate;
        var icon = UiBuilder.CreateImage(root, "Icon", new(90, 90), Color.White, "SuperGem");
        icon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 26, new(150, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(150, 36), new(0, 6), new(0.5f, 0));
        view.TimerText.FontStyle = FontStyle.Bold;
        view.TimerText.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.LimitedOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }
}
