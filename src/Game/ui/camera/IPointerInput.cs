using System.Numerics;
using Engine.Input;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>What the scroll strategies read of the pointer, the touches and the wheel; tests inject their own.</summary>
public interface IPointerInput
{
    Vector2 PointerPosition { get; }
    bool IsPrimaryDown { get; }
    bool IsPrimaryHeld { get; }
    bool IsPrimaryUp { get; }
    float WheelAxis { get; }
    int TouchCount { get; }
    Touch GetTouch(int index);
    int ScreenWidth { get; }
    int ScreenHeight { get; }
    /// <summary>Seconds of the current frame, smoothed as the glide uses it.</summary>
    float SmoothDeltaTime { get; }
}
