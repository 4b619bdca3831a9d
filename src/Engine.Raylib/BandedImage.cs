using System.IO.Compression;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// A picture held as horizontal bands, each of which becomes a texture of its own the first time a part of it is
/// drawn. A screen draws a few of the sprite atlas's rows, and the software renderer keeps a texture's pixels in the
/// program's memory, so a band never drawn costs no texture memory. Once decoded, every band is also deflated into
/// native memory on a worker thread and the decoded picture is then freed: a band first drawn later is inflated from
/// there, not decoded from the file again (the managed heap sees none of it, so its collections neither grow nor wait
/// for it). Each band's texture carries the row above and below it, so filtering at the
/// band's edge blends the same neighbouring pixels as the whole picture would. A part that spans bands gets a texture
/// of the bands it spans.
/// </summary>
internal sealed unsafe class BandedImage : IDisposable
{
    /// <summary>The band height in pixels: two rows of the atlas's 96-pixel cells.</summary>
    public const int BandHeight = 192;

    // Pictures of up to this many bands are kept as one band: splitting them saves too little.
    private const int SmallestSplit = 4;

    private readonly object _gate = new();
    private readonly Dictionary<(int First, int Last), Texture2D?> _textures = new();
    private readonly (nint Data, int Length)[] _packed;
    private readonly int _rowBytes;
    private readonly PixelFormat _format;
    private Image _decoded;
    private bool _decodedFreed;
    private Task? _packing;

    private BandedImage(Image decoded)
    {
        _decoded = decoded;
        Width = decoded.Width;
        Height = decoded.Height;
        _format = decoded.Format;
        _rowBytes = Raylib.GetPixelDataSize(Width, 1, _format);
        Band = Height > BandHeight * SmallestSplit ? BandHeight : Height;
        _packed = new (nint, int)[(Height + Band - 1) / Band];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The height of each band (the last one may be lower).</summary>
    public int Band { get; }

    public int BandCount => _packed.Length;

    /// <summary>
    /// Decodes the picture at <paramref name="path"/> and starts deflating its bands on a worker thread; null when
    /// the file is missing or cannot be decoded, or is in a compressed pixel format. Needs no graphics context.
    /// </summary>
    public static BandedImage? Decode(string path)
    {
        if (!File.Exists(path)) return null;
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return null;
        if (image.Format >= PixelFormat.CompressedDxt1Rgb)
        {
            Raylib.UnloadImage(image);
            return null;
        }
        var banded = new BandedImage(image);
        banded._packing = Task.Run(banded.PackAll);
        return banded;
    }

    /// <summary>
    /// The texture that holds <paramref name="source"/> and the row of the picture at which that texture starts;
    /// null when the graphics driver refuses the texture. Only on the thread that owns the graphics context.
    /// </summary>
    public (Texture2D Texture, int Top)? TextureFor(Rect source)
    {
        var (first, last, top, bottom) = BandsOf(source);
        lock (_gate)
        {
            if (!_textures.TryGetValue((first, last), out var texture))
            {
                texture = Upload(top, bottom);
                _textures[(first, last)] = texture;
            }
            return texture is { } t ? (t, top) : null;
        }
    }

    /// <summary>The bands <paramref name="source"/> lies in, and the rows [Top, Bottom) of their texture: one row more on each side inside the picture.</summary>
    internal (int First, int Last, int Top, int Bottom) BandsOf(Rect source)
    {
        var first = Math.Clamp((int)MathF.Floor(source.Y) / Band, 0, BandCount - 1);
        var last = Math.Clamp(((int)MathF.Ceiling(source.Y + source.Height) - 1) / Band, first, BandCount - 1);
        return (first, last, Math.Max(0, first * Band - 1), Math.Min(Height, (last + 1) * Band + 1));
    }

    /// <summary>Waits until every band is deflated and the decoded picture is freed.</summary>
    internal void WaitUntilPacked() => _packing?.Wait();

    /// <summary>A copy of the pixels of rows [from, to): from the decoded picture while it is held, else inflated from the bands.</summary>
    internal byte[] CopyRows(int from, int to)
    {
        var pixels = new byte[(long)(to - from) * _rowBytes];
        fixed (byte* data = pixels) CopyRows(from, to, data);
        return pixels;
    }

    private void CopyRows(int from, int to, byte* into)
    {
        lock (_gate)
        {
            if (!_decodedFreed)
            {
                Buffer.MemoryCopy((byte*)_decoded.Data + (long)from * _rowBytes, into, (long)(to - from) * _rowBytes, (long)(to - from) * _rowBytes);
                return;
            }
            var scratch = (byte*)NativeMemory.Alloc((nuint)(Band * _rowBytes));
            try
            {
                for (var band = from / Band; band * Band < to; band++)
                {
                    var start = band * Band;
                    var bandRows = Math.Min(Band, Height - start);
                    var (packed, length) = _packed[band];
                    using (var inflate = new DeflateStream(new UnmanagedMemoryStream((byte*)packed, length), CompressionMode.Decompress))
                        inflate.ReadExactly(new Span<byte>(scratch, bandRows * _rowBytes));
                    // The part of this band inside [from, to).
                    var copyFrom = Math.Max(from, start);
                    var bytes = (long)(Math.Min(to, start + bandRows) - copyFrom) * _rowBytes;
                    Buffer.MemoryCopy(scratch + (long)(copyFrom - start) * _rowBytes, into + (long)(copyFrom - from) * _rowBytes, bytes, bytes);
                }
            }
            finally
            {
                NativeMemory.Free(scratch);
            }
        }
    }

    public void Dispose()
    {
        try
        {
            _packing?.Wait();
        }
        catch (AggregateException)
        {
            // Packing stopped part-way: the decoded picture is still held and freed below.
        }
        lock (_gate)
        {
            foreach (var texture in _textures.Values)
                if (texture is { } t) Raylib.UnloadTexture(t);
            _textures.Clear();
            FreeDecoded();
            for (var band = 0; band < _packed.Length; band++)
            {
                NativeMemory.Free((void*)_packed[band].Data);
                _packed[band] = default;
            }
        }
    }

    // Rows [from, to) as a texture, from the decoded picture while it is held, else from the deflated bands.
    private Texture2D? Upload(int from, int to)
    {
        var rows = to - from;
        Texture2D texture;
        if (!_decodedFreed)
        {
            texture = Raylib.LoadTextureFromImage(Rows((byte*)_decoded.Data + (long)from * _rowBytes, rows));
        }
        else
        {
            var pixels = (byte*)NativeMemory.Alloc((nuint)((long)rows * _rowBytes));
            try
            {
                CopyRows(from, to, pixels);
                texture = Raylib.LoadTextureFromImage(Rows(pixels, rows));
            }
            finally
            {
                NativeMemory.Free(pixels);
            }
        }
        if (!Raylib.IsTextureValid(texture)) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Image Rows(byte* data, int rows) => new() { Data = data, Width = Width, Height = rows, Mipmaps = 1, Format = _format };

    // On a worker thread: every band deflated into native memory, then the decoded picture freed. One scratch buffer
    // serves every band.
    private void PackAll()
    {
        var bandBytes = Band * _rowBytes;
        // Deflate grows data that does not shrink by a few bytes per block at most.
        var capacity = bandBytes + bandBytes / 100 + 4096;
        var scratch = (byte*)NativeMemory.Alloc((nuint)capacity);
        try
        {
            for (var band = 0; band < BandCount; band++)
            {
                var start = band * Band;
                var bytes = Math.Min(Band, Height - start) * _rowBytes;
                using var output = new UnmanagedMemoryStream(scratch, 0, capacity, FileAccess.Write);
                using (var deflate = new DeflateStream(output, CompressionLevel.Fastest, leaveOpen: true))
                    deflate.Write(new ReadOnlySpan<byte>((byte*)_decoded.Data + (long)start * _rowBytes, bytes));
                var length = checked((int)output.Position);
                var packed = NativeMemory.Alloc((nuint)length);
                Buffer.MemoryCopy(scratch, packed, length, length);
                lock (_gate) _packed[band] = ((nint)packed, length);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
        lock (_gate) FreeDecoded();
    }

    /// <summary>How many bytes the deflated bands take.</summary>
    internal long PackedBytes
    {
        get
        {
            lock (_gate) return _packed.Sum(p => (long)p.Length);
        }
    }

    private void FreeDecoded()
    {
        if (_decodedFreed) return;
        _decodedFreed = true;
        Raylib.UnloadImage(_decoded);
        _decoded = default;
    }

}
