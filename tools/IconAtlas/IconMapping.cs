using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace IconAtlas;

/// <summary>One line of the mapping file: the sprite the game asks for and the icon that draws it.</summary>
/// <param name="Line">The line number in the mapping file, for messages.</param>
/// <param name="Colour">"#RRGGBB" or null: the fill of a one-colour icon, the hue given to a colour icon.</param>
/// <param name="Turn">Degrees clockwise the picture is turned: 0, 90, 180 or 270.</param>
/// <param name="CellsWide">How many cells wide the picture is (1 unless the row asks for a size).</param>
/// <param name="CellsHigh">How many cells high the picture is.</param>
public sealed record IconRow(int Line, string Sprite, string Set, string Icon, string? Colour, int Turn = 0, int CellsWide = 1, int CellsHigh = 1);

/// <summary>
/// Reads the mapping file. Each line that is not blank and does not start with '#' names a sprite, an icon set, an
/// icon of that set and, optionally, a colour, a turn of the picture and a size in cells (for a picture that must be
/// larger than one cell), separated by spaces or tabs:
/// <code>Resource_Steel   game-icons   metal-bar    #8FA3B8
/// arrow_up_white   game-icons   plain-arrow  #F4F1E8  turn:180
/// MapIsland_D1     painted      island:grass #7BC86C  size:3x2</code>
/// The set "painted" holds the pictures the tool paints itself (see <see cref="PaintedPictures"/>).
/// A line that breaks these rules fails with the file's name and the line's number.
/// </summary>
public static partial class IconMapping
{
    public const string Twemoji = "twemoji";
    public const string GameIcons = "game-icons";
    public const string Painted = "painted";

    /// <summary>The largest size in cells, each way, that a row may ask for.</summary>
    public const int MaxCells = 6;

    public static IReadOnlyList<IconRow> Read(string path)
    {
        if (!File.Exists(path)) throw new IconAtlasException($"The mapping file '{path}' does not exist.");
        return Parse(File.ReadAllLines(path, Encoding.UTF8), Path.GetFileName(path));
    }

    public static IReadOnlyList<IconRow> Parse(IEnumerable<string> lines, string fileName)
    {
        var rows = new List<IconRow>();
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var fields = Whitespace().Split(line);
            string Where() => $"{fileName} line {number}";
            if (fields.Length is < 3 or > 5)
                throw new IconAtlasException($"{Where()}: expected a sprite name, an icon set, an icon and an optional colour and turn, found {fields.Length} field(s): '{line}'.");
            var (sprite, set, icon) = (fields[0], fields[1], fields[2]);
            if (set is not (Twemoji or GameIcons or Painted))
                throw new IconAtlasException($"{Where()}: unknown icon set '{set}' for '{sprite}'; use {Twemoji}, {GameIcons} or {Painted}.");
            string? colour = null;
            int? turn = null;
            (int Wide, int High)? size = null;
            foreach (var extra in fields.Skip(3))
            {
                if (extra.StartsWith("turn:", StringComparison.Ordinal) && turn == null)
                {
                    turn = extra[5..] switch { "90" => 90, "180" => 180, "270" => 270, _ => -1 };
                    if (turn < 0) throw new IconAtlasException($"{Where()}: the turn of '{sprite}' must be turn:90, turn:180 or turn:270, not '{extra}'.");
                }
                else if (extra.StartsWith("size:", StringComparison.Ordinal) && size == null)
                {
                    size = CellSize().Match(extra) is { Success: true } m
                        && int.TryParse(m.Groups[1].Value, CultureInfo.InvariantCulture, out var wide) && int.TryParse(m.Groups[2].Value, CultureInfo.InvariantCulture, out var high)
                        && wide is >= 1 and <= MaxCells && high is >= 1 and <= MaxCells
                        ? (wide, high)
                        : throw new IconAtlasException($"{Where()}: the size of '{sprite}' must be written size:WxH in cells, each 1 to {MaxCells}, not '{extra}'.");
                }
                else if (extra.StartsWith('#') && colour == null)
                {
                    colour = extra.ToUpperInvariant();
                    if (!HexColour().IsMatch(colour))
                        throw new IconAtlasException($"{Where()}: the colour of '{sprite}' must be written #RRGGBB, not '{extra}'.");
                }
                else throw new IconAtlasException($"{Where()}: '{extra}' is neither a colour (#RRGGBB), a turn (turn:90) nor a size (size:3x2) that '{sprite}' may still take.");
            }
            if (set == Painted && !PaintedPictures.Knows(icon))
                throw new IconAtlasException($"{Where()}: the tool paints no picture '{icon}' for '{sprite}'; it paints {PaintedPictures.Known}.");
            if (seen.TryGetValue(sprite, out var first))
                throw new IconAtlasException($"{Where()}: '{sprite}' is already mapped on line {first}.");
            seen[sprite] = number;
            rows.Add(new IconRow(number, sprite, set, icon, colour, turn ?? 0, size?.Wide ?? 1, size?.High ?? 1));
        }
        return rows;
    }

    /// <summary>The colour's channels, 0..255.</summary>
    public static (byte R, byte G, byte B) Channels(string colour) =>
        (byte.Parse(colour.AsSpan(1, 2), NumberStyles.HexNumber), byte.Parse(colour.AsSpan(3, 2), NumberStyles.HexNumber), byte.Parse(colour.AsSpan(5, 2), NumberStyles.HexNumber));

    [GeneratedRegex(@"\s+")]
    private static partial Regex Whitespace();

    [GeneratedRegex("^size:([0-9])x([0-9])$")]
    private static partial Regex CellSize();

    [GeneratedRegex("^#[0-9A-F]{6}$")]
    private static partial Regex HexColour();
}

/// <summary>A fault of the mapping or of the icon sources, told to the person running the tool.</summary>
public sealed class IconAtlasException(string message) : Exception(message);
