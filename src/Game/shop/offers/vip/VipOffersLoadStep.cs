using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Visuals;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Shop.Vip;
using _Scripts.Entities.SuperWorkers.Upgrade;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.Vip;

/// <summary>
/// The VIP offer of a factory load. Frame 42: the offer's availability (not VIP, online, shop unlocked), the weekly
/// and monthly purchase models and buttons, the full-screen panel in its stackable and non-stackable variants with
/// its controller, the "VIP Bubble", the entry in the shop's special offers, the pop-up with a second entry and the
/// factory-wall badge. Frame 43, once idle cash exists: the pop-up's controller, and the idle panel's VIP offer opens
/// the stackable panel.
/// </summary>
public sealed class VipOffersLoadStep(
    VipSubscriptionOfferFactory views,
    VipOffersConfig config,
    VipConfig vipConfig,
    IVipSubscriptionState vip,
    IIapService store,
    IConnectivityService connectivity,
    PanelFactory panels,
    TutorialFactory tutorials,
    PanelSystemModel panelSystem,
    ITimeService time,
    FrameProvider frames,
    IUrlOpener urls,
    SettingsConfig settings) : IFactoryLoadStep
{
    public IEnumerable<FactoryLoadPart> Parts =>
    [
        new(FactoryLoadFrame.CashView, 70, BuildOffer),
        new(FactoryLoadFrame.Idle, 50, BuildPopUpController),
    ];

    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? StackablePanel { get; private set; }
    public McBundle<VisibleModel, PanelController>? NonStackablePanel { get; private set; }
    public FullScreenVipSubscriptionOfferPanelView? Panel { get; private set; }
    public FullScreenVipSubscriptionOfferController? PanelController { get; private set; }
    public IapPackageAvailabilityOfferHudBubbleView? Bubble { get; private set; }
    public FullScreenVipSubscriptionOfferShopView? ShopEntry { get; private set; }
    public McBundle<VisibleModel, PanelController>? PopUpPanel { get; private set; }
    public VipOfferPopUpView? PopUp { get; private set; }
    public VipSubscriptionOfferPopUpController? PopUpController { get; private set; }
    public VipBadgeFactoryWallView? Badge { get; private set; }

    private void BuildOffer(FactoryLoadingContext c)
    {
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        IOwnershipModel free = c.Get<FreeVipOfferOwnership>().Model;
        var shopTutorial = tutorials.CreateTutorialModel(c.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame, c.Factory);
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        new VipSubscriptionOfferAvailabilityController(availability, vip.VipOwnership, connectivity, shopTutorial).AddTo(d);

        var weekly = store.GetIapPurchaseModel(BundleId.Subscription_Weekly_VIP);
        var monthly = store.GetIapPurchaseModel(BundleId.Subscription_Monthly_VIP);
        var stackable = StackablePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
        var nonStackable = NonStackablePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: false);

        var panel = Panel = views.TakePanel();
        panel.Config = config;
        panel.WeeklyIapPurchaseModel = weekly;
        panel.MonthlyIapPurchaseModel = monthly;
        panel.WeeklyPurchaseButtonController = new IapBundlePurchaseButtonController(store, weekly.IapBundleModel).AddTo(d);
        panel.MonthlyPurchaseButtonController = new IapBundlePurchaseButtonController(store, monthly.IapBundleModel).AddTo(d);
        panel.HasPurchasedFreeSubscriptionOwnershipModel = free;
        panel.StackableVisibleModel = stackable.Model;
        panel.StackableVisibleController = stackable.Controller;
        panel.NonStackableVisibleModel = nonStackable.Model;
        panel.NonStackableVisibleController = nonStackable.Controller;
        VipOfferLinks.Setup(panel, new SettingsLinkButtonController(urls).AddTo(d), settings, d);
        panel.Initialize(d);
        PanelController = new FullScreenVipSubscriptionOfferController(stackable.Controller, nonStackable.Controller, availability).AddTo(d);
        // The VIP super worker's unlock button: the worker panel and the super-worker screen lie above the offer's
        // layer, so the non-stackable variant opens, which closes them.
        if (c.Find<SuperWorkerUpgradeBundle>()?.View is { } workerPanel)
        {
            workerPanel.ConnectivityService = connectivity;
            workerPanel.VipOfferPanelVisibleController = nonStackable.Controller;
        }

        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = Bubble = views.TakeBubble();
        bubble.AvailabilityModel = availability;
        bubble.OfferPanel = nonStackable.Controller;
        bubble.Scrollable = c.Find<ScrollableModel>();
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(d);

        var shop = c.Get<IapShopView>();
        var parent = shop.GetIapShopCategoryForCategory(IapShopSection.SpecialOffers).IapPackageParent;
        ShopEntry = Entry(parent, free, stackable.Controller, availability, d);
        ShopEntry.Transform.SetAsFirstSibling();
        // The special offers' row shows while any of its offers can be bought, the VIP offer among them.
        shop.BindShopSectionToVisibility(IapShopSection.SpecialOffers, [availability.IsAvailable]);

        var popUp = PopUpPanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: true, stackable: false);
        var popUpView = PopUp = views.TakePopUp();
        popUpView.VisibleModel = popUp.Model;
        popUpView.VisibleController = popUp.Controller;
        popUpView.Initialize(d);
        Entry(popUpView.ContainerRoot!, free, new VipOffersLoadStep.Handover(popUp.Controller, nonStackable.Controller), availability, d);

        if (c.Get<FactoryBackgroundBundle>().FactoryBackgroundView is { WallImage: { } wall } background)
        {
            var badge = Badge = VipOfferTemplates.BuildBadge(wall.Transform);
            Disposable.Create(() => { if (!badge.SceneObject.IsDestroyed) SceneObject.Destroy(badge.SceneObject); }).AddTo(d);
            // On the wall between the warehouse and market cards, in the research button's row at its right: the level
            // arrows fill the row above the bells, and the narrowed research button leaves this end of its row free.
            var side = VipOfferTemplates.BadgeSide;
            badge.GetComponent<RectTransform>()!.Place(new(0.5f, 1), new(side, side), new(126, -412), new(0.5f, 0.5f));
            badge.ShopUnlockTutorialModel = shopTutorial;
            badge.VipOwnershipModel = vip.VipOwnership;
            badge.VipOfferPanelVisibleController = nonStackable.Controller;
            badge.VipConfig = vipConfig;
            if (background.FactoryVisualsConfig is { } visuals) badge.BlankClockColor = visuals.BlankClockColor;
            badge.ConnectivityService = connectivity;
            // The floor's banner, when the factory has one (a test's stripped floor may not).
            badge.Banner = c.Find<PopUpBannerController>();
            badge.Initialize(d);
        }
    }

    private FullScreenVipSubscriptionOfferShopView Entry(Engine.Transform parent, IOwnershipModel free, IVisibleController opens,
        IapPackageAvailabilityModel availability, CompositeDisposable d)
    {
        var entry = views.TakeEntry();
        entry.Transform.SetParent(parent, false);
        entry.Config = config;
        entry.HasPurchasedFreeSubscriptionOwnershipModel = free;
        entry.VipFullScreenOfferVisibleController = opens;
        entry.AvailabilityModel = availability;
        entry.Initialize(d);
        return entry;
    }

    private void BuildPopUpController(FactoryLoadingContext c)
    {
        if (Availability is not { } availability || PopUpPanel is not { } popUp) return;
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var collected = c.Get<IdleCashCollectedModel>();
        var stamp = new TimestampModel(c.PayloadSavegame.VipSubscriptionSavegame.VipOfferPopUpTimeStampSavegame).AddTo(d);
        PopUpController = new VipSubscriptionOfferPopUpController(availability.IsAvailable, c.Get<PanelQueueController>(), stamp, popUp.Model,
            popUp.Controller, p.Slots.UnlockedSlots, c.Factory, collected.OnIdleCashCollected, time, frames, config).AddTo(d);
        if (StackablePanel is { } stackable)
            c.Get<IdlePanelOfferOpener>().RegisterOfferPanel(BundleId.Subscription_Monthly_VIP, stackable.Controller.Open);
    }

    /// <summary>Closes the pop-up, then opens the full panel: the entry inside the pop-up hands the player over.</summary>
    private sealed class Handover(IVisibleController popUp, IVisibleController panel) : IVisibleController
    {
        public void Open()
        {
            popUp.Close(CloseSource.UiInteraction);
            panel.Open();
        }

        public void Close(CloseSource closeSource) => panel.Close(closeSource);
    }
}
