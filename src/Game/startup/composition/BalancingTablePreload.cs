using _Scripts.Core.Balancing;
using Engine.Runtime;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// Reads, behind the first frames, the balancing tables that nothing has asked for yet: from the second frame on, at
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
    private bool _firstFrameDone;

    public BalancingTablePreload(GameHost host, BalancingTableSet tables, Action<BalancingTableException> failed)
    {
        ArgumentNullException.ThrowIfNull(host);
        _tables = tables ?? throw new ArgumentNullException(nameof(tables));
        _failed = failed ?? throw new ArgumentNullException(nameof(failed));
        // Before the scene loads asked for this frame start (they run last in the frame).
        if (!tables.IsComplete) _hook = host.AddHook(FramePhase.EndOfFrame, Step, int.MaxValue - 1);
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
        _hook?.Dispose();
        _hook = null;
    }

    public void Dispose() => Stop();
}
