/*
 * Builds the error pop-up's object tree and returns the view that drives it. The builder puts a
 * canvas on the root, hangs the window below it and stores each created text and the button in the
 * view's properties. No wording is set here, since `ErrorPopUpView.Localize` writes it later. The
 * view's models and controller aren't assigned here either, and its `Setup` skips the
 * subscriptions of those that are null.
 */
using _Scripts.Entities.Ui.Visible;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace _Scripts.Entities.Ui.Errors;

/// <summary>The error pop-up as built in code: a white window with a red title, instructions, the code, the explanation and an "okay" button.</summary>
public static class ErrorPopUpTemplates
{
    public const int SortingOrder = 120;

    public static Template<ErrorPopUpView> ErrorPopUp { get; } = new("ErrorPopUp", root =>
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().SortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(900, 900));
        window.SceneObject.AddComponent<Image>().WithSprite("PanelWhite").Type = ImageType.Sliced;
        var view = root.AddComponent<ErrorPopUpView>();
        view.TitleText = AddText(window.SceneObject, "TitleText", 60, SpriteLibrary.Red, -60, 100, FontStyle.Bold);
        view.ErrorInstructionsText = AddText(window.SceneObject, "InstructionsText", 38, SpriteLibrary.Ink, -200, 220, FontStyle.Normal);
        view.ErrorCodeText = AddText(window.SceneObject, "ErrorCodeText", 40, SpriteLibrary.Ink, -440, 70, FontStyle.Bold);
        view.ErrorMessageText = AddText(window.SceneObject, "ErrorMessageText", 36, Color.Gray, -520, 110, FontStyle.Normal);
        // Anchored to the window's bottom edge, unlike the texts: 70 up and 110 high in a 900
        // window, it spans 720 to 830 below the top, clear of the message that ends at 630.
        var button = RectTransform.Create("ContinueButton", window.SceneObject).Place(new(0.5f, 0), new(360, 110), new(0, 70), new(0.5f, 0));
        var image = button.SceneObject.AddComponent<Image>().WithSprite("ButtonGreen");
        image.Type = ImageType.Sliced;
        view.ContinueButton = button.SceneObject.AddComponent<Button>();
        view.ContinueButton.TargetGraphic = image;
        var label = RectTransform.Create("ContinueText", button.SceneObject).Stretch().SceneObject.AddComponent<Text>();
        label.FontSize = 44;
        label.FontStyle = FontStyle.Bold;
        label.Color = Color.White;
        label.Alignment = TextAnchor.MiddleCenter;
        view.ContinueButtonText = label;
        root.AddComponent<VisibleView>();
        return view;
    });

    /// <summary>
    /// Stretches the text across its parent's width less 80, so 820 in the 900 window. With anchors
    /// and pivot on the top edge, `top` is negative going down: the title's -60 and 100 cover 60 to
    /// 160, and the instructions start at 200. Changing one height means checking the next text's
    /// `top`.
    /// </summary>
    private static Text AddText(SceneObject parent, string name, float size, Color color, float top, float height, FontStyle style)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchorMin = new(0, 1);
        rect.AnchorMax = new(1, 1);
        rect.Pivot = new(0.5f, 1);
        rect.SizeDelta = new(-80, height);
        rect.AnchoredPosition = new(0, top);
        var text = rect.SceneObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.FontStyle = style;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = true;
        return text;
    }
}
