/*
 * Builds the canvas, dimming layer, content area and close button of an offer frame on the given
 * root and hands them to an OfferPanelFrameView. Build leaves VisibleModel and VisibleController
 * unset: the view's Setup throws without the model, and without the controller a click on the
 * button closes nothing.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.Shop.Offers.Panels;

/// <summary>The frame of an offer outside the shop, in reference units: above the shop and the offer pop-ups, below the purchase sheet.</summary>
public static class OfferPanelFrameTemplates
{
    public const int SortingOrder = 130;
    public const string CloseButtonName = "Close Button";
    public const string PooledName = "Offer Frame";

    public static OfferPanelFrameView Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, "Fader", new(1080, 1920), Color.Black.WithAlpha(0.6f));
        fader.RectTransform.Stretch();
        var view = root.AddComponent<OfferPanelFrameView>();
        var content = RectTransform.Create("Content", root).Place(new(0.5f, 0.5f), OfferPanelTemplates.PanelSize, new(0, 0));
        view.ContentParent = content.SceneObject;
        var close = UiBuilder.CreateButton(root, CloseButtonName, "X", new(100, 100), "ButtonRed", 50);
        // Offset from the screen's centre, derived from the panel's size: 900 / 2 - 30 = 420 right
        // and 1100 / 2 - 30 = 520 up, so the button sits over the panel's top right corner.
        close.GetComponent<RectTransform>()!.Place(new(0.5f, 0.5f), new(100, 100),
            new Vector2(OfferPanelTemplates.PanelSize.X / 2 - 30, OfferPanelTemplates.PanelSize.Y / 2 - 30));
        view.CloseButton = close;
        return view;
    }
}
