using _Scripts.Core.Balancing;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// Reads, behind the first frames, the balancing tables that nothing has asked for yet: from the second frame on (or
/// from the frame after the one a start signal came in, see the constructor), at
/// the end of each frame the next tables in catalog order, until about <see cref="BytesPerFrame"/> of table text has been read (always at
/// least one table), so the window draws while they load and every host reads them on the same frames. A table
/// that cannot be read ends the preload and is handed to the failure callback. <see cref="Finish"/> reads the rest
/// at once, for a scene that is about to use them.
/// </summary>
public sealed class BalancingTablePreload : IDisposable
{
    /// <summary>About how much table text one frame reads (a large table is read whole, in one frame).</summary>
    public const long BytesPerFrame = 256 * 1024;

    private readonly BalancingTableSet _tables;
    private readonly Action<BalancingTableException> _failed;
    private IDisposable? _hook;
    private IDisposable? _start;
    private bool _started;
    private bool _firstFrameDone;
    // Frames still to pass after the start signal before the first is left without reading (see the constructor).
    private int _framesToWait;

    /// <param name="startAfter">
    /// When given, nothing is read until it has signalled, and then not in the frame it signalled in nor in the next
    /// (the start-up passes the loading screen's load: it loads in one frame and is first drawn in the next, so the
    /// window's first picture, the loading screen, comes with nothing read before it); else the reading starts with the
    /// second frame.
    /// </param>
    public BalancingTablePreload(GameHost host, BalancingTableSet tables, Action<BalancingTableException> failed, Observable<Unit>? startAfter = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _failed = failed ?? throw new ArgumentNullException(nameof(failed));
        if (tables.IsComplete) return;
        // Before the scene loads asked for this frame start (they run last in the frame).
        _hook = host.AddHook(FramePhase.EndOfFrame, Step, int.MaxValue - 1);
        _started = startAfter == null;
        if (startAfter != null) _start = startAfter.Take(1).Subscribe(_ =>
        {
            _started = true;
            _framesToWait = 1;
        });
    }

    /// <summary>Whether every table has been read.</summary>
    public bool IsComplete => _tables.IsComplete;

    /// <summary>Reads every table not read yet; false when one cannot be read (the failure callback has it).</summary>
    public bool Finish()
    {
        Stop();
        try
        {
            _tables.LoadAll();
            return true;
        }
        catch (BalancingTableException e)
        {
            _failed(e);
            return false;
        }
    }

    private void Step()
    {
        if (!_started) return;
        if (_framesToWait > 0)
        {
            _framesToWait--;
            return;
        }
        // The first frame is drawn with nothing read behind it, so the window shows as early as it can.
        if (!_firstFrameDone)
        {
            _firstFrameDone = true;
            return;
        }
        var start = _tables.BytesRead;
        try
        {
            do
            {
                if (_tables.LoadNext() == null)
                {
                    Stop();
                    return;
                }
            }
            while (_tables.BytesRead - start < BytesPerFrame);
        }
        catch (BalancingTableException e)
        {
            Stop();
            _failed(e);
        }
    }

    private void Stop()
    {
        _start?.Dispose();
        _start = null;
        _hook?.Dispose();
        _hook = null;
    }

    public void Dispose() => Stop();
}
