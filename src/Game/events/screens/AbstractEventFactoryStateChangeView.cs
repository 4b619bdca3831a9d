/*
 * Gives event screens a common frame and open/close behaviour. A derived view calls BuildFrame
 * from its factory method and adds its own content to the returned window; a PanelController must
 * be assigned before Setup runs. A tap does not hide the object directly: it asks the panel to
 * close, and the panel's visibility then switches the object off, so code listening to the panel,
 * such as EventFactoryEndController, learns of the closing too.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Events.Factories;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Rendering;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Events.Screens;

/// <summary>
/// A full-screen event panel (the start and end screens): a title, the "tap to continue" prompt and a tap anywhere
/// that closes it; it shows exactly while its panel is visible.
/// </summary>
public abstract class AbstractEventFactoryStateChangeView : AbstractView
{
    /// <summary>
    /// Names the full-screen fader that carries the button; the visible prompt is a separate object
    /// called "Continue".
    /// </summary>
    public const string ContinueButtonName = "Tap To Continue";
    /// <summary>
    /// The texts are 80 narrower than this, so 900 leaves them 820, a margin of 40 on either side
    /// when centred.
    /// </summary>
    protected const float WindowWidth = 900;

    public Text? TitleText { get; set; }
    public Text? ContinueText { get; set; }
    public Button? CloseButton { get; set; }
    public EventFactorySelectorModel? SelectorModel { get; set; }
    public PanelController? PanelController { get; set; }

    /// <summary>The panel's root with its canvas, the fader that closes it on a tap, and a window of the given height.</summary>
    protected static (SceneObject Root, SceneObject Window) BuildFrame<T>(Transform parent, string name, int sortingOrder, float height, out T view)
        where T : AbstractEventFactoryStateChangeView, new()
    {
        var root = RectTransform.Create(name, parent.SceneObject).SceneObject;
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        root.AddComponent<CanvasScaler>();
        var fader = UiBuilder.CreateImage(root, ContinueButtonName, new(10, 10), new Color(0, 0, 0, 0.7f));
        fader.RectTransform.Stretch();
        var window = RectTransform.Create("Window", root).Place(new(0.5f, 0.5f), new(WindowWidth, height));
        var image = window.SceneObject.AddComponent<Image>().WithSprite("panel");
        image.Type = ImageType.Sliced;
        // Lets a tap on the window's picture pass to the fader behind it, which holds the only
        // button.
        image.RaycastTarget = false;
        // The view sits on the root, so switching its SceneObject in Setup covers the fader and
        // the window together.
        view = root.AddComponent<T>();
        view.CloseButton = fader.SceneObject.AddComponent<Button>();
        view.TitleText = UiBuilder.CreateText(window.SceneObject, "Title", "", 52, new(WindowWidth - 80, 150), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.TitleText.FontStyle = FontStyle.Bold;
        view.TitleText.Wrap = true;
        view.TitleText.RectTransform.Place(new(0.5f, 1), new(WindowWidth - 80, 150), new(0, -30), new(0.5f, 1));
        view.ContinueText = UiBuilder.CreateText(window.SceneObject, "Continue", "", 34, new(WindowWidth - 80, 70), SpriteLibrary.Ink, TextAnchor.MiddleCenter);
        view.ContinueText.RectTransform.Place(new(0.5f, 0), new(WindowWidth - 80, 70), new(0, 30), new(0.5f, 0));
        return (root, window.SceneObject);
    }

    protected override void Setup()
    {
        // The panel is required, as it drives both showing and closing; the button is optional and
        // is skipped when null.
        var panel = PanelController ?? throw new InvalidOperationException(SceneObject.Name + ": the screen has no panel controller.");
        panel.VisibleModel.Visible.Subscribe(v => SceneObject.SetActive(v)).AddTo(Disposer!);
        CloseButton?.OnClickAsObservable().Subscribe(_ => panel.Close(CloseSource.UiInteraction)).AddTo(Disposer!);
    }

    protected override void Localize()
    {
        // Only the prompt is common to these screens; a derived view sets the title in its own
        // override and calls this one.
        if (ContinueText != null) ContinueText.Value = LocalizationService.TapToContinue();
    }
}
