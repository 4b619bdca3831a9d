using System.Diagnostics.Tracing;
using System.Globalization;

namespace Brightworks.Desktop;

/// <summary>
/// A measuring aid for what a long run allocates: when the environment variable <see cref="Variable"/> names a file
/// (beside <see cref="MemoryParts.Variable"/>, which starts it), the program listens to the runtime's allocation ticks
/// (one event every ~100 KB allocated, naming the type of the object that crossed the mark) and appends to the file,
/// once a minute, one line "allocated-types minute=M total-kib=T Type=kib ..." of the types allocated most since the
/// start, so the garbage a frame makes can be put on the code that makes it. The figures are samples: a type's share
/// of the ticks is its share of the bytes allocated, within a few per cent over a minute. Without the variable nothing
/// listens. The runtime's events reach an in-process listener in a just-in-time build; a native build may send none,
/// and then the lines hold no types.
/// </summary>
public sealed class AllocationTypes : EventListener
{
    public const string Variable = "BRIGHTWORKS_ALLOCATION_TYPES";

    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords CollectorKeyword = (EventKeywords)0x1;
    private const int Shown = 40;

    private readonly object _gate = new();
    private readonly Dictionary<string, long> _byType = new(StringComparer.Ordinal);
    private long _total;

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The collector's keyword at the verbose level carries the allocation ticks.
        if (source.Name == RuntimeEvents) EnableEvents(source, EventLevel.Verbose, CollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.Payload is not { } payload || e.PayloadNames is not { } names) return;
        var typeAt = names.IndexOf("TypeName");
        var amountAt = names.IndexOf("AllocationAmount64") is >= 0 and var wide ? wide : names.IndexOf("AllocationAmount");
        var type = typeAt >= 0 ? payload[typeAt] as string : null;
        var amount = amountAt >= 0 ? Convert.ToInt64(payload[amountAt], CultureInfo.InvariantCulture) : 0;
        // A type's name is one word of the line: generic arguments may hold spaces.
        type = string.IsNullOrEmpty(type) ? "?" : type.Replace(' ', '_');
        lock (_gate)
        {
            _byType[type] = _byType.GetValueOrDefault(type) + amount;
            _total += amount;
        }
    }

    /// <summary>"allocated-types minute=M total-kib=T Type=kib ...", the types allocated most since the start first.</summary>
    public string Line(double minute)
    {
        var inv = CultureInfo.InvariantCulture;
        KeyValuePair<string, long>[] top;
        long total;
        lock (_gate)
        {
            top = _byType.OrderByDescending(t => t.Value).Take(Shown).ToArray();
            total = _total;
        }
        return $"allocated-types minute={minute.ToString("0.0", inv)} total-kib={(total / 1024).ToString(inv)} "
               + string.Join(" ", top.Select(t => $"{t.Key}={(t.Value / 1024).ToString(inv)}"));
    }
}
