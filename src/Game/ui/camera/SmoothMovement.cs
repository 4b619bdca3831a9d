/*
 * Moves a transform by a step that shrinks from call to call. Start sets the step, Move applies it
 * and advances the clock, and Stop clears the active flag and the clock.
 */
using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The glide after a quick drag: the last frame's movement, shrinking with the elapsed fraction, for at most maxSmoothTime.</summary>
public sealed class SmoothMovement
{
    private readonly Engine.Transform _moved;

    public SmoothMovement(Engine.Transform moved) => _moved = moved ?? throw new ArgumentNullException(nameof(moved));

    public Vector3 MoveDistance { get; private set; }
    public bool IsActive { get; private set; }
    public float CurrentSmoothMovementTime { get; private set; }
    public float MaxSmoothTime { get; } = 0.5f;

    public void Start(Vector3 moveDistance)
    {
        MoveDistance = moveDistance;
        IsActive = true;
    }

    public void Stop()
    {
        IsActive = false;
        CurrentSmoothMovementTime = 0f;
    }

    public void Move(float smoothDeltaTime)
    {
        // The clock is read before it advances. From a step of 10 and a clock at 0, with 0.1 per
        // call, the steps are 10, 9 and 7.2: each cut applies to the already reduced step.
        MoveDistance = Vector3.Lerp(MoveDistance, Vector3.Zero, Math.Clamp(CurrentSmoothMovementTime, 0f, 1f));
        CurrentSmoothMovementTime += smoothDeltaTime;
        _moved.Position -= MoveDistance;
    }
}
