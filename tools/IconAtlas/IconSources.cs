using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace IconAtlas;

/// <summary>
/// The SVG pictures of the two icon sets as npm installs them into the tool's node_modules folder: the colour emoji
/// of @twemoji/svg, one file per emoji named by its code points, and the one-colour pictures of
/// @iconify-json/game-icons, all in one JSON file. A one-colour picture is filled with the row's colour and drawn
/// over a darker outline of itself, so it stands out on light and dark backgrounds alike.
/// </summary>
public sealed partial class IconSources
{
    /// <summary>The fill of a one-colour picture whose row gives no colour.</summary>
    public const string DefaultFill = "#4A505A";

    private const int GameIconsSize = 512;
    private readonly string _twemojiFolder;
    private readonly string _gameIconsFile;
    private Dictionary<string, string>? _gameIcons;

    public IconSources(string nodeModules)
    {
        _twemojiFolder = Path.Combine(nodeModules, "@twemoji", "svg");
        _gameIconsFile = Path.Combine(nodeModules, "@iconify-json", "game-icons", "icons.json");
        if (!Directory.Exists(_twemojiFolder) || !File.Exists(_gameIconsFile))
            throw new IconAtlasException($"The icon sets are not installed in '{nodeModules}': run 'npm ci' in tools/IconAtlas first.");
    }

    /// <summary>The licence files the packages ship, by package.</summary>
    public IEnumerable<(string Package, string File)> PackageLicences()
    {
        var twemoji = Path.Combine(_twemojiFolder, "license");
        if (File.Exists(twemoji)) yield return ("@twemoji/svg", twemoji);
    }

    /// <summary>
    /// How the index names the row's icon, found without the icon files: a twemoji by its code points joined by
    /// '-' (without U+FE0F unless the emoji joins several with U+200D, as the set names its files), a game icon
    /// by its name.
    /// </summary>
    public static string CanonicalIcon(IconRow row)
    {
        if (row.Set != IconMapping.Twemoji) return row.Icon;
        if (CodePoints().IsMatch(row.Icon)) return row.Icon.ToLowerInvariant();
        var points = row.Icon.EnumerateRunes().Select(r => r.Value).ToList();
        if (!points.Contains(0x200D)) points.RemoveAll(p => p == 0xFE0F);
        return string.Join("-", points.Select(p => p.ToString("x", CultureInfo.InvariantCulture)));
    }

    /// <summary>The SVG documents that draw the row's icon, bottom first.</summary>
    public IReadOnlyList<string> Svgs(IconRow row, string fileName)
    {
        if (row.Set == IconMapping.Painted) throw new InvalidOperationException($"'{row.Sprite}' is painted by the tool, not drawn from an icon set.");
        var icon = CanonicalIcon(row);
        if (row.Set == IconMapping.Twemoji)
        {
            var file = Path.Combine(_twemojiFolder, icon + ".svg");
            if (!File.Exists(file))
                throw new IconAtlasException($"{fileName} line {row.Line}: twemoji has no emoji '{row.Icon}' for '{row.Sprite}' (no file {icon}.svg).");
            return [File.ReadAllText(file)];
        }
        var body = GameIconBody(icon) ?? throw new IconAtlasException($"{fileName} line {row.Line}: game-icons has no icon '{row.Icon}' for '{row.Sprite}'.");
        var fill = row.Colour ?? DefaultFill;
        var outline = Darker(fill);
        var filled = body.Replace("currentColor", fill, StringComparison.Ordinal);
        var outlined = body.Replace("currentColor", outline, StringComparison.Ordinal);
        return
        [
            Wrap($"<g stroke=\"{outline}\" stroke-width=\"36\" stroke-linejoin=\"round\">{outlined}</g>"),
            Wrap(filled),
        ];
    }

    private static string Wrap(string content) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{GameIconsSize}\" height=\"{GameIconsSize}\" viewBox=\"0 0 {GameIconsSize} {GameIconsSize}\">{content}</svg>";

    private string? GameIconBody(string name)
    {
        if (_gameIcons == null)
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(_gameIconsFile));
            var icons = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var icon in doc.RootElement.GetProperty("icons").EnumerateObject())
                icons[icon.Name] = icon.Value.GetProperty("body").GetString()!;
            if (doc.RootElement.TryGetProperty("aliases", out var aliases))
                foreach (var alias in aliases.EnumerateObject())
                    if (alias.Value.TryGetProperty("parent", out var parent) && icons.TryGetValue(parent.GetString()!, out var body))
                        icons.TryAdd(alias.Name, body);
            _gameIcons = icons;
        }
        return _gameIcons.GetValueOrDefault(name);
    }

    private static string Darker(string colour)
    {
        var (r, g, b) = IconMapping.Channels(colour);
        static int D(byte c) => (int)(c * 0.45f);
        return $"#{D(r):X2}{D(g):X2}{D(b):X2}";
    }

    [GeneratedRegex("^[0-9a-fA-F]{2,6}(-[0-9a-fA-F]{2,6})*$")]
    private static partial Regex CodePoints();
}
