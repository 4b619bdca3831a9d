using System.Numerics;
using Engine;

namespace _Scripts.Services.Startup.Loading;

/// <summary>Turns its object steadily while the game loads; stopping it leaves it where it stands.</summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    public float Speed { get; set; } = 180f;

    public bool IsSpinning { get; private set; } = true;

    private DateTimeOffset? _last;

    public void Stop() => IsSpinning = false;

    protected override void Update()
    {
        if (!IsSpinning) return;
        // Turns with the scene's clock, so the headless host spins it as the window would.
        var now = HostClock.GetUtcNow();
        var delta = _last is { } last ? (float)(now - last).TotalSeconds : 0f;
        _last = now;
        var t = SceneObject.Transform;
        t.LocalEulerAngles = new Vector3(t.LocalEulerAngles.X, t.LocalEulerAngles.Y, t.LocalEulerAngles.Z - Speed * delta);
    }
}
