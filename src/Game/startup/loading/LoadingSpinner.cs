using System.Numerics;
using Engine;
using Engine.Runtime;

namespace _Scripts.Entities.Startup;

/// <summary>Turns its object steadily while the game loads; stopping it leaves it where it stands.</summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees per second, clockwise.</summary>
    public float Speed { get; set; } = 180f;

    public bool IsSpinning { get; private set; } = true;

    public void Stop() => IsSpinning = false;

    protected override void Update()
    {
        if (!IsSpinning) return;
        var delta = EngineState.Current.Host?.Time.DeltaTime ?? 0f;
        var t = SceneObject.Transform;
        t.LocalEulerAngles = new Vector3(t.LocalEulerAngles.X, t.LocalEulerAngles.Y, t.LocalEulerAngles.Z - Speed * delta);
    }
}
