/*
 * Builds the purchase sheet's objects in code and wires them into a PurchaseSheetView. Build lays
 * out the canvas, the fader and the window, then fills the view's properties through the Label and
 * Button helpers. Texts start empty: fixed wording is listed in TermTexts with its term for the
 * view to localize, while product and price are filled in when the view is asked.
 */
using System.Numerics;
using _Scripts.Services.Localization;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Shop.Store;

/// <summary>The purchase sheet: a panel at the bottom of the screen over a fader, above every shop panel.</summary>
public static class PurchaseSheetTemplates
{
    public const int SortingOrder = 180;

    public static Template<PurchaseSheetView> Sheet { get; } = new("Purchase Sheet", Build);

    private static PurchaseSheetView Build(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = RectTransform.Create("Fader", root).Stretch();
        fader.SceneObject.AddComponent<Image>().Color = new Color(0, 0, 0, 0.55f);
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0), new(1000, 760), new(0, 40), new(0.5f, 0));
        window.SceneObject.AddComponent<Image>().WithSprite("panel").Type = ImageType.Sliced;
        var view = root.AddComponent<PurchaseSheetView>();
        view.TitleText = Label(window.SceneObject, "Title", -40, 90, 56);
        view.TitleText.FontStyle = FontStyle.Bold;
        // This heading is a fixed term; the product's own title goes into ProductText below.
        view.TermTexts.Add((LocaKeys.PurchaseSheetTitle, view.TitleText));
        view.ProductText = Label(window.SceneObject, "Product", -170, 110, 52);
        view.PriceText = Label(window.SceneObject, "Price", -300, 100, 60);
        view.PriceText.FontStyle = FontStyle.Bold;
        var notice = Label(window.SceneObject, "Notice", -420, 80, 34);
        notice.Color = Color.Gray;
        // The view has no property for the notice, so this entry is its only way to get a text.
        view.TermTexts.Add((LocaKeys.PurchaseSheetNotice, notice));
        view.CancelButton = Button(window.SceneObject, "Cancel Button", -230, "button_grey");
        // Relies on the button's first child being its label; the view's Localize writes to each
        // listed text and would fail on a null one.
        view.TermTexts.Add((LocaKeys.Cancel, view.CancelButton.SceneObject.Children[0].GetComponent<Text>()!));
        view.ConfirmButton = Button(window.SceneObject, "Confirm Button", 230, "button");
        view.TermTexts.Add((LocaKeys.PurchaseSheetConfirm, view.ConfirmButton.SceneObject.Children[0].GetComponent<Text>()!));
        return view;
    }

    /// <summary>
    /// y counts down from the window's top edge. The notice, at -420 and 80 high, ends at 500, and
    /// the buttons begin at 760 - 60 - 120 = 580, so a taller line has 80 units to spare.
    /// </summary>
    private static Text Label(SceneObject parent, string name, float y, float height, float fontSize)
    {
        var size = new Vector2(900, height);
        var text = UiBuilder.CreateText(parent, name, "", fontSize, size, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        text.RectTransform.Place(new(0.5f, 1), size, new(0, y), new(0.5f, 1));
        return text;
    }

    /// <summary>
    /// x is the offset from the window's middle: at -230 and 230 with a width of 400, the two
    /// buttons leave a gap of 60 between them.
    /// </summary>
    private static Button Button(SceneObject window, string name, float x, string sprite)
    {
        var button = UiBuilder.CreateButton(window, name, "", new(400, 120), sprite, 46);
        button.GetComponent<RectTransform>()!.Place(new(0.5f, 0), new(400, 120), new(x, 60), new(0.5f, 0));
        return button;
    }
}
