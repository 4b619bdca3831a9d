/*
 * Drives the battery from two sides: subscriptions to the total boost model set its sprite, texts
 * and visibility, while one tween, built once and kept paused, plays the appearance. Setup builds
 * the tween before subscribing, and since the model's reactive properties emit their current value
 * on subscription, the first display needs no separate call. The tween switches objects on and off
 * itself, so its last step hands visibility back to the model's state. The model is required;
 * missing scene parts, config or highlight model only skip their steps.
 */
using System.Numerics;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables;
using _Scripts.Entities.Boosts.Tutorials;
using _Scripts.Entities.Ui.Visible;
using _Scripts.Services.Localization.Service;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Boosts.Battery;

/// <summary>
/// The floor's boost battery: shown exactly while a boost runs, with the total factor, the time until the first boost
/// ends and lightning in the strongest boost's colours; a tap opens the inventory. After the boost tutorials it
/// replays its appearance on every highlight: it drops in from an offset, grows back, fades in and shakes.
/// </summary>
public sealed class ConsumableBoostFactoryView : AbstractView
{
    /// <summary>How long the set-up part of the appearance takes.</summary>
    public const float AnimationSetupTime = 0.01f;

    /// <summary>The shake's randomness, in degrees.</summary>
    public const float ShakeRandomness = 90f;

    private Sequence? _appear;

    public SceneObject? RootParent { get; set; }
    public Image? Battery { get; set; }
    public Text? FactorText { get; set; }
    public Text? TimerText { get; set; }
    public SceneObject? LightningEffect { get; set; }
    public Image? LightningParticles { get; set; }
    public Button? OpenInventoryButton { get; set; }

    public ConsumableBoostConfig? Config { get; set; }
    public TotalActiveConsumableBoostModel? ActiveConsumableBoostModel { get; set; }
    public IVisibleController? OpenInventoryPanelController { get; set; }
    public ConsumableBoostPostTutorialHighlightModel? ConsumableBoostPostTutorialHighlightModel { get; set; }

    // The appearance, as set on the view by its template.
    public Vector2 ScalePositionOffset { get; set; }
    public Vector2 ScaleOffset { get; set; }
    public float InitialDelay { get; set; }
    public float ScaleDuration { get; set; }
    public Ease ScaleEase { get; set; } = Ease.OutBack;
    public Ease MoveEase { get; set; } = Ease.OutQuad;
    public Ease TransparencyEase { get; set; } = Ease.Linear;
    public float ShakeDuration { get; set; }
    public float ShakeStrength { get; set; }
    public int ShakeVibrato { get; set; }
    public Ease ShakeEase { get; set; } = Ease.OutQuad;

    /// <summary>The appearance tween (paused until a highlight), kept for replays.</summary>
    public Sequence? AppearTween => _appear;

    private TotalActiveConsumableBoostModel Total => ActiveConsumableBoostModel ?? throw new InvalidOperationException(SceneObject.Name + ": no total boost model.");

    protected override void Setup()
    {
        var d = Disposer!;
        var total = Total;
        // Needs the battery in its resting pose, because the tween takes the current position and
        // scale as the values to return to.
        _appear = CreateAppearTween();
        Disposable.Create(() =>
        {
            if (_appear is { IsActive: true } t) t.Kill(complete: true);
            _appear = null;
        }).AddTo(d);
        total.IncomeBoostFactor.Subscribe(_ => UpdateIncomeFactor()).AddTo(d);
        total.BestBoostType.Subscribe(UpdateWithBoost).AddTo(d);
        total.IsActive.Subscribe(UpdateIsBoostActive).AddTo(d);
        total.TimeRemainingSeconds.Subscribe(_ => UpdateTimeRemaining()).AddTo(d);
        OpenInventoryButton?.OnClickAsObservable().Subscribe(_ => OpenInventoryPanelController?.Open()).AddTo(d);
        ConsumableBoostPostTutorialHighlightModel?.OnShouldHighlight.Subscribe(_ => _appear?.Restart()).AddTo(d);
    }

    /// <summary>The battery, its texts and the lightning show exactly while a boost runs.</summary>
    public void UpdateIsBoostActive(bool active)
    {
        Battery?.SceneObject.SetActive(active);
        FactorText?.SceneObject.SetActive(active);
        TimerText?.SceneObject.SetActive(active);
        LightningEffect?.SetActive(active);
    }

    public void UpdateTimeRemaining()
    {
        if (TimerText != null) TimerText.Value = LocalizationService.Time(Total.TimeRemainingSeconds.CurrentValue, 3);
    }

    public void UpdateIncomeFactor()
    {
        // The cast drops the fraction: a factor of 2.5 is shown as 2.
        if (FactorText != null) FactorText.Value = LocalizationService.AmountTimes((int)Total.IncomeBoostFactor.CurrentValue);
    }

    public void UpdateWithBoost(ConsumableBoostType type)
    {
        // Loading the config does not demand an entry for None, and GetBoostSetting throws on a
        // missing one, so None keeps the last icon and colour; hiding is left to
        // UpdateIsBoostActive.
        if (type == ConsumableBoostType.None || Config == null) return;
        Battery?.WithSprite(Config.GetBoostIcon(type));
        SetLightningColor(Config.GetShineColor(type));
    }

    public void SetLightningColor(Color color)
    {
        if (LightningParticles != null) LightningParticles.Color = color;
    }

    public Sequence CreateAppearTween()
    {
        var s = Tweens.Sequence();
        // Without a battery the result is an empty paused sequence, so a highlight can still
        // restart it.
        if (Battery == null)
        {
            s.SetAutoKill(false).Pause();
            return s;
        }
        var rect = Battery.RectTransform;
        var position = rect.AnchoredPosition;
        var scale = Battery.Transform.LocalScale;
        // Offsets are added, not multiplied: scale 1 with offset -0.4 starts at 0.6. The zero
        // leaves the depth scale alone.
        var scaleOffset = new Vector3(ScaleOffset, 0);
        // Runs again on each replay. It shows battery and factor whether or not a boost runs, at
        // alpha 0 so the later fades start from invisible.
        s.AppendCallback(() =>
        {
            LightningEffect?.SetActive(false);
            TimerText?.SceneObject.SetActive(false);
            Battery.SceneObject.SetActive(true);
            FactorText?.SceneObject.SetActive(true);
            Battery.Color = Battery.Color with { A = 0 };
            if (FactorText != null) FactorText.Color = FactorText.Color with { A = 0 };
        });
        // Append starts after what precedes it and Join runs beside the last appended tween. With
        // a delay of 0.5, a scale duration of 0.3 and a shake of 0.4 seconds, the whole lasts 0.01
        // + 0.5 + 0.3 + 0.4 = 1.21 seconds.
        s.Append(rect.TweenAnchorPos(position + ScalePositionOffset, AnimationSetupTime));
        s.Join(Battery.Transform.TweenScale(scale + scaleOffset, AnimationSetupTime));
        s.AppendInterval(InitialDelay);
        s.Append(Battery.Transform.TweenScale(scale, ScaleDuration).SetEase(ScaleEase));
        s.Join(rect.TweenAnchorPos(position, ScaleDuration).SetEase(MoveEase));
        s.Join(Battery.TweenFade(1, ScaleDuration).SetEase(TransparencyEase));
        if (FactorText != null) s.Join(FactorText.TweenFade(1, ScaleDuration).SetEase(TransparencyEase));
        s.Append(Battery.Transform.TweenShakeRotation(ShakeDuration, ShakeStrength, ShakeVibrato, ShakeRandomness, true).SetEase(ShakeEase));
        // Read when the step runs, not when the tween is built, so a boost that ended meanwhile
        // hides the battery again and a running one gets its timer and lightning back.
        s.AppendCallback(() => UpdateIsBoostActive(Total.IsActive.CurrentValue));
        // Auto-kill off keeps the finished sequence for the next Restart; the pause stops it from
        // playing as soon as it is built.
        s.SetAutoKill(false).Pause();
        return s;
    }

    protected override void Localize()
    {
        UpdateWithBoost(Total.BestBoostType.CurrentValue);
        UpdateTimeRemaining();
        UpdateIncomeFactor();
    }

    protected override void OnDispose() { }
}
