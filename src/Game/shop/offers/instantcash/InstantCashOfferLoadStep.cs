using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Shop.Availability;
using _Scripts.Core.Shop.Bundles;
using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Shop.Offers.Schedules;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.FactoryFloor.Workstations.Init;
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
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Shop.Offers.InstantCash;

/// <summary>
/// The district's instant-cash offer (frame 28, after the shop's offers), sold for super cash on the instant-and-super-cash
/// schedule: in the shop's instant-cash offer row (shown while the offer runs) and as a pop-up of its own, whose
/// confirmed purchase closes every panel. Offline too, never in an event factory. Publishes the <see cref="global::_Scripts.Entities.Shop.Offers.Bubbles.InstantCashLimitedOffer"/>.
/// </summary>
public sealed class InstantCashOfferLoadStep(
    OffersViewFactory views,
    IapOfferBundleFactory offers,
    PurchaseData purchaseData,
    IConnectivityService connectivity) : IFactoryLoadStep
{
    public const string PopUpName = "Instant Cash Offer Pop-up";

    public IEnumerable<FactoryLoadPart> Parts => [new(FactoryLoadFrame.ShopSections, 47, Build)];

    public IEnumerable<Type> Publishes => [typeof(InstantCashLimitedOffer)];

    public BundleId? Bundle { get; private set; }
    public InstantCashOfferReferences? References { get; private set; }
    public AbstractLimitedOfferScheduleModel? Schedule { get; private set; }
    public IapPackageAvailabilityModel? Availability { get; private set; }
    public McBundle<VisibleModel, PanelController>? Panel { get; private set; }
    public OfferPackageView? ShopView { get; private set; }
    public OfferPackageView? PopUpView { get; private set; }

    private void Build(FactoryLoadingContext c)
    {
        // No schedule when the save has no first factory or no record of the district.
        if (c.Find<InstantAndSuperCashLimitedOfferScheduleModel>() is not { } schedule) return;
        var shop = c.Get<IapShopView>();
        var (receive, collection) = (c.Get<InstantCashItemParts>().Receive, c.Get<InstantCashItemParts>().Collection);
        var confirmation = c.Get<VcBundle<ConfirmPurchaseView, ConfirmationPurchaseController>>();
        var d = c.Disposer;
        var p = c.Get<ProductionFloorAssembly>();
        var references = References = new InstantCashOfferReferences(p.IdleCash, p.Cash, c.District, p.SuperCashController, p.SuperCash, confirmation.Controller,
            c.Get<NeedMoreSuperCashPanel>().Panel, receive, collection);
        var id = IapUtil.GetInstantCashOfferName(c.District);
        var bundle = purchaseData.Bundles.GetBundleModel(id);
        Bundle = id;
        Schedule = schedule;

        var availability = Availability = new IapPackageAvailabilityModel().AddTo(d);
        var row = shop.GetIapShopCategoryForCategory(IapShopSection.InstantCashOffer).IapPackageParent.SceneObject;
        var inShop = ShopView = offers.CreateOfferPanel(bundle, row, c.Factory, schedule, d, instantCashOfferReferences: references, isInsideShop: true);
        availability.IsAvailable.Subscribe(inShop.SceneObject.SetActive).AddTo(d);
        shop.BindShopSectionToVisibility(IapShopSection.InstantCashOffer, [availability.IsAvailable]);

        var (frame, panel) = views.CreateOfferPopupMvcBundle(PopUpName);
        Panel = panel;
        new LimitedOfferPackageAvailabilityController(availability, schedule, panel.Controller, connectivity, LimitedOfferType.InstantCash, c.Factory,
            LimitedOfferEventSchedulingOptions.IsInValid).AddTo(d);
        PopUpView = offers.CreateOfferPanel(bundle, frame.ContentParent!, c.Factory, schedule, d, instantCashOfferReferences: references, isInsideShop: false);
        FitToItems(inShop);
        FitToItems(PopUpView);
        LightCard(inShop);
        LightCard(PopUpView);
        // The pop-up's close button keeps to the shortened card's top right corner, standing just above it: the card's
        // banner runs across its whole top, so a button on the corner would lie over the banner's end.
        if (frame.CloseButton?.GetComponent<RectTransform>() is { } close && PopUpView.GetComponent<RectTransform>() is { } card)
            close.AnchoredPosition = card.SizeDelta / 2 + new Vector2(-close.SizeDelta.X / 2, close.SizeDelta.Y / 2 + CloseButtonGap);
        c.Publish(new InstantCashLimitedOffer(id, availability, panel, schedule));
    }

    /// <summary>
    /// The offer stands among the shop's cream cards (its instant-cash items right under it), so it is drawn as one of
    /// them: the cream card with dark ink for its description and item lines. The banner, timer and buttons keep their
    /// own colours and white labels.
    /// </summary>
    public static void LightCard(OfferPackageView view)
    {
        if (view.BackgroundImage is { } card)
        {
            card.Sprite = SpriteLibrary.Get(CardSprite);
            card.Color = Color.White;
        }
        foreach (var text in new[] { view.Description, view.LargeDescription }.OfType<Text>()) text.Color = SpriteLibrary.Ink;
        if (view.ActiveRewardsContainerView is { } items)
            foreach (var text in items.GetComponentsInChildren<Text>(includeInactive: true)) text.Color = SpriteLibrary.Ink;
    }

    /// <summary>The sprite of the shop's own cards (its packages and instant-cash items).</summary>
    public const string CardSprite = "frame";

    /// <summary>The room between the card's top edge and the close button above it.</summary>
    private const float CloseButtonGap = 12;

    /// <summary>The room kept between the last item line and the timer under it.</summary>
    private const float GapAboveTimer = 30;

    /// <summary>
    /// The offer card is shared by every offer and tall enough for the longest list of rewards; this offer lists only a
    /// few item lines, so its card ends that far under them: the timer and the button keep their places at the foot,
    /// the card's top part keeps its own, and no empty band is left between the items and the timer.
    /// </summary>
    private static void FitToItems(OfferPackageView view)
    {
        if (view.GetComponent<RectTransform>() is not { } card || view.TimerParent?.GetComponent<RectTransform>() is not { } timer) return;
        if (view.ActiveRewardsContainerView?.Parent?.GetComponent<RectTransform>() is not { } area) return;
        var lines = view.ActiveRewardsContainerView.Children.Select(l => l.GetComponent<RectTransform>()).OfType<RectTransform>().ToList();
        if (lines.Count == 0) return;
        // Distances from the card's top: the area hangs from it, the lines from the area's top.
        var itemsEnd = -area.AnchoredPosition.Y + lines.Max(l => -l.AnchoredPosition.Y + l.SizeDelta.Y * l.Pivot.Y);
        var foot = timer.AnchoredPosition.Y + timer.SizeDelta.Y;
        var height = MathF.Min(card.SizeDelta.Y, itemsEnd + GapAboveTimer + foot);
        card.SizeDelta = card.SizeDelta with { Y = height };
    }
}
