using System.Text;
using System.Text.Json;

namespace IconAtlas;

/// <summary>Where a sprite lies in the atlas and what draws it (set, icon, colour, turn).</summary>
public sealed record AtlasEntry(string Name, int X, int Y, int Width, int Height, string Set, string Icon, string? Colour, int Turn);

/// <summary>A picture of the atlas: the row that draws it first and its place, in cells from the top left.</summary>
public sealed record AtlasCell(IconRow Row, int Column, int CellRow)
{
    public int X => Column * AtlasLayout.Cell;
    public int Y => CellRow * AtlasLayout.Cell;
    public int Width => Row.CellsWide * AtlasLayout.Cell;
    public int Height => Row.CellsHigh * AtlasLayout.Cell;
}

/// <summary>
/// Lays the mapped icons out in the atlas and writes its index. Sprites that map to the same icon in the same colour
/// share one picture; cells are square, <see cref="Cell"/> pixels wide, <see cref="Columns"/> to a row, in the order
/// their first sprite appears in the mapping file, so a change to one line moves as little as possible. A picture
/// larger than a cell (a row with a size) takes a block of cells, placed after all one-cell pictures at the first
/// free place, so the small pictures keep their places whatever the large ones do. The index
/// lists every sprite by name with its rectangle and its source (set, icon, colour, turn), one sprite a line.
/// </summary>
public static class AtlasLayout
{
    public const int Cell = 96;
    public const int Columns = 16;
    public const string ImageFile = "atlas.png";
    public const string IndexFile = "atlas.json";

    /// <summary>The pictures in order (each with its first row and place) and every sprite's entry, sorted by name.</summary>
    public static (IReadOnlyList<AtlasCell> Cells, IReadOnlyList<AtlasEntry> Entries) Place(IReadOnlyList<IconRow> rows)
    {
        var firsts = new List<IconRow>();
        var pictureOf = new Dictionary<(string, string, string?, int, int, int), int>();
        var pictureOfRow = new List<int>();
        foreach (var row in rows)
        {
            var key = (row.Set, IconSources.CanonicalIcon(row), row.Colour, row.Turn, row.CellsWide, row.CellsHigh);
            if (!pictureOf.TryGetValue(key, out var picture))
            {
                picture = firsts.Count;
                pictureOf[key] = picture;
                firsts.Add(row);
            }
            pictureOfRow.Add(picture);
        }

        var placed = new AtlasCell?[firsts.Count];
        var taken = new List<bool[]>();
        bool Free(int column, int row, int wide, int high)
        {
            for (var y = row; y < row + high; y++)
                for (var x = column; x < column + wide; x++)
                    if (y < taken.Count && taken[y][x]) return false;
            return true;
        }
        void Take(int index, int column, int row)
        {
            var r = firsts[index];
            while (taken.Count < row + r.CellsHigh) taken.Add(new bool[Columns]);
            for (var y = row; y < row + r.CellsHigh; y++)
                for (var x = column; x < column + r.CellsWide; x++) taken[y][x] = true;
            placed[index] = new AtlasCell(r, column, row);
        }
        var next = 0;
        for (var i = 0; i < firsts.Count; i++)
            if (firsts[i] is { CellsWide: 1, CellsHigh: 1 })
            {
                Take(i, next % Columns, next / Columns);
                next++;
            }
        for (var i = 0; i < firsts.Count; i++)
        {
            var r = firsts[i];
            if (r is { CellsWide: 1, CellsHigh: 1 }) continue;
            for (var at = 0; ; at++)
            {
                var (column, row) = (at % Columns, at / Columns);
                if (column + r.CellsWide > Columns || !Free(column, row, r.CellsWide, r.CellsHigh)) continue;
                Take(i, column, row);
                break;
            }
        }

        var cells = placed.Select(c => c!).ToList();
        var entries = new List<AtlasEntry>();
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var cell = cells[pictureOfRow[i]];
            entries.Add(new AtlasEntry(row.Sprite, cell.X, cell.Y, cell.Width, cell.Height, row.Set, IconSources.CanonicalIcon(row), row.Colour, row.Turn));
        }
        entries.Sort((a, b) => string.CompareOrdinal(a.Name, b.Name));
        return (cells, entries);
    }

    public static int Width => Columns * Cell;

    /// <summary>
    /// Transparent rows under the lowest pictures: a picture drawn from the image's bottom edge otherwise picks up a
    /// line of the rows the renderer's filtering finds beyond that edge.
    /// </summary>
    public const int BottomPadding = 16;

    /// <summary>The atlas's height: its pictures' lowest edge, at least one cell, and the padding under it.</summary>
    public static int HeightFor(IReadOnlyList<AtlasCell> cells) => Math.Max(Cell, cells.Count == 0 ? 0 : cells.Max(c => c.Y + c.Height)) + BottomPadding;

    public static string IndexJson(IReadOnlyList<AtlasEntry> entries, int height)
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append("  \"about\": \"Made by tools/IconAtlas from tools/IconAtlas/icons.txt; do not edit by hand.\",\n");
        sb.Append($"  \"image\": \"{ImageFile}\",\n");
        sb.Append($"  \"width\": {Width},\n");
        sb.Append($"  \"height\": {height},\n");
        sb.Append("  \"sprites\": [\n");
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            sb.Append("    {\"name\": ").Append(JsonSerializer.Serialize(e.Name))
                .Append($", \"x\": {e.X}, \"y\": {e.Y}, \"width\": {e.Width}, \"height\": {e.Height}")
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
