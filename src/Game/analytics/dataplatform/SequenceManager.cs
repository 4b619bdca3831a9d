namespace _Scripts.Services.Analytics.DataPlatform;

/// <summary>Numbers the records of an installation: the stored number is the next record's; the first record gets 0.</summary>
public sealed class SequenceManager(DataPlatformSettings settings)
{
    public int GetNext()
    {
        var next = settings.SequenceNumber;
        settings.SequenceNumber = next + 1;
        return next;
    }
}
