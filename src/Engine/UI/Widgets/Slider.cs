/*
 * Turns presses and drags into a clamped number and shows it by moving anchors. Pointer input
 * becomes a fraction of the track's width, then a value, and value and range changes meet in one
 * setter that updates the visuals before notifying subscribers. The fill and handle rectangles are
 * optional.
 */
using System.Numerics;
using R3;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (0..1 by default), whole numbers only when
/// <see cref="WholeNumbers"/> is set, shown by a fill rectangle and a handle and set by pressing or dragging along it.
/// Its value stream gives the current value on subscribe, then every change.
/// </summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private readonly Subject<float> _changed = new();
    private float _value;
    private float _min;
    private float _max = 1f;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public bool WholeNumbers { get; set; }

    public float MinValue { get => _min; set { _min = value; Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; Set(_value, true); } }

    public float Value
    {
        get => _value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => MathF.Abs(_max - _min) < 1e-9f ? 0 : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Defer reads the value at subscription, so a late subscriber starts from the current one.
    /// </summary>
    public Observable<float> OnValueChangedAsObservable() => Observable.Defer(() => _changed.Prepend(_value));

    public void SetValueWithoutNotify(float value) => Set(value, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    /// <summary>
    /// With the threshold off, the value can follow the pointer from the smallest movement.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        // Anchors are fractions of the parent, so measuring against the fill's parent puts the
        // fill's end under the pointer.
        var area = (FillRect?.ParentRect ?? GetComponent<RectTransform>())?.ScreenRect;
        if (area is not { Width: > 0 } r) return;
        // With a track at X 100 and width 200, a pointer at 150 gives 0.25; positions past either
        // end are clamped by the property.
        NormalizedValue = (screen.X - r.X) / r.Width;
    }

    private void Set(float value, bool notify)
    {
        // Sorting the ends keeps Clamp from throwing when the minimum is above the maximum.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        var v = Math.Clamp(value, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        // Runs before the equality check because a range change can move the fraction alone: value
        // 1 fills 0..1 fully but 0..2 only by half.
        UpdateVisuals(v);
        if (v == _value) return;
        _value = v;
        UpdateVisuals(v);
        if (notify) _changed.OnNext(v);
    }

    private void UpdateVisuals(float v)
    {
        // An empty range would divide by zero, so it shows as 0.
        var n = MathF.Abs(_max - _min) < 1e-9f ? 0 : (v - _min) / (_max - _min);
        if (FillRect != null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(n, FillRect.AnchorMax.Y);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(n, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(n, HandleRect.AnchorMax.Y);
        }
    }

    protected internal override void OnEnable() => UpdateVisuals(_value);

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        _changed.Dispose();
    }
}
