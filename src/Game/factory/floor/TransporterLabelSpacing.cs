using _Scripts.Entities.FactoryFloor.Transport;
using Engine;
using Engine.UI;

namespace _Scripts.Entities.FactoryFloor.Floor;

/// <summary>
/// Keeps the load labels of bunched transporters from smearing together: each frame, going from the transporter drawn
/// on top down, a label is shown only where no transporter drawn over it (its figure, the box it carries or its shown
/// label) covers it.
/// So of a bunch, the front transporter's load stays readable and the ones behind it show only their figures.
/// </summary>
public sealed class TransporterLabelSpacing : Component
{
    private readonly List<Rect> _taken = new();
    // Runs every frame: the shown transporters are gathered and sorted in a list the component keeps.
    private readonly List<(int DrawIndex, int Seen, TransporterView View)> _shown = new();

    private static readonly Comparison<(int DrawIndex, int Seen, TransporterView View)> TopFirst =
        (a, b) => a.DrawIndex != b.DrawIndex ? b.DrawIndex.CompareTo(a.DrawIndex) : a.Seen.CompareTo(b.Seen);

    /// <summary>The transporters of the floor, one list a building, read every frame (lists, so no iterator is made).</summary>
    public List<TransporterView>[]? Transporters { get; set; }

    protected override void LateUpdate()
    {
        if (Transporters == null) return;
        _taken.Clear();
        _shown.Clear();
        foreach (var building in Transporters)
            foreach (var t in building)
                if (t.SceneObject.ActiveInHierarchy) _shown.Add((DrawIndex(t), _shown.Count, t));
        _shown.Sort(TopFirst);
        foreach (var (_, _, t) in _shown)
        {
            var label = t.LoadText;
            var box = LabelBox(label);
            label.Enabled = box is not { } b || !Covered(b);
            if (t.Figure.SceneObject.ActiveInHierarchy) _taken.Add(t.Figure.RectTransform.ScreenRect);
            if (label.Enabled && box is { } shown) _taken.Add(shown);
        }
        _shown.Clear();
    }

    private bool Covered(Rect box)
    {
        foreach (var taken in _taken)
            if (taken.Overlaps(box)) return true;
        return false;
    }

    /// <summary>The part of the label's rectangle its text covers (the text is centred), or null with no text.</summary>
    private static Rect? LabelBox(Text label)
    {
        if (label.Value.Length == 0) return null;
        var rect = label.RectTransform.ScreenRect;
        var units = label.RectTransform.Rect.Width;
        var width = units > 0 ? MathF.Min(rect.Width, label.PreferredWidth * rect.Width / units) : rect.Width;
        return new Rect(rect.Center.X - width / 2, rect.Y, width, rect.Height);
    }

    private static int DrawIndex(TransporterView t) => t.SceneObject.Transform.GetSiblingIndex();
}
