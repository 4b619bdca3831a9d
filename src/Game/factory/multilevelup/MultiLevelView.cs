/*
 * Shows or hides each arrow according to whether its step can be bought at the current level and
 * cash. Every change of level or cash runs UpdateArrowDisplayFor, which moves an arrow from Idle
 * through Highlighting to Looping, or back to Idle. The looping arrows take their scale from a
 * single tween, so they pulse in step, and that tween is paused when no arrow is animating. Both
 * models must be set before Setup runs.
 */
using System.Numerics;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.MultiLevelUp.Enums;
using _Scripts.Services.Localization.Service;
using Engine.Tweening;
using R3;

namespace _Scripts.Entities.FactoryFloor.MultiLevelUp;

/// <summary>
/// Arrows above a building for the step sizes the player can afford now: an arrow that becomes affordable flashes,
/// then pulses between scales 1 and 1.2 with the others until it is no longer affordable.
/// </summary>
public sealed class MultiLevelView : AbstractView
{
    public const float MinArrowScale = 1.0f;
    public const float MaxArrowScale = 1.2f;
    public const float LoopingScaleSeconds = 1.0f;
    public const float HighlightMaxScale = 15.0f;
    public const float HighlightSeconds = 0.8f;

    private Tween? _arrowScaleTween;
    private float _arrowScale = 1;

    public List<MultiLevelSettings> LevelUpSettings { get; set; } = [];
    public LevelModel? LevelModel { get; set; }
    public ICurrencyModel? CashModel { get; set; }

    protected override void Setup()
    {
        if (LevelModel == null || CashModel == null) throw new InvalidOperationException(SceneObject.Name + ": MultiLevelView is missing its models.");
        // Built before the subscriptions below, which run at once with the current values and may
        // already start an arrow that needs this tween. Linear yoyo gives a two-second cycle: 1.0
        // at the start, 1.1 after 0.5 s, 1.2 after 1 s, then back. It stays paused until an arrow
        // loops, and auto-kill is off so it can be paused and played again.
        _arrowScaleTween = Tweens.Float(MinArrowScale, MaxArrowScale, LoopingScaleSeconds, v =>
            {
                _arrowScale = v;
                // Every frame while an arrow loops: a plain loop over the list, no iterator.
                foreach (var arrow in LevelUpSettings)
                    if (arrow.IsLooping && arrow.UpgradeAvailableImage != null) arrow.UpgradeAvailableImage.Transform.LocalScale = new Vector3(v, v, 1);
            })
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetAutoKill(false).Paused();
        LevelModel.Level.Subscribe(level =>
        {
            foreach (var arrow in LevelUpSettings)
            {
                UpdateArrowDisplayFor(arrow);
                // The text is the building's current level, the same on each arrow, not the
                // arrow's step size.
                if (arrow.UpgradeLevel != null) arrow.UpgradeLevel.Value = LocalizationService.Level(level);
            }
        }).AddTo(Disposer!);
        CashModel.Amount.Subscribe(_ =>
        {
            foreach (var arrow in LevelUpSettings) UpdateArrowDisplayFor(arrow);
        }).AddTo(Disposer!);
    }

    protected override void Localize() { }

    protected override void OnDispose() => _arrowScaleTween?.Kill();

    public float ArrowScale => _arrowScale;

    public void UpdateArrowDisplayFor(MultiLevelSettings arrow)
    {
        // Affordability is tested for the arrow's whole step: with LevelToShowAt 10, the cash must
        // cover ten levels, not just the next one.
        var active = LevelModel!.CanLevelUp(arrow.LevelToShowAt, CashModel!.Amount.CurrentValue) && !LevelModel.IsAtMaxLevel.CurrentValue;
        arrow.UpgradeAvailableImage?.SetActive(active);
        // Only a change of state acts here, so a cash update while the arrow is already flashing
        // or looping does not restart its animation.
        if (active && arrow.AnimState == ArrowAnimState.Idle) StartAnimation(arrow);
        else if (!active && arrow.IsAnimating) StopAnimation(arrow);
    }

    private void StartAnimation(MultiLevelSettings arrow)
    {
        // Set before StartLooping can run, which ignores an arrow in any other state.
        arrow.AnimState = ArrowAnimState.Highlighting;
        // Brings the flash back to scale 1 and full alpha, since an earlier run leaves it enlarged
        // and faded.
        Reset(arrow);
        if (arrow.UpgradeAvailableHighlight != null)
        {
            arrow.UpgradeAvailableHighlight.SetActive(true);
            arrow.UpgradeAvailableHighlightCanvasGroup?.TweenFade(0, HighlightSeconds);
            arrow.UpgradeAvailableHighlight.Transform.TweenScale(HighlightMaxScale, HighlightSeconds).OnComplete(() => StartLooping(arrow));
        }
        else StartLooping(arrow);
    }

    private void StartLooping(MultiLevelSettings arrow)
    {
        // The flash's completion can arrive after the arrow was stopped; its state is Idle by
        // then, and looping would pulse an arrow that is hidden.
        if (arrow.AnimState != ArrowAnimState.Highlighting) return;
        Reset(arrow);
        arrow.AnimState = ArrowAnimState.Looping;
        // A tween that is already playing is left alone, so a new arrow joins the others in
        // mid-pulse.
        if (_arrowScaleTween is { IsPlaying: false }) _arrowScaleTween.Play();
    }

    private void StopAnimation(MultiLevelSettings arrow)
    {
        arrow.AnimState = ArrowAnimState.Idle;
        Reset(arrow);
        // This arrow is Idle by now and does not count itself; the shared tween pauses only once
        // the last animating arrow has stopped.
        if (!LevelUpSettings.Any(a => a.IsAnimating)) _arrowScaleTween?.Pause();
    }

    private static void Reset(MultiLevelSettings arrow)
    {
        if (arrow.UpgradeAvailableHighlight != null)
        {
            arrow.UpgradeAvailableHighlight.SetActive(false);
            arrow.UpgradeAvailableHighlight.Transform.LocalScale = Vector3.One;
        }
        if (arrow.UpgradeAvailableHighlightCanvasGroup != null) arrow.UpgradeAvailableHighlightCanvasGroup.Alpha = 1;
        if (arrow.UpgradeAvailableImage != null) arrow.UpgradeAvailableImage.Transform.LocalScale = Vector3.One;
    }
}
