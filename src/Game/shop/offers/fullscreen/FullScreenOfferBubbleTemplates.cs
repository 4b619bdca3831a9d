using _Scripts.Entities.Shop.Offers.Bubbles;
using _Scripts.Entities.Ui.Hud;
using Engine;

namespace _Scripts.Entities.Shop.Offers.FullScreen;

/// <summary>The full-screen offers' HUD bubble: the offer's picture on a plate with the time left along its foot.</summary>
public static class FullScreenOfferBubbleTemplates
{
    public static FullScreenOfferBubbleView Build(SceneObject root)
    {
        var view = OfferBubbleTemplates.Plate<FullScreenOfferBubbleView>(root);
        OfferBubbleTemplates.TimeLeft(root).TimeLeftText!.RaycastTarget = false;
        root.AddComponent<HudBubblePreferencesView>();
        return view;
    }
}
