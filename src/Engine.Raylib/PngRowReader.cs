using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Desktop;

/// <summary>
/// Reads the rows of a PNG file one after the other, top to bottom, without holding the whole picture: the file's
/// compressed data is inflated as the rows are asked for and each row is unfiltered against the one above it. Reads
/// only the shape the game's pictures have, 8-bit RGBA without interlacing; <see cref="Open"/> gives null for any
/// other, which the caller then decodes whole.
/// </summary>
internal sealed class PngRowReader : IDisposable
{
    private const int BytesPerPixel = 4;
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly Stream _file;
    private readonly ZLibStream _inflate;
    private byte[] _prior;
    private byte[] _row;

    private PngRowReader(Stream file, int width, int height)
    {
        _file = file;
        Width = width;
        Height = height;
        _inflate = new ZLibStream(new ImageDataStream(file), CompressionMode.Decompress);
        // Each buffer holds a row behind its filter byte; the prior row of the first is all zeros.
        _prior = new byte[RowBytes + 1];
        _row = new byte[RowBytes + 1];
    }

    public int Width { get; }
    public int Height { get; }
    public int RowBytes => Width * BytesPerPixel;

    /// <summary>A reader of the file at <paramref name="path"/>; null when it is not an 8-bit RGBA PNG without interlacing.</summary>
    public static PngRowReader? Open(string path)
    {
        var file = File.OpenRead(path);
        try
        {
            Span<byte> head = stackalloc byte[8 + 8 + 13];
            if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length || !head[..8].SequenceEqual(Signature)) return Close(file);
            var ihdr = head[16..];
            if (BinaryPrimitives.ReadInt32BigEndian(head[8..]) != 13 || !head[12..16].SequenceEqual("IHDR"u8)) return Close(file);
            var width = BinaryPrimitives.ReadInt32BigEndian(ihdr);
            var height = BinaryPrimitives.ReadInt32BigEndian(ihdr[4..]);
            // Bit depth 8, colour type 6 (RGBA), deflate, the one filter method, no interlacing.
            if (width <= 0 || height <= 0 || width > (1 << 24) / BytesPerPixel || ihdr[8] != 8 || ihdr[9] != 6 || ihdr[10] != 0 || ihdr[11] != 0 || ihdr[12] != 0)
                return Close(file);
            file.Position = 8 + 8 + 13 + 4; // past the header chunk's checksum
            return new PngRowReader(file, width, height);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private static PngRowReader? Close(Stream file)
    {
        file.Dispose();
        return null;
    }

    /// <summary>
    /// Reads the next <paramref name="rows"/> rows into <paramref name="into"/>, <see cref="RowBytes"/> each. Throws
    /// <see cref="InvalidDataException"/> when the data ends early or a row names an unknown filter.
    /// </summary>
    public void ReadRows(Span<byte> into, int rows)
    {
        var rowBytes = RowBytes;
        for (var r = 0; r < rows; r++)
        {
            _inflate.ReadExactly(_row);
            var line = _row.AsSpan(1);
            Unfilter(_row[0], line, _prior.AsSpan(1));
            line.CopyTo(into.Slice(r * rowBytes, rowBytes));
            // The row just read is the next one's prior.
            (_prior, _row) = (_row, _prior);
        }
    }

    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> prior)
    {
        const int bpp = BytesPerPixel;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = bpp; i < line.Length; i++) line[i] += line[i - bpp];
                break;
            case 2:
                for (var i = 0; i < line.Length; i++) line[i] += prior[i];
                break;
            case 3:
                for (var i = 0; i < bpp; i++) line[i] += (byte)(prior[i] >> 1);
                for (var i = bpp; i < line.Length; i++) line[i] += (byte)((line[i - bpp] + prior[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < bpp; i++) line[i] += prior[i];
                for (var i = bpp; i < line.Length; i++) line[i] += Paeth(line[i - bpp], prior[i], prior[i - bpp]);
                break;
            default:
                throw new InvalidDataException($"A row of the picture names the unknown filter {filter}.");
        }
    }

    private static byte Paeth(byte a, byte b, byte c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    public void Dispose()
    {
        _inflate.Dispose();
        _file.Dispose();
    }

    /// <summary>The data of the file's image-data chunks one after the other, as the one stream they together make.</summary>
    private sealed class ImageDataStream(Stream file) : Stream
    {
        private int _left;
        private bool _ended;

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0)
            {
                if (_ended || !NextImageData()) return 0;
            }
            var read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
            if (read == 0) throw new InvalidDataException("The picture's data ends inside a chunk.");
            _left -= read;
            if (_left == 0) file.Position += 4; // the chunk's checksum
            return read;
        }

        // Moves to the next chunk; true when it is image data. Chunks before the first image data (palette, gamma,
        // text) are skipped; the first chunk of another kind after image data ends the stream.
        private bool NextImageData()
        {
            Span<byte> header = stackalloc byte[8];
            while (true)
            {
                if (file.ReadAtLeast(header, 8, throwOnEndOfStream: false) < 8)
                {
                    _ended = true;
                    return false;
                }
                var length = BinaryPrimitives.ReadInt32BigEndian(header);
                if (length < 0) throw new InvalidDataException("A chunk of the picture has a negative length.");
                if (header[4..].SequenceEqual("IDAT"u8))
                {
                    _left = length;
                    _seenData = true;
                    if (length == 0) file.Position += 4;
                    return true;
                }
                if (_seenData || header[4..].SequenceEqual("IEND"u8))
                {
                    _ended = true;
                    return false;
                }
                file.Position += length + 4L;
            }
        }

        private bool _seenData;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
