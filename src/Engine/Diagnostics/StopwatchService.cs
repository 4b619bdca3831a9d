using System.Diagnostics;
using System.Text;
using Engine.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// Named stopwatches that keep their time across stop and start, reported to the engine's log. Outside a debug build
/// every operation does nothing; <see cref="Stop"/> and <see cref="GetTime"/> return -1 and the outputs are empty.
/// </summary>
public sealed class StopwatchService
{
    public sealed record StopwatchData(Stopwatch Stopwatch, string Description);

    private readonly bool _isDebugBuild;
    private Dictionary<string, StopwatchData> _stopwatches = new();
    private List<string> _order = new();

    public StopwatchService(bool isDebugBuild) => _isDebugBuild = isDebugBuild;

    public IReadOnlyDictionary<string, StopwatchData> Stopwatches => _stopwatches;

    /// <summary>The id started last; "" at first.</summary>
    public string LastStopwatch { get; private set; } = "";

    public void ClearAll()
    {
        if (!_isDebugBuild) return;
        _stopwatches = new Dictionary<string, StopwatchData>();
        _order = new List<string>();
    }

    /// <summary>Starts (or resumes) the id's stopwatch; a known id keeps its first description.</summary>
    public void Start(string id, string description = "")
    {
        if (!_isDebugBuild) return;
        if (!_stopwatches.TryGetValue(id, out var data))
        {
            data = new StopwatchData(new Stopwatch(), description ?? "");
            _stopwatches[id] = data;
            _order.Add(id);
        }
        LastStopwatch = id;
        data.Stopwatch.Start();
    }

    /// <summary>Stops the id's stopwatch; its whole milliseconds, or -1 (logged) for an unknown id.</summary>
    public long Stop(string id)
    {
        if (!_isDebugBuild) return -1;
        if (!_stopwatches.TryGetValue(id, out var data))
        {
            EngineLog.Error("Stopping Stopwatch: " + id + " does not exist.");
            return -1;
        }
        data.Stopwatch.Stop();
        return data.Stopwatch.ElapsedMilliseconds;
    }

    public void StopLast() => Stop(LastStopwatch);

    public long GetTime(string id)
    {
        if (!_isDebugBuild) return -1;
        if (_stopwatches.TryGetValue(id, out var data)) return data.Stopwatch.ElapsedMilliseconds;
        EngineLog.Error("Get Stopwatch Time: " + id + " does not exist.");
        return -1;
    }

    public void Clear(string id)
    {
        if (!_isDebugBuild) return;
        if (_stopwatches.Remove(id)) _order.Remove(id);
        else EngineLog.Error("Clearing Stopwatch: " + id + " does not exist.");
    }

    public string GetOutput(string id, bool tabbed = false)
    {
        if (!_isDebugBuild) return "";
        if (!_stopwatches.TryGetValue(id, out var data)) return "ERROR: " + id + " not found.";
        var ms = data.Stopwatch.ElapsedMilliseconds;
        var status = data.Stopwatch.IsRunning ? "RUNNING" : "STOPPED";
        return tabbed
            ? "Stopwatch\t" + id + "\t" + ms + "\tms\t" + status + "\t" + data.Description
            : "Stopwatch " + id + ": " + ms + " ms; " + status + "\t" + data.Description;
    }

    public void Print(string id)
    {
        if (_isDebugBuild) EngineLog.Info(GetOutput(id));
    }

    public void PrintAll(bool tabbed = false)
    {
        if (!_isDebugBuild) return;
        var text = new StringBuilder("All stopwatches: \n");
        foreach (var id in _order) text.Append(GetOutput(id, tabbed)).Append('\n');
        EngineLog.Info(text.ToString());
    }
}
