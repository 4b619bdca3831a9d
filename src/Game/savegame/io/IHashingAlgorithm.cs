namespace _Scripts.Services.Savegame.Io;

/// <summary>The hash that guards a stored payload.</summary>
public interface IHashingAlgorithm
{
    /// <summary>Lower-case hexadecimal hash of the UTF-8 bytes of <paramref name="input"/>; null (logged) for empty input.</summary>
    string? Hash(string? input);

    /// <summary>Whether <paramref name="hash"/> is the hash of <paramref name="input"/>, ignoring letter case.</summary>
    bool VerifyHash(string? input, string? hash);
}
