using _Scripts.Core.Mvc;
using Engine.Runtime;

namespace _Scripts.Core.Models.Components;

/// <summary>Turns its object about the z axis at a fixed speed in degrees per second of frame time.</summary>
public sealed class Rotate : QuillBehaviour
{
    private Engine.Transform? _transform;

    public float RotationSpeedInDegrees { get; set; }
    public FrameTime? Time { get; set; }

    protected override void Start() => _transform = Transform;

    protected override void Update()
    {
        if (_transform == null || Time == null) return;
        var e = _transform.LocalEulerAngles;
        _transform.LocalEulerAngles = e with { Z = e.Z + RotationSpeedInDegrees * Time.DeltaTime };
    }
}
