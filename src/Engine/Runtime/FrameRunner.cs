using System.Collections.Concurrent;
using R3;

namespace Engine.Runtime;

/// <summary>
/// R3's frame provider for one host: work items registered on it (frame-based operators such as
/// <c>EveryUpdate</c>, <c>NextFrame</c>, <c>DelayFrame</c>, <c>ChunkFrame</c>) step once per frame when the
/// host runs <see cref="RunFrame"/>. Items registered while the frame's items run start with the next frame.
/// Registration is safe from any thread (R3's <c>ObserveOn</c> registers from the thread that delivers, such as
/// a worker finishing a task): new items wait in a queue that only the loop's thread takes in, at the start of
/// <see cref="RunFrame"/>. A work item that throws is removed and its error goes to R3's unhandled-exception
/// handler.
/// </summary>
public sealed class FrameRunner : FrameProvider
{
    private readonly Func<long> _frameCount;
    private readonly List<IFrameRunnerWorkItem> _items = new();
    private readonly ConcurrentQueue<IFrameRunnerWorkItem> _registered = new();

    public FrameRunner(Func<long> frameCount) => _frameCount = frameCount;

    /// <summary>The items that will step in the next frame.</summary>
    public int Count => _items.Count + _registered.Count;

    public override long GetFrameCount() => _frameCount();

    public override void Register(IFrameRunnerWorkItem callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _registered.Enqueue(callback);
    }

    /// <summary>Takes in the items registered since the last frame, then steps every item once, dropping those that are finished.</summary>
    public void RunFrame()
    {
        while (_registered.TryDequeue(out var added)) _items.Add(added);
        var frame = _frameCount();
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            bool keep;
            try
            {
                keep = item.MoveNext(frame);
            }
            catch (Exception ex)
            {
                keep = false;
                ObservableSystem.GetUnhandledExceptionHandler().Invoke(ex);
            }
            if (keep) _items[kept++] = item;
        }
        _items.RemoveRange(kept, _items.Count - kept);
    }
}
