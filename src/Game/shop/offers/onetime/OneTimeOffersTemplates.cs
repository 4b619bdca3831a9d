using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop;

/// <summary>The one-time and vantor offers' HUD bubbles: the offer's picture with the time left along its foot.</summary>
public static class OneTimeOffersTemplates
{
    public const string OneTimeBubbleName = "One-Time Offer Bubble";
    public const string VantorBubbleName = "Vantor Offer Bubble";

    public static OneTimeOfferHudBubbleView BuildOneTimeBubble(SceneObject root) => Bubble(root, BubbleType.OneTimeOffer, "chest", out _);

    public static OneTimeOfferHudBubbleView BuildVantorBubble(SceneObject root) => Bubble(root, BubbleType.VantorOfferAvailable, "SuperCash", out _);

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
        icon.RectTransform.Place(new(0.5f, 1), new(90, 90), new(0, -8), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.BubbleImage = icon;
        view.TimerText = UiBuilder.CreateText(root, "Timer Text", "", 26, new(150, 36), Color.White, TextAnchor.MiddleCenter);
        view.TimerText.RectTransform.Place(new(0.5f, 0), new(150, 36), new(0, 6), new(0.5f, 0));
        view.TimerText.FontStyle = FontStyle.Bold;
        view.TimerText.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = type;
        view.BubbleDismissalType = type == BubbleType.VantorOfferAvailable ? BubbleDismissalType.PerAppSession : BubbleDismissalType.None;
        return view;
    }
}
