using System.Numerics;
using _Scripts.Core.Mvc;
using Engine;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Hud;

/// <summary>
/// A notification bubble beside the HUD: shown while it is available and not tapped away. A tap dismisses it under
/// its dismissal type (never for <see cref="BubbleDismissalType.None"/>); other components on it act on the same tap.
/// A label its template lays along its foot (<see cref="LabelName"/>) lies over the lower part of the bubble's
/// picture ("Free" over the gem, "Day 1" over the chest), so it is drawn on a dark rounded band as wide as its text
/// (within the label's box): white text stays readable over light art in every language.
/// </summary>
public abstract class AbstractHudBubbleView : AbstractView
{
    /// <summary>The name of the label along a bubble's foot.</summary>
    public const string LabelName = "LabelText";

    /// <summary>The name of the band drawn behind that label.</summary>
    public const string LabelBandName = "Label Band";

    private const float BandPadding = 14;
    private static readonly Color BandColor = new(0.15f, 0.17f, 0.22f, 0.85f);

    private Text? _label;
    private Image? _band;

    public Button? BubbleButton { get; set; }
    public BubbleDismissalType BubbleDismissalType { get; set; }
    public HudBubbleSystemModel? HudBubbleSystemModel { get; set; }
    public HudBubbleSystemController? HudBubbleSystemController { get; set; }

    protected override void Setup()
    {
        if (HudBubbleSystemModel == null || HudBubbleSystemController == null)
            throw new InvalidOperationException(SceneObject.Name + ": the bubble has no bubble system model or controller.");
        if (BubbleDismissalType != Hud.BubbleDismissalType.None)
            BubbleButton?.OnClickAsObservable().Subscribe(_ =>
            {
                HudBubbleSystemModel.SetIsDismissed(GetBubbleIdentifier(), true, BubbleDismissalType);
                UpdateBubbleVisibility();
            }).AddTo(Disposer!);
        HudBubbleSystemController.OnResetBubbleDismissal(BubbleDismissalType).Subscribe(_ => UpdateBubbleVisibility()).AddTo(Disposer!);
        AddLabelBand();
    }

    /// <summary>Puts the band behind the foot label, once; a bubble without such a label gets none.</summary>
    private void AddLabelBand()
    {
        if (_band != null) return;
        foreach (var child in SceneObject.Children)
            if (child.Name == LabelName) _label = child.GetComponent<Text>();
        if (_label == null) return;
        var box = _label.RectTransform;
        _band = UiBuilder.CreateImage(SceneObject, LabelBandName, box.SizeDelta, BandColor, "PanelWhite");
        _band.Type = ImageType.Sliced;
        _band.RaycastTarget = false;
        var band = _band.RectTransform;
        band.AnchorMin = box.AnchorMin;
        band.AnchorMax = box.AnchorMax;
        band.Pivot = box.Pivot;
        band.AnchoredPosition = box.AnchoredPosition;
        band.SceneObject.SiblingIndex = _label.SceneObject.SiblingIndex;
        FitLabelBand();
    }

    /// <summary>The band spans the label's text plus a margin, never more than the label's box; it hides with an empty or hidden label.</summary>
    private void FitLabelBand()
    {
        if (_band == null || _label == null) return;
        var shown = _label.SceneObject.ActiveSelf && _label.Enabled && !string.IsNullOrWhiteSpace(_label.Value);
        if (_band.SceneObject.ActiveSelf != shown) _band.SceneObject.SetActive(shown);
        if (!shown) return;
        var box = _label.RectTransform.SizeDelta;
        var width = MathF.Min(box.X, _label.PreferredWidth + 2 * BandPadding);
        var size = new Vector2(width, box.Y);
        if (_band.RectTransform.SizeDelta != size) _band.RectTransform.SizeDelta = size;
    }

    protected override void LateUpdate() => FitLabelBand();

    public void UpdateBubbleVisibility() =>
        SceneObject.SetActive(IsBubbleAvailable() && !HudBubbleSystemModel!.IsBubbleDismissed(GetBubbleIdentifier(), BubbleDismissalType));

    public abstract bool IsBubbleAvailable();

    /// <summary>The bubble's class name, so every bubble of one kind shares its dismissal.</summary>
    public virtual string GetBubbleIdentifier() => GetType().Name;

    protected override void Localize() { }

    protected override void OnDispose() { }
}
