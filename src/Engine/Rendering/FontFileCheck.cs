using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// Reads a TrueType or OpenType file whole before a native font loader is given it: the header, the table directory,
/// every table lying inside the file with its checksum right (so a file cut short or damaged anywhere fails), the
/// tables a face needs, and at least one glyph.
/// </summary>
public static class FontFileCheck
{
    /// <summary>What is wrong with the font file, or null when it is sound.</summary>
    public static string? Fault(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "its header is missing";
        var tag = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (tag is not (0x00010000u or 0x4F54544Fu or 0x74727565u)) return "its header is damaged"; // 1.0, "OTTO", "true"
        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || 12 + 16 * tables > font.Length) return "its table directory is cut short";
        var found = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var record = font.Slice(12 + 16 * i, 16);
            var name = System.Text.Encoding.ASCII.GetString(record[..4]);
            var checksum = BinaryPrimitives.ReadUInt32BigEndian(record[4..]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (offset + (long)length > font.Length) return $"its table '{name}' runs past the end of the file (cut short)";
            var table = font.Slice((int)offset, (int)length);
            // The head table's sum is taken with its checksum adjustment (bytes 8 to 11) as 0.
            if (Sum(table, name == "head" ? 8 : -1) != checksum) return $"its table '{name}' is damaged (its checksum does not match)";
            found[name] = ((int)offset, (int)length);
        }
        foreach (var needed in new[] { "cmap", "head", "hhea", "hmtx", "maxp" })
            if (!found.ContainsKey(needed)) return $"it has no '{needed}' table";
        if (!found.ContainsKey("glyf") && !found.ContainsKey("CFF ") && !found.ContainsKey("CFF2")) return "it has no glyph outlines";
        var maxp = found["maxp"];
        if (maxp.Length < 6 || BinaryPrimitives.ReadUInt16BigEndian(font[(maxp.Offset + 4)..]) == 0) return "it has no glyphs";
        return null;
    }

    // The sum of the big-endian 32-bit words of a table, its last word padded with zeros; the word at `skip` counts as 0.
    private static uint Sum(ReadOnlySpan<byte> table, int skip)
    {
        var sum = 0u;
        for (var at = 0; at < table.Length; at += 4)
        {
            if (at == skip) continue;
            var word = 0u;
            for (var k = 0; k < 4; k++) word = word << 8 | (at + k < table.Length ? table[at + k] : 0u);
            sum += word;
        }
        return sum;
    }
}
