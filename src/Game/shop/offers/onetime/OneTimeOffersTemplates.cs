/*
 * Builds the object trees for the one-time and conversion HUD bubbles in code. The load step
 * passes these build methods and names to Template, instantiates the result under the bubble
 * column, then assigns the models and initializes the view. The builders therefore only create and
 * link components: texts start empty and are written by the view's Localize.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Offers.OneTime;

/// <summary>The one-time and conversion offers' HUD bubbles (and the vantor bubble's name): the offer's picture with the time left along its foot.</summary>
public static class OneTimeOffersTemplates
{
    public const string OneTimeBubbleName = "One-Time Offer Bubble";
    public const string VantorBubbleName = "Vantor Offer Bubble";
    public const string ConversionBubbleName = "Super Cash Conversion Bubble";

    /// <summary>
    /// The chest sprite is just the picture the bubble is built with; the view's BubbleSprite names
    /// the package's own icon.
    /// </summary>
    public static OneTimeOfferHudBubbleView BuildOneTimeBubble(SceneObject root) => Bubble(root, BubbleType.OneTimeOffer, "chest", out _);

    /// <summary>The conversion offer's bubble: the super cash with the discount across its top and the time left along its foot.</summary>
    public static SuperCashConversionHudBubbleView BuildConversionBubble(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<SuperCashConversionHudBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        // The plate is the button's graphic, and the icon and texts above it have RaycastTarget
        // switched off, so pointer hits are left to the plate.
        view.BubbleButton.TargetGraphic = plate;
        var icon = UiBuilder.CreateImage(root, "Icon", new(84, 84), Color.White, "SuperCash");
        // Centred and raised by 4, the 84-unit icon spans 37 to 121 of the 150-unit height,
        // between the timer at the foot and the discount at the top.
        icon.RectTransform.Place(new(0.5f, 0.5f), new(84, 84), new(0, 4), new(0.5f, 0.5f));
        icon.RaycastTarget = false;
        view.DiscountText = UiBuilder.CreateText(root, "Discount Text", "", 26, new(150, 32), new Color(1f, 0.84f, 0.25f), TextAnchor.MiddleCenter);
        view.DiscountText.RectTransform.Place(new(0.5f, 1), new(150, 32), new(0, -4), new(0.5f, 1));
        view.DiscountText.FontStyle = FontStyle.Bold;
        view.DiscountText.RaycastTarget = false;
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 26, new(150, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(150, 36), new(0, 6), new(0.5f, 0));
        view.TimerText.FontStyle = FontStyle.Bold;
        view.TimerText.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.SuperCashConversionOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }

    /// <summary>
    /// Takes the bubble type and first sprite as parameters and hands the icon back to the caller.
    /// </summary>
    private static OneTimeOfferHudBubbleView Bubble(SceneObject root, BubbleType type, string sprite, out Image icon)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<OneTimeOfferHudBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = plate;
        icon = UiBuilder.CreateImage(root, "Icon", new(90, 90), Color.White, sprite);
        // Hung 8 below the top, the 90-unit icon ends at 98, which leaves 10 units above the
        // timer's band of 108 to 144.
        icon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.BubbleImage = icon;
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 26, new(150, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(150, 36), new(0, 6), new(0.5f, 0));
        view.TimerText.FontStyle = FontStyle.Bold;
        view.TimerText.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = type;
        view.BubbleDismissalType = BubbleDismissalType.None;
        return view;
    }
}
