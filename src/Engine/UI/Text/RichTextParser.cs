/*
 * Turns a marked-up string into a flat list of text, sprite and line-break elements, each built
 * with the style in force at its place. Parse walks the characters and gathers plain ones in a
 * run, ApplyTag pushes to or pops the style stacks in State, and State.Current folds those stacks
 * into one RichTextStyle. A run must be written out in the style it was gathered under, so it is
 * closed before each break, glyph or recognised tag. The State is kept per thread between calls
 * and has to go back emptied.
 */
using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Parses the rich-text markup of the game's texts into runs: <c>&lt;color=#RRGGBB&gt;</c>, <c>#RRGGBBAA</c> or a colour
/// name, <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c>, <c>&lt;s&gt;</c>, <c>&lt;u&gt;</c>, <c>&lt;size=NN%&gt;</c> (or NN pixels),
/// <c>&lt;line-height=NN%&gt;</c>, <c>&lt;link="id"&gt;</c>, <c>&lt;br&gt;</c> and <c>\n</c>, <c>&lt;sprite name="X"&gt;</c>,
/// and private-use characters that stand for icon glyphs. A tag it does not know, or a known tag with a value it cannot
/// read, stays in the text as written; tags left open at the end simply end there; a closing tag with nothing open is dropped.
/// </summary>
public static class RichTextParser
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black, ["white"] = Color.White, ["red"] = Color.Red, ["green"] = Color.Green,
        ["blue"] = Color.Blue, ["yellow"] = Color.Yellow, ["orange"] = Color.FromBytes(0xFF, 0x80, 0x00),
        ["purple"] = Color.FromBytes(0xA0, 0x20, 0xF0), ["grey"] = Color.Gray, ["gray"] = Color.Gray,
        ["cyan"] = new Color(0, 1, 1), ["magenta"] = new Color(1, 0, 1),
    };

    /// <summary>
    /// With richText false a '&lt;' is ordinary text, yet line breaks and icon glyphs are still
    /// recognised. Null or empty text gives an empty list.
    /// </summary>
    public static List<RichTextElement> Parse(string? text, bool richText = true)
    {
        var result = new List<RichTextElement>();
        if (string.IsNullOrEmpty(text)) return result;
        // A text is parsed each time it changes (timers, counters): the tag stacks and the run's builder of the last
        // parse on this thread are taken up again, emptied.
        var state = t_spare ?? new State();
        // The field stays null while the state is in use, so a nested call on this thread would
        // make its own, and a parse that throws leaves no half-filled state behind.
        t_spare = null;
        var run = state.Run;

        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            // Only the '\r' of a \r\n pair is skipped, so the pair yields one break; a lone '\r'
            // stays in the run.
            if (ch == '\r' && i + 1 < text.Length && text[i + 1] == '\n') { i++; continue; }
            if (ch == '\n')
            {
                Flush(result, state);
                result.Add(RichTextElement.Break(state.Current));
                i++;
                continue;
            }
            if (char.IsHighSurrogate(ch) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                // A code point beyond U+FFFF takes two chars, so they are joined for the lookup
                // and i moves by 2. A pair without a glyph goes into the run whole.
                var cp = char.ConvertToUtf32(ch, text[i + 1]);
                if (SpriteLibrary.GetGlyph(cp) is { } glyph)
                {
                    Flush(result, state);
                    result.Add(new RichTextElement(RichTextElementKind.Sprite, text.Substring(i, 2), state.Current, glyph));
                }
                else run.Append(ch).Append(text[i + 1]);
                i += 2;
                continue;
            }
            if (SpriteLibrary.IsPrivateUse(ch) && SpriteLibrary.GetGlyph(ch) is { } bmpGlyph)
            {
                Flush(result, state);
                result.Add(new RichTextElement(RichTextElementKind.Sprite, ch.ToString(), state.Current, bmpGlyph));
                i++;
                continue;
            }
            if (richText && ch == '<')
            {
                // The tag ends at the first '>', even one inside quotes. If "1 < 2" is followed by
                // a bold tag, the body reaches into that tag and is unknown; only the '<' is then
                // kept as text, and the scan goes on to find the bold tag itself.
                var close = text.IndexOf('>', i + 1);
                if (close > i)
                {
                    var body = text.Substring(i + 1, close - i - 1);
                    // Taken first because ApplyTag changes the stacks: calling Flush afterwards
                    // would make the text in front of an opening bold tag bold too.
                    var before = state.Current;
                    var outcome = ApplyTag(body, state, out var sprite);
                    if (outcome != TagOutcome.Unknown)
                    {
                        // Text before the tag keeps the style it was written in.
                        if (run.Length > 0) result.Add(new RichTextElement(RichTextElementKind.Text, run.ToString(), before));
                        run.Clear();
                        if (outcome == TagOutcome.LineBreak) result.Add(RichTextElement.Break(state.Current));
                        else if (outcome == TagOutcome.Sprite) result.Add(new RichTextElement(RichTextElementKind.Sprite, "", state.Current, sprite));
                        i = close + 1;
                        continue;
                    }
                }
            }
            run.Append(ch);
            i++;
        }
        // Text after the last tag still gets the style of tags left open, so this has to come
        // before the reset.
        Flush(result, state);
        state.Reset();
        t_spare = state;
        return result;
    }

    /// <summary>
    /// One spare per thread, so no lock is needed; it is null on a thread's first parse.
    /// </summary>
    [ThreadStatic] private static State? t_spare;

    /// <summary>
    /// Uses the style in force now, so it has to run before the stacks change. An empty run adds no
    /// element.
    /// </summary>
    private static void Flush(List<RichTextElement> result, State state)
    {
        if (state.Run.Length == 0) return;
        result.Add(new RichTextElement(RichTextElementKind.Text, state.Run.ToString(), state.Current));
        state.Run.Clear();
    }

    /// <summary>The text without markup, as a player would read it (sprites and glyphs left out).</summary>
    public static string StripTags(string? text)
    {
        var sb = new StringBuilder();
        foreach (var e in Parse(text))
            if (e.Kind == RichTextElementKind.Text) sb.Append(e.Text);
            else if (e.Kind == RichTextElementKind.LineBreak) sb.Append('\n');
        return sb.ToString();
    }

    /// <summary>
    /// Unknown makes Parse keep the '&lt;' as text; the other outcomes make it swallow the tag.
    /// </summary>
    private enum TagOutcome { Unknown, Style, LineBreak, Sprite }

    /// <summary>
    /// Returns Unknown only where nothing has been pushed or popped, so a rejected tag leaves the
    /// style as it was.
    /// </summary>
    private static TagOutcome ApplyTag(string body, State s, out Sprite? sprite)
    {
        sprite = null;
        var tag = body.Trim();
        if (tag.Length == 0) return TagOutcome.Unknown;
        if (tag[0] == '/')
        {
            // Each kind of tag has its own stack, so tags may overlap: after opening b, then i,
            // closing b leaves i in force.
            var closing = tag[1..].Trim().ToLowerInvariant();
            return closing switch
            {
                "b" => s.Pop(s.Bold),
                "i" => s.Pop(s.Italic),
                "s" => s.Pop(s.Strike),
                "u" => s.Pop(s.Underline),
                "color" => s.Pop(s.Colors),
                "size" => s.Pop(s.Sizes),
                "line-height" => s.Pop(s.LineHeights),
                "link" => s.Pop(s.Links),
                _ => TagOutcome.Unknown,
            };
        }

        var eq = tag.IndexOf('=');
        var space = tag.IndexOf(' ');
        // The name ends at the first '=' or space, whichever comes first. In size=50% that is the
        // '=' at 4; in sprite name="X" the space at 6 comes before the '=' at 11, so the name is
        // "sprite".
        var nameEnd = eq < 0 ? (space < 0 ? tag.Length : space) : (space < 0 ? eq : Math.Min(eq, space));
        var name = tag[..nameEnd].ToLowerInvariant();
        // Null means there is no '=' at all, which is how the cases below accept b but refuse b=1.
        var value = eq < 0 ? null : Unquote(tag[(eq + 1)..].Trim());
        switch (name)
        {
            case "b" when value == null: s.Bold.Push(true); return TagOutcome.Style;
            case "i" when value == null: s.Italic.Push(true); return TagOutcome.Style;
            case "s" when value == null: s.Strike.Push(true); return TagOutcome.Style;
            case "u" when value == null: s.Underline.Push(true); return TagOutcome.Style;
            case "br" when value == null: return TagOutcome.LineBreak;
            case "color" when value != null:
                if (!TryColor(value, out var color)) return TagOutcome.Unknown;
                s.Colors.Push(color);
                return TagOutcome.Style;
            case "size" when value != null:
                if (!TrySize(value, out var size)) return TagOutcome.Unknown;
                s.Sizes.Push(size);
                return TagOutcome.Style;
            case "line-height" when value != null:
                if (!TryPercent(value, out var lh)) return TagOutcome.Unknown;
                s.LineHeights.Push(lh);
                return TagOutcome.Style;
            case "link" when value != null:
                s.Links.Push(value);
                return TagOutcome.Style;
            case "sprite":
                // The attributes are read again from the rest of the tag, because value holds
                // everything after the first '=', further attributes included.
                var spriteName = SpriteName(tag[nameEnd..], value);
                if (string.IsNullOrEmpty(spriteName)) return TagOutcome.Unknown;
                sprite = SpriteLibrary.Get(spriteName);
                return TagOutcome.Sprite;
            default:
                return TagOutcome.Unknown;
        }
    }

    // <sprite name="X">, <sprite name=X> and <sprite="X"> all name the sprite X.
    private static string? SpriteName(string rest, string? directValue)
    {
        rest = rest.Trim();
        if (rest.StartsWith('=')) return directValue;
        const string key = "name=";
        var at = rest.IndexOf(key, StringComparison.OrdinalIgnoreCase);
        if (at < 0) return null;
        var v = rest[(at + key.Length)..].Trim();
        if (v.StartsWith('"'))
        {
            // A quoted name may hold spaces and runs to the next quote; without one the tag is
            // rejected.
            var end = v.IndexOf('"', 1);
            return end < 0 ? null : v[1..end];
        }
        var stop = v.IndexOf(' ');
        return stop < 0 ? v : v[..stop];
    }

    /// <summary>
    /// Strips one matching pair of quotes. The length test keeps a lone quote from counting as both
    /// ends.
    /// </summary>
    private static string Unquote(string v) => v.Length >= 2 && (v[0] == '"' && v[^1] == '"' || v[0] == '\'' && v[^1] == '\'') ? v[1..^1] : v;

    private static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHex(value, out color);
        return NamedColors.TryGetValue(value, out color);
    }

    /// <summary>
    /// Gives a factor, 87.5% as 0.875, with '.' as the decimal point whatever the system's culture.
    /// Zero is accepted, a negative number is not, and the percent sign is required.
    /// </summary>
    private static bool TryPercent(string value, out float factor)
    {
        factor = 1;
        if (!value.EndsWith('%')) return false;
        if (!float.TryParse(value[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var pct) || pct < 0) return false;
        factor = pct / 100f;
        return true;
    }

    /// <summary>
    /// A percentage fills only Scale and a pixel size only Absolute: 50% gives (0.5, null), while
    /// 24 and 24px both give (1, 24). Pixel sizes must be above zero.
    /// </summary>
    private static bool TrySize(string value, out (float Scale, float? Absolute) size)
    {
        size = (1, null);
        if (TryPercent(value, out var f)) { size = (f, null); return true; }
        var v = value.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? value[..^2] : value;
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var px) || px <= 0) return false;
        size = (1, px);
        return true;
    }

    private sealed class State
    {
        /// <summary>
        /// Only the depth of these stacks counts: after two opening b tags, one closing tag leaves
        /// the text bold.
        /// </summary>
        public readonly Stack<bool> Bold = new(), Italic = new(), Strike = new(), Underline = new();
        public readonly Stack<Color> Colors = new();
        public readonly Stack<(float Scale, float? Absolute)> Sizes = new();
        public readonly Stack<float> LineHeights = new();
        public readonly Stack<string> Links = new();
        public readonly StringBuilder Run = new();

        /// <summary>
        /// Has to empty every stack, or tags left open in one text would style the next one parsed
        /// on the thread.
        /// </summary>
        public void Reset()
        {
            Bold.Clear();
            Italic.Clear();
            Strike.Clear();
            Underline.Clear();
            Colors.Clear();
            Sizes.Clear();
            LineHeights.Clear();
            Links.Clear();
            Run.Clear();
        }

        public RichTextStyle Current
        {
            get
            {
                var scale = 1f;
                float? absolute = null;
                // Sizes nest: a percentage scales the size around it, a pixel size replaces it. (Most texts have none,
                // and then no reversed copy of the stack is made.)
                if (Sizes.Count > 0)
                {
                    // A stack lists its top first, so it is reversed to go from the outermost size
                    // inwards. For 50%, 40px, 150% the scale is 0.5, then absolute is 40 with
                    // scale 1, then absolute is 60. With 50% and 150% alone the scale ends at
                    // 0.75.
                    foreach (var (sc, abs) in Sizes.Reverse())
                    {
                        if (abs is { } a) { absolute = a; scale = 1; }
                        else if (absolute is { } cur) absolute = cur * sc;
                        else scale *= sc;
                    }
                }
                // Colour, line height and link come from the innermost open tag alone; unlike
                // sizes, line heights do not multiply.
                return new RichTextStyle(Bold.Count > 0, Italic.Count > 0, Strike.Count > 0, Underline.Count > 0,
                    Colors.Count > 0 ? Colors.Peek() : null, scale, absolute,
                    LineHeights.Count > 0 ? LineHeights.Peek() : 1f, Links.Count > 0 ? Links.Peek() : null);
            }
        }

        /// <summary>
        /// Returns Style even for an empty stack, which is what makes Parse drop a stray closing
        /// tag.
        /// </summary>
        public TagOutcome Pop<T>(Stack<T> stack)
        {
            if (stack.Count > 0) stack.Pop();
            return TagOutcome.Style;
        }
    }
}
