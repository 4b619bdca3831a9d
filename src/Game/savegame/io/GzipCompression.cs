using System.Buffers.Binary;
using System.Text;
using _Scripts.Core.Services.Logging;

namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Payload encoding: UTF-8 bytes of the JSON, prefixed with their count as a 4-byte little-endian integer and
/// followed by one gzip member holding them, all as Base64.
/// </summary>
public sealed class GzipCompression : ICompression
{
    /// <summary>The largest payload the reader accepts; the prefix comes from the file and is not trusted.</summary>
    public const int MaxPayloadBytes = 64 * 1024 * 1024;

    private const int PrefixLength = 4;
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ILogger _logger;
    private readonly TimeProvider _clock;

    public GzipCompression(ILogger logger, TimeProvider? clock = null)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger), "logger is null.");
        _clock = clock ?? TimeProvider.System;
    }

    public string? Compress(string? input)
    {
        if (string.IsNullOrEmpty(input))
        {
            _logger.Error("input is null or empty: " + input);
            return null;
        }

        return CompressUtf8(Utf8.GetBytes(input));
    }

    public string? CompressUtf8(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length == 0)
        {
            _logger.Error("input is null or empty: ");
            return null;
        }

        // A save game's JSON shrinks to a tenth or less: the buffer starts below the large-object size (a new large
        // object every save would start full collections) and grows only for a payload that compresses badly.
        using var buffer = new MemoryStream(Math.Min(bytes.Length / 4 + 64, 64 * 1024));
        Span<byte> prefix = stackalloc byte[PrefixLength];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, bytes.Length);
        buffer.Write(prefix);
        GzipMember.Write(buffer, bytes, LocalWallClockSeconds());
        return Convert.ToBase64String(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public string? Decompress(string? compressedInput) => DecompressToUtf8(compressedInput) is { } content ? Utf8.GetString(content) : null;

    public byte[]? DecompressToUtf8(string? compressedInput)
    {
        if (string.IsNullOrEmpty(compressedInput))
        {
            _logger.Error("compressedInput is null or empty: " + compressedInput);
            return null;
        }

        var bytes = Convert.FromBase64String(compressedInput);
        if (bytes.Length < PrefixLength)
            throw new InvalidDataException("The payload is too short to hold its length prefix.");
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        if (length < 0 || length > MaxPayloadBytes)
            throw new InvalidDataException($"The payload length prefix {length} lies outside 0 to {MaxPayloadBytes} bytes.");

        var content = GzipMember.Read(bytes.AsSpan(PrefixLength), length);
        if (content.Length != length)
            throw new InvalidDataException($"The payload holds {content.Length} bytes but its length prefix says {length}.");
        return content;
    }

    // MTIME holds the device's local wall-clock time read as if it were UTC, in whole seconds since 1970.
    private uint LocalWallClockSeconds()
    {
        var local = _clock.GetLocalNow().DateTime;
        var seconds = (local.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;
        return seconds <= 0 ? 0u : seconds >= uint.MaxValue ? uint.MaxValue : (uint)seconds;
    }
}
