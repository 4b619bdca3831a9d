/*
 * Builds the plain-text notice that goes with the atlas. Text writes its sections top to bottom
 * into one StringBuilder: an introduction, a section per icon set, a section for painted pictures
 * if the atlas has some, then the licence files that IconSources finds in the packages. AppendUsed
 * adds the list of icons under a section's heading, taken from the atlas entries, and Version
 * reads the installed package's version from its package.json. Nothing is written to disk here;
 * the caller receives the string.
 */
using System.Text;
using System.Text.Json;

namespace IconAtlas;

/// <summary>The licence and attribution written beside the atlas: each set, its authors, its licence and the icons used.</summary>
public static class Licence
{
    public const string FileName = "Icons-LICENSE.txt";

    /// <summary>
    /// Both package.json files are read even when no entry uses that set, so nodeModules must hold
    /// both packages.
    /// </summary>
    public static string Text(IReadOnlyList<AtlasEntry> entries, IconSources sources, string nodeModules)
    {
        var sb = new StringBuilder();
        sb.Append("Icons\n=====\n\n");
        sb.Append("The pictures in atlas.png come from two icon sets, but for the map's land, which the tool paints itself. tools/IconAtlas rasterized them to ")
            .Append(AtlasLayout.Cell).Append("x").Append(AtlasLayout.Cell)
            .Append(" pixels (or blocks of such cells where icons.txt gives a size), filled and outlined the one-colour icons of Game Icons in the colours of tools/IconAtlas/icons.txt, ")
            .Append("and recoloured the Twemoji emoji that the same file gives a colour. atlas.json lists, for every sprite, the set and the icon it shows.\n\n");

        sb.Append("Twemoji (npm package @twemoji/svg ").Append(Version(nodeModules, "@twemoji/svg")).Append(")\n");
        sb.Append("  Copyright Twitter, Inc. and other contributors; the set is continued by jdecked and contributors.\n");
        sb.Append("  The graphics are licensed under CC-BY 4.0: https://creativecommons.org/licenses/by/4.0/\n");
        AppendUsed(sb, entries, IconMapping.Twemoji, "emoji, by their code points");

        sb.Append("Game Icons (npm package @iconify-json/game-icons ").Append(Version(nodeModules, "@iconify-json/game-icons")).Append(")\n");
        sb.Append("  By Lorc, Delapouite and the other authors credited at https://game-icons.net\n");
        sb.Append("  Licensed under CC BY 3.0: https://creativecommons.org/licenses/by/3.0/\n");
        AppendUsed(sb, entries, IconMapping.GameIcons, "icons, by their names");

        // Without this test an atlas with no painted picture would get a section listing 0
        // pictures.
        if (entries.Any(e => e.Set == IconMapping.Painted))
        {
            sb.Append("Painted by tools/IconAtlas itself (this project's own pictures, under the project's licence)\n");
            AppendUsed(sb, entries, IconMapping.Painted, "pictures, by their kinds");
        }
        foreach (var (package, file) in sources.PackageLicences())
        {
            sb.Append("The licence of the npm package ").Append(package).Append(" itself:\n\n");
            // Going line by line indents the licence under its heading and replaces the file's own
            // line endings with '\n'.
            foreach (var line in File.ReadAllLines(file)) sb.Append("  ").Append(line).Append('\n');
            sb.Append('\n');
        }
        // Sections end in a blank line; trimming leaves exactly one newline at the end.
        return sb.ToString().TrimEnd() + "\n";
    }

    private static void AppendUsed(StringBuilder sb, IReadOnlyList<AtlasEntry> entries, string set, string what)
    {
        // Several sprites may show the same icon, which then counts once. Ordinal order keeps the
        // list independent of the entries' order and of the machine's culture.
        var used = entries.Where(e => e.Set == set).Select(e => e.Icon).Distinct().Order(StringComparer.Ordinal).ToList();
        sb.Append("  The ").Append(used.Count).Append(' ').Append(what).Append(", used here:\n");
        var line = new StringBuilder("   ");
        foreach (var icon in used)
        {
            // The 1 is the space before the icon. A line of 100 characters still takes an icon of
            // 9, but one of 10 starts a new line.
            if (line.Length + icon.Length + 1 > 110)
            {
                sb.Append(line).Append('\n');
                line.Clear().Append("   ");
            }
            line.Append(' ').Append(icon);
        }
        // A length of 3 is the bare indent, which is what remains when the set has no icons in
        // use.
        if (line.Length > 3) sb.Append(line).Append('\n');
        sb.Append('\n');
    }

    /// <summary>
    /// A package.json without a version property throws; the "?" stands in for a JSON null.
    /// </summary>
    private static string Version(string nodeModules, string package)
    {
        var file = Path.Combine(nodeModules, package, "package.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        return doc.RootElement.GetProperty("version").GetString() ?? "?";
    }
}
