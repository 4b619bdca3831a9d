namespace _Scripts.Services.Savegame.Io;

/// <summary>A save-game file could not be read.</summary>
public sealed class SavegameReadException : Exception
{
    public SavegameReadException(string message) : base(message) { }

    public SavegameReadException(string message, Exception innerException) : base(message, innerException) { }
}
