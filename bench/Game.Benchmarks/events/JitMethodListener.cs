using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Brightworks.Benchmarks;

/// <summary>
/// Lists the methods the just-in-time compiler starts compiling on one thread between <see cref="Start"/> and <see cref="Stop"/>,
/// from the runtime's own events ("namespace::name signature"), in the order compiled.
/// </summary>
internal sealed class JitMethodListener : EventListener
{
    private const int MethodJittingStarted = 145;
    private const EventKeywords JitKeyword = (EventKeywords)0x10;

    private readonly ConcurrentQueue<string> _methods = new();
    private volatile bool _recording;
    private long _thread = -1;

    public IReadOnlyCollection<string> Methods => _methods;

    /// <summary>Starts recording the compilations of the calling thread.</summary>
    public void Start()
    {
        Interlocked.Exchange(ref _thread, CurrentOsThreadId());
        _recording = true;
    }

    /// <summary>Stops recording, after letting the runtime's events of the recorded time arrive.</summary>
    public void Stop()
    {
        Thread.Sleep(1500);
        _recording = false;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_recording || e.EventId != MethodJittingStarted || e.OSThreadId != Interlocked.Read(ref _thread) || e.Payload == null) return;
        string Field(string name) => e.PayloadNames!.IndexOf(name) is var i and >= 0 ? e.Payload[i]?.ToString() ?? "" : "";
        _methods.Enqueue($"{Field("MethodNamespace")}::{Field("MethodName")} {Field("MethodSignature")}");
    }

    private static long CurrentOsThreadId() => OperatingSystem.IsLinux() ? LinuxThreadId() : Environment.CurrentManagedThreadId;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetTid();

    private static long LinuxThreadId() => GetTid();
}
