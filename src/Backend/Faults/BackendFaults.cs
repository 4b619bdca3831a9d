namespace Brightworks.Backend.Faults;

/// <summary>The faults waiting for requests, first added first matched; safe to change while requests run.</summary>
public sealed class BackendFaults
{
    private readonly object _gate = new();
    private readonly List<(BackendFault Fault, int Left)> _faults = [];

    public void Add(BackendFault fault)
    {
        ArgumentNullException.ThrowIfNull(fault);
        if (fault.Times < 0 || fault.DelayMs < 0) throw new ArgumentOutOfRangeException(nameof(fault), "Times and DelayMs may not be negative.");
        lock (_gate) _faults.Add((fault, fault.Times));
    }

    public void Clear()
    {
        lock (_gate) _faults.Clear();
    }

    /// <summary>The first fault that matches the path, counted as used.</summary>
    internal BackendFault? Take(string path)
    {
        lock (_gate)
        {
            for (var i = 0; i < _faults.Count; i++)
            {
                var (fault, left) = _faults[i];
                if (fault.Path != "*" && !path.StartsWith(fault.Path, StringComparison.Ordinal)) continue;
                if (fault.Times == 0) return fault;
                if (left <= 1) _faults.RemoveAt(i);
                else _faults[i] = (fault, left - 1);
                return fault;
            }
            return null;
        }
    }
}
