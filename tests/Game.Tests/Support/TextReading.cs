using System.Collections.Concurrent;
using System.Text;
using Engine;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;

namespace Game.Tests.Support;

/// <summary>
/// How a drawn text reads, for <see cref="LayoutCheck"/>: where its wrapping broke a word in the middle, and how strongly
/// its colour stands out from what is drawn behind it.
/// </summary>
public static class TextReading
{
    /// <summary>A word the wrapping broke across lines; whether it would fit its box whole at the smallest size a player reads.</summary>
    public readonly record struct SplitWord(string Word, bool FitsAtTheMinimum);

    /// <summary>The lowest contrast ratio of a text's colours against what is behind it, and the element that is behind it.</summary>
    public readonly record struct Reading(float Ratio, string Behind);

    /// <summary>Where a line may end inside a run of letters as the reader expects: after a hyphen, a soft hyphen or a slash.</summary>
    private const string BreakAfter = "-\u2010\u00AD/";

    /// <summary>
    /// The words of a wrapping text that its drawn lines break between two letters (not at a space, a line break, after a
    /// hyphen, nor where Chinese or Japanese may break). The laid-out runs are matched back to the text in order, so a
    /// run that follows the one before it with nothing between them continues its word.
    /// </summary>
    public static List<SplitWord> SplitWords(DrawnElement e, Text label, float minFontPixels)
    {
        var split = new List<SplitWord>();
        if (!label.Wrap) return split;
        var runs = label.Layout.Runs;
        var text = new StringBuilder();
        foreach (var element in label.Elements)
            text.Append(element.Kind switch
            {
                RichTextElementKind.LineBreak => "\n",
                RichTextElementKind.Sprite => "\uFFFC",
                _ => element.Text,
            });
        var plain = text.ToString();
        var starts = new int[runs.Count];
        var ends = new int[runs.Count];
        var at = 0;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            starts[i] = ends[i] = -1;
            if (run.Sprite != null)
            {
                var k = plain.IndexOf('\uFFFC', at);
                if (k < 0) return split;
                at = k + 1;
                continue;
            }
            // An underlined space is a run of its own; the next word's run steps over it.
            if (run.Text.Trim().Length == 0) continue;
            while (at < plain.Length && plain[at] is ' ' or '\n') at++;
            if (at + run.Text.Length > plain.Length || string.CompareOrdinal(plain, at, run.Text, 0, run.Text.Length) != 0) return split;
            starts[i] = at;
            ends[i] = at += run.Text.Length;
        }
        // Only the lines drawn count (overflow may cut the last ones); drawing puts the laid-out runs on screen in order.
        var drawn = Math.Min(runs.Count, label.DrawnRuns(e.ScreenRect).Count);
        var previous = -1;
        for (var i = 0; i < drawn; i++)
        {
            if (runs[i].Sprite != null) { previous = -1; continue; }
            if (starts[i] < 0) continue;
            if (previous >= 0 && runs[i].Line > runs[previous].Line && ends[previous] == starts[i]
                && !LineBreaking.CanBreakBetween(plain, starts[i]) && !BreakAfter.Contains(plain[starts[i] - 1]))
            {
                var from = starts[i];
                while (from > 0 && plain[from - 1] is not (' ' or '\n' or '\uFFFC')) from--;
                var to = starts[i];
                while (to < plain.Length && plain[to] is not (' ' or '\n' or '\uFFFC')) to++;
                var word = plain[from..to];
                // The smallest size a player reads, in the text's own units.
                var scale = label.RectTransform.Rect.Width > 0 ? e.ScreenRect.Width / label.RectTransform.Rect.Width : 1;
                var width = TextMeasurer.Current.MeasureText(word, minFontPixels / MathF.Max(scale, 0.0001f), runs[i].Style.FontStyle).X;
                split.Add(new SplitWord(word, width <= label.RectTransform.Rect.Width + 0.5f));
            }
            previous = i;
        }
        return split;
    }

    /// <summary>
    /// The contrast (WCAG's ratio of relative luminances, 1 to 21) of each colour of a text's runs against the colour
    /// drawn behind its glyphs: the nearest graphic drawn before it that covers their ink whole and is opaque, with the
    /// see-through ones drawn between over it (a picture counts as its tint times its average colour and covers as
    /// much as its pixels do). A copy of the text drawn just before it and a little offset is its shadow, and counts as
    /// what is behind. A text drawn see-through (fading in or out) is not read. Null when what is behind is not known, or the text is see-through: nothing opaque of the UI covers the text (it lies over
    /// the world's own drawing) or a graphic of the game's own drawing does.
    /// </summary>
    public static Reading? Contrast(DrawnElement t, Text label, IReadOnlyList<DrawnElement> all, LayoutRules rules)
    {
        var box = Glyphs(t);
        var over = new List<Color>();
        Color? behind = null;
        string? behindPath = null;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            var g = all[i];
            if (g.DrawOrder >= t.DrawOrder || !g.Visible || !g.IsGraphic || rules.InFlight(g)) continue;
            var area = g.Clip is { } c ? DrawnScene.Intersect(g.ScreenRect, c) : g.ScreenRect;
            if (g.Text != null)
            {
                if (g.Object.GetComponent<Text>() is { } shadow && IsShadow(g, t))
                {
                    behind = ColourOf(shadow, g.Alpha);
                    behindPath = g.Path;
                    break;
                }
                continue;
            }
            if (!(box.X >= area.X - 0.5f && box.Y >= area.Y - 0.5f && box.XMax <= area.XMax + 0.5f && box.YMax <= area.YMax + 0.5f)) continue;
            var image = g.Object.Components.OfType<Image>().FirstOrDefault(x => x.IsActiveAndEnabled);
            if (image == null)
            {
                if (g.Object.Components.OfType<Graphic>().Any(x => x.IsActiveAndEnabled && x is not Text)) return null;
                continue;
            }
            if (image.Type == ImageType.Filled && image.FillAmount < 1f) continue;
            var colour = ColourOf(image, g.Alpha);
            if (colour.A <= 0.02f) continue;
            if (colour.A >= 0.95f)
            {
                behind = colour with { A = 1 };
                behindPath = g.Path;
                break;
            }
            over.Add(colour);
        }
        if (behind is not { } ground) return null;
        for (var k = over.Count - 1; k >= 0; k--) ground = Color.Over(ground, over[k]);
        var grey = MaterialEffects.GreyscaleAmount(label.Material, label.GetComponent<GreyscaleEffect>());
        var ratio = float.MaxValue;
        foreach (var run in label.Layout.Runs.Where(r => r.Sprite == null && r.Text.Trim().Length > 0))
        {
            var own = run.Style.Color is { } tag ? tag with { A = tag.A * label.Color.A } : label.Color;
            var ink = MaterialEffects.Grey(own, grey);
            // A text fading in or out (a sale rising from the market) is read once it is drawn whole.
            if (ink.A * t.Alpha < 0.9f) continue;
            ratio = MathF.Min(ratio, Ratio(Color.Over(ground, ink with { A = ink.A * t.Alpha }), ground));
        }
        return ratio == float.MaxValue ? null : new Reading(ratio, behindPath!);
    }

    /// <summary>
    /// Where a text's glyphs put ink: its runs' boxes without the room a line leaves above its capitals and below its
    /// descenders (a box is 1.2 sizes tall, the ink of a capital and a descender about 0.95).
    /// </summary>
    public static Rect Glyphs(DrawnElement t)
    {
        var box = t.TextBox!.Value;
        var size = t.FontPixels ?? 0;
        var top = MathF.Min(size * 0.2f, box.Height / 3);
        var bottom = MathF.Min(size * 0.05f, box.Height / 3);
        return new Rect(box.X, box.Y + top, box.Width, MathF.Max(0, box.Height - top - bottom));
    }

    /// <summary>WCAG's contrast ratio of two opaque colours.</summary>
    public static float Ratio(Color a, Color b) => Color.Contrast(a, b);

    /// <summary>Whether one text is the other's shadow or outline: a copy of it drawn a few pixels off.</summary>
    public static bool IsShadow(DrawnElement shadow, DrawnElement t) =>
        shadow.Object.GetComponent<Text>() is { } copy && t.Object.GetComponent<Text>() is { } own && copy.Value == own.Value
        && shadow.TextBox is { } s && t.TextBox is { } b && MathF.Abs(s.X - b.X) <= 4 && MathF.Abs(s.Y - b.Y) <= 4;

    private static Color ColourOf(Text text, float alpha) => text.Color with { A = text.Color.A * alpha };

    /// <summary>The colour an image lays down on average, its alpha how much of its rectangle it covers.</summary>
    private static Color ColourOf(Image image, float alpha)
    {
        var sprite = image.Sprite ?? SpriteLibrary.White;
        var own = sprite.Region is { } region ? AverageOf(region) : sprite.Fill;
        var grey = MaterialEffects.GreyscaleAmount(image.Material, image.GetComponent<GreyscaleEffect>());
        var colour = MaterialEffects.Grey(MaterialEffects.Grey(own, sprite.Greyscale) * image.Color, grey);
        return colour with { A = colour.A * alpha };
    }

    private static readonly ConcurrentDictionary<SpriteRegion, Color> Averages = new();

    private static readonly ConcurrentDictionary<string, SKBitmap?> Textures = new();

    /// <summary>
    /// The average colour of a picture's pixels, each counted by its alpha, with the average alpha as the colour's:
    /// how much of the rectangle the picture covers. White when the image cannot be read.
    /// </summary>
    public static Color AverageOf(SpriteRegion region) => Averages.GetOrAdd(region, r =>
    {
        var bitmap = Textures.GetOrAdd(r.Texture, path => File.Exists(path) ? SKBitmap.Decode(path) : null);
        if (bitmap == null) return Color.White;
        double red = 0, green = 0, blue = 0, cover = 0;
        var x0 = Math.Max(0, (int)r.Source.X);
        var y0 = Math.Max(0, (int)r.Source.Y);
        var x1 = Math.Min(bitmap.Width, (int)MathF.Ceiling(r.Source.XMax));
        var y1 = Math.Min(bitmap.Height, (int)MathF.Ceiling(r.Source.YMax));
        lock (bitmap)
            for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var p = bitmap.GetPixel(x, y);
                var a = p.Alpha / 255.0;
                red += p.Red / 255.0 * a;
                green += p.Green / 255.0 * a;
                blue += p.Blue / 255.0 * a;
                cover += a;
            }
        var count = Math.Max(1, (x1 - x0) * (y1 - y0));
        return cover <= 0 ? Color.Clear : new Color((float)(red / cover), (float)(green / cover), (float)(blue / cover), (float)(cover / count));
    });
}
