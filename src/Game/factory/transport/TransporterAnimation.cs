using _Scripts.Core.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// What a transporter's figure plays in each state: waiting at the building, walking down (with a box, or boxes
/// while the warehouse holds production back), loading, and walking back up.
/// </summary>
public static class TransporterAnimation
{
    public const string Waiting = "Waiting";
    public const string LoadingIn = "FrontLoadingIn";

    /// <summary>The animation of a state, or null when the figure keeps what it plays (a load step of no time).</summary>
    public static string? For(TransporterState state, bool loaded, bool warehouseIsBottleneck, double loadTime) => state switch
    {
        TransporterState.Idle => Waiting,
        // Whole names, not joined ones: a state starts several times a second on a busy floor.
        TransporterState.Walking => loaded ? warehouseIsBottleneck ? "FrontWalkingBoxes" : "FrontWalkingBox" : "FrontWalking",
        TransporterState.Return => loaded ? "BackWalkingBox" : "BackWalking",
        TransporterState.LoadAtStart or TransporterState.UnloadAtStart or TransporterState.LoadAtWorkstation or TransporterState.UnloadAtWorkstation =>
            loadTime > 0 ? LoadingIn : null,
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };
}
