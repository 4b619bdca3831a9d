namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Published by the saver when saving to disk starts failing (a full disk, a read-only folder), once per run of
/// failures: the next one is published only after a save has succeeded again. <see cref="Reason"/> says why.
/// </summary>
public sealed class SavegameSaveFailedEvent(string reason)
{
    public string Reason { get; } = reason ?? throw new ArgumentNullException(nameof(reason));
}
