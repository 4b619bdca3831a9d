/*
 * Builds the scene objects of both confirmation panels in code and hands their buttons and texts
 * to the view components. Frame makes the shared part, a dimmed full-size root with a card of 760
 * by 440, and the Label and Button helpers place content on that card. Captions are left empty
 * here, except the close button's X, and are written later by the views. The controllers are not
 * assigned here either; the factories do that after a panel is created.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Confirmation;

/// <summary>
/// Builds the two confirmation panels. Each stretches over its parent with a dimmed area that catches taps around a
/// centred card, and draws on its own canvas above its siblings.
/// </summary>
public static class ConfirmationTemplates
{
    /// <summary>
    /// Shared by both panels, so neither is ranked above the other by this number.
    /// </summary>
    public const int OverlaySortingOrder = 500;

    public static ConfirmPurchaseView CreateConfirmPurchaseOverlay(Transform parent)
    {
        var (root, card) = Frame(parent, "Confirm Purchase Overlay");
        var view = root.AddComponent<ConfirmPurchaseView>();
        // Frame put this button on the root itself, so the dimmed area becomes a way to back out.
        view.ClickInterceptorButton = root.GetComponent<Button>();
        // The header ends at 40 + 600 = 640, which keeps it clear of the close button starting at
        // 660.
        var header = Label(card, "Header", 44, 40, 14, 600, 64);
        header.Alignment = TextAnchor.MiddleCenter;
        header.FontStyle = FontStyle.Bold;
        view.DescriptionText = Label(card, "Description", 36, 40, 84, 680, 124);
        view.CostText = Label(card, "Cost", 48, 40, 212, 680, 70);
        view.CostText.Alignment = TextAnchor.MiddleCenter;
        // Centred on the card: (760 - 300) / 2 = 230. It spans 300 to 410 from the top, below the
        // cost, which ends at 282, and within the height of 440.
        view.ConfirmPurchaseButton = Button(card, "Confirm Button", "ButtonGreen", 230, 300, 300, 110, "");
        // The caption is found by the child name "Label", even though it is empty at this point;
        // First throws if the button has no such child.
        view.ConfirmButtonText = view.ConfirmPurchaseButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        view.ClosePanelButton = Button(card, "Close Button", "ButtonRed", 660, 10, 70, 70, "X");
        // A child of the confirm button, so whatever is attached here moves with the button.
        view.TutorialParent = RectTransform.Create("Tutorial Arrow", view.ConfirmPurchaseButton.SceneObject).Transform;
        // The header is the localization view's; the confirm button keeps the caption the purchase view writes.
        root.AddComponent<ConfirmPurchaseLocalizationView>().Bind(header, view.ConfirmButtonText!, localizeButtonText: false);
        return view;
    }

    public static ConfirmationView CreateConfirmationPanel(Transform parent)
    {
        var (root, card) = Frame(parent, "Confirmation Panel");
        var view = root.AddComponent<ConfirmationView>();
        // The fixed texts go to this component, while the description and buttons go to the view,
        // which connects them to the controller.
        var texts = root.AddComponent<ConfirmationLocalizationView>();
        texts.TitleText = Label(card, "Title", 48, 40, 30, 680, 70);
        texts.TitleText.Alignment = TextAnchor.MiddleCenter;
        view.DescriptionText = Label(card, "Description", 36, 40, 110, 680, 160);
        // The two buttons share a row: this one covers 60 to 340 and the confirm button 400 to
        // 680, leaving a gap of 60.
        view.GoBackButton = Button(card, "Go Back Button", "ButtonRed", 60, 300, 280, 110, "");
        view.ConfirmButton = Button(card, "Confirm Button", "ButtonGreen", 400, 300, 280, 110, "");
        texts.GoBackButtonText = view.GoBackButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        texts.ConfirmButtonText = view.ConfirmButton.SceneObject.Children.First(c => c.Name == "Label").GetComponent<Text>();
        return view;
    }

    /// <summary>
    /// Returns the root, which takes the view components, and the card, which takes the visible
    /// content.
    /// </summary>
    private static (SceneObject Root, SceneObject Card) Frame(Transform parent, string name)
    {
        var rt = RectTransform.Create(name, parent.SceneObject).Stretch();
        var canvas = rt.SceneObject.AddComponent<Canvas>();
        // Without the override the canvas would take its order from its parent, and SortingOrder
        // would have no effect.
        canvas.OverrideSorting = true;
        canvas.SortingOrder = OverlaySortingOrder;
        // Laid out at the game's reference resolution, scaled to the window like the other screen canvases.
        rt.SceneObject.AddComponent<CanvasScaler>();
        var dim = rt.SceneObject.AddComponent<Image>();
        dim.Color = new Color(0, 0, 0, 0.55f);
        // Both panels get this button, but only the purchase overlay hands it to its view; on the
        // plain panel it is not assigned to ConfirmationView.
        var interceptor = rt.SceneObject.AddComponent<Button>();
        interceptor.TargetGraphic = dim;
        // Pressed and highlighted use the same white, so the full-screen area does not flash
        // between the two states.
        interceptor.PressedColor = Color.White;
        interceptor.HighlightedColor = Color.White;
        var card = UiBuilder.CreateImage(rt.SceneObject, "Card", new(760, 440), Color.White, "PanelWhite");
        card.Type = ImageType.Sliced;
        return (rt.SceneObject, card.SceneObject);
    }

    private static Text Label(SceneObject card, string name, float size, float x, float y, float w, float h)
    {
        var t = UiBuilder.CreateText(card, name, "", size, new(w, h), SpriteLibrary.Ink);
        Place(t.RectTransform, x, y, w, h);
        return t;
    }

    private static Button Button(SceneObject card, string name, string sprite, float x, float y, float w, float h, string label)
    {
        var b = UiBuilder.CreateButton(card, name, label, new(w, h), sprite, 38);
        Place(b.GetComponent<RectTransform>()!, x, y, w, h);
        return b;
    }

    /// <summary>
    /// Offsets count from the card's top left corner, with x to the right and y downwards. The
    /// layout's y axis points up, so y is negated: a button given (230, 300) is positioned at (230,
    /// -300).
    /// </summary>
    private static void Place(RectTransform rt, float x, float y, float w, float h) =>
        rt.Place(new Vector2(0, 1), new Vector2(w, h), new Vector2(x, -y), new Vector2(0, 1));
}
