namespace _Scripts.Services.Savegame.Json;

/// <summary>
/// What one serialization or parse met along the way. A non-finite double is written and read as
/// a named literal rather than failing the save; the pass counts them so that the caller logs a
/// single error for the whole text.
/// </summary>
internal sealed class JsonPass
{
    public int NonFiniteCount { get; private set; }

    public string? FirstNonFiniteKey { get; private set; }

    public void NoteNonFinite(string key)
    {
        if (NonFiniteCount == 0)
        {
            FirstNonFiniteKey = key;
        }

        NonFiniteCount++;
    }
}
