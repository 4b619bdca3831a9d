namespace _Scripts.Services.Savegame.Migration;

/// <summary>A migration step met a save game it cannot lift; the message says what was wrong.</summary>
public class MigrationException : Exception
{
    public MigrationException(string message) : base(message) { }

    public MigrationException(string message, Exception innerException) : base(message, innerException) { }
}
