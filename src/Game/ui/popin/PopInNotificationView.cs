using Engine.UI;
using Engine.Tweening;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>
/// A pop-in notification: a strip at the top of the screen, over the game, that shows while its panel is open and
/// closes itself <see cref="Seconds"/> after it opened. Its content sits under <see cref="ItemParent"/>. Each
/// appearance fades it in while <see cref="MovingContainer"/> slides up by <see cref="MoveDistanceUnits"/> into the
/// place its layout gives it; it fades out over the last <see cref="FadeDurationSeconds"/> before it closes.
/// </summary>
public sealed class PopInNotificationView : AbstractView
{
    // Made anew by each set-up: a pooled pop-in is set up again for each showing, and the last set-up's disposer has
    // disposed the holder it was given (a disposed holder drops the closing timer at once, so the pop-in would stay).
    private SerialDisposable _timer = new();

    public Engine.Transform? ItemParent { get; set; }
    /// <summary>What slides in on each appearance: the strip's box; without one, the item parent.</summary>
    public RectTransform? MovingContainer { get; set; }
    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? Panel { get; set; }
    public double Seconds { get; set; } = 3;
    public TimeProvider? Clock { get; set; }
    public float FadeDurationSeconds { get; set; } = 0.25f;
    public float MoveDurationSeconds { get; set; } = 0.35f;
    public float MoveDistanceUnits { get; set; } = 30f;
    public Ease MoveEase { get; set; } = Ease.OutQuad;

    private Tween? _appear;
    private Tween? _fadeOut;

    protected override void Setup()
    {
        var d = Disposer!;
        _timer = new SerialDisposable().AddTo(d);
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no visible model.");
        var clock = Clock ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no clock.");
        var group = SceneObject.GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        var content = MovingContainer ?? ItemParent?.SceneObject.GetComponent<RectTransform>();
        var restY = content?.AnchoredPosition.Y ?? 0;
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            StopAnimations();
            group.Alpha = 1;
            if (content != null) content.AnchoredPosition = content.AnchoredPosition with { Y = restY };
            if (!v)
            {
                _timer.Disposable = null;
                return;
            }
            Appear(group, content, restY);
            var fadeOutAt = Math.Max(0, Seconds - FadeDurationSeconds);
            _timer.Disposable = new CompositeDisposable(
                Observable.Timer(TimeSpan.FromSeconds(fadeOutAt), clock).Subscribe(_ => _fadeOut = group.TweenFade(0, FadeDurationSeconds)),
                Observable.Timer(TimeSpan.FromSeconds(Seconds), clock).Subscribe(_ => Panel?.Close(CloseSource.UiInteraction)));
        }).AddTo(d);
        // A pooled pop-in put away mid-appearance rests in its place for the next set-up.
        Disposable.Create(() =>
        {
            StopAnimations();
            group.Alpha = 1;
            if (content != null) content.AnchoredPosition = content.AnchoredPosition with { Y = restY };
        }).AddTo(d);
    }

    /// <summary>Fades the strip in while its content slides up from <see cref="MoveDistanceUnits"/> below its place.</summary>
    private void Appear(CanvasGroup group, RectTransform? content, float restY)
    {
        group.Alpha = 0;
        var sequence = Tweens.Sequence().Append(group.TweenFade(1, FadeDurationSeconds));
        if (content != null)
        {
            content.AnchoredPosition = content.AnchoredPosition with { Y = restY - MoveDistanceUnits };
            sequence.Join(content.TweenAnchorPosY(restY, MoveDurationSeconds).SetEase(MoveEase));
        }
        _appear = sequence;
    }

    private void StopAnimations()
    {
        _appear?.Kill();
        _fadeOut?.Kill();
        _appear = null;
        _fadeOut = null;
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
