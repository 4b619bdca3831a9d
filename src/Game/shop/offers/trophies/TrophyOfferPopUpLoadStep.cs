using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Packages;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Prestige.Trophies.Offers;
using _Scripts.Entities.Shop.Availability;
using _Scripts.Entities.Shop.Availability.Rules;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Offers.Panels;
using _Scripts.Entities.Shop.Offers.Schedules;
using _Scripts.Entities.Shop.Purchases.Packages;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Entities.Ui.Enums;
using Engine;
using Engine.UI;
using R3;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.Trophies;

/// <summary>
/// The trophy offer of a factory load (frame 28, after the shop's offers): the trophy its schedule offers now (the
/// market capacity trophy when it offers none), as a pop-up with its countdown and store price, shown while its
/// window runs, online and outside event factories, and in the shop's trophy offers, shown there while it is
/// available, the trophy tutorial is done and its trophy is not owned. A completed purchase (its trophy is delivered
/// by the trophy processors) marks the window's offer bought and closes the pop-up. The pop-up's trophy button leads to
/// the trophy room. Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.Bubbles.TrophyLimitedOffer"/>.
/// </summary>
public sealed class TrophyOfferPopUpLoadStep(
    OffersViewFactory views,
    IapOfferBundleFactory offers,
    LimitedOffersFactory limitedOffers,
    PurchaseData purchaseData,
    IConnectivityService connectivity) : IFactoryLoadStep
{
    public const string PopUpName = "Trophy Offer Pop-up";
    public const string TrophyRoomButtonName = "Trophy Room Button";

    /// <summary>The side of the pop-up's trophy room button, as the close button's, in reference units.</summary>
    public const float TrophyRoomButtonSize = 100;

    /// <summary>How far below the offer's top edge the trophy room button starts: clear of the banner and its subtitle.</summary>
    public const float TrophyRoomButtonTop = 200;

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 46, Build)];

    public IEnumerable<Type> Publishes => [typeof(TrophyLimitedOffer)];

    public BundleId? Bundle { get; private set; }
    public TrophiesLimitedOfferScheduleModel? Schedule { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? OfferView { get; private set; }

    /// <summary>The same offer in the shop's trophy offers; none in a load without the shop.</summary>
    public OfferPackageView? ShopOfferView { get; private set; }

    /// <summary>The pseudo-panel the pop-up's trophy room button opens.</summary>
    public PrestigeSceneLoadingShortcutController? Shortcut { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        var schedule = c.Get<TrophiesLimitedOfferScheduleModel>();
        var d = c.Disposer;
        var id = OfferUtil.GetValidIapPackageName(schedule.CurrentOfferTypeChooser);
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        Bundle = id;
        Schedule = schedule;
        var (frame, panel) = views.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        new LimitedOfferPackageAvailabilityController(availability, schedule, panel.Controller, connectivity, LimitedOfferType.Trophies, c.Factory,
            LimitedOfferEventSchedulingOptions.IsInValid).AddTo(d);
        OfferView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, schedule, d);
        BuildTrophyRoomButton(c, frame, panel.Controller);
        if (bundle is IapBundleModel store) limitedOffers.CreateLimitedOfferController(store, schedule, panel.Controller, d);
        BuildShopOffer(c, id, bundle, schedule, availability);
        c.Publish(new TrophyLimitedOffer(id, availability, panel, schedule));
    }

    /// <summary>
    /// The offer in the shop's trophy offers, held by an offer container over the current district's trophies: it shows
    /// while the offer can be bought, the upgrade-trophy tutorial is done and the trophy is not owned, and its row with it.
    /// </summary>
    private void BuildShopOffer(FactoryLoadingContext c, BundleId id, BundleModel bundle, TrophiesLimitedOfferScheduleModel schedule,
        IapPackageAvailabilityModel availability)
    {
        if (c.Find<IapShopView>() is not { } shop) return;
        var d = c.Disposer;
        var row = shop.GetIapShopCategoryForCategory(IapShopSection.TrophyOffers).IapPackageParent.SceneObject;
        var view = ShopOfferView = offers.CreateOfferPanel(bundle, row, c.Factory, schedule, d, isInsideShop: true);
        var trophy = IapUtil.GetTrophyFromIapPackageName(id);
        // The trophies are built in every factory load; a load built without them (some tests build one) owns none.
        var owned = c.Find<TrophiesBundle>()?.TrophyOwnershipModels;
        var tutorial = c.PayloadSavegame.AllTutorialsSavegame.UpgradeTrophyTutorialSavegame;
        var container = view.SceneObject.AddComponent<PrestigeOfferContainerView>();
        container.Trophy = trophy;
        container.TrophyOwnershipModels = owned;
        container.UpgradeFirstTrophyTutorial = tutorial;
        container.IsIapAvailable = availability.IsAvailable;
        container.CanOnlyHide = false;
        container.Initialize(d);
        var ownedNow = owned?.GetValueOrDefault(trophy)?.IsPurchased ?? Observable.Return(false);
        var shown = availability.IsAvailable.CombineLatest(tutorial.TutorialState, ownedNow,
                (can, state, bought) => can && state == TutorialState.AfterTutorial && !bought)
            .ToReadOnlyReactiveProperty(false).AddTo(d);
        // The container shows the offer when it can be bought; the row follows the same rule, every change included (the
        // offer's availability asks for the connection, so the row needs no trigger of its own for it).
        shown.Subscribe(show => view.SceneObject.SetActive(show)).AddTo(d);
        shop.BindShopSectionToVisibility(IapShopSection.TrophyOffers, [shown]);
    }

    /// <summary>
    /// The pop-up's way to the trophy room, at the offer's left under its banner: the trophy shortcut, which
    /// loads the prestige scene of this factory, after the pop-up has closed. The button is this load's only: the
    /// pooled frame goes back without it.
    /// </summary>
    private void BuildTrophyRoomButton(FactoryLoadingContext c, OfferPanelFrameView frame, IVisibleController popUp)
    {
        var shortcut = Shortcut = offers.CreateTrophyOfferSceneShortcutController(c.Factory, c.Disposer);
        var button = UiBuilder.CreateButton(frame.SceneObject, TrophyRoomButtonName, "", new(TrophyRoomButtonSize, TrophyRoomButtonSize));
        button.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(TrophyRoomButtonSize, TrophyRoomButtonSize),
            new Vector2(-OfferPanelTemplates.PanelSize.X / 2 + 20 + TrophyRoomButtonSize / 2, OfferPanelTemplates.PanelSize.Y / 2 - TrophyRoomButtonTop - TrophyRoomButtonSize / 2));
        var icon = UiBuilder.CreateImage(button.SceneObject, "Icon", new(TrophyRoomButtonSize - 30, TrophyRoomButtonSize - 30), Color.White, "trophy");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        foreach (var label in button.SceneObject.GetComponentsInChildren<Text>(true).ToList()) SceneObject.Destroy(label.SceneObject);
        button.OnClickAsObservable().Subscribe(_ =>
        {
            popUp.Close(CloseSource.UiInteraction);
            shortcut.VisibleController.Open();
        }).AddTo(c.Disposer);
        var o = button.SceneObject;
        Disposable.Create(() => { if (!o.IsDestroyed) SceneObject.Destroy(o); }).AddTo(c.Disposer);
    }
}
