using R3;

namespace Engine.Runtime;

/// <summary>
/// R3's frame provider for one host: work items registered on it (frame-based operators such as
/// <c>EveryUpdate</c>, <c>NextFrame</c>, <c>DelayFrame</c>, <c>ChunkFrame</c>) step once per frame when the
/// host runs <see cref="RunFrame"/>. Items registered while the frame's items run start with the next frame.
/// A work item that throws is removed and its error goes to R3's unhandled-exception handler.
/// </summary>
public sealed class FrameRunner : FrameProvider
{
    private readonly Func<long> _frameCount;
    private readonly List<IFrameRunnerWorkItem> _items = new();

    public FrameRunner(Func<long> frameCount) => _frameCount = frameCount;

    public int Count => _items.Count;

    public override long GetFrameCount() => _frameCount();

    public override void Register(IFrameRunnerWorkItem callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _items.Add(callback);
    }

    /// <summary>Steps every item once, dropping those that are finished.</summary>
    public void RunFrame()
    {
        var frame = _frameCount();
        var count = _items.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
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
        // Items added during the run sit after the first `count`; move them down behind the kept ones.
        var added = _items.Count - count;
        for (var i = 0; i < added; i++) _items[kept + i] = _items[count + i];
        _items.RemoveRange(kept + added, _items.Count - kept - added);
    }
}
