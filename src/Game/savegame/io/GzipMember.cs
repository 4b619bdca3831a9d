using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Writes and reads one gzip member (RFC 1952). The header is written by hand because the framework's gzip
/// writer sets other header bytes than the stored form wants (a zero MTIME and a different OS byte). The CRC-32
/// is the vectorised one of System.IO.Hashing (the gzip polynomial); a table-driven loop cost a tenth of a save.
/// </summary>
internal static class GzipMember
{
    private const byte Id1 = 0x1F;
    private const byte Id2 = 0x8B;
    private const byte MethodDeflate = 8;
    private const byte OsUnknown = 0xFF;
    private const int HeaderLength = 10;
    private const int TrailerLength = 8;

    private const byte FlagHeaderCrc = 0x02;
    private const byte FlagExtra = 0x04;
    private const byte FlagName = 0x08;
    private const byte FlagComment = 0x10;
    private const byte FlagsReserved = 0xE0;

    /// <summary>
    /// One member holding <paramref name="data"/>: header (no name, comment or extra field; XFL 0; OS 0xFF),
    /// deflate data at level 6, then CRC-32 and ISIZE little-endian.
    /// </summary>
    public static void Write(Stream output, ReadOnlySpan<byte> data, uint modificationTime)
    {
        Span<byte> header = stackalloc byte[HeaderLength];
        header[0] = Id1;
        header[1] = Id2;
        header[2] = MethodDeflate;
        header[3] = 0;
        BinaryPrimitives.WriteUInt32LittleEndian(header[4..8], modificationTime);
        header[8] = 0;
        header[9] = OsUnknown;
        output.Write(header);

        using (var deflate = new DeflateStream(output, new ZLibCompressionOptions { CompressionLevel = 6 }, leaveOpen: true))
        {
            deflate.Write(data);
        }

        Span<byte> trailer = stackalloc byte[TrailerLength];
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[..4], Crc32.HashToUInt32(data));
        BinaryPrimitives.WriteUInt32LittleEndian(trailer[4..], unchecked((uint)data.Length));
        output.Write(trailer);
    }

    /// <summary>
    /// Reads the single member that fills <paramref name="member"/> and returns its content. Fails with
    /// <see cref="InvalidDataException"/> on a bad header, damaged or truncated deflate data, a CRC-32 or ISIZE
    /// mismatch, bytes after the member, or content longer than <paramref name="maxLength"/> bytes (checked while
    /// inflating, so a small member cannot expand without bound).
    /// </summary>
    public static byte[] Read(ReadOnlySpan<byte> member, int maxLength)
    {
        var bodyStart = ReadHeader(member);
        if (member.Length - bodyStart < TrailerLength)
            throw new InvalidDataException("The gzip member is truncated: no room for its trailer.");

        var bodyLength = member.Length - bodyStart - TrailerLength;
        var trailer = member[^TrailerLength..];
        var expectedCrc = BinaryPrimitives.ReadUInt32LittleEndian(trailer[..4]);
        var expectedSize = BinaryPrimitives.ReadUInt32LittleEndian(trailer[4..]);

        var content = Inflate(member.Slice(bodyStart, bodyLength).ToArray(), maxLength);

        if (Crc32.HashToUInt32(content) != expectedCrc)
            throw new InvalidDataException("The gzip member's CRC-32 does not match its content.");
        if (unchecked((uint)content.Length) != expectedSize)
            throw new InvalidDataException("The gzip member's ISIZE does not match its content length.");
        return content;
    }

    private static int ReadHeader(ReadOnlySpan<byte> member)
    {
        if (member.Length < HeaderLength)
            throw new InvalidDataException("The gzip member is truncated: the header is incomplete.");
        if (member[0] != Id1 || member[1] != Id2)
            throw new InvalidDataException("The data is not a gzip member (wrong ID1/ID2).");
        if (member[2] != MethodDeflate)
            throw new InvalidDataException($"The gzip member uses an unknown compression method {member[2]}.");
        var flags = member[3];
        if ((flags & FlagsReserved) != 0)
            throw new InvalidDataException("The gzip member sets reserved header flags.");

        var pos = HeaderLength;
        if ((flags & FlagExtra) != 0)
        {
            Require(member, pos, 2);
            var extraLength = BinaryPrimitives.ReadUInt16LittleEndian(member.Slice(pos, 2));
            pos += 2;
            Require(member, pos, extraLength);
            pos += extraLength;
        }
        if ((flags & FlagName) != 0) pos = SkipZeroTerminated(member, pos);
        if ((flags & FlagComment) != 0) pos = SkipZeroTerminated(member, pos);
        if ((flags & FlagHeaderCrc) != 0)
        {
            Require(member, pos, 2);
            var stored = BinaryPrimitives.ReadUInt16LittleEndian(member.Slice(pos, 2));
            var actual = (ushort)(Crc32.HashToUInt32(member[..pos]) & 0xFFFF);
            if (stored != actual)
                throw new InvalidDataException("The gzip member's header CRC does not match.");
            pos += 2;
        }
        return pos;
    }

    private static int SkipZeroTerminated(ReadOnlySpan<byte> member, int pos)
    {
        var end = member[pos..].IndexOf((byte)0);
        if (end < 0) throw new InvalidDataException("The gzip member is truncated inside its header.");
        return pos + end + 1;
    }

    private static void Require(ReadOnlySpan<byte> member, int pos, int count)
    {
        if (member.Length - pos < count)
            throw new InvalidDataException("The gzip member is truncated inside its header.");
    }

    private const long MaxDeflateRatio = 1032;

    private static byte[] Inflate(byte[] body, int maxLength)
    {
        // The content is read straight into one array of the length it may have (the caller's length prefix), so a
        // megabyte of payload is not copied through a growing buffer; one more byte means it holds too much. Deflate
        // expands at most 1032-fold, so a short member claiming a large length gets no larger array than it can fill.
        using var input = new MemoryStream(body, writable: false);
        using var deflate = new DeflateStream(input, CompressionMode.Decompress);
        var capacity = (int)Math.Min(maxLength, body.LongLength * MaxDeflateRatio + 1024);
        var content = new byte[capacity];
        var read = deflate.ReadAtLeast(content, capacity, throwOnEndOfStream: false);
        Span<byte> more = stackalloc byte[1];
        if (read == capacity && deflate.Read(more) > 0)
            throw new InvalidDataException($"The gzip member holds more than {maxLength} bytes.");
        return read == content.Length ? content : content[..read];
    }
}
