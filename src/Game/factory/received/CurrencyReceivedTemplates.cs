/*
 * Builds the pop-up's scene objects in code and returns a view whose texts, icon and particle
 * anchor are filled in. The view's model is not set here and has to be assigned before the view is
 * set up.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Color = Engine.Color;

namespace _Scripts.Entities.FactoryFloor.Received;

/// <summary>The received-currency pop-up: a window in the upper half of the screen with the header, one icon and the amounts line.</summary>
public static class CurrencyReceivedTemplates
{
    public const string PanelName = "Currency Received Panel";

    public static CurrencyReceivedView Build(SceneObject root, int sortingOrder)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(860, 420), new(0, 260));
        var background = window.SceneObject.AddComponent<Image>().WithSprite("panel");
        background.Type = ImageType.Sliced;
        // Raycasts are off for the background, the icon and both lines, so these graphics do not
        // catch taps.
        background.RaycastTarget = false;
        var w = window.SceneObject;
        var view = root.AddComponent<CurrencyReceivedView>();
        view.HeaderText = Line(w, "Header", 54, new(800, 80), new(0, -30), true);
        var icon = UiBuilder.CreateImage(w, "Currency Icon", new(140, 140), Color.White, "SuperCash");
        // Offsets run down from the window's top edge: header 30 to 110, icon 120 to 260, amounts
        // 280 to 390, inside a height of 420. Enlarging one means moving those below it.
        icon.RectTransform.Place(new(0.5f, 1), new(140, 140), new(0, -120), new(0.5f, 1));
        icon.RaycastTarget = false;
        view.CurrencyImages = [icon];
        view.ParticleAnchor = icon.RectTransform;
        view.AmountText = Line(w, "Amount Text", 46, new(800, 110), new(0, -280), true);
        return view;
    }

    private static Text Line(SceneObject parent, string name, float size, Vector2 box, Vector2 position, bool bold)
    {
        var text = UiBuilder.CreateText(parent, name, "", size, box, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), box, position, new(0.5f, 1));
        text.RaycastTarget = false;
        if (bold) text.FontStyle = FontStyle.Bold;
        return text;
    }
}
