namespace _Scripts.Services.Savegame.Io;

/// <summary>
/// Published once when the data folder the game holds the lock of was found moved, deleted or replaced under it (a
/// write into it was refused): nothing more is saved there. <see cref="Folder"/> is the folder's path.
/// </summary>
public sealed class DataFolderReplacedEvent(string folder)
{
    public string Folder { get; } = folder ?? throw new ArgumentNullException(nameof(folder));
}
