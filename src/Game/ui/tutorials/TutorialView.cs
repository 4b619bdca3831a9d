using System.Numerics;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Panels;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Tutorials;

/// <summary>
/// Keeps a feature's scene objects hidden until its tutorial starts and points at the feature with an arrow while
/// the tutorial runs and expects the player's action; the arrow's highlight grows out each time it appears.
/// </summary>
public sealed class TutorialView : AbstractView
{
    private Sequence? _arrowHighlight;

    /// <summary>The arrow (may be absent) and its highlight, children of the view's object.</summary>
    public SceneObject? Arrow { get; set; }
    public SceneObject? ArrowHighlight { get; set; }
    public Canvas? Canvas { get; set; }

    public List<SceneObject>? FeatureGameObjects { get; set; }
    public List<Image>? HighlightEffectImages { get; set; }
    public List<ITutoriaTriggeredAction>? TriggeredActions { get; set; }
    public TutorialConfig TutorialConfig { get; set; } = new();
    public Button? FinishTutorialButton { get; set; }
    public bool IsOnTutorialUiLayer { get; set; }
    public bool ForceCanvasOverrideSorting { get; set; }
    public ITutorialModel? TutorialModel { get; set; }
    public AbstractTutorialController? TutorialController { get; set; }
    public bool HideOnAnyPanelOpened { get; set; }
    public PanelSystemModel? PanelSystemModel { get; set; }
    /// <summary>While true the arrow stays hidden (a pop-up of the scene shows over it); it comes back once false, if still wanted.</summary>
    public ReadOnlyReactiveProperty<bool>? HideWhile { get; set; }
    /// <summary>The scene's turns among tutorial arrows (one shows at a time); without them the arrow shows whenever it is wanted.</summary>
    public TutorialArrowTurns? ArrowTurns { get; set; }
    /// <summary>The arrow points into a panel: while it is wanted it takes the turn from the arrows behind the panel.</summary>
    public bool IsInPanel { get; set; }
    /// <summary>The arrow is a nudge towards a side feature (friends, rating the game, a first look at the map): it shows only while no other arrow is wanted.</summary>
    public bool Yields { get; set; }
    /// <summary>The frames the arrow follows; the host of the view's scene unless set.</summary>
    public FrameProvider? Frames { get; set; }

    public bool IsArrowActive => Arrow is { ActiveSelf: true };
    public bool IsTutorialRunning => Model.CurrentState.CurrentValue == TutorialState.TutorialRunning;
    public bool ShouldArrowBeActive => IsTutorialRunning && Model.IsUserActionExpected.CurrentValue;

    private ITutorialModel Model => TutorialModel ?? throw new InvalidOperationException(SceneObject.Name + ": the tutorial view has no tutorial model.");

    protected override void Setup()
    {
        FeatureGameObjects ??= new List<SceneObject>();
        HighlightEffectImages ??= new List<Image>();
        TriggeredActions ??= new List<ITutoriaTriggeredAction>();
        if (Canvas != null)
        {
            Canvas.OverrideSorting = ForceCanvasOverrideSorting;
            Canvas.SortingLayerName = IsOnTutorialUiLayer ? TutorialConfig.TutorialUiLayer : TutorialConfig.TutorialFactoryUiLayer;
        }
        CreateArrowHighlight();

        Model.CurrentState.Subscribe(OnStateChanged).AddTo(Disposer!);
        Model.IsUserActionExpected.CombineLatest(Model.CurrentState, (expected, state) => expected && state == TutorialState.TutorialRunning)
            .ThrottleLastFrame(1, Frames ?? HostFrames)
            .Subscribe(OnIsUserActionExpectedChanged).AddTo(Disposer!);
        if (TutorialController != null && FinishTutorialButton != null)
            FinishTutorialButton.OnClickAsObservable().Subscribe(_ => TutorialController.FinishTutorial()).AddTo(Disposer!);
        if (HideOnAnyPanelOpened && PanelSystemModel != null)
            PanelSystemModel.IsAnyPanelOpen.Subscribe(OnIsAnyPanelOpenChanged).AddTo(Disposer!);
        HideWhile?.Skip(1).Subscribe(OnIsCoveredChanged).AddTo(Disposer!);
        if (Arrow != null)
        {
            UpdateIsArrowVisible();
            var notifier = Arrow.GetComponent<TutorialArrowActivityNotifier>() ?? Arrow.AddComponent<TutorialArrowActivityNotifier>();
            notifier.Changed += UpdateIsArrowVisible;
            Disposable.Create(() => notifier.Changed -= UpdateIsArrowVisible).AddTo(Disposer!);
            if (ArrowTurns is { } turns)
            {
                // The view shown or hidden (its feature, a panel it lies in) passes the turn on or takes it.
                var shown = SceneObject.GetComponent<TutorialArrowActivityNotifier>() ?? SceneObject.AddComponent<TutorialArrowActivityNotifier>();
                shown.Changed += turns.Update;
                Disposable.Create(() =>
                {
                    shown.Changed -= turns.Update;
                    turns.Forget(this);
                }).AddTo(Disposer!);
            }
        }
    }

    private void CreateArrowHighlight()
    {
        if (ArrowHighlight == null) return;
        var highlight = ArrowHighlight;
        highlight.Transform.LocalScale = Vector3.One;
        // A UI ring grows out to the arrow's own size at most, so it never covers what the arrow points at or the texts around it.
        if (highlight.GetComponent<RectTransform>() is { } ring && Arrow?.GetComponent<RectTransform>() is { } arrowRect && TutorialConfig.HighlightScale > 0)
            ring.SizeDelta = arrowRect.SizeDelta / TutorialConfig.HighlightScale;
        var sprite = highlight.GetComponent<SpriteRenderer>();
        _arrowHighlight = Tweens.Sequence()
            .Join(highlight.Transform.TweenScale(TutorialConfig.HighlightScale, TutorialConfig.HighlightDuration))
            .AppendCallback(() => highlight.SetActive(false));
        if (sprite != null)
            _arrowHighlight.Join(Tweens.To(() => sprite.Color.A, a => sprite.Color = sprite.Color with { A = a }, 0f, TutorialConfig.HighlightDuration));
        else if (highlight.GetComponent<Image>() is { } image)
            _arrowHighlight.Join(Tweens.To(() => image.Color.A, a => image.Color = image.Color with { A = a }, 0f, TutorialConfig.HighlightDuration));
        _arrowHighlight.SetAutoKill(false).Pause();
        Disposable.Create(() => _arrowHighlight?.Kill()).AddTo(Disposer!);
    }

    private void OnStateChanged(TutorialState state)
    {
        var active = state != TutorialState.BeforeTutorial;
        foreach (var feature in FeatureGameObjects!)
            if (feature is { IsDestroyed: false }) feature.SetActive(active);
        if (state == TutorialState.TutorialRunning) GrowOutHighlightImages();
    }

    private void OnIsUserActionExpectedChanged(bool expected)
    {
        if (!expected)
        {
            SetArrowIsActive(false);
            return;
        }
        SetArrowIsActive(IsTutorialRunning);
        if (!IsTutorialRunning) return;
        RestartArrowHighlight();
        foreach (var action in TriggeredActions!) action.Trigger();
    }

    private void RestartArrowHighlight()
    {
        if (ArrowHighlight == null || _arrowHighlight == null) return;
        ArrowHighlight.SetActive(true);
        var sprite = ArrowHighlight.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Color = sprite.Color with { A = 1f };
        else if (ArrowHighlight.GetComponent<Image>() is { } image) image.Color = image.Color with { A = 1f };
        ArrowHighlight.Transform.LocalScale = Vector3.One;
        _arrowHighlight.Restart();
    }

    private bool IsCovered => HideWhile is { CurrentValue: true } || (HideOnAnyPanelOpened && PanelSystemModel is { IsAnyPanelOpen.CurrentValue: true });

    private void SetArrowIsActive(bool active)
    {
        if (Arrow != null && ArrowTurns != null)
        {
            ArrowTurns.Want(this, active && !IsCovered);
            return;
        }
        if (Arrow != null && HideOnAnyPanelOpened)
        {
            Arrow.SetActive(active && !IsCovered);
            UpdateIsArrowVisible();
            return;
        }
        Arrow?.SetActive(active && !IsCovered);
        if (Canvas != null) Canvas.OverrideSorting = ForceCanvasOverrideSorting;
        UpdateIsArrowVisible();
    }

    /// <summary>Shows or hides the arrow as the scene's turns deal it.</summary>
    internal void ShowArrow(bool show)
    {
        if (Arrow == null || Arrow.IsDestroyed) return;
        if (Arrow.ActiveSelf != show) Arrow.SetActive(show);
        if (Canvas != null) Canvas.OverrideSorting = ForceCanvasOverrideSorting;
        UpdateIsArrowVisible();
    }

    private void OnIsAnyPanelOpenChanged(bool open)
    {
        if (open) SetArrowIsActive(false);
        else if (!IsArrowActive && ShouldArrowBeActive && !IsCovered) OnIsUserActionExpectedChanged(true);
    }

    /// <summary>The arrow hides under a pop-up and, once the pop-up is gone, shows again (its highlight growing out) if still wanted.</summary>
    private void OnIsCoveredChanged(bool covered)
    {
        if (Arrow == null) return;
        if (covered)
        {
            SetArrowIsActive(false);
            return;
        }
        if (IsCovered || !ShouldArrowBeActive) return;
        SetArrowIsActive(true);
        RestartArrowHighlight();
    }

    private void UpdateIsArrowVisible()
    {
        if (Arrow == null || TutorialController == null) return;
        TutorialController.SetIsArrowOnScreen(Arrow.ActiveSelf && Arrow.ActiveInHierarchy);
    }

    private void GrowOutHighlightImages()
    {
        foreach (var image in HighlightEffectImages!)
        {
            image.SceneObject.SetActive(true);
            image.Color = Color.White;
            Tweens.To(() => image.Color, c => image.Color = c, new Color(0, 0, 0, 0), TutorialConfig.HighlightDuration);
            image.Transform.LocalScale = Vector3.One;
            image.Transform.TweenScale(TutorialConfig.HighlightScale, TutorialConfig.HighlightDuration).OnComplete(() => image.SceneObject.SetActive(false));
        }
    }

    protected override void Localize() { }

    protected override void OnDispose()
    {
        _arrowHighlight = null;
    }
}
