using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Rendering;

/// <summary>
/// Reads a PNG file whole, as a decoder would, without keeping its pixels: the signature, every chunk with its CRC,
/// the header's size, kind and depth, the image data inflated to exactly the bytes the header asks for (a filter byte
/// of 0 to 4 before every row), and the closing chunk. A file that is cut short, damaged or of another size fails
/// here with what is wrong, rather than in the renderer's loader, which draws nothing or crashes.
/// </summary>
public static class PngCheck
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>Throws an <see cref="InvalidDataException"/> when the bytes are no sound PNG of the given size.</summary>
    public static void Check(ReadOnlySpan<byte> png, int width, int height)
    {
        if (png.Length < Signature.Length || !png[..Signature.Length].SequenceEqual(Signature)) throw new InvalidDataException("it is not a PNG file (its signature is missing).");
        var at = Signature.Length;
        var header = false;
        var end = false;
        using var data = new MemoryStream();
        (int Width, int Height, int Bits, bool Interlaced) ihdr = default;
        while (!end)
        {
            if (at + 12 > png.Length) throw new InvalidDataException("it is cut short (a chunk or its closing IEND chunk is missing).");
            var length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            if (length > int.MaxValue || at + 12 + (long)length > png.Length) throw new InvalidDataException("it is cut short (a chunk runs past the end of the file).");
            var type = png.Slice(at + 4, 4);
            var body = png.Slice(at + 8, (int)length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]);
            if (Crc(png.Slice(at + 4, 4 + (int)length)) != crc)
                throw new InvalidDataException($"its chunk '{System.Text.Encoding.ASCII.GetString(type)}' at byte {at} is damaged (its CRC does not match).");
            at += 12 + (int)length;
            if (!header)
            {
                if (!type.SequenceEqual("IHDR"u8) || length != 13) throw new InvalidDataException("it does not start with its header chunk.");
                ihdr = ReadHeader(body);
                header = true;
                continue;
            }
            if (type.SequenceEqual("IDAT"u8)) data.Write(body);
            else if (type.SequenceEqual("IEND"u8)) end = true;
        }
        if (ihdr.Width != width || ihdr.Height != height)
            throw new InvalidDataException($"it is {ihdr.Width}x{ihdr.Height} pixels, not the {width}x{height} its index gives.");
        data.Position = 0;
        Inflate(data, ihdr);
    }

    private static (int Width, int Height, int Bits, bool Interlaced) ReadHeader(ReadOnlySpan<byte> body)
    {
        var width = BinaryPrimitives.ReadInt32BigEndian(body);
        var height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
        var depth = body[8];
        var kind = body[9];
        var channels = kind switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        var depthFits = kind switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            _ => depth is 8 or 16,
        };
        if (width <= 0 || height <= 0 || channels == 0 || !depthFits || body[10] != 0 || body[11] != 0 || body[12] > 1)
            throw new InvalidDataException("its header chunk is damaged.");
        return (width, height, channels * depth, body[12] == 1);
    }

    // The rows of each pass (one pass unless interlaced), each a filter byte and its pixels' bytes.
    private static void Inflate(Stream compressed, (int Width, int Height, int Bits, bool Interlaced) ihdr)
    {
        var passes = ihdr.Interlaced
            ? new (int X0, int Y0, int Dx, int Dy)[] { (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2) }
            : [(0, 0, 1, 1)];
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        var row = new byte[(int)Math.Min(int.MaxValue, 1 + ((long)ihdr.Width * ihdr.Bits + 7) / 8)];
        foreach (var (x0, y0, dx, dy) in passes)
        {
            var columns = (ihdr.Width - x0 + dx - 1) / dx;
            var rows = (ihdr.Height - y0 + dy - 1) / dy;
            if (columns <= 0 || rows <= 0) continue;
            var bytes = 1 + (int)(((long)columns * ihdr.Bits + 7) / 8);
            for (var y = 0; y < rows; y++)
            {
                // A damaged stream fails here with the inflater's own InvalidDataException.
                if (inflate.ReadAtLeast(row.AsSpan(0, bytes), bytes, throwOnEndOfStream: false) < bytes)
                    throw new InvalidDataException("its image data is cut short.");
                if (row[0] > 4) throw new InvalidDataException("its image data is damaged (a row has no valid filter).");
            }
        }
        if (inflate.Read(row, 0, 1) != 0) throw new InvalidDataException("its image data holds more than its size.");
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in bytes) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
