using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Assets;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>
/// Settings of one scroll strategy; shared with its owner, not copied. A fresh instance holds the class's defaults;
/// the values a scene's camera uses are authored (the factory camera's in <see cref="FactoryCameraResourcePath"/>),
/// and every field must be present in such a file.
/// </summary>
public sealed class ScrollConfig
{
    public const string FactoryCameraResourcePath = "Configs/FactoryCameraScrollConfig";

    [JsonRequired] public float MaxScrollSpeed { get; set; } = 1f;
    [JsonRequired] public float DecelerationRate { get; set; } = 0.8f;
    /// <summary>Minimum delta that counts as a drag; also the edge margin and the glide threshold.</summary>
    [JsonRequired] public float Sensitivity { get; set; } = 0.03f;
    [JsonRequired] public bool UseLocalPosition { get; set; }
    /// <summary>-1 moves against the pointer, 1 with it.</summary>
    [JsonRequired] public int SwipeDirection { get; set; } = -1;
    [JsonRequired] public Vector3 DefaultPosition { get; set; } = Vector3.Zero;
    [JsonRequired] public float AutoScrollSeconds { get; set; } = 0.5f;

    /// <summary>An independent copy: strategies write their direction and space into the config they are given.</summary>
    public ScrollConfig Copy() => (ScrollConfig)MemberwiseClone();

    /// <summary>
    /// The authored scroll settings at <paramref name="resourcePath"/>, checked: speed, sensitivity and duration 0 or
    /// more, a deceleration from 0 up to but not including 1 (else a fling never ends), a direction of -1 or 1 and a
    /// finite default position. Shared: take a <see cref="Copy"/> before handing it to a strategy.
    /// </summary>
    public static ScrollConfig Load(AssetLoader assets, string resourcePath = FactoryCameraResourcePath)
    {
        var c = ConfigFileCheck.Load<ScrollConfig>(assets, resourcePath);
        ConfigFileCheck.NonNegative(resourcePath, nameof(MaxScrollSpeed), c.MaxScrollSpeed);
        if (!float.IsFinite(c.DecelerationRate) || c.DecelerationRate < 0f || c.DecelerationRate >= 1f)
            throw ConfigFileCheck.Fail(resourcePath, nameof(DecelerationRate), $"must be from 0 up to but not including 1, not {c.DecelerationRate}.");
        ConfigFileCheck.NonNegative(resourcePath, nameof(Sensitivity), c.Sensitivity);
        if (c.SwipeDirection is not (-1 or 1))
            throw ConfigFileCheck.Fail(resourcePath, nameof(SwipeDirection), $"must be -1 or 1, not {c.SwipeDirection}.");
        if (!float.IsFinite(c.DefaultPosition.X) || !float.IsFinite(c.DefaultPosition.Y) || !float.IsFinite(c.DefaultPosition.Z))
            throw ConfigFileCheck.Fail(resourcePath, nameof(DefaultPosition), "must hold finite X, Y and Z.");
        ConfigFileCheck.NonNegative(resourcePath, nameof(AutoScrollSeconds), c.AutoScrollSeconds);
        return c;
    }
}
