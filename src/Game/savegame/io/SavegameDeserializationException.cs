namespace _Scripts.Services.Savegame.Io;

/// <summary>A save-game text could not be checked or decoded.</summary>
public class SavegameDeserializationException : Exception
{
    public SavegameDeserializationException(string message) : base(message) { }

    public SavegameDeserializationException(string message, Exception innerException) : base(message, innerException) { }
}
