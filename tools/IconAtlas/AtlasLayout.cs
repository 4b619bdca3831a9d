using System.Text;
using System.Text.Json;

namespace IconAtlas;

/// <summary>Where a sprite lies in the atlas and what draws it (set, icon, colour, turn).</summary>
public sealed record AtlasEntry(string Name, int X, int Y, int Size, string Set, string Icon, string? Colour, int Turn);

/// <summary>
/// Lays the mapped icons out in the atlas and writes its index. Sprites that map to the same icon in the same colour
/// share one cell; cells are square, <see cref="Cell"/> pixels wide, <see cref="Columns"/> to a row, in the order
/// their first sprite appears in the mapping file, so a change to one line moves as little as possible. The index
/// lists every sprite by name with its rectangle and its source (set, icon, colour, turn), one sprite a line.
/// </summary>
public static class AtlasLayout
{
    public const int Cell = 96;
    public const int Columns = 16;
    public const string ImageFile = "atlas.png";
    public const string IndexFile = "atlas.json";

    /// <summary>The cells in order (each with its first row) and every sprite's entry, sorted by name.</summary>
    public static (IReadOnlyList<IconRow> Cells, IReadOnlyList<AtlasEntry> Entries) Place(IReadOnlyList<IconRow> rows)
    {
        var cells = new List<IconRow>();
        var cellOf = new Dictionary<(string, string, string?, int), int>();
        var entries = new List<AtlasEntry>();
        foreach (var row in rows)
        {
            var icon = IconSources.CanonicalIcon(row);
            var key = (row.Set, icon, row.Colour, row.Turn);
            if (!cellOf.TryGetValue(key, out var cell))
            {
                cell = cells.Count;
                cellOf[key] = cell;
                cells.Add(row);
            }
            entries.Add(new AtlasEntry(row.Sprite, cell % Columns * Cell, cell / Columns * Cell, Cell, row.Set, icon, row.Colour, row.Turn));
        }
        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return (cells, entries);
    }

    public static int Width => Columns * Cell;

    public static int HeightFor(int cells) => Math.Max(1, (cells + Columns - 1) / Columns) * Cell;

    public static string IndexJson(IReadOnlyList<AtlasEntry> entries, int cells)
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append("  \"about\": \"Made by tools/IconAtlas from tools/IconAtlas/icons.txt; do not edit by hand.\",\n");
        sb.Append($"  \"image\": \"{ImageFile}\",\n");
        sb.Append($"  \"width\": {Width},\n");
        sb.Append($"  \"height\": {HeightFor(cells)},\n");
        sb.Append("  \"sprites\": [\n");
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            sb.Append("    {\"name\": ").Append(JsonSerializer.Serialize(e.Name))
                .Append($", \"x\": {e.X}, \"y\": {e.Y}, \"width\": {e.Size}, \"height\": {e.Size}")
                .Append(", \"set\": ").Append(JsonSerializer.Serialize(e.Set))
                .Append(", \"icon\": ").Append(JsonSerializer.Serialize(e.Icon));
            if (e.Colour != null) sb.Append(", \"colour\": ").Append(JsonSerializer.Serialize(e.Colour));
            if (e.Turn != 0) sb.Append(", \"turn\": ").Append(e.Turn);
            sb.Append(i + 1 < entries.Count ? "},\n" : "}\n");
        }
        sb.Append("  ]\n}\n");
        return sb.ToString();
    }
}
