using System.Numerics;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>The gestures a zoomable camera reads: touch or mouse.</summary>
public interface ICameraControl
{
    bool ShouldZoom { get; }
    bool ShouldStartDrag { get; }
    bool ShouldEndDrag { get; }
    bool ShouldDrag { get; }
    Vector3 PointerPosition { get; }
}
