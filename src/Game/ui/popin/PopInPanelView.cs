using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Tweening;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.PopIn;

/// <summary>
/// A pop-in notice over the game, shown only while its visible element is. Each appearance plays the fanfare and its
/// own animation: the notice fades in while its item container slides up, waits its close delay, fades out and closes
/// itself. The content sits under <see cref="MilestoneItemParent"/>, the container that slides.
/// </summary>
public sealed class PopInPanelView : AbstractView
{
    private Sequence? _appearAnimation;

    public RectTransform? MilestoneItemParent { get; set; }
    public CanvasGroup? CanvasGroup { get; set; }
    public float FadeDurationSeconds { get; set; } = 0.25f;
    public float MoveDurationSeconds { get; set; } = 0.35f;
    public float MoveDistanceUnits { get; set; } = 40;
    public Ease MoveEaseOption { get; set; } = Ease.OutCubic;
    public float CloseDelaySeconds { get; set; } = 3;

    public IVisibleModel? VisibleModel { get; set; }
    public VisibleController? VisibleController { get; set; }
    public IEventBus? EventBus { get; set; }

    /// <summary>Whether the appearance is still under way (fading in, waiting or fading out).</summary>
    public bool IsAppearing => _appearAnimation is { IsPlaying: true };

    protected override void Setup()
    {
        var d = Disposer!;
        var visible = VisibleModel ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no visible model.");
        var group = CanvasGroup ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no canvas group.");
        var items = MilestoneItemParent ?? throw new InvalidOperationException(SceneObject.Name + ": the pop-in has no item container.");
        group.Alpha = 0;
        var startY = items.AnchoredPosition.Y;
        _appearAnimation = Tweens.Sequence()
            .AppendCallback(() =>
            {
                group.Alpha = 0;
                items.AnchoredPosition = items.AnchoredPosition with { Y = startY };
            })
            .Append(group.TweenFade(1, FadeDurationSeconds))
            .Join(items.TweenAnchorPosY(startY + MoveDistanceUnits, MoveDurationSeconds).SetEase(MoveEaseOption))
            .AppendInterval(CloseDelaySeconds)
            .Append(group.TweenFade(0, FadeDurationSeconds))
            .AppendCallback(() => VisibleController?.Close(CloseSource.UiInteraction))
            .SetAutoKill(false)
            .Paused()
            .AddTo(d, TweenDisposalBehaviour.Rewind);
        visible.Visible.Subscribe(v =>
        {
            SceneObject.SetActive(v);
            if (!v) return;
            _appearAnimation.Restart(true);
            EventBus?.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        }).AddTo(d);
    }

    protected override void Localize() { }

    protected override void OnDispose() { }
}
