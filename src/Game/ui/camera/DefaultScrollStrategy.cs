/*
 * Scrolls a transform with the primary pointer and lets it coast after release. Each update,
 * unless an automatic scroll runs, resets on press, follows while held or decelerates while
 * released, then clamps and sets the edge flags. HoldStep and DecelerationStep share ScrollDelta
 * and CurrentScrollSpeed: holding records the last movement, and releasing repeats it at a falling
 * speed. Subclasses can replace the pointer through the virtual input methods.
 */
using System.Numerics;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Drag with the primary pointer, fling with deceleration after release, clamping to the bounds. The fling ends
/// once its step falls to <see cref="ScrollConfig.Sensitivity"/> or below, so IsScrolling does not stay set after
/// the content has come to rest.
/// </summary>
public class DefaultScrollStrategy : AbstractScrollStrategy
{
    protected readonly IPointerInput Input;

    public DefaultScrollStrategy(Engine.Transform toScroll, ScrollBounds bounds, ScrollConfig config, ScrollDirection direction,
        Observable<Unit> lateUpdate, IPointerInput input)
        : base(toScroll, bounds, config, direction, lateUpdate)
    {
        Input = input ?? throw new ArgumentNullException(nameof(input));
        CurrentScrollSpeed = config.MaxScrollSpeed;
        LastMousePosition = SafeInputPosition();
    }

    public float CurrentScrollSpeed { get; private set; }
    public Vector3 LastMousePosition { get; private set; }
    public Vector3 ScrollDelta { get; private set; }

    protected override void OnUpdate()
    {
        if (IsAutoScrolling) return;
        if (IsPointerDown()) ResetScrollState();
        else if (IsPointerHold()) HoldStep();
        if (IsMouseLifted()) DecelerationStep();
        ClampPosition();
    }

    private void HoldStep()
    {
        ScrollDelta = GetCurrentInputPosition() - LastMousePosition;
        // Below the threshold LastMousePosition stays put, so slow movement adds up: with a
        // Sensitivity of 5, a first move of 3 is ignored and a second one counts as 6.
        if (ScrollUtil.GetMagnitude(ScrollDelta, Direction) <= Config.Sensitivity) return;
        SetIsScrolling(true);
        FollowStep();
        LastMousePosition = GetCurrentInputPosition();
    }

    private void DecelerationStep()
    {
        var magnitude = ScrollUtil.GetMagnitude(ScrollDelta, Direction);
        // Tests the coming step before taking it. With a delta of 10, speed 1, rate 0.5 and
        // Sensitivity 1 the steps are 5, 2.5 and 1.25; the next would be 0.625, so the fling ends.
        if (magnitude <= Config.Sensitivity || CurrentScrollSpeed * Config.DecelerationRate * magnitude <= Config.Sensitivity)
        {
            if (magnitude > Config.Sensitivity) ScrollDelta = Vector3.Zero;
            SetIsScrolling(false);
            return;
        }
        CurrentScrollSpeed *= Config.DecelerationRate;
        FollowStep();
    }

    private void FollowStep()
    {
        // While inactive the content stays put, yet HoldStep still advances LastMousePosition and
        // DecelerationStep still lowers the speed, so no pent-up movement is released on
        // reactivation.
        if (!IsActive) return;
        SetIsScrolling(true);
        var factor = CurrentScrollSpeed * Config.SwipeDirection;
        var move = new Vector3(ScrollDelta.X * factor, ScrollDelta.Y * factor, 0f);
        if (Config.UseLocalPosition) ScrollUtil.Translate(ToScroll, move, Direction);
        else
        {
            var p = ToScroll.Position;
            ToScroll.Position = new Vector3(p.X + (ScrollUtil.ShouldScrollOnX(Direction) ? move.X : 0f), p.Y + (ScrollUtil.ShouldScrollOnY(Direction) ? move.Y : 0f), p.Z);
        }
    }

    protected void ClampPosition()
    {
        var xClamped = ScrollUtil.NeedsClampingX(Position, Bounds, out var xSide);
        if (xClamped) JumpTo(xSide, false);
        var yClamped = ScrollUtil.NeedsClampingY(Position, Bounds, out var ySide);
        if (yClamped) JumpTo(ySide, false);

        var p = Position;
        // From here xClamped means being at an edge: a clamp keeps the side it found, and
        // otherwise IsTouchingX decides with Sensitivity as its margin. The Y axis works alike.
        if (!xClamped) xClamped = ScrollUtil.IsTouchingX(p, Bounds, Config.Sensitivity, out xSide);
        SetIsAtLeft(xClamped && xSide == BoundSide.Left);
        SetIsAtRight(xClamped && xSide == BoundSide.Right);
        if (!yClamped) yClamped = ScrollUtil.IsTouchingY(p, Bounds, Config.Sensitivity, out ySide);
        SetIsAtTop(yClamped && ySide == BoundSide.Top);
        SetIsAtBottom(yClamped && ySide == BoundSide.Bottom);
    }

    protected override void ResetScrollState()
    {
        SetIsScrolling(false);
        if (IsAutoScrolling) IsAutoScrolling = false;
        LastMousePosition = SafeInputPosition();
        ScrollDelta = Vector3.Zero;
        // Deceleration lowered the speed, so it is restored for the next drag to follow at full
        // rate.
        CurrentScrollSpeed = Config.MaxScrollSpeed;
    }

    public virtual Vector3 GetCurrentInputPosition() => new(Input.PointerPosition, 0f);
    public virtual bool IsPointerDown() => Input.IsPrimaryDown;
    public virtual bool IsPointerHold() => Input.IsPrimaryHeld;
    public virtual bool IsMouseLifted() => !Input.IsPrimaryHeld;

    private Vector3 SafeInputPosition()
    {
        // A failing pointer read yields the last known position, which during construction is
        // still the zero vector.
        try { return GetCurrentInputPosition(); }
        catch (Exception) { return LastMousePosition; }
    }
}
