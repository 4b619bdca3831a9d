using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Brightworks.Backend.Avatars;

/// <summary>
/// Draws a player picture for a name: a head-and-shoulders figure on a background, both coloured from a hash
/// of the name, so the same name always gives the same picture. Encoded as an RGB PNG.
/// </summary>
internal static class AvatarPng
{
    public const int Size = 64;

    public static byte[] Draw(string name)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(name));
        var background = Colour(hash[0], hash[1], 0.55);
        var figure = Colour(hash[2], hash[3], 0.92);
        var rows = new byte[Size * (Size * 3 + 1)];
        for (var y = 0; y < Size; y++)
        {
            var row = y * (Size * 3 + 1);
            rows[row] = 0;
            for (var x = 0; x < Size; x++)
            {
                double dx = x - 31.5, headY = y - 24, bodyY = y - 64;
                var inHead = dx * dx + headY * headY <= 12 * 12;
                var inBody = dx * dx / (24.0 * 24.0) + bodyY * bodyY / (22.0 * 22.0) <= 1;
                var c = inHead || inBody ? figure : background;
                rows[row + 1 + x * 3] = c.R;
                rows[row + 2 + x * 3] = c.G;
                rows[row + 3 + x * 3] = c.B;
            }
        }
        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Size);
        header[8] = 8;
        header[9] = 2;
        WriteChunk(png, "IHDR", header);
        using (var compressed = new MemoryStream())
        {
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(rows);
            WriteChunk(png, "IDAT", compressed.ToArray());
        }
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    private static (byte R, byte G, byte B) Colour(byte hueByte, byte satByte, double value)
    {
        double hue = hueByte / 256.0 * 6, saturation = 0.35 + satByte / 255.0 * 0.4;
        var sector = (int)hue;
        var f = hue - sector;
        double p = value * (1 - saturation), q = value * (1 - saturation * f), t = value * (1 - saturation * (1 - f));
        var (r, g, b) = sector switch { 0 => (value, t, p), 1 => (q, value, p), 2 => (p, value, t), 3 => (p, q, value), 4 => (t, p, value), _ => (value, p, q) };
        return ((byte)(r * 255), (byte)(g * 255), (byte)(b * 255));
    }

    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        var crc = new Crc32();
        crc.Append(typeBytes);
        crc.Append(data);
        BinaryPrimitives.WriteUInt32BigEndian(number, crc.GetCurrentHashAsUInt32());
        png.Write(number);
    }
}
