using System.Text.Json.Serialization;
using _Scripts.Core.Mvc;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// The factory camera's travel: top and bottom of the column of slots, and where a new game starts below the top.
/// <see cref="InitialCameraYOffset"/> is authored in <see cref="ResourcePath"/>, with the travel a scene starts with;
/// the factory scene sets the travel again on every load from the floor's height.
/// </summary>
public sealed class CameraMovementConfig : AbstractConfig
{
    public const string ResourcePath = "Configs/CameraMovementConfig";

    [JsonRequired] public float HighestPosY { get; set; }
    [JsonRequired] public float LowestPosY { get; set; }
    /// <summary>How far below the top the camera starts in a new game (world units, 0 or more).</summary>
    [JsonRequired] public float InitialCameraYOffset { get; set; }

    /// <summary>
    /// A fresh copy of the authored values, checked: finite numbers, the top not below the bottom, the offset 0 or
    /// more. A copy, because each scene sets its own travel on it.
    /// </summary>
    public static CameraMovementConfig Load(AssetLoader assets)
    {
        var c = ConfigFileCheck.Load<CameraMovementConfig>(assets, ResourcePath);
        ConfigFileCheck.Finite(ResourcePath, nameof(HighestPosY), c.HighestPosY);
        ConfigFileCheck.Finite(ResourcePath, nameof(LowestPosY), c.LowestPosY);
        if (c.HighestPosY < c.LowestPosY)
            throw ConfigFileCheck.Fail(ResourcePath, nameof(HighestPosY), $"({c.HighestPosY}) must not be below {nameof(LowestPosY)} ({c.LowestPosY}).");
        ConfigFileCheck.NonNegative(ResourcePath, nameof(InitialCameraYOffset), c.InitialCameraYOffset);
        return new CameraMovementConfig { HighestPosY = c.HighestPosY, LowestPosY = c.LowestPosY, InitialCameraYOffset = c.InitialCameraYOffset };
    }
}
