using _Scripts.Core.Mvc;
using Engine.UI;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Turns the pointer on one button into a short tap (click), a hard or long press (force touch, with its strength in
/// every frame) and the end of that press. Devices without touch pressure take the long-press path after 0.3 s.
/// </summary>
public sealed class ForceTouchButton : QuillBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum TouchType
    {
        Mouse = 1,
        Touch = 2,
    }

    public enum TouchState
    {
        None = 1,
        Click = 2,
        ClickForceThresholdNotPassed = 3,
        ForceTouchThresholdPassed = 4,
        ForceTouchThresholdNotPassed = 5,
        LongPress = 6,
    }

    public const float ClickTimeThreashold = 0.3f;
    public const float LongPressForce = 5.0f;
    public const float LongPressMaxForce = 10.0f;
    public const float ForceThreshold = 1.0f;

    private readonly Subject<Unit> _onClick = new();
    private readonly Subject<float> _onHardForceTouch = new();
    private readonly Subject<Unit> _onForceTouchEnd = new();
    private double _pressStart;

    public Observable<Unit> OnClick => _onClick;
    public Observable<float> OnHardForceTouch => _onHardForceTouch;
    public Observable<Unit> OnForceTouchEnd => _onForceTouchEnd;

    public ForceTouchButton.TouchState State { get; private set; } = ForceTouchButton.TouchState.None;
    public ForceTouchButton.TouchType Type { get; private set; } = ForceTouchButton.TouchType.Mouse;
    public bool SupportsPressure { get; set; }

    /// <summary>Seconds of real time since start-up; the host's clock unless a test sets its own.</summary>
    public Func<double> RealTime { get; set; } = () => Engine.Runtime.EngineState.Current.ScrollFrame.RealtimeSinceStartup;

    /// <summary>The pointer state the frame step reads: whether any touch or mouse button 0 is down, and touch 0's force and maximum.</summary>
    public Func<(bool AnyHeld, float Force, float MaxForce)> ReadPointer { get; set; } = () =>
    {
        var input = Engine.Input.Input.Current;
        var held = input.TouchCount > 0 || input.GetMouseButton(0);
        var touch = input.TouchCount > 0 ? input.GetTouch(0) : default;
        return (held, touch.Pressure, touch.MaximumPossiblePressure);
    };

    public void OnPointerDown(PointerEventData eventData) => Press(eventData.PointerId);

    /// <summary>A press that became a drag (of the camera, say) lets go without a click; a tooltip it showed hides.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.Dragging) Cancel();
        else Release();
    }

    /// <summary>Ends the press without a click.</summary>
    public void Cancel()
    {
        if (State is ForceTouchButton.TouchState.ForceTouchThresholdPassed or ForceTouchButton.TouchState.ForceTouchThresholdNotPassed or ForceTouchButton.TouchState.LongPress)
            _onForceTouchEnd.OnNext(Unit.Default);
        State = ForceTouchButton.TouchState.None;
    }

    /// <summary>Only the left mouse button (-1) or the first touch (0) start a press.</summary>
    public void Press(int pointerId)
    {
        if (pointerId is not (-1 or 0)) return;
        Type = pointerId == -1 ? ForceTouchButton.TouchType.Mouse : ForceTouchButton.TouchType.Touch;
        State = ForceTouchButton.TouchState.Click;
        _pressStart = RealTime();
    }

    public void Release()
    {
        switch (State)
        {
            case ForceTouchButton.TouchState.Click or ForceTouchButton.TouchState.ClickForceThresholdNotPassed:
                _onClick.OnNext(Unit.Default);
                break;
            case ForceTouchButton.TouchState.ForceTouchThresholdPassed or ForceTouchButton.TouchState.ForceTouchThresholdNotPassed or ForceTouchButton.TouchState.LongPress:
                _onForceTouchEnd.OnNext(Unit.Default);
                break;
        }
        State = ForceTouchButton.TouchState.None;
    }

    protected override void Update() => Step();

    public void Step()
    {
        if (State == ForceTouchButton.TouchState.None) return;
        var (held, pressure, maxPressure) = ReadPointer();
        if (!held)
        {
            Release();
            return;
        }
        float force = 0f, maxForce = LongPressMaxForce;
        if (SupportsPressure && Type == ForceTouchButton.TouchType.Touch)
        {
            force = pressure;
            maxForce = maxPressure;
        }
        switch (State)
        {
            case ForceTouchButton.TouchState.Click:
                if (RealTime() - _pressStart > ClickTimeThreashold)
                    State = SupportsPressure ? ForceTouchButton.TouchState.ClickForceThresholdNotPassed : ForceTouchButton.TouchState.LongPress;
                break;
            case ForceTouchButton.TouchState.ClickForceThresholdNotPassed or ForceTouchButton.TouchState.ForceTouchThresholdNotPassed:
                if (force > ForceThreshold) State = ForceTouchButton.TouchState.ForceTouchThresholdPassed;
                break;
            case ForceTouchButton.TouchState.ForceTouchThresholdPassed:
                if (force > ForceThreshold) _onHardForceTouch.OnNext((force - ForceThreshold) / (maxForce - ForceThreshold));
                else State = ForceTouchButton.TouchState.ForceTouchThresholdNotPassed;
                break;
            case ForceTouchButton.TouchState.LongPress:
                _onHardForceTouch.OnNext((LongPressForce - ForceThreshold) / (LongPressMaxForce - ForceThreshold));
                break;
        }
    }

    protected override void OnDestroy()
    {
        _onClick.Dispose();
        _onHardForceTouch.Dispose();
        _onForceTouchEnd.Dispose();
    }
}
