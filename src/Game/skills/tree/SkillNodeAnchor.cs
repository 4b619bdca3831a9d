using System.Numerics;
using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Where one node (or a path root) of the skill tree sits, in tree pixels, and on which side its parent lies: the
/// node's line is turned that way. <see cref="LineDirection.None"/> draws no line.
/// </summary>
public sealed class SkillNodeAnchor
{
    public enum LineDirection
    {
        None = -1,
        Up = 0,
        Right = 1,
        Down = 2,
        Left = 3,
    }

    [JsonRequired] public int SkillId { get; init; }
    [JsonRequired] public Vector2 Position { get; init; }
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<LineDirection>))] public LineDirection Direction { get; init; } = LineDirection.None;

    public bool HasDefaultLine => Direction != LineDirection.None;

    /// <summary>The turn (degrees about z) of a line that points up when unturned.</summary>
    public float LineRotation => GetLineRotation(Direction);

    public static float GetLineRotation(LineDirection direction) => direction switch
    {
        LineDirection.None or LineDirection.Up => 0,
        LineDirection.Right => -90,
        LineDirection.Down => 180,
        LineDirection.Left => 90,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    /// <summary>The unit step toward the parent, y up.</summary>
    public static Vector2 Step(LineDirection direction) => direction switch
    {
        LineDirection.None => Vector2.Zero,
        LineDirection.Up => new(0, 1),
        LineDirection.Right => new(1, 0),
        LineDirection.Down => new(0, -1),
        LineDirection.Left => new(-1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };
}
