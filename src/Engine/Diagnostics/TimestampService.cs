/*
 * Collects clock readings in call order and formats them on request; both print methods build
 * their text through GetOutput, which works out each gap from the entry before.
 */
using System.Globalization;
using System.Text;
using Engine.Runtime;

namespace Engine.Diagnostics;

/// <summary>
/// A list of named points in time (UTC) with the milliseconds between them, reported to the engine's log. Outside a
/// debug build every operation does nothing and the outputs are empty.
/// </summary>
public sealed class TimestampService(bool isDebugBuild, TimeProvider clock)
{
    public readonly record struct TimestampLog(string Id, DateTime DateTime);

    private List<TimestampLog> _timestamps = new();

    public IReadOnlyList<TimestampLog> Timestamps => _timestamps;

    public void ClearAll()
    {
        // Swaps in a new list instead of emptying the old one, so a reference taken earlier from
        // Timestamps keeps its entries.
        if (isDebugBuild) _timestamps = new List<TimestampLog>();
    }

    public void LogNow(string id)
    {
        if (isDebugBuild) _timestamps.Add(new TimestampLog(id, clock.GetUtcNow().UtcDateTime));
    }

    public string GetOutput(int index, bool tabbed = false)
    {
        if (!isDebugBuild) return "";
        // A bad index gives an error text, not an exception.
        if (index < 0 || index >= _timestamps.Count) return "ERROR: timestamp " + index + " not found.";
        var entry = _timestamps[index];
        var time = entry.DateTime.ToString("G", CultureInfo.CurrentCulture);
        // Entries at 10.000 s and 10.250 s give "250" for the second. The first has no
        // predecessor, so its gap stays empty, which also drops the "dt" line from the untabbed
        // output below.
        var dt = index == 0 ? "" : (entry.DateTime - _timestamps[index - 1].DateTime).TotalMilliseconds.ToString(CultureInfo.CurrentCulture);
        if (tabbed) return "TimeStamp\t" + index + "\t" + entry.Id + "\t" + time + "\tdt =\t" + dt + "\tms";
        var line = "TimeStamp " + index + ": " + entry.Id + " at " + time;
        return dt.Length == 0 ? line : "dt = " + dt + "ms\n" + line;
    }

    public void Print(int index)
    {
        if (isDebugBuild) EngineLog.Info(GetOutput(index));
    }

    public void PrintAll(bool tabbed = false)
    {
        if (!isDebugBuild) return;
        var text = new StringBuilder("All timestamps: \n");
        for (var i = 0; i < _timestamps.Count; i++) text.Append(GetOutput(i, tabbed)).Append('\n');
        EngineLog.Info(text.ToString());
    }
}
