using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Map.World.MapIdleCash;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Map;
using _Scripts.Entities.Shop.Offers.Vip;
using _Scripts.Entities.Shop.Purchases;
using _Scripts.Entities.Shop.Purchases.Init;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Settings;
using _Scripts.Entities.Ui.Tutorials;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Vip;

/// <summary>
/// The map's VIP offer, built over five steps: "VIP" (the offer's availability: not VIP, online, the shop unlocked in
/// the focused factory; and the VIP modifier that doubles the idle cash of every map factory while VIP is held), the link buttons' controller, the weekly and monthly purchase models with their buttons'
/// controllers, the two panel variants with the free-trial flag, and the full-screen offer panel with the controller
/// that closes it once VIP is held, each kept in the visit's published <see cref="MapVipOffer"/>. The map's super-worker
/// panel opens the stackable variant.
/// </summary>
public sealed class VipMapSceneStep(
    IVipSubscriptionState vip,
    IConnectivityService connectivity,
    TutorialFactory tutorials,
    BaseSavegame savegame,
    ISceneDisposalService sceneDisposal,
    IMapIdleCashSource? idleCash = null) : IMapSceneStep
{
    public const string Step = "VIP";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.Districts, 40, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapVipOffer), typeof(IMapVipOffer)];


    private CompositeDisposable Disposer => sceneDisposal.GetSceneDisposer(Scenes.MapScene);

    private void Build(MapSceneContext map)
    {
        var shopTutorial = tutorials.CreateTutorialModel(savegame.PayloadSavegame.AllTutorialsSavegame.UnlockSuperCashFeaturesTutorialSavegame, map.FocusedFactory);
        var offer = map.Publish(new MapVipOffer(vip.VipOwnership));
        // The super workers' panel opens the offer's stackable panel, once the "Free VIP offer" step has made it.
        map.Publish<IMapVipOffer>(offer);
        var availability = offer.Availability = new IapPackageAvailabilityModel().AddTo(Disposer);
        new VipSubscriptionOfferAvailabilityController(availability, vip.VipOwnership, connectivity, shopTutorial).AddTo(Disposer);
        var modifier = offer.VipSalesModifier = VipFactory.CreateVipSalesModifierBundle(vip.VipOwnership, Disposer).Model;
        if (idleCash is MapFactoryIdleCashSource source) source.UseSalesModifier(modifier);
    }

    /// <summary>"Settings link": the controller that opens the offer's terms and privacy links.</summary>
    public sealed class SettingsLink(IUrlOpener urls, ISceneDisposalService sceneDisposal) : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("Settings link", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.VipSettingsLink, Build)];

        private void Build(MapSceneContext map) =>
            map.Get<MapVipOffer>().LinkController = new SettingsLinkButtonController(urls).AddTo(sceneDisposal.GetSceneDisposer(Scenes.MapScene));
    }

    /// <summary>"VIP purchase buttons": the weekly, then the monthly subscription's purchase model and button controller.</summary>
    public sealed class PurchaseButtons(IIapService store, IapBundlePurchaseButtonFactory buttons) : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("VIP purchase buttons", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.VIPPurchaseButtons, Build)];

        private void Build(MapSceneContext map)
        {
            var vip = map.Get<MapVipOffer>();
            vip.Weekly = store.GetIapPurchaseModel(BundleId.Subscription_Weekly_VIP);
            vip.WeeklyButton = buttons.CreateIapBundlePurchaseButtonController(vip.Weekly.IapBundleModel);
            vip.Monthly = store.GetIapPurchaseModel(BundleId.Subscription_Monthly_VIP);
            vip.MonthlyButton = buttons.CreateIapBundlePurchaseButtonController(vip.Monthly.IapBundleModel);
        }
    }

    /// <summary>"Free VIP offer": the two panel variants and the free-trial flag, set for good once VIP is held.</summary>
    public sealed class FreeOffer(PanelFactory panels, PanelSystemModel panelSystem, BaseSavegame savegame, ISceneDisposalService sceneDisposal) : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("Free VIP offer", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.FreeVIPOffer, Build)];

        private void Build(MapSceneContext map)
        {
            var vip = map.Get<MapVipOffer>();
            var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
            vip.StackablePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: true);
            vip.NonStackablePanel = panels.CreatePanelMcBundle(panelSystem, useCloseButton: false, useDarkFader: false, stackable: false);
            var free = new OwnershipModel(savegame.PayloadSavegame.VipSubscriptionSavegame.HasPurchasedFreeVipSubscriptionOfferOwnershipSavegame).AddTo(d);
            vip.VipOwnership.IsPurchased.Where(owned => owned && !free.IsPurchased.CurrentValue).Subscribe(_ => free.SetIsPurchased(true)).AddTo(d);
            vip.FreeOfferOwnership = free;
        }
    }

    /// <summary>"VIP subscription offer": the full-screen panel over the map's super-worker panels, and its closing controller.</summary>
    public sealed class SubscriptionOffer(VipSubscriptionOfferFactory views, VipOffersConfig config, SettingsConfig settings, ISceneDisposalService sceneDisposal)
        : IMapSceneStep
    {
        public IEnumerable<MapScenePart> Parts => [new("VIP subscription offer", MapScenePlace.EventDistrictViews, MapSceneOrder.AtEventDistrictViews.VIPSubscriptionOffer, Build)];

        private void Build(MapSceneContext map)
        {
            var vip = map.Get<MapVipOffer>();
            var d = sceneDisposal.GetSceneDisposer(Scenes.MapScene);
            if (vip.Availability is not { } availability || vip.Weekly is not { } weekly || vip.Monthly is not { } monthly
                || vip.StackablePanel is not { } stackable || vip.NonStackablePanel is not { } nonStackable || vip.FreeOfferOwnership is not { } free)
                throw new InvalidOperationException("The map's VIP offer is built after its availability, purchase buttons and panels.");
            var panel = vip.Panel = views.TakePanel();
            if (panel.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = MapPurchaseLayers.VipOfferPanel;
            panel.Config = config;
            panel.WeeklyIapPurchaseModel = weekly;
            panel.MonthlyIapPurchaseModel = monthly;
            panel.WeeklyPurchaseButtonController = vip.WeeklyButton;
            panel.MonthlyPurchaseButtonController = vip.MonthlyButton;
            panel.HasPurchasedFreeSubscriptionOwnershipModel = free;
            panel.StackableVisibleModel = stackable.Model;
            panel.StackableVisibleController = stackable.Controller;
            panel.NonStackableVisibleModel = nonStackable.Model;
            panel.NonStackableVisibleController = nonStackable.Controller;
            if (vip.LinkController is { } links) VipOfferLinks.Setup(panel, links, settings, d);
            panel.Initialize(d);
            vip.PanelController = new FullScreenVipSubscriptionOfferController(stackable.Controller, nonStackable.Controller, availability).AddTo(d);
        }
    }
}
