using _Scripts.Core.Shop.Enums;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Shop.Purchases.Configs;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Entities.Ui.Availability;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.RecipeOffers;

/// <summary>
/// The event factory's HUD bubble of its gold recipe upgrade: shown while that offer can be bought (online, and some
/// product still below gold); a tap opens the shop at the event's recipe offers.
/// </summary>
public sealed class EventRecipeUpgradeOfferHudBubbleView : AbstractHudBubbleView
{
    public const string ObjectName = "Event Recipe Offer Bubble";

    public Image? IconImage { get; set; }
    public Text? LabelText { get; set; }
    public IapPackageAvailabilityModel? GoldRecipeUpgradeAvailabilityModel { get; set; }
    public OffersConfig? OffersConfig { get; set; }
    public BundleId GoldBundle { get; set; }
    public ShopController? ShopController { get; set; }

    /// <summary>The bubble under <paramref name="parent"/>: the offer's icon over a label.</summary>
    public static EventRecipeUpgradeOfferHudBubbleView Create(Transform parent)
    {
        var view = HudTemplates.CreateIconBubble<EventRecipeUpgradeOfferHudBubbleView>(parent, ObjectName, "panel_purple", BubbleType.RecipeOfferAvailable,
            out var plate, out var label);
        plate.Type = ImageType.Sliced;
        // The label runs to two lines in the longer languages: the picture leaves the foot to it, both inside the plate.
        var iconSize = new System.Numerics.Vector2(OfferBubbleTemplates.TimedIconSize, OfferBubbleTemplates.TimedIconSize);
        var icon = UiBuilder.CreateImage(view.SceneObject, "Icon", iconSize, Color.White, "SellValueIcon");
        icon.RectTransform.Place(new(0.5f, 1), iconSize, new(0, -6), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.IconImage = icon;
        label.RectTransform.Place(new(0.5f, 0), OfferBubbleTemplates.FootSize, new(0, 4), new(0.5f, 0));
        label.FontSize = 24;
        label.LineSpacing = 0.9f;
        label.FontStyle = FontStyle.Bold;
        label.RaycastTarget = false;
        view.LabelText = label;
        return view;
    }

    protected override void Setup()
    {
        base.Setup();
        var availability = GoldRecipeUpgradeAvailabilityModel ?? throw new InvalidOperationException(SceneObject.Name + ": the bubble has no availability.");
        if (IconImage != null && OffersConfig?.GetIapPackageSetting(GoldBundle).BubbleIcon is { Length: > 0 } icon) IconImage.Sprite = SpriteLibrary.Get(icon);
        availability.IsAvailable.Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        BubbleButton?.OnClickAsObservable().Subscribe(_ => ShopController?.Open(IapShopSection.EventRecipeOffers)).AddTo(Disposer!);
    }

    public override bool IsBubbleAvailable() => GoldRecipeUpgradeAvailabilityModel?.IsAvailable.CurrentValue == true;

    protected override void Localize()
    {
        if (LabelText != null) LabelText.Value = LocalizationService.GetLocalizedTerm(LocaKeys.BestDealTag);
    }
}
