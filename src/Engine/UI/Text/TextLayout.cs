namespace Engine.UI;

/// <summary>The result of laying out rich text: placed runs, lines, link regions and the overall size.</summary>
public sealed class TextLayout
{
    public List<LaidOutRun> Runs { get; } = new();
    public List<LaidOutLine> Lines { get; } = new();
    public List<LinkRegion> Links { get; } = new();

    /// <summary>The size the text was laid out at: the asked size, or a smaller one that keeps every word whole.</summary>
    public float FontSize { get; internal set; }

    /// <summary>Width of the widest line and height of all lines.</summary>
    public float Width { get; internal set; }
    public float Height { get; internal set; }

    /// <summary>The link whose region holds the point (relative to the text area's top left, y down), or null.</summary>
    public string? LinkAt(System.Numerics.Vector2 point)
    {
        foreach (var l in Links)
            if (l.Box.Contains(point)) return l.Link;
        return null;
    }
}
