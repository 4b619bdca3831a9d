using System.Numerics;

namespace _Scripts.Entities.Ui;

/// <summary>Settings of one scroll strategy; shared with its owner, not copied.</summary>
public sealed class ScrollConfig
{
    public float MaxScrollSpeed { get; set; } = 1f;
    public float DecelerationRate { get; set; } = 0.8f;
    /// <summary>Minimum delta that counts as a drag; also the edge margin and the glide threshold.</summary>
    public float Sensitivity { get; set; } = 0.03f;
    public bool UseLocalPosition { get; set; }
    /// <summary>-1 moves against the pointer, 1 with it.</summary>
    public int SwipeDirection { get; set; } = -1;
    public Vector3 DefaultPosition { get; set; } = Vector3.Zero;
    public float AutoScrollSeconds { get; set; } = 0.5f;
}
