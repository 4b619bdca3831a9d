/*
 * Builds the object trees for the language panel and its rows, and wraps each builder in a
 * template that LocalizationConfig offers and LocalizationFactory instantiates for its pools. The
 * builders only create, lay out and bind; texts, click handling and the panel controller come
 * later, when the factory sets the views up. Each builder must end by binding the view, because
 * the views throw when they localize without their labels. The size constants tie the two trees
 * together, so a change to one usually moves several rectangles.
 */
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Languages;

/// <summary>
/// The language panel and its row as built in code: a dimmed full-screen backdrop with a window holding the header,
/// a close button and the list of languages; a row is a bar with the language's name and a "choose" button.
/// Sizes are canvas units of the 1080x1920 reference screen.
/// </summary>
public static class LanguagePanelTemplates
{
    public const float RowHeight = 100f;
    private const float WindowWidth = 940f;
    private const float WindowHeight = 1660f;
    private const float ListTop = 190f;

    public static Template<LanguagePanelView> LanguagePanel { get; } = new("LanguagePanel", BuildPanel);

    public static Template<LanguageView> Language { get; } = new("Language", BuildRow);

    private static LanguagePanelView BuildPanel(SceneObject root)
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = 100;
        root.AddComponent<CanvasScaler>();

        var fader = RectTransform.Create("Fader", root).Stretch().SceneObject.AddComponent<Image>();
        fader.Color = Color.Black.WithAlpha(0.6f);

        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, WindowHeight));
        var windowImage = window.SceneObject.AddComponent<Image>().WithSprite("PanelWhite");
        windowImage.Type = ImageType.Sliced;

        var header = AddText(window.SceneObject, "Header", 64, SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        header.FontStyle = FontStyle.Bold;
        header.RectTransform.AnchorMin = new(0, 1);
        header.RectTransform.AnchorMax = new(1, 1);
        header.RectTransform.Pivot = new(0.5f, 1);
        // The anchors span the window's width, so the size is relative: 940 - 280 leaves 660
        // units, or 140 free on each side. That equals the close button's 110 width plus its 30
        // offset, which keeps a long header clear of it.
        header.RectTransform.SizeDelta = new(-280, 130);
        header.RectTransform.AnchoredPosition = new(0, -30);

        var close = RectTransform.Create("CloseButton", window.SceneObject)
            .Place(new(1, 1), new(110, 110), new(-30, -30));
        var closeImage = close.SceneObject.AddComponent<Image>().WithSprite("CloseRed");
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = closeImage;
        // LocalizationFactory looks for this component among the panel's children to connect the
        // button to the panel controller; without it the button would close nothing.
        close.SceneObject.AddComponent<CloseVisibleView>().Bind(closeButton);

        var list = RectTransform.Create("LanguageList", window.SceneObject);
        list.AnchorMin = new(0, 1);
        list.AnchorMax = new(1, 1);
        list.Pivot = new(0.5f, 1);
        // The list starts 190 below the window's top and stops 40 above its bottom: 1660 - 190 -
        // 40 = 1430 units. With 12 between rows of 100, twelve rows take 1332 and fit, while
        // thirteen would need 1444.
        list.SizeDelta = new(-80, WindowHeight - ListTop - 40);
        list.AnchoredPosition = new(0, -ListTop);
        var column = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 12;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;

        // The factory asks for this component by type and throws if the panel lacks it.
        root.AddComponent<VisibleView>();
        root.AddComponent<SetupCameraCanvasView>();
        var view = root.AddComponent<LanguagePanelView>();
        view.Bind(header, list.Transform);
        return view;
    }

    private static LanguageView BuildRow(SceneObject root)
    {
        var rect = root.AddComponent<RectTransform>();
        // Matches the list's own width, 940 - 80 = 860.
        rect.SizeDelta = new(WindowWidth - 80, RowHeight);
        var background = root.AddComponent<Image>().WithSprite("PanelWhite");
        background.Type = ImageType.Sliced;
        background.Color = new Color(0.90f, 0.93f, 0.97f);
        background.RaycastTarget = false;
        var element = root.AddComponent<LayoutElement>();
        element.PreferredHeight = RowHeight;
        element.MinHeight = RowHeight;

        // Long names wrap to a second line rather than run under the button.
        var name = AddText(root, "LanguageText", 38, SpriteLibrary.Ink, TextAnchor.MiddleLeft);
        // The right inset of 290 clears the button, which takes 250 plus its offset of 16, and
        // leaves a gap of 24.
        name.RectTransform.Stretch(30, 4, 290, 4);
        name.Wrap = true;

        var choose = RectTransform.Create("ChooseButton", root).Place(new(1, 0.5f), new(250, 76), new(-16, 0));
        var chooseImage = choose.SceneObject.AddComponent<Image>().WithSprite("ButtonGreen");
        chooseImage.Type = ImageType.Sliced;
        var chooseButton = choose.SceneObject.AddComponent<Button>();
        chooseButton.TargetGraphic = chooseImage;
        var select = AddText(choose.SceneObject, "SelectText", 38, Color.White, TextAnchor.MiddleCenter);
        select.RectTransform.Stretch();
        select.FontStyle = FontStyle.Bold;

        var view = root.AddComponent<LanguageView>();
        view.Bind(name, select, chooseButton);
        return view;
    }

    private static Text AddText(SceneObject parent, string name, float fontSize, Color color, TextAnchor alignment)
    {
        var text = RectTransform.Create(name, parent).SceneObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        // One line cut with an ellipsis is the default here; the row's language name turns
        // wrapping back on after this call.
        text.Wrap = false;
        text.Overflow = TextOverflow.Ellipsis;
        return text;
    }
}
