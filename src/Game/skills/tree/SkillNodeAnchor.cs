using System.Numerics;
using System.Text.Json.Serialization;

namespace _Scripts.Entities.Skills.Tree;

/// <summary>
/// Where one node (or a path root) of the skill tree sits, in tree pixels, and on which side its parent lies: the
/// node's line is turned that way. <see cref="SkillNodeAnchor.LineDirection.None"/> draws no line.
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
    [JsonRequired, JsonConverter(typeof(JsonStringEnumConverter<SkillNodeAnchor.LineDirection>))] public SkillNodeAnchor.LineDirection Direction { get; init; } = SkillNodeAnchor.LineDirection.None;

    public bool HasDefaultLine => Direction != SkillNodeAnchor.LineDirection.None;

    /// <summary>The turn (degrees about z) of a line that points up when unturned.</summary>
    public float LineRotation => GetLineRotation(Direction);

    public static float GetLineRotation(SkillNodeAnchor.LineDirection direction) => direction switch
    {
        SkillNodeAnchor.LineDirection.None or SkillNodeAnchor.LineDirection.Up => 0,
        SkillNodeAnchor.LineDirection.Right => -90,
        SkillNodeAnchor.LineDirection.Down => 180,
        SkillNodeAnchor.LineDirection.Left => 90,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    /// <summary>The unit step toward the parent, y up.</summary>
    public static Vector2 Step(SkillNodeAnchor.LineDirection direction) => direction switch
    {
        SkillNodeAnchor.LineDirection.None => Vector2.Zero,
        SkillNodeAnchor.LineDirection.Up => new(0, 1),
        SkillNodeAnchor.LineDirection.Right => new(1, 0),
        SkillNodeAnchor.LineDirection.Down => new(0, -1),
        SkillNodeAnchor.LineDirection.Left => new(-1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };
}
