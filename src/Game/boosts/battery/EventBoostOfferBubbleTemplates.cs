/*
 * Assembles the bubble on the given root and wires plate, button and icon into the view, but
 * leaves the availability model, the offer selection, the bundle and the bubble icon for the
 * caller to set; the view's Setup throws without the availability model.
 */
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Hud;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>The event boost offer's HUD bubble: a purple plate with the offer's icon, tapped to open the offer.</summary>
public static class EventBoostOfferBubbleTemplates
{
    public const string IconName = "Icon";

    public static EventBoostOfferBubbleView Build(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        rect.SizeDelta = new(150, 150);
        var plate = root.AddComponent<Image>().WithSprite("panel_purple");
        plate.Type = ImageType.Sliced;
        var view = root.AddComponent<EventBoostOfferBubbleView>();
        view.BubbleButton = root.AddComponent<Button>();
        view.BubbleButton.TargetGraphic = plate;
        view.Icon = UiBuilder.CreateImage(root, IconName, new(110, 110), Color.White, "boost");
        view.Icon.RectTransform.Place(new(0.5f, 0.5f), new(110, 110));
        // Taps over the icon are left to the plate behind it, the button's target.
        view.Icon.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>().BubbleType = BubbleType.BoostOfferAvailable;
        view.BubbleDismissalType = BubbleDismissalType.PerFactorySession;
        return view;
    }
}
