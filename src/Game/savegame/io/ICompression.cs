namespace _Scripts.Services.Savegame.Io;

/// <summary>The payload encoding of a stored save game: JSON text to its stored text and back.</summary>
public interface ICompression
{
    /// <summary>The stored text of <paramref name="input"/>, or null (logged) when it is null or empty.</summary>
    string? Compress(string? input);

    /// <summary>The JSON text of a stored payload, or null (logged) when it is null or empty. Damaged input throws.</summary>
    string? Decompress(string? compressedInput);
}
