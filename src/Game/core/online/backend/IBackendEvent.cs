namespace _Scripts.Core.Online.Backend;

/// <summary>Describes one backend operation: whether it succeeded, and a text for the log.</summary>
public interface IBackendEvent
{
    bool Success { get; }

    string DebugString { get; }
}
