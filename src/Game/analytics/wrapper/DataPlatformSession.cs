using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.DataPlatform.Metadata;
using _Scripts.Services.Analytics.DataPlatform.Queue;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>The data platform as one game start runs it: the hook, its queue (with the hub client and cache) and the metadata model.</summary>
public sealed class DataPlatformSession(DataPlatformHook hook, DataPlatformEventQueue queue, MetadataModel metadata) : IDisposable
{
    public DataPlatformHook Hook { get; } = hook;
    public DataPlatformEventQueue Queue { get; } = queue;
    public MetadataModel Metadata { get; } = metadata;

    public void Dispose()
    {
        Hook.Dispose();
        Queue.Dispose();
        Metadata.Dispose();
    }
}
