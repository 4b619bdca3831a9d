using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// A scene's HUD: a top and a bottom bar in the HUD's colour on an overlay canvas, parents for the counters and
/// buttons of other features, and an optional close button.
/// </summary>
public sealed class HudView : AbstractView
{
    public Button? CloseButtonRef { get; set; }
    public Engine.Transform? TutorialParent { get; set; }
    public Engine.Transform? TopHudParentLower { get; set; }
    public Engine.Transform? TopHudParentUpper { get; set; }
    public Engine.Transform? BottomHudParent { get; set; }
    public Image? TopBarImage { get; set; }
    public RectTransform? TopLayoutGroup { get; set; }
    public Image? BottomBarImage { get; set; }
    public float DefaultTopLayoutHeight { get; set; } = 160;
    public float ExtraTopLayoutHeight { get; set; } = 120;
    public float DefaultHeight { get; set; } = 160;
    public float ExtraHeight { get; set; } = 120;
    public Canvas? OverlayCanvas { get; set; }
    public SceneObjectsVisibilityToggler CloseButtonToggler { get; } = new();

    public int SortingOrder { get; set; }
    public bool ShowCloseButton { get; set; }
    public HudConfig? HudConfig { get; set; }
    public HudType HudType { get; set; }
    public HudVisibility HudVisibility { get; set; }
    public HudSize HudSize { get; set; }
    public R3.FrameProvider? FrameProvider { get; set; }

    public bool ShowTopBar => HudVisibility is Hud.HudVisibility.Both or Hud.HudVisibility.Top;
    public bool ShowBottomBar => HudVisibility is Hud.HudVisibility.Both or Hud.HudVisibility.Bottom;
    public Button? CloseButton => CloseButtonRef;

    protected override void Setup()
    {
        var config = HudConfig ?? throw new InvalidOperationException(SceneObject.Name + ": HudView has no config.");
        if (TopBarImage != null) TopBarImage.Sprite = config.GetBackgroundImage(HudType);
        if (BottomBarImage != null) BottomBarImage.Sprite = config.GetBottomBackgroundImage(HudType);
        if (OverlayCanvas != null) OverlayCanvas.SortingOrder = SortingOrder;
        TopBarImage?.SceneObject.SetActive(ShowTopBar);
        BottomBarImage?.SceneObject.SetActive(ShowBottomBar);
        SetHeight(TopBarImage, DefaultHeight);
        SetHeight(BottomBarImage, DefaultHeight);
        // The device-specific offsets may set the bars' heights during this frame; the top size is applied after them.
        Observable.TimerFrame(1, FrameProvider ?? HostFrames).Subscribe(_ => ApplyTopSize()).AddTo(Disposer!);
        CloseButtonToggler.Render(ShowCloseButton);
    }

    private bool _lowerTopRowShown = true;
    private float? _singleTopHeight;

    /// <summary>
    /// Shows or hides the lower row of a double top bar; while it is hidden the bar is one row tall, so no empty band
    /// stands under the upper row.
    /// </summary>
    public void ShowLowerTopRow(bool shown)
    {
        _lowerTopRowShown = shown;
        TopHudParentLower?.SceneObject.SetActive(shown);
        if (_singleTopHeight != null) ApplyTopSize();
    }

    /// <summary>How far the top rows' ends stand in from the bar's left and right edges as built (reference units).</summary>
    public float TopRowsInset => -(TopLayoutGroup?.SizeDelta.X ?? 0) / 2;

    /// <summary>
    /// Puts both top rows' ends <paramref name="left"/> and <paramref name="right"/> in from the bar's edges, with
    /// <paramref name="spacing"/> between their counters (reference units), so a scene whose bar carries buttons at
    /// its right end can keep its counters clear of them; <see cref="TopRowsInset"/> on both sides and
    /// <see cref="HudTemplates.TopRowSpacing"/> are the rows as built.
    /// </summary>
    public void SetTopRows(float left, float right, float spacing)
    {
        var inset = TopRowsInset;
        foreach (var row in new[] { TopHudParentUpper, TopHudParentLower })
        {
            if (row?.SceneObject.GetComponent<RectTransform>() is not { } rect) continue;
            rect.OffsetMin = rect.OffsetMin with { X = left - inset };
            rect.OffsetMax = rect.OffsetMax with { X = inset - right };
            if (row.SceneObject.GetComponent<HorizontalLayoutGroup>() is { } layout) layout.Spacing = spacing;
        }
    }

    private void ApplyTopSize()
    {
        var height = _singleTopHeight ??= TopBarImage?.RectTransform.SizeDelta.Y ?? DefaultHeight;
        var top = HudSize == Hud.HudSize.TopDouble && _lowerTopRowShown;
        SetHeight(TopBarImage, top ? height + ExtraHeight : height);
        if (TopLayoutGroup != null)
            TopLayoutGroup.SizeDelta = TopLayoutGroup.SizeDelta with { Y = top ? DefaultTopLayoutHeight + ExtraTopLayoutHeight : DefaultTopLayoutHeight };
    }

    private static void SetHeight(Image? image, float height)
    {
        if (image != null) image.RectTransform.SizeDelta = image.RectTransform.SizeDelta with { Y = height };
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
