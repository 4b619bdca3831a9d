namespace _Scripts.Entities.Map.World.MapIdleCash;

/// <summary>
/// Where the map idle-cash panel's list was scrolled when it last closed. One per game, bound in the project context:
/// it outlives the map scene, which is built again on every visit, and a second game in the same process has its own.
/// </summary>
public sealed class MapIdleCashScrollPosition
{
    /// <summary>The list content's vertical anchored position; 0 (the top) until the panel first closes.</summary>
    public float Y { get; set; }
}
