/*
 * Keeps a handle and background image in step with a toggle. Start calls Bind, which records the
 * handle's resting position, applies the toggle's current state without animation and then
 * subscribes to later changes. Each change goes through Apply, which picks the target position and
 * colours and tweens towards them. OnDestroy ends the subscription.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using R3;

namespace _Scripts.Core.Models.Components;

/// <summary>An on/off switch whose handle slides to the mirrored position and whose colours fade when the toggle changes.</summary>
public sealed class SwitchToggle : Component
{
    public const float K_anchorPosTweenDuration = 0.2f;
    public const float K_colorTweenDuration = 0.3f;
    private Vector2 _handlePosition;
    private int _positionMultiplier;
    private IDisposable? _subscription;
    private bool _initialized;

    public Toggle? Toggle { get; set; }
    public Image? ToggleHandle { get; set; }
    public Image? ToggleBackground { get; set; }
    public Color BackgroundActiveColor { get; set; } = Color.Green;
    public Color BackgroundInactiveColor { get; set; } = Color.Gray;
    public Color HandleActiveColor { get; set; } = Color.White;
    public Color HandleInactiveColor { get; set; } = Color.White;

    /// <summary>Binds the switch to its toggle; the engine calls it when the component starts.</summary>
    public void Bind()
    {
        // A call with a reference missing leaves the flag unset, so Bind can be called again once
        // the references are assigned.
        if (_initialized || Toggle == null || ToggleHandle == null || ToggleBackground == null) return;
        _initialized = true;
        Toggle.Checkmark = null;
        // The handle must stand at its off position when this runs, as the on position is derived
        // from it.
        _handlePosition = ToggleHandle.RectTransform.AnchoredPosition;
        _positionMultiplier = -1;
        Apply(Toggle.IsOn, animate: false);
        // Skip(1) drops the first value delivered; the starting look was already applied above.
        _subscription = Toggle.OnValueChangedAsObservable().Skip(1).Subscribe(on => Apply(on, animate: true));
    }

    protected override void Start() => Bind();

    private void Apply(bool on, bool animate)
    {
        // On negates both coordinates: an off position of (-20, 0) gives an on position of (20,
        // 0).
        var position = on ? _handlePosition * _positionMultiplier : _handlePosition;
        var handleColor = on ? HandleActiveColor : HandleInactiveColor;
        var backgroundColor = on ? BackgroundActiveColor : BackgroundInactiveColor;
        var handle = ToggleHandle!;
        var background = ToggleBackground!;
        if (!animate)
        {
            handle.RectTransform.AnchoredPosition = position;
            handle.Color = handleColor;
            background.Color = backgroundColor;
            return;
        }
        // The slide takes 0.2 seconds and the colour fades 0.3, so the handle arrives before the
        // colours settle.
        Tweens.To(() => handle.RectTransform.AnchoredPosition, p => handle.RectTransform.AnchoredPosition = p, position, K_anchorPosTweenDuration);
        Tweens.To(() => handle.Color, c => handle.Color = c, handleColor, K_colorTweenDuration);
        Tweens.To(() => background.Color, c => background.Color = c, backgroundColor, K_colorTweenDuration);
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _subscription = null;
    }
}
