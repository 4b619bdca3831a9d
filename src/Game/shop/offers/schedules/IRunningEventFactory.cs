namespace _Scripts.Entities.Shop;

/// <summary>What the vantor offer reads of the live events: whether an event factory runs, and when it ends (UTC).</summary>
public interface IRunningEventFactory
{
    bool IsEventRunning { get; }
    DateTime? CurrentEventEndUtc { get; }
}
