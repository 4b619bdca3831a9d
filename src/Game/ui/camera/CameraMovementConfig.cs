using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The factory camera's travel: top and bottom of the column of slots, and where a new game starts below the top.</summary>
public sealed class CameraMovementConfig : AbstractConfig
{
    public float HighestPosY { get; set; }
    public float LowestPosY { get; set; }
    public float InitialCameraYOffset { get; set; }
}
