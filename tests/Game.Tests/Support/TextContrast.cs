using Engine;
using Engine.UI;

namespace Game.Tests.Support;

/// <summary>
/// How well a drawn text reads on the ground it lies on: the contrast ratio of each of its coloured runs (the text's
/// own colour where a run sets none) against that ground, as the web's accessibility guidelines measure it.
/// </summary>
public static class TextContrast
{
    /// <summary>The least ratio for bold or large text, the kind the game's panels draw.</summary>
    public const double Readable = 3;

    /// <summary>The runs of <paramref name="text"/> that read worse than <see cref="Readable"/> on <paramref name="ground"/>, with their ratio.</summary>
    public static List<(string Run, double Ratio)> Unreadable(Text text, Color ground) =>
        RichTextParser.Parse(text.Value)
            .Where(e => e.Kind == RichTextElementKind.Text && !string.IsNullOrWhiteSpace(e.Text))
            .Select(e => (e.Text, Ratio(e.Style.Color ?? text.Color, ground)))
            .Where(r => r.Item2 < Readable)
            .ToList();

    public static double Ratio(Color a, Color b) => Color.Contrast(a, b);
}
