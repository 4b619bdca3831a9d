namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// The save game was stored by a newer build than this one. It is not loaded, so nothing of what the newer build
/// stored is dropped or overwritten.
/// </summary>
public sealed class SavegameVersionNotSupportedException : Exception
{
    public SavegameVersionNotSupportedException(int storedVersion, int supportedVersion)
        : base($"The savegame has version {storedVersion}, but this build reads savegame versions up to {supportedVersion}.")
    {
        StoredVersion = storedVersion;
        SupportedVersion = supportedVersion;
    }

    public int StoredVersion { get; }

    public int SupportedVersion { get; }
}
