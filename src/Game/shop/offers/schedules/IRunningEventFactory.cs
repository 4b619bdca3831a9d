namespace _Scripts.Entities.Shop.Offers.Schedules;

/// <summary>What the vantor offer reads of the live events: whether an event factory runs, and when it ends (UTC).</summary>
public interface IRunningEventFactory
{
    bool IsEventRunning { get; }
    DateTime? CurrentEventEndUtc { get; }
}

/// <summary>The live events of a game that has none: no event factory runs.</summary>
public sealed class NoRunningEventFactory : IRunningEventFactory
{
    public static readonly NoRunningEventFactory Instance = new();

    private NoRunningEventFactory() { }

    public bool IsEventRunning => false;
    public DateTime? CurrentEventEndUtc => null;
}
