namespace _Scripts.Services.Savegame.Io;

/// <summary>The payload encoding of a stored save game: JSON text to its stored text and back.</summary>
public interface ICompression
{
    /// <summary>The stored text of <paramref name="input"/>, or null (logged) when it is null or empty.</summary>
    string? Compress(string? input);

    /// <summary>
    /// The stored text of a payload given as its UTF-8 bytes (no text made in between), or null (logged) when it is
    /// empty. The bytes may stand in a buffer the caller keeps (a pooled array): they are read, not kept.
    /// </summary>
    string? CompressUtf8(ReadOnlySpan<byte> utf8) => Compress(System.Text.Encoding.UTF8.GetString(utf8));

    /// <summary>The JSON text of a stored payload, or null (logged) when it is null or empty. Damaged input throws.</summary>
    string? Decompress(string? compressedInput);

    /// <summary>
    /// The JSON of a stored payload as UTF-8 bytes, for a reader that parses bytes (no text made in between); null
    /// (logged) when the input is null or empty. Damaged input throws.
    /// </summary>
    byte[]? DecompressToUtf8(string? compressedInput) => Decompress(compressedInput) is { } text ? System.Text.Encoding.UTF8.GetBytes(text) : null;
}
