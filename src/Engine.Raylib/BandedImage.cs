using System.IO.Compression;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// A picture held as horizontal bands, each of which becomes a texture of its own the first time a part of it is
/// drawn. A screen draws a few of the sprite atlas's rows, and the software renderer keeps a texture's pixels in the
/// program's memory, so a band never drawn costs no texture memory. The picture is decoded band by band (a PNG file's
/// rows are read in order, so the whole decoded picture and the file's inflated data are never held at once), and a
/// worker thread deflates each decoded band into native memory as soon as it is complete, then frees its decoded
/// rows: a band first drawn later is inflated from there, not decoded from the file again (the managed heap sees none
/// of it, so its collections neither grow nor wait for it). Each band's texture carries the row above and below it,
/// so filtering at the band's edge blends the same neighbouring pixels as the whole picture would. A part that spans
/// bands gets a texture of the bands it spans.
/// </summary>
internal sealed unsafe class BandedImage : IDisposable
{
    /// <summary>
    /// The band height in pixels: one row of the atlas's 96-pixel cells. A screen draws a few sprites from each of a
    /// few rows, so a band of one row holds half the texture memory a band of two did for them (the fresh game's first
    /// screens draw 11 sprites from 4 rows); a taller sprite gets the texture of the rows it spans.
    /// </summary>
    public const int BandHeight = 96;

    // Pictures of up to this many bands are kept as one band: splitting them saves too little.
    private const int SmallestSplit = 4;

    private readonly object _gate = new();
    private readonly Dictionary<(int First, int Last), Texture2D?> _textures = new();
    // Each band's decoded rows until it is deflated (then zero), and its deflated form after.
    private readonly nint[] _decoded;
    private readonly (nint Data, int Length)[] _packed;
    private readonly int _rowBytes;
    private readonly PixelFormat _format;
    // Released once per band as it is decoded; the packer takes them in order.
    private readonly SemaphoreSlim _bandsDecoded = new(0);
    private volatile bool _decodingFailed;
    private Task? _packing;

    private BandedImage(int width, int height, PixelFormat format)
    {
        Width = width;
        Height = height;
        _format = format;
        _rowBytes = Raylib.GetPixelDataSize(Width, 1, _format);
        Band = Height > BandHeight * SmallestSplit ? BandHeight : Height;
        _packed = new (nint, int)[(Height + Band - 1) / Band];
        _decoded = new nint[_packed.Length];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The height of each band (the last one may be lower).</summary>
    public int Band { get; }

    public int BandCount => _packed.Length;

    /// <summary>
    /// Decodes the picture at <paramref name="path"/>, each band deflated on a worker thread as it is complete; null
    /// when the file is missing or cannot be decoded, or is in a compressed pixel format. Needs no graphics context.
    /// </summary>
    public static BandedImage? Decode(string path)
    {
        if (!File.Exists(path)) return null;
        PngRowReader? rows;
        try
        {
            rows = PngRowReader.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return rows != null ? DecodeRows(rows) : DecodeWhole(path);
    }

    // A PNG of the usual shape: read band by band, each band handed to the packer as it is complete.
    private static BandedImage? DecodeRows(PngRowReader rows)
    {
        using (rows)
        {
            var banded = new BandedImage(rows.Width, rows.Height, PixelFormat.UncompressedR8G8B8A8);
            banded._packing = Task.Run(banded.PackAll);
            try
            {
                for (var band = 0; band < banded.BandCount; band++)
                {
                    var count = banded.RowsOf(band);
                    var data = NativeMemory.Alloc((nuint)((long)count * banded._rowBytes));
                    lock (banded._gate) banded._decoded[band] = (nint)data;
                    rows.ReadRows(new Span<byte>(data, count * banded._rowBytes), count);
                    banded._bandsDecoded.Release();
                }
                return banded;
            }
            catch (Exception e) when (e is InvalidDataException or IOException)
            {
                banded._decodingFailed = true;
                banded._bandsDecoded.Release(banded.BandCount);
                banded.Dispose();
                return null;
            }
        }
    }

    // Any other picture: decoded whole by Raylib, then copied into bands.
    private static BandedImage? DecodeWhole(string path)
    {
        var image = Raylib.LoadImage(path);
        if (!Raylib.IsImageValid(image)) return null;
        try
        {
            if (image.Format >= PixelFormat.CompressedDxt1Rgb) return null;
            var banded = new BandedImage(image.Width, image.Height, image.Format);
            for (var band = 0; band < banded.BandCount; band++)
            {
                var bytes = (long)banded.RowsOf(band) * banded._rowBytes;
                var data = NativeMemory.Alloc((nuint)bytes);
                Buffer.MemoryCopy((byte*)image.Data + (long)band * banded.Band * banded._rowBytes, data, bytes, bytes);
                banded._decoded[band] = (nint)data;
            }
            banded._bandsDecoded.Release(banded.BandCount);
            banded._packing = Task.Run(banded.PackAll);
            return banded;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private int RowsOf(int band) => Math.Min(Band, Height - band * Band);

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

    /// <summary>Ends when every band is deflated and its decoded rows are freed.</summary>
    internal Task Packed => _packing ?? Task.CompletedTask;

    /// <summary>A copy of the pixels of rows [from, to): from each band's decoded rows while they are held, else inflated from the band.</summary>
    internal byte[] CopyRows(int from, int to)
    {
        var pixels = new byte[(long)(to - from) * _rowBytes];
        fixed (byte* data = pixels) CopyRows(from, to, data);
        return pixels;
    }

    // Only after Decode has returned: every band is then decoded, deflated or both.
    private void CopyRows(int from, int to, byte* into)
    {
        lock (_gate)
        {
            byte* scratch = null;
            try
            {
                for (var band = from / Band; band * Band < to; band++)
                {
                    var start = band * Band;
                    var bandRows = RowsOf(band);
                    byte* rows;
                    if (_decoded[band] != 0) rows = (byte*)_decoded[band];
                    else
                    {
                        if (scratch == null) scratch = (byte*)NativeMemory.Alloc((nuint)(Band * _rowBytes));
                        var (packed, length) = _packed[band];
                        using (var inflate = new DeflateStream(new UnmanagedMemoryStream((byte*)packed, length), CompressionMode.Decompress))
                            inflate.ReadExactly(new Span<byte>(scratch, bandRows * _rowBytes));
                        rows = scratch;
                    }
                    // The part of this band inside [from, to).
                    var copyFrom = Math.Max(from, start);
                    var bytes = (long)(Math.Min(to, start + bandRows) - copyFrom) * _rowBytes;
                    Buffer.MemoryCopy(rows + (long)(copyFrom - start) * _rowBytes, into + (long)(copyFrom - from) * _rowBytes, bytes, bytes);
                }
            }
            finally
            {
                if (scratch != null) NativeMemory.Free(scratch);
            }
        }
    }

    public void Dispose()
    {
        try
        {
            // The packing worker writes the bands freed below: they go only once it has stopped.
#pragma warning disable RS0030 // Freeing memory a worker still writes would corrupt it; the wait is one image's deflate.
            _packing?.Wait();
#pragma warning restore RS0030
        }
        catch (AggregateException)
        {
            // Packing stopped part-way: the bands still decoded are freed below.
        }
        lock (_gate)
        {
            foreach (var texture in _textures.Values)
                if (texture is { } t) Raylib.UnloadTexture(t);
            _textures.Clear();
            for (var band = 0; band < _packed.Length; band++)
            {
                NativeMemory.Free((void*)_decoded[band]);
                _decoded[band] = 0;
                NativeMemory.Free((void*)_packed[band].Data);
                _packed[band] = default;
            }
        }
        _bandsDecoded.Dispose();
    }

    // Rows [from, to) as a texture.
    private Texture2D? Upload(int from, int to)
    {
        var rows = to - from;
        var pixels = (byte*)NativeMemory.Alloc((nuint)((long)rows * _rowBytes));
        Texture2D texture;
        try
        {
            CopyRows(from, to, pixels);
            texture = Raylib.LoadTextureFromImage(Rows(pixels, rows));
            Runtime.HeavyWork.Done(Runtime.HeavyJob.TextureUploaded);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
        if (!Raylib.IsTextureValid(texture)) return null;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Image Rows(byte* data, int rows) => new() { Data = data, Width = Width, Height = rows, Mipmaps = 1, Format = _format };

    // On a worker thread: each band deflated into native memory as soon as it is decoded, then its decoded rows freed.
    // One scratch buffer serves every band.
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
                _bandsDecoded.Wait();
                if (_decodingFailed) return;
                var bytes = RowsOf(band) * _rowBytes;
                var decoded = (byte*)_decoded[band];
                using var output = new UnmanagedMemoryStream(scratch, 0, capacity, FileAccess.Write);
                using (var deflate = new DeflateStream(output, CompressionLevel.Fastest, leaveOpen: true))
                    deflate.Write(new ReadOnlySpan<byte>(decoded, bytes));
                var length = checked((int)output.Position);
                var packed = NativeMemory.Alloc((nuint)length);
                Buffer.MemoryCopy(scratch, packed, length, length);
                lock (_gate)
                {
                    _packed[band] = ((nint)packed, length);
                    _decoded[band] = 0;
                }
                NativeMemory.Free(decoded);
            }
        }
        finally
        {
            NativeMemory.Free(scratch);
        }
    }

    /// <summary>How many bytes the deflated bands take.</summary>
    internal long PackedBytes
    {
        get
        {
            lock (_gate) return _packed.Sum(p => (long)p.Length);
        }
    }
}
