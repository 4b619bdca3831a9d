using System.Numerics;
using _Scripts.Entities.Ui.Cameras;
using Engine.Input;
using R3;

namespace Game.Tests.Ui.Camera;

/// <summary>A pointer, touches and wheel set by the test, and a late-update stream it steps by hand.</summary>
public sealed class FakePointerInput : IPointerInput
{
    private readonly Subject<Unit> _lateUpdate = new();
    private bool _wasHeld;

    public Observable<Unit> LateUpdate => _lateUpdate;
    public Vector2 PointerPosition { get; set; }
    public bool IsPrimaryDown { get; private set; }
    public bool IsPrimaryHeld { get; private set; }
    public bool IsPrimaryUp { get; private set; }
    public float WheelAxis { get; set; }
    public List<Touch> Touches { get; } = new();
    public int TouchCount => Touches.Count;
    public Touch GetTouch(int index) => Touches[index];
    public int ScreenWidth { get; set; } = 1000;
    public int ScreenHeight { get; set; } = 1000;
    public float SmoothDeltaTime { get; set; } = 0.1f;

    /// <summary>One frame with the pointer at <paramref name="at"/>, held or not.</summary>
    public void Frame(Vector2 at, bool held)
    {
        PointerPosition = at;
        IsPrimaryDown = held && !_wasHeld;
        IsPrimaryUp = !held && _wasHeld;
        IsPrimaryHeld = held;
        _wasHeld = held;
        _lateUpdate.OnNext(Unit.Default);
    }

    public void Idle(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Frame(PointerPosition, false);
    }

    public void Step() => _lateUpdate.OnNext(Unit.Default);
}
