using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers;
using _Scripts.Entities.Boosts.Battery;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Inventory;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.FactoryFloor.Shell;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.FullScreen;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Starter;
using _Scripts.Entities.Shop.Offers.Weekend;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Purchases.Delivery;
using _Scripts.Entities.Shop.Purchases.Ids;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using Engine;
using R3;

namespace _Scripts.Entities.Shop.Offers.EventBoost;

/// <summary>
/// The event factory's boost offer (frame 32, after the consumable-boost offers; event factories only): one package
/// per event theme, bought once per event (the payload's record, which a new event clears). It is offered online, while
/// not bought, once the use-boost tutorial is over: then its HUD bubble shows (a tap opens it in the full-screen offer),
/// it stands in the shop's special offers, and reaching one of the configured workstation counts pops it up once as
/// soon as no other panel is open. When it can no longer be bought its pop-up and the full-screen offer close.
/// </summary>
public sealed class EventBoostOfferLoadStep(
    OffersViewFactory views,
    FullScreenOffersConfig fullScreenConfig,
    ConsumableBoostConfig boostConfig,
    PurchaseData purchaseData,
    IIapService iapService,
    IEventBus eventBus,
    IConnectivityService connectivity,
    OffersConfig offersConfig,
    FrameProvider frames,
    IEventStarterPackageSettings eventSettings) : IFactoryLoadStep
{
    public const string PopUpName = "Event Boost Offer Pop-up";
    public const string BubbleName = "Event Boost Offer Bubble";
    public const string EntryName = "Event Boost Offer Entry";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.BoostOffers, 20, Build)];

    public BundleId? Offer { get; private set; }
    public OwnershipModel? Ownership { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? PopUp { get; private set; }
    public FullScreenOfferShopView? PopUpView { get; private set; }
    public FullScreenOfferShopView? ShopView { get; private set; }
    public EventBoostOfferBubbleView? Bubble { get; private set; }
    public EventBoostIapPackageAvailabilityController? Rule { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        (Offer, Ownership, Availability, PopUp, PopUpView, ShopView, Bubble, Rule) = (null, null, null, null, null, null, null, null);
        if (!c.Factory.IsEventFactory()) return;
        var d = c.Disposer;
        var id = BundleIdMapper.GetEventBoostOfferBundleIdFromFactory(c.Factory);
        // The package table files the event boost offers among the event offers.
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        Offer = id;
        var ownership = Ownership = new OwnershipModel(c.PayloadSavegame.HasBoughtEventBoostOfferOwnershipSavegame).AddTo(d);
        new BundleProcessorFactory(purchaseData, iapService, eventBus).CreateOwnershipBundleProcessor(id, ownership);
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        var fullScreen = c.Get<IFullScreenOfferPanel>();

        var (column, bubbles) = c.Get<HudBubbleColumn>();
        var bubble = Bubble = new Template<EventBoostOfferBubbleView>(BubbleName, EventBoostOfferBubbleTemplates.Build).Instantiate(column.Transform);
        Disposable.Create(() => { if (!bubble.SceneObject.IsDestroyed) SceneObject.Destroy(bubble.SceneObject); }).AddTo(d);
        bubble.BundleId = id;
        bubble.BubbleIcon = offersConfig.GetRegularOfferSetting(id).BubbleIcon;
        bubble.BoostOfferAvailabilityModel = availability;
        bubble.OfferSelection = fullScreen;
        bubble.HudBubbleSystemModel = bubbles.Model;
        bubble.HudBubbleSystemController = bubbles.Controller;
        column.AddBubble(bubble);
        bubble.Initialize(d);

        var (frame, popUp) = views.CreateOfferPopupMvcBundle(PopUpName);
        PopUp = popUp;
        // The pop-up shows the offer's card; a tap on it closes the pop-up and opens the offer in the full-screen offer.
        PopUpView = Entry(c, frame.ContentParent!.Transform, bundle, fullScreen, popUp.Controller);
        var slots = c.Get<ProductionFloorAssembly>().Slots.UnlockedSlots;
        var rule = Rule = new EventBoostIapPackageAvailabilityController(availability, connectivity, popUp.Controller, fullScreen.Panel!.Controller, ownership, slots,
            eventSettings.EventBoostIapPackageForceShowAtWorkstations, c.Get<ConsumableItemsInventory>().UseBoostTutorial, views.PanelSystem.IsAnyPanelOpen, frames).AddTo(d);
        rule.Setup();

        ShopView = BuildShopView(c, bundle, availability, fullScreen);
        // Its own processor is registered above: the full-screen offer only sells it.
        fullScreen.AddOffer(id, null, registerProcessor: false);
    }

    /// <summary>The offer's card in the shop's special offers while it can be bought; it waits in a hidden holder otherwise.</summary>
    private FullScreenOfferShopView BuildShopView(FactoryLoadingContext c, BundleModel bundle, IapPackageAvailabilityModel availability, IOfferSelectionController selection)
    {
        var d = c.Disposer;
        var shop = c.Get<IapShopView>();
        var row = shop.GetIapShopCategoryForCategory(IapShopSection.SpecialOffers).IapPackageParent.SceneObject;
        var holder = Engine.UI.RectTransform.Create("Event Boost Offer Holder", shop.SceneObject).SceneObject;
        holder.SetActive(false);
        Disposable.Create(() => { if (!holder.IsDestroyed) SceneObject.Destroy(holder); }).AddTo(d);
        var view = Entry(c, holder.Transform, bundle, selection, null);
        availability.IsAvailable.Subscribe(available =>
        {
            view.SceneObject.SetParent(available ? row : holder, worldPositionStays: false);
            shop.ApplyVisibility();
        }).AddTo(d);
        return view;
    }

    /// <summary>The offer's card under <paramref name="parent"/>: a tap closes <paramref name="popUp"/> (when given) and opens the offer.</summary>
    private FullScreenOfferShopView Entry(FactoryLoadingContext c, Transform parent, BundleModel bundle, IOfferSelectionController selection, IVisibleController? popUp)
    {
        var entry = new Template<FullScreenOfferShopView>(EntryName, WeekendWidgetOfferTemplates.BuildShopEntry).Instantiate(parent);
        Disposable.Create(() => { if (!entry.SceneObject.IsDestroyed) SceneObject.Destroy(entry.SceneObject); }).AddTo(c.Disposer);
        entry.BundleId = bundle.BundleId;
        entry.Bundle = bundle;
        entry.FullScreenOffersConfig = fullScreenConfig;
        entry.BoostConfig = boostConfig;
        entry.ConsumableBoostModels = c.Get<ConsumableBoostKinds>().Models;
        entry.OfferSelectionController = selection;
        entry.FactoryPopUpVisibleController = popUp;
        entry.Initialize(c.Disposer);
        return entry;
    }
}
